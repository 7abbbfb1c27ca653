using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using Rectangle = System.Drawing.Rectangle;
using Size = System.Drawing.Size;

namespace LanternRun.Engine.Rendering;

/// <summary>An area of a texture and its pixels, rows packed, for a host to copy.</summary>
public delegate void PatchCopy(Rectangle area, ReadOnlySpan<byte> pixels);

/// <summary>
/// Premultiplied RGBA pixels, top row first; texture coordinate (0, 0) is the top left. Like a <see cref="Mesh"/>, it is
/// painted only when somebody needs it, and maybe on another thread.
/// </summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    /// <summary>
    /// Patches waiting in more than this are dropped once copied, rather than held for the next. What the start paints
    /// into a page fits, so the buffer it grew is there for a screen that first opens in the middle of play with a megabyte
    /// of new pictures, which would otherwise allocate it again then.
    /// </summary>
    private const int MostPatchBytesKept = 6 << 20;

    private readonly Func<byte[]> _paint;
    private readonly List<(Rectangle Area, int Offset)> _patches = [];
    private Lazy<byte[]> _pixels;
    private byte[] _patchPixels = [];
    private int _patchBytes;
    private bool _isClearPending;

    public Texture(int width, int height, Func<byte[]> paint)
        : this(width, height, paint, isWritten: false)
    {
    }

    /// <summary>A transparent texture whose owner writes into <see cref="Pixels"/> and calls <see cref="MarkChanged"/>.</summary>
    public Texture(int width, int height)
        : this(width, height, () => new byte[width * height * BytesPerPixel], isWritten: true)
    {
    }

    private Texture(int width, int height, Func<byte[]> paint, bool isWritten)
    {
        (Width, Height, _paint, IsWritten) = (width, height, paint, isWritten);
        _pixels = new Lazy<byte[]>(paint);
        // Whoever hears of it may ask whether its owner writes it.
        Declared?.Invoke(this);
    }

    public static event Action<Texture>? Declared;

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels; painted again when <see cref="LetGoOfPixels"/> has dropped them.</summary>
    public byte[] Pixels => IsOnHostOnly
        ? throw new InvalidOperationException("The texture's only copy is the host's.")
        : Volatile.Read(ref _pixels).Value;

    /// <summary>Whether the pixels are at hand now, so that reading <see cref="Pixels"/> costs nothing.</summary>
    public bool HasPixels => Volatile.Read(ref _pixels).IsValueCreated;

    /// <summary>Its owner writes into its pixels, which are then the only copy of what it shows.</summary>
    public bool IsWritten { get; }

    /// <summary>
    /// A texture that its owner writes, whose only copy is the host's since <see cref="KeepOnHostOnly"/>: what is painted
    /// into it waits in patches for <see cref="CopyPatches"/>, and it has no <see cref="Pixels"/>.
    /// </summary>
    public bool IsOnHostOnly { get; private set; }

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
        lock (_patches)
        {
            if (IsOnHostOnly)
            {
                // The area is painted on its own, rows packed, after those waiting already.
                int bytes = area.Width * area.Height * BytesPerPixel;
                if (_patchBytes + bytes > _patchPixels.Length)
                    Array.Resize(ref _patchPixels, Math.Max(_patchBytes + bytes, 2 * _patchPixels.Length));
                PaintInto(_patchPixels, _patchBytes, area.Width, area.Size, paint);
                _patches.Add((area, _patchBytes));
                _patchBytes += bytes;
                return;
            }

            PaintInto(Pixels, (area.Top * Width + area.Left) * BytesPerPixel, Width, area.Size, paint);
        }

        MarkChanged(area);
    }

    /// <summary>Makes the whole texture transparent.</summary>
    public void Clear()
    {
        lock (_patches)
        {
            if (IsOnHostOnly)
            {
                (_isClearPending, _patchBytes) = (true, 0);
                _patches.Clear();
                return;
            }
        }

        Array.Clear(Pixels);
        MarkChanged(new Rectangle(0, 0, Width, Height));
    }

    /// <summary>
    /// For a host that keeps its own copy of a texture that its owner writes, before it is first copied: the texture
    /// holds no pixels of its own from now on. A texture as large as a page of the interface's atlas would otherwise be
    /// in memory twice, and with a software renderer the host's copy is in the process's memory as well. Whatever was
    /// painted already waits for <see cref="CopyPatches"/> like what is painted later.
    /// </summary>
    public void KeepOnHostOnly()
    {
        if (!IsWritten)
            throw new InvalidOperationException("Only a texture that its owner writes is kept by its host alone.");
        lock (_patches)
        {
            if (IsOnHostOnly)
                return;
            // Until the host has been told what is in it, its copy holds whatever it was given.
            _isClearPending = !HasPixels;
            if (HasPixels)
            {
                // The pixels become the one patch, of the whole texture, with nothing copied.
                (_patchPixels, _patchBytes) = (Pixels, Width * Height * BytesPerPixel);
                _patches.Add((new Rectangle(0, 0, Width, Height), 0));
            }

            IsOnHostOnly = true;
            Volatile.Write(ref _pixels, new Lazy<byte[]>(_paint));
            ChangedArea = Rectangle.Empty;
        }
    }

    /// <summary>
    /// For the host of a texture <see cref="IsOnHostOnly"/>: hands it each area painted since the last call, in the order
    /// painted, with its rows packed, after telling it to make the whole texture transparent when it has been cleared.
    /// </summary>
    public void CopyPatches(Action clear, PatchCopy copy)
    {
        lock (_patches)
        {
            if (_isClearPending)
                clear();
            foreach (var (area, offset) in _patches)
                copy(area, _patchPixels.AsSpan(offset, area.Width * area.Height * BytesPerPixel));
            _isClearPending = false;
            _patches.Clear();
            _patchBytes = 0;
            // A page painted whole at once is rare; what it took is not held for the frames that paint a glyph.
            if (_patchPixels.Length > MostPatchBytesKept)
                _patchPixels = [];
        }
    }

    private static void PaintInto(byte[] pixels, int offset, int rowPixels, Size size, Action<SKCanvas> paint)
    {
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(
                new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
                handle.AddrOfPinnedObject() + offset,
                rowPixels * BytesPerPixel);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            paint(canvas);
        }
        finally
        {
            handle.Free();
        }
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
