/*
 * Plays the game at random from two fixed seeds and kills it three times in its saves, then judges
 * each run by the failure flag and the "name: value" lines that the command returns. The joined
 * lines are the message of the assertions, so a failure shows the run's report.
 */
using System.Globalization;

namespace LanternRun.Game.Monkey.Tests.Monkey;

/// <summary>A few minutes of random play on the real game, across restarts, and a game killed while it saves.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void Random_play_meets_no_crash_no_error_no_negative_balance_and_always_finds_its_way_home(int seed)
    {
        var (lines, hasFailed) = MonkeyCommand.Play(new MonkeyOptions(Minutes: 3, seed));

        string report = string.Join('\n', lines);
        Assert.False(hasFailed, report);
        Assert.True(Number(lines, "home_checks") > 0, report);
        Assert.True(Number(lines, "windows_seen") >= 3, report);
        Assert.True(Number(lines, "tap_button") > 0, report);
    }

    [Fact]
    public void A_game_killed_while_it_saves_boots_on_saves_that_load_whole_and_lose_no_saved_gold()
    {
        var (lines, hasFailed) = SaveKillCommand.Kill(kills: 3, seed: 5);

        string report = string.Join('\n', lines);
        Assert.False(hasFailed, report);
        Assert.Equal(3, Number(lines, "kills"));
        Assert.True(Number(lines, "saves_written") > 0, report);
    }

    /// <summary>
    /// For "kills: 3" the slice starts at 5 + 2 = 7 and leaves "3". Single throws when the line is
    /// missing or there twice.
    /// </summary>
    private static double Number(string[] lines, string name) =>
        double.Parse(lines.Single(line => line.StartsWith(name + ": ", StringComparison.Ordinal))[(name.Length + 2)..], CultureInfo.InvariantCulture);
}
