/*
 * Checks the terrain object pool and its release queue. A released object is moved out of sight at
 * once, but it stays active and counts as out of the pool until its turn in the queue comes. The
 * tests therefore release first, then run frames and watch ReleaseBacklog shrink.
 */
using static LanternRun.Game.Gameplay.Tests.Track.TrackStage;

namespace LanternRun.Game.Gameplay.Tests.Track;

public class PoolTests
{
    [Fact]
    public void Released_objects_go_back_one_every_second_frame_oldest_first_and_come_out_again_reset()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            var made = Enumerable.Range(0, 6).Select(_ => Spawned(Block)).ToList();
            Assert.Equal(6, OutOfPool(Block));
            made.ForEach(obj => obj.CallThisReleaseDelegate());
            // The move to z -1000 happens in the release call itself, before any frame has run.
            Assert.All(made, obj => Assert.Equal(-1000f, obj.Transform.Position.Z));
            Assert.Equal(6, Terrain.ReleaseBacklog);

            // One object every second frame: four frames return the first two, and the remaining
            // four need eight more.
            host.RunFrames(4);
            Assert.Equal(4, Terrain.ReleaseBacklog);
            Assert.False(made[0].Owner.IsActive);
            Assert.False(made[1].Owner.IsActive);
            Assert.True(made[2].Owner.IsActive);
            host.RunFrames(8);
            Assert.Equal(0, OutOfPool(Block));

            // The pool grew past its preload of two, and keeps all six.
            Assert.Equal(6, IdleInPool(Block));
            var again = Spawned(Block);
            Assert.Contains(again, made);
            again.CallThisStartDelegate();
            Assert.True(again.IsShowBoxCollider);
            // Spawned asks for the zero position, so this shows that the object has left z -1000.
            Assert.Equal(Vector3.Zero, again.Transform.Position);
        });
    }

    [Fact]
    public void A_second_release_is_logged_and_does_not_queue_the_object_twice()
    {
        using var game = TrackGame.Start();
        game.ExpectError("_isInitiativeDie = true");
        game.Inside(static host =>
        {
            var block = Spawned(Block);
            block.CallThisReleaseDelegate();
            block.CallThisReleaseDelegate();
            Assert.Equal(1, Terrain.ReleaseBacklog);
            host.RunFrames(4);
            Assert.Equal(0, Terrain.ReleaseBacklog);
            Assert.Equal(0, OutOfPool(Block));
        });
    }

    [Fact]
    public void Unknown_ids_are_logged_and_ids_without_a_pool_give_nothing()
    {
        using var game = TrackGame.Start();
        game.ExpectError("未找到OBJ ID:777的物品");
        game.Inside(static () =>
        {
            var objects = TerrainObjectPool.GetInstance();
            Assert.Null(objects.Spawn(777, out var none));
            Assert.Null(none);
            // The two failures differ: an unknown id gives no record either, while a known id
            // without a pool still hands out its record.
            Assert.Null(objects.Spawn(Unpooled, out var record));
            Assert.Equal(Unpooled, record?.id);
        });
    }

    /// <summary>
    /// Lays an object the way code does without a level element. The start delegate has to be
    /// called by hand here.
    /// </summary>
    private static TerrainObject Spawned(int objectId)
    {
        var obj = Terrain.GetTerrainSpeciaObject(
            1, null, objectId, BITypeV2.Static, BISourceType.Objects, BIAIActionType.None, 0, 0,
            Vector3.Zero, Vector3.Zero, Vector3.One, null, false)!;
        obj.CallThisStartDelegate();
        return obj;
    }
}
