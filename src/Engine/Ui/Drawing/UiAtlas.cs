using SkiaSharp;

namespace LanternRun.Engine.Ui;

/// <summary>
/// Pictures, glyphs and rounded shapes, each rasterised once at the size at which the window shows it and packed into a few
/// textures, so that a screen takes a handful of draw calls.
/// </summary>
internal sealed class UiAtlas
{
    private const int PageSize = 2048;
    private const int LargestSprite = PageSize - 2 * UiAtlasPage.Padding;

    /// <summary>Beyond this many pages, what earlier screens left behind is thrown out.</summary>
    private const int PageBudget = 4;

    /// <summary>Every glyph is thickened by this share of its size, so that it holds its own inside an outline.</summary>
    private const float Boldness = 0.01f;

    private readonly List<UiAtlasPage> _pages = [];
    private readonly Dictionary<(UiPicture, int, int), UiSprite> _pictures = [];
    private readonly Dictionary<(char, float, float), UiSprite> _glyphs = [];
    private readonly Dictionary<(int, float), UiSprite> _rounded = [];
    private int _pagesInUse;
    private int _pagesAllowed = PageBudget;
    private bool _wasJustCleared;
    private UiFont? _font;

    /// <summary>Pixels per unit of the interface.</summary>
    public float Scale { get; private set; }

    /// <summary>Sprites stay valid until the next call.</summary>
    public void BeginFrame()
    {
        // One frame's worth must always fit, or a rich screen in a large window would be rasterised anew every frame.
        if (_wasJustCleared)
            _pagesAllowed = Math.Max(PageBudget, 2 * _pagesInUse);
        _wasJustCleared = Scale != Screen.PixelScale || _font != UiRoot.Font || _pagesInUse > _pagesAllowed;
        if (!_wasJustCleared)
            return;

        (Scale, _font, _pagesInUse) = (Screen.PixelScale, UiRoot.Font, 0);
        _pages.ForEach(page => page.Clear());
        _pictures.Clear();
        _glyphs.Clear();
        _rounded.Clear();
    }

    public UiSprite Get(UiPicture picture, Vector2 box)
    {
        var pixels = Vector2.Round(picture.RasterSize(box) * Scale);
        var key = (picture, Math.Max((int)pixels.X, 1), Math.Max((int)pixels.Y, 1));
        if (!_pictures.TryGetValue(key, out var sprite))
            _pictures[key] = sprite = AddPicture(picture, new Vector2(key.Item2, key.Item3));
        return sprite;
    }

    /// <summary>A white glyph, thickened all round by <paramref name="outline"/>.</summary>
    public UiSprite GetGlyph(char character, float fontSize, float outline)
    {
        var key = (character, Size: RoundToHalf(fontSize * Scale), Outline: RoundToHalf(outline * Scale));
        if (!_glyphs.TryGetValue(key, out var sprite))
            _glyphs[key] = sprite = AddGlyph(character, key.Size, key.Outline);
        return sprite;
    }

    /// <summary>A white rounded rectangle that stretches to any size: filled, or with an outline only that.</summary>
    public UiSprite GetRounded(float radius, float outline)
    {
        var key = (Radius: (int)MathF.Round(radius * Scale), Outline: RoundToHalf(outline * Scale));
        if (!_rounded.TryGetValue(key, out var sprite))
            _rounded[key] = sprite = AddRounded(key.Radius, key.Outline);
        return sprite;
    }

    private static float RoundToHalf(float value) => MathF.Round(value * 2) / 2;

    private static SKPaint WhitePaint(SKPaintStyle style, float strokeWidth) => new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        Style = style,
        StrokeWidth = strokeWidth,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private UiSprite AddPicture(UiPicture picture, Vector2 pixels)
    {
        var size = pixels / Scale;
        pixels = Vector2.Min(pixels, new Vector2(LargestSprite));
        var growth = size / picture.Size;
        var sprite = Add((int)pixels.X, (int)pixels.Y, canvas => picture.Paint(canvas, pixels));
        return sprite with { Size = size, Border = picture.Border * new Vector4(growth.X, growth.Y, growth.X, growth.Y) };
    }

    private UiSprite AddGlyph(char character, float size, float outline)
    {
        outline += size * Boldness;
        using var path = UiRoot.Font.Trace(character, size);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        var sprite = Add(bounds.Width, bounds.Height, canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            using var fill = WhitePaint(SKPaintStyle.Fill, 0);
            canvas.DrawPath(path, fill);
            using var stroke = WhitePaint(SKPaintStyle.Stroke, 2 * outline);
            canvas.DrawPath(path, stroke);
        });
        return sprite with { Offset = new Vector2(bounds.Left, bounds.Top) / Scale };
    }

    private UiSprite AddRounded(int radius, float outline)
    {
        const int StretchyMiddle = 2;
        int corner = Math.Max(radius, (int)MathF.Ceiling(outline)) + 1;
        int side = 2 * corner + StretchyMiddle;
        var sprite = Add(side, side, canvas =>
        {
            float inset = outline / 2;
            using var paint = WhitePaint(outline > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, outline);
            canvas.DrawRoundRect(inset, inset, side - outline, side - outline, radius - inset, radius - inset, paint);
        });
        return sprite with { Border = new Vector4(corner / Scale) };
    }

    private UiSprite Add(int width, int height, Action<SKCanvas> paint)
    {
        (width, height) = (Math.Clamp(width, 1, LargestSprite), Math.Clamp(height, 1, LargestSprite));
        for (int i = 0; ; i++)
        {
            if (i == _pages.Count)
                _pages.Add(new UiAtlasPage(PageSize, PageSize));
            if (_pages[i].Reserve(width, height) is not { } area)
                continue;
            _pagesInUse = Math.Max(_pagesInUse, i + 1);
            var uv = _pages[i].Paint(area, paint);
            return new UiSprite(_pages[i].Texture, uv, new Vector2(width, height) / Scale);
        }
    }
}
