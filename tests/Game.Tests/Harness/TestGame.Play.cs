namespace LanternRun.Game.Tests.Harness;

// The player's steps. Each fails the test at once when the game logs an error during it.
public sealed partial class TestGame
{
    public const double DefaultTimeoutSeconds = 10;

    /// <summary>A quarter of a second: how long a button stands before a player's tap on it comes.</summary>
    public const int ReactionFrames = 15;

    /// <summary>Long enough for a start to reach the home, with every first-time cost of a fresh context paid.</summary>
    public const double HomeTimeoutSeconds = 30;

    public void RunFrames(int frames) => Inside(host => host.RunFrames(frames));

    /// <summary>Plays until the home screen stands ready for a tap, with no popup over it.</summary>
    public void RunUntilAtHome()
    {
        RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, HomeTimeoutSeconds);
        RunUntil(static () => HomeManager.GetInstance().isRandyHome() && !FUIPopupManager.GetInstance().hasAnyPopup, HomeTimeoutSeconds);
    }

    public void RunSeconds(double seconds) => Inside(host => host.RunSeconds(seconds));

    /// <summary>Moves the wall clock on without playing, as while the phone slept.</summary>
    public void PassTime(TimeSpan span) => Inside(host => host.PassTime(span));

    /// <summary>
    /// Plays until the condition holds, and fails if it does not within the game time given. The condition runs inside
    /// the game's context, before each frame.
    /// </summary>
    public void RunUntil(Func<bool> condition, double timeoutSeconds = DefaultTimeoutSeconds)
    {
        if (Inside(host => host.RunUntil(condition, timeoutSeconds)))
            return;
        Fail($"The condition did not come true within {timeoutSeconds} s of play, at {Situation()}");
    }

    /// <summary>As <see cref="RunUntil(Func{bool}, double)"/>, for a condition on what the host has recorded.</summary>
    public void RunUntil(Func<HeadlessHost, bool> condition, double timeoutSeconds = DefaultTimeoutSeconds)
    {
        if (Inside(host => host.RunUntil(() => condition(host), timeoutSeconds)))
            return;
        Fail($"The condition did not come true within {timeoutSeconds} s of play, at {Situation()}");
    }

    /// <summary>Plays until an element at the path is shown.</summary>
    public void RunUntilShown(string path, double timeoutSeconds = DefaultTimeoutSeconds)
    {
        if (Inside(host => host.RunUntil(() => host.IsShown(path), timeoutSeconds)))
            return;
        Fail($"\"{path}\" was not shown within {timeoutSeconds} s of play, at {Situation()}");
    }

    /// <summary>A key goes down in one frame and up in the next.</summary>
    public void Press(Key key) => Inside(host => host.Press(key));

    /// <summary>A flick of the finger across the middle of the screen.</summary>
    public void Swipe(SwipeDirection direction)
    {
        var stroke = direction switch
        {
            SwipeDirection.Left => -Vector2.UnitX,
            SwipeDirection.Right => Vector2.UnitX,
            SwipeDirection.Up => Vector2.UnitY,
            SwipeDirection.Down => -Vector2.UnitY,
            _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "A swipe goes somewhere."),
        };
        Inside(host => host.Swipe(stroke));
    }

    /// <summary>Taps the centre of the shown, touchable element at the path ("name" or "parent/name") through the pointer.</summary>
    public void Click(string path)
    {
        string? whyNot = Inside(host => host.TryClick(path, out string? reason) ? null : reason);
        if (whyNot is not null)
            Fail($"Cannot click \"{path}\" at {Where()}: {whyNot}");
    }

    /// <summary>
    /// Plays until the element at the path has stood where a tap reaches it for a player's reaction time, as a player
    /// waits for a button to come in, then clicks it; fails with the reason if it never does.
    /// </summary>
    public void ClickWhenReady(string path, double timeoutSeconds = DefaultTimeoutSeconds) =>
        ClickWhenReady(path, static _ => true, timeoutSeconds);

    /// <summary>As <see cref="ClickWhenReady(string, double)"/>, on the element at the path that <paramref name="which"/> picks, as a player picks one of several alike buttons by what it shows.</summary>
    public void ClickWhenReady(string path, Func<UiElement, bool> which, double timeoutSeconds = DefaultTimeoutSeconds)
    {
        int reachable = 0;
        bool IsReady() => (reachable = UiSearch.FindClickable(path, which, out _) is null ? 0 : reachable + 1) > ReactionFrames;
        if (Inside(host => host.RunUntil(IsReady, timeoutSeconds) && host.TryClick(path, which, out _)))
            return;

        string whyNot = Inside(() => UiSearch.FindClickable(path, which, out string reason) is null ? reason : "");
        Fail($"Cannot click \"{path}\" within {timeoutSeconds} s of play, at {Where()}: {whyNot}");
    }

    public bool IsShown(string path) => Inside(host => host.IsShown(path));

    /// <summary>Where the game stands, for a failure report.</summary>
    private string Situation() => _context.Run<HeadlessHost, string>(
        static host => $"{Where(host)}. Shown: {string.Join(", ", UiSearch.ShownNames())}.", _host);

    private string Where() => _context.Run<HeadlessHost, string>(static host => Where(host), _host);

    private static string Where(HeadlessHost host) =>
        $"frame {host.Frames} of scene \"{SceneLoader.CurrentName}\"{(App.IsQuitting ? ", after the game quit" : "")}";
}
