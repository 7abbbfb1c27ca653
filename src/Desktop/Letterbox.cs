using Rectangle = System.Drawing.Rectangle;
using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Desktop;

/// <summary>
/// Where the game's portrait screen sits in a framebuffer of any shape: as large as fits and centred, with bars on the sides
/// that are left over. The box is in framebuffer pixels with y downward.
/// </summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>Real pixels per pixel of the game's screen.</summary>
    public float Scale => (float)Width / Screen.Width;

    public static Letterbox Fit(int framebufferWidth, int framebufferHeight)
    {
        if (framebufferWidth <= 0 || framebufferHeight <= 0)
            return default;
        float scale = MathF.Min((float)framebufferWidth / Screen.Width, (float)framebufferHeight / Screen.Height);
        int width = Math.Clamp((int)MathF.Round(Screen.Width * scale), 1, framebufferWidth);
        int height = Math.Clamp((int)MathF.Round(Screen.Height * scale), 1, framebufferHeight);
        return new Letterbox((framebufferWidth - width) / 2, (framebufferHeight - height) / 2, width, height);
    }

    /// <summary>A framebuffer pixel as a point of the game's screen, whose y runs upward.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new(
        (pixel.X - X) * Screen.Width / Width,
        Screen.Height - (pixel.Y - Y) * Screen.Height / Height);

    public bool Contains(Vector2 pixel) => pixel.X >= X && pixel.X < X + Width && pixel.Y >= Y && pixel.Y < Y + Height;

    /// <summary>
    /// A clip area in screen pixels (y downward) as a scissor box in a target that holds the game's area at
    /// <paramref name="targetScale"/> pixels per framebuffer pixel: x and y from the bottom left, as OpenGL counts.
    /// Partly covered pixels are kept, so that nothing at the edge of a clipped list is shaved off.
    /// </summary>
    public Rectangle Scissor(RectangleF clip, int targetScale)
    {
        float across = (float)Width * targetScale / Screen.Width;
        float down = (float)Height * targetScale / Screen.Height;
        int targetHeight = Height * targetScale;
        int left = Math.Max((int)MathF.Floor(clip.Left * across), 0);
        int right = Math.Min((int)MathF.Ceiling(clip.Right * across), Width * targetScale);
        int top = Math.Max((int)MathF.Floor(clip.Top * down), 0);
        int bottom = Math.Min((int)MathF.Ceiling(clip.Bottom * down), targetHeight);
        return new Rectangle(left, targetHeight - bottom, Math.Max(right - left, 0), Math.Max(bottom - top, 0));
    }
}
