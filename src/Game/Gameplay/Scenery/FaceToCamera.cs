namespace LanternRun.Game.Gameplay;

/// <summary>Turns a flat object to the camera while it is near the runner.</summary>
public sealed class FaceToCamera : Component
{
    private const float Behind = -5;
    private const float Ahead = 97;

    public Camera? m_Camera;
    public Vector3 Normal = Vector3.UnitY;

    protected override void OnFrame()
    {
        if (m_Camera is not null && Lanes.IsNearRunner(Transform.Position.Z, Behind, Ahead))
            Transform.Rotation = GameManager.cameraQuaternion;
    }
}
