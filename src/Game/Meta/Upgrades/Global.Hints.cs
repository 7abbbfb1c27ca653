namespace LanternRun.Game.Framework;

// When the home and result screens mark a button as worth pressing.
public static partial class Global
{
    private const int PropTypeCount = 4;

    public static bool IsHomeUpgradeMax() => !HomeUpgradeManager.GetInstance().GetNextSteps(Constant.Select_HomeId).Any();

    public static bool IsHomeUpgradeHint() =>
        HomeUpgradeManager.GetInstance().GetNextSteps(Constant.Select_HomeId)
            .Any(step => ConsumeManager.GetInstance().Consume(step.buyConsumeId));

    /// <summary>Whether an egg is waiting and one of the egg screen's two timers is ready for it.</summary>
    public static bool IsTreasureChestHint()
    {
        const int FreeEggReady = 2, NormalEggIdle = 1;
        var saves = UserDataManager.GetInstance();
        if (saves.GetBox() is not { } box || saves.GetUser().addEggSort.Count == 0)
            return false;
        long now = OrmoDateUtil.CurrentUnixMs();
        if (box.freeboxstatus == FreeEggReady || box.freeboxStamp <= now || box.normalboxstatus == NormalEggIdle)
            return true;
        Log.Info($"时间间隔：{box.normalboxStamp - now}");
        return box.normalboxStamp <= now;
    }

    public static bool IsCurPlayerUpgradeMax() => TeachManager.GetInstance().IsPlayerUpgradeHint() && !NextPropPrices().Any();

    public static bool IsCurPlayerUpgrade() =>
        TeachManager.GetInstance().IsPlayerUpgradeHint()
        && NextPropPrices().Any(priceId => ConsumeManager.GetInstance().Consume(priceId));

    /// <summary>How much of a home is built, from 0 to 100.</summary>
    public static double GetHomeProgress(int homeId)
    {
        int entries = HomeUpgradeManager.GetInstance().GetEntryCount(homeId);
        int levels = Enumerable.Range(1, entries).Sum(typeId => HomeUpgradeManager.GetLevel(homeId, typeId));
        return (float)levels / (entries * FUIWindow_HomeUpgradeVO.LEVEL_MAX) * 100;
    }

    /// <summary>The price of the next level of each of the selected role's props that is below its cap.</summary>
    private static IEnumerable<int> NextPropPrices()
    {
        var role = Config.Row<PlayerInfoPO>(Constant.Select_HeroId);
        var saved = UserDataManager.GetInstance().GetPlayer(role.id);
        for (int type = 1; type <= PropTypeCount; type++)
        {
            int level = GetPlayerPropLevel(saved, type);
            if (level < GetPlayerPropLevelMax(role, type))
                yield return Config.Row<PropValueInfoPO>(type).consumeIds[level];
        }
    }
}
