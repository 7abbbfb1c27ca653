/*
 * Builds the splash from an orthographic camera and two sprites, one made from inline SVG and one
 * drawn with Skia. Each texture sits in a static field of a separate class, so it is made once and
 * shared by the scenes that AddTo fills. PaintLantern only brings the first picture forward; AddTo
 * reads the same field and works without it. Sizes are in world units, multiplied by Sharpness
 * where pixels are needed.
 */
using SkiaSharp;

namespace LanternRun.Art.Boot;

/// <summary>The splash: a smiling lantern in full stride against an evening sky, over the game's name.</summary>
public static class Logo
{
    private const int Side = 700;
    /// <summary>
    /// Pixels per world unit. It enlarges the textures and divides them again through
    /// PixelsPerUnit, so 700 units become 1400 pixels and still show 700 wide; a larger value
    /// sharpens without resizing, but memory grows by its square.
    /// </summary>
    private const int Sharpness = 2;
    private const float ViewDistance = 10;

    private static readonly Color Night = Color.Hex(0x2b1a4f);

    /// <summary>
    /// Paints the lantern, the largest picture of the start, on the calling thread. It needs neither the window nor the
    /// engine, so the host can have it done while the window opens; the title, which reads the font, is left to the scene.
    /// </summary>
    public static void PaintLantern() => _ = LanternPicture.Texture.Pixels;

    /// <summary>Adds the camera and the logo to a scene, and returns the logo.</summary>
    public static SceneObject AddTo(SceneObject scene)
    {
        // Orthographic size is half the visible height, so half of Screen.Height makes one world
        // unit match one unit of screen height. The logo thus keeps a fixed size rather than
        // growing with the window.
        scene.AddChild("Camera", new Vector3(0, 0, -ViewDistance))
            .Add(new Camera { OrthographicSize = Screen.Height / 2f, Background = Night });
        var logo = scene.AddChild("Logo");
        logo.AddChild("Lantern", new Vector3(0, 160, 0)).Add(new SpriteView { Texture = LanternPicture.Texture, PixelsPerUnit = Sharpness });
        // One unit nearer the camera than the lantern, so that the title lies over it where they
        // overlap: centred on their objects, the lantern reaches down to 160 - 350 = -190 and the
        // title up to -250 + 175 = -75.
        logo.AddChild("Title", new Vector3(0, -250, -1)).Add(new SpriteView { Texture = Title, PixelsPerUnit = Sharpness });
        return logo;
    }

    private static readonly Texture Title = Texture.Painted(Side * Sharpness, Side * Sharpness / 2, PaintTitle);

    /// <summary>A class of its own, so that making the lantern does not make the title.</summary>
    private static class LanternPicture
    {
        /// <summary>
        /// The view box puts the origin at the centre, and the glow of radius 350 fades to nothing
        /// just at the edge. Its 700s are literals that match Side but do not follow it. Later
        /// shapes cover earlier ones, so the limbs come before the body.
        /// </summary>
        public static readonly Texture Texture = Texture.FromSvg(Side * Sharpness, Side * Sharpness, """
        <svg xmlns="http://www.w3.org/2000/svg" width="700" height="700" viewBox="-350 -350 700 700">
          <defs>
            <radialGradient id="glow">
              <stop offset="0.25" stop-color="#ffb347" stop-opacity="0.75"/>
              <stop offset="0.6" stop-color="#ff6a4d" stop-opacity="0.22"/>
              <stop offset="1" stop-color="#ff6a4d" stop-opacity="0"/>
            </radialGradient>
            <radialGradient id="paper" cx="0.54" cy="0.5" r="0.58">
              <stop offset="0" stop-color="#ffd166"/><stop offset="0.5" stop-color="#ff7a3d"/>
              <stop offset="1" stop-color="#e02b35"/>
            </radialGradient>
            <linearGradient id="brass" x2="0" y2="1">
              <stop stop-color="#ffe98a"/><stop offset="1" stop-color="#f5a623"/>
            </linearGradient>
            <path id="spark" d="M0-20Q3-3 20 0Q3 3 0 20Q-3 3-20 0Q-3-3 0-20Z" fill="#ffe98a"/>
          </defs>
          <circle r="350" fill="url(#glow)"/>
          <g stroke="#ffe9b8" stroke-width="13" stroke-linecap="round" opacity="0.85">
            <path d="M-285-70h75M-310-10h60M-222-10h14M-280 50h70"/>
          </g>
          <use href="#spark" x="225" y="-165"/>
          <use href="#spark" transform="translate(272 -100) scale(0.55)"/>
          <use href="#spark" transform="translate(-190 -195) scale(0.7)"/>
          <g transform="translate(10 -20) rotate(11)" stroke="#5a1420"
             stroke-width="10" stroke-linejoin="round" stroke-linecap="round">
            <g fill="none">
              <path d="M-25 150Q-50 225-122 190M35 150Q108 150 104 218" stroke-width="38"/>
              <path d="M-25 150Q-50 225-122 190M35 150Q108 150 104 218" stroke-width="18" stroke="#ffc94d"/>
              <path d="M-34-165a34 38 0 1 1 68 0" stroke-width="30"/>
              <path d="M-34-165a34 38 0 1 1 68 0" stroke-width="11" stroke="#ffd75e"/>
            </g>
            <rect x="-36" y="-20" width="76" height="42" rx="21" fill="#fff6e0" transform="translate(-134 204) rotate(108)"/>
            <rect x="-36" y="-20" width="76" height="42" rx="21" fill="#fff6e0" transform="translate(120 228) rotate(-18)"/>
            <rect x="-74" y="-172" width="148" height="56" rx="18" fill="url(#brass)"/>
            <rect x="-74" y="116" width="148" height="52" rx="18" fill="url(#brass)"/>
            <ellipse rx="178" ry="140" fill="url(#paper)"/>
            <g fill="none" stroke="#c4202f" stroke-width="5" opacity="0.35">
              <ellipse rx="132" ry="135"/><ellipse rx="64" ry="135"/>
            </g>
            <path d="M-138-44Q-122-90-76-108" fill="none" stroke="#fff" stroke-width="14" opacity="0.6"/>
            <g stroke="none">
              <g fill="#ff4f6a" opacity="0.6">
                <ellipse cx="-62" cy="34" rx="24" ry="15"/><ellipse cx="118" cy="34" rx="21" ry="15"/>
              </g>
              <g fill="#43101c"><ellipse cx="-24" cy="-14" rx="19" ry="27"/><ellipse cx="82" cy="-14" rx="18" ry="27"/></g>
              <g fill="#fff"><circle cx="-18" cy="-25" r="8"/><circle cx="88" cy="-25" r="8"/></g>
              <path d="M-4 28Q30 36 64 28Q62 80 30 80T-4 28Z" fill="#43101c"/>
              <path d="M10 68Q30 48 50 68Q42 80 30 80T10 68Z" fill="#ff7b8c"/>
            </g>
          </g>
        </svg>
        """);
    }

    private static void PaintTitle(SKCanvas canvas)
    {
        const string Name = "灯笼跑酷";
        const float Baseline = 190;

        canvas.Scale(Sharpness);
        // The scale is already set, so this shift of 350 units is 700 pixels, the middle of the
        // 1400. From here x is 0 at the centre, as the centred text needs, and y runs down from 0
        // to 350.
        canvas.Translate(Side / 2f, 0);
        using var typeface = SKTypeface.FromFile(Path.Combine(App.ContentFolder, "fonts", "ZCOOLKuaiLe-Regular.ttf"));
        using var font = new SKFont(typeface, 142);
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 26,
            StrokeJoin = SKStrokeJoin.Round,
            Color = 0xffb3202c,
        };
        // Spans the name from y 80 to its baseline at 190. Clamp holds the end colour beyond that,
        // so the small line at 280 comes out in one plain gold.
        using var gold = SKShader.CreateLinearGradient(
            new SKPoint(0, 80), new SKPoint(0, Baseline), [0xfffffbe0, 0xffffc233], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = gold };

        // The outline covers the glyphs and 13 units round them, half its stroke width, so the
        // gold must come last. This first pass, 8 units lower, deepens the rim below to 21 and
        // gives the letters thickness.
        canvas.DrawText(Name, 0, Baseline + 8, SKTextAlign.Center, font, outline);
        canvas.DrawText(Name, 0, Baseline, SKTextAlign.Center, font, outline);
        canvas.DrawText(Name, 0, Baseline, SKTextAlign.Center, font, fill);
        font.Size = 40;
        canvas.DrawText("L A N T E R N   R U N", 0, Baseline + 90, SKTextAlign.Center, font, fill);
    }
}
