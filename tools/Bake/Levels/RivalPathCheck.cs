namespace LanternRun.Bake.Levels;

/// <summary>
/// Refuses a rival path that runs through something. The rival steers for the lane of the point ahead as soon as it has
/// passed the one before, so between two points it may be in either lane, or between them; each must be open there. Where
/// the path keeps a lane with something to jump or slide under, a point there must jump or slide.
/// </summary>
public static class RivalPathCheck
{
    public static void Check(BakeContext context, MappedPiece piece)
    {
        if (piece.RivalPath is not { } root || root.child.Count == 0)
            return;
        var map = piece.Map;
        var points = root.child.OrderBy(point => point.localPosition.z).ToList();
        var reported = new HashSet<int>();
        for (int i = 0; i < points.Count; i++)
        {
            var point = points[i];
            float near = i == 0 ? 0 : points[i - 1].localPosition.z, far = point.localPosition.z;
            int fromLane = LaneOf(i == 0 ? point : points[i - 1]), toLane = LaneOf(point);
            for (int row = RowAt(map, near); row <= RowAt(map, far); row++)
            {
                for (int lane = Math.Min(fromLane, toLane); lane <= Math.Max(fromLane, toLane); lane++)
                {
                    string? fault = map.PassageAt(row, lane) switch
                    {
                        Passage.Block => "runs into what closes the lane",
                        Passage.Climb when lane != fromLane && IsSide(map, row, lane) && map.PassageAt(row, fromLane) != Passage.Climb =>
                            "runs into the side of what is climbed",
                        Passage.Jump or Passage.Hole when fromLane == toLane && !Does(points, map, row, BIAIActionType.Jump) =>
                            "runs through what it has to jump",
                        Passage.Slide when fromLane == toLane && !Does(points, map, row, BIAIActionType.Down) =>
                            "runs through what it has to slide under",
                        _ => null,
                    };
                    if (fault is not null && reported.Add(row))
                        context.Refuse(map.File, map.Rows[row].Line, $"the rival's path {fault} in the {PieceSearch.LaneName(lane)} lane");
                }
            }
        }
    }

    private static int LaneOf(TerrainElementData point) => Math.Clamp((int)MathF.Round(point.localPosition.x / Lanes.Width) + 1, 0, LaneMap.LaneCount - 1);

    private static int RowAt(LaneMap map, float z) => Math.Clamp((int)(z / map.RowLength), 0, map.Rows.Count - 1);

    /// <summary>Whether a row of a lane is past the ramp of what is climbed there.</summary>
    private static bool IsSide(LaneMap map, int row, int lane) =>
        row > 0 && map.Obstacle(row - 1, lane) is { Pass: Passage.Climb } before && before == map.Obstacle(row, lane);

    private static bool Does(List<TerrainElementData> points, LaneMap map, int row, BIAIActionType action) =>
        points.Any(point => RowAt(map, point.localPosition.z) == row && point.aiActionType == action);
}
