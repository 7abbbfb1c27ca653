namespace LanternRun.Game.Gameplay;

/// <summary>A second jump in mid-air. It goes high enough for the camera to have to follow.</summary>
public sealed class PlayerEntityJumpUpper : JumpState<PlayerEntityJumpUpper>
{
    private const float CameraSlack = 2.5f;

    public override void Execute(PlayerController entity)
    {
        GameManager.SetCameraTargetY(entity.GetPlayerPos().Y - CameraSlack);
        base.Execute(entity);
    }

    public override void ExecuteFixed(PlayerController entity)
    {
        entity.AimCameraAtOwnHeight();
        base.ExecuteFixed(entity);
    }
}
