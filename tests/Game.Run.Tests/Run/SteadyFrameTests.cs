using LanternRun.Game.Gameplay;
using LanternRun.Playtest;

namespace LanternRun.Game.Tests.Run;

/// <summary>
/// What a frame of a run allocates feeds the collector, whose pauses a player sees as stutters: a running frame may make a
/// few short strings, such as the score's text, and nothing that grows with the scene.
/// </summary>
[Collection(RunStage.Collection)]
public sealed class SteadyFrameTests
{
    private const int Seed = 5;
    private const float Frame = 1 / 60f;
    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 600;
    private const double MostBytesPerFrame = 256;

    [Fact]
    public void A_running_frame_allocates_no_more_than_a_few_short_strings()
    {
        using var game = RealRun.Start(Seed);
        var (bytes, isStillRunning) = game.Inside(() =>
        {
            for (int i = 0; i < WarmUpFrames; i++)
                Step();
            long allocated = 0;
            for (int i = 0; i < MeasuredFrames; i++)
                allocated += Step();
            return (allocated, GameManager.IsRun());
        });

        Assert.True(isStillRunning, "the runner crashed, so the frames measured were not all of the run");
        double perFrame = (double)bytes / MeasuredFrames;
        Assert.True(perFrame <= MostBytesPerFrame, $"a running frame allocated {perFrame:0} bytes on average");
    }

    /// <summary>Steers as a careful player; only the frame itself is counted, not the steering.</summary>
    private static long Step()
    {
        if (Autopilot.Next() is var move && move != SwipeDirection.Non)
            FingerMoveEvent.PushSwipe(move);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Runtime.Step(Frame);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
