namespace LanternRun.Game.Gameplay;

/// <summary>A point of the rival's path.</summary>
public sealed class TerrainAIPoint : TerrainObject;
