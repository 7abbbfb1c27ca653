/*
 * Checks three moving props: the shot football, the discarded parachute and the bar that the
 * runner slides under. The first two are built by hand on bare scene objects, while the bar is
 * hung under a barrier that the track has laid. Each test also covers the case in which the
 * movement must stop or not begin.
 */
using static LanternRun.Game.Gameplay.Tests.Track.TrackStage;

namespace LanternRun.Game.Gameplay.Tests.Track;

public class PropTests
{
    [Fact]
    public void A_shot_football_arcs_to_its_target_and_calls_back_once_unless_it_is_put_away_in_flight()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            var ball = new SceneObject("ball").Add<FootBall>();
            (ball.ballRadius, ball.speed) = (0.5f, 10);
            int goals = 0;
            // 20 units at speed 10 take about two seconds, so the ball is in flight at 0.5 seconds
            // and has landed by 2.5. The further second shows that the callback does not repeat.
            ball.StartMove(Vector3.Zero, new Vector3(0, 0, 20), () => goals++);
            host.RunSeconds(0.5);
            Assert.True(ball.Transform.Position.Y > 0, "a long shot rises");
            host.RunSeconds(2);
            Assert.Equal(1, goals);
            host.RunSeconds(1);
            Assert.Equal(1, goals);

            ball.StartMove(Vector3.Zero, new Vector3(0, 0, 20), () => goals++);
            host.RunSeconds(0.5);
            // Switching the ball off in flight drops the shot for good: switching it on again must
            // neither resume it nor call back.
            ball.Owner.SetActive(false);
            ball.Owner.SetActive(true);
            host.RunSeconds(3);
            Assert.Equal(1, goals);
        });
    }

    [Fact]
    public void A_discarded_parachute_is_left_behind_by_the_runners_step_only_while_running()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            var chute = new SceneObject("parachute");
            chute.Add(new DynamicScriptContainer());
            var control = chute.Add<ParachuteController>();
            chute.Transform.Position = new Vector3(0, 10, 50);
            control.Init();
            control.Discard();
            control.Move();
            PutRunner(0);
            StartRun();
            // The runner now has a step of 0.5 a frame, but the run is not yet marked as running,
            // so the parachute must not move.
            PutRunner(0, step: 0.5f);
            host.RunFrames(5);
            Assert.Equal(50, chute.Transform.Position.Z);

            SetRunning(true);
            host.RunFrames(1);
            // Measured after the first running frame, so the check covers four full steps, or 2
            // units, whatever that frame did.
            float z = chute.Transform.Position.Z;
            host.RunFrames(4);
            Assert.Equal(z - 4 * 0.5f, chute.Transform.Position.Z, 3);
        });
    }

    [Fact]
    public void A_slide_under_bar_lifts_while_the_runner_slides_and_stays_off_for_half_a_second_after()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            PutRunner(0);
            StartRun();
            host.RunFrames(2);
            var barrier = Assert.Single(Laid(Block));
            var colliders = new SceneObject("Colliders", barrier.Transform);
            var bar = new SceneObject("bar", colliders.Transform);
            bar.Transform.LocalPosition = new Vector3(0, 2, 0);
            var box = bar.Add<BoxShape>();
            bar.Add<PlayerShovelToObjectCol>();

            Constant.isPlayerShovel = true;
            host.RunFrames(1);
            // Lifted by 4 from its resting height of 2.
            Assert.Equal(6, bar.Transform.LocalPosition.Y);
            Constant.isPlayerShovel = false;
            host.RunSeconds(0.4);
            // The bar is back in place at once, but its box waits: still off after 0.4 seconds, on
            // again by 0.6.
            Assert.Equal(2, bar.Transform.LocalPosition.Y);
            Assert.False(box.Enabled);
            host.RunSeconds(0.2);
            Assert.True(box.Enabled);

            // A bar whose object has been hidden stays off.
            Constant.isPlayerShovel = true;
            host.RunFrames(1);
            Constant.isPlayerShovel = false;
            // Hidden while the half second is still running, so the delayed switch-on must not
            // take effect afterwards.
            barrier.Hide();
            host.RunSeconds(1);
            Assert.False(box.Enabled);
        });
    }
}
