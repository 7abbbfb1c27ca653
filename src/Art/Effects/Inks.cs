/*
 * Holds the particle materials as shared static fields, each made once and used by many effects,
 * so a change to one shows wherever it is emitted. The first four wrap ready sprites; the rest are
 * SVG fragments that Paint draws and blends. Coordinates keep within 0 to 64 around a centre at
 * 32, 32. Most shapes are white so that the particle's colour tints them.
 */
using LanternRun.Art.Kit;

namespace LanternRun.Art.Effects;

/// <summary>The materials of particles. Most are painted on rather than added: added light is lost on a sunny street.</summary>
public static class Inks
{
    public static readonly Material Glow = Sprites.Blended(Sprites.Soft);
    /// <summary>
    /// The same soft sprite as Glow, but made to shine instead of being painted over what lies
    /// behind.
    /// </summary>
    public static readonly Material Light = Sprites.Shining(Sprites.Soft);
    public static readonly Material Sparkle = Sprites.Blended(Sprites.Sparkle);
    public static readonly Material Puff = Sprites.Blended(Sprites.Puff);

    /// <summary>
    /// The stroke is painted before the fill, so only its outer half, 4.5 units, shows as a rim and
    /// the star keeps its full shape.
    /// </summary>
    public static readonly Material Star = Paint("""
        <path d="M32 7 39.5 23.5 57 25.5 44 37.5 47.5 55 32 46.5 16.5 55 20 37.5 7 25.5 24.5 23.5Z"
          fill="#fff" stroke="#d9a877" stroke-width="9" stroke-linejoin="round" paint-order="stroke"/>
        """);

    /// <summary>
    /// Gradient stops are shares of the radius 31: clear out to about 17, half opaque at 27.3 and
    /// solid from 27.9, which gives a crisp rim some 3 units wide with a soft inner edge.
    /// </summary>
    public static readonly Material Ring = Paint("""
        <radialGradient id="g"><stop offset=".55" stop-color="#fff" stop-opacity="0"/><stop offset=".88" stop-color="#fff" stop-opacity=".5"/>
        <stop offset=".9" stop-color="#fff"/></radialGradient><circle cx="32" cy="32" r="31" fill="url(#g)"/>
        """, pixels: 256);

    /// <summary>
    /// Unlike the ring, the middle keeps a 4 percent film, and the solid rim is only about 1 unit
    /// wide. The tiny 0.1 line has round caps, so it shows as a dot beside the highlight.
    /// </summary>
    public static readonly Material Bubble = Paint("""
        <radialGradient id="g"><stop offset=".6" stop-color="#fff" stop-opacity=".04"/><stop offset=".94" stop-color="#fff" stop-opacity=".5"/>
        <stop offset=".97" stop-color="#fff"/></radialGradient><circle cx="32" cy="32" r="31" fill="url(#g)"/>
        <path d="M11 23A23 23 0 0 1 23 11M9.3 28v.1" fill="none" stroke="#fff" stroke-width="3" stroke-linecap="round"/>
        """, pixels: 256);

    /// <summary>
    /// Widest near y = 20 and tapering to a point at y = 63, so the heavy end is at the top of the
    /// picture.
    /// </summary>
    public static readonly Material Streak = Paint("""<path d="M32 1Q62 8 32 63Q2 8 32 1" fill="#fff"/>""");

    public static readonly Material Drop = Paint("""
        <path d="M32 62Q12 36 12 23a20 20 0 0 1 40 0Q52 36 32 62" fill="#dfe9f2"/><circle cx="26" cy="18" r="7" fill="#fff"/>
        """);

    public static readonly Material Confetti = Paint("""<path d="M18 4q16 6 26 0 8 28 2 56-14 6-26 0 6-28-2-56" fill="#fff"/>""");

    public static readonly Material Chevron = Paint("""
        <path d="M10 42 32 18 54 42" fill="none" stroke="#fff" stroke-width="13" stroke-linecap="round" stroke-linejoin="round"/>
        """);

    public static readonly Material Bolt = Paint("""<path d="M38 2 16 36h13l-4 26 23-37H34Z" fill="#fff"/>""");

    /// <summary>
    /// The white burst is drawn second and lies on the tan one, so under any tint the edge stays
    /// darker than the middle.
    /// </summary>
    public static readonly Material Bang = Paint("""
        <path d="m32 2 6 15 13-9-2 15 14 2-12 9 9 12-15-1 0 16-12-11-10 12-2-16-16 2 9-13L1 27l15-3-4-15 14 8Z" fill="#e9c9a0"/>
        <path d="m32 14 4 9 8-5-1 9 8 1-7 6 5 7-9-1v10l-7-7-6 7-2-9-9 1 5-8-8-5 9-2-2-9 8 5Z" fill="#fff"/>
        """, pixels: 256);

    /// <summary>
    /// Twelve wedges 30 degrees apart close the circle, so count and angle must change together.
    /// Each is about 16 degrees wide, leaving gaps of 14. The gradient is fixed in drawing
    /// coordinates to fade from the common centre; measured by each wedge's own box it would be
    /// centred on the wedge.
    /// </summary>
    public static readonly Material Rays = Paint($"""
        <radialGradient id="g" gradientUnits="userSpaceOnUse" cx="32" cy="32" r="32"><stop offset=".25" stop-color="#fff"/>
        <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        {string.Concat(Enumerable.Range(0, 12).Select(ray => $"""<path d="M32 32 27.5 0h9Z" fill="url(#g)" transform="rotate({ray * 30} 32 32)"/>"""))}
        """, pixels: 256);

    /// <summary>
    /// Painted in its own colours, so it is emitted with white to keep them. The gold disc sits 1
    /// unit high, leaving a dark edge of 2 units above and 4 below.
    /// </summary>
    public static readonly Material Coin = Paint("""
        <circle cx="32" cy="32" r="30" fill="#d9820f"/><circle cx="32" cy="31" r="27" fill="#ffd23f"/>
        <circle cx="32" cy="31" r="20" fill="#f7b21e"/><rect x="24" y="23" width="16" height="16" rx="3" fill="#c9700a"/>
        <path d="M12 24A22 22 0 0 1 26 10" fill="none" stroke="#fff8d0" stroke-width="4" stroke-linecap="round"/>
        """);

    public static readonly Material Ingot = Paint("""
        <g stroke="#c9700a" stroke-width="3" stroke-linejoin="round"><circle cx="32" cy="27" r="13" fill="#ffe680"/>
        <path d="M3 20q29 20 58 0-3 30-17 31H20Q6 50 3 20" fill="#ffc928"/></g>
        <path d="M14 34q2 8 8 11" fill="none" stroke="#fff8d0" stroke-width="3" stroke-linecap="round"/>
        """);

    public static readonly Material Shell = Paint("""<path d="M8 22 20 30 27 12 38 28 54 14Q60 54 32 58 6 54 8 22" fill="#fff"/>""");

    /// <summary>
    /// The pixel count sets the sharpness, not the size in the world; the shapes with fine rims or
    /// rays ask for 256.
    /// </summary>
    private static Material Paint(string elements, int pixels = 128) => Sprites.Blended(Sprites.Draw(elements, pixels));
}
