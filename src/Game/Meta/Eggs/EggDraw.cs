namespace LanternRun.Game.Meta;

/// <summary>The draws that decide which egg the machine gives and what an egg holds.</summary>
public static class EggDraw
{
    private const int RewardCount = 3;

    /// <summary>Ends the search in a prize list that has too few kinds.</summary>
    private const int MostDraws = 200;

    /// <summary>An index drawn by weight; the last one when the draw passes them all.</summary>
    public static int Inder(IReadOnlyList<float> weights) =>
        OrmoRandomUtil.RandomPropIndex(weights) is >= 0 and int index ? index : weights.Count - 1;

    public static int RandomItem(IReadOnlyList<int> ids, IReadOnlyList<float> weights) => ids[Inder(weights)];

    /// <summary>The diamond reward, then two prizes; no two are of the same kind.</summary>
    public static List<AwardInfoPO> Rewards(EggAwardInfoPO egg)
    {
        List<AwardInfoPO> rewards = [];
        AddRandomDiamond(rewards, egg);
        for (int draws = 0; draws < MostDraws && rewards.Count < RewardCount; draws++)
        {
            if (!AddRandomItem(rewards, egg.normalboxPrizeList, egg.normalboxPrizeListProb))
                break;
        }

        return rewards;
    }

    private static void AddRandomDiamond(List<AwardInfoPO> rewards, EggAwardInfoPO egg) =>
        AddRandomItem(rewards, egg.normalboxDiamondList, egg.normalboxDiamondListProb);

    /// <summary>Returns false when the list yields no award record.</summary>
    private static bool AddRandomItem(List<AwardInfoPO> rewards, IReadOnlyList<int> ids, IReadOnlyList<float> weights)
    {
        if (ids.Count == 0)
            return false;
        int id = RandomItem(ids, weights);
        if (PropertyManager.GetInstance().GetPrototypeValue<AwardInfoPO>(id) is not { } award)
        {
            Log.Info($"awardId:{id} is null");
            return false;
        }

        if (!rewards.Exists(listed => listed.value1 == award.value1))
            rewards.Add(award);
        return true;
    }
}
