using System.Text.Json;
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Tests.Shop;

/// <summary>Starting the game at home, and a phone that answers every purchase and video with one result.</summary>
internal static class ShopGame
{
    public const double BootSeconds = 30;

    public static TestGame Start()
    {
        var game = TestGame.Start(Saves.FirstStart);
        ReachHome(game);
        return game;
    }

    /// <summary>At home with the tutorial behind: its guard keeps videos back while it runs.</summary>
    public static TestGame StartPastTheTutorial()
    {
        var game = Start();
        game.Inside(static () =>
        {
            UserDataManager.GetInstance().GetTeach().teachType = (int)TeachId.Finish;
            UserDataManager.GetInstance().SoleSaveTeach();
        });
        game.Restart();
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home
            && HomeManager.GetInstance().isRandyHome(), BootSeconds);
        game.RunSeconds(1);
        game.Inside(static () => FUIPopupManager.GetInstance().ClosePopups());
        game.RunSeconds(0.5);
        return game;
    }

    public static void ReachHome(TestGame game)
    {
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home
            && HomeManager.GetInstance().isRandyHome() && !FUIPopupManager.GetInstance().hasAnyPopup, BootSeconds);
        game.RunFrames(2);
    }

    /// <summary>Purchases and videos end with <paramref name="result"/> one frame after they are asked for.</summary>
    public static void AnswerWith(TestGame game, int result) => game.Inside(host =>
    {
        host.Phone.Answer = call =>
        {
            if (call.Method != OrmoSDKManager.UnifiedMethod)
                return;
            using var request = JsonDocument.Parse(call.Argument);
            string method = request.RootElement.GetProperty("methodName").GetString() ?? "";
            string handler = request.RootElement.GetProperty(ORMO_INF_HANDLER_NAME).GetString() ?? "";
            switch (method)
            {
                case SDK_METHOD_PAY:
                    string order = request.RootElement.GetProperty("methodParam").GetString() ?? "{}";
                    // A store says why a payment failed; the game words the other outcomes itself.
                    using (var bought = JsonDocument.Parse(order))
                    {
                        Post(NOTIFY_DATA_ID_PAY, result, new()
                        {
                            [NOTIFY_DATA_KEY_PAYNAME] = bought.RootElement.GetProperty("payName").GetString() ?? "",
                            [NOTIFY_DATA_KEY_DESC] = result == UNIFIED_FAIL ? "支付失败" : "",
                        });
                    }
                    break;
                case AdMethods.IsVideoPrepare:
                    Post(NOTIFY_DATA_ID_PLUGIN_AD_PREPARE, UNIFIED_SUCCESS, new() { [ORMO_INF_HANDLER_NAME] = handler });
                    break;
                case AdMethods.ShowRewardVideo or AdMethods.ShowVideo:
                    Post(NOTIFY_DATA_ID_PLUGIN_AD_SHOW, result, new() { [ORMO_INF_HANDLER_NAME] = handler });
                    break;
            }
        };
    });

    /// <summary>
    /// Clicks the element at <paramref name="path"/> twice in a row, as a hasty player would: the second tap lands where
    /// the first did, on whatever the first has put over it by then.
    /// </summary>
    public static void DoubleClick(TestGame game, string path)
    {
        float x = game.Inside(() => UiRoot.ToScreen(UiSearch.CentreOf(UiSearch.FindClickable(path, out _)!)).X);
        float y = game.Inside(() => UiRoot.ToScreen(UiSearch.CentreOf(UiSearch.FindClickable(path, out _)!)).Y);
        game.Click(path);
        game.Inside(host => host.Tap(new Vector2(x, y)));
    }

    /// <summary>The purse: gold, diamonds, firecrackers.</summary>
    public static (long Gold, long Diamonds, long Firecrackers) Purse(TestGame game) => game.Inside(static () =>
    {
        var saves = UserDataManager.GetInstance();
        return (saves.GetCurrency(Currency.Gold), saves.GetCurrency(Currency.Diamond), saves.GetCurrency(Currency.Firecracker));
    });

    public static bool IsPopup(TestGame game, FUIWindowId window) =>
        game.Inside(() => FUIPopupManager.GetInstance().GetWindow(window) is not null);

    /// <summary>The text of the message box on top, or null when none is shown.</summary>
    public static string? Message(TestGame game) => game.Inside(static () =>
        FUIPopupManager.GetInstance().GetWindow(FUIWindowId.GlobalTextPopupMessage)?.GetFuiWindow() is UI_GlobalTextPopupMessage box
            ? box.m_shezhi.m_Text_1.Text
            : null);

    private static void Post(string id, int result, Dictionary<string, string> param) => MainThread.Post(() =>
        OrmoSDKTools.PostNotification(id, new OrmoNotifyDataBean(id, result, param)));
}
