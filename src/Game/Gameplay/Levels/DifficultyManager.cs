using System.Globalization;

namespace LanternRun.Game.Gameplay;

/// <summary>Keeps a run's place in its home's schedules. Each check is made once for every piece laid.</summary>
public sealed class DifficultyManager : SingletonManagerBase<DifficultyManager>
{
    private int changeIndex;
    private int otfChangeIndex;
    private int tunnelChangeIndex;
    private List<List<int>> _randomTunnel = [];

    /// <summary>The group ids in one of a home's <c>entryTunnelGroupId</c> texts.</summary>
    public static List<int> ParseGroupIds(string text) => [.. text.Split('#').Select(id => int.Parse(id, CultureInfo.InvariantCulture))];

    public void StartGame(HomeInfoPO homeInf)
    {
        changeIndex = otfChangeIndex = tunnelChangeIndex = 0;
        _randomTunnel = [.. homeInf.entryTunnelGroupId.Select(ParseGroupIds)];
    }

    public void SetTerrainDifficulty(HomeInfoPO inf, ShowTerrain showTe)
    {
        if (TakeIfDue(inf.changeDifficultys, ref changeIndex, showTe.tIndex + 1))
            TerrainManagerV3.GetInstance().AddDifficulty();
    }

    /// <summary>Whether a group that features the rival is due.</summary>
    public bool SetTerrainOTF(HomeInfoPO inf, ShowTerrain showTe) => TakeIfDue(inf.spawnOTF, ref otfChangeIndex, showTe.tIndex + 1);

    /// <summary>Whether a tunnel is due and wins its draw. Unlike the other schedules, this one counts pieces from 0.</summary>
    public bool SetTerrainTunnel(HomeInfoPO dataInf, int curIndex, out int groupId)
    {
        groupId = 0;
        int entry = tunnelChangeIndex;
        if (dataInf.entryTunnelOdds is [] or [0] || !TakeIfDue(dataInf.spawnTunnel, ref tunnelChangeIndex, curIndex))
            return false;
        int odds = dataInf.entryTunnelOdds[entry];
        if (odds == 0 || odds < Dice.Range(0, 100))
            return false;
        groupId = _randomTunnel[entry][Dice.Range(0, _randomTunnel[entry].Count)];
        return true;
    }

    /// <summary>Whether the move to the communal area is due; <paramref name="curDifficulty"/> counts from 0 here.</summary>
    public bool ChangeCommunalFacilityGroup(HomeInfoPO inf, int curDifficulty, int changeCommunalCount) =>
        curDifficulty >= 0 && curDifficulty < inf.changeCommunalFacilityCount.Count
        && inf.changeCommunalFacilityCount[curDifficulty] == changeCommunalCount;

    private static bool TakeIfDue(IReadOnlyList<int> schedule, ref int position, int piece)
    {
        if (position >= schedule.Count || schedule[position] != piece)
            return false;
        position++;
        return true;
    }
}
