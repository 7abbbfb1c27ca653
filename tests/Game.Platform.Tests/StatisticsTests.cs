/*
 * Drives the analytics methods on Global and checks which event each call leaves in the recorded
 * list of a fresh ServiceLayer. Two tables feed two theories: one holds method names called by
 * reflection, where the event id is the lower-cased name, and the other holds lambdas paired with
 * the expected id, or with null where nothing may be sent. A separate fact covers an event that
 * carries an attribute instead of the default label. Each test builds its own layer, makes one
 * call, drops the "start " records and compares the rest as a whole sequence, so a missing, extra
 * or altered event fails.
 */
using System.Reflection;

namespace LanternRun.Game.Platform.Tests;

public sealed class StatisticsTests
{
    /// <summary>The operations whose event id is their own name in lower case.</summary>
    public static TheoryData<string> NamedOperations => new()
    {
        "Moviemotor",
        "onekeybuild",
        "movieresurgence",
        "currencyresurgence",
        "buygashapon",
        "gameclickmotor",
        "menuclickmotor",
        "menuclickgift",
        "menuclickshop",
        "menuclickbuild",
        "menuclickgashapon",
        "settlementuisum",
        "loseuigiftshowsum",
        "giftmavouisum",
        "gifthaidaouisum",
        "giftkonglonguisum",
        "gifttehuiuisum",
        "giftpetsuinum",
        "clickbudingvideonum",
        "clickbudingvideosuccessnum",
        "clickbudingvideostopnum",
        "reviveclickmovie",
        "revivedemovie",
        "revivesumovie",
        "trialheronum",
        "trialherodemovie",
        "trialherosumovie",
        "heroupnum",
        "heroupdemovie",
        "heroupsumovie",
        "getmotoclickmovie",
        "getmotodemovie",
        "getmotosumovie",
        "doublegoldclickmovie",
        "doublegolddemovie",
        "doublegoldsumovie",
        "clickpursprint",
        "sprintclickmovie",
        "sprintdemovie",
        "sprintsumovie",
        "movieclicknum",
        "moviedenum",
        "moviesunum",
        "movieclickeggnum",
        "videoopeneggnum",
        "stopvideoopeneggnum",
        "movieclickeggmachine",
        "videoopeneggmachinenum",
        "stopvideoopeneggmachinenum",
        "trialheroclickmovie1",
        "trialherodemovie1",
        "trialherosumovie1",
        "dailyclickmovie1",
        "dailydemovie1",
        "dailysumovie1",
        "doublegoldclickmovie1",
        "doublegolddemovie1",
        "doublegoldsumovie1",
    };

    /// <summary>
    /// Each row pairs a call with the exact id it must send, and null stands for no event at all.
    /// Rows sit on both sides of a limit where there is one: 3000 gold still sends "getgaold3000"
    /// while 3001 sends nothing, and -5 falls into the lowest band, "getgaold50". The ids are
    /// compared letter by letter, so their irregular spellings must stay equal here and in Global.
    /// Some calls share an id, such as StatisticsReviveKa and StatisticsCaoNFH with
    /// "moneyrevivenum".
    /// </summary>
    public static TheoryData<Action, string?> Operations => new()
    {
        { () => Global.StatisticsByBuyRole(2003), "heroid2003" },
        { () => Global.StatisticsUnlockH2(2004), "havehero2004" },
        { () => Global.StatisticsByGiftRole(7), "giftid7" },
        { () => Global.budingsence(2), "budingsence2" },
        { () => Global.StatisticsInChina(), "chinascenenum" },
        { () => Global.StatisticsInSea(), "seasidescenenum" },
        { () => Global.StatisticsDeathInDD1(), "footballscenenum" },
        { () => Global.StatisticsDeathInDD2(), "candyscenenum" },
        { () => Global.StatisticsInlevel(2), "levelid2" },
        { () => Global.StatisticsInlevel(3), null },
        { () => Global.StatisticsDiffWhenOver(1, 3), "chinasceneleve3" },
        { () => Global.StatisticsDiffWhenOver(2, 1), "seasidecenelevel1" },
        { () => Global.StatisticsDiffWhenOver(4, 5), "candyscenelevel5" },
        { () => Global.StatisticsDiffWhenOver(3, 6), null },
        { () => Global.StatisticsGoldNum(-5), "getgaold50" },
        { () => Global.StatisticsGoldNum(51), "getgaold100" },
        { () => Global.StatisticsGoldNum(3000), "getgaold3000" },
        { () => Global.StatisticsGoldNum(3001), null },
        { () => Global.StatisticsBuildLv(1), "budinglevel5" },
        { () => Global.StatisticsBuildLv(11), "budinglevel20" },
        { () => Global.StatisticsBuildLv(31), null },
        { () => Global.StatisticsOpenEggFree(), "openeggnum" },
        { () => Global.StatisticsOpenEggCoin(), "moneyopeneggnum" },
        { () => Global.StatisticsOpenEggTotal(), "openeggmachinetotal" },
        { () => Global.StatisticsOpenEggMo(), "moneyopeneggmachinenum" },
        { () => Global.StatisticsOpenEggFreeTotal(), "freeopeneggmachinenum" },
        { () => Global.StatisticsReviveKa(), "moneyrevivenum" },
        { () => Global.StatisticsCaoNFH(), "moneyrevivenum" },
        { () => Global.StatisticsReviveSP(), "reviveclickmovie" },
        { () => Global.StatisticsReviveSPFail(), "revivedemovie" },
        { () => Global.StatisticsReviveSPSuccess(), "revivesumovie" },
        { () => Global.StatisticsTryHero(2005), "trialheroclickmovieheroid5" },
        { () => Global.StatisticsTryHero(2007), null },
        { () => Global.StatisticsTryHeroTotal(), "trialheronum" },
        { () => Global.StatisticsTryHeroFail(), "trialherodemovie" },
        { () => Global.StatisticsTryHeroSuccess(), "trialherosumovie" },
        { () => Global.StatisticsByPifu(2012), "getgift2" },
        { () => Global.StatisticsByPifu(2013), "getgift1" },
        { () => Global.StatisticsByPifu(2014), "getgift5" },
        { () => Global.StatisticsByPifu(2015), null },
        { () => Global.StatisticsByZuanshi(), "getgift3" },
        { () => Global.StatisticsByMoto(), "getmotogift4" },
        { () => Global.StatisticsByShop("PAY_ID_1"), "shoop1" },
        { () => Global.StatisticsByShop("PAY_ID_6"), "shoop198" },
        { () => Global.StatisticsByShop("pay_id_6"), null },
        { () => Global.Statisticsclickbudingvideonum(), "clickbudingvideonum" },
        { () => Global.Statisticclickbudingvideosuccessnum(), "clickbudingvideosuccessnum" },
        { () => Global.Statisticclickbudingvideostopnum(), "clickbudingvideostopnum" },
        { () => Global.guAndbed(1), "player_tiaochuangcishu" },
        { () => Global.guAndbed(0), "player_qiaogucishu" },
        { () => Global.guAndbed(2), null },
        { () => Global.guAndbedVideoSucceed(1), "player_movie_chuangxiufu1" },
        { () => Global.guAndbedVideoSucceed(0), "player_movie_guxiufu1" },
        { () => Global.guAndbedVideoFailed(1), "player_movie_chuangxiufu2" },
        { () => Global.guAndbedVideoFailed(0), "player_movie_guxiufu2" },
    };

    [Theory]
    [MemberData(nameof(NamedOperations))]
    public void An_operation_named_after_its_event_sends_its_name_in_lower_case(string operation)
    {
        // The layer must exist before the call, because the events are read back from it, and
        // disposing it at the end keeps one theory row apart from the next.
        using var layer = new ServiceLayer();
        // Type.EmptyTypes selects the overload without parameters. The lookup is case-sensitive,
        // so a table entry must match the method's own casing, as "Moviemotor" does; a name that
        // is not found gives null and the invocation below throws.
        var method = typeof(Global).GetMethod(operation, BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes)!;

        method.Invoke(null, null);

        // The expected text is the lower-cased name plus the default label: "Moviemotor" must
        // leave exactly "moviemotor def=default". Comparing the whole sequence also catches an
        // event sent twice.
        Assert.Equal([operation.ToLowerInvariant() + " def=default"], layer.AnalyticsEvents().Where(IsNotStart));
    }

    [Theory]
    [MemberData(nameof(Operations))]
    public void An_operation_sends_its_event_or_nothing_for_an_input_out_of_range(Action operation, string? expected)
    {
        using var layer = new ServiceLayer();

        operation();

        // A null expectation becomes an empty sequence, so StatisticsInlevel(3) passes when
        // nothing but start records was written. Otherwise one record is expected, for example
        // "levelid2 def=default" for StatisticsInlevel(2).
        Assert.Equal(expected is null ? [] : [expected + " def=default"], layer.AnalyticsEvents().Where(IsNotStart));
    }

    [Fact]
    public void Buying_a_role_sends_its_id_as_an_attribute()
    {
        using var layer = new ServiceLayer();

        Global.StatisticsBuyRole(2003);

        // The role id travels as the attribute tid here rather than inside the event id, unlike
        // StatisticsByBuyRole(2003), which sends "heroid2003". No " def=default" follows, since
        // the attribute takes its place.
        Assert.Equal(["UNLOCK_ROLE tid=2003"], layer.AnalyticsEvents().Where(IsNotStart));
    }

    /// <summary>
    /// The trailing space in the prefix matters: it matches the record whose id is exactly "start"
    /// and keeps an event whose id merely begins with those letters.
    /// </summary>
    private static bool IsNotStart(string analyticsEvent) => !analyticsEvent.StartsWith("start ", StringComparison.Ordinal);
}
