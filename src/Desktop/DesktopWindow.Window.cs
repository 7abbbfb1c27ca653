using LanternRun.Desktop.Graphics;
using Raylib_cs;

namespace LanternRun.Desktop;

/// <summary>The window itself: its making, its size on the monitor, its icon, and the letterbox of the game in it.</summary>
public sealed partial class DesktopWindow
{
    /// <summary>The share of the monitor's height that the window takes at first, leaving room for the title and task bars.</summary>
    private const float ShareOfMonitor = 0.88f;

    /// <summary>A first size, before the monitor is known.</summary>
    private const int ProvisionalHeight = 667;

    private const int SmallestHeight = 240;

    private unsafe void OpenWindow()
    {
        WindowProbe.Check();
        // The library's own chatter would bury the one line that says what went wrong.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(WidthFor(ProvisionalHeight), ProvisionalHeight, options.Title);
        if (!Raylib.IsWindowReady())
            throw new GraphicsUnavailableException("no OpenGL 3.3 window could be made");

        Gl.Load(GlLoader.ForThisSystem());
        // Escape is the game's Back key, never a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(SmallestHeight), SmallestHeight);
        FitToMonitor();
        SetIcon();
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * (float)Screen.Width / Screen.Height);

    private void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int monitorHeight = Raylib.GetMonitorHeight(monitor);
        int monitorWidth = Raylib.GetMonitorWidth(monitor);
        if (monitorHeight <= 0)
            return;
        int height = options.Height ?? (int)(monitorHeight * ShareOfMonitor);
        int width = WidthFor(height);
        Raylib.SetWindowSize(width, height);
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)corner.X + Math.Max((monitorWidth - width) / 2, 0), (int)corner.Y + Math.Max((monitorHeight - height) / 2, 0));
    }

    /// <summary>Asks for a new size of the window in window units; the game follows it from the next frame on.</summary>
    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    private static unsafe void SetIcon()
    {
        byte[] pixels = LanternIcon.Paint();
        fixed (byte* data = pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = data,
                Width = LanternIcon.Size,
                Height = LanternIcon.Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    /// <summary>Follows the window's size, and rasterises text and pictures at the real pixels that the game gets.</summary>
    private void Fit()
    {
        _box = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (!_box.IsEmpty && _box.Scale != Screen.PixelScale)
            Screen.PixelScale = _box.Scale;
    }

    /// <summary>Window units per framebuffer pixel differ on high-density screens.</summary>
    private static Vector2 PixelsPerWindowUnit()
    {
        float width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        return width > 0 && height > 0 ? new Vector2(Raylib.GetRenderWidth() / width, Raylib.GetRenderHeight() / height) : Vector2.One;
    }
}
