/*
 * Searches each piece once for each distinct speed it is run at, and refuses what fails through
 * BakeContext. Check runs the searches in parallel, then reports on one thread, because the
 * context collects problems in a plain list. The results are kept by terrain id and speed, and the
 * checks of special starts and of joins read them from there instead of searching again. Tutorial
 * pieces are left out of all of this.
 */
namespace LanternRun.Bake.Levels;

/// <summary>
/// Refuses a piece that a player could not get through without a hit: from any lane at its start, at every speed it can
/// be run at; after any piece that can come before it; when put down at any of its rows by a landing or a revive; and
/// one whose rival path runs through something.
/// </summary>
public static class FairnessStep
{
    /// <summary>Joins refused with each piece, named one by one; the rest are counted.</summary>
    private const int NamedJoins = 3;

    /// <summary>
    /// Returns without a word when the constants are missing, the terrain length is not above zero
    /// or there are no speeds, since no runner can be modelled then.
    /// </summary>
    public static void Check(BakeContext context, IReadOnlyList<MappedPiece> pieces)
    {
        var tables = context.Tables;
        if (tables.Rows<ConstantsInfoPO>().FirstOrDefault() is not { terrainLength: > 0 } constants || constants.gameDifficultys.Count == 0)
            return;
        var steps = new PieceSteps(tables, constants.gameDifficultys.Count);
        // A level can belong to several homes, so it takes the shortest view among them. A level
        // with no home falls back to the low-quality fog end where the search is made.
        var views = tables.Rows<HomeInfoPO>().GroupBy(home => home.levelDataId)
            .ToDictionary(level => level.Key, level => level.Select(ViewOf).Min());
        // Distinct is needed because ToDictionary throws on a repeated key. One model serves
        // searches that run at the same time, so a search must not change it.
        var models = constants.gameDifficultys.Distinct().ToDictionary(speed => speed, speed => new RunnerModel(speed, constants.terrainLength));
        var searched = pieces.Where(piece => !piece.IsTutorial && !steps.Tutorial.Contains(piece.Map.TerrainId)).ToList();
        // Steps count from 1, so step 1 reads the speed at index 0. Steps with equal speeds would
        // repeat the same search: with speeds 10, 10 and 12, a piece run at steps 1 to 3 gives two
        // entries, not three.
        var work = searched.SelectMany(piece => steps.Of(piece.Map.TerrainId).Select(step => (piece, speed: constants.gameDifficultys[step - 1])))
            .Distinct().ToList();
        var results = new PieceSearch[work.Count];
        // Each turn writes its own slot of the array, so no lock is needed, and the reports below
        // come in the order of the work list whichever search ends first.
        Parallel.For(0, work.Count, i =>
        {
            var (piece, speed) = work[i];
            int level = TerrainManagerV3.FromatTerrainIdToDataId(piece.Map.TerrainId);
            results[i] = new PieceSearch(piece.Map, models[speed], views.GetValueOrDefault(level, Constant.LOW_QUALITY_FOG_END));
        });

        var found = new Dictionary<(long, float), PieceSearch>();
        for (int i = 0; i < work.Count; i++)
        {
            var (piece, speed) = work[i];
            var search = results[i];
            found[(piece.Map.TerrainId, speed)] = search;
            foreach (var (row, reason) in search.Faults)
                Refuse(context, piece.Map, row, reason);
            // One row for each piece and speed is enough, since a single dead end can leave many
            // rows before it without a way on.
            foreach (int row in search.RowsWithNoWayOn().Take(1))
                Refuse(context, piece.Map, row, $"a runner put down here (landing from a flight, or revived with the road ahead cleared) has no lane with a way on at {speed} m/s");
        }

        foreach (var piece in searched)
            RivalPathCheck.Check(context, piece);
        CheckSpecialStarts(context, searched, found, steps, constants);
        // Terrain ids have to be unique among the searched pieces, or ToDictionary throws.
        CheckJoins(context, searched.ToDictionary(piece => piece.Map.TerrainId), found, steps, constants.gameDifficultys);
    }

    /// <summary>
    /// Takes the lanes on which the first piece can be left and asks whether the next piece can be
    /// entered from there, at each speed that both are run at.
    /// </summary>
    private static void CheckJoins(BakeContext context, Dictionary<long, MappedPiece> pieces, Dictionary<(long, float), PieceSearch> found,
        PieceSteps steps, IReadOnlyList<float> speeds)
    {
        // Grouped by the piece that can't be entered, so that one bad piece gives one message for
        // each speed and not one for each piece before it.
        var refused = new Dictionary<(long Then, float Speed), List<(MappedPiece First, int Lane)>>();
        foreach (var (first, then) in steps.Joins(TerrainManagerV3.FromatTerrainIdToDataId))
        {
            // Joins with a piece that wasn't searched, such as a tutorial piece, are passed over.
            if (!pieces.TryGetValue(first, out var before) || !pieces.ContainsKey(then))
                continue;
            foreach (int step in steps.Of(first).Intersect(steps.Of(then)))
            {
                float speed = speeds[step - 1];
                if (!found.TryGetValue((first, speed), out var leaving) || !found.TryGetValue((then, speed), out var entering))
                    continue;
                for (int lane = 0; lane < LaneMap.LaneCount; lane++)
                {
                    // No exits on a lane means that the first piece can't be left there, so that
                    // lane asks nothing of the next piece.
                    if (leaving.Exits[lane].Count > 0 && !entering.CanEnterFromAny(leaving.Exits[lane]))
                    {
                        if (!refused.TryGetValue((then, speed), out var list))
                            refused[(then, speed)] = list = [];
                        list.Add((before, lane));
                        // One failing lane condemns the join, so the message names the leftmost
                        // one.
                        break;
                    }
                }
            }
        }

        foreach (var ((then, speed), list) in refused)
        {
            var map = pieces[then].Map;
            string named = string.Join(", ", list.Take(NamedJoins).Select(join =>
                $"{join.First.Map.TerrainId} (line {join.First.Map.Line}) entered from the {PieceSearch.LaneName(join.Lane)} lane"));
            // With five refused joins, three are named and the text ends in "and 2 more"; with
            // three or fewer nothing is added.
            string more = list.Count > NamedJoins ? $" and {list.Count - NamedJoins} more" : "";
            context.Refuse(map.File, map.Line, $"at {speed} m/s there is no way into this piece after {named}{more}");
        }
    }

    /// <summary>
    /// Into a special level the runner comes on the middle lane at the re-entry distance, with the level's first piece laid
    /// where a home's first piece stands, so it starts that far into the piece.
    /// </summary>
    private static void CheckSpecialStarts(BakeContext context, List<MappedPiece> pieces, Dictionary<(long, float), PieceSearch> found,
        PieceSteps steps, ConstantsInfoPO constants)
    {
        var tables = context.Tables;
        var specials = tables.Rows<TunnelRandomPO>().SelectMany(draw => draw.levelIds).ToHashSet();
        // The runner starts in the first piece of a level's first group, so no other piece matters
        // here. OfType drops groups that the table doesn't have, and the set keeps a piece shared
        // by several levels from being checked twice.
        var firsts = tables.Rows<LevelGroupInfoPO>()
            .Where(row => specials.Contains(row.levelId) && row.terrainGroupIds.Count > 0)
            .Select(row => tables.Find<TerrainGroupInfoPO>(row.terrainGroupIds[0]))
            .OfType<TerrainGroupInfoPO>().Where(group => group.terrainIds.Count > 0).Select(group => group.terrainIds[0]).ToHashSet();
        // For example, a re-entry distance of 30 with an offset of 10 would start the runner 20 m
        // into the piece.
        float into = constants.rangeRunObj - Constant.HOME_CREATE_TERRAIN_OFFSET;
        // Lanes are numbered from the left, so lane 1 has x = 0.
        const int Middle = 1;
        foreach (var piece in pieces.Where(piece => firsts.Contains(piece.Map.TerrainId)))
        {
            foreach (int step in steps.Of(piece.Map.TerrainId))
            {
                float speed = constants.gameDifficultys[step - 1];
                if (found.TryGetValue((piece.Map.TerrainId, speed), out var search) && !search.CanStartAt(into, Middle))
                {
                    context.Refuse(piece.Map.File, piece.Map.Line,
                        $"a special level starts the runner on the middle lane {into} m into this piece, and from there it has no way through at {speed} m/s");
                    // Stops at the first speed that fails, which gives one refusal for each piece.
                    break;
                }
            }
        }
    }

    /// <summary>
    /// Takes the second number as the end of the view: [20, 60] gives 60. A missing or shorter
    /// list, or an end not above zero, gives the low-quality constant.
    /// </summary>
    private static float ViewOf(HomeInfoPO home) => home.fogLowDistance is [_, var end, ..] && end > 0 ? end : Constant.LOW_QUALITY_FOG_END;

    /// <summary>
    /// Points at the line of the row itself, not at the piece's id. Rows are stored nearest first,
    /// so row 0 is the last line of the drawn map.
    /// </summary>
    private static void Refuse(BakeContext context, LaneMap map, int row, string reason) => context.Refuse(map.File, map.Rows[row].Line, reason);
}
