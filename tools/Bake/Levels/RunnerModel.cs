using LanternRun.Art.Roles;
using LanternRun.Art.Stage;
using LanternRun.Art.Track;

namespace LanternRun.Bake.Levels;

/// <summary>
/// The runner's moves at one speed, in ticks of about a twentieth of a second, fitted so that a whole number of ticks
/// spans a piece: what a state is (lane or lane change, run, jump or slide, time until the next move may start), which
/// moves may start from it, and how high a jump is at each tick. The timings are the runner's own: it closes on its lane
/// at a rate proportional to the gap, so it is clear of the lane it leaves well before the change is over, and a second
/// change may follow the first as soon as moves may; a swipe aside ends a slide, and a slide may start during a lane
/// change, which goes on; a jump waits for the lane change to end; in the air the runner may change lane.
/// </summary>
public sealed class RunnerModel
{
    /// <summary>A player's time to react to something that has just come into view.</summary>
    public const float ReactionSeconds = 0.35f;

    /// <summary>Four moves a second at most.</summary>
    public const float MoveIntervalSeconds = 0.25f;

    /// <summary>Over a hole the runner must be this high, or it drops in.</summary>
    public const float HoleClearance = 0.05f;

    private const float TargetTickSeconds = 0.05f;

    /// <summary>Lane changes in order: from, to.</summary>
    private static readonly (int From, int To)[] Changes = [(0, 1), (1, 0), (1, 2), (2, 1)];

    private readonly float[] _jumpLowest;

    /// <summary>For each tick of a lane change, whether the runner is still beside the lane it left, and already beside the next.</summary>
    private readonly (bool InFrom, bool InTo)[] _changeLanes;

    public RunnerModel(float speed, float pieceLength)
    {
        Speed = speed;
        Ticks = Math.Max(1, (int)MathF.Round(pieceLength / speed / TargetTickSeconds));
        TickSeconds = pieceLength / speed / Ticks;
        TickMetres = pieceLength / Ticks;
        MoveTicks = TicksOf(PlayerController.moveTime);
        SlideTicks = TicksOf(PlayerController.shovelTime);
        CooldownTicks = TicksOf(MoveIntervalSeconds);
        ReactionTicks = TicksOf(ReactionSeconds);
        _jumpLowest = JumpHeights(GameScene.Jump, TickSeconds);
        _changeLanes = ChangeLanes(MoveTicks, TickSeconds);
        JumpTicks = _jumpLowest.Length;
        LanePositions = LaneMap.LaneCount + Changes.Length * MoveTicks;
        Verticals = 1 + JumpTicks + SlideTicks;
        Count = LanePositions * Verticals * CooldownTicks;
        BuildSteps();
    }

    public float Speed { get; }

    /// <summary>Ticks to run one piece.</summary>
    public int Ticks { get; }

    public float TickSeconds { get; }

    public float TickMetres { get; }

    public int MoveTicks { get; }

    public int JumpTicks { get; }

    public int SlideTicks { get; }

    public int CooldownTicks { get; }

    public int ReactionTicks { get; }

    /// <summary>Idle in a lane, or a tick of a lane change.</summary>
    public int LanePositions { get; }

    /// <summary>Running, a tick of a jump, or a tick of a slide.</summary>
    public int Verticals { get; }

    /// <summary>The number of states.</summary>
    public int Count { get; }

    /// <summary>
    /// For each state, the moves open to it this tick: the pose it is in during the tick (lane position, vertical),
    /// which decides what it hits, and the state it is in at the next tick.
    /// </summary>
    public (int Pose, int Next)[][] Steps { get; private set; } = [];

    /// <summary>A runner standing in a lane, running, free to move.</summary>
    public int Idle(int lane) => State(lane, 0, 0);

    /// <summary>Coming down in a lane: on the ground, or still falling through the second half of a jump.</summary>
    public IEnumerable<int> Landings()
    {
        for (int lane = 0; lane < LaneMap.LaneCount; lane++)
        {
            yield return Idle(lane);
            for (int vertical = 1 + JumpTicks / 2; vertical <= JumpTicks; vertical++)
                yield return State(lane, vertical, 0);
        }
    }

    public int PoseOf(int lanePosition, int vertical) => lanePosition * Verticals + vertical;

    public int Poses => LanePositions * Verticals;

    /// <summary>
    /// The lane a pose comes from and the one it goes to (the same when it keeps its lane), and whether it is still beside
    /// the first's obstacles and already beside the second's.
    /// </summary>
    public (int From, int To, bool InFrom, bool InTo) LanesOf(int pose)
    {
        int lanePosition = pose / Verticals;
        if (lanePosition < LaneMap.LaneCount)
            return (lanePosition, lanePosition, true, true);
        int change = (lanePosition - LaneMap.LaneCount) / MoveTicks, progress = (lanePosition - LaneMap.LaneCount) % MoveTicks;
        var (from, to) = Changes[change];
        var (inFrom, inTo) = _changeLanes[progress];
        return (from, to, inFrom, inTo);
    }

    /// <summary>The lowest the runner is during the tick, 0 on the ground.</summary>
    public float LowestHeight(int pose)
    {
        int vertical = pose % Verticals;
        return vertical is >= 1 and var v && v <= JumpTicks ? _jumpLowest[v - 1] : 0;
    }

    public bool IsSliding(int pose) => pose % Verticals > JumpTicks;

    private int TicksOf(float seconds) => Math.Max(1, (int)MathF.Round(seconds / TickSeconds));

    private int State(int lanePosition, int vertical, int cooldown) => (lanePosition * Verticals + vertical) * CooldownTicks + cooldown;

    private void BuildSteps()
    {
        Steps = new (int, int)[Count][];
        var steps = new List<(int, int)>();
        for (int lanePosition = 0; lanePosition < LanePositions; lanePosition++)
        {
            int lane = lanePosition < LaneMap.LaneCount ? lanePosition : Changes[(lanePosition - LaneMap.LaneCount) / MoveTicks].To;
            bool isChanging = lanePosition >= LaneMap.LaneCount;
            for (int vertical = 0; vertical < Verticals; vertical++)
            {
                bool isSliding = vertical > JumpTicks, isRunning = vertical == 0;
                for (int cooldown = 0; cooldown < CooldownTicks; cooldown++)
                {
                    steps.Clear();
                    steps.Add(Advance(lanePosition, vertical, cooldown));
                    if (cooldown == 0)
                    {
                        // A new change starts from the lane being closed on: a quarter second in, the runner is nearly there.
                        for (int change = 0; change < Changes.Length; change++)
                        {
                            if (Changes[change].From == lane)
                                steps.Add(Advance(LaneMap.LaneCount + change * MoveTicks, isSliding ? 0 : vertical, CooldownTicks));
                        }

                        if (isRunning || isSliding)
                        {
                            if (!isChanging)
                                steps.Add(Advance(lanePosition, 1, CooldownTicks));
                            if (isRunning)
                                steps.Add(Advance(lanePosition, 1 + JumpTicks, CooldownTicks));
                        }
                    }

                    Steps[State(lanePosition, vertical, cooldown)] = [.. steps];
                }
            }
        }
    }

    /// <summary>The pose of this tick and the state of the next.</summary>
    private (int Pose, int Next) Advance(int lanePosition, int vertical, int cooldown)
    {
        int pose = PoseOf(lanePosition, vertical);
        int nextLane = lanePosition;
        if (lanePosition >= LaneMap.LaneCount)
        {
            int change = (lanePosition - LaneMap.LaneCount) / MoveTicks, progress = (lanePosition - LaneMap.LaneCount) % MoveTicks;
            nextLane = progress + 1 == MoveTicks ? Changes[change].To : lanePosition + 1;
        }

        int nextVertical = vertical switch
        {
            0 => 0,
            _ when vertical == JumpTicks || vertical == JumpTicks + SlideTicks => 0,
            _ => vertical + 1,
        };
        return (pose, State(nextLane, nextVertical, Math.Max(0, cooldown - 1)));
    }

    /// <summary>
    /// The runner closes on its lane at a rate proportional to the gap; it is beside a lane's obstacle while its side is
    /// within the obstacle's half width of the lane's middle.
    /// </summary>
    private static (bool InFrom, bool InTo)[] ChangeLanes(int ticks, float tick)
    {
        float rate = 2 * PlayerController.speedMove * PlayerController.NORMAL_SPEED_MOVE_M;
        float reach = ObstacleFrames.LaneObjectWidth / 2 + RoleTemplates.Radius;
        var lanes = new (bool, bool)[ticks];
        for (int progress = 0; progress < ticks; progress++)
        {
            float gapBefore = Lanes.Width * MathF.Exp(-rate * progress * tick);
            float gapAfter = Lanes.Width * MathF.Exp(-rate * (progress + 1) * tick);
            lanes[progress] = (Lanes.Width - gapBefore < reach, gapAfter < reach);
        }

        return lanes;
    }

    /// <summary>The lowest height in each tick of a jump whose vertical speed is the curve times the jump power.</summary>
    private static float[] JumpHeights(Curve curve, float tick)
    {
        const int Substeps = 20;
        var lowest = new List<float>();
        float height = 0, time = 0, step = tick / Substeps;
        while (time < curve.EndTime)
        {
            float low = height;
            for (int i = 0; i < Substeps && time < curve.EndTime; i++)
            {
                height += curve.Evaluate(time + step / 2) * PlayerController.jumpPower * step;
                time += step;
                low = MathF.Min(low, height);
            }

            lowest.Add(MathF.Max(0, low));
        }

        return [.. lowest];
    }
}
