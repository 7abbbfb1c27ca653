/*
 * Places barriers and burrows a few units ahead of the runner, or beside it, and lets the running
 * game collide with them. The tests then read the runner's state name, lane and position, and the
 * flags of GameManager, to tell how the hit was taken. A fatal hit leads to one of the
 * PlayerEntityLose states and later to the HelpMeUI window; a survivable one returns the runner to
 * PlayerEntityRun. Times are measured in simulated frames, so they don't depend on the speed of
 * the machine.
 */
namespace LanternRun.Game.Tests.Run;

/// <summary>Barriers met head on, in the air, moving and underfoot; side hits; the helmet and the motorbike; the revive.</summary>
[Collection(RunStage.Collection)]
public sealed class CrashTests
{
    /// <summary>
    /// Selects the obstacle, the preparation and the extra checks of one case in the test below.
    /// </summary>
    public enum Crash
    {
        HeadOn,
        InTheAir,
        IntoACar,
        DownABurrow,
    }

    /// <summary>Each kind of crash has its own fall and its own time before the revive offer.</summary>
    [Theory]
    [InlineData(Crash.HeadOn, nameof(PlayerEntityLose2), 3.07, 3.07)]
    [InlineData(Crash.InTheAir, nameof(PlayerEntityLose1), 2, 3)]
    [InlineData(Crash.IntoACar, nameof(PlayerEntityLose3), 2.64, 2.64)]
    [InlineData(Crash.DownABurrow, nameof(PlayerEntityLose4), 3.1, 3.1)]
    public void Each_kind_of_crash_ends_the_life_in_its_own_way_and_offers_a_revive(
        Crash crash, string loseState, double soonest, double latest)
    {
        using var stage = RunStage.Start();
        // The runner must already be off the ground when it meets the wall, otherwise this would
        // be the head-on case.
        if (crash == Crash.InTheAir)
        {
            stage.Game.Press(Key.Up);
            stage.Game.RunSeconds(0.15);
        }

        stage.Game.Inside(() =>
        {
            float z = RunStage.At.Z + 4;
            // The discard is there because a switch expression has to yield a value. The plain
            // wall is centred at 1.5 with height 3 and so spans 0 to 3, which a jump might clear;
            // the tall one is centred at 6 with height 12 and spans 0 to 12, so the airborne
            // runner can't pass over it.
            _ = crash switch
            {
                Crash.HeadOn => RunStage.Barrier("wall", new Vector3(0, 1.5f, z), new Vector3(2, 3, 1)),
                Crash.InTheAir => RunStage.Barrier("tall wall", new Vector3(0, 6, z), new Vector3(2, 12, 1)),
                Crash.IntoACar => RunStage.Barrier("car", new Vector3(0, 1.5f, z), new Vector3(2, 3, 1), BITypeV2.Dynamic),
                _ => RunStage.Event(BIEventType.Event_Burrow, z),
            };
        });
        stage.Game.RunUntil(static () => GameManager.IsGameOver(), timeoutSeconds: 1);
        // Frame number and Z at the moment of the crash are the base for the flight distance and
        // the offer's delay below.
        var (crashedAt, crashedZ) = stage.Game.Inside(static host => (host.Frames, RunStage.At.Z));
        Assert.Equal(loseState, stage.Game.Inside(static () => RunStage.StateName));
        // The life is over, but the offer must not open at once.
        Assert.False(stage.Game.Inside(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.HelpMeUI) is not null));

        // A head-on crash has no extra check here and goes straight on to the timing.
        switch (crash)
        {
            case Crash.InTheAir:
                // It slides down the wall, then gets up.
                stage.Game.RunSeconds(1.5);
                Assert.InRange(stage.Game.Inside(static () => RunStage.At.Y), 0, 1);
                break;
            case Crash.IntoACar:
                // Flung at the lens, which stays where the crash happened.
                stage.Game.RunSeconds(0.3);
                var (at, lens) = stage.Game.Inside(static () => (RunStage.At, RunStage.RunCamera.Transform.Position));
                Assert.Equal(5.02f, at.Y, 0.01f);
                // The runner is thrown back by about 10.7 from where it crashed, against the
                // running direction.
                Assert.Equal(crashedZ - 10.7f, at.Z, 3f);
                stage.Game.RunSeconds(1);
                Assert.Equal(lens.Z, stage.Game.Inside(static () => RunStage.RunCamera.Transform.Position.Z), 0.01f);
                break;
            case Crash.DownABurrow:
                stage.Game.RunSeconds(2.5);
                Assert.Equal(-10, stage.Game.Inside(static () => RunStage.At.Y), 0.01f);
                break;
        }

        // Waiting a second beyond the latest time lets a slightly late offer still be measured, so
        // that the range check below reports its actual delay.
        stage.Game.RunUntil(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.HelpMeUI) is not null, latest + 1);
        // Counted from the crash, so the seconds already run in the switch are included. For the
        // head-on case, 3.07 accepts 3.02 to 3.17 seconds.
        double offeredAfter = (stage.Game.Inside(static host => host.Frames) - crashedAt) * HeadlessHost.FrameSeconds;
        Assert.InRange(offeredAfter, soonest - 0.05, latest + 0.1);
    }

    [Fact]
    public void A_burrow_beside_the_runner_draws_it_into_the_burrows_lane_before_it_falls()
    {
        using var stage = RunStage.Start();
        // Wide enough to reach into the middle lane, where the runner meets it.
        stage.Game.Inside(static () => { _ = RunStage.Event(BIEventType.Event_Burrow, RunStage.At.Z + 3, x: -RunStage.Lane, width: 9); });
        stage.Game.RunUntil(static () => TerrainManagerV3.IsNotRoll, timeoutSeconds: 1);
        // Order matters here: the track has stopped and the target lane has already become the
        // left one, while the life goes on until the runner drops in.
        Assert.False(stage.Game.Inside(static () => GameManager.IsGameOver()));
        Assert.Equal(-1, stage.Game.Inside(static () => (int)RunStage.Runner.NumberLaneNew));

        stage.Game.RunUntil(static () => GameManager.IsGameOver(), timeoutSeconds: 2);
        Assert.InRange(stage.Game.Inside(static () => RunStage.At.X), -4.6f, -3.4f);
        Assert.Equal(nameof(PlayerEntityLose4), stage.Game.Inside(static () => RunStage.StateName));
    }

    [Fact]
    public void A_side_hit_staggers_back_to_the_old_lane_and_a_second_one_while_dizzy_ends_the_life()
    {
        using var stage = RunStage.Start();
        stage.Game.Inside(static () =>
        {
            // Centred 40 ahead with a length of 80, the fence starts level with the runner and
            // blocks the left lane for both attempts.
            _ = RunStage.Barrier("fence", new Vector3(-RunStage.Lane, 1.5f, RunStage.At.Z + 40), new Vector3(2, 3, 80));
        });
        stage.Game.Press(Key.Left);
        stage.Game.RunUntil(static () => RunStage.Runner.CurrentState is PlayerEntityStagger, timeoutSeconds: 0.5);
        Assert.True(stage.Game.Inside(static () => GameManager.IsDizziness()));
        // The target lane is set back to the middle as soon as the stagger starts, not when it
        // ends.
        Assert.Equal(0, stage.Game.Inside(static () => (int)RunStage.Runner.NumberLaneNew));
        stage.Game.RunSeconds(0.5);
        Assert.Equal(nameof(PlayerEntityRun), stage.Game.Inside(static () => RunStage.StateName));
        Assert.Equal(0, stage.Game.Inside(static () => RunStage.At.X), 0.2f);
        Assert.False(stage.Game.Inside(static () => GameManager.IsGameOver()));

        // Half a second after the first hit the runner is running again but still dizzy, so the
        // same move is now fatal.
        stage.Game.Press(Key.Left);
        stage.Game.RunUntil(static () => GameManager.IsGameOver(), timeoutSeconds: 0.5);
        Assert.Equal(nameof(PlayerEntityLose2), stage.Game.Inside(static () => RunStage.StateName));
        Assert.Equal(0, stage.Game.Inside(static () => (int)RunStage.Runner.NumberLaneNew));
    }

    /// <summary>A side hit breaks into any state without its exit, here the slide's, which would have stood the runner up.</summary>
    [Fact]
    public void A_stagger_out_of_a_slide_stands_the_runner_up()
    {
        using var stage = RunStage.Start();
        stage.Game.Press(Key.Down);
        stage.Game.Inside(static () =>
        {
            // The post stands beside the runner, and the side hit is reported by a direct call, so
            // the stagger starts during the slide without depending on a real collision.
            var post = RunStage.Barrier("post", new Vector3(-2, 1.5f, RunStage.At.Z), new Vector3(1, 3, 1));
            RunStage.Runner.ColStagger(TypeCollider.left_CornerC, post, isChangeLane: false);
        });
        Assert.Equal(nameof(PlayerEntityStagger), stage.Game.Inside(static () => RunStage.StateName));

        // Both slide flags must be down as soon as the stagger begins; left up, they would treat a
        // standing runner as a sliding one.
        Assert.False(stage.Game.Inside(static () => Constant.isPlayerShovel));
        Assert.False(stage.Game.Inside(static () => RunStage.Runner.isShovelState));
        stage.Game.RunSeconds(0.7);
        Assert.Equal(nameof(PlayerEntityRun), stage.Game.Inside(static () => RunStage.StateName));
        Assert.False(stage.Game.Inside(static () => Constant.isPlayerShovel));
    }

    /// <summary>
    /// What protects the runner: it decides whether the stage starts with a motorbike and whether
    /// the helmet key is pressed.
    /// </summary>
    public enum Cover
    {
        Helmet,
        Motorbike,
        Both,
    }

    /// <summary>The helmet is spent before the motorbike; either one turns a crash into a flash and a fresh start.</summary>
    [Theory]
    [InlineData(Cover.Helmet, false, PlayerController.ACTION_HERO_RUN)]
    [InlineData(Cover.Motorbike, false, PlayerController.ACTION_HERO_RUN)]
    [InlineData(Cover.Both, true, PlayerController.motorRun)]
    public void A_helmet_or_the_motorbike_takes_a_head_on_hit_and_the_run_goes_on(Cover cover, bool stillRiding, string clip)
    {
        // A run with a motorbike starts on it.
        using var stage = RunStage.Start(motorId: cover == Cover.Helmet ? 0 : 2201);
        // Confirms the starting condition, since a ride that never began would make the later
        // check for a lost motorbike pass for nothing.
        Assert.Equal(cover != Cover.Helmet, stage.Game.Inside(static () => RunStage.Runner.isMotor));
        if (cover != Cover.Motorbike)
            stage.Game.Press(Key.U);
        stage.Game.Inside(static () =>
        {
            var wall = RunStage.Barrier("wall", new Vector3(0, 1.5f, RunStage.At.Z + 4), new Vector3(2, 3, 1));
            // In the game the revive clears the track around the runner; this wall is no part of a track.
            NotificationCenter.DefaultCenter().AddObserver(wall, _ =>
            {
                wall.Owner.SetActive(false);
                wall.Owner.Destroy();
            }, NotifName.UI_GAME_FLASH_WHITE);
        });
        // The observer above destroys the wall when the flash is announced, so its disappearance
        // shows that the hit was absorbed.
        stage.Game.RunUntil(static () => World.Find("wall") is null, timeoutSeconds: 1);
        stage.Game.RunSeconds(0.5);

        Assert.False(stage.Game.Inside(static () => GameManager.IsGameOver()));
        // Holds for all three covers: the helmet was either never worn or is the first thing
        // spent. With both, that leaves the motorbike, hence stillRiding.
        Assert.False(stage.Game.Inside(static () => GameManager.IsHelmet()));
        Assert.Equal(stillRiding, stage.Game.Inside(static () => RunStage.Runner.isMotor));
        Assert.Equal(nameof(PlayerEntityRun), stage.Game.Inside(static () => RunStage.StateName));
        Assert.True(stage.Game.Inside(() => RunStage.Runner.IsActionPlay(clip)));
    }

    [Fact]
    public void A_revive_puts_the_runner_back_on_its_lane_running_with_the_camera_following_again()
    {
        using var stage = RunStage.Start();
        stage.Game.Inside(static () =>
        {
            _ = RunStage.Barrier("car", new Vector3(0, 1.5f, RunStage.At.Z + 4), new Vector3(2, 3, 1), BITypeV2.Dynamic);
        });
        stage.Game.RunUntil(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.HelpMeUI) is not null, 5);
        // The popup is closed and the car removed before the revive, because a car left standing
        // could be hit again once the run resumes.
        stage.Game.Inside(static () =>
        {
            FUIPopupManager.GetInstance().ClosePopups();
            World.Find("car")!.Destroy();
            GameManager.GetInstance().CallGameRevive();
        });
        stage.Game.RunSeconds(1);

        Assert.True(stage.Game.Inside(static () => GameManager.IsRun()));
        Assert.Equal(nameof(PlayerEntityRun), stage.Game.Inside(static () => RunStage.StateName));
        Assert.Equal(1, stage.Game.Inside(static () => GameManager.GetInstance().ReviveGameCount));
        var (at, camera, offset) = stage.Game.Inside(static () =>
            (RunStage.At, RunStage.RunCamera.Transform.Position, RunStage.RunCamera.originPoint));
        // The car crash flung the runner up and back and left the camera behind, so lane, height
        // and camera distance all have to be restored.
        Assert.Equal(0, at.X, 0.01f);
        Assert.InRange(at.Y, 0, 0.1f);
        Assert.Equal(at.Z + offset.Z, camera.Z, 3f);

        // A new life: the next crash counts again.
        stage.Game.Inside(static () => { _ = RunStage.Barrier("wall", new Vector3(0, 1.5f, RunStage.At.Z + 4), new Vector3(2, 3, 1)); });
        stage.Game.RunUntil(static () => GameManager.IsGameOver(), timeoutSeconds: 1);
        Assert.Equal(nameof(PlayerEntityLose2), stage.Game.Inside(static () => RunStage.StateName));
    }
}
