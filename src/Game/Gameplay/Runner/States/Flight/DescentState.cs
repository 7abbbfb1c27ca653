/*
 * Aims the camera on each frame of the descent and hands over to running once the drop is over.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>A state under the parachute, which ends with the landing.</summary>
public abstract class DescentState<TSelf> : RunnerState<TSelf> where TSelf : DescentState<TSelf>, new()
{
    public override bool AwaitsLanding => true;

    public override void Execute(PlayerController entity)
    {
        entity.AimCameraAtOwnHeight();
        if (!entity.IsDropOver())
            return;
        if (!entity.isMotorCache)
            entity.SetAniBoolParam(PlayerController.hero_fly_to_run, true);
        entity.RemountOrOfferMotor();
        // The flight and parachute are ended here and not in an Exit, which would also run when a
        // swipe leads into a glide.
        entity.ChangeState(PlayerEntityRun.Instance);
        entity.FlyExit();
        entity.ParachuteExit();
    }

    protected override void OnSideways(PlayerController runner, Side side) =>
        runner.MoveInto(side, PlayerEntityFlyFlayLandLeft.Instance, PlayerEntityFlyFlayLandRight.Instance);
}
