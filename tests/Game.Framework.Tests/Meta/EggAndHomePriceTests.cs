/*
 * Checks what the egg screen charges and which homes count as a next home. The price rule is
 * called directly; the tests that need the shipped config run in a fresh game, which loads the
 * tables first and hands back plain strings.
 */
namespace LanternRun.Game.Framework.Tests.Meta;

public sealed class EggAndHomePriceTests : IDisposable
{
    private readonly string _folder = HeadlessGame.NewDataFolder();

    /// <summary>
    /// The rows fit one plus the whole spans of 360 seconds: 359.9 gives 0 + 1 = 1, 360 gives 1 + 1
    /// = 2 and 1799.9 gives 4 + 1 = 5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(359.9f, 1)]
    [InlineData(360f, 2)]
    [InlineData(600f, 2)]
    [InlineData(1799.9f, 5)]
    [InlineData(1800f, 6)]
    public void Skipping_an_egg_countdown_costs_one_more_for_every_whole_six_minutes_left(float secondsLeft, int price) =>
        Assert.Equal(price, FUIWindow_EggUIVO.SkipPriceFor(secondsLeft));

    [Fact]
    public void The_shipped_prices_of_the_egg_screen_are_in_currencies_a_shortage_can_name_and_its_odds_are_the_ones_shown()
    {
        string[] report = FreshGame.Call<string[]>(typeof(EggAndHomePriceTests), nameof(ReadEggPrices), _folder);

        // The most a running 30-minute countdown asks, in firecrackers; the machine's price in diamonds; 10/20/30/40.
        Assert.Equal(["Firecracker 5 5", "Diamond", "10 20 30 40"], report);
    }

    [Fact]
    public void Only_homes_the_player_builds_count_as_a_next_home_to_open_or_sell()
    {
        string[] report = FreshGame.Call<string[]>(typeof(EggAndHomePriceTests), nameof(AskForNextHomes), _folder);

        // Home 4 is followed by the market, which is no home: nothing to unlock, no pack, no save record made for it.
        Assert.Equal(["home 1 True", "home 3 True", "home 4 False", "market record False"], report);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static string[] ReadEggPrices(string folder)
    {
        using var game = HeadlessGame.WithConfig(folder);
        var constants = Global.GetConstants()!;
        var skip = Config.Row<ConsumeInfoPO>(constants.normalboxXH);
        // Just under the full length: 30 minutes give 1799.99 seconds and a price of 5, matching
        // value2 of the config row, while 1800 would give 6.
        float fullCountdown = constants.normalboxCD * 60 - 0.01f;
        // The odds are sorted, so their order in the table does not matter. Zip stops at the
        // shorter list, so odds without an egg would be missing from the text.
        return
        [
            $"{(Currency)skip.value1} {skip.value2} {FUIWindow_EggUIVO.SkipPriceFor(fullCountdown)}",
            $"{(Currency)Config.Row<ConsumeInfoPO>(constants.diamondboxXH).value1}",
            string.Join(' ', constants.EggList.Zip(constants.EggListProb).OrderBy(egg => egg.Second).Select(egg => egg.Second)),
        ];
    }

    private static string[] AskForNextHomes(string folder)
    {
        using var game = HeadlessGame.WithConfig(folder);
        const int Market = 5;
        var saves = UserDataManager.GetInstance();
        // Elements are evaluated in order, so all three homes have been asked about before the
        // market's record is looked up.
        return
        [
            .. new[] { 1, 3, 4 }.Select(home => $"home {home} {FUIWindow_HomeUpgradeVO.IsLockNextHome(home, out _)}"),
            $"market record {saves.SHomePODic.ContainsKey(Market)}",
        ];
    }
}
