/*
 * Plays the fall until IsFlyFallFinish, then opens the parachute.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>The plane sputters, and the runner bails out.</summary>
public sealed class PlayerEntityFlyFlayFall : RunnerState<PlayerEntityFlyFlayFall>
{
    public override void Enter(PlayerController entity)
    {
        Pet.Cue(Pet.FallAnimation);
        // Lowered here so that the landing in DescentState can raise it again.
        entity.SetAniBoolParam(PlayerController.hero_fly_to_run, false);
        entity.SetAniActionName(PlayerController.ACTION_HERO_FLAY_FALL, false);
        entity.FlyFallStart();
    }

    public override void Execute(PlayerController entity)
    {
        if (entity.IsFlyFallFinish())
            entity.ChangeState(PlayerEntityFlyFlayParachute.Instance);
    }

    /// <summary>
    /// Moves the runner without changing state, so the fall goes on.
    /// </summary>
    protected override void OnSideways(PlayerController runner, Side side) => runner.TryMove(side);
}
