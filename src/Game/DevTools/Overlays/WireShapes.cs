namespace LanternRun.Game.DevTools.Overlays;

/// <summary>Round wire drawings built from straight pieces.</summary>
public static class WireShapes
{
    public const int AxisX = 1;
    public const int AxisY = 2;
    public const int AxisZ = 3;

    /// <summary>Straight pieces per quarter of a circle.</summary>
    public const int QuarterPieces = 25;

    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// A capsule along the axis <paramref name="direction"/> (1 x, 2 y, 3 z), its radius scaled by the larger of the other two
    /// axes' scales and its height by its own axis's; a negative size warns and draws nothing.
    /// </summary>
    public static void DrawCapsuleImp(Vector3 pos, Vector3 center, Vector3 scale, int direction, float radius, float height, Color color)
    {
        if (height < 0)
        {
            Log.Warning("Capsule height can not be negative!");
            return;
        }

        if (radius < 0)
        {
            Log.Warning("Capsule radius can not be negative!");
            return;
        }

        var size = Vector3.Abs(scale);
        (var axis, radius, height) = direction switch
        {
            AxisX => (Vector3.UnitX, radius * MathF.Max(size.Y, size.Z), height * size.X),
            AxisY => (Vector3.UnitY, radius * MathF.Max(size.X, size.Z), height * size.Y),
            AxisZ => (Vector3.UnitZ, radius * MathF.Max(size.X, size.Y), height * size.Z),
            _ => (Vector3.UnitY, radius, height),
        };

        var middle = pos + center * scale;
        var half = axis * (MathF.Max(height - 2 * radius, 0) / 2);
        var (top, bottom) = (middle + half, middle - half);
        var side = Vectors.Square(axis);
        var across = Vector3.Cross(axis, side);

        var previous = Gizmos.Color;
        Gizmos.Color = color;
        DrawCircleImp(top, axis, color, radius);
        DrawCircleImp(bottom, axis, color, radius);
        foreach (var edge in (ReadOnlySpan<Vector3>)[side, -side, across, -across])
            Gizmos.DrawLine(bottom + edge * radius, top + edge * radius);
        foreach (var (end, outward) in (ReadOnlySpan<(Vector3, Vector3)>)[(top, axis), (bottom, -axis)])
        {
            foreach (var start in (ReadOnlySpan<Vector3>)[side, across])
            {
                DrawQuarter(end, start * radius, outward * radius);
                DrawQuarter(end, outward * radius, -start * radius);
            }
        }

        Gizmos.Color = previous;
    }

    /// <summary>A circle square to <paramref name="up"/> (to y when it is zero), as four quarters.</summary>
    public static void DrawCircleImp(Vector3 center, Vector3 up, Color color, float radius)
    {
        up = up == Vector3.Zero ? Vector3.UnitY : up.Normalized();
        var side = Vectors.Square(up) * radius;
        var across = Vector3.Cross(up, side);

        var previous = Gizmos.Color;
        Gizmos.Color = color;
        DrawQuarter(center, side, across);
        DrawQuarter(center, across, -side);
        DrawQuarter(center, -side, -across);
        DrawQuarter(center, -across, side);
        Gizmos.Color = previous;
    }

    private static void DrawQuarter(Vector3 center, Vector3 from, Vector3 to)
    {
        var last = center + from;
        for (int i = 1; i <= QuarterPieces; i++)
        {
            var next = center + Vectors.Slerp(from, to, (float)i / QuarterPieces);
            Gizmos.DrawLine(last, next);
            last = next;
        }
    }
}
