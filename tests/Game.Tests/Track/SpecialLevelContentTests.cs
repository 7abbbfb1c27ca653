namespace LanternRun.Game.Tests.Track;

/// <summary>
/// The tunnels and the special levels behind them, as baked: the traps that only show in play, a runner locked for good, a
/// rival that never comes back, a special level that is never left, are looked for in the content itself.
/// </summary>
public sealed class SpecialLevelContentTests
{
    private const int PlayableHome = 1;
    private const int Football = 104;

    /// <summary>Old pieces vanish slowly after a switch: a tunnel laid earlier would meet them at the track's start.</summary>
    private const int EarliestTunnelPiece = 10;

    /// <summary>The first piece of the rebuilt track stands at this z, and the runner is put back at the constants' z.</summary>
    private const float FirstPieceZ = 21;

    private static readonly BakedTrack Track = BakedTrack.Instance;

    private static IEnumerable<HomeInfoPO> Specials => Track.Rows<TunnelRandomPO>()
        .SelectMany(draw => draw.levelIds).Distinct().Select(Track.Row<HomeInfoPO>);

    [Fact]
    public void Every_playable_home_schedules_tunnels_that_lock_the_runner_in_before_the_map_changes()
    {
        var playable = Track.Rows<HomeInfoPO>().Where(home => home.type == PlayableHome).ToList();
        Assert.NotEmpty(playable);
        foreach (var home in playable)
        {
            Assert.NotEmpty(home.spawnTunnel);
            Assert.Equal(home.spawnTunnel.Order(), home.spawnTunnel);
            Assert.All(home.spawnTunnel, piece => Assert.True(piece >= EarliestTunnelPiece, $"home {home.id}: a tunnel at piece {piece}"));
            foreach (long terrainId in home.entryTunnelGroupId.SelectMany(text => text.Split('#')).Select(int.Parse).SelectMany(Track.Pieces))
            {
                var elements = Track.Elements(terrainId).ToList();
                Assert.Contains(elements, placed => placed.Object?.Kind == BIObjectTypeV2.Tunnel);
                // A revive bought in the tunnel does not clear it, and the lock lets nothing be jumped or dodged.
                Assert.DoesNotContain(elements, placed => placed.Object?.Kind == BIObjectTypeV2.Roadblock);
                var change = Assert.Single(elements, placed => placed.Element.souceType == BISourceType.MapRandom).Element;
                Assert.NotNull(Track.Data.GetPrototypeValue<TunnelRandomPO>(change.objectId));
                var locks = Track.Events(terrainId).Where(placed => placed.Event == BIEventType.Event_InTunnel).Select(placed => placed.Z);
                Assert.Contains(locks, z => z < change.localPosition.z);
            }
        }
    }

    [Fact]
    public void Each_special_level_frees_the_runner_brings_the_rival_back_and_leads_on_to_the_market()
    {
        var specials = Specials.ToList();
        Assert.Contains(specials, home => home.id == Football);
        int steps = Track.Constants.gameDifficultys.Count;
        int latestHomeMove = Track.Rows<HomeInfoPO>().Where(home => home.type == PlayableHome)
            .SelectMany(home => home.changeCommunalFacilityCount).DefaultIfEmpty().Max();
        float reentryZ = Track.Constants.rangeRunObj - FirstPieceZ;
        foreach (var home in specials)
        {
            Assert.NotEqual(PlayableHome, home.type);
            var groups = Track.Rows<LevelGroupInfoPO>().Where(row => row.levelId == home.id).ToList();
            Assert.NotEmpty(groups);
            var finals = groups.SelectMany(row => row.finalGroupIds).Where(id => id != 0).Select(Track.Row<TerrainGroupInfoPO>).ToList();
            Assert.Equal(Enumerable.Range(1, steps), finals.Select(group => group.difficultyType).Distinct().Order());

            foreach (var first in groups.Select(row => Assert.Single(row.terrainGroupIds.Take(1))).Select(Track.Pieces))
            {
                var events = Track.Events(first.First()).ToList();
                Assert.Contains(events, placed => placed.Event == BIEventType.Event_OutTunnel && placed.Z > reentryZ);
                Assert.Contains(events, placed => placed.Event == BIEventType.difficulty && placed.Z > reentryZ);
            }

            var pieces = groups.SelectMany(row => row.terrainGroupIds.Concat(row.finalGroupIds)).Where(id => id != 0).SelectMany(Track.Pieces).ToList();
            Assert.DoesNotContain(pieces.SelectMany(Track.Elements), placed => placed.Element.souceType == BISourceType.MapRandom);

            // The move to the market is the only way out: due at the same count in every step, after the slots, and no
            // earlier than the starting home's own move, or that one would come round again.
            int slotPieces = groups.Max(row => row.terrainGroupIds.Where(id => id != 0).Sum(id => Track.Pieces(id).Count()));
            Assert.Equal(steps, home.changeCommunalFacilityCount.Count);
            int leave = Assert.Single(home.changeCommunalFacilityCount.Distinct());
            Assert.True(leave > slotPieces && leave >= latestHomeMove, $"home {home.id} moves on after {leave} pieces");
            Assert.Contains(home.changeCommunalFacilityGroupIds.SelectMany(Track.Pieces).SelectMany(Track.Events),
                placed => placed.Event == BIEventType.Event_ChangeCurve);
        }
    }

    [Fact]
    public void The_football_run_passes_the_ball_then_shoots_at_a_goal_in_its_own_piece_then_gives_the_motorbike_back()
    {
        var pieces = Track.Rows<LevelGroupInfoPO>().Where(row => row.levelId == Football)
            .SelectMany(row => row.terrainGroupIds).Where(id => id != 0).SelectMany(Track.Pieces).ToList();
        BIEventType[] sequence = [BIEventType.Event_KeepBall, BIEventType.Event_ShootBall, BIEventType.Event_OnMotor];
        Assert.Equal(sequence, pieces.SelectMany(Track.Events).Select(placed => placed.Event).Where(sequence.Contains));

        long shotPiece = Assert.Single(pieces, piece => Track.Events(piece).Any(placed => placed.Event == BIEventType.Event_ShootBall));
        float shotZ = Track.Events(shotPiece).First(placed => placed.Event == BIEventType.Event_ShootBall).Z;
        var elements = Track.Elements(shotPiece).ToList();
        var goal = Assert.Single(elements, placed => placed.Element is { souceType: BISourceType.PropRandom, objectId: TerrainManagerV3.FootballPointId });
        Assert.True(goal.Element.localPosition.z > shotZ);
        Assert.Single(elements, placed => placed.Object?.id == (int)TrackObjectId.GoalFrame);

        var kinds = Track.Row<PropRandomPO>(TerrainManagerV3.FootballPointId).randomIds;
        Assert.NotEmpty(kinds);
        foreach (int kind in kinds)
        {
            Track.Row<TerrainObjectPO>(kind);
            var prizes = Track.Row<GoalAwardInfoPO>(kind).goalPrizeList;
            Assert.Equal(3, prizes.Count);
            Assert.All(prizes, award => Track.Row<AwardInfoPO>(award));
        }
    }
}
