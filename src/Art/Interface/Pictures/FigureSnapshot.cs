using LanternRun.Art.Kit;

namespace LanternRun.Art.Interface.Pictures;

/// <summary>
/// A figure posed and lit as the game lights it, frozen into triangles in the space of a camera in front of it: x to the
/// right of the picture, y up, z toward the viewer. The light keeps its place relative to the viewer that it has in a run,
/// a warm key from the upper left behind the viewer, so a portrait is lit like the game.
/// </summary>
internal sealed class FigureSnapshot
{
    private static readonly Vector3 TowardKey = Vector3.Normalize(new Vector3(-0.5f, 0.85f, 0.3f));
    private static readonly Vector3 KeyColor = new(0.55f, 0.47f, 0.36f);
    private const float KeyWrap = 0.35f;
    private static readonly Vector3 SkyFill = new(0.52f, 0.58f, 0.7f);
    private static readonly Vector3 GroundFill = new(0.6f, 0.53f, 0.49f);
    private static readonly Vector3 RimColor = new(0.9f, 0.95f, 1);
    private const float RimStrength = 0.16f;
    private const float RimSharpness = 3;
    private static readonly Vector3 HighlightColor = new(1, 0.97f, 0.9f);
    private const float HighlightSharpness = 28;

    /// <summary>How far the camera stands from the figure, in metres: far enough that the head is not swollen.</summary>
    private const float CameraDistance = 16;

    private FigureSnapshot(Vector3[] positions, Vector3[] colors, uint[] indices) => (Positions, Colors, Indices) = (positions, colors, indices);

    /// <summary>Where each point is seen, after the camera's perspective: x and y on the picture plane, z its nearness.</summary>
    public Vector3[] Positions { get; }

    /// <summary>The lit colour of each point.</summary>
    public Vector3[] Colors { get; }

    public uint[] Indices { get; }

    /// <summary>The figure in the pose of a clip at a phase, turned by <paramref name="yaw"/> degrees from facing the camera.</summary>
    public static FigureSnapshot Of(Rig figure, Clip pose, float phase, float yaw)
    {
        // The figure is built in the world only to be posed; it is gone again once its triangles are taken.
        var root = new SceneObject("Snapshot");
        try
        {
            return Freeze(root, figure, pose, phase, yaw);
        }
        finally
        {
            root.Destroy();
        }
    }

    private static FigureSnapshot Freeze(SceneObject root, Rig figure, Clip pose, float phase, float yaw)
    {
        var hero = root.AddChild("hero");
        var view = figure.Build(hero);
        pose.Pose(hero.Transform, phase);
        root.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);

        var joints = view.Joints!;
        return Project(view.Mesh!.Geometry, vertex => joints[vertex.Joint].LocalToWorld);
    }

    /// <summary>A still model, placed before the camera by <paramref name="placement"/>, as a figure is placed by its pose.</summary>
    public static FigureSnapshot Of(Geometry model, Matrix4x4 placement) => Project(model, _ => placement);

    private static FigureSnapshot Project(Geometry geometry, Func<Vertex, Matrix4x4> toWorld)
    {
        var positions = new Vector3[geometry.Vertices.Length];
        var colors = new Vector3[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            var vertex = geometry.Vertices[i];
            var matrix = toWorld(vertex);
            var world = Vector3.Transform(vertex.Position, matrix);
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, matrix));
            // The camera looks back along z at the figure's front, so the figure's right is on the picture's left.
            var seen = new Vector3(-world.X, world.Y, world.Z);
            float perspective = CameraDistance / (CameraDistance - seen.Z);
            positions[i] = new Vector3(seen.X * perspective, seen.Y * perspective, seen.Z);
            colors[i] = Light(vertex, new Vector3(-normal.X, normal.Y, normal.Z));
        }

        return new FigureSnapshot(positions, colors, geometry.Indices);
    }

    /// <summary>The span of the points on the picture plane whose height is at least <paramref name="fromHeight"/>.</summary>
    public (Vector2 Min, Vector2 Max) Extent(float fromHeight = float.NegativeInfinity)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var position in Positions)
        {
            if (position.Y < fromHeight)
                continue;
            var flat = new Vector2(position.X, position.Y);
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        }

        return (min, max);
    }

    /// <summary>The surface shader's light, for a vertex seen with that normal by a far viewer in front.</summary>
    private static Vector3 Light(Vertex vertex, Vector3 normal)
    {
        var straight = Shape.Unpack(vertex.Color);
        var rgb = new Vector3(straight.R, straight.G, straight.B);
        var toEye = Vector3.UnitZ;
        float key = Scalar.SmoothStep(0, 1, (Vector3.Dot(normal, TowardKey) + KeyWrap) / (1 + KeyWrap));
        var fill = Vector3.Lerp(GroundFill, SkyFill, normal.Y * 0.5f + 0.5f);
        float rim = MathF.Pow(1 - Math.Clamp(Vector3.Dot(normal, toEye), 0, 1), RimSharpness) * RimStrength;
        float gloss = vertex.Gloss / 255f, glow = vertex.Glow / 255f;
        float highlight = MathF.Pow(MathF.Max(Vector3.Dot(normal, Vector3.Normalize(TowardKey + toEye)), 0), HighlightSharpness) * gloss;
        var lit = rgb * (fill + KeyColor * key) + RimColor * rim + HighlightColor * highlight;
        return Vector3.Clamp(Vector3.Lerp(lit, rgb, glow), Vector3.Zero, Vector3.One);
    }
}
