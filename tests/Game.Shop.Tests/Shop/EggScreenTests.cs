/*
 * Opens eggs in the ways the egg screen offers and compares purses taken before, during and after.
 * The first test empties a queue of three, one egg for each way past the wait; the second uses the
 * machine, whose eggs must leave the queue alone. Both set the phone's video answer or the save,
 * then come back through ShowEggs so that the screen reflects it. OpenEgg and OpenMachineEgg tap
 * through the popup and check the rewards, and they need a purse read just before the click that
 * opens the egg.
 */
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Tests.Shop;

public class EggScreenTests
{
    /// <summary>
    /// Purse pairs these by position with counts read in the same enum order, so the two lists must
    /// be built alike.
    /// </summary>
    private static readonly Currency[] Kinds = Enum.GetValues<Currency>();

    [Fact]
    public void Queued_eggs_open_for_a_video_or_after_activating_with_a_video_skip_or_a_paid_skip_each_granting_three_kinds()
    {
        using var game = ShopGame.StartPastTheTutorial();
        game.Inside(static () =>
        {
            var saves = UserDataManager.GetInstance();
            // Clears whatever the save starts with, so the order below is the order in which the
            // eggs are opened: green, blue, golden.
            while (saves.GetEggList().Count > 0)
                saves.RemoveFirstBoxCurrency();
            foreach (var egg in (Currency[])[Currency.Egg_green, Currency.Egg_blue, Currency.Egg_golden])
                saves.AddBoxCurrency(egg);
            saves.GetBox().normalboxstatus = 1;
        });

        // A ready video offers the head egg at once, in place of activating it.
        ShopGame.AnswerWith(game, UNIFIED_SUCCESS);
        ShowEggs(game);
        Assert.False(game.IsShown("Btn_jihuo"));
        // Read again before each egg, because the rewards of the one before have changed the
        // purse.
        var before = Purse(game);
        game.Click("Btn_mianfei");
        OpenEgg(game, before, Currency.Egg_green);
        Assert.Equal([Currency.Egg_blue, Currency.Egg_golden], Queue(game));

        // Without a ready video the head egg is activated, and its full countdown can be skipped by a video while
        // today's skips last.
        int videoSkips = game.Inside(static () => UserDataManager.GetInstance().GetUser().videoEggCount);
        // The test needs at least one skip left today, or the video button checked below would not
        // be offered.
        Assert.True(videoSkips >= 1);
        // Without an answer the phone has no video ready, so the screen must offer to activate the
        // egg instead.
        game.Inside(static host => host.Phone.Answer = null);
        ShowEggs(game);
        game.Click("Btn_jihuo");
        game.RunSeconds(0.5);
        // The constant is in minutes and the countdown in milliseconds: 30 would give 1,800,000.
        // The check below allows 2 seconds for the time that has run since the click.
        long fullWait = game.Inside(static () => Config.Constants.normalboxCD * 60_000L);
        Assert.InRange(game.Inside(static () => UserDataManager.GetInstance().GetBox().NormalMsLeft), fullWait - 2_000, fullWait);
        Assert.True(game.IsShown("Btn_video"));
        Assert.False(game.IsShown("Btn_shoufei"));
        ShopGame.AnswerWith(game, UNIFIED_SUCCESS);
        before = Purse(game);
        game.Click("Btn_video");
        OpenEgg(game, before, Currency.Egg_blue);
        Assert.Equal(videoSkips - 1, game.Inside(static () => UserDataManager.GetInstance().GetUser().videoEggCount));
        Assert.Equal([Currency.Egg_golden], Queue(game));

        // With no video skip left the countdown is skipped for a price that falls with the time left.
        game.Inside(static host =>
        {
            // No ready video and no skip left leave paying as the way past the wait, and 100
            // firecrackers are added to pay with.
            host.Phone.Answer = null;
            UserDataManager.GetInstance().GetUser().videoEggCount = 0;
            UserDataManager.GetInstance().AddCurrency(Currency.Firecracker, 100, true);
        });
        ShowEggs(game);
        game.Click("Btn_jihuo");
        game.RunSeconds(1.5);
        Assert.False(game.IsShown("Btn_video"));
        // The expected price comes from the window's own rule, fed with seconds from a countdown
        // in milliseconds, and must match the number written on the button.
        int price = game.Inside(static () => FUIWindow_EggUIVO.SkipPriceFor(UserDataManager.GetInstance().GetBox().NormalMsLeft / 1000f));
        Assert.Equal(price.ToString(), game.Inside(static () =>
            FUIManager.Instance.GetWindowById<FUIWindow_EggUIVO>(FUIWindowId.EggUI)!.View.m_com_down_panel.m_Btn_shoufei.m_Btn_HS.m_Com.m_title.Text));
        before = Purse(game);
        game.Click("Btn_shoufei");
        // The price is passed on so that OpenEgg expects the firecrackers to drop by exactly that
        // much before the rewards come.
        OpenEgg(game, before, Currency.Egg_golden, firecrackersPaid: price);
        Assert.Empty(Queue(game));
        Assert.True(game.IsShown("zanwuniudan"));

        // Each reward was saved as it was shown.
        var opened = Purse(game);
        game.Restart();
        // Exists is asked first, so that Instance is not read before the restarted game has its
        // manager.
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, ShopGame.BootSeconds);
        Assert.Equal(opened, Purse(game));
        Assert.Empty(Queue(game));
    }

    [Fact]
    public void The_machine_gives_an_egg_outside_the_queue_for_a_video_when_its_countdown_is_over_and_for_diamonds_at_any_time()
    {
        using var game = ShopGame.StartPastTheTutorial();
        game.Inside(static () =>
        {
            var saves = UserDataManager.GetInstance();
            // One egg waits in the queue, so that an unchanged queue proves something: a machine
            // egg that was added to it, or taken from it, would show.
            saves.AddBoxCurrency(Currency.Egg_color);
            // A stamp of zero ends the machine's countdown, which brings up the free button in
            // place of the countdown button.
            saves.GetBox().freeboxStamp = 0;
            saves.AddCurrency(Currency.Diamond, 100, true);
        });
        var queue = Queue(game);
        ShopGame.AnswerWith(game, UNIFIED_SUCCESS);
        ShowEggs(game);
        Assert.True(game.IsShown("Btn_lijidakai1"));
        Assert.False(game.IsShown("Btn_daojishi"));

        var before = Purse(game);
        game.Click("Btn_lijidakai1");
        OpenMachineEgg(game, before);
        Assert.Equal(queue, Queue(game));
        long fullWait = game.Inside(static () => Config.Constants.freeboxCD * 60_000L);
        long left = game.Inside(static () => UserDataManager.GetInstance().GetBox().FreeMsLeft);
        // The countdown starts again with the free egg, and up to 10 seconds of it may have gone
        // on the machine's turn and the popup.
        Assert.InRange(left, fullWait - 10_000, fullWait);
        Assert.True(game.IsShown("Btn_daojishi"));
        Assert.False(game.IsShown("Btn_lijidakai1"));

        // The pay button opens one while the countdown runs, and leaves the countdown as it was.
        var price = game.Inside(static () =>
        {
            // The first value names the currency and the second the amount, as the check after the
            // click uses them.
            var record = Config.Row<ConsumeInfoPO>(Config.Constants.diamondboxXH);
            return new[] { record.value1, record.value2 };
        });
        before = Purse(game);
        game.Click("Btn_daojishi");
        // A short wait, so the charge is seen by itself before any reward can change the same
        // currency.
        game.RunSeconds(0.1);
        Assert.Equal(before[(Currency)price[0]] - price[1], Purse(game)[(Currency)price[0]]);
        // The baseline is read after paying. With the older one, paying 20 and winning 5 of the
        // same currency would look like a loss, and that kind would not be counted.
        OpenMachineEgg(game, Purse(game));
        Assert.Equal(queue, Queue(game));
        // The time left may only have gone down since it was last read; a countdown restarted by
        // the purchase would be above that value.
        Assert.InRange(game.Inside(static () => UserDataManager.GetInstance().GetBox().FreeMsLeft), 0, left);
        Assert.True(game.IsShown("Btn_daojishi"));
    }

    /// <summary>The machine turns, drops an egg of a kind its list names, and the popup grants three kinds.</summary>
    private static void OpenMachineEgg(TestGame game, Dictionary<Currency, long> before)
    {
        // Waits longer than OpenEgg does, since the machine turns before its popup comes.
        game.RunUntil(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.EggUI_Open) is not null, timeoutSeconds: 10);
        Assert.Contains(game.Inside(static () => FUIWindow_EggUIVO.CurrEggId), game.Inside(static () => Config.Constants.EggList.ToArray()));
        for (int reward = 0; reward < 3; reward++)
            game.ClickWhenReady("Btn_continue");
        game.RunUntil(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.EggUI_Open) is null, timeoutSeconds: 3);
        game.RunSeconds(1);
        var after = Purse(game);
        // Counts the kinds that rose, not the rewards, so two rewards of one kind would give 2 and
        // fail.
        Assert.Equal(3, Kinds.Count(kind => after[kind] > before[kind]));
    }

    /// <summary>Comes to the egg screen from the home, as its button does.</summary>
    private static void ShowEggs(TestGame game)
    {
        // Going home first makes the egg screen open anew each time, even when the game is already
        // on it.
        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.Home));
        game.RunSeconds(0.5);
        game.Inside(static () =>
        {
            Global.ChangeInterface(FUIInterfaceId.EggUI);
            NotificationCenter.DefaultCenter().PostNotification(NotifName.onOpenEgg, FUIInterfaceId.Home);
        });
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.EggUI) is { } eggs && eggs.IsShow());
        game.RunSeconds(0.5);
    }

    /// <summary>
    /// Waits for the opening popup, checks that the egg and the price left the purse before any reward came in, then taps
    /// through the rewards, which are three kinds, each granted as it is shown.
    /// </summary>
    private static void OpenEgg(TestGame game, Dictionary<Currency, long> before, Currency egg, int firecrackersPaid = 0)
    {
        game.RunUntil(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.EggUI_Open) is not null, timeoutSeconds: 3);
        // Read once the popup stands and before the first tap, so the egg and the price are gone
        // but no reward is in. Rewards are measured from here: 120 firecrackers less a price of 20
        // give 100, and a reward of 5 still counts as a gain at 105.
        var opening = Purse(game);
        Assert.Equal(before[egg] - 1, opening[egg]);
        Assert.Equal(before[Currency.Firecracker] - firecrackersPaid, opening[Currency.Firecracker]);

        for (int reward = 0; reward < 3; reward++)
            game.ClickWhenReady("Btn_continue");
        game.RunUntil(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.EggUI_Open) is null, timeoutSeconds: 3);
        game.RunSeconds(2);
        var after = Purse(game);
        Assert.Equal(3, Kinds.Count(kind => after[kind] > opening[kind]));
        // Nothing further may be taken while the rewards are shown.
        Assert.DoesNotContain(Kinds, kind => after[kind] < opening[kind]);
    }

    private static Dictionary<Currency, long> Purse(TestGame game)
    {
        long[] counts = game.Inside(static () => Enum.GetValues<Currency>().Select(UserDataManager.GetInstance().GetCurrency).ToArray());
        return Kinds.Zip(counts).ToDictionary(pair => pair.First, pair => pair.Second);
    }

    /// <summary>
    /// The eggs leave the game as plain numbers and are turned back into currencies here, in queue
    /// order with the head first.
    /// </summary>
    private static Currency[] Queue(TestGame game) =>
        [.. game.Inside(static () => UserDataManager.GetInstance().GetEggList().Select(egg => (int)egg).ToArray()).Select(egg => (Currency)egg)];
}
