namespace LanternRun.Game.Gameplay;

/// <summary>A kind of run object and its template, which is null when it could not be loaded.</summary>
public readonly record struct TerrainObjMemory(TerrainObjectPO inf, Template? memory);
