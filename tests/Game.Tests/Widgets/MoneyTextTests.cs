/*
 * Checks the text that widgets show for amounts: scores, purses, task progress and awards, and the
 * animated count of the top bar. Most tests fill the purse or pass an amount, let the widget write
 * its label, and read the label back. The count-up tests also play frames of exact length, so the
 * amount at a given moment can be worked out in advance. The purse belongs to the game that all
 * these tests share, so a test sets the amount it needs before it creates a bar.
 */
namespace LanternRun.Game.Tests.Widgets;

/// <summary>Amounts on the score display, the top bar, task conditions and awards, and the bar's count-up.</summary>
[Collection(HomeGame.Collection)]
public sealed class MoneyTextTests(HomeGame home)
{
    /// <summary>
    /// Keep the bar and its label reachable from a later Inside call, after the bar has been
    /// disposed.
    /// </summary>
    private static UI_BJ_daojushuliang? s_bar;
    private static UiText? s_text;

    private TestGame Game => home.Game;

    /// <summary>
    /// The two long amounts are 2^24 + 1 and 2^53 + 1, the first whole numbers that a float and a
    /// double cannot hold. An amount passed through either type would lose its last digit.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(16_777_217, "16,777,217")]
    [InlineData(9_007_199_254_740_993, "9,007,199,254,740,993")]
    public void Scores_and_purses_show_every_digit_grouped_by_three(long amount, string expected)
    {
        var shown = Game.Inside(() =>
        {
            Inside.SetPurse(Currency.Firecracker, amount);
            using var score = UI_defen.CreateInstance();
            using var bar = UI_BJ_daojushuliang.CreateInstance();
            score.SetScore(amount);
            bar.SetUserTopBarCurrency(Currency.Firecracker, false);
            string fromPurse = bar.m_Text_shuliang.Text;
            // Writes the same label as the purse did, which is why that text was read out first.
            bar.UpdateCurrency(amount, 0.2f);
            return (score.m_Text_fenshu.Text, fromPurse, bar.m_Text_shuliang.Text);
        });

        Assert.Equal((expected, expected, expected), shown);
    }

    [Fact]
    public void The_bar_counts_up_to_the_purse_with_an_ease_in_and_starts_the_next_count_from_there()
    {
        // Near this amount neighbouring floats are 65,536 apart, so a count done in floats would
        // miss the exact values below.
        const long Start = 1_000_000_000_000;
        const long Gain = 40_000_000;
        long[] shown = Game.Inside(() =>
        {
            Inside.SetPurse(Currency.Gold, Start);
            s_bar = UiRoot.View.AddChild(UI_BJ_daojushuliang.CreateInstance());
            s_bar.SetUserTopBarCurrency(Currency.Gold, false);
            long before = Amount(s_bar);
            // Raising the purse does not start the count; UpdateUserCurrency does, and the label
            // still shows the old amount right after that call.
            Inside.SetPurse(Currency.Gold, Start + Gain);
            s_bar.UpdateUserCurrency();
            long atOnce = Amount(s_bar);
            Inside.PlayFrames(1, 0.125f);
            long quarter = Amount(s_bar);
            Inside.PlayFrames(1, 0.125f);
            // The three frames add up to exactly the half second of the count: 0.125 + 0.125 +
            // 0.25.
            Inside.PlayFrames(1, 0.25f);
            long end = Amount(s_bar);

            // A second count with nothing gained stays at the new amount: it starts where the first one ended.
            s_bar.UpdateUserCurrency();
            Inside.PlayFrames(1, 0.25f);
            long again = Amount(s_bar);
            s_bar.Dispose();
            return new[] { before, atOnce, quarter, end, again };
        });

        Assert.Equal(Start, shown[0]);
        Assert.Equal(Start, shown[1]);
        // A quarter of the time has passed, and the ease-in squares it: 1/4 × 1/4 = 1/16 of the
        // gain, which is 2,500,000.
        Assert.Equal(Start + Gain / 16, shown[2]);
        Assert.Equal(Start + Gain, shown[3]);
        Assert.Equal(Start + Gain, shown[4]);
    }

    [Fact]
    public void A_count_from_an_amount_set_by_hand_starts_there_and_updates_never_move_that_start()
    {
        long[] shown = Game.Inside(() =>
        {
            Inside.SetPurse(Currency.Gold, 1000);
            using var bar = UiRoot.View.AddChild(UI_BJ_daojushuliang.CreateInstance());
            bar.SetCurrency(Currency.Gold, false, 0);
            // Changes only the label. The count below still starts from the 0 given to
            // SetCurrency: halfway in time it shows 250, where a start from 500 would show 625.
            bar.UpdateCurrency(500, 0.2f);
            long set = Amount(bar);
            bar.UpdateUserCurrency();
            Inside.PlayFrames(1, 0.25f);
            return new[] { set, Amount(bar) };
        });

        Assert.Equal(500, shown[0]);
        // Half the time of an ease-in is a quarter of the way.
        Assert.Equal(1000 / 4, shown[1]);
    }

    [Fact]
    public void A_count_up_writes_nothing_once_its_bar_is_disposed()
    {
        Game.Inside(() =>
        {
            Inside.SetPurse(Currency.Diamond, 0);
            s_bar = UiRoot.View.AddChild(UI_BJ_daojushuliang.CreateInstance());
            s_bar.SetUserTopBarCurrency(Currency.Diamond, false);
            Inside.SetPurse(Currency.Diamond, 1_000_000);
            s_bar.UpdateUserCurrency();
            // A tenth of a second into a count of half a second, so steps are still due when the
            // bar is disposed.
            Inside.PlayFrames(1, 0.1f);
            s_text = s_bar.m_Text_shuliang;
            s_bar.Dispose();
            // A marker that any later step of the count would overwrite.
            s_text.Text = "left";
        });
        Game.RunSeconds(1);

        Assert.Equal("left", Game.Inside(static () => s_text!.Text));
        // Empties the purse in the game that the other tests go on using.
        Game.Inside(static () => Inside.SetPurse(Currency.Diamond, 0));
    }

    /// <summary>
    /// Distance and time drop the progress, so the 120 appears nowhere, and add a unit to the
    /// target. The other kinds show both numbers, without grouping the digits.
    /// </summary>
    [Theory]
    [InlineData(TaskType.traveled, 120, 500, "500米")]
    [InlineData(TaskType.lockAction, 0, 30, "30秒")]
    [InlineData(TaskType.gather, 3, 10, "3/10")]
    [InlineData(TaskType.getGold, 12000, 50000, "12000/50000")]
    public void A_condition_shows_its_progress_or_for_distances_and_times_only_its_target(TaskType type, int plan, int target, string text)
    {
        var shown = Game.Inside(() =>
        {
            using var icon = UI_BJ_icon.CreateInstance();
            icon.SetData(new ConditionInfoPO { type = (int)type, iconName = "icon_task" }, plan, target);
            return (icon.m_Text_Count.Text, icon.m_Text_Count.Visible, icon.m_tick.Visible, icon.m_icon.Url);
        });

        Assert.Equal((text, true, false, "ui://global/icon_task"), shown);
    }

    [Fact]
    public void A_completed_condition_shows_its_tick_keeps_its_last_count_and_plays_the_tick_only_when_asked()
    {
        var seen = Game.Inside(static () =>
        {
            var gather = new ConditionInfoPO { type = (int)TaskType.gather, iconName = "icon_task" };
            using var icon = UiRoot.View.AddChild(UI_BJ_icon.CreateInstance());
            icon.SetData(gather, 3, 10);
            // 12 of 10 counts as complete: the tick replaces the count, whose text stays at 3/10.
            icon.UpdateValue(gather, 12, 10, playAction: false);
            bool playedUnasked = icon.m_tick.t_action.IsPlaying;
            // A count that arrives after completion must not touch the hidden text either.
            icon.UpdateCount(gather, 11, 10);
            // Exactly reaching the target is complete as well, and this time the tick is asked to
            // play.
            icon.UpdateValue(gather, 10, 10, playAction: true);
            return (icon.m_tick.Visible, icon.m_Text_Count.Visible, icon.m_Text_Count.Text, playedUnasked, icon.m_tick.t_action.IsPlaying);
        });

        Assert.Equal((true, false, "3/10", false, true), seen);
    }

    [Theory]
    [InlineData("BJ_icon_2", "+1000")]
    [InlineData("BJ_icon_6", " x 1000")]
    public void An_award_icon_shows_the_currency_and_the_amount_after_its_prefix(string item, string text)
    {
        // The id of an award, not an amount; the icon has to find the 1000 and the currency from
        // it.
        const int ThousandGold = 661;
        var shown = Game.Inside(() =>
        {
            // The two icons are separate classes with differently named members, so each needs its
            // own branch. Both show the amount without grouping, unlike the top bar.
            if (item == "BJ_icon_2")
            {
                using var plus = UI_BJ_icon_2.CreateInstance();
                plus.SetAward(ThousandGold);
                return (plus.m_Text_shu.Text, plus.m_icon.Url);
            }

            using var times = UI_BJ_icon_6.CreateInstance();
            times.SetAward(ThousandGold);
            return (times.m_Text_jiage.Text, times.m_Img_icon.Url);
        });

        Assert.Equal((text, "ui://global/icon_gold"), shown);
    }

    /// <summary>
    /// Reads the label back as a number, accepting the group commas. A long keeps every digit for
    /// exact comparison, and text that is not a plain amount throws.
    /// </summary>
    private static long Amount(UI_BJ_daojushuliang bar) =>
        long.Parse(bar.m_Text_shuliang.Text, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);
}
