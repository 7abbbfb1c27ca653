namespace LanternRun.Game.Gameplay;

/// <summary>Which table the object id of a placed element refers to.</summary>
public enum BISourceType
{
    Objects = 1,
    PropRandom = 2,

    /// <summary>The id is that of a <see cref="TunnelRandomPO"/>; the change-map event is spawned in its place.</summary>
    MapRandom = 3,
    AIRoot = 4,
    AIPoint = 5,
}
