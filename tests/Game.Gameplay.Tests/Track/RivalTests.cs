/*
 * Checks how the rival moves in relation to the runner: along a path, too far ahead, at a marker
 * and after a hit event. Each test starts a run, sends the rival to a chosen z, then places the
 * runner by hand and lets frames pass. The opening pieces start at z 21, 71 and 121, so an
 * element's place in the world is its own z plus one of these.
 */
using static LanternRun.Game.Gameplay.Tests.Track.TrackStage;

namespace LanternRun.Game.Gameplay.Tests.Track;

public class RivalTests
{
    /// <summary>
    /// The distance the runner counts as having run in a frame. It is given apart from the
    /// position, so the runner can be held at one z while the rival still advances.
    /// </summary>
    private const float Step = 0.5f;

    [Fact]
    public void The_rival_runs_ahead_steering_for_the_lane_of_each_point_of_its_path_in_turn()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            PutRunner(0);
            StartRun();
            host.RunFrames(2);
            SendRival(22);
            List<float> lanes = [];
            float xAtFirstPoint = 0;
            // The path points lie at z 31, 46 and 61 (21 plus 10, 25 and 40), so 62 is past them
            // all. The cap of 200 frames ends the loop if the rival gets stuck.
            for (int frame = 0; frame < 200 && Rival.Transform.Position.Z < 62; frame++)
            {
                PutRunner(0, step: Step);
                host.RunFrames(1);
                if (lanes.Count == 0 || lanes[^1] != Rival.NumberLaneNew)
                    lanes.Add(Rival.NumberLaneNew);
                // Overwritten each frame until z 31, so it ends as the last x before the first
                // point, which lies at x 4.
                if (Rival.Transform.Position.Z < 31)
                    xAtFirstPoint = Rival.Transform.Position.X;
            }

            // The zeros skipped are the middle lane held before steering begins; points at x 4, -4
            // and 0 then give lanes 1, -1 and 0.
            Assert.Equal([1f, -1f, 0f], lanes.SkipWhile(lane => lane == 0));
            Assert.InRange(xAtFirstPoint, 1, 4);
            Assert.Equal(EnemyController.STATE_AI, Rival.State);
        });
    }

    [Fact]
    public void The_rival_stands_still_when_it_is_more_than_192_ahead()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            PutRunner(0);
            StartRun();
            SendRival(192.01f);
            PutRunner(0, step: Step);
            host.RunFrames(3);
            Assert.Equal(192.01f, Rival.Transform.Position.Z);
            // The gap is now 192.01 - 0.02 = 191.99, just inside the limit.
            PutRunner(0.02f, step: Step);
            host.RunFrames(1);
            Assert.True(Rival.Transform.Position.Z > 192.01f);
        });
    }

    [Fact]
    public void The_rival_waits_at_a_marker_until_the_runner_is_within_40_then_goes_on_to_the_next()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            // The pieces are swapped before StartRun because that call lays them. The markers come
            // to stand at 101 and 151.
            Lay(OpeningA2, Piece(Element(Marker, z: 30)));
            Lay(OpeningA3, Piece(Element(Marker, z: 30)));
            PutRunner(0);
            StartRun();
            host.RunFrames(2);
            SendRival(30);
            PutRunner(0, step: Step);
            Assert.Equal(2, Terrain.DiffOTF.Count);
            host.RunFrames(2);
            Assert.Equal(EnemyController.STATE_DELAY_OTF, Rival.State);
            // The rival stops 5 short of the marker, at 96.
            Assert.Equal(71 + 30 - 5, Rival.Transform.Position.Z);

            // From 96 the gap is 40.1 here and 39.9 at 56.1, one on each side of the limit.
            PutRunner(55.9f, step: Step);
            host.RunFrames(3);
            Assert.Equal(71 + 30 - 5, Rival.Transform.Position.Z);
            PutRunner(56.1f, step: Step);
            host.RunFrames(2);
            Assert.Equal(121 + 30 - 5, Rival.Transform.Position.Z);
            Assert.Single(Terrain.DiffOTF);
        });
    }

    [Fact]
    public void On_a_hit_event_the_rival_turns_back_and_stops_as_it_reaches_the_runner()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            Lay(OpeningA3, Piece(Element(HitEvent, z: 30)));
            PutRunner(0);
            StartRun();
            host.RunFrames(2);
            SendRival(100);
            float nearest = float.MaxValue;
            for (int frame = 0; frame < 400 && Rival.State != EnemyController.STATE_HIT; frame++)
            {
                // The runner is held at 20 while the event stands at 151, so the rival can only
                // get near by coming back.
                PutRunner(20, step: Step);
                host.RunFrames(1);
                nearest = MathF.Min(nearest, Rival.Transform.Position.Z);
            }

            Assert.Equal(EnemyController.STATE_HIT, Rival.State);
            Assert.InRange(nearest, 20, 25);
        });
    }
}
