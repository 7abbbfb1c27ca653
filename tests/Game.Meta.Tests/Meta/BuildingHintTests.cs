namespace LanternRun.Game.Tests.Meta;

[Collection(MetaGame.Name)]
public class BuildingHintTests
{
    /// <summary>Sets the first home's four buildings to the given levels and the purse's gold, then reads the three rules.</summary>
    private static string Read(TestGame game, int[] levels, long gold) => game.Inside(() =>
    {
        var saves = UserDataManager.GetInstance();
        for (int type = 1; type <= levels.Length; type++)
            saves.SetHomeData(1, type, levels[type - 1]);
        saves.AddCurrency(Currency.Gold, gold - saves.GetCurrency(Currency.Gold), false);
        Constant.Select_HomeId = 1;
        return $"{Global.IsHomeUpgradeMax()} {Global.IsHomeUpgradeHint()} {Global.GetHomeProgress(1)}";
    });

    [Theory]
    // Level 1 of the first building leaves step 2 (70 gold) as its next; the others start with steps of 60 to 100.
    [InlineData(new[] { 1, 0, 0, 0 }, 59L, "False False 5")]
    [InlineData(new[] { 1, 0, 0, 0 }, 60L, "False True 5")]
    [InlineData(new[] { 5, 5, 0, 0 }, 100L, "False True 50")]
    // Only the last building's step is affordable once the others are complete.
    [InlineData(new[] { 5, 5, 5, 4 }, 349L, "False False 95")]
    [InlineData(new[] { 5, 5, 5, 4 }, 350L, "False True 95")]
    [InlineData(new[] { 5, 5, 5, 5 }, 100000L, "True False 100")]
    public void The_home_is_complete_hinted_and_built_as_far_as_its_levels_and_the_purse_say(int[] levels, long gold, string expected)
    {
        using var game = AtHome.Start();
        Assert.Equal(expected, Read(game, levels, gold));
    }

    [Fact]
    public void The_egg_hint_needs_a_queued_egg_and_a_ready_timer()
    {
        using var game = AtHome.Start();
        string seen = game.Inside(static () =>
        {
            var saves = UserDataManager.GetInstance();
            var box = saves.GetBox();
            long now = OrmoDateUtil.CurrentUnixMs();
            (box.freeboxstatus, box.normalboxstatus, box.freeboxStamp, box.normalboxStamp) = (0, 0, now + 60_000, now - 1);
            saves.GetUser().addEggSort.Clear();
            bool emptyQueue = Global.IsTreasureChestHint();
            saves.AddBoxCurrency(Currency.Egg_color);
            bool normalDue = Global.IsTreasureChestHint();
            box.normalboxStamp = now + 60_000;
            bool bothRunning = Global.IsTreasureChestHint();
            box.freeboxStamp = now;
            bool freeDue = Global.IsTreasureChestHint();
            return $"{emptyQueue} {normalDue} {bothRunning} {freeDue}";
        });
        Assert.Equal("False True False True", seen);
    }
}
