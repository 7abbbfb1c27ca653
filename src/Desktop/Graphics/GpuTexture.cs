using LanternRun.Engine.Rendering;
using Rectangle = System.Drawing.Rectangle;

namespace LanternRun.Desktop.Graphics;

/// <summary>A texture in the graphics card's memory, kept up to date with the areas that its owner marks as changed.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Enough to keep a road sharp to the horizon; more costs without showing.</summary>
    private const float MostAnisotropy = 8;

    /// <summary>A cleared texture is made transparent in bands of about this many bytes, from one buffer of zeros.</summary>
    private const int ClearBandBytes = 256 * 1024;

    /// <summary>Rows of transparent pixels, copied over a cleared texture band by band; uploads happen on the drawing thread alone.</summary>
    private static byte[] s_clearRows = [];

    private readonly Texture _source;
    private uint _id;
    private Action? _clear;
    private PatchCopy? _copy;

    public GpuTexture(Texture source, float anisotropy)
    {
        _source = source;
        fixed (uint* id = &_id)
            Gl.GenTextures(1, id);
        Gl.BindTexture(Gl.Texture2D, _id);
        int wrap = source.Repeats ? Gl.Repeat : Gl.ClampToEdge;
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, source.HasMipmaps ? Gl.LinearMipmapLinear : Gl.Linear);
        if (source.HasMipmaps && anisotropy > 1)
            Gl.TexParameterf(Gl.Texture2D, Gl.TextureMaxAnisotropy, MathF.Min(anisotropy, MostAnisotropy));

        source.ChangedArea = Rectangle.Empty;
        if (source.IsOnHostOnly)
        {
            // Room only: what is painted into it comes in patches.
            Gl.TexImage2D(Gl.Texture2D, 0, (int)Gl.Rgba8, source.Width, source.Height, 0, Gl.Rgba, Gl.UnsignedByte, null);
            Refresh();
            return;
        }

        fixed (byte* pixels = source.Pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, (int)Gl.Rgba8, source.Width, source.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        if (source.HasMipmaps)
            Gl.GenerateMipmap(Gl.Texture2D);
    }

    public uint Id => _id;

    public long LastUsed { get; set; }

    /// <summary>Copies what has changed since the last time; the texture must be bound.</summary>
    public void Refresh()
    {
        if (_source.IsOnHostOnly)
        {
            _source.CopyPatches(_clear ??= Clear, _copy ??= Copy);
            if (_source.HasMipmaps)
                Gl.GenerateMipmap(Gl.Texture2D);
            return;
        }

        var area = Rectangle.Intersect(_source.ChangedArea, new Rectangle(0, 0, _source.Width, _source.Height));
        _source.ChangedArea = Rectangle.Empty;
        if (area.IsEmpty)
            return;

        // The rows of the area are read in place from the whole picture.
        Gl.PixelStorei(Gl.UnpackRowLength, _source.Width);
        Gl.PixelStorei(Gl.UnpackSkipPixels, area.X);
        Gl.PixelStorei(Gl.UnpackSkipRows, area.Y);
        fixed (byte* pixels = _source.Pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, area.X, area.Y, area.Width, area.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        Gl.PixelStorei(Gl.UnpackRowLength, 0);
        Gl.PixelStorei(Gl.UnpackSkipPixels, 0);
        Gl.PixelStorei(Gl.UnpackSkipRows, 0);
        if (_source.HasMipmaps)
            Gl.GenerateMipmap(Gl.Texture2D);
    }

    private static void Copy(Rectangle area, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, area.X, area.Y, area.Width, area.Height, Gl.Rgba, Gl.UnsignedByte, data);
    }

    private void Clear()
    {
        int rows = Math.Min(_source.Height, Math.Max(1, ClearBandBytes / (_source.Width * Texture.BytesPerPixel)));
        if (s_clearRows.Length < rows * _source.Width * Texture.BytesPerPixel)
            s_clearRows = new byte[rows * _source.Width * Texture.BytesPerPixel];
        fixed (byte* zeros = s_clearRows)
        {
            for (int y = 0; y < _source.Height; y += rows)
                Gl.TexSubImage2D(Gl.Texture2D, 0, 0, y, _source.Width, Math.Min(rows, _source.Height - y), Gl.Rgba, Gl.UnsignedByte, zeros);
        }
    }

    public void Dispose() => Delete(_id);

    /// <summary>Lets go of a texture on the card by its name, for an owner that is gone.</summary>
    public static void Delete(uint id) => Gl.DeleteTextures(1, &id);
}
