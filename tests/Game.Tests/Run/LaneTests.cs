/*
 * Drives the runner along the bare floor that RunStage lays and checks which input moves it, which
 * input is refused and when a move ends. Each test starts its own stage, sends keys or swipes in,
 * steps frames, and then reads the runner back inside the game through RunStage's static members.
 * NumberLaneNew is the lane aimed for and changes at once, while X needs more frames to come to
 * that number times RunStage.Lane. So the order matters: input first, then a step, then the lane
 * and state, and the position only after a longer run.
 */
namespace LanternRun.Game.Tests.Run;

/// <summary>Lanes, and the keys and flicks that change them, through the real input queue.</summary>
[Collection(RunStage.Collection)]
public sealed class LaneTests
{
    [Theory]
    [InlineData(Key.Left, -1)]
    [InlineData(Key.A, -1)]
    [InlineData(Key.Right, 1)]
    [InlineData(Key.D, 1)]
    public void A_key_changes_lane_in_the_frame_it_goes_down_and_the_runner_arrives_there(Key key, int lane)
    {
        using var stage = RunStage.Start();
        stage.Game.Inside(host =>
        {
            // The key goes down and a single frame is stepped within one call, so the checks below
            // see exactly what that one frame did.
            host.Input.SetKey(key, isDown: true);
            host.Step();
        });
        // After one frame the target lane is already set although the body is still on its way,
        // which is why the state is a move and not yet the run.
        Assert.Equal(lane, stage.Game.Inside(static () => (int)RunStage.Runner.NumberLaneNew));
        Assert.Equal(lane < 0 ? nameof(PlayerEntityMoveLeft) : nameof(PlayerEntityMoveRight), stage.Game.Inside(static () => RunStage.StateName));

        stage.Game.Inside(host => host.Input.SetKey(key, isDown: false));
        stage.Game.RunSeconds(1);
        // With lanes 4 apart, lane -1 must end at X = -4 and lane 1 at X = 4. The move state hands
        // back with some distance left, so this also shows that the running state closes the rest.
        Assert.Equal(lane * RunStage.Lane, stage.Game.Inside(static () => RunStage.At.X), 0.05f);
        Assert.Equal(nameof(PlayerEntityRun), stage.Game.Inside(static () => RunStage.StateName));
    }

    [Fact]
    public void Flicks_of_the_finger_steer_as_the_keys_do_and_left_is_toward_minus_x()
    {
        using var stage = RunStage.Start();
        stage.Game.Swipe(SwipeDirection.Left);
        stage.Game.RunSeconds(1);
        Assert.Equal(-RunStage.Lane, stage.Game.Inside(static () => RunStage.At.X), 0.05f);

        // There is no lane further left; the flick is taken and changes nothing.
        stage.Game.Swipe(SwipeDirection.Left);
        // Read straight after the flick, before more time is played, so a move that had wrongly
        // begun would still show as the state.
        Assert.Equal(nameof(PlayerEntityRun), stage.Game.Inside(static () => RunStage.StateName));
        stage.Game.Swipe(SwipeDirection.Right);
        // Two flicks from lane -1 go by way of 0 to 1, which is X = 4. Had the refused flick been
        // counted as lane -2, these two would only reach the middle.
        stage.Game.Swipe(SwipeDirection.Right);
        stage.Game.RunSeconds(1);
        Assert.Equal(RunStage.Lane, stage.Game.Inside(static () => RunStage.At.X), 0.05f);

        stage.Game.Swipe(SwipeDirection.Up);
        Assert.Contains("Jump", stage.Game.Inside(static () => RunStage.StateName));
    }

    [Fact]
    public void Keys_held_down_together_give_one_move_by_priority_and_nothing_while_they_stay_down()
    {
        using var stage = RunStage.Start();
        stage.Game.Inside(static host =>
        {
            // Both keys must be down before the one step, so that the same frame finds two new
            // presses and has to choose between them. W wins, and the runner jumps.
            host.Input.SetKey(Key.Right, isDown: true);
            host.Input.SetKey(Key.W, isDown: true);
            host.Step();
        });
        Assert.Equal(nameof(PlayerEntityJump), stage.Game.Inside(static () => RunStage.StateName));
        // Neither key is let go. Once the jump is over, a held key that counted again would start
        // another jump or carry the runner to X = 4, and the two checks below would fail.
        stage.Game.RunSeconds(1.5);
        Assert.Equal(0, stage.Game.Inside(static () => RunStage.At.X), 0.01f);
        Assert.Equal(nameof(PlayerEntityRun), stage.Game.Inside(static () => RunStage.StateName));
    }

    /// <summary>The move ends nearer the lane on the way right than on the way left.</summary>
    [Theory]
    [InlineData(Key.Left, -1, 0.4f)]
    [InlineData(Key.Right, 1, 0.3f)]
    public void A_lane_change_hands_back_to_running_just_inside_its_own_tolerance(Key key, int lane, float tolerance)
    {
        using var stage = RunStage.Start();
        stage.Game.Press(key);
        stage.Game.RunUntil(static () => RunStage.Runner.CurrentState is PlayerEntityRun, timeoutSeconds: 1);
        // The distance still to go to the lane's centre, without its sign, so that left and right
        // share one range.
        float left = stage.Game.Inside(() => MathF.Abs(RunStage.At.X - lane * RunStage.Lane));

        // Each frame steers away an eighth of the distance per second. The state saw the distance before its frame's step
        // and is read after it, so one step was taken since the distance fell inside the tolerance, and at most two.
        const float kept = 1 - 8 / 60f;
        // A frame of 1/60 s keeps 1 - 8/60 = 0.867 of the distance. For the tolerance 0.4 the
        // range is therefore about 0.300 to 0.347, and for 0.3 about 0.225 to 0.260.
        Assert.InRange(left, tolerance * kept * kept, tolerance * kept);
    }

    [Fact]
    public void Nothing_steers_in_a_tunnel_during_the_rivals_lock_or_while_the_pause_screen_is_up()
    {
        using var stage = RunStage.Start();
        // The three locks take turns on one stage. As the lane is never reset between them, a
        // press that got through under one lock would fail that turn's check at once.
        foreach (var lockOn in (Action[])[
            static () => Constant.isInTunnelLock = true,
            static () => Constant.isHitEnemyLock = true,
            static () => GameManager.GameToPause()])
        {
            stage.Game.Inside(lockOn);
            stage.Game.Press(Key.Left);
            stage.Game.Swipe(SwipeDirection.Left);
            Assert.Equal(0, stage.Game.Inside(static () => (int)RunStage.Runner.NumberLaneNew));
            // Undoes all three locks whichever was set, and sets time and camera going again after
            // the pause. Otherwise the next turn could pass because of the lock before it.
            stage.Game.Inside(static () =>
            {
                Constant.isInTunnelLock = Constant.isHitEnemyLock = false;
                TimeManager.GetInstance().TimeScale = 1;
                RunStage.RunCamera.SetResume();
            });
        }

        // The same key now steers, which shows that the zeros above came from the locks and not
        // from input that no longer arrived.
        stage.Game.Press(Key.Left);
        Assert.Equal(-1, stage.Game.Inside(static () => (int)RunStage.Runner.NumberLaneNew));
    }

    [Fact]
    public void The_development_keys_act_on_release_a_speed_field_a_helmet_and_the_motorbike()
    {
        using var stage = RunStage.Start(motorId: 2201);
        // The motorbike is switched off before the keys are tried, so that finding it on later
        // says something about the M key. The cruising speed is read after this for the same
        // reason.
        stage.Game.Inside(static () => RunStage.Runner.SetMotorState(false));
        float cruising = stage.Game.Inside(static () => TerrainManagerV3.GetInstance().MoveSpeed);
        stage.Game.Inside(static host =>
        {
            host.Input.SetKey(Key.J, isDown: true);
            host.Input.SetKey(Key.U, isDown: true);
            host.Input.SetKey(Key.M, isDown: true);
            host.Step();
        });
        // One frame with the keys down must not give the helmet yet; only the frame that sees them
        // released may.
        Assert.False(stage.Game.Inside(static () => GameManager.IsHelmet()));
        stage.Game.Inside(static host =>
        {
            host.Input.SetKey(Key.J, isDown: false);
            host.Input.SetKey(Key.U, isDown: false);
            host.Input.SetKey(Key.M, isDown: false);
            host.Step();
        });
        stage.Game.RunSeconds(1);

        Assert.True(stage.Game.Inside(static () => GameManager.IsHelmet()));
        Assert.True(stage.Game.Inside(static () => RunStage.Runner.isMotor));
        float boosted = stage.Game.Inside(static () => TerrainManagerV3.GetInstance().MoveSpeed);
        Assert.Equal(cruising + stage.Game.Inside(static () => Config.Constants.accelerateSpeed), boosted, 0.5f);

        // The field lasts three seconds; then the speed eases back down.
        stage.Game.RunSeconds(5);
        // By now six seconds have passed since the release, well beyond the field's three. The
        // speed need only have dropped by more than 1, not be back at cruising.
        Assert.True(stage.Game.Inside(static () => TerrainManagerV3.GetInstance().MoveSpeed) < boosted - 1);
    }

    [Fact]
    public void Only_the_runner_made_for_the_run_takes_swipes_and_moves_not_another_copy_of_its_template()
    {
        using var stage = RunStage.Start();
        stage.Game.Inside(static () =>
        {
            var copy = ResPrefabManager.GetInstance().GetPrefab(RunStage.Runner.CurPlayerInf!.resId).Owner;
            // The copy stands in the middle lane, 500 ahead and still on the floor, which reaches
            // 3950 beyond StartZ. Its X starts at 0, and the last check relies on that.
            copy.Transform.Position = new Vector3(0, 0.2f, RunStage.StartZ + 500);
        });
        stage.Game.RunFrames(2);
        float distance = stage.Game.Inside(static () => TerrainManagerV3.CurRunDistance);
        stage.Game.Press(Key.Right);
        stage.Game.RunSeconds(1);

        float ran = stage.Game.Inside(static () => TerrainManagerV3.CurRunDistance) - distance;
        float speed = stage.Game.Inside(static () => TerrainManagerV3.GetInstance().MoveSpeed);
        // Between the two readings lie the key press, counted as two frames, and one second: 62/60
        // s at the current speed, give or take 5% of a second's way.
        Assert.Equal(speed * (1 + 2 / 60f), ran, speed * 0.05f);
        // Lane and X are added into one number for each copy. A step to the right would make both
        // positive, so they could not cancel out to 0.
        var copies = stage.Game.Inside(static () => World.FindAll<PlayerController>()
            .Where(runner => runner != RunStage.Runner).Select(runner => runner.NumberLaneNew + runner.GetPlayerPos().X).ToArray());
        Assert.All(copies, moved => Assert.Equal(0, moved));
    }
}
