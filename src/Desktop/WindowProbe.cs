using System.Diagnostics;
using LanternRun.Desktop.Graphics;
using Raylib_cs;

namespace LanternRun.Desktop;

/// <summary>
/// Finds out, in a short-lived copy of this process, whether a window with OpenGL 3.3 can be opened. The window library
/// crashes outright when it cannot make one, so that is never tried in the game's own process.
/// </summary>
internal static class WindowProbe
{
    private const string Variable = "LANTERN_RUN_WINDOW_PROBE";
    private const int Opened = 0;
    private const int Failed = 3;
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    public static bool IsProbe => Environment.GetEnvironmentVariable(Variable) == "1";

    /// <summary>What the copy does instead of the game: it opens a hidden window, tells what it found and exits.</summary>
    public static int Answer()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Screen.Width / 10, Screen.Height / 10, "");
        if (!Raylib.IsWindowReady())
            return Failed;
        try
        {
            Gl.Load(GlLoader.ForThisSystem());
            Renderer.RequireVersion();
            return Opened;
        }
        catch (GraphicsUnavailableException e)
        {
            Console.Out.WriteLine(e.Message);
            return Failed;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>Throws <see cref="GraphicsUnavailableException"/> when the window cannot be opened.</summary>
    public static void Check()
    {
        if (HasNoDisplay())
            throw new GraphicsUnavailableException("there is no display");
        var start = StartInfo();
        if (start is null)
            return;

        using var probe = Process.Start(start);
        if (probe is null)
            return;
        var said = probe.StandardOutput.ReadToEndAsync();
        // Whatever a crashing copy prints is read and dropped, so that it neither fills the pipe nor reaches the player.
        _ = probe.StandardError.ReadToEndAsync();
        if (!probe.WaitForExit(LongestWait))
        {
            probe.Kill();
            throw new GraphicsUnavailableException("the display did not answer");
        }

        if (probe.ExitCode != Opened)
        {
            string reason = said.Result.Trim();
            throw new GraphicsUnavailableException(reason.Length > 0 ? reason : "no OpenGL 3.3 window could be made");
        }
    }

    private static bool HasNoDisplay() =>
        (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>The same program with the same arguments, whether it was started by its own launcher or through dotnet.</summary>
    private static ProcessStartInfo? StartInfo()
    {
        if (Environment.ProcessPath is not { } path)
            return null;
        var start = new ProcessStartInfo(path) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        string[] arguments = Environment.GetCommandLineArgs();
        bool isThroughDotnet = Path.GetFileNameWithoutExtension(path).Equals("dotnet", StringComparison.OrdinalIgnoreCase);
        if (isThroughDotnet)
            start.ArgumentList.Add(arguments[0]);
        foreach (string argument in arguments.AsSpan(1))
            start.ArgumentList.Add(argument);
        start.Environment[Variable] = "1";
        return start;
    }
}
