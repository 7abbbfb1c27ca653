namespace LanternRun.Game.Gameplay;

/// <summary>Spins a coin about its upright axis, by a fixed angle each frame.</summary>
public sealed class OrmoRotateAni : Component
{
    private const float Behind = -5;

    /// <summary>Degrees a second; only the y speed has any effect.</summary>
    public float _angle_x, _angle_y, _angle_z;
    public bool isUnscaledDeltaTime;

    /// <summary>The present angle.</summary>
    public float startAngle;

    private Transform _thisTransForm = null!;

    /// <summary>
    /// When set, the spin turns this mesh as it is drawn instead of turning the object: the mesh hangs at the object's origin
    /// unturned, and the object itself is never turned, so that a coin, which spins every frame, moves no transform.
    /// </summary>
    public MeshView? Spun { get; set; }

    public void Restart(float angle, float speed)
    {
        (startAngle, _angle_y) = (angle, speed);
        ShowAngle();
    }

    protected override void OnCreate() => _thisTransForm = Transform;

    protected override void OnFrame()
    {
        startAngle += Time.PhysicsStep * _angle_y;
        if (Lanes.IsNearRunner(_thisTransForm.Position.Z, Behind, Constant.hideTerrainObjectDistance))
            ShowAngle();
    }

    private void ShowAngle()
    {
        if (Spun is { } view)
            view.SpinDegrees = startAngle;
        else
            _thisTransForm.LocalRotation = Rotations.Euler(0, startAngle, 0);
    }
}
