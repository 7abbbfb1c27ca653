using LanternRun.Desktop;
using SkiaSharp;

namespace LanternRun.Playtest;

/// <summary>
/// Pictures taken in turn: each step waits until it is ready, acts, lets the game settle and may then take the frame.
/// </summary>
internal sealed class PictureWalk(string name, string folder, IEnumerable<PictureStep> steps)
{
    private const int TimeoutFrames = 60 * 60;

    private readonly List<PictureStep> _steps = [.. steps];
    private int _step;
    private long _readyFrame = -1;
    private long _waitingSince = -1;

    public bool IsDone => _step >= _steps.Count;

    public int Count => _steps.Count;

    public bool HasStarted => _step > 0 || _waitingSince >= 0;

    /// <summary>The step being waited for or settled.</summary>
    public int Current => _step;

    /// <summary>Steps that only a step can lay out, after those already there.</summary>
    public void Add(IEnumerable<PictureStep> more) => _steps.AddRange(more);

    /// <summary>Call after each frame is drawn; false once the last step is done.</summary>
    public bool Step(DesktopWindow window, long frame)
    {
        if (IsDone)
            return false;
        var step = _steps[_step];
        _waitingSince = _waitingSince < 0 ? frame : _waitingSince;
        if (_readyFrame < 0)
        {
            if (!step.IsReady())
            {
                if (frame - _waitingSince > TimeoutFrames)
                    throw new InvalidOperationException($"The {name} waited in vain at step {_step}.");
                return true;
            }

            step.Act?.Invoke();
            _readyFrame = frame + step.SettleFrames;
            return true;
        }

        if (frame < _readyFrame)
            return true;
        step.Take?.Invoke(new Shot(window, folder));
        (_step, _readyFrame, _waitingSince) = (_step + 1, -1, -1);
        return !IsDone;
    }
}

/// <summary>Waits until <paramref name="IsReady"/>, does <paramref name="Act"/>, lets the game settle and then does <paramref name="Take"/>.</summary>
internal sealed record PictureStep(Func<bool> IsReady, Action? Act, int SettleFrames = 2, Action<Shot>? Take = null);

/// <summary>The frame just drawn, and the folder that the pictures go to.</summary>
internal readonly record struct Shot(DesktopWindow Window, string Folder)
{
    /// <summary>The frame as a bitmap; the caller disposes it.</summary>
    public SKBitmap Frame()
    {
        string path = Path.Combine(Path.GetTempPath(), $"lantern-tour-{Environment.ProcessId}.png");
        try
        {
            Window.SaveFrame(path);
            return SKBitmap.Decode(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    public string PathOf(string name)
    {
        string path = Path.Combine(Folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
