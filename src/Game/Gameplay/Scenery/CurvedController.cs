/*
 * Feeds the distance run to the current home's profile, which writes the bend to WorldBend.
 * CallStart applies a profile at once, while CallChange blends to it over two seconds; both go
 * through Select, which restarts the distance at zero. CallRelease drops the profile and restores
 * the rest bend.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Bends the world along the run, by the profile of the level that the runner is in.</summary>
public sealed class CurvedController : Component
{
    private const float BlendTime = 2;

    /// <summary>The profiles, by a home's curve index.</summary>
    public readonly List<LevelCurve> _list = [];

    private WorldBend _curved = null!;
    private bool _isStart;
    private LevelCurve? _curCurve;
    private float _distance;
    private Tween? _blend;

    public void CallStart(HomeInfoPO homeInf)
    {
        Select(homeInf).UpdateCurve(_curved, 0);
        _isStart = true;
    }

    public void CallChange(HomeInfoPO homeInf)
    {
        // Off until the blend completes, or the physics step would write its own bend over the
        // tween's.
        _isStart = false;
        _blend = Select(homeInf).CallChange(_curved, BlendTime, () => _isStart = true);
    }

    public void CallRelease()
    {
        // Stopped before the rest bend is set, as a live tween would overwrite it.
        _blend?.Kill();
        _isStart = false;
        _curCurve?.CallRelease(_curved);
        _curCurve = null;
    }

    protected override void OnCreate()
    {
        _curved = Owner.GetOrAdd<WorldBend>();
        _curved.Amount = LevelCurve.RestBend;
        GameManager.GetInstance().CurvedController = this;
    }

    protected override void OnPhysicsStep()
    {
        if (!_isStart || !GameManager.IsRun())
            return;
        _distance += TerrainManagerV3.GameSpeedTimeNow;
        _curCurve?.UpdateCurve(_curved, _distance);
    }

    private LevelCurve Select(HomeInfoPO homeInf)
    {
        // Ends an earlier blend, so that two tweens don't write to the same bend.
        _blend?.Kill();
        _distance = 0;
        // The index must lie within _list, or the lookup throws.
        return _curCurve = _list[homeInf.curveIndex];
    }
}
