/*
 * Runs the climb from FlyTakeoffStart until IsFlyTakeOff turns false, then flies level.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>The plane's climb, which cannot be steered.</summary>
public sealed class PlayerEntityFlyTakeoff : RunnerState<PlayerEntityFlyTakeoff>
{
    public override void Enter(PlayerController entity)
    {
        // Comes before the drive animation; the landing later checks isMotorCache.
        entity.CacheMotorIfNeeded();
        Pet.Cue(Pet.DriveAnimation);
        entity.SetAniActionName(PlayerController.ACTION_HERO_DRIVE_TAKEOFF, false);
        entity.FlyTakeoffStart();
    }

    public override void Execute(PlayerController entity)
    {
        if (!entity.IsFlyTakeOff())
            entity.ChangeState(PlayerEntityFlyFlay.Instance);
    }

    /// <summary>
    /// Ends the takeoff on whatever way out of this state.
    /// </summary>
    public override void Exit(PlayerController entity) => entity.FlyTakeoffEnd();
}
