/*
 * Carries the runner from leaving the ground to running again. Enter either hands straight over to
 * PlayerEntityRun or starts a drop, which Execute polls until it is over. Only a fall from above 3
 * gets a clip.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Falling, after leaving the ground without a jump.</summary>
public sealed class PlayerEntityDown : OffFootState<PlayerEntityDown>
{
    /// <summary>A fall from lower than this is over too soon to be worth a clip.</summary>
    private const float VisibleFallHeight = 3;

    public override bool AwaitsLanding => true;

    public override void Enter(PlayerController entity)
    {
        // Already on the ground, so no drop is started; without the return, DropStart would still
        // run after the change to running.
        if (entity.IsGrounded())
        {
            entity.SetAniBoolParam(entity.isMotor ? PlayerController.motorDown : PlayerController.hero_down_to_run, true);
            entity.ChangeState(PlayerEntityRun.Instance);
            return;
        }

        entity.DropStart();
        // The drop is under way by now, so a fall from 3 or lower still ends through Execute, only
        // without a clip.
        if (entity.GetPlayerPos().Y <= VisibleFallHeight)
            return;
        if (entity.isMotor)
        {
            entity.SetAniBoolParam(PlayerController.motorDown, true);
        }
        else
        {
            entity.SetAniActionName(PlayerController.ACTION_HERO_DOWN, false);
            entity.SetAniBoolParam(PlayerController.hero_down_to_run, false);
        }
    }

    public override void Execute(PlayerController entity)
    {
        if (entity.IsDropOver())
            entity.ChangeState(PlayerEntityRun.Instance);
    }

    public override void Exit(PlayerController entity)
    {
        // Reverses the false that Enter sets for a high fall on foot.
        entity.SetAniBoolParam(PlayerController.hero_down_to_run, true);
        entity.DropEnd();
    }
}
