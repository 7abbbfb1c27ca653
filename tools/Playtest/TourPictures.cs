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

    /// <summary>The game's own shape, as every picture of the game is taken.</summary>
    public static readonly WindowSize FrameSize = new(750, 1334);

    /// <summary>The sheet being filled, one picture at a time.</summary>
    private static TourSheet? s_sheet;

    /// <summary>Made when the walk starts: the steps read the tables, which the game loads as it boots.</summary>
    private PictureWalk? _walk;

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
                _walk!.Add(SectionSteps(sections));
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

    public bool IsDone => _walk is { IsDone: true };

    private static TourSheet Sheet => s_sheet ?? throw new InvalidOperationException("No sheet is being filled.");

    /// <summary>Call after each frame is drawn; false once the last picture is saved.</summary>
    public bool Step(DesktopWindow window, long frame)
    {
        _walk ??= new PictureWalk("tour's pictures", folder, StepsOf());
        if (_walk.IsDone)
            return false;
        if (!_walk.HasStarted)
            window.Resize(FrameSize.Width, FrameSize.Height);
        Drive();
        return _walk.Step(window, frame);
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
