/*
 * Checks the level files against the tables that refer to them, with pieces written as lists of
 * elements or left empty instead of drawn as maps. Homes name the levels to bake, terrain groups
 * name the pieces in them, and each reference must be met. The tests write the tables and levels
 * they need, run the table step and the level step, and look at the problems and at the files in
 * the output folder.
 */
using LanternRun.Bake.Levels;
using LanternRun.Bake.Tables;

namespace LanternRun.Bake.Tests;

public sealed class LevelCheckTests : IDisposable
{
    /// <summary>
    /// Homes 1 and 3 share a level, so level 1 is named twice and level 2 once; no other level file
    /// is expected.
    /// </summary>
    private const string Homes = """
        - {id: 1, name: a, levelDataId: 1}
        - {id: 2, name: b, levelDataId: 2}
        - {id: 3, name: c, levelDataId: 1}
        """;

    private readonly ContentFolder _content = new();

    [Fact]
    public void Each_level_that_a_home_names_is_baked_once_and_reads_back_with_its_elements()
    {
        _content.Write("tables/homes.yaml", Homes);
        _content.Write("tables/terrain-objects.yaml", "- {id: 7, resId: 0}\n");
        _content.Write("levels/level_1.yaml", """
            id: 1
            terrains:
              1000000001:
                - objectId: 7
                  type: Dynamic
                  moveSpeed: 0
                  localPosition: [4, 0, 12.5]
                  child:
                    - {objectId: 7, localScale: [1, 1, 1]}
            """);
        // A level without pieces is still valid and still gets its output file.
        _content.Write("levels/level_2.yaml", "id: 2\nterrains: {}\n");
        var context = Bake();

        Assert.Empty(context.Problems);
        var level = OrmoExcelUtil.DeserializeClass<TerrainLevelData>(
            File.ReadAllBytes(Path.Combine(context.OutputFolder, "resources/Data/TerrainData/level_1.bytes")));
        var element = Assert.Single(level.terrains[1000000001].elements);
        // The speed of 0 is written out in the YAML and must stay 0; the child below leaves its
        // speed out and must get the default instead.
        Assert.Equal((BITypeV2.Dynamic, 0f, new Vector3(4, 0, 12.5f)), (element.type, element.moveSpeed, element.localPosition.ToV3()));
        Assert.Equal(Vector3.One, Assert.Single(element.child).localScale.ToV3());
        Assert.Equal(TerrainElementData.DefaultMoveSpeed, element.child[0].moveSpeed);
        Assert.True(File.Exists(Path.Combine(context.OutputFolder, "resources/Data/TerrainData/level_2.bytes")));
    }

    [Fact]
    public void A_missing_unused_or_inconsistent_level_file_is_refused_with_its_line()
    {
        _content.Write("tables/homes.yaml", Homes);
        _content.Write("tables/terrain-objects.yaml", "- {id: 15, resId: 0}\n");
        _content.Write("levels/level_1.yaml", """
            id: 4
            terrains:
              2000000001:
                - {objectId: 9, localPosition: [1, 2], colour: red, moveDir: Up}
                - {objectId: 15}
            """);
        _content.Write("levels/level_5.yaml", "id: 5\nterrains: {}\n");
        var context = Bake();

        Assert.Equal(
            [
                "homes.yaml(2): levelDataId of row 2: there is no level file levels/level_2.yaml",
                "level_1.yaml(1): id must be 1, the number in the file's name",
                "level_1.yaml(3): the terrain id 2000000001 belongs to level 2, whose file the game would search",
                "level_1.yaml(4): localPosition must be [x, y, z]",
                "level_1.yaml(4): moveDir must be one of None, Left, Right, not \"Up\"",
                "level_1.yaml(4): objectId: there is no row 9 in terrain-objects",
                "level_1.yaml(4): there is no field \"colour\"; an element has objectId, type, souceType, aiActionType, activityDistance, moveSpeed, appendParam, child, localPosition, localEulerAngles, localScale, moveDir, moveLimit",
                "level_1.yaml(5): objectId: the change of map is laid as souceType MapRandom with the id of its tunnel draw",
                "level_5.yaml(1): no home has this levelDataId, so the game would never load this file",
            ],
            ContentFolder.Describe(context).Order(StringComparer.Ordinal));
        // With problems found, no level is written at all, not even the folder.
        Assert.False(Directory.Exists(Path.Combine(context.OutputFolder, "resources/Data/TerrainData")));
    }

    [Fact]
    public void A_terrain_group_may_only_name_pieces_that_its_level_file_holds()
    {
        _content.Write("tables/homes.yaml", Homes);
        _content.Write("tables/terrain-groups.yaml", "- {id: 1, terrainIds: [1000000001, 1000000002]}\n");
        // An empty list still counts as a piece that the level holds, so only the second id of the
        // group is refused.
        _content.Write("levels/level_1.yaml", "id: 1\nterrains:\n  1000000001: []\n");
        _content.Write("levels/level_2.yaml", "id: 2\nterrains: {}\n");

        var context = Bake();

        Assert.Equal(["terrain-groups.yaml(1): terrainIds of row 1: level 1 has no terrain 1000000002"], ContentFolder.Describe(context));
    }

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Tables that a test does not write, such as the constants, are simply absent, and reading
    /// must still report nothing. Problems found after that come from the level step.
    /// </summary>
    private BakeContext Bake()
    {
        var context = _content.Context();
        TableStep.Read(context);
        Assert.Empty(context.Problems);
        LevelStep.Bake(context);
        return context;
    }
}
