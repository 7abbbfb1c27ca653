namespace LanternRun.Desktop.Graphics;

/// <summary>
/// Where a frame is drawn before it reaches the window: multisampled where the card allows, otherwise at twice the size,
/// and in either case resolved into a plain picture of the game's area. A virtual screen offers no multisampled window,
/// and this keeps the edges smooth there too.
/// </summary>
internal sealed unsafe class FrameTarget : IDisposable
{
    private const int WantedSamples = 4;
    private const int Supersampling = 2;

    private readonly int _samples;
    private uint _drawn;
    private uint _drawnColor;
    private uint _drawnDepth;
    private uint _resolved;
    private uint _resolvedColor;

    public FrameTarget(int maxSamples)
    {
        _samples = maxSamples >= WantedSamples ? WantedSamples : 0;
        Scale = _samples > 0 ? 1 : Supersampling;
    }

    /// <summary>Pixels drawn per pixel of the window along each side.</summary>
    public int Scale { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Binds the target for drawing, at the size of the game's area in the window.</summary>
    public void Begin(int width, int height)
    {
        if (width != Width || height != Height)
            Create(width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, _drawn);
        Gl.Viewport(0, 0, width * Scale, height * Scale);
    }

    /// <summary>Resolves the drawing and copies it into the window's framebuffer at the given place.</summary>
    public void Present(int x, int y)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _drawn);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, _resolved);
        Gl.BlitFramebuffer(0, 0, Width * Scale, Height * Scale, 0, 0, Width, Height, Gl.ColorBufferBit, Scale > 1 ? (uint)Gl.Linear : Gl.Nearest);

        Gl.BindFramebuffer(Gl.ReadFramebuffer, _resolved);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, Gl.ColorBufferBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>The last presented frame as straight RGBA, top row first.</summary>
    public byte[] ReadPixels()
    {
        byte[] pixels = new byte[Width * Height * 4];
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _resolved);
        Gl.PixelStorei(Gl.PackAlignment, 1);
        fixed (byte* data = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, data);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, 0);

        // OpenGL's rows run upward.
        int stride = Width * 4;
        byte[] row = new byte[stride];
        for (int top = 0, bottom = Height - 1; top < bottom; top++, bottom--)
        {
            pixels.AsSpan(top * stride, stride).CopyTo(row);
            pixels.AsSpan(bottom * stride, stride).CopyTo(pixels.AsSpan(top * stride, stride));
            row.CopyTo(pixels.AsSpan(bottom * stride, stride));
        }

        return pixels;
    }

    public void Dispose() => Delete();

    private void Create(int width, int height)
    {
        Delete();
        (Width, Height) = (width, height);
        _drawnColor = Renderbuffer(_samples, Gl.Rgba8, width * Scale, height * Scale);
        _drawnDepth = Renderbuffer(_samples, Gl.DepthComponent24, width * Scale, height * Scale);
        _drawn = Framebuffer(_drawnColor, _drawnDepth);
        _resolvedColor = Renderbuffer(0, Gl.Rgba8, width, height);
        _resolved = Framebuffer(_resolvedColor, 0);
    }

    private static uint Renderbuffer(int samples, uint format, int width, int height)
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, width, height);
        return id;
    }

    private static uint Framebuffer(uint color, uint depth)
    {
        uint id;
        Gl.GenFramebuffers(1, &id);
        Gl.BindFramebuffer(Gl.Framebuffer, id);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.ColorAttachment0, Gl.Renderbuffer, color);
        if (depth != 0)
            Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
        uint status = Gl.CheckFramebufferStatus(Gl.Framebuffer);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        return status == Gl.FramebufferComplete ? id : throw new GraphicsUnavailableException($"an offscreen frame cannot be made ({status:X})");
    }

    private void Delete()
    {
        if (_drawn == 0)
            return;
        fixed (uint* framebuffer = &_drawn)
            Gl.DeleteFramebuffers(1, framebuffer);
        fixed (uint* framebuffer = &_resolved)
            Gl.DeleteFramebuffers(1, framebuffer);
        fixed (uint* renderbuffer = &_drawnColor)
            Gl.DeleteRenderbuffers(1, renderbuffer);
        fixed (uint* renderbuffer = &_drawnDepth)
            Gl.DeleteRenderbuffers(1, renderbuffer);
        fixed (uint* renderbuffer = &_resolvedColor)
            Gl.DeleteRenderbuffers(1, renderbuffer);
        _drawn = 0;
    }
}
