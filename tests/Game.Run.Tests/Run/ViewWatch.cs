using LanternRun.Game.Framework;
using LanternRun.Game.Gameplay;

namespace LanternRun.Game.Tests.Run;

/// <summary>
/// Looks through the run camera after every frame of a run and writes down what a player should never see: the camera
/// inside a wall or a thing on the track, the runner cut by the edge of the picture, the end of the laid track or a
/// piece of it appearing short of the fog, and a camera that shakes back and forth when nothing shook it.
/// </summary>
public sealed class ViewWatch
{
    /// <summary>Most of the same kind of fault are the same fault seen again; a few are enough to find it.</summary>
    private const int KeptPerKind = 4;

    /// <summary>A mesh this long or wide is a street or a row of houses, whose box holds the air above the road too.</summary>
    private const float LargestThing = 20;

    /// <summary>Sideways or vertical speed, metres a second, below which a turn back is not seen as a jolt.</summary>
    private const float Jolt = 1.5f;

    /// <summary>The runner's height: its feet and the top of its head must both be in the picture.</summary>
    private const float RunnerHeight = PlayerManager.RunnerHeight;

    private readonly Dictionary<string, List<string>> _faults = [];
    private readonly List<BoxShape> _near = [];
    private HashSet<TerrainObject> _shown = [];
    private Vector3? _lastAt;
    private Vector3 _lastVelocity;
    private int _frame;

    public int FramesWatched { get; private set; }

    /// <summary>The fewest metres, over the run, between the fog's end and the end of the laid track.</summary>
    public float LeastTrackBeyondFog { get; private set; } = float.MaxValue;

    /// <summary>The fewest seconds, over the run, between the runner and the point where the fog hides half of what stands there.</summary>
    public float LeastWarningSeconds { get; private set; } = float.MaxValue;

    public string[] Faults => [.. _faults.SelectMany(kind => kind.Value.Select(fault => $"{kind.Key}: {fault}"))];

    public void Look()
    {
        _frame++;
        var runner = PlayerManager.GetInstance().GetPlayerCtrl();
        var controller = GameManager.GetInstance().CameraContrl;
        if (runner is null || Camera.Main is not { } camera || !GameManager.IsRun() || GameManager.IsInTunnel()
            || controller.IsInTunnel() || TerrainManagerV3.GetInstance().ShowTerrains.Count == 0)
        {
            _lastAt = null;
            _shown.Clear();
            return;
        }

        FramesWatched++;
        var eye = camera.Transform.Position;
        LookForWalls(eye);
        LookForThingsAround(eye);
        LookAtTheRunner(camera, runner);
        LookAtTheFarEnd(camera);
        LookAhead(camera, runner);
        LookForPopIn(camera);
        LookForJitter(eye);
    }

    private void Note(string kind, string what)
    {
        if (!_faults.TryGetValue(kind, out var list))
            _faults[kind] = list = [];
        if (list.Count < KeptPerKind)
            list.Add($"frame {_frame}, {what}");
    }

    private void LookForWalls(Vector3 eye)
    {
        _near.Clear();
        PhysicsWorld.Overlap(Bounds.Around(eye, Vector3.Zero), Layers.Mask(LayerId.Terrain, LayerId.Barrier), _near);
        foreach (var box in _near.Where(box => !box.IsTrigger && box.Owner.IsActiveInTree))
            Note("camera inside a collider", $"{Path(box.Owner)} at {eye}");
    }

    private void LookForThingsAround(Vector3 eye)
    {
        foreach (var piece in TerrainManagerV3.GetInstance().ShowTerrains)
        {
            if (eye.Z < piece.Z - 1 || eye.Z > piece.Z + Lanes.PieceLength + 1)
                continue;
            foreach (var view in Views(piece.terrain.Owner))
            {
                var bounds = view.Mesh!.Geometry.Bounds.Transformed(view.Transform.LocalToWorld);
                if (bounds.Size.X < LargestThing && bounds.Size.Z < LargestThing && Contains(bounds, eye))
                    Note("camera inside a mesh", $"{Path(view.Owner)} at {eye}");
            }
        }
    }

    private void LookAtTheRunner(Camera camera, PlayerController runner)
    {
        var feet = runner.GetPlayerPos();
        foreach (var point in new[] { feet, feet + new Vector3(0, RunnerHeight, 0) })
        {
            var onScreen = camera.WorldToScreen(point);
            if (onScreen.Z <= camera.Near || onScreen.X < 0 || onScreen.X > Screen.Width || onScreen.Y < 0 || onScreen.Y > Screen.Height)
                Note("runner out of the picture", $"{point} shows at {onScreen}");
        }
    }

    /// <summary>How long a player has to see what comes before reaching it: to where the fog is half, at the speed of the run.</summary>
    private void LookAhead(Camera camera, PlayerController runner)
    {
        float speed = TerrainManagerV3.GetInstance().MoveSpeed;
        if (speed <= 0 || runner.IsFly())
            return;
        float halfFog = (Atmosphere.FogStart + Atmosphere.FogEnd) / 2;
        float ahead = halfFog - Depth(camera, runner.GetPlayerPos());
        LeastWarningSeconds = MathF.Min(LeastWarningSeconds, ahead / speed);
    }

    /// <summary>The laid track ends in a cut; the fog must be whole before it, for every height the town's roofs reach.</summary>
    private void LookAtTheFarEnd(Camera camera)
    {
        var last = TerrainManagerV3.GetInstance().ShowTerrains.Last();
        float end = last.Z + Lanes.PieceLength;
        float nearest = float.MaxValue;
        foreach (float x in (float[])[-30, 0, 30])
        {
            foreach (float y in (float[])[0, 10, 25])
                nearest = MathF.Min(nearest, Depth(camera, new Vector3(x, y, end)));
        }

        LeastTrackBeyondFog = MathF.Min(LeastTrackBeyondFog, nearest - Atmosphere.FogEnd);
        if (nearest < Atmosphere.FogEnd)
            Note("track end in sight", $"its end at z {end} lies {nearest:F1} ahead, the fog ends at {Atmosphere.FogEnd}");
    }

    /// <summary>A thing of the track that comes out of its pool where the fog does not yet hide it pops into the view.</summary>
    private void LookForPopIn(Camera camera)
    {
        var shown = new HashSet<TerrainObject>();
        foreach (var piece in TerrainManagerV3.GetInstance().ShowTerrains)
        {
            foreach (var thing in piece.terrain.ChildDic.Values)
            {
                if (!thing.Owner.IsActiveInTree || !Views(thing.Owner).Any())
                    continue;
                shown.Add(thing);
                if (_shown.Count == 0 || _shown.Contains(thing) || IsDroppedByTheRival(thing))
                    continue;
                var at = camera.WorldToScreen(thing.Transform.Position);
                float depth = Depth(camera, thing.Transform.Position);
                bool isInFrame = at.Z > camera.Near && at.X > 0 && at.X < Screen.Width && at.Y > 0 && at.Y < Screen.Height;
                if (isInFrame && depth < Atmosphere.FogEnd)
                    Note("pop-in", $"{Path(thing.Owner)} appeared {depth:F1} ahead, short of the fog's end at {Atmosphere.FogEnd}");
            }
        }

        _shown = shown;
    }

    /// <summary>The rival's coins are laid where it has just run, in its sight: they are meant to appear.</summary>
    private static bool IsDroppedByTheRival(TerrainObject thing) =>
        thing is TerrainCurrencyGroupV2 && Views(thing.Owner).All(view => view.Transform.Position.Z < GameManager.GetEnemyPos().Z);

    /// <summary>A camera that turns back in the very next frame, at speed, sideways or up and down, jolts the picture.</summary>
    private void LookForJitter(Vector3 eye)
    {
        var seconds = Time.Delta;
        if (_lastAt is { } last && seconds > 0 && CameraShakeController.instance.shakePos == Vector3.Zero)
        {
            var velocity = (eye - last) / seconds;
            if (Flips(_lastVelocity.X, velocity.X) || Flips(_lastVelocity.Y, velocity.Y))
                Note("jitter", $"the camera's velocity went from {_lastVelocity} to {velocity}");
            if (velocity.Z < 0)
                Note("jitter", $"the camera went back, at {velocity.Z:F1} m/s");
            _lastVelocity = velocity;
        }

        _lastAt = eye;
    }

    private static bool Flips(float before, float now) => MathF.Abs(before) > Jolt && MathF.Abs(now) > Jolt && MathF.Sign(before) != MathF.Sign(now);

    /// <summary>How far ahead a point lies along the camera's view, after the world's visual bend, as the fog measures it.</summary>
    private static float Depth(Camera camera, Vector3 point)
    {
        float beyond = MathF.Max(point.Z - (camera.Transform.Position.Z + Atmosphere.BendStart), 0);
        var bend = Atmosphere.Bend * Atmosphere.BendUnit * beyond * beyond;
        var bent = point + new Vector3(bend.X, bend.Y, 0);
        return Vector3.Dot(bent - camera.Transform.Position, camera.Transform.Forward);
    }

    private static bool Contains(in Bounds bounds, Vector3 point) =>
        point.X > bounds.Min.X && point.X < bounds.Max.X && point.Y > bounds.Min.Y && point.Y < bounds.Max.Y
        && point.Z > bounds.Min.Z && point.Z < bounds.Max.Z;

    private static IEnumerable<MeshView> Views(SceneObject root)
    {
        foreach (var component in root.Components)
        {
            if (component is MeshView { Mesh: not null } view && component.IsRunning)
                yield return view;
        }

        foreach (var child in root.Transform.Children)
        {
            if (!child.Owner.IsActive)
                continue;
            foreach (var view in Views(child.Owner))
                yield return view;
        }
    }

    private static string Path(SceneObject thing) =>
        thing.Transform.Parent is { } parent && parent.Parent is not null ? $"{Path(parent.Owner)}/{thing.Name}" : thing.Name;
}
