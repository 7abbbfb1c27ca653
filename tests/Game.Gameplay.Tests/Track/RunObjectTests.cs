/*
 * Checks single objects on the track: how they wake, move, fall, go out behind the runner, are
 * swept away and shove. The tests lay what they need into the opening pieces before StartRun,
 * which puts them on the track, and then place the runner by hand and let frames pass. An object's
 * world z is its own z plus the start of its piece, 21 for the first and 71 for the second. Limits
 * are tested with the runner just short of them and just past them.
 */
using static LanternRun.Game.Gameplay.Tests.Track.TrackStage;

namespace LanternRun.Game.Gameplay.Tests.Track;

public class RunObjectTests
{
    /// <summary>
    /// Ten frames of this step make 5 units of running, which a mover with moveSpeed 1 would cover
    /// in full if no limit held it.
    /// </summary>
    private const float Step = 0.5f;

    [Theory]
    [InlineData(BIDirection.Left, 4f, -4 + 3.5f, 30)]
    [InlineData(BIDirection.Right, 2f, -4 - 1.5f, 30)]
    [InlineData(BIDirection.None, 0f, -4, 30 - 10 * Step)]
    public void A_mover_once_woken_moves_by_its_share_of_the_runners_step_and_a_sideways_one_stops_short_of_its_limit(
        BIDirection direction, float limit, float x, float z)
    {
        using var game = TrackGame.Start();
        game.Inside(host =>
        {
            // Left raises x and Right lowers it. With a limit of 4 the mover makes seven steps of
            // 0.5, to -0.5, since the eighth would reach the limit; with a limit of 2 it makes
            // three, to -5.5. Without a direction it comes towards the runner, from 30 to 25.
            var mover = Element(Gear, x: -4, z: 30, type: BITypeV2.Dynamic, moveSpeed: 1);
            (mover.moveDir, mover.moveLimit, mover.activityDistance) = (direction, limit, 100);
            // The second gear has the same speed but no activityDistance set, so it shows that
            // speed alone does not wake a mover.
            Lay(OpeningA1, Piece(mover, Element(Gear, x: 4, z: 30, type: BITypeV2.Dynamic, moveSpeed: 1)));
            PutRunner(0);
            StartRun();
            SetRunning(true);
            host.RunFrames(3);

            // Woken by the own step; from then on ten frames of running.
            Assert.All(Laid(Gear), gear => Assert.True(gear.IsMoving == (gear.Transform.Position.X < 0)));
            for (int frame = 0; frame < 10; frame++)
            {
                PutRunner(0, step: Step);
                host.RunFrames(1);
            }

            var moved = Laid(Gear).Single(gear => gear.IsMoving);
            // The expected z is given within the piece, so the piece's start of 21 is added.
            Assert.Equal(new Vector3(x, 0, z + 21), moved.Transform.Position);
            var asleep = Laid(Gear).Single(gear => !gear.IsMoving);
            Assert.Equal(new Vector3(4, 0, 51), asleep.Transform.Position);
        });
    }

    [Fact]
    public void A_drop_trap_waits_its_delay_after_waking_then_falls_and_stops_on_the_road()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            // The trap hangs at height 6, and appendParam holds its delay of half a second.
            var trap = Element(DropTrap, new Vector3(0, 6, 30), BITypeV2.Dynamic, moveSpeed: 1);
            (trap.activityDistance, trap.appendParam) = (100, 0.5f);
            Lay(OpeningA1, Piece(trap));
            PutRunner(0);
            StartRun();
            SetRunning(true);
            var laid = Assert.Single(Laid(DropTrap));
            host.RunFrames(2);
            Assert.True(laid.IsMoving);

            PutRunner(0, step: Step);
            // 0.45 seconds is still within the delay and the next 0.1 takes it past; one more
            // second is enough for the whole fall.
            host.RunSeconds(0.45);
            Assert.Equal(6, laid.Transform.Position.Y);
            host.RunSeconds(0.1);
            Assert.True(laid.Transform.Position.Y < 6);
            host.RunSeconds(1);
            Assert.Equal(0, laid.Transform.LocalPosition.Y);
        });
    }

    [Fact]
    public void Outside_children_go_out_once_the_runner_is_past_by_the_length_and_ten_and_come_back_with_the_next_use()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            PutRunner(0);
            StartRun();
            SetRunning(true);
            host.RunFrames(2);

            // The block stands at z 41 and is 2 long.
            var block = Assert.Single(Laid(Block));
            var offset = block.Transform.Find("Offset")!.Owner;
            // The limit is 41 + 2 + 10 = 53: at 53 exactly the child is still shown, and at 53.1
            // it is gone.
            PutRunner(53);
            host.RunFrames(2);
            Assert.True(offset.IsActive);
            PutRunner(53.1f);
            host.RunFrames(1);
            Assert.False(offset.IsActive);
            // Starts the object as its next use would, without taking it through the pool.
            block.CallThisStartDelegate();
            Assert.True(offset.IsActive);
        });
    }

    [Fact]
    public void A_revive_sweep_spares_scenery_and_events_and_only_the_tunnel_sweep_takes_tunnels()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            // These all stand at world z 31, 11 ahead of the runner at 20 and well within a sweep
            // from 32 behind to 30 ahead, so only their kind decides who is taken.
            Lay(OpeningA1, Piece(Element(TunnelWall, z: 10), Element(Scenery, z: 10), Element(Marker, z: 10), Element(Burrow, z: 10), Element(Block, z: 10)));
            PutRunner(0);
            StartRun();
            SetRunning(true);
            host.RunFrames(3);
            // Looks the objects up afresh at each call, in the order in which the expected lists
            // below are written. The burrow is of the event kind like the marker, yet it is swept
            // along with the block.
            bool[] Shown() => [.. new[] { TunnelWall, Scenery, Marker, Burrow, Block }.Select(id => Laid(id)[0].IsShowBoxCollider)];

            PutRunner(20);
            Terrain.DieTerrainObjectsFromAmongPlayer(-32, 30);
            Assert.Equal([true, true, true, false, false], Shown());
            Terrain.DieTerrainTunnelFromAmongPlayer(-32, 30);
            Assert.Equal([false, true, true, false, false], Shown());
        });
    }

    [Fact]
    public void A_shover_shoves_once_the_runner_is_within_the_distance_of_the_step_and_a_dead_one_does_nothing()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            // At difficulty step 1 the distance is 30: the shovers at 51 and 101 act with the runner past 21 and 71.
            Lay(OpeningA1, Piece(Element(Shover, z: 30)));
            Lay(OpeningA2, Piece(Element(Shover, z: 30)));
            PutRunner(0);
            StartRun();
            SetRunning(true);
            host.RunFrames(2);
            // Relies on Laid giving the shover of the first piece before that of the second.
            var (near, far) = (Laid(Shover)[0], Laid(Shover)[1]);
            // Killed before the runner comes near, so that its silence later is due to being dead
            // and not to distance.
            far.CallThisDieDelegate();

            PutRunner(20.9f);
            host.RunFrames(2);
            Assert.Empty(Dust(near));
            PutRunner(21.1f);
            host.RunFrames(2);
            Assert.Single(Dust(near));
            // More frames within reach must not bring a second shove.
            host.RunFrames(5);
            Assert.Single(Dust(near));

            // 101 - 75 = 26 is within the distance of 30, so a live shover would act here.
            PutRunner(75);
            host.RunFrames(3);
            Assert.Empty(Dust(far));
        });
    }

    /// <summary>
    /// A shove is seen by its effect, which hangs in the shover's own tree; inactive effects there
    /// do not count.
    /// </summary>
    private static List<EffectBase> Dust(TerrainObject defender) =>
        [.. defender.Owner.GetAllInTree<EffectBase>().Where(effect => effect.Owner.IsActive)];
}
