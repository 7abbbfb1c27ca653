/*
 * Checks the life of coins on the track: how a coin group lays them behind the rival, how they
 * return to the pool, how the magnet pulls them and how double gold changes their worth. The tests
 * start a game, put the runner at z 0, start the run and let a few frames pass so that the first
 * pieces are laid. From then on they move the rival or the runner by hand and count frames, since
 * laying and pulling both advance frame by frame.
 */
using static LanternRun.Game.Gameplay.Tests.Track.TrackStage;

namespace LanternRun.Game.Gameplay.Tests.Track;

public class CoinTests
{
    // The group of the second piece stands at z 91; its slots are at 91, 93, 101 and 103.
    private const float GroupZ = 71 + 20;

    [Fact]
    public void A_group_fills_its_slots_in_order_one_a_frame_as_the_rival_passes_them_and_its_coins_fly_in()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            PutRunner(0);
            StartRun();
            SetRunning(true);
            host.RunFrames(3);
            var group = Assert.Single(Laid(CoinGroup));
            // One coin is out before the group lays any: the single coin of the third piece. The
            // same one is left at the end of the test.
            Assert.Equal(0, OutOfPool(Coin) - 1);

            // Rival parked far behind: nothing.
            host.RunFrames(3);
            Assert.Empty(Coins(group));

            // Past the first slot but not the second, which holds back the rest.
            ParkRivalAt(GroupZ + 5.5f);
            host.RunFrames(4);
            // At 96.5 the rival is 5.5 past the first slot at 91, which is enough, but just 3.5
            // past the second at 93, which is not.
            Assert.Single(Coins(group));

            // At 111 the rival is 8 past the last slot at 103, so distance no longer holds
            // anything back and the one-a-frame pace shows: two coins after one frame, all four by
            // the end of the next three.
            ParkRivalAt(GroupZ + 20);
            host.RunFrames(1);
            Assert.Equal(2, Coins(group).Count);
            host.RunFrames(3);
            Assert.Equal(4, Coins(group).Count);

            // Each one left the rival's side and has flown to its slot.
            host.RunSeconds(3);
            // Positions relative to the group, so z 0, 2, 10 and 12 match 91, 93, 101 and 103 on
            // the track. The comparison is exact and in order.
            Vector3[] slots = [new(0, 1, 0), new(4, 1, 2), new(0, 1, 10), new(4, 1, 12)];
            Assert.Equal(slots, Coins(group).Select(coin => coin.Transform.LocalPosition));

            // Releasing the group gives its coins back with it.
            group.CallThisReleaseDelegate();
            // Released objects leave through a queue that takes one every second frame, so the
            // group and its four coins need several frames before the count drops.
            host.RunFrames(20);
            Assert.Equal(1, OutOfPool(Coin));
        });
    }

    [Fact]
    public void A_coin_that_a_group_used_and_a_level_file_lays_again_goes_back_by_itself_when_picked_up()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            PutRunner(0);
            StartRun();
            SetRunning(true);
            host.RunFrames(2);
            var group = Assert.Single(Laid(CoinGroup));
            ParkRivalAt(GroupZ + 20);
            host.RunFrames(6);
            // A list made now, so it still names these coins after the group has been released.
            var used = Coins(group);
            group.CallThisReleaseDelegate();
            host.RunFrames(20);

            // Lay level-file coins until one of the used ones comes out of the pool again.
            TerrainGoldObject? again = null;
            for (int i = 0; i < 6 && again is null; i++)
            {
                var coin = (TerrainGoldObject)Terrain.GetTerrainSpeciaObject(1, null, Coin, BITypeV2.Static, BISourceType.Objects,
                    BIAIActionType.None, 0, 0, new Vector3(0, 0, 50), Vector3.Zero, Vector3.One, null, false)!;
                coin.CallThisStartDelegate();
                if (used.Contains(coin))
                    again = coin;
            }

            // Without a reused coin the checks below would prove nothing about state left over
            // from the group.
            Assert.NotNull(again);
            Assert.Null(again.currencyUtils);
            int backlog = Terrain.ReleaseBacklog;
            // With no group to take the coin back, Hide itself has to queue it for release, which
            // also moves it to z -1000.
            again.Hide();
            Assert.Equal(backlog + 1, Terrain.ReleaseBacklog);
            Assert.Equal(-1000, again.Transform.Position.Z);
        });
    }

    [Fact]
    public void Under_the_magnet_a_coin_is_pulled_to_the_runner_faster_each_frame_and_stays_caught_when_it_ends()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            PutRunner(0);
            StartRun();
            SetRunning(true);
            host.RunFrames(2);
            var coin = Assert.Single(Laid(Coin));
            int pulls = 0;
            NotificationCenter.DefaultCenter().AddObserver(coin, _ => pulls++, NotifName.GAME_PROP_MAGNET_CHILD_EFFECT);

            // The coin of the third piece stands at (4, 0, 131).
            PutRunner(131 - MagnetDistance - 1);
            host.RunFrames(2);
            var magnet = new BufferState { type = BufferType.Prop_Magnet };
            GameManager.GetInstance().PostAddBuffer(magnet);
            host.RunFrames(2);
            Assert.Equal(0, pulls);

            PutRunner(131 - 10);
            host.RunFrames(1);
            float first = 131 - coin.Transform.Position.Z;
            host.RunFrames(1);
            // The distance covered in the second frame alone: the total so far less the first
            // step.
            float second = 131 - coin.Transform.Position.Z - first;
            Assert.True(first > 0 && second > first, $"pulled {first}, then {second}");

            GameManager.GetInstance().PostRemoveBuffer(magnet);
            float before = coin.Transform.Position.Z;
            host.RunFrames(1);
            Assert.True(coin.Transform.Position.Z < before);
            // One notification for each of the three pulled frames, the last of them after the
            // magnet was removed.
            Assert.Equal(3, pulls);
        });
    }

    [Fact]
    public void Under_double_gold_a_coin_changes_face_and_counts_two_only_once_the_change_is_over()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            PutRunner(0);
            StartRun();
            SetRunning(true);
            host.RunFrames(2);
            var coin = Assert.Single(Laid(Coin));
            Assert.Equal(1, coin.CurNumber);
            // The game manager's switch would also play a sound, which the stage has none of.
            typeof(GameManager).GetField("isDouble", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
                .SetValue(null, true);
            // The face change takes more than 0.5 and at most 0.7 seconds; until it is over the
            // coin keeps its old worth.
            host.RunSeconds(0.5);
            Assert.Equal(1, coin.CurNumber);
            host.RunSeconds(0.2);
            Assert.Equal(2, coin.CurNumber);
        });
    }

    private static void ParkRivalAt(float z)
    {
        // Out and standing, in the one state in which the rival does nothing by itself.
        EnemyManager.GetInstance().enemy_rush_out(null);
        Rival.ChangeState(EnemyController.STATE_HIT);
        // Set last, so that the position holds whatever the two calls above do to it.
        Rival.Transform.Position = new Vector3(0, 0, z);
    }

    /// <summary>
    /// Inactive coins are left out, because a coin that went back to the pool is switched off and
    /// must not count as laid.
    /// </summary>
    private static List<TerrainGoldObject> Coins(TerrainObject group) =>
        [.. group.Owner.GetAllInTree<TerrainGoldObject>().Where(coin => coin.Owner.IsActive)];
}
