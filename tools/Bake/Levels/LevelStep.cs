namespace LanternRun.Bake.Levels;

/// <summary>
/// Bakes the level file of every home's <c>levelDataId</c>. The game loads exactly those at start-up and cannot run
/// without any of them, so a missing one is refused here rather than found at the first start.
/// </summary>
public static class LevelStep
{
    public static void Bake(BakeContext context)
    {
        var tables = context.Tables;
        var levels = new Dictionary<int, TerrainLevelData>();
        var maps = new List<MappedPiece>();
        string legendFile = Path.Combine(context.SourceFolder, LevelFiles.Folder, LevelFiles.SharedLegend + LevelFiles.Extension);
        var legend = File.Exists(legendFile) ? new LevelReader(context, legendFile).ReadLegendFile() : [];
        foreach (var home in tables.Rows<HomeInfoPO>())
        {
            if (levels.ContainsKey(home.levelDataId))
                continue;
            string file = LevelFiles.SourceOf(context, home.levelDataId);
            if (!File.Exists(file))
            {
                tables.Refuse(home, nameof(home.levelDataId), $"there is no level file {LevelFiles.Folder}/{Path.GetFileName(file)}");
                continue;
            }

            var reader = new LevelReader(context, file) { SharedLegend = legend };
            if (reader.Read() is not { } level)
                continue;
            Check(context, file, home.levelDataId, level, reader);
            maps.AddRange(reader.Maps);
            levels[home.levelDataId] = level;
        }

        RefuseUnused(context, levels.Keys);
        CheckTerrainGroups(context, levels);
        FairnessStep.Check(context, maps);
        if (context.Problems.Count > 0)
            return;
        foreach (var (levelDataId, level) in levels)
            context.WriteAsset(GameManager.LevelAssetPath(levelDataId), OrmoExcelUtil.SerializerClass(level));
    }

    private static void Check(BakeContext context, string file, int levelDataId, TerrainLevelData level, LevelReader reader)
    {
        if (level.id != levelDataId)
            context.Refuse(file, 1, $"id must be {levelDataId}, the number in the file's name");
        foreach (var (terrainId, line) in reader.TerrainLines)
        {
            int owner = TerrainManagerV3.FromatTerrainIdToDataId(terrainId);
            if (owner != levelDataId)
                context.Refuse(file, line, $"the terrain id {terrainId} belongs to level {owner}, whose file the game would search");
        }

        var tables = context.Tables;
        CheckBudget(context, file, level, reader);
        foreach (var (element, line) in reader.Elements)
        {
            var target = element.souceType switch
            {
                BISourceType.PropRandom => typeof(PropRandomPO),
                BISourceType.MapRandom => typeof(TunnelRandomPO),
                _ => typeof(TerrainObjectPO),
            };
            if (!tables.Has(target, element.objectId))
                context.Refuse(file, line, $"objectId: there is no row {element.objectId} in {Tables.TableFiles.NameOf(target)}");

            // The change of map reads its tunnel draw from the element's own id, which only a tunnel-draw element gives.
            else if (element.souceType == BISourceType.Objects && element.objectId == TerrainManagerV3.TERRAIN_OBJECT_ID_CHANGE_MAP)
                context.Refuse(file, line, $"objectId: the change of map is laid as souceType {BISourceType.MapRandom} with the id of its tunnel draw");
        }
    }

    /// <summary>
    /// The pools take back a passed piece's objects at a fixed rate; a piece that lays more than they can take back while
    /// it is passed at the top speed would grow them without bound.
    /// </summary>
    private static void CheckBudget(BakeContext context, string file, TerrainLevelData level, LevelReader reader)
    {
        if (context.Tables.Rows<ConstantsInfoPO>().FirstOrDefault() is not { terrainLength: > 0 } constants
            || constants.gameDifficultys.DefaultIfEmpty().Max() is not (> 0 and var topSpeed))
            return;
        int most = (int)(LevelFiles.PoolReturnsPerSecond * constants.terrainLength / topSpeed);
        foreach (var (terrainId, piece) in level.terrains)
        {
            int count = CountOf(piece.elements);
            if (count > most)
            {
                context.Refuse(file, reader.TerrainLines[terrainId],
                    $"the piece lays {count} objects, but the pools take back only {most} while it is passed at {topSpeed} m/s");
            }
        }
    }

    private static int CountOf(List<TerrainElementData> elements) => elements.Sum(element => 1 + CountOf(element.child));

    private static void RefuseUnused(BakeContext context, IEnumerable<int> used)
    {
        var names = used.Select(id => LevelFiles.Prefix + id + LevelFiles.Extension).ToHashSet();
        names.Add(LevelFiles.SharedLegend + LevelFiles.Extension);
        foreach (string file in context.SourceFiles(LevelFiles.Folder, "*" + LevelFiles.Extension))
        {
            if (!names.Contains(Path.GetFileName(file)))
                context.Refuse(file, 1, "no home has this levelDataId, so the game would never load this file");
        }
    }

    /// <summary>A terrain group's piece must be in the level file that its id leads to.</summary>
    private static void CheckTerrainGroups(BakeContext context, Dictionary<int, TerrainLevelData> levels)
    {
        var tables = context.Tables;
        foreach (var group in tables.Rows<TerrainGroupInfoPO>())
        {
            foreach (long terrainId in group.terrainIds)
            {
                int levelDataId = TerrainManagerV3.FromatTerrainIdToDataId(terrainId);
                if (levels.GetValueOrDefault(levelDataId)?.terrains.ContainsKey(terrainId) != true)
                    tables.Refuse(group, nameof(group.terrainIds), $"level {levelDataId} has no terrain {terrainId}");
            }
        }
    }
}
