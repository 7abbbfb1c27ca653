/*
 * Fills two upgrade widgets from the shared game's saved levels and purse, and turns their images
 * into short letter strings that can be compared with inline data. A test sets level, lock or gold
 * first and fills the widget afterwards, because the widget shows the state it finds at that time.
 * Results are copied into tuples before the widget is disposed and asserted outside the game. At
 * their end the tests write plain values back, level 1 or no gold, since the game is shared.
 */
namespace LanternRun.Game.Tests.Widgets;

/// <summary>The role screen's attribute rows and the building steps of the home upgrade screen.</summary>
[Collection(HomeGame.Collection)]
public sealed class UpgradeRowTests(HomeGame home)
{
    private const int Role = 2001;
    /// <summary>
    /// Row 0 goes with doubleGoldLv in the save, and row 1, used further down, with helmetLv.
    /// </summary>
    private const int DoubleGoldRow = 0;
    private const int FirstHome = 1;
    private const int FirstBuilding = 1;

    private TestGame Game => home.Game;

    /// <summary>
    /// Level 2 of 5 gives FFEEE. The price is lit only when the gold suffices and the role is not
    /// locked, so the second and third cases each remove one of the two conditions.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1_000_000, "FFEEE", true)]
    [InlineData(2, false, 0, "FFEEE", false)]
    [InlineData(2, true, 1_000_000, "FFEEE", false)]
    [InlineData(0, false, 1_000_000, "EEEEE", true)]
    public void A_row_below_its_top_shows_its_pips_from_the_last_child_and_lights_an_affordable_price(
        int level, bool isLocked, long gold, string pips, bool lit)
    {
        var row = Game.Inside(() =>
        {
            var saved = UserDataManager.GetInstance().GetPlayer(Role);
            (saved.doubleGoldLv, saved.isLock) = (level, isLocked);
            Inside.SetPurse(Currency.Gold, gold);
            using var entry = UiRoot.View.AddChild(UI_jueSeShengjiu.CreateInstance());
            entry.SetPlayerEntry(Config.Row<PlayerInfoPO>(Role), DoubleGoldRow);
            var button = entry.m_Btn_xiaohao;
            return (Pips(entry), button.m_Btn_HS.m_green.Visible, button.Greyed, button.Touchable, button.Visible,
                entry.m_duihao.Visible, entry.isUpgradeItem, entry.m_Text_yongyoushuliang.Text, button.ConsumeId);
        });

        // The list has more pips than the role's top level: those above it show neither image.
        Assert.Equal(pips, row.Item1.TrimEnd('.'));
        Assert.True(row.Item1.Length > pips.Length);
        // The lock greys the button and stops touches, while missing gold only turns off the green
        // image: an unaffordable price can still be pressed.
        Assert.Equal((lit, isLocked, !isLocked, true, false, true), (row.Item2, row.Item3, row.Item4, row.Item5, row.Item6, row.Item7));
        Assert.Equal($"你有{gold}", row.Item8);
        // The price row moves with the level: level 0 uses 3101 and level 2 uses 3103.
        Assert.Equal(3101 + level, row.Item9);
        Game.Inside(static () => UserDataManager.GetInstance().GetPlayer(Role).doubleGoldLv = 1);
    }

    [Fact]
    public void A_row_at_its_top_shows_the_tick_hides_the_price_and_keeps_its_upgrade_mark()
    {
        var row = Game.Inside(static () =>
        {
            var saved = UserDataManager.GetInstance().GetPlayer(Role);
            saved.isLock = false;
            saved.helmetLv = 0;
            using var entry = UiRoot.View.AddChild(UI_jueSeShengjiu.CreateInstance());
            entry.SetPlayerEntry(Config.Row<PlayerInfoPO>(Role), 1);
            // The row is addressed as 1 when the entry is filled, but its maximum is asked for
            // with 2, so the two numberings must not be mixed up.
            int max = Global.GetPlayerPropLevelMax(Config.Row<PlayerInfoPO>(Role), 2);
            // Starting from level 0, one Upgrade per level must land exactly on the maximum, which
            // the comparison with saved.helmetLv confirms.
            for (int i = 0; i < max; i++)
                entry.Upgrade();
            entry.UpdateEnitryLevel();
            var result = (Pips(entry), entry.m_duihao.Visible, entry.m_Btn_xiaohao.Visible, entry.m_Text_yongyoushuliang.Visible,
                entry.isUpgradeItem, entry.IsLevelMax(), saved.helmetLv == max);
            // The tuple above already holds plain values, so changing the saved level here cannot
            // alter the result.
            saved.helmetLv = 1;
            return result;
        });

        Assert.Equal("FFFFF", row.Item1.TrimEnd('.'));
        Assert.Equal((true, false, false, true, true, true), (row.Item2, row.Item3, row.Item4, row.Item5, row.Item6, row.Item7));
    }

    /// <summary>
    /// In marks, T is a tick, P a price and N neither; in pictures, G is the grey icon and C any
    /// other. With level 2, steps 0 and 1 are ticked, step 2 is priced and in colour, and the rest
    /// are grey. At level 5 no step is left, so the current index is -1.
    /// </summary>
    [Theory]
    [InlineData(2, 1_000_000, "TTPNN", "CCCGG", 2, true)]
    [InlineData(2, 0, "TTPNN", "CCCGG", 2, false)]
    [InlineData(5, 1_000_000, "TTTTT", "CCCCC", -1, false)]
    [InlineData(0, 1_000_000, "PNNNN", "CGGGG", 0, true)]
    public void A_step_list_ticks_the_built_steps_prices_the_current_one_and_lights_it_when_affordable(
        int level, long gold, string marks, string pictures, int current, bool lit)
    {
        var steps = Game.Inside(() =>
        {
            Inside.SetPurse(Currency.Gold, gold);
            using var list = UiRoot.View.AddChild(UI_qianghuashengji.CreateInstance());
            list.ResetUpgrade(FirstHome, FirstBuilding, level);
            list.ResetLevel(level);
            string marksSeen = string.Concat(list.icons.Select(step =>
                step.m_BJ_duihao.Visible ? 'T' : step.m_Com_build.Visible ? 'P' : 'N'));
            string picturesSeen = string.Concat(list.icons.Select((step, i) =>
                step.m_Btn_buidl.m_Img_build.Url == UiPackage.GetUrl("game", list.infs[i].grayIconName) ? 'G' : 'C'));
            int currentSeen = list.icons.ToList().FindIndex(step => step.m_Btn_buidl.isUpgradeItem);
            int breathing = list.icons.Count(step => step.t_huxi.IsPlaying);
            // Effects are gathered before Dispose, while the buttons still hold them. Steps
            // without an effect are left out, so the count tells how many steps are lit.
            var effects = list.icons.Select(step => step.m_Btn_buidl.m_effect.Model?.Target).Where(e => e is not null).ToList();
            bool tutorialStep = list.GetTeachBuild(1) == list.icons[1] && list.GetUpgradeInfo() == list.infs[1];
            // Disposed ahead of the using declaration, so that the state of the effects can be
            // read afterwards. With no effects the check passes on an empty list, which is why
            // their number is asserted as well.
            list.Dispose();
            bool effectsBack = effects.All(e => Inside.StateOf(e) == "given back");
            return (marksSeen, picturesSeen, currentSeen, breathing, effects.Count, effectsBack, tutorialStep);
        });

        Assert.Equal((marks, pictures, current), (steps.marksSeen, steps.picturesSeen, steps.currentSeen));
        Assert.Equal((lit ? 1 : 0, lit ? 1 : 0, true, true), (steps.breathing, steps.Item5, steps.effectsBack, steps.tutorialStep));
        Game.Inside(static () => Inside.SetPurse(Currency.Gold, 0));
    }

    /// <summary>From pip 0, the last child, to the first child: F filled, E empty, . neither.</summary>
    private static string Pips(UI_jueSeShengjiu row) => string.Concat(row.m_nengliang.Children.Cast<UI_wee>().Reverse().Select(pip =>
        pip.m_nengliangzhu.Visible ? pip.m_nengliangzhu1.Visible ? '?' : 'F' : pip.m_nengliangzhu1.Visible ? 'E' : '.'));
}
