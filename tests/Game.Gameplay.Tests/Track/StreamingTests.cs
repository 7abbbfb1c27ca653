/*
 * Checks how the track is laid ahead of the runner and taken up behind it, and what becomes of the
 * objects on it. StartRun lays the first three pieces, RollAt brings the runner to a line where a
 * piece is added or passed, and the frames after it let the objects go to or from their pools.
 * Tests that need other pieces change the data before StartRun, as a piece is filled from the data
 * when it is laid. Several checks count objects out of their pool, which catches one that is lost
 * as well as one kept too long.
 */
using static LanternRun.Game.Gameplay.Tests.Track.TrackStage;

namespace LanternRun.Game.Gameplay.Tests.Track;

public class StreamingTests
{
    [Fact]
    public void A_run_lays_three_pieces_then_one_ahead_and_one_behind_as_the_runner_crosses_the_lines()
    {
        using var game = TrackGame.Start();
        game.Inside(static () =>
        {
            PutRunner(0);
            StartRun();
            Assert.Equal([21f, 71f, 121f], PieceZs());
            Assert.Equal([OpeningA1, OpeningA2, OpeningA3], PieceIds());

            // Short of the first line, so nothing may be added yet.
            RollAt(10);
            Assert.Equal(3, PieceZs().Length);
            RollAt(68);
            Assert.Equal([21f, 71f, 121f, 171f], PieceZs());
            // The three pieces of OpeningA are used up, so the fourth comes from the group in the
            // level's second slot.
            Assert.Equal(SecondSlot1, PieceIds()[3]);

            // The first piece ends at 71 and goes when the runner is 132 past that, at 203; just
            // before that line it must still be there.
            RollAt(202.9f);
            Assert.Equal(21f, PieceZs()[0]);
            RollAt(203);
            Assert.Equal(71f, PieceZs()[0]);
        });
    }

    [Fact]
    public void A_passed_piece_lets_its_scenery_go_at_once_and_its_movers_when_the_next_group_has_passed_too()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            PutRunner(0);
            StartRun();
            host.RunFrames(2);
            var first = Terrain.ShowTerrains.Peek().terrain;
            // Scenery, block and gear, then the path root with its three points: children count as
            // objects of the piece as well.
            Assert.Equal(7, first.ChildDic.Count);
            var gear = first.ChildDic.Values.Single(obj => obj.InfPo.id == Gear);

            // The opening group's three pieces pass; only the gear, a mover, stays with the first.
            foreach (float z in new[] { 203f, 253f, 303f })
            {
                RollAt(z);
                // A passed piece gives its objects back over frames, so each gets time to empty
                // before the next.
                host.RunFrames(20);
            }

            Assert.Same(gear, Assert.Single(first.ChildDic.Values));
            // The coin group of the second piece is held back in the same way as the gear.
            Assert.Equal(1, OutOfPool(CoinGroup));
            // The piece's root must stay active while it still carries a mover.
            Assert.True(first.Owner.IsActive);

            // The first piece of the next group takes the whole opening group down with it.
            RollAt(353);
            host.RunFrames(60);
            Assert.Empty(first.ChildDic);
            Assert.False(first.Owner.IsActive);
            Assert.Equal(0, OutOfPool(Gear));
            Assert.Equal(0, OutOfPool(CoinGroup));
            Assert.Equal(0, OutOfPool(PathPoint));
            // Nothing may be left waiting to go back.
            Assert.Equal(0, Terrain.ReleaseBacklog);
        });
    }

    [Fact]
    public void A_piece_that_no_level_file_holds_is_logged_and_leaves_an_empty_stretch_of_its_length()
    {
        using var game = TrackGame.Start();
        // Announced before the run, since the error is logged while the track is laid. The text
        // names level file 1 and the missing piece.
        game.ExpectError("创建地形数据错误，未找到关卡:1|地形ID为:1000000999的数据");
        game.Inside(static () =>
        {
            Reroute(OpeningA, OpeningA1, Missing, OpeningA3);
            PutRunner(0);
            StartRun();
            // The missing piece still takes up its 50 units, so the third is at 121 as in a whole
            // track.
            Assert.Equal([21f, 71f, 121f], PieceZs());
            Assert.Empty(Terrain.ShowTerrains.ElementAt(1).terrain.ChildDic);
        });
    }

    [Fact]
    public void Under_a_flying_runner_only_events_ground_scenery_paths_and_tunnels_are_laid()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            Lay(OpeningA1, Piece(
                Element(Scenery), Element(Block), Element(Gear), Element(Coin), Element(CoinGroup), Element(Marker),
                Element(Patch), Element(TunnelWall), Element(PathRoot, children: [Element(PathPoint)])));
            // Set before StartRun, because the choice is made as objects are laid.
            GameManager.isFlyRemoveObject = true;
            PutRunner(0);
            StartRun();
            host.RunFrames(2);
            int[] laid = [.. Terrain.ShowTerrains.Peek().terrain.ChildDic.Values.Select(obj => obj.InfPo.id).Order()];
            // Sorted by id like the list it is compared with. Block, gear, coin and coin group are
            // the ones left out.
            Assert.Equal([Scenery, PathRoot, PathPoint, Marker, Patch, TunnelWall], laid);
        });
    }

    [Fact]
    public void An_element_of_a_kind_without_a_pool_is_skipped_with_its_children()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            // The child is scenery, which has a pool of its own, so its absence is due to the
            // parent alone.
            Lay(OpeningA1, Piece(Element(Unpooled, children: [Element(Scenery)]), Element(Block)));
            PutRunner(0);
            StartRun();
            host.RunFrames(2);
            Assert.Equal([Block], Terrain.ShowTerrains.Peek().terrain.ChildDic.Values.Select(obj => obj.InfPo.id));
        });
    }

    [Fact]
    public void The_rival_finds_the_path_of_the_piece_it_stands_in_and_a_reused_root_forgets_an_old_path()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            PutRunner(0);
            StartRun();
            host.RunFrames(2);
            var first = Terrain.ShowTerrains.Peek().terrain;
            var path = Terrain.GetTerrainAIRoot(new Vector3(0, 0, 21));
            Assert.NotNull(path);
            // The points keep the order in which the path was written, each moved by the piece's
            // start of 21.
            Assert.Equal([10f + 21, 25f + 21, 40f + 21], path.GetChild().Select(point => point.Transform.Position.Z));
            // A piece owns its start but not its end: z 21 to just under 71 finds the path, while
            // 71 belongs to the second piece, which has none.
            Assert.Null(Terrain.GetTerrainAIRoot(new Vector3(0, 0, 71)));
            Assert.Same(path, Terrain.GetTerrainAIRoot(new Vector3(0, 0, 70.9f)));
            Assert.Null(Terrain.GetTerrainAIRoot(new Vector3(0, 0, 20.9f)));

            // Take the whole track down, then lay a piece without a path on the root that held one.
            host.RunFrames(1);
            CoroutineManger.GetInstance().StartRoutine(Terrain.PromptlyReleaseShowTerrains(false));
            host.RunFrames(120);
            // Nothing is created here: the query runs as First walks it below, laying pieces one
            // by one until the old root comes up. A pool's worth of pieces is enough to reach it.
            var roots = Enumerable.Range(0, TerrainManagerV3.TERRAIN_POOL_SIZE)
                .Select(_ => Terrain.CreateTerrain(Config.Row<HomeInfoPO>(Home), 1, Easy1, new Vector3(0, 0, 21)).terrain);
            var reused = roots.First(root => root == first);
            // Easy1 has no path, so one found here would be left over from the root's earlier use.
            Assert.Null(reused.FindAIRoot());
        });
    }
}
