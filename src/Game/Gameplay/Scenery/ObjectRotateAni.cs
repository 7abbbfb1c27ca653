namespace LanternRun.Game.Gameplay;

/// <summary>Spins an object about its own axes during a run.</summary>
public sealed class ObjectRotateAni : Component
{
    /// <summary>Degrees a second.</summary>
    public float _angle_x, _angle_y, _angle_z;

    /// <summary>Turns by a physics step's worth each frame, whatever the frame's length.</summary>
    public bool isUnscaledDeltaTime;

    private Transform _thisTransForm = null!;

    protected override void OnCreate() => _thisTransForm = Transform;

    protected override void OnFrame()
    {
        if (GameManager.IsRun())
            _thisTransForm.Rotate(new Vector3(_angle_x, _angle_y, _angle_z) * (isUnscaledDeltaTime ? Time.PhysicsStep : Time.Delta));
    }
}
