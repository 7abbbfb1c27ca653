/*
 * Pushes four currency pickups into the game screen within one frame and counts the toast elements
 * in its view as time passes. The counts should go from 4 to 1 to 0.
 */
using LanternRun.Game.Tests.Harness;

namespace LanternRun.Game.Tests.Screens;

/// <summary>Pickups come faster than their toasts can show; each waits its turn and none is lost.</summary>
public class HudToastTests
{
    private const double BootSeconds = 30;
    private const double ToastSeconds = 2.75;

    [Fact]
    public void Four_pickups_in_one_frame_are_shown_one_after_another_and_then_cleared()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunUntilAtHome();
        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.Game));
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.GameUI) is { } hud && hud.IsShow(), BootSeconds);

        game.Inside(static () =>
        {
            for (int i = 1; i <= 4; i++)
                FUIWindow_GameUIVO.PushGameUIAddCurrencyEvent(Currency.Gold, i);
        });
        game.RunFrames(2);
        int waiting = game.Inside(static () => Toasts().Count);
        // Three toasts take 8.25 s, so at 8.75 s only the fourth is left. It ends at 11 s, before
        // the last count at about 11.5 s.
        game.RunSeconds(ToastSeconds * 3 + 0.5);
        int lastOnly = game.Inside(static () => Toasts().Count);
        game.RunSeconds(ToastSeconds);

        Assert.Equal(4, waiting);
        Assert.Equal(1, lastOnly);
        Assert.Equal(0, game.Inside(static () => Toasts().Count));
    }

    /// <summary>
    /// Queued toasts are already children of the view, so this counts those waiting as well as the
    /// one showing.
    /// </summary>
    private static List<UI_AddCurrencyPropEvent> Toasts() =>
        [.. ((FUIWindow_GameUIVO)FUIManager.Instance.GetWindow(FUIWindowId.GameUI)!).View.Children.OfType<UI_AddCurrencyPropEvent>()];
}
