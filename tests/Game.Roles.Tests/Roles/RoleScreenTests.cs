/*
 * Plays the role screen through a whole headless game: clicks go in by button name or directly as
 * events, and results are read from the screen, the popups and the saved user data. A test usually
 * prepares the save, prices or videos, shows the screen through the RoleScreen helpers, acts, lets
 * frames or seconds pass, and then asserts. Access to game state goes through game.Inside, which
 * runs the lambda in the game's context. Purchases and videos are answered by the test in the
 * phone's place, with refusals tried before success so that a wrongful grant shows up. Several
 * tests then restart the game to prove that the outcome was saved.
 */
using System.Reflection;
using LanternRun.Game.Tests.Screens;
using static LanternRun.Game.Platform.OrmoNotifyConfig;
using static LanternRun.Game.Tests.Roles.RoleScreen;

namespace LanternRun.Game.Tests.Roles;

/// <summary>Browsing, selecting, buying and upgrading roles on the role screen, as a player does it.</summary>
[Collection(RoleScreen.Collection)]
public class RoleScreenTests
{
    /// <summary>
    /// The payment id under which AnswerPurchase reports on PackRole's pack; it has to name the
    /// pack that the button put up for purchase.
    /// </summary>
    private const string PackPayId = "PAY_ID_ROLE_2004";
    /// <summary>
    /// Gold that the pack adds besides the role itself, so a second grant would show as 2000 over
    /// the starting purse.
    /// </summary>
    private const long PackGold = 1000;

    /// <summary>A role without a pack of its own, to be sold from the purse.</summary>
    private const int PurseRole = 2005;
    /// <summary>
    /// A consume id for SellFromPurse, not an amount: row 1 is the price of five firecrackers,
    /// which is why four in the purse fall short.
    /// </summary>
    private const int FiveFirecrackers = 1;
    /// <summary>
    /// Also a consume id. Its price is 100 gold, as the purse test shows: 40 gold leaves 60
    /// missing, and 100 gold is spent down to 0.
    /// </summary>
    private const int HundredGold = 1141;

    [Fact]
    public void Every_button_of_the_role_screen_and_of_its_popups_has_its_row()
    {
        using var game = Open();
        // PackRole needs a small pack in the list before the XiaolibaoUI popup below is
        // initialised with that role.
        OfferSmallPack(game, PackRole);
        // Missing rows are gathered over the screen and its popups and asserted once at the end,
        // so one run names all the gaps.
        List<string> missing = [.. ButtonRows.MissingRows(game, FUIWindowId.JueSeShengJi)];
        (FUIWindowId Window, Action Open)[] popups =
        [
            (FUIWindowId.Gamejuesejiesuo, static () => FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.Gamejuesejiesuo)),
            (FUIWindowId.XiaolibaoUI, static () => FUIPopupManager.GetInstance()
                .ShowPopup<FUIWindow_XiaolibaoUIVO>(FUIWindowId.XiaolibaoUI).Initialize(PackRole, null, null, null)),
            (FUIWindowId.UIUnLockRoleEffect, static () => FUIWindow_UIUnLockRoleEffectVO.Open().Initialize(PackRole, null, null)),
        ];
        // The popups are opened one at a time, with two frames to build after opening and two to
        // go away after closing, so that each check sees its own window.
        foreach (var (window, open) in popups)
        {
            game.Inside(open);
            game.RunFrames(2);
            missing.AddRange(ButtonRows.MissingRows(game, window));
            game.Inside(() => FUIPopupManager.GetInstance().ClosePopups());
            game.RunFrames(2);
        }

        Assert.Empty(missing);
    }

    [Fact]
    public void The_carousel_wraps_round_and_a_selected_role_is_still_selected_after_a_restart()
    {
        // The game stops at home first, because the role has to be unlocked before the screen is
        // shown and reads it.
        using var game = AtHome();
        game.Inside(static () =>
        {
            UserDataManager.GetInstance().GetPlayer(PackRole).isLock = false;
            // Without this save the unlock would live in memory alone and could be gone after the
            // restart further down.
            UserDataManager.GetInstance().SoleSavePlayer();
        });
        Show(game);
        Assert.Equal(Starter, CentreRole(game));
        // The starter is the first in the carousel, so one step left must wrap to the last entry
        // of AllPlayerInf, and one step right must wrap back.
        game.Click("Btn_zuo");
        game.RunSeconds(EntranceSeconds);
        Assert.Equal(game.Inside(static () => PlayerManager.GetInstance().AllPlayerInf[^1].id), CentreRole(game));
        game.Click("Btn_you");
        game.RunSeconds(EntranceSeconds);
        Assert.Equal(Starter, CentreRole(game));

        BrowseTo(game, PackRole);
        Assert.True(game.IsShown("Btn_Select"));
        game.Click("Btn_Select");
        game.RunFrames(2);
        Assert.True(game.IsShown("Btn_HaveSelelct"));
        Assert.Equal(PackRole, game.Inside(static () => Constant.runRolePlayerId));

        game.Restart();
        // FUIManager.Exists is asked first because the condition is polled while the restarted
        // game is still booting, when there may be no instance to query.
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, BootSeconds);
        // The saved user record is checked before the screen is opened, which separates a
        // selection that was not stored from one that is shown wrongly.
        Assert.Equal(PackRole, game.Inside(static () => UserDataManager.GetInstance().GetUser().selectHeroId));
        Show(game);
        Assert.Equal(PackRole, CentreRole(game));
        Assert.True(game.IsShown("Btn_HaveSelelct"));
    }

    [Fact]
    public void A_pack_role_is_granted_once_and_only_by_a_purchase_that_succeeds()
    {
        using var game = Open();
        BrowseTo(game, PackRole);
        // Taken before any purchase, as the baseline for the pack's gold.
        long gold = Purse(game, Currency.Gold);
        // None of these three answers may grant the role. UNIFIED_PROCESSED is among them: a
        // purchase still in progress is not yet a success.
        foreach (int refused in new[] { UNIFIED_FAIL, UNIFIED_CANCEL, UNIFIED_PROCESSED })
        {
            game.Click("Btn_BuyPlayer");
            AnswerPurchase(game, PackPayId, refused);
            // Whatever the refusal opened is closed, so that the next round's click reaches the
            // buy button again.
            game.Inside(static () => FUIPopupManager.GetInstance().ClosePopups());
            game.RunFrames(2);
            Assert.False(IsOwned(game, PackRole), $"answer {refused}");
        }

        // A second press while the store is asked is refused; the one purchase grants once.
        game.Click("Btn_BuyPlayer");
        game.Inside(static () => FUIEventManager.GetInstance().EnterBtn("Btn_BuyPlayer"));
        AnswerPurchase(game, PackPayId, UNIFIED_SUCCESS);
        // The same success is delivered twice, as a store may repeat its answer. The gold check
        // below allows the pack's 1000 once, so a repeated grant would give 2000.
        AnswerPurchase(game, PackPayId, UNIFIED_SUCCESS);
        Assert.True(IsOwned(game, PackRole));
        Assert.Equal(gold + PackGold, Purse(game, Currency.Gold));
        Assert.True(game.Inside(static () => IsPopup(FUIWindowId.UIUnLockRoleEffect)));

        game.Restart();
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, BootSeconds);
        Assert.True(IsOwned(game, PackRole));
        Assert.Equal(gold + PackGold, Purse(game, Currency.Gold));
    }

    [Fact]
    public void A_firecracker_shortage_offers_the_big_pack_for_firecrackers()
    {
        using var game = Open();
        // The price is put on the role before browsing to it, and its pack is moved to another
        // role, so that the buy button takes the purse path instead of the store.
        SellFromPurse(game, PurseRole, FiveFirecrackers);
        // One short of the price of five.
        SetPurse(game, Currency.Firecracker, 4);
        BrowseTo(game, PurseRole);
        game.Click("Btn_BuyPlayer");
        game.RunSeconds(EntranceSeconds);

        // A popup that is not open yields -1 instead of a null dereference, so the test fails on a
        // readable comparison.
        Assert.Equal((int)Currency.Firecracker, game.Inside(static () =>
            FUIPopupManager.GetInstance().GetWindowById<FUIWindow_juesekubaoVO>(FUIWindowId.juesekubao)?.targetCurrencyType ?? -1));
        Assert.False(game.Inside(static () => IsPopup(FUIWindowId.XiaolibaoUI)));
        Assert.False(IsOwned(game, PurseRole));
        // A refused purchase must not take a partial payment: the four firecrackers stay.
        Assert.Equal(4, Purse(game, Currency.Firecracker));
    }

    [Fact]
    public void A_purse_price_is_paid_once_and_a_gold_shortage_asks_for_a_firecracker_per_30_gold()
    {
        using var game = Open();
        SellFromPurse(game, PurseRole, HundredGold);
        SetPurse(game, Currency.Gold, 40);
        BrowseTo(game, PurseRole);
        game.Click("Btn_BuyPlayer");
        game.RunSeconds(EntranceSeconds);
        // The first text is the missing gold, 100 - 40 = 60. The second is its cost in
        // firecrackers at one per 30 gold, 60 / 30 = 2.
        Assert.Equal(("60", "2"), game.Inside(static () =>
        {
            var popup = FUIPopupManager.GetInstance().GetWindowById<FUIWindow_TishiwenziVO>(FUIWindowId.Tishiwenzi)!.View.m_com;
            return (popup.m_Com_qian.m_title.Text, popup.m_Btn_huobi.m_Btn_HS.m_Com.m_title.Text);
        }));
        game.Inside(static () => FUIPopupManager.GetInstance().ClosePopups());
        game.RunFrames(2);
        Assert.False(IsOwned(game, PurseRole));
        Assert.Equal(40, Purse(game, Currency.Gold));

        SetPurse(game, Currency.Gold, 100);
        // Both presses happen in one call with no frame between them, so the screen has no chance
        // to redraw or hide the button. The purchase itself must refuse the second.
        game.Inside(static () =>
        {
            FUIEventManager.GetInstance().EnterBtn("Btn_BuyPlayer");
            FUIEventManager.GetInstance().EnterBtn("Btn_BuyPlayer");
        });
        game.RunFrames(2);
        Assert.True(IsOwned(game, PurseRole));
        // Exactly one payment of 100 was taken from 100.
        Assert.Equal(0, Purse(game, Currency.Gold));
        Assert.True(game.IsShown("Btn_Select"));

        game.Restart();
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, BootSeconds);
        Assert.True(IsOwned(game, PurseRole));
        Assert.Equal(0, Purse(game, Currency.Gold));
    }

    [Fact]
    public void A_prop_level_is_paid_once_by_a_double_click_and_kept_after_a_restart()
    {
        using var game = Open();
        // The price is read from the first row's own consume entry, so the test follows the table.
        // If the first child were not an upgrade row, the id would be 0 and the lookup would
        // decide the outcome.
        long price = game.Inside(static () =>
            ConsumeManager.GetInstance().GetConsume(Screen().View.m_List.GetChildAt(0) is UI_jueSeShengjiu row ? row.GetUpgradeConsumeId() : 0)!.value2);
        // The purse holds exactly one level's price, so the second click cannot pay and must take
        // the shortage path.
        SetPurse(game, Currency.Gold, price);
        int level = game.Inside(static () => UserDataManager.GetInstance().GetPlayer(Starter).doubleGoldLv);
        // Two clicks raised back to back stand for a double click, without a frame in between. The
        // first row is the double-gold prop, which is why doubleGoldLv is the level compared.
        game.Inside(static () =>
        {
            var button = ((UI_jueSeShengjiu)Screen().View.m_List.GetChildAt(0)).m_Btn_xiaohao;
            button.Clicked.Raise();
            button.Clicked.Raise();
        });
        game.RunSeconds(EntranceSeconds);

        Assert.Equal(level + 1, game.Inside(static () => UserDataManager.GetInstance().GetPlayer(Starter).doubleGoldLv));
        Assert.Equal(0, Purse(game, Currency.Gold));
        // The second click found the purse empty and offered the way to more gold instead.
        Assert.True(game.Inside(static () => IsPopup(FUIWindowId.Jianzhushengji)));

        game.Restart();
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, BootSeconds);
        Assert.Equal(level + 1, game.Inside(static () => UserDataManager.GetInstance().GetPlayer(Starter).doubleGoldLv));
        Assert.Equal(0, Purse(game, Currency.Gold));
    }

    [Fact]
    public void A_free_level_is_granted_once_and_only_by_a_watched_video()
    {
        using var game = AtHome();
        // Videos are switched on before the screen is shown, so that the screen already finds them
        // available when it opens.
        TurnAdsOn(game);
        Show(game);
        // As the readiness answer that a showing asks for; the headless game lacks the partner's switch for it.
        game.Inside(static () => typeof(FUIWindow_JueSeShengJiVO)
            .GetMethod("OfferFreeUpgrade", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(Screen(), [true]));
        // FindIndex gives -1 when no row carries the offer, which the next assertion turns into a
        // clear message. The index is kept because the same row is pressed in each round.
        int offered = game.Inside(static () => Rows().FindIndex(static row => row.isAdFree));
        Assert.True(offered >= 0, "a ready video offers one row's next level for free");
        // The sum of the starter's four prop levels is used because the offer may land on any row;
        // one granted level raises the sum by one whichever prop it was.
        int levels = StarterLevels(game);
        // A cancelled, pending or failed video must leave the levels alone and the offer standing,
        // since the same row is pressed again each time.
        foreach (int unwatched in new[] { UNIFIED_CANCEL, UNIFIED_PROCESSED, UNIFIED_FAIL })
        {
            AnsweringPhone.AnswerVideos(game, unwatched);
            game.Inside(() => Rows()[offered].m_Btn_mianfei.Clicked.Raise());
            game.RunSeconds(EntranceSeconds);
            Assert.Equal(levels, StarterLevels(game));
        }

        // The answer is set before the presses. Two presses in one call must still give a single
        // level.
        AnsweringPhone.AnswerVideos(game, UNIFIED_SUCCESS);
        game.Inside(() =>
        {
            Rows()[offered].m_Btn_mianfei.Clicked.Raise();
            Rows()[offered].m_Btn_mianfei.Clicked.Raise();
        });
        game.RunSeconds(EntranceSeconds);
        Assert.Equal(levels + 1, StarterLevels(game));
        Assert.False(game.Inside(static () => Rows().Exists(static row => row.isAdFree)), "the offer ends with the level it gave");
    }

    [Fact]
    public void A_try_out_is_granted_once_by_a_watched_video_and_ends_in_the_starter_role()
    {
        using var game = AtHome();
        TurnAdsOn(game);
        Show(game);
        BrowseTo(game, PackRole);
        // One try is left for the role. It must survive the three unwatched videos and be used up
        // by the watched one.
        game.Inside(static () => UserDataManager.GetInstance().GetPlayer(PackRole).tryCount = 1);
        // The order counts: UNIFIED_FAIL comes last because the retry popup checked after the loop
        // is the one that a failed video opens.
        foreach (int unwatched in new[] { UNIFIED_CANCEL, UNIFIED_PROCESSED, UNIFIED_FAIL })
        {
            AnsweringPhone.AnswerVideos(game, unwatched);
            game.Inside(static () => Screen().View.m_btnTry.Clicked.Raise());
            game.RunSeconds(EntranceSeconds);
            Assert.Equal(Starter, game.Inside(static () => Constant.Select_HeroId));
        }

        // The failed video offers to try again.
        Assert.True(game.Inside(static () => IsPopup(FUIWindowId.Jixuguankan_1)));
        game.Inside(static () => FUIPopupManager.GetInstance().ClosePopups());
        AnsweringPhone.AnswerVideos(game, UNIFIED_SUCCESS);
        // A double press before any frame passes must start one try-out; the count going from 1 to
        // 0 is checked below.
        game.Inside(static () =>
        {
            Screen().View.m_btnTry.Clicked.Raise();
            Screen().View.m_btnTry.Clicked.Raise();
        });
        game.RunSeconds(EntranceSeconds);

        // The try-out selects the role without unlocking it: the selected id becomes PackRole and
        // the try is spent, while IsOwned stays false.
        Assert.Equal((PackRole, 0), game.Inside(static () => (UserDataManager.GetInstance().GetUser().selectHeroId, UserDataManager.GetInstance().GetPlayer(PackRole).tryCount)));
        Assert.True(game.IsShown("btnTried"));
        Assert.False(IsOwned(game, PackRole));

        // One second past the try-out's length, so the check does not rest on the exact moment of
        // expiry. Two frames then let the game notice it.
        game.PassTime(TimeSpan.FromMinutes(Global.TryOutMinutes) + TimeSpan.FromSeconds(1));
        game.RunFrames(2);
        Assert.Equal((Starter, Starter), game.Inside(static () => (UserDataManager.GetInstance().GetUser().selectHeroId, Constant.runRolePlayerId)));
        // That was the day's one try: the role is for sale again, with no try offered.
        Assert.True(game.IsShown("Btn_BuyPlayer"));
        Assert.False(game.IsShown("btnTry"));
    }

    [Fact]
    public void The_small_pack_grants_once_and_its_celebration_ends_only_after_its_entrance()
    {
        using var game = AtHome();
        OfferSmallPack(game, PackRole);
        game.Inside(static () =>
        {
            // The counters are static and would otherwise carry over from earlier use in the same
            // process.
            Calls.Reset();
            FUIPopupManager.GetInstance().ShowPopup<FUIWindow_XiaolibaoUIVO>(FUIWindowId.XiaolibaoUI)
                .Initialize(PackRole, static () => Calls.Success++, static () => Calls.Fail++, static () => Calls.Tap++);
        });
        game.RunSeconds(EntranceSeconds);
        // The payment id is taken from the open popup, so the answer matches whichever pack it
        // really offers.
        string payId = game.Inside(static () =>
            FUIPopupManager.GetInstance().GetWindowById<FUIWindow_XiaolibaoUIVO>(FUIWindowId.XiaolibaoUI)!.View.m_Com_jianzhujiesuo.m_jspfItem.payId);
        game.Click("btn_xiaolibao");
        // A second press while the first purchase is pending, sent as an event so that it does not
        // depend on the button still being clickable.
        game.Inside(static () => FUIEventManager.GetInstance().EnterBtn("btn_xiaolibao"));
        AnswerPurchase(game, payId, UNIFIED_SUCCESS);

        Assert.True(IsOwned(game, PackRole));
        Assert.False(game.Inside(static () => IsPopup(FUIWindowId.XiaolibaoUI)));
        Assert.True(game.Inside(static () => IsPopup(FUIWindowId.UIUnLockRoleEffect)));

        // The celebration is still entering, so this tap must be ignored. Had it counted, Tap
        // would read 2 after the next one.
        game.Inside(static () => FUIEventManager.GetInstance().EnterBtn("AnyClick"));
        game.RunFrames(2);
        Assert.True(game.Inside(static () => IsPopup(FUIWindowId.UIUnLockRoleEffect)), "a tap during the entrance");

        game.RunSeconds(2);
        game.Click("AnyClick");
        game.RunFrames(2);
        // The tap is reported at once, but success only after the popup has closed, hence (1, 0,
        // 0) now and (1, 1, 0) a second later.
        Assert.Equal((1, 0, 0), game.Inside(static () => (Calls.Tap, Calls.Success, Calls.Fail)));
        game.RunSeconds(1);
        Assert.Equal((1, 1, 0), game.Inside(static () => (Calls.Tap, Calls.Success, Calls.Fail)));
        Assert.False(game.Inside(static () => IsPopup(FUIWindowId.UIUnLockRoleEffect)));
    }

    /// <summary>
    /// Builds a new list from the screen's current children on each call, leaving out children of
    /// other types. An index such as offered stays valid while the rows keep their order. Call it
    /// inside the game's context.
    /// </summary>
    private static List<UI_jueSeShengjiu> Rows() => [.. Screen().View.m_List.Children.OfType<UI_jueSeShengjiu>()];

    /// <summary>
    /// Adds up double gold, helmet, magnet and plane, so a level gained in any one of them shows as
    /// a difference of one.
    /// </summary>
    private static int StarterLevels(TestGame game) => game.Inside(static () =>
    {
        var role = UserDataManager.GetInstance().GetPlayer(Starter);
        return role.doubleGoldLv + role.helmetLv + role.magnetLv + role.planeLv;
    });

    /// <summary>Counts kept inside the game's context, where the popups run the handlers.</summary>
    private static class Calls
    {
        public static int Success;
        public static int Fail;
        public static int Tap;

        /// <summary>
        /// Must run before the handlers are handed to a popup; it clears the three counts together.
        /// </summary>
        public static void Reset() => Success = Fail = Tap = 0;
    }
}
