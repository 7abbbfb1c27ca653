namespace LanternRun.Engine.Rendering;

/// <summary>The air and the shape of the world, as every perspective camera sees them.</summary>
public static class Atmosphere
{
    /// <summary>A bend of 1 shifts a point by this much times the square of its distance beyond <see cref="BendStart"/>.</summary>
    public const float BendUnit = 0.001f;

    /// <summary>The world is straight up to this far ahead of the camera, so what is near is drawn where it collides.</summary>
    public const float BendStart = 16;

    public static bool FogEnabled { get; set; }

    /// <summary>Also the colour of the sky at and below the horizon, so that things emerge from it unseen.</summary>
    public static Color FogColor { get; set; }

    public static float FogStart { get; set; }

    public static float FogEnd { get; set; }

    /// <summary>The colour that the sky fades to overhead.</summary>
    public static Color SkyColor { get; set; }

    /// <summary>How the world curves away along +z: x to the right, y upward. It changes only the picture.</summary>
    public static Vector2 Bend { get; set; }

    internal static void Reset()
    {
        FogEnabled = false;
        (FogStart, FogEnd) = (60, 190);
        (FogColor, SkyColor) = (Color.Hex(0xDDF1FF), Color.Hex(0x4FB2F5));
        Bend = Vector2.Zero;
    }
}
