namespace LanternRun.Art.Kit;

/// <summary>Pictures drawn from SVG for particles, shadows and decals, and the materials that show them.</summary>
public static class Sprites
{
    private const int DefaultPixels = 128;

    /// <summary>A round, soft-edged spot, white in the middle: glows and blob shadows.</summary>
    public static readonly Texture Soft = Draw("""
        <radialGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset=".45" stop-color="#fff" stop-opacity=".8"/>
        <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient><circle cx="32" cy="32" r="32" fill="url(#g)"/>
        """);

    /// <summary>A four-pointed glint with a soft halo.</summary>
    public static readonly Texture Sparkle = Draw("""
        <radialGradient id="g"><stop offset="0" stop-color="#fff" stop-opacity=".7"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient><circle cx="32" cy="32" r="18" fill="url(#g)"/>
        <path d="M32 2Q35 29 62 32 35 35 32 62 29 35 2 32 29 29 32 2Z" fill="#fff"/>
        """);

    /// <summary>A cloud of dust or smoke, lit from above.</summary>
    public static readonly Texture Puff = Draw("""
        <radialGradient id="g" cx=".45" cy=".35"><stop offset="0" stop-color="#fff"/><stop offset=".7" stop-color="#f4ede6"/>
        <stop offset="1" stop-color="#e4d8cf"/></radialGradient>
        <g fill="url(#g)"><circle cx="24" cy="36" r="16"/><circle cx="40" cy="34" r="17"/><circle cx="32" cy="22" r="15"/></g>
        """);

    /// <summary>A square picture from SVG elements on a 64 by 64 canvas.</summary>
    public static Texture Draw(string elements, int pixels = DefaultPixels) => Texture.FromSvg(pixels, pixels,
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">{elements}</svg>""");

    /// <summary>Painted over what lies behind, unlit.</summary>
    public static Material Blended(Texture texture) => new() { Texture = texture, Blend = Blend.Alpha, IsLit = false, FogShare = 0.6f };

    /// <summary>Light added to what lies behind.</summary>
    public static Material Shining(Texture texture) => new() { Texture = texture, Blend = Blend.Additive, IsLit = false, FogShare = 0.6f };
}
