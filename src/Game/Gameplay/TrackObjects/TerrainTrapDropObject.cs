namespace LanternRun.Game.Gameplay;

/// <summary>A trap that falls onto the road.</summary>
public sealed class TerrainTrapDropObject() : TerrainTrapObject(direction: -1);
