using LanternRun.Art.Track;

namespace LanternRun.Bake.Levels;

/// <summary>
/// Searches every way a runner can take through one piece at one speed. A state is good at a tick when some way from it
/// reaches the piece's end without a hit. The player is held to what it can know: before something late comes into
/// view (and the reaction after), a player may be in any state that a way past everything already known leads to, and
/// each of those states must still have a way on once it is known. Beside the faults found, it keeps the states in which
/// a runner may leave the piece, from each lane it started in, and the states in which a runner may enter it, so that
/// any two pieces can be joined without searching them again.
/// </summary>
public sealed class PieceSearch
{
    private readonly LaneMap _map;
    private readonly RunnerModel _model;
    private readonly PieceObstacles _obstacles;
    private readonly bool[][] _good;

    public PieceSearch(LaneMap map, RunnerModel model, float viewDistance)
    {
        _map = map;
        _model = model;
        _obstacles = new PieceObstacles(map, model, viewDistance);
        var knownTicks = _obstacles.KnownTicks;
        var starts = Enumerable.Range(0, LaneMap.LaneCount).Select(lane => new[] { model.Idle(lane) }.ToHashSet()).ToArray();
        bool[][] good = [];
        bool isAllKnown = false;
        for (int epoch = 0; epoch < knownTicks.Count; epoch++)
        {
            int from = knownTicks[epoch], until = Math.Min(epoch + 1 < knownTicks.Count ? knownTicks[epoch + 1] : model.Ticks, model.Ticks);
            if (from >= model.Ticks)
                break;
            var hits = Hits(o => o.KnownTick <= from);
            isAllKnown = epoch + 1 == knownTicks.Count;
            var unknownHits = epoch + 1 < knownTicks.Count ? Hits(o => o.KnownTick > from) : null;
            good = Good(hits);
            for (int lane = 0; lane < LaneMap.LaneCount; lane++)
            {
                if (starts[lane].Count == 0)
                    continue;
                if (starts[lane].Any(state => !good[from][state]))
                {
                    if (epoch == 0)
                        Fault(DeadEnd(lane, hits), $"from the {LaneName(lane)} lane there is no way through at {model.Speed} m/s");
                    else
                        FaultLate(from, $"a runner that took a sound way past what it could see cannot get past it at {model.Speed} m/s");
                    starts[lane].Clear();
                    continue;
                }

                starts[lane] = Forward(starts[lane], from, until, hits, good, unknownHits);
            }
        }

        _good = isAllKnown ? good : Good(Hits(o => true));
        Exits = starts;
    }

    /// <summary>Found faults: the map row (nearest first) and why.</summary>
    public List<(int Row, string Reason)> Faults { get; } = [];

    /// <summary>For each lane the runner started in, the states in which it can reach the end of the piece.</summary>
    public HashSet<int>[] Exits { get; }

    /// <summary>Whether a runner that comes into the piece in a state has a way through it.</summary>
    public bool CanEnter(int state) => _good[0][state];

    public bool CanEnterFromAny(IEnumerable<int> states) => states.Any(CanEnter);

    /// <summary>
    /// A runner landing from a flight comes down at some row in a lane of its choice, still in the air for the last part
    /// of the fall; one revived has the road ahead cleared and can be in any state when it meets the first thing left.
    /// At every row some lane must have a way on from coming down there.
    /// </summary>
    public IEnumerable<int> RowsWithNoWayOn()
    {
        for (int row = 1; row < _map.Rows.Count; row++)
        {
            int tick = (int)MathF.Round(_map.RowZ(row) / _model.TickMetres);
            if (!_model.Landings().Any(state => _good[tick][state]))
                yield return row;
        }
    }

    /// <summary>Whether a runner standing in a lane some way into the piece, running, has a way through the rest of it.</summary>
    public bool CanStartAt(float z, int lane) =>
        _good[Math.Clamp((int)MathF.Round(z / _model.TickMetres), 0, _model.Ticks)][_model.Idle(lane)];

    public static string LaneName(int lane) => lane switch { 0 => "left", 1 => "middle", _ => "right" };

    private HashSet<int> Forward(HashSet<int> states, int from, int until, bool[,] hits, bool[][] good, bool[,]? unknownHits)
    {
        for (int tick = from; tick < until; tick++)
        {
            var next = new HashSet<int>();
            foreach (int state in states)
            {
                foreach (var (pose, after) in _model.Steps[state])
                {
                    if (hits[tick, pose] || !good[tick + 1][after])
                        continue;
                    if (unknownHits is not null && unknownHits[tick, pose])
                    {
                        FaultUnseen(tick, pose);
                        continue;
                    }

                    next.Add(after);
                }
            }

            states = next;
        }

        return states;
    }

    private bool[][] Good(bool[,] hits)
    {
        var good = new bool[_model.Ticks + 1][];
        good[_model.Ticks] = Enumerable.Repeat(true, _model.Count).ToArray();
        for (int tick = _model.Ticks - 1; tick >= 0; tick--)
        {
            var now = good[tick] = new bool[_model.Count];
            var later = good[tick + 1];
            for (int state = 0; state < _model.Count; state++)
            {
                foreach (var (pose, after) in _model.Steps[state])
                {
                    if (!hits[tick, pose] && later[after])
                    {
                        now[state] = true;
                        break;
                    }
                }
            }
        }

        return good;
    }

    /// <summary>Which poses meet one of the given obstacles in each tick.</summary>
    private bool[,] Hits(Func<Obstacle, bool> counts)
    {
        var hits = new bool[_model.Ticks, _model.Poses];
        var here = new List<Obstacle>();
        for (int tick = 0; tick < _model.Ticks; tick++)
        {
            float near = tick * _model.TickMetres, far = near + _model.TickMetres;
            here.Clear();
            here.AddRange(_obstacles.All.Where(o => counts(o) && o.Near < far && o.Far > near));
            if (here.Count == 0)
                continue;
            for (int pose = 0; pose < _model.Poses; pose++)
                hits[tick, pose] = here.Any(o => Meets(o, pose, near));
        }

        return hits;
    }

    private bool Meets(Obstacle obstacle, int pose, float z)
    {
        var (from, to, inFrom, inTo) = _model.LanesOf(pose);
        bool beside = (inFrom && from == obstacle.Lane) || (inTo && to == obstacle.Lane);
        if (!beside)
            return false;
        return obstacle.Pass switch
        {
            Passage.Block => true,
            Passage.Jump => _model.LowestHeight(pose) < ObstacleFrames.BarrierHeight,
            Passage.Hole => _model.LowestHeight(pose) < RunnerModel.HoleClearance,
            Passage.Slide => !_model.IsSliding(pose),
            // The side of something to climb is a wall to one coming from a lane that is not up on something too.
            Passage.Climb => from != to && to == obstacle.Lane && !_obstacles.IsClimbAt(from, z),
            _ => false,
        };
    }

    /// <summary>The row in which every way from a lane has met something.</summary>
    private int DeadEnd(int lane, bool[,] hits)
    {
        var states = new HashSet<int> { _model.Idle(lane) };
        for (int tick = 0; tick < _model.Ticks && states.Count > 0; tick++)
        {
            var next = new HashSet<int>();
            foreach (int state in states)
            {
                foreach (var (pose, after) in _model.Steps[state])
                {
                    if (!hits[tick, pose])
                        next.Add(after);
                }
            }

            if (next.Count == 0)
                return RowAt(tick);
            states = next;
        }

        return _map.Rows.Count - 1;
    }

    private void FaultLate(int knownTick, string reason)
    {
        foreach (var late in _obstacles.All.Where(o => o.KnownTick == knownTick).DistinctBy(o => (o.Row, o.Lane)))
            Fault(late.Row, $"'{late.Entry.Symbol}' is known only when it moves, {SeenAhead(late)}: {reason}");
    }

    private void FaultUnseen(int tick, int pose)
    {
        float z = tick * _model.TickMetres;
        var (from, to, inFrom, inTo) = _model.LanesOf(pose);
        foreach (var late in _obstacles.All.Where(o => o.KnownTick > tick && o.Near < z + _model.TickMetres && o.Far > z
                     && ((inFrom && o.Lane == from) || (inTo && o.Lane == to))))
            Fault(late.Row, $"'{late.Entry.Symbol}' is known only when it moves, {SeenAhead(late)}: at {_model.Speed} m/s that is too late to react to");
    }

    private string SeenAhead(Obstacle late) =>
        late.Entry.Element is { activityDistance: var distance } ? $"{distance} m ahead" : "late";

    private int RowAt(int tick) => Math.Min(_map.Rows.Count - 1, (int)(tick * _model.TickMetres / _map.RowLength));

    private void Fault(int row, string reason)
    {
        if (!Faults.Contains((row, reason)))
            Faults.Add((row, reason));
    }
}
