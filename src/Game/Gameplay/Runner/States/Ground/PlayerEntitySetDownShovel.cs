/*
 * Follows PlayerEntitySetDown with a slide that ends by IsSetDownShovelTimeOver and returns to
 * running, unless a jump or lane change leaves it sooner.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>The short slide on landing from a fast drop.</summary>
public sealed class PlayerEntitySetDownShovel : OnFootState<PlayerEntitySetDownShovel>
{
    public override void Enter(PlayerController entity)
    {
        Pet.Cue(Pet.slideAnimation);
        // On foot, the true answers the false that PlayerEntitySetDown set on entry; on the motor
        // the clip is started directly.
        if (entity.isMotor)
            entity.SetAniActionName(PlayerController.motorShovel, false);
        else
            entity.SetAniBoolParam(PlayerController.hero_setdown_to_run, true);
        entity.SetDownShovelStart();
        entity.ShovelStart();
    }

    public override void Execute(PlayerController entity)
    {
        if (entity.IsSetDownShovelTimeOver())
            entity.ChangeState(PlayerEntityRun.Instance);
    }

    public override void Exit(PlayerController entity) => entity.ShovelOver();

    /// <summary>
    /// Empty on purpose of the override: the inherited version could start PlayerEntityShovel in
    /// the middle of this slide.
    /// </summary>
    protected override void OnDown(PlayerController runner) { }
}
