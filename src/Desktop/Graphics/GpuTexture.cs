using LanternRun.Engine.Rendering;
using Rectangle = System.Drawing.Rectangle;

namespace LanternRun.Desktop.Graphics;

/// <summary>A texture in the graphics card's memory, kept up to date with the areas that its owner marks as changed.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Enough to keep a road sharp to the horizon; more costs without showing.</summary>
    private const float MostAnisotropy = 8;

    private readonly Texture _source;
    private uint _id;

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

    public void Dispose()
    {
        fixed (uint* id = &_id)
            Gl.DeleteTextures(1, id);
    }
}
