using System.Reflection;
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Tests.Roles;

/// <summary>Starting at the home, opening the role screen and playing the phone's part in purchases and videos.</summary>
internal static class RoleScreen
{
    public const double BootSeconds = 30;

    /// <summary>Long enough for a screen's or a popup's entrance to end.</summary>
    public const double EntranceSeconds = 1;

    public const int Starter = 2001;

    /// <summary>A role that is sold for money as a pack of its own.</summary>
    public const int PackRole = 2004;

    /// <summary>Games start one at a time: booting several at once in one process has crashed it.</summary>
    public const string Collection = "The role screen, one whole game at a time";

    public static TestGame AtHome(Save? save = null)
    {
        var game = TestGame.Start(save ?? Saves.FirstStart);
        game.RunUntilAtHome();
        return game;
    }

    public static TestGame Open(Save? save = null)
    {
        var game = AtHome(save);
        Show(game);
        return game;
    }

    public static void Show(TestGame game)
    {
        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.JueSeShengJi));
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.JueSeShengJi) is { } shown && shown.IsShow(), BootSeconds);
        game.RunSeconds(EntranceSeconds);
    }

    /// <summary>Presses the right arrow until the role is in the centre and the carousel has settled.</summary>
    public static void BrowseTo(TestGame game, int roleId)
    {
        for (int presses = 0; CentreRole(game) != roleId; presses++)
        {
            Assert.True(presses < 20, $"The carousel never brought role {roleId} to the centre.");
            game.Click("Btn_you");
            game.RunSeconds(EntranceSeconds);
        }
    }

    public static int CentreRole(TestGame game) => game.Inside(static () => Screen().playerInf.id);

    public static FUIWindow_JueSeShengJiVO Screen() =>
        FUIManager.Instance.GetWindowById<FUIWindow_JueSeShengJiVO>(FUIWindowId.JueSeShengJi)!;

    public static bool IsPopup(FUIWindowId id) => FUIPopupManager.GetInstance().GetWindow(id) is not null;

    public static bool IsOwned(TestGame game, int roleId) => game.Inside(() => !UserDataManager.GetInstance().GetPlayer(roleId).isLock);

    public static long Purse(TestGame game, Currency currency) => game.Inside(() => UserDataManager.GetInstance().GetCurrency(currency));

    /// <summary>As the store answering the purchase that is running.</summary>
    public static void AnswerPurchase(TestGame game, string payId, int result)
    {
        game.Inside(() => MainThread.Post(() => OrmoSDKTools.PostNotification(NOTIFY_DATA_ID_PAY,
            new OrmoNotifyDataBean(NOTIFY_DATA_ID_PAY, result, new() { [NOTIFY_DATA_KEY_PAYNAME] = payId }))));
        game.RunSeconds(2);
    }

    /// <summary>
    /// Puts a price from the purse on a role and takes its pack off sale, as a table with such a role would: the shipped
    /// roles for sale all come as packs.
    /// </summary>
    public static void SellFromPurse(TestGame game, int roleId, int consumeId) => game.Inside(() =>
    {
        const BindingFlags Property = BindingFlags.Instance | BindingFlags.Public;
        typeof(PlayerInfoPO).GetProperty(nameof(PlayerInfoPO.buyConsumeId), Property)!.SetValue(Config.Row<PlayerInfoPO>(roleId), consumeId);
        foreach (var gift in Config.Rows<PlayerGiftInfoPO>().Where(gift => gift.playerId == roleId))
            typeof(PlayerGiftInfoPO).GetProperty(nameof(PlayerGiftInfoPO.playerId), Property)!.SetValue(gift, Starter);
    });

    /// <summary>
    /// Past the tutorial, which plays no videos, and with the videos switched on as the partner's parameters switch them;
    /// the headless game never hears those.
    /// </summary>
    public static void TurnAdsOn(TestGame game) => game.Inside(static () =>
    {
        TeachManager.GetInstance().SetTeachId(TeachId.Finish);
        typeof(ADManager).GetField("_isAllSwitch", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(ADManager.GetInstance(), true);
    });

    /// <summary>As a table whose role has a small pack: the shipped small pack's role is not shown.</summary>
    public static void OfferSmallPack(TestGame game, int roleId) => game.Inside(() => PlayerGiftManager.GetInstance().GetGift2s()
        .Add(Config.Rows<PlayerGiftInfoPO>().First(gift => gift.playerId == roleId)));

    public static void SetPurse(TestGame game, Currency currency, long amount) => game.Inside(() =>
    {
        var saves = UserDataManager.GetInstance();
        saves.AddCurrency(currency, amount - saves.GetCurrency(currency), isSyncUI: true);
    });
}

[CollectionDefinition(RoleScreen.Collection, DisableParallelization = true)]
public sealed class RoleScreenCollection;
