/*
 * Checks the rules behind role try-outs, the home's treasure box and the gift packs on sale. Each
 * test starts its own game at the home screen, changes state through Inside, moves time on with
 * PassTime or RunSeconds, and compares a short string of readings with the expected one. PassTime
 * serves the rules that compare stored stamps with the clock, while RunSeconds serves the box's
 * delayed showing, which needs the game to run.
 */
namespace LanternRun.Game.Tests.Meta;

[Collection(MetaGame.Name)]
public class GiftRuleTests
{
    private const int SoldRole = 2004;

    /// <summary>A role whose pack is in the first tier, the list that the home's offer draws from.</summary>
    private const int FirstTierRole = Constant.Player_Konglong;

    [Fact]
    public void A_try_out_runs_three_minutes_and_a_new_one_waits_for_its_cool_down_which_the_server_may_set()
    {
        using var game = AtHome.Start();
        // The same fallback as the rule under test: a missing or non-positive server value means 3
        // minutes, so the test holds whichever value is in force.
        int cooldown = game.Inside(static () => OrmoSDK.GetOLIntParameter("ontrialCD") is > 0 and int minutes ? minutes : 3);
        game.Inside(static () => Global.SetPlayerTryState(SoldRole, 3, 3));
        string Read() => game.Inside(static () => $"{Global.getPlayerDemoTimeSecondInfo(SoldRole)} {Global.CanTryPlayer(SoldRole)}");

        Assert.Equal("180000 False", Read());
        game.PassTime(TimeSpan.FromMinutes(2));
        Assert.Equal("60000 False", Read());
        game.PassTime(TimeSpan.FromMinutes(1));
        Assert.Equal("0 False", Read());
        // The cool-down counts from the start of the try-out, not from its end: 2 + 1 + (cooldown
        // - 3) minutes make exactly the cool-down. At that instant a new try is still refused, and
        // one millisecond later it is allowed.
        game.PassTime(TimeSpan.FromMinutes(cooldown - 3));
        Assert.Equal("0 False", Read());
        game.PassTime(TimeSpan.FromMilliseconds(1));
        Assert.Equal("0 True", Read());
        // The owned role 2001 reads -1, which callers can tell from the 0 of a locked role with no
        // try time left.
        Assert.Equal(-1L, game.Inside(static () => Global.getPlayerDemoTimeSecondInfo(2001)));
    }

    [Fact]
    public void A_clock_set_back_during_a_try_out_restarts_it_rather_than_lengthening_it()
    {
        using var game = AtHome.Start();
        long left = game.Inside(static () =>
        {
            // tryTime is the start stamp in milliseconds. A start one hour ahead of the clock
            // would leave 3,600,000 + 180,000 ms by plain subtraction; the reading must be the
            // full 180,000 instead.
            UserDataManager.GetInstance().GetPlayer(SoldRole).tryTime = OrmoDateUtil.CurrentUnixMs() + 60 * 60_000;
            return Global.getPlayerDemoTimeSecondInfo(SoldRole);
        });
        Assert.Equal(180_000L, left);
    }

    [Fact]
    public void A_locked_role_gets_one_try_a_day_unless_a_try_runs_or_the_role_comes_with_a_home()
    {
        using var game = AtHome.Start();
        string counts = game.Inside(static () =>
        {
            var saves = UserDataManager.GetInstance();
            long today = OrmoDateUtil.CurrentToday(), yesterday = today - OrmoDateUtil.DAY;
            int[] roles = [SoldRole, 2005, 2002, 2001];
            // No tries left and yesterday's stamp make the daily reset due for all four, so only
            // the exceptions can hold a count at 0.
            foreach (int id in roles)
                (saves.GetPlayer(id).tryCount, saves.GetPlayer(id).tryStemp) = (0, yesterday);
            saves.GetPlayer(2005).tryTime = OrmoDateUtil.CurrentUnixMs() + 60_000;
            foreach (int id in roles)
                Global.CheckResetTryCountAndroid(id);
            // Join reads the counts here, before the second half changes SoldRole. SoldRole gains
            // its try, 2005 has one running, and 2002 and 2001 come with homes, hence 1,0,0,0.
            string first = string.Join(",", roles.Select(id => saves.GetPlayer(id).tryCount));

            // Spent today, it stays spent until tomorrow.
            saves.GetPlayer(SoldRole).tryCount = 0;
            Global.CheckResetTryCountAndroid(SoldRole);
            return $"{first} {saves.GetPlayer(SoldRole).tryCount} {saves.GetPlayer(SoldRole).tryStemp == today}";
        });
        Assert.Equal("1,0,0,0 0 True", counts);
    }

    [Fact]
    public void The_free_home_box_is_once_a_day_and_each_opening_brings_the_box_back_minutes_later()
    {
        using var game = AtHome.Start();
        string Read() => game.Inside(static () => $"{Global.IsFreeBaoXiang()} {Global.IsCurrentHomeShowBaoXiang()}");
        Assert.Equal("True True", Read());

        // This uses up the day's free opening and hides the box, so both readings turn false.
        game.Inside(static () => Global.OpenBaoXiang(1));
        Assert.Equal("False False", Read());
        // The stamps are 32-bit floats, good to about two minutes either way of the nominal two.
        game.PassTime(TimeSpan.FromMinutes(4.5));
        Assert.Equal("False True", Read());

        // After this opening the box stays away longer: it is still hidden at 2.5 minutes and back
        // by 7.5, whereas the first was back by 4.5.
        game.Inside(static () => Global.OpenBaoXiang(0));
        game.PassTime(TimeSpan.FromMinutes(2.5));
        Assert.Equal("False False", Read());
        game.PassTime(TimeSpan.FromMinutes(5));
        Assert.Equal("False True", Read());

        game.PassTime(TimeSpan.FromDays(1));
        Assert.Equal("True True", Read());
    }

    [Fact]
    public void A_box_hidden_within_a_second_of_showing_stays_hidden_and_untouchable()
    {
        using var game = AtHome.Start();
        string Read() => game.Inside(static () => $"{HomeControl.isBaoXiangVisiable} {HomeManager.GetInstance().CurHomeCtrl.IsBoxShown}");

        // The first reading turns true only about a second after the request, while IsBoxShown
        // follows at once. Hiding the box in between must also cancel the pending change, or the
        // flag would turn true during the two seconds that follow.
        game.Inside(static () => HomeControl.PostBoxVisible(true));
        game.RunSeconds(0.5);
        Assert.Equal("False True", Read());
        game.Inside(static () => HomeControl.PostBoxVisible(false));
        game.RunSeconds(2);
        Assert.Equal("False False", Read());

        game.Inside(static () => HomeControl.PostBoxVisible(true));
        game.RunSeconds(1.2);
        Assert.Equal("True True", Read());
    }

    [Fact]
    public void A_bought_role_leaves_the_packs_on_sale()
    {
        using var game = AtHome.Start();
        string seen = game.Inside(static () =>
        {
            var gifts = PlayerGiftManager.GetInstance();
            bool before = gifts.GetGifts().Any(gift => gift.playerId == FirstTierRole) && gifts.GetGiftByPlayerId(FirstTierRole) is not null;
            UserDataManager.GetInstance().GetPlayer(FirstTierRole).isLock = false;
            // The lists are checked after this refresh, which takes the new lock state into
            // account; clearing isLock alone is not claimed to change them.
            gifts.RefresGiftDatas();
            return $"{before} {gifts.GetGifts().Any(gift => gift.playerId == FirstTierRole)} {gifts.GetGiftByPlayerId(FirstTierRole) is null}";
        });
        Assert.Equal("True False True", seen);
    }
}
