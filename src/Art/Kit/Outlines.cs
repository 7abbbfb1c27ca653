namespace LanternRun.Art.Kit;

/// <summary>Flat outlines for <see cref="Shapes.Extrude"/>, counter-clockwise about the origin.</summary>
public static class Outlines
{
    /// <summary>A star with that many points, one pointing up.</summary>
    public static Vector2[] Star(float outer, float inner, int points = 5) => [.. Enumerable.Range(0, points * 2).Select(corner =>
    {
        var (sin, cos) = MathF.SinCos(MathF.PI / 2 + MathF.PI * corner / points);
        return new Vector2(cos, sin) * (corner % 2 == 0 ? outer : inner);
    })];

    /// <summary>A rectangle of that size whose corners are rounded with that radius.</summary>
    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 4)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        var inner = new Vector2(width / 2 - radius, height / 2 - radius);
        var corners = new[] { new Vector2(1, -1), new Vector2(1, 1), new Vector2(-1, 1), new Vector2(-1, -1) };
        return [.. corners.SelectMany((corner, index) => Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (index - 1 + step / (float)steps));
            return corner * inner + new Vector2(cos, sin) * radius;
        })).Distinct()];
    }
}
