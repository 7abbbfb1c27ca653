namespace LanternRun.Game.Framework;

/// <summary>A pooled sound: its row and its loaded template.</summary>
public readonly record struct SoundObjMemory(SoundInfoPO inf, Template memory);
