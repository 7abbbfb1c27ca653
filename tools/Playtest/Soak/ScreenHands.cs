namespace LanternRun.Playtest.Soak;

/// <summary>
/// Makes its way through the screens between runs as a player keen to run again: it turns the revive down, closes the
/// try-out offer, leaves the result, turns down the home's popups with Back and presses start. Each button is pressed
/// once it has stood where a tap reaches it for a reaction time.
/// </summary>
public sealed class ScreenHands
{
    /// <summary>A popup plays its way in before it takes Back.</summary>
    private const double PopupSeconds = 1;

    /// <summary>The screens that come between two runs, each with the button that leads on, in the order they come.</summary>
    private static readonly (string Screen, string Button)[] WayOn =
    [
        ("HelpMeUI", "Btn_close"),
        ("Mianfeituijian", "mianfeituijian/Btn_guanbi"),
        ("ResultUI", "Btn_free"),
    ];

    private string? _aimedAt;
    private double _aimedSince;
    private double _popupSince = double.NaN;
    private bool _isBackHeld;

    /// <summary>Looks at the screen and presses what leads on to the next run, if the time has come.</summary>
    public void Act(HeadlessHost host, double now)
    {
        if (_isBackHeld)
        {
            host.Input.SetKey(Key.Escape, isDown: false);
            _isBackHeld = false;
        }

        foreach (var (screen, button) in WayOn)
        {
            if (host.IsShown(screen))
            {
                Aim(host, button, now);
                return;
            }
        }

        if (FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home && FUIPopupManager.GetInstance().hasAnyPopup)
        {
            if (double.IsNaN(_popupSince))
                _popupSince = now;
            if (now - _popupSince < PopupSeconds)
                return;
            host.Input.SetKey(Key.Escape, isDown: true);
            (_isBackHeld, _popupSince) = (true, double.NaN);
            return;
        }

        _popupSince = double.NaN;
        if (FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home && HomeManager.GetInstance().isRandyHome())
            Aim(host, "Btn_kaishi", now);
    }

    private void Aim(HeadlessHost host, string button, double now)
    {
        if (UiSearch.FindClickable(button, out _) is null)
        {
            _aimedAt = null;
            return;
        }

        if (_aimedAt != button)
        {
            (_aimedAt, _aimedSince) = (button, now);
            return;
        }

        if (now - _aimedSince < SoakPlayer.ReactionSeconds)
            return;
        host.TryClick(button, out _);
        _aimedAt = null;
    }
}
