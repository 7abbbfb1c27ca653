/*
 * Feeds up, down and left key presses to a staged run and samples the runner's height and state
 * while simulated time passes. Some tests step the game frame by frame inside one call, where the
 * exact frame of a key or a peak matters; the others press a key, run for a given time and look at
 * the state. Time limits are chosen between the right and the wrong behaviour, so changing a
 * jump's or slide's length means reworking them.
 */
namespace LanternRun.Game.Tests.Run;

/// <summary>Jumps, the second jump, the buffered jump, the slide, the fast drop and running off an edge, on real physics.</summary>
[Collection(RunStage.Collection)]
public sealed class JumpTests
{
    /// <summary>The jump's shape is the scene's curve times the jump power: about 3.1 m high, down again in about 0.8 s.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_jump_rises_lands_on_the_floor_and_runs_on_at_any_frame_rate(int framesPerSecond)
    {
        using var stage = RunStage.Start();
        stage.Game.Press(Key.Up);
        var (peak, landedAfter, state) = stage.Game.Inside(() =>
        {
            float top = 0;
            int frames = 0;
            // The frame limit equals two simulated seconds at either rate. A jump that never lands
            // thus ends the loop, and the state check below fails instead of the test hanging.
            while (RunStage.Runner.CurrentState is not PlayerEntityRun && frames < 2 * framesPerSecond)
            {
                RunStage.RunFramesAt(framesPerSecond, 1f / framesPerSecond);
                top = MathF.Max(top, RunStage.At.Y);
                frames++;
            }

            // Frames become seconds so that both rates meet the same range: 24 frames at 30 per
            // second and 48 at 60 are both 0.8 s.
            return (top, frames / (float)framesPerSecond, RunStage.StateName);
        });

        Assert.Equal(nameof(PlayerEntityRun), state);
        Assert.InRange(peak, 2.8f, 3.5f);
        Assert.InRange(landedAfter, 0.6f, 1f);
        Assert.InRange(stage.Game.Inside(static () => RunStage.At.Y), 0, 0.1f);
        Assert.True(stage.Game.Inside(static () => RunStage.Runner.IsGrounded()));
    }

    [Fact]
    public void An_up_flick_during_a_lane_change_is_kept_and_jumps_as_soon_as_the_lane_is_reached()
    {
        using var stage = RunStage.Start();
        // The keys go down in consecutive frames, so the up flick arrives while the lane change
        // has barely begun.
        stage.Game.Inside(static host =>
        {
            host.Input.SetKey(Key.Left, isDown: true);
            host.Step();
            host.Input.SetKey(Key.Left, isDown: false);
            host.Input.SetKey(Key.Up, isDown: true);
            host.Step();
            host.Input.SetKey(Key.Up, isDown: false);
        });
        // The up flick must wait its turn and not cut the lane change short.
        Assert.Equal(nameof(PlayerEntityMoveLeft), stage.Game.Inside(static () => RunStage.StateName));
        stage.Game.RunUntil(static () => RunStage.Runner.CurrentState is not PlayerEntityMoveLeft, timeoutSeconds: 0.5);
        Assert.Equal(nameof(PlayerEntityJump), stage.Game.Inside(static () => RunStage.StateName));
    }

    /// <summary>
    /// A second up flick of a role without the double jump waits half a second: long enough for one made near the end of
    /// the jump, not for one made at its start.
    /// </summary>
    [Theory]
    [InlineData(0.05, false)]
    [InlineData(0.5, true)]
    public void A_second_up_flick_in_the_air_jumps_again_on_landing_only_if_made_in_the_last_half_second(double after, bool again)
    {
        using var stage = RunStage.Start();
        stage.Game.Press(Key.Up);
        stage.Game.RunSeconds(after);
        // With a landing at about 0.8 s, a flick at 0.05 s lapses at 0.55 s, still in the air,
        // while one at 0.5 s holds until 1.0 s and is there to start the next jump.
        stage.Game.Press(Key.Up);
        Assert.Equal(nameof(PlayerEntityJump), stage.Game.Inside(static () => RunStage.StateName));

        // A second after the first jump began, it is over: the runner is either up in the next one or running.
        stage.Game.RunSeconds(1 - after);
        Assert.Equal(again, stage.Game.Inside(static () => RunStage.At.Y) > 1);
    }

    [Fact]
    public void A_role_with_the_double_jump_jumps_again_in_the_air_and_higher_but_not_a_third_time()
    {
        const int Tiaotiao = 2003;
        using var stage = RunStage.Start(roleId: Tiaotiao);
        stage.Game.Press(Key.Up);
        stage.Game.RunSeconds(0.2);
        float first = stage.Game.Inside(static () => RunStage.At.Y);
        stage.Game.Press(Key.Up);
        Assert.Equal(nameof(PlayerEntityJumpUpper), stage.Game.Inside(static () => RunStage.StateName));
        // A third flick right after the second must not change the state.
        stage.Game.Press(Key.Up);
        Assert.Equal(nameof(PlayerEntityJumpUpper), stage.Game.Inside(static () => RunStage.StateName));

        float peak = 0;
        // Height is sampled after every frame, because the peak may fall anywhere within this
        // second.
        for (int i = 0; i < 60; i++)
        {
            stage.Game.RunFrames(1);
            peak = MathF.Max(peak, stage.Game.Inside(static () => RunStage.At.Y));
        }

        Assert.True(peak > first + 1.5f, $"peak {peak} after {first}");
        // Both states count as the end of the double jump, since a flick kept from the air may
        // start a new jump on landing.
        stage.Game.RunUntil(static () => RunStage.Runner.CurrentState is PlayerEntityRun or PlayerEntityJump, timeoutSeconds: 2);
    }

    [Fact]
    public void A_slide_lowers_the_slide_bars_for_its_six_tenths_of_a_second_and_then_runs_on()
    {
        using var stage = RunStage.Start();
        stage.Game.Press(Key.Down);
        Assert.Equal(nameof(PlayerEntityShovel), stage.Game.Inside(static () => RunStage.StateName));
        Assert.True(stage.Game.Inside(static () => Constant.isPlayerShovel));
        // At 0.45 s the slide must still hold; the 0.15 s below completes the six tenths, when it
        // must be over.
        stage.Game.RunSeconds(0.45);
        Assert.True(stage.Game.Inside(static () => Constant.isPlayerShovel));
        stage.Game.RunSeconds(0.15);

        Assert.Equal(nameof(PlayerEntityRun), stage.Game.Inside(static () => RunStage.StateName));
        Assert.False(stage.Game.Inside(static () => Constant.isPlayerShovel));
    }

    [Fact]
    public void A_down_flick_in_the_air_drops_fast_and_lands_in_a_short_slide_that_another_down_flick_does_not_lengthen()
    {
        using var stage = RunStage.Start();
        stage.Game.Press(Key.Up);
        stage.Game.RunSeconds(0.3);
        stage.Game.Press(Key.Down);
        Assert.Equal(nameof(PlayerEntitySetDown), stage.Game.Inside(static () => RunStage.StateName));
        // An undisturbed jump lands after about 0.8 s. Here the landing has to come within 0.3 +
        // 0.35 = 0.65 s, so an ordinary fall would be too slow.
        stage.Game.RunUntil(static () => RunStage.Runner.CurrentState is PlayerEntitySetDownShovel, timeoutSeconds: 0.35);
        Assert.InRange(stage.Game.Inside(static () => RunStage.At.Y), 0, 0.1f);
        Assert.True(stage.Game.Inside(static () => Constant.isPlayerShovel));

        stage.Game.Press(Key.Down);
        // The limit is less than half of a full slide's 0.6 s, so a slide that the second flick
        // restarted at full length would not end in time.
        stage.Game.RunUntil(static () => RunStage.Runner.CurrentState is PlayerEntityRun, timeoutSeconds: 0.28);
        Assert.False(stage.Game.Inside(static () => Constant.isPlayerShovel));
    }

    [Fact]
    public void Running_off_a_roof_falls_and_lands_running_on_the_floor_below()
    {
        using var stage = RunStage.Start();
        stage.Game.Inside(static () =>
        {
            // Centred 2.5 up with height 5, the roof has its top 5 above the runner's start;
            // centred 5 ahead with length 10, it ends 10 ahead. The runner is then set 0.1 above
            // the top with 9 left to run. The roof is placed first because both positions are
            // taken from where the runner stands now.
            var roof = new SceneObject("Roof") { Layer = LayerId.Terrain };
            roof.Transform.Position = RunStage.At + new Vector3(0, 2.5f, 5);
            roof.Add(new BoxShape { Size = new Vector3(12, 5, 10) });
            RunStage.Runner.Transform.Position = RunStage.At + new Vector3(0, 5.1f, 1);
        });
        stage.Game.RunUntil(static () => RunStage.Runner.CurrentState is PlayerEntityDown, timeoutSeconds: 1);
        // Still above 4, so the fall has only just begun at the roof's edge.
        Assert.True(stage.Game.Inside(static () => RunStage.At.Y) > 4);
        stage.Game.RunUntil(static () => RunStage.Runner.CurrentState is PlayerEntityRun, timeoutSeconds: 1);
        Assert.InRange(stage.Game.Inside(static () => RunStage.At.Y), 0, 0.1f);
    }
}
