namespace LanternRun.Engine.Development;

/// <summary>
/// Wire drawings that objects make when asked for them, while <see cref="DevelopmentBuild.ShowsGizmos"/> is on. They are
/// gathered once a frame, kept until the next gathering and drawn over the world.
/// </summary>
public static class Gizmos
{
    /// <summary>Pieces of a circle in the round shapes; enough to look round at the sizes that the tools draw.</summary>
    private const int CircleSegments = 32;

    private static readonly List<GizmoLine> Gathered = [];
    private static readonly List<GizmoLine> Shown = [];

    /// <summary>The colour of what is drawn next.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>Carries the points of what is drawn next into the world.</summary>
    public static Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>The lines of the last gathering.</summary>
    public static IReadOnlyList<GizmoLine> Lines => Shown;

    public static void DrawLine(Vector3 from, Vector3 to) =>
        Gathered.Add(new GizmoLine(Vector3.Transform(from, Matrix), Vector3.Transform(to, Matrix), Color));

    public static void DrawRay(Vector3 from, Vector3 direction) => DrawLine(from, from + direction);

    /// <summary>Drawn as its three great circles.</summary>
    public static void DrawSphere(Vector3 center, float radius) => DrawWireSphere(center, radius);

    public static void DrawWireSphere(Vector3 center, float radius)
    {
        DrawRing(center, Vector3.UnitX * radius, Vector3.UnitY * radius);
        DrawRing(center, Vector3.UnitY * radius, Vector3.UnitZ * radius);
        DrawRing(center, Vector3.UnitZ * radius, Vector3.UnitX * radius);
    }

    public static void DrawWireCube(Vector3 center, Vector3 size)
    {
        var half = size / 2;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
            corners[i] = center + half * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);

        // Each edge joins two corners that differ in one axis bit.
        for (int i = 0; i < 8; i++)
        {
            for (int bit = 1; bit < 8; bit <<= 1)
            {
                if ((i & bit) == 0)
                    DrawLine(corners[i], corners[i | bit]);
            }
        }
    }

    /// <summary>Asks every object of the world, its switched-off components too, for its drawings.</summary>
    internal static void Gather()
    {
        Gathered.Clear();
        foreach (var root in World.RootList.ToArray())
            Ask(root);
        Shown.Clear();
        Shown.AddRange(Gathered);
        Color = Color.White;
        Matrix = Matrix4x4.Identity;
    }

    internal static void Reset()
    {
        Gathered.Clear();
        Shown.Clear();
        Color = Color.White;
        Matrix = Matrix4x4.Identity;
    }

    private static void Ask(Transform transform)
    {
        var owner = transform.Owner;
        if (!owner.IsActiveInTree || owner.IsDestroyed)
            return;
        foreach (var component in owner.Components.ToArray())
        {
            if (component.IsDestroyed)
                continue;
            // Each component starts from plain white in world space, whatever the one before it left.
            (Color, Matrix) = (Color.White, Matrix4x4.Identity);
            component.Run(Hook.DrawGizmos);
        }

        foreach (var child in transform.Children.ToArray())
            Ask(child);
    }

    private static void DrawRing(Vector3 center, Vector3 x, Vector3 y)
    {
        var previous = center + x;
        for (int i = 1; i <= CircleSegments; i++)
        {
            float angle = i * MathF.Tau / CircleSegments;
            var next = center + x * MathF.Cos(angle) + y * MathF.Sin(angle);
            DrawLine(previous, next);
            previous = next;
        }
    }
}
