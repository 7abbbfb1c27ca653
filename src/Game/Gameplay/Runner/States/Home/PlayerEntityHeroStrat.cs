/*
 * Plays the start clip and polls IsFreeToRun; once that is true, it chooses the motor or on-foot
 * animation and changes to PlayerEntityRun.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>On the mark, waiting for the home to send the runner onto the track.</summary>
public sealed class PlayerEntityHeroStrat : RunnerState<PlayerEntityHeroStrat>
{
    public override void Enter(PlayerController entity)
    {
        HomeManager.GetInstance().freeTime = 0;
        entity.FreeStart();
        entity.SetAniActionName(PlayerController.ACTION_HERO_START, false);
    }

    public override void Execute(PlayerController entity)
    {
        if (!entity.IsFreeToRun())
            return;
        // Must come before isMotor is read, since the branch below picks the animation by its
        // value after this call.
        entity.SetMotorState(true);
        if (entity.isMotor)
            entity.SetAniActionName(PlayerController.motorRun, true);
        else
            entity.SetAniBoolParam(PlayerController.hero_start_to_run, true);
        entity.ChangeState(PlayerEntityRun.Instance);
    }
}
