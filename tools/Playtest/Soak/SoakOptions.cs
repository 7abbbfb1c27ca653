namespace LanternRun.Playtest.Soak;

/// <summary>What a soak plays: a structure, so that it crosses into the game's load context.</summary>
/// <param name="MissRate">The share of the things in view that the player overlooks; 0 plays as well as it can.</param>
/// <param name="IsIdle">The player presses nothing during runs, and only makes its way through the screens between them.</param>
public readonly record struct SoakOptions(int HomeId, double Minutes, int Seed, double MissRate, bool IsIdle);
