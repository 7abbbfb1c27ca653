namespace LanternRun.Playtest.Monkey;

/// <summary>
/// Makes its way back to the home screen as a player who wants out would: Back, the shown close, go-on and leave
/// buttons, and in a run the pause and its way out. It gives up after a bounded number of steps.
/// </summary>
public static class HomeFinder
{
    /// <summary>Steps tried before the home counts as out of reach.</summary>
    public const int MostSteps = 120;

    /// <summary>What a step lets play between its press and the next look: long enough for a popup to come or go.</summary>
    private const double StepSeconds = 0.5;

    /// <summary>Buttons that close, go on or leave, in the order a player looking for the way out would try them.</summary>
    private static readonly string[] WaysOut =
    [
        "Btn_close", "Btn_guanbi", "Btn_back", "Btn_iosGuanbi_1", "Btn_iosGuanbi_2", "Btn_continue", "Btn_free", "Btn_normal_free",
    ];

    private static readonly Vector2[] Moves = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    private const string TutorialDimmer = "teach_keep";

    private const string PauseButton = "Btn_zanting";

    public static bool IsAtHome() =>
        IsShown(FUIWindowId.HomeUI) && HomeManager.GetInstance().isRandyHome() && !FUIPopupManager.GetInstance().hasAnyPopup;

    private static bool IsShownNamed(string name) => UiSearch.FindShown(name).Count > 0;

    /// <summary>A window of the current screens, or a popup over them, is shown.</summary>
    public static bool IsShown(FUIWindowId id) =>
        FUIManager.Exists && (FUIManager.Instance.GetWindow(id) ?? FUIPopupManager.GetInstance().GetWindow(id)) is { } window && window.IsShow();

    /// <summary>True once the home is shown and idle; false if it was not within <see cref="MostSteps"/>, or the app quit.</summary>
    public static bool Reach(HeadlessHost host)
    {
        // Seeded by the frame, so that a launch plays the same way each time it is run.
        var coin = new Random((int)host.Frames);
        for (int step = 0; step < MostSteps && !App.IsQuitting; step++)
        {
            if (IsAtHome())
                return true;
            Act(host, step, back: coin.Next(2) == 0);
            host.RunSeconds(StepSeconds);
        }

        return IsAtHome();
    }

    private static void Act(HeadlessHost host, int step, bool back)
    {
        // The exit question's way out would close the app, so it is never pressed; the pause's ends the run.
        if (IsShown(FUIWindowId.GameExitUI))
        {
            host.Press(Key.Escape);
            return;
        }

        if (IsShown(FUIWindowId.GamePauseUI) && host.TryClick("tanchaung/Btn_exit", out _))
            return;

        // A tutorial prompt holds the run until its move is made; a player tries the moves in turn.
        if (IsShown(FUIWindowId.GameUI) && Time.Scale == 0 && TeachManager.GetInstance().IsTeachGame())
        {
            host.Swipe(Moves[step % Moves.Length]);
            return;
        }

        // A tutorial dims all but the one button that it waits for.
        if (IsShownNamed(TutorialDimmer) && UiSearch.Tappable().FirstOrDefault() is { } guided)
        {
            host.Tap(UiRoot.ToScreen(UiSearch.CentreOf(guided)));
            return;
        }

        // In a run the way out is the pause screen's, which the pause button opens.
        if (back && IsShown(FUIWindowId.GameUI) && host.TryClick(PauseButton, out _))
            return;

        // A random half of the steps are Back: screens whose close and Back lead to each other (the role screen's
        // Back returns to the upgrade screen, whose close returns to the role screen) form circles that a fixed
        // alternation can follow forever.
        if (!back)
        {
            foreach (string button in WaysOut)
            {
                if (host.TryClick(button, out _))
                    return;
            }
        }

        host.Press(Key.Escape);
    }
}
