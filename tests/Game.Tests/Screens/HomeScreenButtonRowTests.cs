using LanternRun.Game.Tests.Harness;
using LanternRun.Game.Tests.Meta;

namespace LanternRun.Game.Tests.Screens;

/// <summary>A button that a screen wires does nothing without its row in the button table, so the home screen, the gift packs and the shared popups are opened and asked.</summary>
[Collection(MetaGame.Name)]
public class HomeScreenButtonRowTests
{
    private const double BootSeconds = 30;

    [Fact]
    public void Every_button_that_the_home_screen_the_gift_packs_and_the_shared_popups_wire_has_its_row()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, BootSeconds);
        game.RunUntil(static () => HomeManager.GetInstance().isRandyHome() && !FUIPopupManager.GetInstance().hasAnyPopup, BootSeconds);
        List<string> missing = [.. MissingRows(game, FUIWindowId.HomeUI)];

        (FUIWindowId Window, Action Open)[] popups =
        [
            (FUIWindowId.haohualibao, static () => FUIPopupManager.GetInstance()
                .ShowPopup<FUIWindow_haohualibaoVO>(FUIWindowId.haohualibao)
                .Initialize([.. PlayerGiftManager.GetInstance().GetGifts()], -1)),
            (FUIWindowId.ZorinGift, static () => FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.ZorinGift)),
            (FUIWindowId.GlobalTextPopupMessage, static () => Global.TextPopupBox("?")),
            (FUIWindowId.Jixuguankan_1, static () => Global.GoOnVideoPopupBox("?", null)),
            (FUIWindowId.RewardTips, static () => FUIWindow_RewardTipsVO.Open().Initialize((int)Currency.Gold, 1, "", null)),
        ];
        foreach (var (popup, open) in popups)
        {
            game.Inside(open);
            game.RunFrames(2);
            missing.AddRange(MissingRows(game, popup));
            game.Inside(() => FUIPopupManager.GetInstance().ClosePopup(FUIPopupManager.GetInstance().GetWindow(popup)!, now: true));
            game.RunFrames(2);
        }

        Assert.Empty(missing);
    }

    /// <summary>The registrations of the window's buttons that find no custom row of the window's own, or a note that it wired none.</summary>
    private static string[] MissingRows(TestGame game, FUIWindowId window) => game.Inside(() =>
    {
        var events = FUIEventManager.GetInstance();
        var registrations = events.Registrations.Where(registration => registration.windowObject.Id == window).ToList();
        if (registrations.Count == 0)
            return [$"{window} wired no button"];
        return registrations
            .Where(registration => events.FindRow(registration) is not { eventType: (int)FUIEventType.Custom })
            .Select(registration => $"{window} {registration.name}")
            .ToArray();
    });
}
