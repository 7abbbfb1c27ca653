/*
 * Checks the way into special levels and the clearing of the track at a revive. The tunnel test
 * enters a special level during a run and follows the rebuild frame by frame: first the cover and
 * the hidden old track, then the new pieces, and last the old objects back in their pools. The
 * order of levels is tested on the terrain manager alone, without running frames. The revive test
 * calls the two clearing steps itself, with the runner standing at the start of the first piece.
 */
using static LanternRun.Game.Gameplay.Tests.Track.TrackStage;

namespace LanternRun.Game.Gameplay.Tests.Track;

public class SpecialLevelTests
{
    [Fact]
    public void A_tunnel_rebuilds_the_track_from_the_special_level_behind_a_cover_and_its_communal_switch_leads_out()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            // Sets the count to 2 throughout, so the third piece is the first communal one. It
            // must be in place before the level is entered below.
            Schedule(Candy, "changeCommunalFacilityCount", 2, 2, 2);
            PutRunner(0);
            StartRun();
            host.RunFrames(2);
            List<object?> covers = [];
            // Keeps each cover notification in order: true when the cover goes up, false when it
            // is taken away.
            NotificationCenter.DefaultCenter().AddObserver(covers, note => covers.Add(note.Object), NotifName.GAME_TUNNEL_BACKGROUND_MOVE);
            // Any laid object will do, as the test only asks that the rebuild lets go of it.
            Terrain.EnemyHitEvent = Laid(Scenery)[0];
            int oldGroup = Terrain.ShowTerrains.Last().groupId;
            // Off the middle lane and far down the track, so the reset to x 0 and the start
            // position can be seen.
            PutRunner(150, x: 4);

            // Copied to a list now, because the rebuild changes ShowTerrains and the old pieces
            // could not be reached through it later.
            var oldPieces = Terrain.ShowTerrains.Select(piece => piece.terrain).ToList();
            Terrain.InSpecialHome(Config.Row<HomeInfoPO>(Candy));
            Assert.True(TerrainManagerV3.IsCreateSpecial);

            // Behind the cover the old track is hidden at once, though it goes back to the pools an object a frame.
            host.RunFrames(12);
            Assert.Equal([true], covers);
            var waiting = oldPieces.SelectMany(piece => piece.ChildDic.Values).ToList();
            // Without this the check below would pass on an empty list, had all the objects
            // already gone back.
            Assert.NotEmpty(waiting);
            Assert.All(waiting, left => Assert.DoesNotContain(left.Owner.GetAllInTree<MeshView>(), view => view.Enabled));
            host.RunFrames(48);

            Assert.False(TerrainManagerV3.IsCreateSpecial);
            Assert.Equal([true, false], covers);
            Assert.Null(Terrain.EnemyHitEvent);
            Assert.Equal(new Vector3(0, 0, RangeRunObj), Runner.Transform.Position);
            Assert.Equal([21f, 71f, 121f], PieceZs());
            // Two candy pieces, then the communal one. It is laid from the pieces of the home
            // level, so Easy1 stands here and not Communal1, though the current home is Communal.
            Assert.Equal([Candy1, Candy2, Easy1], PieceIds());
            Assert.NotEqual(oldGroup, Terrain.ShowTerrains.Peek().groupId);
            Assert.Equal([false, false, true], Terrain.ShowTerrains.Select(piece => piece.isCommunal));
            Assert.Equal(Home, Terrain.GetDataHomeInf().id);
            Assert.Equal(Communal, Terrain.GetCurHomeInf().id);

            // The old track has gone back to the pools.
            host.RunFrames(120);
            // Neither gears nor coin groups stand in the three new pieces, so one still out could
            // only be from the old track.
            Assert.Equal(0, OutOfPool(Gear));
            Assert.Equal(0, OutOfPool(CoinGroup));
        });
    }

    [Fact]
    public void Tunnels_lead_through_the_unlocked_special_levels_in_turn_and_a_new_run_starts_again_with_the_first()
    {
        using var game = TrackGame.Start();
        game.Inside(static () =>
        {
            var tunnels = Config.Row<TunnelRandomPO>(Tunnels);
            PutRunner(0);
            StartRun();
            // A look ahead at the next level takes no turn.
            Assert.Equal([Candy, Candy], [Terrain.PeekNextLevelId(tunnels), Terrain.PeekNextLevelId(tunnels)]);
            // LockedCandy is passed over while Football, its rootLevelId, is locked; Football
            // itself takes its turn even so.
            Assert.Equal([Candy, Football, Candy, Football], Enumerable.Range(0, 4).Select(_ => Terrain.NextLevelId(tunnels)));

            UserDataManager.GetInstance().GetHome(Football).isLock = false;
            Assert.Equal(Football, Terrain.PeekNextLevelId(tunnels));
            // Football comes twice running. That fits a turn kept as a place among the open
            // levels: it was second of two, and the next place, third of three, is Football again.
            Assert.Equal([Football, Candy, LockedCandy, Football], Enumerable.Range(0, 4).Select(_ => Terrain.NextLevelId(tunnels)));
            StartRun();
            Assert.Equal(Candy, Terrain.NextLevelId(tunnels));
        });
    }

    [Fact]
    public void A_revive_fills_the_holes_within_a_piece_length_and_clears_the_obstacles_near_the_runner()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            PutRunner(0);
            StartRun();
            host.RunFrames(2);

            // The runner at 21: the pieces at 21 and 71 are within reach, 121 is not.
            PutRunner(21);
            // The burrow stands at 111, in the piece that starts at 71. It is gone at once, while
            // the patches take a frame to be laid.
            Terrain.PolishingBurrow(false);
            Assert.Empty(Laid(Burrow));
            host.RunFrames(1);
            Assert.Equal([21f, 71f], Laid(Patch).Select(patch => patch.Transform.Position.Z).Order());
            Assert.All(Laid(Patch), patch => Assert.Equal(0.07f, patch.Transform.Position.Y, 3));

            // The block 20 into the first piece is within the sweep; the gear at 30 in and the scenery stay.
            Terrain.DieTerrainObjectsFromAmongPlayer(-32, 20.5f);
            Assert.False(Assert.Single(Laid(Block)).IsShowBoxCollider);
            Assert.True(Assert.Single(Laid(Gear)).IsShowBoxCollider);
            Assert.All(Laid(Scenery), scenery => Assert.True(scenery.IsShowBoxCollider));
        });
    }
}
