namespace LanternRun.Game.Gameplay;

/// <summary>A state of level flight, in which sideways swipes bank the plane.</summary>
public abstract class CruiseState<TSelf> : RunnerState<TSelf> where TSelf : CruiseState<TSelf>, new()
{
    protected override void OnSideways(PlayerController runner, Side side) =>
        runner.MoveInto(side, PlayerEntityFlyFlayLeft.Instance, PlayerEntityFlyFlayRight.Instance);
}

/// <summary>Flying straight on.</summary>
public sealed class PlayerEntityFlyFlay : CruiseState<PlayerEntityFlyFlay>;
