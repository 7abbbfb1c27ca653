/*
 * Turns player actions into analytics event ids and hands them to OrmoStatisticsManage. The
 * methods build an id from fixed text, a number or a switch and pass it to Report, where a null id
 * means that nothing is sent. ReportBucket and ReportToy choose an id first and end in Report as
 * well. StatisticsBuyRole goes past Report because it sends attributes, and some trial, video and
 * revive methods forward to other operations such as reviveclickmovie.
 */
namespace LanternRun.Game.Framework;

// One operation for each tracked player action. The reports know the ids letter for letter, so their spelling must stay.
public static partial class Global
{
    /// <summary>
    /// Inclusive upper bounds in ascending order, which ReportBucket's search for the first match
    /// relies on. The bound becomes part of the event id, so a changed number is also a new id.
    /// </summary>
    private static readonly int[] GoldBuckets = [50, 100, 200, 300, 400, 500, 600, 1000, 1500, 2000, 3000];
    private static readonly int[] BuildLevelBuckets = [5, 10, 20, 30];

    /// <summary>
    /// The overload with data reaches both analytics services, while an id sent through Report
    /// reaches only OrmoUmGameSdk.
    /// </summary>
    public static void StatisticsBuyRole(int playerId) =>
        OrmoStatisticsManage.Instance.Event("UNLOCK_ROLE", new Dictionary<string, string> { ["tid"] = playerId.ToString() });

    public static void StatisticsByBuyRole(int heroId) => Report("heroid" + heroId);

    public static void StatisticsUseHero(int heroid)
    {
        // A heroid without a PlayerInfoPO row is not reported; the number sent is taken from the
        // row found.
        if (PropertyManager.GetInstance().GetPrototypeValue<PlayerInfoPO>(heroid) is { } role)
            Report("heroid" + role.id);
    }

    public static void StatisticsUnlockH2(int heroid) => Report("havehero" + heroid);

    /// <summary>
    /// Takes the id of a gift, not of a role: FUIWindow_XiaolibaoUIVO passes the giftId from the
    /// bought role's row.
    /// </summary>
    public static void StatisticsByGiftRole(int giftId) => Report("giftid" + giftId);

    /// <summary>Every building of a home has reached its top level.</summary>
    public static void budingsence(int homeid) => Report("budingsence" + homeid);

    public static void StatisticsInChina() => Report("chinascenenum");

    public static void StatisticsInSea() => Report("seasidescenenum");

    /// <summary>The run has entered the football world.</summary>
    public static void StatisticsDeathInDD1() => Report("footballscenenum");

    /// <summary>The run has entered a candy dreamland.</summary>
    public static void StatisticsDeathInDD2() => Report("candyscenenum");

    /// <summary>
    /// Levels other than 1 and 2 give null, which Report drops.
    /// </summary>
    public static void StatisticsInlevel(int level) => Report(level is 1 or 2 ? "levelid" + level : null);

    /// <summary>The scene and the difficulty at which a run ended.</summary>
    public static void StatisticsDiffWhenOver(int lv, int diff) => Report((lv, diff) switch
    {
        (_, < 1 or > 5) => null,
        (1, 3) => "chinasceneleve3",
        (1, _) => "chinascenelevel" + diff,
        (2, _) => "seasidecenelevel" + diff,
        (3, _) => "ballscenelevel" + diff,
        (4, _) => "candyscenelevel" + diff,
        _ => null,
    });

    /// <summary>
    /// A num of 75 goes out as "getgaold100"; zero and negative values land in the lowest bucket,
    /// and above 3000 nothing is sent.
    /// </summary>
    public static void StatisticsGoldNum(long num) => ReportBucket("getgaold", GoldBuckets, num);

    public static void StatisticsBuildLv(int level)
    {
        // Without this check a level of 0 would be counted in the bucket up to 5.
        if (level > 0)
            ReportBucket("budinglevel", BuildLevelBuckets, level);
    }

    public static void StatisticsOpenEggFree() => Report("openeggnum");

    public static void StatisticsOpenEggCoin() => Report("moneyopeneggnum");

    public static void StatisticsOpenEggTotal() => Report("openeggmachinetotal");

    public static void StatisticsOpenEggMo() => Report("moneyopeneggmachinenum");

    public static void StatisticsOpenEggFreeTotal() => Report("freeopeneggmachinenum");

    /// <summary>A revive by card.</summary>
    public static void StatisticsReviveKa() => Report("moneyrevivenum");

    /// <summary>Any revive.</summary>
    public static void StatisticsCaoNFH() => StatisticsReviveKa();

    /// <summary>A revive by video was asked for.</summary>
    public static void StatisticsReviveSP() => reviveclickmovie();

    public static void StatisticsReviveSPFail() => revivedemovie();

    public static void StatisticsReviveSPSuccess() => revivesumovie();

    /// <summary>
    /// The last digit tells the heroes apart: 2004 % 10 is 4, so the id ends in "heroid4". Outside
    /// the range nothing is sent.
    /// </summary>
    public static void StatisticsTryHero(int heroId) =>
        Report(heroId is >= 2002 and <= 2006 ? "trialheroclickmovieheroid" + heroId % 10 : null);

    public static void StatisticsTryHeroTotal() => trialheronum();

    public static void StatisticsTryHeroFail() => trialherodemovie();

    public static void StatisticsTryHeroSuccess() => trialherosumovie();

    /// <summary>A role was obtained through its gift pack.</summary>
    public static void StatisticsByPifu(int id) => Report(id switch
    {
        2012 => "getgift2",
        2013 => "getgift1",
        2014 => "getgift5",
        _ => null,
    });

    /// <summary>The big gift pack was bought.</summary>
    public static void StatisticsByZuanshi() => Report("getgift3");

    public static void StatisticsByMoto() => Report("getmotogift4");

    public static void StatisticsByShop(string type) => Report(type switch
    {
        PayManager.PAY_ID_1 => "shoop1",
        PayManager.PAY_ID_2 => "shoop6",
        PayManager.PAY_ID_3 => "shoop12",
        PayManager.PAY_ID_4 => "shoop30",
        PayManager.PAY_ID_5 => "shoop68",
        PayManager.PAY_ID_6 => "shoop198",
        _ => null,
    });

    public static void Statisticsclickbudingvideonum() => clickbudingvideonum();

    public static void Statisticclickbudingvideosuccessnum() => clickbudingvideosuccessnum();

    public static void Statisticclickbudingvideostopnum() => clickbudingvideostopnum();

    /// <summary>A toy was opened: 0 the drum kit, 1 the trampoline.</summary>
    public static void guAndbed(int state) => ReportToy(state, "player_qiaogucishu", "player_tiaochuangcishu");

    /// <summary>A toy was repaired by video.</summary>
    public static void guAndbedVideoSucceed(int state) => ReportToy(state, "player_movie_guxiufu1", "player_movie_chuangxiufu1");

    public static void guAndbedVideoFailed(int state) => ReportToy(state, "player_movie_guxiufu2", "player_movie_chuangxiufu2");

    private static void ReportToy(int toy, string drumEvent, string trampolineEvent) =>
        Report(toy switch { 0 => drumEvent, 1 => trampolineEvent, _ => null });

    private static void ReportBucket(string prefix, int[] upperBounds, long value)
    {
        // FindIndex gives the first bound that is not below the value, or -1 when the value
        // exceeds the last one. With BuildLevelBuckets, level 10 stays in 10 and level 11 moves to
        // 20.
        int bucket = Array.FindIndex(upperBounds, bound => value <= bound);
        Report(bucket < 0 ? null : prefix + upperBounds[bucket]);
    }

    private static void Report(string? eventId)
    {
        if (eventId is not null)
            OrmoStatisticsManage.Instance.Event(eventId);
    }
}
