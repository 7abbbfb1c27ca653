/*
 * Runs the soak command for about half a minute at a time and judges the play by the report lines
 * it returns. Number reads one measured value from them, and Report joins them all so that a
 * failed check shows the whole run.
 */
using System.Globalization;

namespace LanternRun.Game.Soak.Tests.Soak;

/// <summary>Short soaks of the real game, launched twice as the command launches it: once to set up, once to play.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(1, 11)]
    [InlineData(4, 12)]
    public void Half_a_minute_of_careful_play_meets_the_track_without_a_crash_an_error_or_a_locked_key(int homeId, int seed)
    {
        var (lines, hasFailed) = SoakCommand.Play(new SoakOptions(homeId, Minutes: 0.5, seed, MissRate: 0, IsIdle: false));

        Assert.False(hasFailed, Report(lines));
        Assert.True(Number(lines, "distance") > 0, Report(lines));
        Assert.Contains(lines, line => line.StartsWith($"level {homeId} ", StringComparison.Ordinal));
        Assert.True(Number(lines, "presses_answered") > 0, Report(lines));
        Assert.Contains(lines, static line => line.StartsWith("seen obstacle", StringComparison.Ordinal));
    }

    [Fact]
    public void A_player_who_presses_nothing_hits_something_within_twenty_seconds_and_is_led_on_to_the_next_run()
    {
        // Minutes of 0.6 is 36 seconds, which leaves time after a hit within 20 seconds for a
        // second run to begin.
        var (lines, hasFailed) = SoakCommand.Play(new SoakOptions(HomeId: 1, Minutes: 0.6, Seed: 5, MissRate: 0, IsIdle: true));

        Assert.False(hasFailed, Report(lines));
        Assert.InRange(Number(lines, "first_hit_seconds"), 0, 20);
        Assert.True(Number(lines, "runs") >= 2, Report(lines));
        Assert.Equal(0, Number(lines, "presses"));
    }

    /// <summary>
    /// The colon in the prefix keeps "presses" from also matching "presses_answered". A name that
    /// is missing or reported twice fails the test.
    /// </summary>
    private static double Number(string[] lines, string name)
    {
        string prefix = name + ": ";
        string line = Assert.Single(lines, line => line.StartsWith(prefix, StringComparison.Ordinal));
        return double.Parse(line[prefix.Length..], CultureInfo.InvariantCulture);
    }

    private static string Report(string[] lines) => string.Join('\n', lines);
}
