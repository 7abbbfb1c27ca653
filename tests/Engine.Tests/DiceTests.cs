/*
 * Checks the bounds of the whole and fractional Range draws and that a seed repeats its sequence.
 * The seed enters through the host at a restart, while Dice.Reset swaps in another Random; Pinned
 * uses this to force either end of a range.
 */
namespace LanternRun.Engine.Tests;

public class DiceTests : EngineTest
{
    [Fact]
    public void Whole_numbers_leave_out_the_upper_end_and_an_empty_range_gives_its_lower_end()
    {
        // With three possible values, 300 draws practically cannot miss one, and the base class's
        // fixed seed makes the outcome repeatable.
        var drawn = Enumerable.Range(0, 300).Select(_ => Dice.Range(-1, 2)).ToHashSet();

        Assert.Equal([-1, 0, 1], drawn.Order());
        Assert.Equal(5, Dice.Range(5, 5));
        Assert.Equal(5, Dice.Range(5, 2));
    }

    [Theory]
    [InlineData(Extreme.Lowest, 2f)]
    [InlineData(Extreme.Highest, 3f)]
    public void Fractional_numbers_include_both_ends(Extreme extreme, float expected)
    {
        Dice.Reset(new Pinned(extreme));

        Assert.Equal(expected, Dice.Range(2f, 3f));
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        // Alternates whole and fractional draws, so both kinds must follow the seed.
        static List<float> Draws() => [.. Enumerable.Range(0, 20).Select(i => i % 2 == 0 ? Dice.Range(0, 100) : Dice.Range(0f, 1f))];

        Restart(host => host with { Seed = 42 });
        var first = Draws();
        Restart(host => host with { Seed = 42 });
        var second = Draws();
        Restart(host => host with { Seed = 43 });

        Assert.Equal(first, second);
        Assert.NotEqual(first, Draws());
    }

    public enum Extreme
    {
        Lowest,
        Highest,
    }

    /// <summary>Always draws the lowest or the highest number that it may.</summary>
    private sealed class Pinned(Extreme extreme) : Random
    {
        /// <summary>
        /// Random's upper bound is exclusive, so the highest allowed draw is one below it.
        /// </summary>
        public override int Next(int maxValue) => extreme == Extreme.Lowest ? 0 : maxValue - 1;

        public override int Next(int minValue, int maxValue) => extreme == Extreme.Lowest ? minValue : maxValue - 1;
    }
}
