namespace LanternRun.Game.Gameplay;

/// <summary>A holder of props, with no behaviour of its own.</summary>
public sealed class TerrainPropGroup : TerrainObject;
