namespace LanternRun.Game.Gameplay;

/// <summary>The side of a lane change.</summary>
public enum Side
{
    Left,
    Right,
}

/// <summary>Lets the mirrored states share one body.</summary>
public static class Sides
{
    extension(Side side)
    {
        public RunnerAction Action => side.Pick(RunnerAction.MoveLeft, RunnerAction.MoveRight);

        public T Pick<T>(T left, T right) => side == Side.Left ? left : right;
    }

    extension(PlayerController runner)
    {
        /// <summary>Heads for the next lane on that side. Returns false when there is none.</summary>
        public bool TryMove(Side side)
        {
            if (side == Side.Left && runner.IsMoveLeft())
                runner.MoveLeft();
            else if (side == Side.Right && runner.IsMoveRight())
                runner.MoveRight();
            else
                return false;
            return true;
        }

        /// <summary>Heads for the next lane, if there is one, in the state for that side.</summary>
        public void MoveInto(Side side, RunnerState left, RunnerState right)
        {
            if (runner.TryMove(side))
                runner.ChangeState(side.Pick(left, right));
        }
    }
}
