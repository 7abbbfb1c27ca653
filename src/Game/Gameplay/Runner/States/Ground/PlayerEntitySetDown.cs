/*
 * Brings the runner down quickly: Enter starts the drop, and Execute waits for its end and goes on
 * to PlayerEntitySetDownShovel, not straight to running.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Dropping fast out of the air.</summary>
public sealed class PlayerEntitySetDown : RunnerState<PlayerEntitySetDown>
{
    public override bool AwaitsLanding => true;

    public override void Enter(PlayerController entity)
    {
        Pet.Cue(Pet.immDownAnimation);
        if (!entity.isMotor)
        {
            entity.SetAniActionName(PlayerController.ACTION_HERO_JUMP_SETDOWN, false);
            entity.SetAniBoolParam(PlayerController.hero_setdown_to_run, false);
        }

        entity.SetDownStart();
    }

    public override void Execute(PlayerController entity)
    {
        if (entity.IsSetDownOver())
            entity.ChangeState(PlayerEntitySetDownShovel.Instance);
    }

    public override void Exit(PlayerController entity) => entity.SetDownEnd();

    /// <summary>
    /// No jump starts from here, so the swipe is saved; PlayerEntityRun looks for a saved one when
    /// it is entered.
    /// </summary>
    protected override void OnUp(PlayerController runner) => runner.SaveJumpSwipe();
}
