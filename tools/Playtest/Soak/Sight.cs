namespace LanternRun.Playtest.Soak;

/// <summary>
/// What a player sees of the track: the things standing ahead of the runner, shown, within the picture and short of
/// the fog's end. Pieces laid beyond the fog and things not yet shown are not seen. Each thing is remembered from the
/// frame it first came into view.
/// </summary>
public sealed class Sight
{
    /// <summary>Things just behind the runner are still in the picture, and still matter to a lane change.</summary>
    private const float SeenBehind = 2;

    private readonly Dictionary<TerrainObject, double> _firstSeen = [];
    private readonly Dictionary<TerrainObject, Seen> _lastSeen = [];
    private readonly HashSet<TerrainObject> _inView = [];
    private readonly List<TerrainObject> _gone = [];

    /// <summary>Called for each thing the first time it comes into view.</summary>
    public event Action<TerrainObject>? Noticed;

    /// <summary>Called for each thing once it has left the view.</summary>
    public event Action<TerrainObject>? Lost;

    /// <summary>Seconds since the thing came into view, or null if it is not in view now.</summary>
    public double? SecondsInView(TerrainObject thing, double now) =>
        _inView.Contains(thing) && _firstSeen.TryGetValue(thing, out double since) ? now - since : null;

    /// <summary>How fast the thing comes at the runner of its own motion, in metres a second, as seen between the last two looks.</summary>
    public float Approach(TerrainObject thing) => _lastSeen.TryGetValue(thing, out var seen) ? seen.Approach : 0;

    /// <summary>
    /// Forgets all that was seen, at the start of a run: the last run's things went back to their pools unseen, and the
    /// same objects laid again in the new run are new things to look at.
    /// </summary>
    public void Forget()
    {
        _firstSeen.Clear();
        _lastSeen.Clear();
        _inView.Clear();
    }

    /// <summary>Looks at the track once, after a frame.</summary>
    public void Look(double now)
    {
        _inView.Clear();
        if (Camera.Main is not { } camera || PlayerManager.GetInstance().GetPlayerCtrl() is not { } runner)
            return;
        float runnerZ = runner.Transform.Position.Z;
        foreach (var piece in TerrainManagerV3.GetInstance().ShowTerrains)
        {
            foreach (var thing in piece.terrain.ChildDic.Values)
            {
                if (!IsInView(camera, runnerZ, thing))
                    continue;
                _inView.Add(thing);
                if (_firstSeen.TryAdd(thing, now))
                    Noticed?.Invoke(thing);
                float z = thing.Transform.Position.Z;
                _lastSeen[thing] = _lastSeen.TryGetValue(thing, out var last) && now > last.At
                    ? new Seen(now, z, MathF.Max(0, (float)((last.Z - z) / (now - last.At))))
                    : new Seen(now, z, 0);
            }
        }

        // A pooled thing that left the view comes back as a new one.
        _gone.Clear();
        _gone.AddRange(_firstSeen.Keys.Where(thing => !_inView.Contains(thing)));
        foreach (var thing in _gone)
        {
            _firstSeen.Remove(thing);
            _lastSeen.Remove(thing);
            Lost?.Invoke(thing);
        }
    }

    private static bool IsInView(Camera camera, float runnerZ, TerrainObject thing)
    {
        var at = thing.Transform.Position;
        if (at.Z < runnerZ - SeenBehind || !thing.Owner.IsActiveInTree)
            return false;
        var eye = camera.Transform.Position;
        if (Vector3.Dot(at - eye, camera.Transform.Forward) > Atmosphere.FogEnd)
            return false;
        var onScreen = camera.WorldToScreen(at);
        return onScreen.Z > camera.Near && onScreen.X >= 0 && onScreen.X <= Screen.Width && onScreen.Y >= 0 && onScreen.Y <= Screen.Height
            && HasShownLook(thing.Owner);
    }

    private readonly record struct Seen(double At, float Z, float Approach);

    /// <summary>Markers, triggers and the rival's path have no look of their own: nobody sees them.</summary>
    private static bool HasShownLook(SceneObject root)
    {
        foreach (var component in root.Components)
        {
            if (component is MeshView { Mesh: not null, IsRunning: true })
                return true;
        }

        foreach (var child in root.Transform.Children)
        {
            if (child.Owner.IsActive && HasShownLook(child.Owner))
                return true;
        }

        return false;
    }
}
