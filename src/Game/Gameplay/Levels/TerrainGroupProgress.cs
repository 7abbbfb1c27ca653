namespace LanternRun.Game.Gameplay;

/// <summary>How far a run has come through its level group.</summary>
public sealed class TerrainGroupProgress
{
    /// <summary>The level group's slots are used up.</summary>
    public bool isFinalGroup;
    public int finishGroupCount;

    /// <summary>The next piece of the group being laid.</summary>
    public int tGroupIndex;
    public TerrainGroupInfoPO? tgInf;

    public void Reset() => (isFinalGroup, finishGroupCount, tGroupIndex, tgInf) = (false, 0, 0, null);
}
