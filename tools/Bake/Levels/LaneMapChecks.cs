namespace LanternRun.Bake.Levels;

/// <summary>
/// Refuses a lane map that a player could not get through: a row closed in every lane, a lane that cannot be reached in
/// time, a piece that does not start and end open, a hole with no floor under it, an event that must span the road and
/// does not, a hit sequence with no way out, and a tutorial piece that the prompted moves alone do not clear.
/// </summary>
public sealed class LaneMapChecks(BakeContext context, LaneMap map, Func<LegendEntry, TerrainObjectPO?> recordOf)
{
    /// <summary>Events whose trigger must be met in whichever lane the runner is, or swipes and collisions stay locked.</summary>
    public static readonly HashSet<BIEventType> GateEvents =
    [
        BIEventType.Event_ChangeMap, BIEventType.Event_InTunnel, BIEventType.Event_OutTunnel, BIEventType.Event_InHitEnemy,
        BIEventType.Event_OutHitEnemy, BIEventType.Event_ChangeCurve, BIEventType.Event_KeepBall, BIEventType.Event_ShootBall,
        BIEventType.Event_OnMotor,
    ];

    /// <summary>A prompted jump or slide must meet its obstacle within this many rows of the prompt.</summary>
    public const int PromptReach = 3;

    /// <summary>Rows after a jump in which the runner is still in the air or landing, and cannot yet go round anything.</summary>
    public const int LandingRows = 3;

    /// <summary>Rows after a slide in which the runner is still getting up.</summary>
    public const int GettingUpRows = 2;

    private const int MiddleLane = 1;

    public void Check(float? pieceLength, bool hasFloor)
    {
        if (map.Rows.Count == 0)
        {
            context.Refuse(map.File, map.Line, "the map has no rows");
            return;
        }

        float length = map.Rows.Count * map.RowLength;
        if (pieceLength is { } expected && MathF.Abs(length - expected) > 0.01f)
        {
            context.Refuse(map.File, map.Line,
                $"the map has {map.Rows.Count} rows of {map.RowLength} m, {length} m, but every piece is terrainLength {expected} m long");
        }

        CheckEvents(hasFloor);
        CheckEnds();
        if (!CheckRowsOpen())
            return;
        CheckWayThrough();
        CheckRecovery();
        if (IsTutorial())
            CheckTutorial();
    }

    private void CheckEvents(bool hasFloor)
    {
        int? hitAt = null;
        for (int row = 0; row < map.Rows.Count; row++)
        {
            foreach (var entry in map.Rows[row].Cells.SelectMany(cell => cell).Distinct())
            {
                if (entry.Pass == Passage.Hole && !hasFloor)
                    Refuse(row, $"'{entry.Symbol}' is a hole, and this piece has no floor under it");
                if (EventOf(entry) is not { } type)
                    continue;
                if (GateEvents.Contains(type) && !entry.Wide)
                    Refuse(row, $"'{entry.Symbol}' is the event {type}, which must span the road; its legend entry needs wide: true");
                if (type == BIEventType.Event_InHitEnemy)
                    hitAt ??= row;
                if (type == BIEventType.Event_OutHitEnemy && hitAt is { } hit && row > hit)
                    hitAt = null;
            }
        }

        if (hitAt is { } open)
            Refuse(open, "the hit sequence begins here and no later row of the piece ends it (Event_OutHitEnemy), so swipes would stay locked");
        else
            CheckHitLane();
    }

    /// <summary>
    /// Once the rival has come back to the runner, before the hit sequence begins, the runner is taken to the middle lane
    /// and takes no swipes until the sequence ends, so the middle lane stays open from the start of the piece to the end.
    /// </summary>
    private void CheckHitLane()
    {
        int? end = null;
        for (int row = map.Rows.Count - 1; row >= 0; row--)
        {
            var events = map.Rows[row].Cells.SelectMany(cell => cell).Select(EventOf);
            if (events.Contains(BIEventType.Event_OutHitEnemy))
                end = row;
            if (end is not null && events.Contains(BIEventType.Event_InHitEnemy))
            {
                for (int before = 0; before <= end; before++)
                {
                    if (map.PassageAt(before, MiddleLane) != Passage.Free)
                    {
                        Refuse(before, "in a hit sequence the runner is held in the middle lane, which must stay open up to the sequence's end");
                        return;
                    }
                }

                return;
            }
        }
    }

    private void CheckEnds()
    {
        foreach (int row in new[] { 0, map.Rows.Count - 1 }.Distinct())
        {
            for (int lane = 0; lane < LaneMap.LaneCount; lane++)
            {
                if (map.Obstacle(row, lane) is not null)
                {
                    Refuse(row, "the first and the last row of a piece stay open in every lane, since any piece may follow any other");
                    break;
                }
            }
        }
    }

    private bool CheckRowsOpen()
    {
        bool isOpen = true;
        for (int row = 0; row < map.Rows.Count; row++)
        {
            if (Enumerable.Range(0, LaneMap.LaneCount).All(lane => map.PassageAt(row, lane) == Passage.Block))
            {
                Refuse(row, "this row is closed in every lane");
                isOpen = false;
            }
        }

        return isOpen;
    }

    /// <summary>
    /// A lane change takes a row or so, so moving over needs the new lane open in the row it starts in and the next, and
    /// the old lane still open in the next; the side of something to climb is a wall except at its first row.
    /// </summary>
    private void CheckWayThrough()
    {
        var reached = Enumerable.Range(0, LaneMap.LaneCount).Select(lane => IsOpen(0, lane)).ToArray();
        for (int row = 1; row < map.Rows.Count; row++)
        {
            var next = new bool[LaneMap.LaneCount];
            for (int lane = 0; lane < LaneMap.LaneCount; lane++)
            {
                if (!IsOpen(row, lane))
                    continue;
                next[lane] = reached[lane]
                    || (lane > 0 && reached[lane - 1] && CanMoveInto(row, lane, lane - 1))
                    || (lane < LaneMap.LaneCount - 1 && reached[lane + 1] && CanMoveInto(row, lane, lane + 1));
            }

            if (!next.Any(open => open))
            {
                Refuse(row, "no lane that is open here can be reached in time from the row before");
                return;
            }

            reached = next;
        }
    }

    /// <summary>Something to go round may not stand right behind a jump or a slide in the same lane, nor a slide right behind a hole.</summary>
    private void CheckRecovery()
    {
        for (int row = 0; row < map.Rows.Count; row++)
        {
            for (int lane = 0; lane < LaneMap.LaneCount; lane++)
            {
                int rows = map.PassageAt(row, lane) switch
                {
                    Passage.Jump or Passage.Hole => LandingRows,
                    Passage.Slide => GettingUpRows,
                    _ => 0,
                };
                for (int after = row + 1; after <= Math.Min(row + rows, map.Rows.Count - 1); after++)
                {
                    if (map.PassageAt(after, lane) == Passage.Block)
                    {
                        Refuse(after, $"this stands too soon after the jump or slide on line {map.Rows[row].Line}, in the same lane: the runner cannot go round it yet");
                        break;
                    }

                    // Reached only by dropping out of the jump, where a drop a moment early falls into the hole.
                    if (map.PassageAt(row, lane) == Passage.Hole && map.PassageAt(after, lane) == Passage.Slide)
                    {
                        Refuse(after, $"this is to be slid under too soon after the hole on line {map.Rows[row].Line}, in the same lane: the runner is still in the air over it");
                        break;
                    }
                }
            }
        }
    }

    /// <summary>The runner is between the two lanes for about a row, so both must be open in the row where it arrives.</summary>
    private bool CanMoveInto(int row, int lane, int from) =>
        IsOpen(row - 1, lane) && IsOpen(row, from)
        && !(map.Obstacle(row, lane) is { Pass: Passage.Climb } roof && map.Obstacle(row - 1, lane) == roof);

    private bool IsOpen(int row, int lane) => map.PassageAt(row, lane) != Passage.Block;

    public bool IsTutorial() => map.Rows.Any(row => row.Cells.Any(cell => cell.Any(entry => TeachOf(entry) is not null)));

    /// <summary>
    /// In the tutorial, swipes are taken only at the prompts, so the runner keeps its lane (from the middle) except where
    /// a prompt moves it, and jumps or slides only where one asks it to.
    /// </summary>
    private void CheckTutorial()
    {
        int lane = 1;
        int jumpUntil = -1, slideUntil = -1;
        for (int row = 0; row < map.Rows.Count; row++)
        {
            int before = lane;
            foreach (var teach in map.Rows[row].Cells[lane].Select(TeachOf).OfType<GameTeachType>())
            {
                switch (teach)
                {
                    case GameTeachType.Left when lane == 0:
                    case GameTeachType.Right when lane == LaneMap.LaneCount - 1:
                        Refuse(row, $"the prompt {teach} asks for a lane that is not there");
                        return;
                    case GameTeachType.Left:
                        lane--;
                        break;
                    case GameTeachType.Right:
                        lane++;
                        break;
                    case GameTeachType.Up:
                        jumpUntil = row + PromptReach;
                        break;
                    case GameTeachType.Down:
                        slideUntil = row + PromptReach;
                        break;
                }
            }

            var pass = map.PassageAt(row, lane);
            string? fault = pass switch
            {
                _ when before != lane && row + 1 < map.Rows.Count && map.PassageAt(row + 1, before) == Passage.Block =>
                    "the lane it leaves is closed in the next row, before the change of lane is done",
                Passage.Block => "it is closed in the lane that the prompts lead to",
                Passage.Hole => "a tutorial piece has no holes",
                Passage.Jump when row > jumpUntil => "it must be jumped, and no prompt to jump comes just before",
                Passage.Slide when row > slideUntil => "it must be slid under, and no prompt to slide comes just before",
                _ => null,
            };
            if (fault is not null)
            {
                Refuse(row, $"the prompted moves alone do not clear this row: {fault}");
                return;
            }
        }
    }

    private BIEventType? EventOf(LegendEntry entry) =>
        recordOf(entry) is { } po && po.Kind == BIObjectTypeV2.Event ? (BIEventType)po.typeParam : null;

    private GameTeachType? TeachOf(LegendEntry entry) =>
        recordOf(entry) is { } po && po.Kind == BIObjectTypeV2.Teach ? (GameTeachType)po.typeParam : null;

    private void Refuse(int row, string reason) => context.Refuse(map.File, map.Rows[row].Line, reason);
}
