/*
 * Runs a slide that the player asked for: Enter starts it and reports it to the task manager,
 * Execute advances it and returns to running when it is over, and Exit ends it.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Sliding.</summary>
public sealed class PlayerEntityShovel : OnFootState<PlayerEntityShovel>
{
    public override void Enter(PlayerController entity)
    {
        Pet.Cue(Pet.slideAnimation);
        // Cleared before the clip starts, because the last Exit left it true.
        if (!entity.isMotor)
            entity.SetAniBoolParam(PlayerController.hero_shovel_to_run, false);
        entity.SetAniActionName(entity.isMotor ? PlayerController.motorShovel : PlayerController.ACTION_HERO_SHOVEL, true);
        entity.ShovelStart();
        Report(RunnerAction.Slide);
    }

    public override void Execute(PlayerController entity)
    {
        entity.ShovelUpdate();
        if (entity.IsShovelOver())
            entity.ChangeState(PlayerEntityRun.Instance);
    }

    public override void Exit(PlayerController entity)
    {
        entity.SetAniBoolParam(PlayerController.hero_shovel_to_run, true);
        // Done here and not in Execute, so that a slide left early by a jump or lane change is
        // ended too.
        entity.ShovelOver();
    }
}
