using LanternRun.Desktop;
using SkiaSharp;

namespace LanternRun.Playtest;

/// <summary>
/// After the windows, the tour's pictures of the content: each step waits until it is ready, acts, lets the game settle and
/// may then take the frame. The worlds are pictured in the real game; then the cast, the homes and the effects stand on a
/// stage of their own, which takes the game's place.
/// </summary>
internal sealed partial class TourPictures(string folder, IReadOnlySet<string>? sections = null)
{
    /// <summary>The sections that <c>--only</c> may pick, in the order that the tour takes them.</summary>
    public static readonly string[] SectionNames = ["worlds", "roles", "homes", "effects"];

    private const int TimeoutFrames = 60 * 60;

    /// <summary>The game's own shape, as every picture of the game is taken.</summary>
    public static readonly WindowSize FrameSize = new(750, 1334);

    /// <summary>The sheet being filled, one picture at a time.</summary>
    private static TourSheet? s_sheet;

    /// <summary>Made when the walk starts: the steps read the tables, which the game loads as it boots.</summary>
    private PictureStep[]? _steps;
    private int _step;
    private long _readyFrame = -1;
    private long _waitingSince = -1;

    /// <summary>
    /// Every section after the windows, or only those picked. The sections read the tables, so a tour of only some of
    /// them, which skips the windows, first boots the game as a player who has finished the guide, and lays out the
    /// sections once it is home.
    /// </summary>
    private PictureStep[] StepsOf() => sections is null
        ? [.. SectionSteps(SectionNames)]
        :
        [
            new(() => true, WindowTour.Boot),
            new(IsAtHomeWithoutNews, () =>
            {
                SkipGuide();
                _steps = [.. _steps!, .. SectionSteps(sections)];
            }, SettleFrames: 30),
        ];

    private static IEnumerable<PictureStep> SectionSteps(IReadOnlySet<string> picked)
    {
        if (picked.Contains("worlds"))
        {
            foreach (var step in WorldSteps)
                yield return step;

            // Home again, so that nothing of the last world is still standing behind the stage.
            yield return new(IsAtHomeWithoutNews, null, SettleFrames: 60);
        }

        yield return new(() => true, TourStage.Open);
        foreach (var (name, steps) in new (string, Func<PictureStep[]>)[] { ("roles", () => RoleSteps), ("homes", () => HomeSteps), ("effects", () => EffectSteps) })
        {
            if (picked.Contains(name))
                foreach (var step in steps())
                    yield return step;
        }
    }

    private static IEnumerable<PictureStep> SectionSteps(string[] all) => SectionSteps(all.ToHashSet());

    internal static void SkipGuide()
    {
        var teach = TeachManager.GetInstance();
        teach.SetTeachId(TeachId.Finish);
        teach.SaveTeachData();
    }

    public bool IsDone => _steps is not null && _step >= _steps.Length;

    private static TourSheet Sheet => s_sheet ?? throw new InvalidOperationException("No sheet is being filled.");

    /// <summary>Call after each frame is drawn; false once the last picture is saved.</summary>
    public bool Step(DesktopWindow window, long frame)
    {
        _steps ??= StepsOf();
        if (IsDone)
            return false;
        if (_step == 0 && _waitingSince < 0)
            window.Resize(FrameSize.Width, FrameSize.Height);
        Drive();
        var step = _steps[_step];
        _waitingSince = _waitingSince < 0 ? frame : _waitingSince;
        if (_readyFrame < 0)
        {
            if (!step.IsReady())
            {
                if (frame - _waitingSince > TimeoutFrames)
                    throw new InvalidOperationException($"The tour's pictures waited in vain at step {_step}.");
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

    /// <summary>The step that saves the sheet filled so far.</summary>
    private static PictureStep SaveSheet(string name) => new(() => true, null, SettleFrames: 0, Take: shot =>
    {
        using var sheet = Sheet;
        sheet.Save(shot.PathOf(name));
        s_sheet = null;
        Console.WriteLine($"Saved {name}.");
    });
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
