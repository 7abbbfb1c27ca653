using LanternRun.Art.Kit;

namespace LanternRun.Art.Worlds;

/// <summary>
/// Solids for the worlds' roadside and obstacles with no more vertices than their shape and the bend need. The world bends
/// with the distance ahead only, so a solid needs cuts along z, and only every few metres: over four metres the bend
/// strays from a straight line by a few millimetres. Across x and up y it needs none. The kit's solids are cut every metre
/// every way, which a flat face painted in one colour or in a straight blend pays for and never shows.
/// </summary>
internal static class Lean
{
    /// <summary>How long a lean solid runs along z between its cuts.</summary>
    public const float AlongStep = 4;

    /// <summary>Profiles are drawn this much smaller and scaled back up, so that the kit cuts none of their segments.</summary>
    private const float Shrink = 1000;

    /// <summary>
    /// A box of that size about the origin, its edges rounded with that radius in as many facets as the kit's, cut only along
    /// z every <paramref name="along"/> metres.
    /// </summary>
    public static Shape Box(float x, float y, float z, float radius = 0, float along = AlongStep) =>
        Shapes.RoundedBox(x, y, z, radius, new Vector3(0, 0, along));

    /// <summary>A profile of (radius, height) points revolved round the y axis, as the kit's, with no cuts along its segments.</summary>
    public static Shape Lathe((float Radius, float Y)[] profile, int sides = 16) =>
        Shapes.Lathe([.. profile.Select(point => (point.Radius / Shrink, point.Y / Shrink))], sides).Scaled(Shrink);

    /// <summary>Stands on y = 0, that tall, as the kit's, with no cuts up its height.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 16, float bevel = 0) =>
        Shapes.Cylinder(radius / Shrink, height / Shrink, sides, bevel / Shrink).Scaled(Shrink);

    /// <summary>Stands on y = 0, narrowing to <paramref name="top"/> at that height, with no cuts up its height.</summary>
    public static Shape Cone(float radius, float height, float top = 0, int sides = 16) =>
        Shapes.Cone(radius / Shrink, height / Shrink, top / Shrink, sides).Scaled(Shrink);

    /// <summary>A straight tube from one point to another, cut only where it runs along z for more than a few metres.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Shapes.Tube(t => Vector3.Lerp(from, to, t), _ => radius, Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to.Z - from.Z) / AlongStep)), sides);
}
