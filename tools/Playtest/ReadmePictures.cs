using LanternRun.Desktop;

namespace LanternRun.Playtest;

/// <summary>
/// The frames that the readme shows, from a new player's first start: "home.png" at the home, "run/NNN.png" a stretch
/// of a steered run (the animation's frames), "run.png" a moment later and "result.png" the run's result. The pictures
/// of the other worlds come from the tour's worlds section; tools/readme-pictures.sh puts them all together.
/// </summary>
internal sealed class ReadmePictures(string folder)
{
    /// <summary>The window's shape as the readme shows it: a phone's portrait.</summary>
    public static readonly WindowSize FrameSize = new(405, 720);

    /// <summary>Long enough for the run's opening to be over and the first pieces to stand ahead.</summary>
    private const int FramesIntoRun = 420;

    /// <summary>The animation: every sixth frame of four seconds, ten pictures a second.</summary>
    private const int AnimationStride = 6;

    private const int AnimationPictures = 40;

    private readonly RunPilot _pilot = new();
    private readonly PictureWalk _walk = new("readme's pictures", folder,
    [
        new(WindowTour.IsAtHome, null, SettleFrames: 120, Take: shot => Save(shot, "home.png")),
        // The guided first run stops for each move it teaches; the readme shows a run as every later one plays.
        new(() => true, TourPictures.SkipGuide),
        new(TourPictures.IsRunning, null, SettleFrames: FramesIntoRun),
        .. Enumerable.Range(1, AnimationPictures).Select(n =>
            new PictureStep(() => true, null, SettleFrames: AnimationStride, Take: shot => Save(shot, $"run/{n:000}.png"))),
        new(() => true, null, SettleFrames: 240, Take: shot => Save(shot, "run.png")),
        new(() => true, TourPictures.EndRun),
        new(() => WindowTour.IsShown(FUIWindowId.ResultUI), null, SettleFrames: 240, Take: shot => Save(shot, "result.png")),
    ]);

    /// <summary>The steps from the ending of the run on, which the pilot leaves alone.</summary>
    private const int UnpilotedSteps = 2;

    public bool IsDone => _walk.IsDone;

    /// <summary>Call after each frame is drawn; false once the last picture is saved.</summary>
    public bool Step(DesktopWindow window, long frame)
    {
        // The pilot presses start once the home is pictured, and steers until the run is ended for its result.
        if (_walk.Current > 0 && _walk.Current < _walk.Count - UnpilotedSteps)
            _pilot.Step();
        return _walk.Step(window, frame);
    }

    private static void Save(Shot shot, string name)
    {
        string path = shot.PathOf(name);
        shot.Window.SaveFrame(path);
        Console.WriteLine($"Saved {path}.");
    }
}
