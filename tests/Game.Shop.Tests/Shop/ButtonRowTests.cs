/*
 * Opens the windows one after another in a single game and adds what ButtonRows.MissingRows
 * reports for each to one list. That list is checked at the very end, so a failure shows the gaps
 * of several windows at once. Screens are reached by changing the interface, the chest reveal by a
 * real click on the free chest, and the remaining windows as popups over the home, which is why
 * the game goes back there in between.
 */
using LanternRun.Game.Tests.Screens;

namespace LanternRun.Game.Tests.Shop;

/// <summary>Each window of the shop, the packs, the motorbikes, the chests and the settings is opened, and every button it wires must find its row.</summary>
public class ButtonRowTests
{
    [Fact]
    public void Every_button_that_these_windows_wire_has_its_row()
    {
        using var game = ShopGame.Start();
        List<string> missing = [];

        foreach (var (target, window) in (ReadOnlySpan<(FUIInterfaceId, FUIWindowId)>)[(FUIInterfaceId.PayTheMall, FUIWindowId.GouMai), (FUIInterfaceId.TreasureChest, FUIWindowId.TreasureChest)])
        {
            game.Inside(() => Global.ChangeInterface(target));
            game.RunUntil(() => FUIManager.Instance.GetWindow(window) is { } shown && shown.IsShow(), ShopGame.BootSeconds);
            game.RunSeconds(0.5);
            missing.AddRange(ButtonRows.MissingRows(game, window));
        }

        // A stamp of zero makes the free chest ready, so the click below leads to the reveal
        // window.
        game.Inside(static () => UserDataManager.GetInstance().GetBox().freeboxStamp = 0);
        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.TreasureChest));
        game.RunSeconds(0.5);
        game.Click("Btn_liidakai1");
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.TreasureChest_dakai) is { } shown && shown.IsShow());
        missing.AddRange(ButtonRows.MissingRows(game, FUIWindowId.TreasureChest_dakai));
        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.Home));
        ShopGame.ReachHome(game);

        (FUIWindowId Window, Action<FUIWindowBase> Fill)[] popups =
        [
            (FUIWindowId.GameSettingUI, _ => { }),
            (FUIWindowId.Bangzhuxinxi, window => ((FUIWindow_BangzhuxinxiVO)window).SetViewData(GameInfoStringId.help)),
            (FUIWindowId.CodeUI, _ => { }),
            (FUIWindowId.GameExitUI, _ => { }),
            (FUIWindowId.FootballReward, _ => { }),
            (FUIWindowId.juesekubao, _ => { }),
            (FUIWindowId.mianfeilibaoCom, _ => { }),
            (FUIWindowId.Tishiwenzi, window => ((FUIWindow_TishiwenziVO)window).Initialize(Currency.Gold, 100, Currency.Firecracker, 4, null)),
            (FUIWindowId.Gamemoto, window => ((FUIWindow_GamemotoVO)window).SetupVisible(-1)),
            (FUIWindowId.NewitemsUI, window => ((FUIWindow_NewitemsUIVO)window).Initialize(2201, null)),
        ];
        foreach (var (window, fill) in popups)
        {
            // The popup is filled in the same call that shows it, so no frame runs on a window
            // without its data. Entries with an empty action are checked just as they open.
            game.Inside(() => fill(FUIPopupManager.GetInstance().ShowPopup(window)!));
            game.RunFrames(2);
            missing.AddRange(ButtonRows.MissingRows(game, window));
            // Each popup is closed before the next one opens, and two frames let the closing take
            // effect.
            game.Inside(static () => FUIPopupManager.GetInstance().ClosePopups());
            game.RunFrames(2);
        }

        Assert.Empty(missing);
    }
}
