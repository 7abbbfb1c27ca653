namespace LanternRun.Game.Gameplay;

/// <summary>A state with the runner off its feet: it can still steer and drop fast, but a jump has to wait.</summary>
public abstract class OffFootState<TSelf> : RunnerState<TSelf> where TSelf : OffFootState<TSelf>, new()
{
    protected override void OnSideways(PlayerController runner, Side side) => runner.TryMove(side);

    protected override void OnUp(PlayerController runner) => runner.SaveJumpSwipe();

    protected override void OnDown(PlayerController runner)
    {
        if (runner.IsSetDown())
            runner.ChangeState(PlayerEntitySetDown.Instance);
    }
}
