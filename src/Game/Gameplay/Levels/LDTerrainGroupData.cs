namespace LanternRun.Game.Gameplay;

/// <summary>A group that may be drawn, with the bar that keeps it from coming again too soon.</summary>
public sealed class LDTerrainGroupData(TerrainGroupInfoPO groupInf)
{
    private const int FreeWeight = 50;

    public readonly TerrainGroupInfoPO groupInf = groupInf;
    public int lockCount;
    public int weight = FreeWeight;

    /// <summary>The group is barred.</summary>
    public bool isCreate;

    /// <summary>Bars the group.</summary>
    public void Create()
    {
        if (!isCreate)
            (isCreate, weight, lockCount) = (true, 0, groupInf.lockNum);
    }

    /// <summary>Counts one draw off the bar.</summary>
    public void Update()
    {
        if (isCreate && --lockCount < 0)
            ResetLock();
    }

    public void ResetLock() => (isCreate, weight, lockCount) = (false, FreeWeight, groupInf.lockNum);
}
