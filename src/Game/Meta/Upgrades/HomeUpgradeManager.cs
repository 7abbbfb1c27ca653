namespace LanternRun.Game.Meta;

/// <summary>The building steps by home and entry. The step at index L raises its entry from level L to L + 1.</summary>
public sealed class HomeUpgradeManager : SingletonManagerBase<HomeUpgradeManager>
{
    private readonly Dictionary<int, Dictionary<int, List<HomeUpgradeInfoPO>>> upgradeDatas = [];

    /// <summary>The saved level of an entry; 0 before its first step.</summary>
    public static int GetLevel(int homeId, int typeId)
    {
        var saves = UserDataManager.GetInstance();
        return saves.GetHomeEntryLevel(saves.GetHome(homeId), typeId);
    }

    public IEnumerator<Wait> CreateData()
    {
        foreach (var home in Config.Rows<HomeUpgradeInfoPO>().GroupBy(s => s.homeId))
            upgradeDatas[home.Key] = home.GroupBy(step => step.type).ToDictionary(entry => entry.Key, entry => entry.ToList());
        yield return Wait.Frame;
    }

    public int GetEntryCount(int homeId) => upgradeDatas.GetValueOrDefault(homeId)?.Count ?? 0;

    public List<HomeUpgradeInfoPO>? GetEntry(int homeId, int entryType) =>
        upgradeDatas.GetValueOrDefault(homeId)?.GetValueOrDefault(entryType);

    /// <summary>The next step of every entry of the home that is not finished.</summary>
    public IEnumerable<HomeUpgradeInfoPO> GetNextSteps(int homeId) =>
        Enumerable.Range(1, GetEntryCount(homeId))
            .Select(typeId => GetEntry(homeId, typeId)?.ElementAtOrDefault(GetLevel(homeId, typeId)))
            .OfType<HomeUpgradeInfoPO>();
}
