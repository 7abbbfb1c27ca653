namespace LanternRun.Game.Gameplay;

/// <summary>A trap that rises out of the road.</summary>
public sealed class TerrainTrapUpObject() : TerrainTrapObject(direction: 1);
