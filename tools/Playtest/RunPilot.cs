namespace LanternRun.Playtest;

/// <summary>
/// Plays the game in the real window without a hand on it, for pictures of a run: it presses the home's start button,
/// answers the tutorial's prompts, and then steers with the <see cref="Autopilot"/>.
/// </summary>
internal sealed class RunPilot
{
    private const string StartButton = "Btn_kaishi";

    private static readonly SwipeDirection[] Moves = [SwipeDirection.Up, SwipeDirection.Down, SwipeDirection.Left, SwipeDirection.Right];

    private bool _hasStarted;

    /// <summary>Steers the run in place of the <see cref="Autopilot"/>.</summary>
    public Func<SwipeDirection>? Steer { get; set; }

    /// <summary>One look at the game, after a frame.</summary>
    public void Step()
    {
        if (!_hasStarted)
        {
            if (Find(UiRoot.View, StartButton) is { } button)
            {
                button.Clicked.Raise();
                _hasStarted = true;
            }

            return;
        }

        if (!GameManager.IsRun())
            return;
        if (Time.Scale == 0)
        {
            // A tutorial prompt holds the run until the one move it asks for.
            if (TeachManager.GetInstance().IsTeachGame() && PlayerManager.GetInstance().GetPlayerCtrl() is { } runner
                && Moves.Where(move => !runner.IsTeachNotDirction(move)).ToList() is [var asked])
                FingerMoveEvent.PushSwipe(asked);
            return;
        }

        if ((Steer ?? Autopilot.Next)() is var move && move != SwipeDirection.Non)
            FingerMoveEvent.PushSwipe(move);
    }

    internal static UiElement? Find(UiPanel panel, string name)
    {
        foreach (var child in panel.ChildrenInDrawOrder)
        {
            if (child.Name == name && child.IsShown && child.Touchable)
                return child;
            if (child is UiPanel inner && Find(inner, name) is { } found)
                return found;
        }

        return null;
    }
}
