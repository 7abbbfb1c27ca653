/*
 * Checks how terrain groups are read from level rows, drawn and laid along the track. A level
 * group has slots, each with a list of candidates, followed by a final phase that repeats groups
 * of the current difficulty. The first test reads rows into that structure and the second draws
 * from candidate lists directly. The others set a schedule for Home, start the run, which lays
 * three pieces, and call AddNewTerrain for the rest; the schedule has to be in place before
 * StartRun.
 */
using static LanternRun.Game.Gameplay.Tests.Track.TrackStage;

namespace LanternRun.Game.Gameplay.Tests.Track;

public class GroupTests
{
    [Fact]
    public void Rows_of_one_level_group_each_add_a_candidate_to_every_slot_and_a_row_of_another_length_is_refused()
    {
        using var game = TrackGame.Start();
        game.ExpectError("LevelGroupInfo表 terrainGroupIds 组内数组长度不匹配! id :7");
        game.Inside(static () =>
        {
            // The rows made here share level 5 and group 2, so they merge into one level group.
            LevelGroupInfoPO Row(int id, int[] slots, params int[] finals) =>
                new LevelGroupInfoPO { id = id, levelId = 5, groupId = 2 }
                    .With("terrainGroupIds", [.. slots.Cast<object>()]).With("finalGroupIds", [.. finals.Cast<object>()]);
            // Rows 5 and 6 have three slots each and merge, row 7 has two and is refused, and row
            // 8 belongs to another level. A zero stands for no candidate.
            var rows = new Dictionary<int, LevelGroupInfoPO>
            {
                [5] = Row(5, [OpeningA, OpeningB, 0], FinalEasy, 0),
                [6] = Row(6, [FinalEasy, 0, SecondSlot], FinalEasy, FinalHard),
                [7] = Row(7, [OpeningA, OpeningB], FinalMiddle),
                [8] = new LevelGroupInfoPO { id = 8, levelId = 6, groupId = 2 }.With("terrainGroupIds", 1, 2),
            };
            var level = new LDLevelData(5);
            LevelDataManager.GetInstance().CreateLevelGroup(level, rows);

            var group = Assert.Single(level.levelGroupDatas);
            int[][] slots = [.. group.terrainGroupsInfos.Select(slot => slot.Select(candidate => candidate.groupInf.id).ToArray())];
            // Slot by slot: the first gets a candidate from both rows, the second from row 5 alone
            // and the third from row 6 alone.
            Assert.Equal([[OpeningA, FinalEasy], [OpeningB], [SecondSlot]], slots);
            // Final groups are keyed by their difficulty and not by their column: FinalHard is
            // second in its row and is found under 3. FinalEasy is named by both rows but kept
            // once.
            Assert.Equal([1, 3], group.finalGroupIds.Keys.Order());
            Assert.Single(group.finalGroupIds[1]);
            // FinalMiddle is named by row 7 alone, so its absence shows that a refused row adds no
            // final groups either.
            Assert.False(group.finalGroupIds.ContainsKey(2));
            Assert.Equal([OpeningA1, OpeningA2, OpeningA3, OpeningB1, SecondSlot1, Easy1, Hard1], level.poolTerrainIds.Keys.Order());
        });
    }

    [Fact]
    public void A_final_draw_bars_its_pick_for_lock_num_draws_and_a_field_of_barred_candidates_gives_the_first()
    {
        using var game = TrackGame.Start();
        game.Inside(static () =>
        {
            List<LDTerrainGroupData> Candidates(int lockNum, int count) =>
                [.. Enumerable.Range(1, count).Select(id => new LDTerrainGroupData(new TerrainGroupInfoPO { id = id, lockNum = lockNum }))];

            // With two candidates and a lock of one draw, the pick just made is barred and the
            // other must follow, so the outcome does not hang on chance.
            var pair = Candidates(lockNum: 1, count: 2);
            int[] picks = [.. Enumerable.Range(0, 8).Select(_ => TerrainManagerV3.GetRandom(pair, isFinalGroup: true).groupInf.id)];
            for (int i = 1; i < picks.Length; i++)
                Assert.NotEqual(picks[i - 1], picks[i]);

            // The sole candidate is barred for three draws after each pick, yet a draw must still
            // return something.
            var single = Candidates(lockNum: 3, count: 1);
            Assert.All(Enumerable.Range(0, 6), _ => Assert.Same(single[0], TerrainManagerV3.GetRandom(single, isFinalGroup: true)));

            // Outside the final phase nothing is barred.
            var slot = Candidates(lockNum: 5, count: 3);
            TerrainManagerV3.GetRandom(slot, isFinalGroup: false);
            Assert.All(slot, candidate => Assert.Equal(50, candidate.weight));
        });
    }

    [Fact]
    public void Slots_are_laid_in_order_then_the_final_phase_of_the_difficulty_that_the_schedule_has_reached()
    {
        using var game = TrackGame.Start();
        game.Inside(static () =>
        {
            // The numbers count laid pieces: five come first, the sixth and seventh are of the
            // middle difficulty, and the eighth is the first hard one.
            Schedule(Home, "changeDifficultys", 5, 7);
            PutRunner(0);
            StartRun();
            Assert.Equal(Speeds[0], Terrain.MoveSpeed);
            for (int i = 0; i < 6; i++)
                Terrain.AddNewTerrain(false, 0);

            Assert.Equal([OpeningA1, OpeningA2, OpeningA3, SecondSlot1, Easy1, Middle1, Middle1, Hard1, Hard1], PieceIds());
            // Counted from the first piece's group, since the absolute numbers do not matter.
            // Pieces of one group share a number, while Middle1 laid twice gets two, because each
            // draw starts a new group.
            int[] groups = [.. Terrain.ShowTerrains.Select(piece => piece.groupId - Terrain.ShowTerrains.Peek().groupId)];
            Assert.Equal([0, 0, 0, 1, 2, 3, 4, 5, 6], groups);
            Assert.Equal(3, Terrain.CurDifficulty);
            Assert.Equal(Speeds[2], Terrain.TargetSpeed);
            // The difficulty is already at its top of 3 and must not go past it.
            Terrain.AddDifficulty();
            Assert.Equal(3, Terrain.CurDifficulty);
        });
    }

    [Theory]
    [InlineData(99, true)]
    [InlineData(0, false)]
    public void A_scheduled_tunnel_follows_the_group_in_which_it_falls_when_its_draw_allows(int odds, bool isLaid)
    {
        using var game = TrackGame.Start();
        game.Inside(() =>
        {
            Schedule(Home, "spawnTunnel", 4);
            Schedule(Home, "entryTunnelOdds", odds);
            Schedule(Home, "entryTunnelGroupId", $"{TunnelGroup}");
            PutRunner(0);
            StartRun();
            for (int i = 0; i < 4; i++)
                Terrain.AddNewTerrain(false, 0);
            Assert.Equal(isLaid, PieceIds()[5] == TunnelEntry1);
            // Looks along the whole track, so that with odds of 0 a tunnel laid at some other
            // place is caught too.
            Assert.Equal(isLaid, PieceIds().Contains(TunnelEntry1));
        });
    }

    [Fact]
    public void The_move_to_the_communal_area_before_the_slots_are_used_up_lays_its_transition_then_its_final_phase()
    {
        using var game = TrackGame.Start();
        game.Inside(static () =>
        {
            Schedule(Home, "changeCommunalFacilityCount", 2, 2, 2);
            Schedule(Home, "changeCommunalFacilityGroupIds", CommunalGroup);
            PutRunner(0);
            StartRun();
            for (int i = 0; i < 3; i++)
                Terrain.AddNewTerrain(false, 0);

            // SecondSlot1 never appears: the transition takes over after the opening group, and
            // the final phase follows it at once.
            Assert.Equal([OpeningA1, OpeningA2, OpeningA3, Communal1, Easy1, Easy1], PieceIds());
            Assert.Equal([false, false, false, true, true, true], Terrain.ShowTerrains.Select(piece => piece.isCommunal));
            // The current home has changed to the communal one, while the data home stays the one
            // the run started from.
            Assert.Equal(Communal, Terrain.GetCurHomeInf().id);
            Assert.Equal(Home, Terrain.GetDataHomeInf().id);
        });
    }
}
