/*
 * Visits the upgrade screen, then its popups one at a time, then the egg screen and the popup its
 * open button leads to, all in one started game. The buttons without a row are collected in one
 * list and checked at the end, so a failure names them together. Some windows need state set
 * before they open: a home id for two of the popups, and a waiting egg for the egg screen.
 */
using LanternRun.Game.Tests.Harness;

namespace LanternRun.Game.Tests.Screens;

/// <summary>The upgrade screen, its popups, the egg screen and the egg popup are opened in turn, and every button they wire must find its row.</summary>
public class UpgradeAndEggButtonRowTests
{
    private const double BootSeconds = 30;

    [Fact]
    public void Every_button_that_the_upgrade_and_egg_screens_wire_has_its_row()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunUntilAtHome();

        List<string> missing = [.. ShowInterface(game, FUIInterfaceId.HomeUpgrade, FUIWindowId.HomeUpgrade)];
        // The home id is handed over through static setters, so it has to be set before the loop
        // below opens these two popups.
        game.Inside(static () => FUIWindow_Lock_buildingVO.SetHomeId(2));
        game.Inside(static () => FUIWindow_JiesuojianzhuVO.SetHomeId(2));
        FUIWindowId[] popups =
        [
            FUIWindowId.Jianzhushengji, FUIWindowId.NotUI, FUIWindowId.Mianfeijianzao, FUIWindowId.Jiesuojianzhu,
            FUIWindowId.Lock_building, FUIWindowId.JiangLi,
        ];
        foreach (var popup in popups)
        {
            game.Inside(() => { FUIPopupManager.GetInstance().ShowPopup(popup); });
            game.RunFrames(2);
            missing.AddRange(ButtonRows.MissingRows(game, popup));
            game.Inside(() => FUIPopupManager.GetInstance().ClosePopup(FUIPopupManager.GetInstance().GetWindow(popup)!, now: true));
            game.RunFrames(2);
        }

        // An egg whose countdown is over waits in the queue, so the open button shows and opens the popup.
        game.Inside(static () =>
        {
            var saves = UserDataManager.GetInstance();
            saves.AddBoxCurrency(Currency.Egg_green);
            var box = saves.GetBox();
            (box.normalboxstatus, box.normalboxStamp) = (2, 0);
        });
        missing.AddRange(ShowInterface(game, FUIInterfaceId.EggUI, FUIWindowId.EggUI));
        // The button is entered by its name through the event manager, not by a pointer click, and
        // the popup it opens is then awaited.
        game.Inside(static () => FUIEventManager.GetInstance().EnterBtn("Btn_dakaianniu"));
        game.RunUntil(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.EggUI_Open) is not null, BootSeconds);
        game.RunFrames(2);
        missing.AddRange(ButtonRows.MissingRows(game, FUIWindowId.EggUI_Open));

        Assert.Empty(missing);
    }

    /// <summary>
    /// Switches to an interface, waits until its window reports itself shown, gives it another
    /// second to settle and returns the names of its buttons without a row.
    /// </summary>
    private static string[] ShowInterface(TestGame game, FUIInterfaceId target, FUIWindowId window)
    {
        game.Inside(() => Global.ChangeInterface(target));
        game.RunUntil(() => FUIManager.Instance.GetWindow(window) is { } shown && shown.IsShow(), BootSeconds);
        game.RunSeconds(1);
        return ButtonRows.MissingRows(game, window);
    }
}
