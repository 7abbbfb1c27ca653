/*
 * Brings the game to its home, opens one popup after another and collects every wired button that
 * has no custom row in the button table. ButtonRows.MissingRows is asked about each window while
 * it is open, and its answers go into one list that must be empty at the end, so a failure names
 * all the gaps together.
 */
using LanternRun.Game.Tests.Harness;

namespace LanternRun.Game.Tests.Screens;

/// <summary>A button that a screen wires does nothing without its row in the button table, so the home screen, its task popup, the gift packs and the shared popups are opened and asked.</summary>
public class HomeScreenButtonRowTests
{
    [Fact]
    public void Every_button_that_the_home_screen_its_popups_and_the_shared_popups_wire_has_its_row()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunUntilAtHome();
        List<string> missing = [.. ButtonRows.MissingRows(game, FUIWindowId.HomeUI)];

        (FUIWindowId Window, Action Open)[] popups =
        [
            (FUIWindowId.haohualibao, static () => FUIPopupManager.GetInstance()
                .ShowPopup<FUIWindow_haohualibaoVO>(FUIWindowId.haohualibao)
                .Initialize([.. PlayerGiftManager.GetInstance().GetGifts()], -1)),
            (FUIWindowId.ZorinGift, static () => FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.ZorinGift)),
            (FUIWindowId.MeiRiRenWu, static () => FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.MeiRiRenWu)),
            (FUIWindowId.GlobalTextPopupMessage, static () => Global.TextPopupBox("?")),
            (FUIWindowId.Jixuguankan_1, static () => Global.GoOnVideoPopupBox("?", null)),
            (FUIWindowId.RewardTips, static () => FUIWindow_RewardTipsVO.Open().Initialize((int)Currency.Gold, 1, "", null)),
        ];
        foreach (var (popup, open) in popups)
        {
            game.Inside(open);
            // The frames let the popup come up before it is asked. A window that wired nothing is
            // reported too, so it cannot pass by being empty.
            game.RunFrames(2);
            missing.AddRange(ButtonRows.MissingRows(game, popup));
            // Closed at once, so that each popup is opened without the one before it.
            game.Inside(() => FUIPopupManager.GetInstance().ClosePopup(FUIPopupManager.GetInstance().GetWindow(popup)!, now: true));
            game.RunFrames(2);
        }

        Assert.Empty(missing);
    }
}
