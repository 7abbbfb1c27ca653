/*
 * Plays the banking animation on entry and returns to straight flight once the lane move has
 * ended. CruiseState still handles sideways swipes meanwhile, so one bank can lead into another
 * without passing through PlayerEntityFlyFlay.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Flying over to the next lane.</summary>
public abstract class BankState<TSelf>(Side side) : CruiseState<TSelf> where TSelf : BankState<TSelf>, new()
{
    public override void Enter(PlayerController entity)
    {
        entity.SetAniActionName(side.Pick(PlayerController.ACTION_HERO_FLAY_LEFT, PlayerController.ACTION_HERO_FLAY_RIGHT), true);
        Report(side.Action);
    }

    public override void Execute(PlayerController entity)
    {
        if (entity.IsMoveEnd())
            entity.ChangeState(PlayerEntityFlyFlay.Instance);
    }
}

/// <summary>Banking to the left.</summary>
public sealed class PlayerEntityFlyFlayLeft() : BankState<PlayerEntityFlyFlayLeft>(Side.Left);

/// <summary>Banking to the right.</summary>
public sealed class PlayerEntityFlyFlayRight() : BankState<PlayerEntityFlyFlayRight>(Side.Right);
