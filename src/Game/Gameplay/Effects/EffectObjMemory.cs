namespace LanternRun.Game.Gameplay;

/// <summary>An effect's record with its template, which is null when it failed to load.</summary>
public readonly record struct EffectObjMemory(EffectInfoPO inf, Template? memory);
