/*
 * Drives the role gift carousel in a running game and checks the panels it shows and the order in
 * which its handlers run. Each test starts its own game, opens the haohualibao window and fills it
 * with configured packs from Gifts. Carousel, View and Panel look the window up afresh on each
 * use, so they work only while it is open, and the tests call them within game.Inside. Frames or
 * seconds are run between an action and its check wherever the panels or handlers need time to
 * follow.
 */
using System.Reflection;
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Tests.Shop;

/// <summary>The carousel of role gift packs: its order, the buttons a phone shows for a role, and what runs when.</summary>
public class RoleGiftPackTests
{
    private const int Dinosaur = 2012;
    private const int Pirate = 2013;

    private static FUIWindow_haohualibaoVO Carousel() =>
        FUIPopupManager.GetInstance().GetWindowById<FUIWindow_haohualibaoVO>(FUIWindowId.haohualibao)!;

    private static UI_RoleLiBao View() => ((UI_haohualibao)Carousel().GetFuiWindow()).m_JueSeLiBao;

    /// <summary>
    /// Single throws when the role has no panel or more than one, so a test that uses this must
    /// fill the carousel with distinct roles.
    /// </summary>
    private static UI_jueselibao Panel(int roleId) => View().m_giftList.Children.Cast<UI_jueselibao>().Single(panel => panel.roleId == roleId);

    /// <summary>
    /// Takes the first configured pack of each role and keeps the order of the ids given, which the
    /// order test relies on. A role without a configured pack makes First throw.
    /// </summary>
    private static List<PlayerGiftInfoPO> Gifts(params int[] roleIds) =>
        [.. roleIds.Select(id => Config.Rows<PlayerGiftInfoPO>().First(gift => gift.playerId == id))];

    /// <summary>
    /// Closes other popups first, then shows and fills the carousel in one step, so no frame passes
    /// with an empty window. The two frames afterwards let it update before the caller reads it.
    /// </summary>
    private static void Open(TestGame game, Action<FUIWindow_haohualibaoVO> fill)
    {
        game.Inside(() =>
        {
            FUIPopupManager.GetInstance().ClosePopups();
            fill(FUIPopupManager.GetInstance().ShowPopup<FUIWindow_haohualibaoVO>(FUIWindowId.haohualibao));
        });
        game.RunFrames(2);
    }

    /// <summary>
    /// The switch is a private field, so it is set by name through reflection: renaming the field
    /// compiles but makes this throw at run time. Panels already open need a few frames before they
    /// show the change.
    /// </summary>
    private static void TurnAds(TestGame game, bool on) => game.Inside(() => typeof(ADManager)
        .GetField("_isAllSwitch", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(ADManager.GetInstance(), on));

    /// <summary>
    /// The asked role moves to the front and the rest keep their order: 2004 2012 2013 asking 2013
    /// becomes 2013 2004 2012. Asking -1 or 9999 matches no pack and changes nothing. In the cases
    /// that use Initialize, three packs bring the arrows and two or one do not.
    /// </summary>
    [Fact]
    public void The_asked_role_comes_first_and_only_the_first_form_reorders_the_callers_list_and_sets_the_arrows()
    {
        using var game = ShopGame.Start();
        // The list, the role asked for, whether the copying form is used; then the panels, the caller's list and the arrows.
        (string List, int Asked, bool Copy, string Expected)[] cases =
        [
            ("2004 2012 2013", Pirate, false, "2013 2004 2012 | 2013 2004 2012 | arrows"),
            ("2004 2012 2013", -1, false, "2004 2012 2013 | 2004 2012 2013 | arrows"),
            ("2004 2012 2013", 9999, false, "2004 2012 2013 | 2004 2012 2013 | arrows"),
            ("2014 2012", Dinosaur, false, "2012 2014 | 2012 2014 | no arrows"),
            ("2012", Dinosaur, false, "2012 | 2012 | no arrows"),
            ("2004 2012 2013", Pirate, true, "2013 2004 2012 | 2004 2012 2013 | no arrows"),
        ];
        foreach (var (roles, asked, copy, expected) in cases)
        {
            string shown = game.Inside(() =>
            {
                var list = Gifts([.. roles.Split(' ').Select(int.Parse)]);
                FUIPopupManager.GetInstance().ClosePopups();
                var carousel = FUIPopupManager.GetInstance().ShowPopup<FUIWindow_haohualibaoVO>(FUIWindowId.haohualibao);
                // Both arrows are hidden by hand, so seeing them afterwards proves that the call
                // showed them. For the copying form, which gets three packs, it proves that the
                // arrows were left alone.
                View().m_Btn_zuo.Visible = View().m_Btn_you.Visible = false;
                if (copy)
                    carousel.Initialize2(list, asked);
                else
                    carousel.Initialize(list, asked);
                return string.Join(" | ",
                    string.Join(" ", View().m_giftList.Children.Cast<UI_jueselibao>().Select(panel => panel.roleId)),
                    string.Join(" ", list.Select(gift => gift.playerId)),
                    View().m_Btn_zuo.Visible && View().m_Btn_you.Visible ? "arrows" : "no arrows");
            });
            Assert.True(expected == shown, $"{roles} asking {asked}{(copy ? " on a copy" : "")}: {shown}");
        }
    }

    [Fact]
    public void On_an_android_phone_a_role_with_tries_left_offers_its_video_and_one_without_is_for_sale()
    {
        using var game = ShopGame.Start();
        game.Inside(static () =>
        {
            // Videos are kept back while the tutorial runs, so it is marked finished before a try
            // button is expected. The two try counts, 0 and 1, are what set the roles apart below.
            TeachManager.GetInstance().SetTeachId(TeachId.Finish);
            UserDataManager.GetInstance().GetPlayer(Dinosaur).tryCount = 0;
            UserDataManager.GetInstance().GetPlayer(Pirate).tryCount = 1;
        });
        TurnAds(game, on: true);
        Open(game, static carousel => carousel.Initialize(Gifts(Dinosaur, Pirate), -1));

        Assert.Equal("- - price buy close", game.Inside(static () => Buttons(Dinosaur)));
        Assert.Equal("try - - - -", game.Inside(static () => Buttons(Pirate)));

        game.Inside(static () => Global.SetPlayerTryState(Pirate, 3, 3));
        game.RunFrames(2);
        Assert.Equal("- trial - - -", game.Inside(static () => Buttons(Pirate)));
        // The countdown may already have lost a few seconds when it is read, so 00:03:00 and
        // anything from 00:02:59 down to 00:02:50 pass.
        Assert.Matches(@"^00:0(3:00|2:5\d)$", game.Inside(static () => Panel(Pirate).m_Btn_iosMianfei_2.m_cooldown.Text));

        TurnAds(game, on: false);
        game.RunFrames(2);
        // Without ads the pack is only for sale; the worded close button keeps whatever state it had.
        Assert.Equal("- - price buy close", game.Inside(static () => Buttons(Dinosaur)));
        Assert.StartsWith("- - price buy", game.Inside(static () => Buttons(Pirate)));
    }

    [Fact]
    public void A_purchase_runs_its_handlers_in_turn_and_a_hasty_second_close_declines_once()
    {
        using var game = ShopGame.Start();
        var calls = new List<string>();
        // Each handler adds to one list, so the list keeps the order of the calls. The lock and
        // the reward window are read inside the handlers, which records their state at the moment
        // of the call, not at the end.
        Open(game, carousel =>
        {
            carousel.Initialize(Gifts(Pirate), -1);
            carousel.handler = () => calls.Add($"granted {UserDataManager.GetInstance().GetPlayer(Pirate).isLock}");
            carousel.ChangeRoleHandler = id => calls.Add($"role {id} over rewards {FUIPopupManager.GetInstance().GetWindow(FUIWindowId.RewardTips) is not null}");
            carousel.SuccessHandler = () => calls.Add("rewards gone");
            carousel.FailHandler = () => calls.Add("declined");
        });

        // Success comes last because it closes the carousel, while a failed or cancelled payment
        // must leave it open for the next click on the same panel. Neither of those two may call a
        // handler, not even the declining one.
        foreach (int result in (int[])[UNIFIED_FAIL, UNIFIED_CANCEL, UNIFIED_SUCCESS])
        {
            ShopGame.AnswerWith(game, result);
            game.Inside(static () => Panel(Pirate).m_Btn_dakai.Clicked.Raise());
            game.RunSeconds(1);
            // The message box is taken down at once, so that none is left over from one result to
            // the next.
            game.Inside(static () => FUIPopupManager.GetInstance().ClosePopup(FUIPopupManager.GetInstance().GetWindow(FUIWindowId.GlobalTextPopupMessage), now: true));
        }

        // The third handler is already set but must not have run yet: it waits for the reward
        // window to be closed.
        Assert.Equal(["granted False", $"role {Pirate} over rewards True"], calls);
        Assert.False(ShopGame.IsPopup(game, FUIWindowId.haohualibao));
        game.Inside(static () => ((UI_RewardTips)FUIPopupManager.GetInstance().GetWindow(FUIWindowId.RewardTips)!.GetFuiWindow()).m_com.m_Btn_guanbi.Clicked.Raise());
        // The last handler runs with a delay after the close click: not yet at 0.3 seconds, but by
        // 0.8 seconds in all.
        game.RunSeconds(0.3);
        Assert.Equal(2, calls.Count);
        game.RunSeconds(0.5);
        Assert.Equal("rewards gone", calls[^1]);

        calls.Clear();
        Open(game, carousel =>
        {
            carousel.Initialize(Gifts(Pirate), -1);
            carousel.FailHandler = () => calls.Add("declined");
        });
        // Both clicks are raised in one step, with no frames run between them, so the second
        // arrives before the closing can finish. It must not add a second "declined".
        game.Inside(static () =>
        {
            Panel(Pirate).m_Btn_iosGuanbi_2.Clicked.Raise();
            Panel(Pirate).m_Btn_iosGuanbi_2.Clicked.Raise();
        });
        game.RunSeconds(1);
        Assert.Equal(["declined"], calls);
        Assert.False(ShopGame.IsPopup(game, FUIWindowId.haohualibao));
    }

    /// <summary>Which of the try button, the trial button, the price, the buy button and the worded close button show.</summary>
    private static string Buttons(int roleId)
    {
        var panel = Panel(roleId);
        // Each control has a fixed place in the string, so "- trial - - -" means that the trial
        // button alone shows. The price counts only when both its text and its label are visible.
        return string.Join(" ",
            panel.m_Btn_iosMianfei_1.Visible ? "try" : "-",
            panel.m_Btn_iosMianfei_2.Visible ? "trial" : "-",
            panel.m_Text_tejia.Visible && panel.m_lb_tejia.Visible ? "price" : "-",
            panel.m_Btn_dakai.Visible ? "buy" : "-",
            panel.m_Btn_guanbi.Visible ? "close" : "-");
    }
}
