namespace LanternRun.Game.Gameplay;

/// <summary>The final-phase rows of a special level, by difficulty step.</summary>
public sealed class LDLevelTunnelData
{
    public int specialLevelId;
    public readonly Dictionary<int, List<LevelGroupInfoPO>> finalGroupIds = [];
}
