/*
 * Drives a staged run through key presses, direct calls and simulated time, then compares the
 * camera's position with the runner's and with the camera's own offset, originPoint. The tests
 * express expected positions relative to those values or to an earlier sample, so they don't
 * depend on how far the run has come. Each test starts its own stage and reads the game's state
 * through Inside.
 */
namespace LanternRun.Game.Tests.Run;

/// <summary>The run camera: the hand-over from the home's animation, the follow, the tunnel, speed fields and flight.</summary>
[Collection(RunStage.Collection)]
public sealed class CameraTests
{
    /// <summary>
    /// Read in a single call, so that all three values belong to the same frame; the runner keeps
    /// moving between calls.
    /// </summary>
    private static (Vector3 Camera, Vector3 Runner, Vector3 Offset) Where() => (
        RunStage.RunCamera.Transform.Position, RunStage.At, RunStage.RunCamera.originPoint);

    [Fact]
    public void The_camera_takes_over_from_the_animation_after_a_second_even_if_a_speed_field_comes_first()
    {
        using var stage = RunStage.Start(waitForTheCamera: false);
        stage.Game.Inside(static () => RunStage.Runner.ThroughSpeedField());
        stage.Game.RunSeconds(0.5);
        var (camera, runner, _) = stage.Game.Inside(Where);
        Assert.True(MathF.Abs(camera.Z - runner.Z) > 100, "the animation still has the camera");

        // Two and a half seconds after the speed field, the camera must sit at its offset from the
        // runner.
        stage.Game.RunSeconds(2);
        (camera, runner, var offset) = stage.Game.Inside(Where);
        Assert.Equal(runner.Z + offset.Z, camera.Z, 3f);
        Assert.Equal(runner.Y + offset.Y, camera.Y, 0.5f);
    }

    [Fact]
    public void The_camera_follows_three_quarters_of_a_lane_change_and_all_of_it_in_a_tunnel_where_it_is_lower()
    {
        using var stage = RunStage.Start();
        stage.Game.Press(Key.Right);
        stage.Game.RunSeconds(1.5);
        var (camera, _, offset) = stage.Game.Inside(Where);
        // Outside a tunnel the camera takes 0.775 of the sideways move; in the tunnel below it
        // takes the full lane.
        Assert.Equal(offset.X + 0.775f * RunStage.Lane, camera.X, 0.05f);
        float height = camera.Y;

        stage.Game.Inside(static () => RunStage.RunCamera.SetInTunnel());
        stage.Game.RunSeconds(1.5);
        (camera, _, offset) = stage.Game.Inside(Where);
        Assert.Equal(offset.X + RunStage.Lane, camera.X, 0.05f);
        Assert.Equal(height - 2.2f, camera.Y, 0.05f);
    }

    [Fact]
    public void A_speed_field_pulls_the_camera_five_back_in_a_quarter_second_and_lets_it_return_in_a_second()
    {
        using var stage = RunStage.Start();
        float rest = stage.Game.Inside(static () => RunStage.RunCamera.originPoint.Z);
        var (deepest, reachedAfter) = stage.Game.Inside(static host =>
        {
            host.Input.SetKey(Key.J, isDown: true);
            host.Step();
            host.Input.SetKey(Key.J, isDown: false);
            (float Z, float Seconds) deepest = (0, 0);
            // Frames are counted from the step after the key press. The strict comparison keeps
            // the first frame at which the lowest Z was reached, so the time tells when the pull
            // ended, not how long it was held.
            for (int frame = 1; frame <= 30; frame++)
            {
                host.Step();
                if (RunStage.RunCamera.originPoint.Z < deepest.Z)
                    deepest = (RunStage.RunCamera.originPoint.Z, frame * HeadlessHost.FrameSeconds);
            }

            return deepest;
        });
        Assert.Equal(rest - 5, deepest, 0.01f);
        Assert.InRange(reachedAfter, 0.25f, 0.3f);

        // Back at a fifth of the speed.
        stage.Game.RunSeconds(reachedAfter + 1.05 - 0.5);
        // The 0.5 taken off stands for the thirty frames already stepped above. With the deepest
        // point at 0.25 s, 0.8 s more are run, which ends 1.05 s after that point.
        Assert.Equal(rest, stage.Game.Inside(static () => RunStage.RunCamera.originPoint.Z), 0.01f);
    }

    [Fact]
    public void A_paused_camera_stands_still_and_a_flying_runner_is_chased_from_above_and_behind()
    {
        using var stage = RunStage.Start();
        stage.AllowFlightWithoutCoins();
        stage.Game.Inside(static () => GameManager.GameToPause());
        var before = stage.Game.Inside(Where).Camera;
        stage.Game.RunSeconds(0.5);
        // Compared without a tolerance: a paused camera may not drift at all.
        Assert.Equal(before, stage.Game.Inside(Where).Camera);
        stage.Game.Inside(static () => GameManager.PauseToGame());

        stage.Game.Inside(static () => BufferManager.GetInstance().AddBuffer(BufferType.Prop_Plane));
        stage.Game.RunSeconds(4);
        var (camera, runner, _) = stage.Game.Inside(Where);
        Assert.Equal(runner.Y + 7, camera.Y, 1);
        Assert.Equal(runner.Z - 16.5f, camera.Z, 1);
    }
}
