namespace LanternRun.Game.Gameplay;

/// <summary>A role with one of its two templates, which is null when it failed to load.</summary>
public readonly record struct PlayerObjMemory(PlayerInfoPO inf, Template? memory);
