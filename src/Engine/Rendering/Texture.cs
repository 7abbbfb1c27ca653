using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using Rectangle = System.Drawing.Rectangle;

namespace LanternRun.Engine.Rendering;

/// <summary>
/// Premultiplied RGBA pixels, top row first; texture coordinate (0, 0) is the top left. Like a <see cref="Mesh"/>, it is
/// painted only when somebody needs it, and maybe on another thread.
/// </summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    private readonly Func<byte[]> _paint;
    private Lazy<byte[]> _pixels;

    public Texture(int width, int height, Func<byte[]> paint)
    {
        (Width, Height, _paint) = (width, height, paint);
        _pixels = new Lazy<byte[]>(paint);
        Declared?.Invoke(this);
    }

    /// <summary>A transparent texture whose owner writes into <see cref="Pixels"/> and calls <see cref="MarkChanged"/>.</summary>
    public Texture(int width, int height)
        : this(width, height, () => new byte[width * height * BytesPerPixel]) => IsWritten = true;

    public static event Action<Texture>? Declared;

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels; painted again when <see cref="LetGoOfPixels"/> has dropped them.</summary>
    public byte[] Pixels => Volatile.Read(ref _pixels).Value;

    /// <summary>Whether the pixels are at hand now, so that reading <see cref="Pixels"/> costs nothing.</summary>
    public bool HasPixels => Volatile.Read(ref _pixels).IsValueCreated;

    /// <summary>Its owner writes into its pixels, which are then the only copy of what it shows.</summary>
    public bool IsWritten { get; }

    /// <summary>Tiles beyond its edges, rather than holding the edge colour.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies, so that it does not shimmer in the distance.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>The area that has changed since the host last copied the pixels; the host empties it.</summary>
    public Rectangle ChangedArea { get; set; }

    /// <summary>A texture for the 3D world, painted on a canvas of its size.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(width, height, () => Rasterise(width, height, paint)) { Repeats = repeats, HasMipmaps = true };

    /// <summary>A texture for the 3D world, from SVG text stretched to its size.</summary>
    public static Texture FromSvg(int width, int height, string svg, bool repeats = false) => Painted(width, height, canvas =>
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new ArgumentException("The text is not SVG.", nameof(svg));
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }, repeats);

    /// <summary>Reads a PNG, JPEG or WebP file; null when the bytes are none of those.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var image = file.Length > 0 ? SKImage.FromEncodedData(data) : null;
        if (image is null)
            return null;
        // The pixels decoded to learn the size are the first ones handed out; the file is decoded again only if they are dropped.
        byte[]? first = Rasterise(image);
        return new Texture(image.Width, image.Height, () => Interlocked.Exchange(ref first, null) ?? DecodeAgain(file)) { HasMipmaps = true };
    }

    private static byte[] Rasterise(SKImage image) =>
        Rasterise(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));

    private static byte[] DecodeAgain(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var image = SKImage.FromEncodedData(data) ?? throw new InvalidDataException("The picture no longer decodes.");
        return Rasterise(image);
    }

    public static byte[] Rasterise(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        return bitmap.Bytes;
    }

    /// <summary>
    /// Paints straight into an area of a texture that its owner writes, so that no picture-sized buffer is made and copied
    /// for it. The area is cleared first; the pixels around it are left as they are.
    /// </summary>
    public void PaintArea(Rectangle area, Action<SKCanvas> paint)
    {
        if (!IsWritten)
            throw new InvalidOperationException("Only a texture that its owner writes can be painted into.");
        if (area.Left < 0 || area.Top < 0 || area.Right > Width || area.Bottom > Height || area.IsEmpty)
            throw new ArgumentOutOfRangeException(nameof(area), area, "The area is not inside the texture.");
        var handle = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            nint corner = handle.AddrOfPinnedObject() + (area.Top * Width + area.Left) * BytesPerPixel;
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul), corner, Width * BytesPerPixel);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear();
                paint(canvas);
            }
        }
        finally
        {
            handle.Free();
        }

        MarkChanged(area);
    }

    /// <summary>
    /// For a host that has copied the pixels to the graphics card: drops them from memory. Whoever reads
    /// <see cref="Pixels"/> later gets them painted again. A texture that its owner writes keeps them.
    /// </summary>
    public void LetGoOfPixels()
    {
        if (!IsWritten && HasPixels)
            Volatile.Write(ref _pixels, new Lazy<byte[]>(_paint));
    }

    public void MarkChanged(Rectangle area) => ChangedArea = ChangedArea.IsEmpty ? area : Rectangle.Union(ChangedArea, area);
}
