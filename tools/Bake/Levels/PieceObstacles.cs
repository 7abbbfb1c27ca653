namespace LanternRun.Bake.Levels;

/// <summary>
/// One thing in a lane map that the runner must get past: where it stands, how, and from which tick on a player can know
/// it is there (at once for what is in view well ahead; for a crate that drops or a barrier that springs up, only once
/// it moves and the player has had time to react).
/// </summary>
public sealed record Obstacle(int Row, int Lane, Passage Pass, LegendEntry Entry, float Near, float Far, bool IsClimbWall, int KnownTick);

/// <summary>The obstacles of a lane map, with what each tick of a run through it meets in each lane.</summary>
public sealed class PieceObstacles
{
    private readonly LaneMap _map;

    public PieceObstacles(LaneMap map, RunnerModel model, float viewDistance)
    {
        _map = map;
        float row = map.RowLength;
        for (int r = 0; r < map.Rows.Count; r++)
        {
            for (int lane = 0; lane < LaneMap.LaneCount; lane++)
            {
                if (map.Obstacle(r, lane) is not { } entry)
                    continue;
                float z = map.RowZ(r);
                int known = KnownTick(entry, z + row / 2, model, viewDistance);
                switch (entry.Pass)
                {
                    case Passage.Block:
                        All.Add(new Obstacle(r, lane, Passage.Block, entry, z, z + row, false, known));
                        // A car drives into the rows nearer the runner; they are closed from when it sets off.
                        for (int swept = 1; swept <= entry.Sweeps && r - swept >= 0; swept++)
                            All.Add(new Obstacle(r, lane, Passage.Block, entry, map.RowZ(r - swept), map.RowZ(r - swept) + row, false, known));
                        break;
                    case Passage.Climb:
                        if (!IsFirstRowOf(entry, r, lane))
                            All.Add(new Obstacle(r, lane, Passage.Climb, entry, z, z + row, true, known));
                        break;
                    default:
                        // A bar, a banner or a burrow is thin: it stands across the middle half of its row.
                        All.Add(new Obstacle(r, lane, entry.Pass, entry, z + row / 4, z + row * 3 / 4, false, known));
                        break;
                }
            }
        }
    }

    public List<Obstacle> All { get; } = [];

    /// <summary>The ticks at which something comes to be known, in order, beginning with 0.</summary>
    public List<int> KnownTicks => [.. All.Select(o => o.KnownTick).Append(0).Distinct().Order()];

    /// <summary>Whether a lane holds something to climb at a distance into the piece, so that the runner on it is up high.</summary>
    public bool IsClimbAt(int lane, float z)
    {
        int row = (int)(z / _map.RowLength);
        return row >= 0 && row < _map.Rows.Count && _map.Obstacle(row, lane) is { Pass: Passage.Climb };
    }

    /// <summary>
    /// What stands still is seen at the view's far edge, which is always well ahead of the reaction it needs, and so is a
    /// car: it stands in its lane in plain view before it sets off, and a player who sees one keeps out of its way. A crate
    /// that drops or a barrier that springs up is known only when it moves, at its activity distance, and after the
    /// reaction.
    /// </summary>
    private static int KnownTick(LegendEntry entry, float z, RunnerModel model, float viewDistance)
    {
        if (entry.Sweeps > 0 || entry.Element is not { type: BITypeV2.Dynamic, activityDistance: > 0 and var activity })
            return 0;
        float seenAt = z - MathF.Min(activity, viewDistance);
        return Math.Max(0, (int)MathF.Ceiling(seenAt / model.TickMetres) + model.ReactionTicks);
    }

    /// <summary>The ramp of something to climb is the first row of each run of its rows.</summary>
    private bool IsFirstRowOf(LegendEntry entry, int row, int lane)
    {
        int start = row;
        while (start > 0 && _map.Rows[start - 1].Cells[lane].Contains(entry))
            start--;
        return (row - start) % entry.Rows == 0;
    }
}
