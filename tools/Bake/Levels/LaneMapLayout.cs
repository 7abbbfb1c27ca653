namespace LanternRun.Bake.Levels;

/// <summary>
/// Turns a lane map into the elements of its piece: one object for each run of a symbol as long as the object, coins
/// spread along their rows and lifted onto what they share a cell with, and the rival's path, which keeps to open lanes.
/// </summary>
public sealed class LaneMapLayout(BakeContext context, LaneMap map, Action<TerrainElementData, int> placed)
{
    /// <summary>The rival's point over something it jumps.</summary>
    public const float RivalJumpHeight = 3;

    public List<TerrainElementData> Elements { get; } = [];

    public void Lay()
    {
        for (int lane = 0; lane < LaneMap.LaneCount; lane++)
        {
            for (int row = 0; row < map.Rows.Count; row++)
            {
                foreach (var entry in map.Rows[row].Cells[lane].Where(entry => entry.Places))
                {
                    if (entry.Wide && map.Rows[row].Cells.Take(lane).Any(cell => cell.Contains(entry)))
                        continue;
                    if (row > 0 && map.Rows[row - 1].Cells[lane].Contains(entry) && entry.Count == 1)
                        continue;
                    Place(entry, row, lane);
                }
            }
        }

        LayRivalPath();
    }

    private void Place(LegendEntry entry, int row, int lane)
    {
        var cells = map.Rows[row];
        if (entry.Wide && !cells.Cells.All(cell => cell.Contains(entry)))
        {
            Refuse(row, $"'{entry.Symbol}' spans the road: write it in all three lanes");
            return;
        }

        if (entry.Count > 1)
        {
            float lift = LiftIn(cells.Cells[lane], entry);
            for (int copy = 0; copy < entry.Count; copy++)
                Add(entry, row, new Vector3(LaneMap.LaneX(lane), entry.Y + lift, map.RowZ(row) + (copy + 0.5f) * map.RowLength / entry.Count));
            return;
        }

        int run = 1;
        while (row + run < map.Rows.Count && map.Rows[row + run].Cells[lane].Contains(entry))
            run++;
        if (run % entry.Rows != 0)
        {
            Refuse(row, $"'{entry.Symbol}' spans {entry.Rows} rows, so it is written in a multiple of {entry.Rows} rows; here in {run}");
            return;
        }

        float x = entry.Wide ? 0 : LaneMap.LaneX(lane);
        for (int first = row; first < row + run; first += entry.Rows)
        {
            if (entry.Sweeps >= first)
                Refuse(first, $"'{entry.Symbol}' drives {entry.Sweeps} rows toward the runner, out of its piece, before it is met");
            float y = entry.Y + LiftIn(map.Rows[first].Cells[lane], entry);
            Add(entry, first, new Vector3(x, y, map.RowZ(first) + entry.Rows * map.RowLength / 2));
        }
    }

    /// <summary>Something run through stands on top of the solid thing in its cell.</summary>
    private static float LiftIn(List<LegendEntry> cell, LegendEntry entry) =>
        entry.Pass == Passage.Free ? cell.Where(other => other.Pass != Passage.Free).Select(other => other.Top).DefaultIfEmpty().Max() : 0;

    private void Add(LegendEntry entry, int row, Vector3 at)
    {
        var element = Copy(entry.Element!);
        element.localPosition.Copy(at.X, at.Y, at.Z);
        Elements.Add(element);
        placed(element, map.Rows[row].Line);
    }

    /// <summary>
    /// One point where the rival's lane, height or action changes, so a piece costs the pools few of them. Its lanes are
    /// chosen for the fewest changes among the cells that are open, preferring the middle; it ends at the ground, running.
    /// </summary>
    private void LayRivalPath()
    {
        int[]? lanes = RivalLanes();
        if (lanes is null)
            return;
        var root = new TerrainElementData
        {
            objectId = (int)TrackObjectId.PathRoot,
            souceType = BISourceType.AIRoot,
            moveSpeed = 0,
        };
        root.localScale.Copy(1, 1, 1);
        (int Lane, float Y, BIAIActionType Action)? last = null;
        int lastRow = map.Rows.Count - 1;
        int lastPlacedRow = -1;
        for (int row = 0; row < map.Rows.Count; row++)
        {
            var pass = map.PassageAt(row, lanes[row]);
            float top = map.Obstacle(row, lanes[row])?.Top ?? 0;
            var point = pass switch
            {
                Passage.Jump or Passage.Hole => (lanes[row], MathF.Max(top, RivalJumpHeight), BIAIActionType.Jump),
                Passage.Slide => (lanes[row], 0f, BIAIActionType.Down),
                Passage.Climb => (lanes[row], top, BIAIActionType.Run),
                _ => (lanes[row], 0f, BIAIActionType.Run),
            };
            if (point == last && row != lastRow)
                continue;
            // The rival steers for the next point's lane as soon as it has passed the one before, so it keeps its lane
            // up to the row before a change.
            if (last is { } held && held.Lane != point.Item1 && row > 0 && lastPlacedRow < row - 1)
                AddPoint(root, row - 1, held.Lane, held.Y, held.Action);
            lastPlacedRow = row;
            last = point;
            float z = row == lastRow ? map.RowZ(row) + map.RowLength * 0.9f : map.RowZ(row) + map.RowLength / 2;
            var (lane, y, action) = row == lastRow ? (point.Item1, 0f, BIAIActionType.Run) : point;
            AddPoint(root, row, lane, y, action, z);
        }

        Elements.Add(root);
        placed(root, map.Line);
    }

    private void AddPoint(TerrainElementData root, int row, int lane, float y, BIAIActionType action, float? z = null)
    {
        var element = new TerrainElementData
        {
            objectId = (int)TrackObjectId.PathPoint,
            souceType = BISourceType.AIPoint,
            aiActionType = action,
            moveSpeed = 0,
        };
        element.localPosition.Copy(LaneMap.LaneX(lane), y, z ?? map.RowZ(row) + map.RowLength / 2);
        element.localScale.Copy(1, 1, 1);
        root.child.Add(element);
        placed(element, map.Rows[row].Line);
    }

    private int[]? RivalLanes()
    {
        int rows = map.Rows.Count;
        if (rows == 0)
            return null;
        const float Unreachable = float.MaxValue;
        var cost = new float[rows, LaneMap.LaneCount];
        var from = new int[rows, LaneMap.LaneCount];
        for (int lane = 0; lane < LaneMap.LaneCount; lane++)
            cost[0, lane] = IsOpen(0, lane) ? Preference(lane) : Unreachable;
        for (int row = 1; row < rows; row++)
        {
            for (int lane = 0; lane < LaneMap.LaneCount; lane++)
            {
                cost[row, lane] = Unreachable;
                if (!IsOpen(row, lane))
                    continue;
                for (int before = Math.Max(0, lane - 1); before <= Math.Min(LaneMap.LaneCount - 1, lane + 1); before++)
                {
                    if (cost[row - 1, before] == Unreachable || (before != lane && !CanChange(row, before, lane)))
                        continue;
                    float total = cost[row - 1, before] + (before == lane ? 0 : 1) + Preference(lane);
                    if (total < cost[row, lane])
                        (cost[row, lane], from[row, lane]) = (total, before);
                }
            }
        }

        int best = Enumerable.Range(0, LaneMap.LaneCount).MinBy(lane => cost[rows - 1, lane]);
        if (cost[rows - 1, best] == Unreachable)
            return null;
        var lanes = new int[rows];
        for (int row = rows - 1; row >= 0; row--)
        {
            lanes[row] = best;
            best = from[row, best];
        }

        return lanes;
    }

    private bool IsOpen(int row, int lane) => map.PassageAt(row, lane) != Passage.Block;

    /// <summary>
    /// The rival changes lane between the middles of two rows, so both lanes must be open in both, and it cannot come in
    /// through the side of something to climb.
    /// </summary>
    private bool CanChange(int row, int from, int to) =>
        IsOpen(row - 1, to) && IsOpen(row, from)
        && !(map.Obstacle(row, to) is { Pass: Passage.Climb } roof && map.Obstacle(row - 1, to) == roof && map.Obstacle(row, from)?.Pass != Passage.Climb);

    /// <summary>A little off the middle costs a little, so the rival runs down the middle when it can.</summary>
    private static float Preference(int lane) => lane == 1 ? 0 : 0.01f;

    private void Refuse(int row, string reason) => context.Refuse(map.File, map.Rows[row].Line, reason);

    public static TerrainElementData Copy(TerrainElementData from)
    {
        var copy = new TerrainElementData();
        copy.CopyValue(from);
        copy.localPosition.Copy(from.localPosition.x, from.localPosition.y, from.localPosition.z);
        copy.localEulerAngles.Copy(from.localEulerAngles.x, from.localEulerAngles.y, from.localEulerAngles.z);
        copy.localScale.Copy(from.localScale.x, from.localScale.y, from.localScale.z);
        copy.child.AddRange(from.child.Select(Copy));
        return copy;
    }
}
