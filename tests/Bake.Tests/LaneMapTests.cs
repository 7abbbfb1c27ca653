/*
 * Checks how a level map drawn in symbols becomes placed objects and a rival's path, and which
 * maps are refused and at which line. A shared heading gives the legend, each test adds a map of
 * six rows, and the bake runs on the whole file from tables to output. Accepted maps are read back
 * from the baked file; refused ones are judged by their exact problems. The top row is the far end
 * of the piece, so distances along the road grow from the bottom row upwards.
 */
using LanternRun.Bake.Levels;
using LanternRun.Bake.Tables;

namespace LanternRun.Bake.Tests;

public sealed class LaneMapTests : IDisposable
{
    /// <summary>
    /// The legend's ids must have their rows here. Rows 1 and 2 are not in the legend: the bake
    /// uses them for the rival's path and its points.
    /// </summary>
    private const string Tables = """
        - {id: 1, objectType: 9, typeParam: 1}
        - {id: 2, objectType: 9}
        - {id: 4, objectType: 2}
        - {id: 18, objectType: 4, typeParam: 18}
        - {id: 19, objectType: 4, typeParam: 19}
        - {id: 31, objectType: 8, typeParam: 1}
        - {id: 33, objectType: 8, typeParam: 3}
        - {id: 100, objectType: 1}
        - {id: 101, objectType: 1}
        - {id: 102, objectType: 6}
        - {id: 103, objectType: 1}
        - {id: 104, objectType: 4, typeParam: 10}
        """;

    /// <summary>The start of every level file here: the terrain id is on line 16, and the map's top row on line 18.</summary>
    private const string Head = """
        id: 1
        legend:
          "o": {id: 4, count: 2}
          "=": {id: 100, pass: jump, top: 2.5}
          "S": {id: 101, pass: block}
          "T": {id: 103, pass: climb, rows: 2, top: 3}
          "C": {id: 101, pass: block, sweeps: 2, element: {type: Dynamic, moveSpeed: 0.5, activityDistance: 60}}
          "H": {id: 104, pass: hole}
          "U": {id: 31, wide: true}
          "L": {id: 33, wide: true}
          "E": {id: 18}
          "W": {id: 18, wide: true}
          "X": {id: 19, wide: true}
        dress: [{objectId: 102}]
        terrains:
          1000000001:
            map: |

        """;

    private readonly ContentFolder _content = new();

    /// <summary>
    /// With 6 m rows, a piece of 36 m takes exactly six.
    /// </summary>
    public LaneMapTests()
    {
        _content.Write("tables/homes.yaml", "- {id: 1, name: a, levelDataId: 1}\n");
        _content.Write("tables/constants.yaml", "- {id: 1, terrainLength: 36, gameDifficultys: [30]}\n");
        _content.Write("tables/terrain-objects.yaml", Tables);
    }

    [Fact]
    public void A_map_lays_its_objects_in_their_lanes_with_coins_lifted_and_a_rival_path_round_the_blocks()
    {
        var piece = Bake("""
                  .  .  .
                  .  T  .
                  .  To .
                  S  o  S
                  .  =o .
                  .  .  .
            """);

        // Objects come out floor first, then lane by lane from left to right and upwards within a
        // lane, with the rival's path last. A row's middle gives the distance: the second row from
        // the bottom covers 6 to 12 m, so its barrier stands at 9, and its two coins at 7.5 and
        // 10.5, lifted to the barrier's top of 2.5. The 'T' covers 18 to 30 m and stands at 24.
        var placed = piece.elements.Select(e => (e.objectId, e.localPosition.ToV3())).ToList();
        Assert.Equal(
            [
                (102, Vector3.Zero),
                (101, new Vector3(-4, 0, 15)),
                (100, new Vector3(0, 0, 9)),
                (4, new Vector3(0, 2.5f, 7.5f)), (4, new Vector3(0, 2.5f, 10.5f)),
                (4, new Vector3(0, 0, 13.5f)), (4, new Vector3(0, 0, 16.5f)),
                (103, new Vector3(0, 0, 24)),
                (4, new Vector3(0, 3, 19.5f)), (4, new Vector3(0, 3, 22.5f)),
                (101, new Vector3(4, 0, 15)),
                (1, Vector3.Zero),
            ],
            placed);
        Assert.All(piece.elements, e => Assert.Equal((0f, Vector3.One), (e.moveSpeed, e.localScale.ToV3())));

        // Over the barrier it jumps, on the roof it runs high, and it comes down to the ground to end the piece.
        var path = piece.elements[^1].child.Select(p => (p.localPosition.ToV3(), p.aiActionType)).ToList();
        // The stalls close both side lanes at 15 m, and the path keeps to the middle throughout.
        // Its last point lies 0.6 m before the end of the 36 m piece.
        Assert.Equal(
            [
                (new Vector3(0, 0, 3), BIAIActionType.Run),
                (new Vector3(0, 3, 9), BIAIActionType.Jump),
                (new Vector3(0, 0, 15), BIAIActionType.Run),
                (new Vector3(0, 3, 21), BIAIActionType.Run),
                (new Vector3(0, 0, 35.4f), BIAIActionType.Run),
            ],
            path);
        Assert.All(piece.elements[^1].child, p => Assert.Equal((2, BISourceType.AIPoint), (p.objectId, p.souceType)));
    }

    [Fact]
    public void A_moving_car_keeps_its_element_and_closes_the_rows_it_drives_into()
    {
        var piece = Bake("""
                  .  .  .
                  .  C  .
                  .  .  .
                  .  .  .
                  .  .  .
                  .  .  .
            """);

        // The floor is element 0, so the car, the only object on the map, is element 1.
        var car = piece.elements[1];
        Assert.Equal((BITypeV2.Dynamic, 0.5f, 60f), (car.type, car.moveSpeed, car.activityDistance));
        // The car stands at 24 to 30 m and sweeps two rows towards the runner, which closes 12 to
        // 30 m. Row middles at 15, 21 and 27 must therefore not appear in the middle lane.
        Assert.DoesNotContain(piece.elements[^1].child, p => p.localPosition.x == 0 && p.localPosition.z is > 14 and < 31);
    }

    [Theory]
    [InlineData(". . .\nS S S\n. . .\n. . .\n. . .\n. . .", "level_1.yaml(19): this row is closed in every lane")]
    [InlineData(". . .\n. . .\nS . S\n. S .\n. . .\n. . .", "level_1.yaml(20): no lane that is open here can be reached in time from the row before")]
    [InlineData(". . .\n. . .\nS S .\n. . .\nS . S\n. . .", "level_1.yaml(20): no lane that is open here can be reached in time from the row before")]
    [InlineData(". . .\n. . .\nS T S\n. T .\nS S .\n. . .", "level_1.yaml(20): no lane that is open here can be reached in time from the row before")]
    [InlineData(". . .\n. . .\n. T .\n. . .\n. . .\n. . .", "level_1.yaml(20): 'T' spans 2 rows, so it is written in a multiple of 2 rows; here in 1")]
    [InlineData(". . .\n. . .\n. U .\n. . .\n. . .\n. . .", "level_1.yaml(20): 'U' spans the road: write it in all three lanes")]
    [InlineData(". . .\nX X X\n. E .\n. . .\n. . .\n. . .", "level_1.yaml(20): 'E' is the event Event_InHitEnemy, which must span the road; its legend entry needs wide: true")]
    [InlineData(". . .\nW W W\n. . .\nX X X\n. . .\n. . .", "level_1.yaml(19): the hit sequence begins here and no later row of the piece ends it (Event_OutHitEnemy), so swipes would stay locked")]
    [InlineData(". . .\n. . .\n. . .\n. C .\n. . .\n. . .", "level_1.yaml(21): 'C' drives 2 rows toward the runner, out of its piece, before it is met")]
    [InlineData(". . .\nS . .\n. . .\n. . .\n= . .\n. . .", "level_1.yaml(19): this stands too soon after the jump or slide on line 22, in the same lane: the runner cannot go round it yet")]
    [InlineData(". = .\n. . .\n. . .\n. . .\n. . .\n. . .", "level_1.yaml(18): the first and the last row of a piece stay open in every lane, since any piece may follow any other")]
    [InlineData(". . .\n. . .\n. . .\n. . .\n. . .", "level_1.yaml(16): the map has 5 rows of 6 m, 30 m, but every piece is terrainLength 36 m long")]
    [InlineData(". . .\n. . .\n. ? .\n. . .\n. . .\n. . .", "level_1.yaml(20): the symbol '?' is in no legend")]
    [InlineData(". . .\n. . .\n. . . .\n. . .\n. . .\n. . .", "level_1.yaml(20): a map row has 3 cells, left middle right; this one has 4")]
    public void A_map_that_cannot_be_played_through_is_refused_at_its_row(string map, string problem)
    {
        var context = BakeContext(map);

        Assert.Equal([problem], ContentFolder.Describe(context));
    }

    [Fact]
    public void A_slide_too_soon_after_a_hole_in_its_lane_is_refused()
    {
        // The symbol is missing from the level's own legend and is found in this shared file,
        // which must be written before the bake runs. Two open rows, 12 m or 0.4 s at 30 m/s, lie
        // between the hole and the slide.
        _content.Write("levels/legend.yaml", "\"^\": {id: 100, pass: slide}\n");

        Assert.Equal(
            ["level_1.yaml(19): this is to be slid under too soon after the hole on line 22, in the same lane: the runner is still in the air over it"],
            ContentFolder.Describe(BakeContext(". . .\n. ^ .\n. . .\n. . .\n. H .\n. . .")));
    }

    [Fact]
    public void A_hole_needs_a_floor_under_it()
    {
        // The default dressing lays the floor, so an empty list takes it away.
        var context = BakeContext(". . .\n. . .\n. H .\n. . .\n. . .\n. . .", dress: "[]");

        Assert.Equal(["level_1.yaml(20): 'H' is a hole, and this piece has no floor under it"], ContentFolder.Describe(context));
    }

    /// <summary>
    /// A prompt symbol makes the piece a tutorial, in which the runner starts in the middle and
    /// does only what is prompted. In the first case 'L' leads to the left lane with an open row to
    /// spare before the stall; in the second the stall follows at once. In the sixth the first 'L'
    /// has already led to the left lane, so the second has nowhere to go. A prompt must come before
    /// its obstacle, that is, lower on the map.
    /// </summary>
    [Theory]
    [InlineData(". . .\n. S .\n. . .\nL L L\n. . .\n. . .", null)]
    [InlineData(". . .\n. . .\n. S .\nL L L\n. . .\n. . .", "level_1.yaml(21): the prompted moves alone do not clear this row: the lane it leaves is closed in the next row, before the change of lane is done")]
    [InlineData(". . .\n. = .\n. . .\nU U U\n. . .\n. . .", null)]
    [InlineData(". . .\n. S .\nU U U\n. . .\n. . .\n. . .", "level_1.yaml(19): the prompted moves alone do not clear this row: it is closed in the lane that the prompts lead to")]
    [InlineData(". . .\n. . .\nU U U\n. = .\n. . .\n. . .", "level_1.yaml(21): the prompted moves alone do not clear this row: it must be jumped, and no prompt to jump comes just before")]
    [InlineData(". . .\nS . .\nL L L\n. . .\nL L L\n. . .", "level_1.yaml(20): the prompt Left asks for a lane that is not there")]
    [InlineData(". . .\n. . .\n. H .\nU U U\n. . .\n. . .", "level_1.yaml(20): the prompted moves alone do not clear this row: a tutorial piece has no holes")]
    public void A_tutorial_piece_must_be_cleared_by_the_prompted_moves_alone(string map, string? problem)
    {
        var context = BakeContext(map);

        Assert.Equal(problem is null ? [] : [problem], ContentFolder.Describe(context));
    }

    [Fact]
    public void Too_many_objects_for_the_pools_to_take_back_in_time_are_refused()
    {
        // The 18 cells of two coins make 36 of the 40 objects. A piece of 36 m is passed in 0.6 s
        // at 60 m/s; of the two speeds, only the faster is reported.
        _content.Write("tables/constants.yaml", "- {id: 1, terrainLength: 36, gameDifficultys: [30, 60]}\n");

        var context = BakeContext("o o o\no o o\no o o\no o o\no o o\no o o");

        Assert.Equal(["level_1.yaml(16): the piece lays 40 objects, but the pools take back only 18 while it is passed at 60 m/s"],
            ContentFolder.Describe(context));
    }

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Reads the level from the written file, so the tests see what was stored and not what the
    /// bake held in memory.
    /// </summary>
    private TerrainData Bake(string map)
    {
        var context = BakeContext(map);
        Assert.Empty(context.Problems);
        var level = OrmoExcelUtil.DeserializeClass<TerrainLevelData>(
            File.ReadAllBytes(Path.Combine(context.OutputFolder, "resources/Data/TerrainData/level_1.bytes")));
        return level.terrains[1000000001];
    }

    private BakeContext BakeContext(string map, string dress = "[{objectId: 102}]")
    {
        string rows = string.Join("\n", map.Trim('\n').Split('\n').Select(row => "      " + row.Trim()));
        // The dressing is swapped by its exact text: if that line of the heading changes, this
        // text must change too, or the replacement finds nothing and the argument has no effect.
        _content.Write("levels/level_1.yaml", Head.Replace("dress: [{objectId: 102}]", "dress: " + dress) + rows + "\n");
        var context = _content.Context();
        TableStep.Read(context);
        Assert.Empty(context.Problems);
        LevelStep.Bake(context);
        return context;
    }
}
