namespace LanternRun.Game.Tests.Run;

/// <summary>A run is a function of its seed and its input, at any frame rate.</summary>
[Collection(RunStage.Collection)]
public sealed class SameRunTests
{
    private const int Seed = 11;
    private const double PlaySeconds = 45;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void The_same_seed_and_the_same_strokes_give_the_same_run_frame_by_frame(int framesPerSecond)
    {
        (string Trace, int[] Moves, int Crashes) first;
        using (var game = RealRun.Start(Seed))
            first = game.Inside(host => RealRun.Play(host, framesPerSecond, PlaySeconds));

        (string Trace, int[] Moves, int Crashes) again;
        int[] script = first.Moves;
        using (var game = RealRun.Start(Seed))
            again = game.Inside(host => RealRun.Play(host, framesPerSecond, PlaySeconds, script));

        string[] expected = first.Trace.Split('\n');
        string[] actual = again.Trace.Split('\n');
        int differs = Enumerable.Range(0, Math.Min(expected.Length, actual.Length)).FirstOrDefault(i => expected[i] != actual[i], -1);
        Assert.True(differs < 0, $"frame {differs} differs: \"{(differs < 0 ? "" : expected[differs])}\" then \"{(differs < 0 ? "" : actual[differs])}\"");
        Assert.Equal(expected.Length, actual.Length);
        // A run that stood still or never steered would be the same twice for nothing; the town opens gently, with few
        // moves asked in its first minute.
        Assert.True(first.Moves.Length / 2 >= 10, $"only {first.Moves.Length / 2} moves were made");
        Assert.Equal(0, first.Crashes);
    }
}
