/*
 * Checks which levels the bake refuses because a runner could not get through them at the game's
 * speeds, and that a rival's path stays clear of closed lanes. Most cases write small tables and a
 * level into a temporary folder, run the table step and then the level step, and compare the
 * problems found word for word, line number included. Maps are read from the bottom row up, the
 * way the runner meets them, while the reported lines count from the top of the file. The rival
 * case calls the path check directly.
 */
using LanternRun.Bake.Levels;
using LanternRun.Bake.Tables;

namespace LanternRun.Bake.Tests;

public sealed class FairnessTests : IDisposable
{
    private readonly ContentFolder _content = new();

    /// <summary>
    /// These tables serve all the tests; a test that needs other rows writes the file again, which
    /// replaces it whole.
    /// </summary>
    public FairnessTests()
    {
        _content.Write("tables/homes.yaml", "- {id: 1, name: a, levelDataId: 1}\n");
        _content.Write("tables/terrain-objects.yaml", "- {id: 1, objectType: 9, typeParam: 1}\n- {id: 2, objectType: 9}\n- {id: 101, objectType: 1}\n");
    }

    public void Dispose() => _content.Dispose();

    /// <summary>From the right lane two quick lane changes must be over before the stalls: in time at 28 m/s, not at 40.</summary>
    [Theory]
    [InlineData(28, null)]
    [InlineData(40, "level_1.yaml(15): from the right lane there is no way through at 40 m/s")]
    public void A_piece_that_needs_moves_faster_than_a_player_makes_them_is_refused_at_that_speed(float speed, string? problem)
    {
        var context = Bake(speed, """
            . . .
            S S .
            . . .
            . . .
            . . .
            . . .
            . S S
            . . .
            . . .
            . . .
            """);

        Assert.Equal(problem is null ? [] : [problem], ContentFolder.Describe(context));
    }

    [Fact]
    public void A_slalom_with_room_between_its_gates_is_fair_at_the_top_speed()
    {
        // Between the end of the lower gate at 20 m and the start of the upper one at 40 m lie 20
        // m, half a second at 40 m/s, for a single change of lane.
        var context = Bake(40, """
            . . .
            S . S
            . . .
            . . .
            . . .
            . . .
            . S .
            . . .
            . . .
            . . .
            """);

        Assert.Empty(ContentFolder.Describe(context));
    }

    /// <summary>
    /// The first piece ends on a barrier that every lane must jump, so at 40 m/s the runner is still in the air when the
    /// second piece begins, too late to slide under the banner in its first metres; each piece alone is fair.
    /// </summary>
    [Fact]
    public void A_join_that_leaves_the_runner_no_way_on_is_refused_at_the_piece_that_follows()
    {
        _content.Write("tables/constants.yaml", "- {id: 1, terrainLength: 36, gameDifficultys: [40]}\n");
        _content.Write("tables/terrain-objects.yaml",
            "- {id: 1, objectType: 9, typeParam: 1}\n- {id: 2, objectType: 9}\n- {id: 101, objectType: 1}\n- {id: 102, objectType: 1}\n");
        // Each group holds one piece, so that the second piece is one that can follow the first.
        _content.Write("tables/terrain-groups.yaml", "- {id: 1, terrainIds: [1000000001]}\n- {id: 2, terrainIds: [1000000002]}\n");
        _content.Write("tables/level-groups.yaml", "- {id: 1, levelId: 1, groupId: 1, terrainGroupIds: [1, 2]}\n");
        // Rows are 1 m here, so 34 open rows and the two written out make the 36 m of a piece. The
        // barrier's row begins at 34 m and the banner's 1 m into the next piece, 3 m further on:
        // 0.075 s at 40 m/s.
        string open = string.Concat(Enumerable.Repeat("      . . .\n", 34));
        _content.Write("levels/level_1.yaml", $$"""
            id: 1
            row: 1
            legend:
              "=": {id: 101, pass: jump}
              "^": {id: 102, pass: slide}
            terrains:
              1000000001:
                map: |
                  . . .
                  = = =
            {{open}}  1000000002:
                map: |
            {{open}}      ^ ^ ^
                  . . .

            """);
        var context = _content.Context();
        TableStep.Read(context);
        Assert.Empty(context.Problems);

        Levels.LevelStep.Bake(context);

        Assert.Equal(["level_1.yaml(45): at 40 m/s there is no way into this piece after 1000000001 (line 7) entered from the left lane"],
            ContentFolder.Describe(context));
    }

    /// <summary>
    /// A barrier that springs up in the middle lane, seen only when it moves: from 70 m off there is time to react and
    /// jump it at 40 m/s; from 15 m off there is not.
    /// </summary>
    [Theory]
    [InlineData(70, null)]
    [InlineData(15, "level_1.yaml(14): 'Y' is known only when it moves, 15 m ahead: at 40 m/s that is too late to react to")]
    public void Something_that_comes_up_late_must_leave_a_player_time_to_react(int seenAt, string? problem)
    {
        // The text goes into the file as it is, so it brings its own indent and line end. Stalls
        // on both sides leave the jump as the only way: 70 m give 1.75 s at 40 m/s, 15 m only
        // 0.375 s.
        string legend = $"  \"Y\": {{id: 101, pass: jump, element: {{type: Dynamic, moveSpeed: 0.3, activityDistance: {seenAt}}}}}\n";
        var context = Bake(40, """
            . . .
            . . .
            . . .
            . . .
            . . .
            S Y S
            . . .
            . . .
            . . .
            . . .
            """, legend);

        Assert.Equal(problem is null ? [] : [problem], ContentFolder.Describe(context));
    }

    [Fact]
    public void A_rival_path_through_a_stall_is_refused()
    {
        _content.Write("tables/constants.yaml", "- {id: 1, terrainLength: 50, gameDifficultys: [28]}\n");
        var context = _content.Context();
        var map = LaneMap.Parse(context, "level_1.yaml", 1000000001, 1, 5, ". . .\n. S .\n. . .", 10,
            new Dictionary<char, LegendEntry> { ['S'] = new('S', "legend", 1) { Pass = Passage.Block } })!;
        var path = new TerrainElementData { souceType = BISourceType.AIRoot };
        foreach (float z in new[] { 2.5f, 12.5f })
        {
            var point = new TerrainElementData { souceType = BISourceType.AIPoint, aiActionType = BIAIActionType.Run };
            point.localPosition.Copy(0, 0, z);
            path.child.Add(point);
        }

        RivalPathCheck.Check(context, new MappedPiece(map, path, IsTutorial: false));

        Assert.Equal(["level_1.yaml(11): the rival's path runs into what closes the lane in the middle lane"], ContentFolder.Describe(context));
    }

    private BakeContext Bake(float speed, string map, string legend = "")
    {
        _content.Write("tables/constants.yaml", $"- {{id: 1, terrainLength: 50, gameDifficultys: [{speed}]}}\n");
        string rows = string.Join("\n", map.Trim('\n').Split('\n').Select(row => "      " + row.Trim()));
        _content.Write("levels/level_1.yaml", $"id: 1\nrow: 5\nlegend:\n  \"S\": {{id: 101, pass: block}}\n{legend}terrains:\n  1000000001:\n    map: |\n{rows}\n");
        var context = _content.Context();
        TableStep.Read(context);
        Assert.Empty(context.Problems);
        Levels.LevelStep.Bake(context);
        return context;
    }
}
