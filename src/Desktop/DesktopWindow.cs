using System.Diagnostics;
using System.Runtime.InteropServices;
using LanternRun.Desktop.Graphics;
using Raylib_cs;
using SkiaSharp;

namespace LanternRun.Desktop;

/// <summary>
/// The game in a native window: it starts the engine, steps it once a frame with what the player did, draws what it paints
/// and plays what it sounds. <see cref="Run"/> returns the process's exit code. To learn safely whether a window can be
/// opened at all, it starts its own program once more, briefly and with the same arguments: what a program does before it
/// calls <see cref="Run"/> must be harmless to repeat.
/// </summary>
public sealed partial class DesktopWindow(DesktopWindowOptions options)
{
    private const string LogFileName = "LanternRun.log";
    private const int FailedExitCode = 1;
    private const int NoGraphicsExitCode = 2;
    private const int MostFramesPerSecond = 60;

    /// <summary>The start of the names of our own assemblies, whose code is compiled ahead of its first call.</summary>
    private const string GameAssemblyPrefix = "LanternRun.";

    /// <summary>What a run calls, which the code warmer compiles first: a player may start a run before it is done.</summary>
    private static readonly string[] RunNamespaces = ["LanternRun.Game.Gameplay", "LanternRun.Game.Screens", "LanternRun.Game.Framework", "LanternRun.Engine"];

    private InputQueue _input = new();
    private readonly Painter _painter = new();
    private Renderer? _renderer;
    private Letterbox _box;
    private int _frameRate = -1;

    public int Run()
    {
        if (WindowProbe.IsProbe)
            return WindowProbe.Answer();
        NativeHeap.KeepCompact();
        if (options.WhileOpening is { } work)
            ThreadPool.UnsafeQueueUserWorkItem(static work => Attempt(work), work, preferLocal: false);
        string dataFolder = DataFolder.Choose();
        Directory.CreateDirectory(dataFolder);
        Log.Written += WriteToConsole;
        using var logFile = new LogFile(Path.Combine(dataFolder, LogFileName));
        try
        {
            return RunIn(dataFolder);
        }
        finally
        {
            Log.Written -= WriteToConsole;
        }
    }

    /// <summary>What the frame just drawn cost; read it from <see cref="DesktopWindowOptions.EachFrame"/>.</summary>
    public DrawCounts FrameCounts => _renderer?.Counts ?? default;

    /// <summary>What the frame just played cost; read it from <see cref="DesktopWindowOptions.EachFrame"/> of the next frame.</summary>
    public FrameCost LastFrameCost { get; private set; }

    /// <summary>Saves the frame just drawn as a PNG of the game's area; call it from <see cref="DesktopWindowOptions.EachFrame"/>.</summary>
    public void SaveFrame(string path)
    {
        var renderer = _renderer ?? throw new InvalidOperationException("No frame has been drawn yet.");
        var (pixels, width, height) = renderer.ReadFrame();
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        // Blending leaves the frame's own alpha wherever it fell; a picture of the screen is opaque.
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
            Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception)
        {
            // What failed keeps its failure, and reports it where it is used.
        }
    }

    private static void WriteToConsole(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
            Console.Out.WriteLine(entry.ToString());
        else
            Console.Error.WriteLine(entry.ToString());
    }

    private int RunIn(string dataFolder)
    {
        try
        {
            OpenWindow();
            _renderer = new Renderer();
        }
        catch (GraphicsUnavailableException e)
        {
            Console.Error.WriteLine($"Lantern Run cannot open its window: {e.Message}.");
            if (Raylib.IsWindowReady())
                Raylib.CloseWindow();
            return NoGraphicsExitCode;
        }

        // Text measured while the game starts is then already rasterised at the window's scale.
        Fit();
        using var prebuilder = new Prebuilder();
        using var givingBack = NativeHeap.StartGivingBack();
        using var sound = RaylibSound.Open();
        try
        {
            var host = new Host
            {
                DataFolder = dataFolder,
                Input = _input,
                ReadClipboard = () => Raylib.GetClipboardText_() ?? "",
                PadNames = PadNames,
                Sound = sound?.Mixer,
                Http = new NetworkTransport(),
            };
            host = options.ConfigureHost?.Invoke(host) ?? host;
            // A configured host may bring its own queue; the player's input goes wherever the engine reads it.
            _input = host.Input;
            Runtime.Start(host);
            options.Start?.Invoke();
            // The game's assemblies are loaded by now; compiling them meanwhile spares the run's first moments the compiler.
            CodeWarmer.Start(GameAssemblyPrefix, RunNamespaces);
            Loop();
        }
        catch (Exception e)
        {
            Log.Error("The game has stopped", e);
            return FailedExitCode;
        }
        finally
        {
            _renderer.Dispose();
            _renderer = null;
            Raylib.CloseWindow();
        }

        if (App.Failure is { } failure)
        {
            Console.Error.WriteLine(failure);
            return FailedExitCode;
        }

        return 0;
    }

    private void Loop()
    {
        for (long frame = 1; ; frame++)
        {
            if (Raylib.WindowShouldClose())
                break;
            long started = Stopwatch.GetTimestamp();
            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            ReadInput();
            Runtime.Step(options.FixedFrameSeconds ?? Raylib.GetFrameTime());
            if (App.IsQuitting)
                break;

            int frameRate = options.FixedFrameSeconds is null ? FrameRateCap() : 0;
            if (frameRate != _frameRate)
                Raylib.SetTargetFPS(_frameRate = frameRate);
            Raylib.BeginDrawing();
            Fit();
            var list = frame >= options.FirstDrawnFrame && (options.IsDrawn?.Invoke(frame) ?? true) ? _painter.Paint() : null;
            long simulated = Stopwatch.GetTimestamp();
            if (list is not null)
                _renderer!.Draw(list, _box, Raylib.GetRenderHeight());
            long drawn = Stopwatch.GetTimestamp();
            long allocatedInFrame = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            bool goesOn = options.EachFrame?.Invoke(frame) ?? true;
            long presentStarted = Stopwatch.GetTimestamp();
            allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            Raylib.EndDrawing();
            // The cap's wait is inside the swap; a scripted run, which is the one that measures, has no cap.
            LastFrameCost = new FrameCost(
                Stopwatch.GetElapsedTime(started, simulated),
                Stopwatch.GetElapsedTime(simulated, drawn) + Stopwatch.GetElapsedTime(presentStarted),
                allocatedInFrame + GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
            if (!goesOn)
                break;
        }

        Runtime.Stop();
    }

    private static int FrameRateCap() => App.TargetFrameRate > 0 ? Math.Min(App.TargetFrameRate, MostFramesPerSecond) : MostFramesPerSecond;
}
