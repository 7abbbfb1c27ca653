/*
 * Walks one started game from the cover through the home and a run to the result, and asks
 * ButtonRows.MissingRows about each window while it is open. The answers gather in one list that
 * is checked only at the end, so one failure names the gaps of several screens together. The order
 * matters, because each stage is reached from the one before it and a window is awaited or given a
 * few frames before it is asked.
 */
using LanternRun.Game.Tests.Harness;

namespace LanternRun.Game.Tests.Screens;

/// <summary>A button that a screen wires does nothing without its row in the button table, so each screen of a run is opened and asked.</summary>
public class RunScreenButtonRowTests
{
    private const double BootSeconds = 30;

    [Fact]
    public void Every_button_that_the_screens_of_a_run_wire_has_its_row()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetWindow(FUIWindowId.CoverUI) is not null, BootSeconds);
        List<string> missing = [.. ButtonRows.MissingRows(game, FUIWindowId.CoverUI)];

        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, BootSeconds);
        // The interface id alone is not enough to go on: the home must report itself too, and no
        // popup may still be open.
        game.RunUntil(static () => HomeManager.GetInstance().isRandyHome() && !FUIPopupManager.GetInstance().hasAnyPopup, BootSeconds);
        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.Game));
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.GameUI) is { } hud && hud.IsShow(), BootSeconds);
        game.RunFrames(2);
        missing.AddRange(ButtonRows.MissingRows(game, FUIWindowId.GameUI));

        foreach (var popup in (FUIWindowId[])[FUIWindowId.GamePauseUI, FUIWindowId.GameRefocusUI, FUIWindowId.HelpMeUI, FUIWindowId.Mianfeituijian])
        {
            game.Inside(() => { FUIPopupManager.GetInstance().ShowPopup(popup); });
            game.RunFrames(2);
            missing.AddRange(ButtonRows.MissingRows(game, popup));
            // Closed at once, before the next one opens, so that the popups do not pile up over
            // the run.
            game.Inside(() => FUIPopupManager.GetInstance().ClosePopup(FUIPopupManager.GetInstance().GetWindow(popup)!, now: true));
            game.RunFrames(2);
        }

        game.Inside(static () => GameManager.GameToResult());
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.ResultUI) is { } result && result.IsShow(), BootSeconds);
        game.RunSeconds(1);
        missing.AddRange(ButtonRows.MissingRows(game, FUIWindowId.ResultUI));

        Assert.Empty(missing);
    }
}
