/*
 * Watches the shared slide flag each frame. While it is set the box sits 4 higher; afterwards the
 * box drops back at once, but its collider stays disabled until the get-up time has run out.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>The box of a slide-under barrier. It lifts out of a sliding runner's way, and stays off while the runner gets up.</summary>
public sealed class PlayerShovelToObjectCol : DynamicScriptBase
{
    private const float Lift = 4;
    private const float GetUpSeconds = 0.5f;

    private Vector3 _initLocalPos;
    private Vector3 _shovelLocalPos;
    private float time;
    private BoxShape _collider = null!;
    private TerrainObject? _terrainObj;

    protected override void AwakeBase()
    {
        _initLocalPos = Transform.LocalPosition;
        _shovelLocalPos = _initLocalPos + new Vector3(0, Lift, 0);
        _collider = Owner.Require<BoxShape>();
        // The terrain object is looked for exactly two levels up; without it, a disabled collider
        // is not enabled again here.
        _terrainObj = Transform.Parent?.Parent?.Owner.Get<TerrainObject>();
    }

    protected override void OnFrame()
    {
        if (Constant.isPlayerShovel)
        {
            Transform.LocalPosition = _shovelLocalPos;
            // Refilled on each sliding frame, so the half second counts from the last of them.
            time = GetUpSeconds;
            return;
        }

        time -= Time.Delta;
        if (time > 0)
            _collider.Enabled = false;
        else if (!_collider.Enabled && _terrainObj is { IsShowBoxCollider: true })
            _collider.Enabled = true;
        if (Transform.LocalPosition != _initLocalPos)
            Transform.LocalPosition = _initLocalPos;
    }
}
