namespace LanternRun.Playtest.Monkey;

/// <summary>What a monkey plays: a structure, so that it crosses into the game's load context.</summary>
/// <param name="Minutes">Game minutes in all, over every launch.</param>
public readonly record struct MonkeyOptions(double Minutes, int Seed);

/// <summary>How one launch of a monkey went.</summary>
/// <param name="Seconds">Game seconds played in this launch.</param>
/// <param name="ClockTicks">The wall clock's local time at the end, for the next launch to start from.</param>
/// <param name="Problems">What went wrong, a line each, the first few only.</param>
/// <param name="Windows">The windows that were shown.</param>
/// <param name="Counts">What the monkey did and met, by name.</param>
public sealed record MonkeyLaunch(
    double Seconds, long ClockTicks, int Crashes, int Errors, int Stuck, int NegativeBalances,
    string[] Problems, string[] Windows, (string Name, int Count)[] Counts)
{
    public bool HasFailed => Crashes + Errors + Stuck + NegativeBalances > 0;

    /// <summary>The launch as numbers, text and lists of them, which alone cross out of the game's load context.</summary>
    public (double Seconds, long ClockTicks, int[] Failures, string[] Problems, string[] Windows, (string Name, int Count)[] Counts) Flatten() =>
        (Seconds, ClockTicks, [Crashes, Errors, Stuck, NegativeBalances], Problems, Windows, Counts);

    public static MonkeyLaunch From((double Seconds, long ClockTicks, int[] Failures, string[] Problems, string[] Windows, (string Name, int Count)[] Counts) flat) =>
        new(flat.Seconds, flat.ClockTicks, flat.Failures[0], flat.Failures[1], flat.Failures[2], flat.Failures[3], flat.Problems, flat.Windows, flat.Counts);
}
