namespace LanternRun.Game.Tests.Run;

/// <summary>What the run camera shows through a long run of the real track, at both qualities and both frame rates.</summary>
[Collection(RunStage.Collection)]
public sealed class ViewTests
{
    private const double PlaySeconds = 60;

    /// <summary>The least time to see a barrier coming and move: the autopilot's own turns start three quarters of a second ahead.</summary>
    private const float WarningSeconds = 1.5f;

    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 30)]
    public void The_camera_never_enters_scenery_keeps_the_runner_whole_and_the_track_end_and_pop_in_in_the_fog(bool isHighQuality, int framesPerSecond)
    {
        using var game = RealRun.Start(seed: 5, isHighQuality);
        var (watched, beyondFog, warning, faults, crashes) = game.Inside(host =>
        {
            var watch = new ViewWatch();
            var played = RealRun.Play(host, framesPerSecond, PlaySeconds, everyFrame: watch.Look);
            return (watch.FramesWatched, watch.LeastTrackBeyondFog, watch.LeastWarningSeconds, watch.Faults, played.Crashes);
        });

        Assert.True(watched > PlaySeconds * framesPerSecond * 0.8, $"only {watched} frames were looked at");
        Assert.True(faults.Length == 0, string.Join("\n", faults));
        Assert.True(beyondFog > 0, $"the track ended {-beyondFog:F1} short of the fog");
        Assert.True(warning >= WarningSeconds, $"what comes is half in the fog only {warning:F2} s ahead");
        Assert.Equal(0, crashes);
    }
}
