/*
 * Turns each line that Gizmos last gathered into a thin four-cornered polygon on the overlay. The
 * line is clipped in world space, then projected, and widened only on the overlay, so distance
 * does not thin it.
 */
namespace LanternRun.Engine.Development;

/// <summary>Draws the gathered wire drawings over the world, as lines of even width seen through a camera.</summary>
internal static class GizmoPainter
{
    private const float LineWidth = 2;

    public static void Draw(Overlay overlay, Camera camera)
    {
        var lines = Gizmos.Lines;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (!ClipToView(camera, line.From, line.To, out var from, out var to))
                continue;
            var (a, b) = (ToOverlay(camera.WorldToScreen(from)), ToOverlay(camera.WorldToScreen(to)));
            var along = b - a;
            // Half the width, at right angles to the line. A line seen end-on has almost no
            // length, and normalizing zero would give NaN.
            var side = along.LengthSquared() > 1e-6f ? Vector2.Normalize(new Vector2(-along.Y, along.X)) * (LineWidth / 2) : Vector2.UnitX;
            overlay.Polygon(null,
            [
                new(a - side, default, line.Color), new(b - side, default, line.Color),
                new(b + side, default, line.Color), new(a + side, default, line.Color),
            ]);
        }
    }

    /// <summary>Cuts off what lies behind the camera's near plane, where the projection would turn it inside out.</summary>
    private static bool ClipToView(Camera camera, Vector3 from, Vector3 to, out Vector3 clippedFrom, out Vector3 clippedTo)
    {
        var forward = camera.Transform.Forward;
        float near = camera.Near;
        float depthFrom = Vector3.Dot(from - camera.Transform.Position, forward) - near;
        float depthTo = Vector3.Dot(to - camera.Transform.Position, forward) - near;
        (clippedFrom, clippedTo) = (from, to);
        if (depthFrom < 0 && depthTo < 0)
            return false;
        // Just one depth is negative here, so the divisor is not zero: depths of -1 and 3 cut at
        // -1 / (-1 - 3) = 0.25 of the way.
        if (depthFrom < 0)
            clippedFrom = Vector3.Lerp(from, to, depthFrom / (depthFrom - depthTo));
        else if (depthTo < 0)
            clippedTo = Vector3.Lerp(from, to, depthFrom / (depthFrom - depthTo));
        return true;
    }

    /// <summary>
    /// Screen and overlay count height in opposite directions.
    /// </summary>
    private static Vector2 ToOverlay(Vector3 screen) => new(screen.X, Screen.Height - screen.Y);
}
