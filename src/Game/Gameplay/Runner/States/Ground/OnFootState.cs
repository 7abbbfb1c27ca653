namespace LanternRun.Game.Gameplay;

/// <summary>A state with the runner on the track, from which it can change lane, jump and slide.</summary>
public abstract class OnFootState<TSelf> : RunnerState<TSelf> where TSelf : OnFootState<TSelf>, new()
{
    protected override void OnSideways(PlayerController runner, Side side) =>
        runner.MoveInto(side, PlayerEntityMoveLeft.Instance, PlayerEntityMoveRight.Instance);

    protected override void OnUp(PlayerController runner)
    {
        if (runner.IsJump())
            runner.ChangeState(PlayerEntityJump.Instance);
    }

    protected override void OnDown(PlayerController runner)
    {
        if (runner.IsShovel())
            runner.ChangeState(PlayerEntityShovel.Instance);
    }
}
