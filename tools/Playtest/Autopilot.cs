using LanternRun.Game.Framework;
using LanternRun.Game.Gameplay;

namespace LanternRun.Playtest;

/// <summary>
/// Plays the lantern town, and the special levels behind its tunnels, as a careful player would: it looks down its lane,
/// jumps barriers, traps and burrows, slides under banners, and moves to the lane that stays open longest before anything
/// that has to be gone round. It reads only what a player sees: where things stand and what they are.
/// </summary>
public static class Autopilot
{
    private const float LaneWidth = 4;

    /// <summary>Seconds ahead at which each move is made.</summary>
    private const float JumpLead = 0.3f;
    private const float SlideLead = 0.22f;

    /// <summary>Added to the slide's lead in the air, where the down flick first has to bring the runner to the ground.</summary>
    private const float DropLead = 0.2f;
    private const float TurnLead = 0.75f;

    internal enum Answer
    {
        None,
        Jump,
        Slide,
        GoRound,
        Climb,
    }

    /// <summary>The move to make now, if any.</summary>
    public static SwipeDirection Next() => Next(static _ => true, DrivingSpeed);

    /// <summary>
    /// The move to make now, heeding only the things on the track that <paramref name="isSeen"/> lets through, each
    /// coming at the runner at the speed, in metres a second, that <paramref name="approach"/> tells.
    /// </summary>
    public static SwipeDirection Next(Func<TerrainObject, bool> isSeen, Func<TerrainObject, float> approach)
    {
        if (PlayerManager.GetInstance().GetPlayerCtrl() is not { } runner || !GameManager.IsRun())
            return SwipeDirection.Non;
        // It watches the lane it is going to, and may jump or slide while it is still on its way there.
        int lane = (int)MathF.Round(runner.NumberLaneNew);
        bool isSettled = MathF.Abs(runner.Transform.Position.X - lane * LaneWidth) <= 1;
        float z = runner.Transform.Position.Z;
        float speed = MathF.Max(TerrainManagerV3.GetInstance().MoveSpeed, 1);
        var things = Obstacles(isSeen, approach, speed).ToList();

        var ahead = things.Where(thing => thing.Lane == lane && thing.Far > z - 0.5f).OrderBy(thing => thing.Near).FirstOrDefault();
        if (ahead.Answer == Answer.None)
            return SwipeDirection.Non;
        float distance = ahead.Near - z;
        switch (ahead.Answer)
        {
            case Answer.Jump when distance < speed * JumpLead && distance > 1:
                return SwipeDirection.Up;
            case Answer.Slide when distance < speed * (runner.IsGrounded() ? SlideLead : SlideLead + DropLead) && distance > 0.5f:
                return SwipeDirection.Down;
            case Answer.GoRound when distance < speed * TurnLead && isSettled:
                return BestSide(things, lane, z, speed);
            default:
                return SwipeDirection.Non;
        }
    }

    /// <summary>
    /// The side lane whose next thing to go round is furthest off, and which is open beside the runner; between two such,
    /// the one whose next thing of any kind is furthest off.
    /// </summary>
    private static SwipeDirection BestSide(List<Thing> things, int lane, float z, float speed)
    {
        const float FarEnough = 40;
        const float CrossingSeconds = 0.45f;
        float OpenFor(int side) => things.Where(thing => thing.Lane == side && thing.Far > z - 2 && thing.Answer is Answer.GoRound or Answer.Climb)
            .Select(thing => thing.Answer == Answer.Climb && thing.Near > z + 4 ? float.MaxValue : thing.Near - z).DefaultIfEmpty(float.MaxValue).Min();
        float ClearFor(int side) => things.Where(thing => thing.Lane == side && thing.Far > z - 2).Select(thing => thing.Near - z).DefaultIfEmpty(float.MaxValue).Min();
        // Nothing of any kind may stand where the runner would meet it half-way over.
        var sides = new[] { lane - 1, lane + 1 }.Where(side => side is >= -1 and <= 1 && ClearFor(side) > speed * CrossingSeconds)
            .OrderByDescending(side => MathF.Min(OpenFor(side), FarEnough)).ThenByDescending(ClearFor).ToList();
        return sides.Count == 0 || OpenFor(sides[0]) < 6 ? SwipeDirection.Non : sides[0] < lane ? SwipeDirection.Left : SwipeDirection.Right;
    }

    /// <summary>Whether nothing that has to be jumped, slid under or gone round stands in the lane between two places.</summary>
    public static bool IsLaneClear(int lane, float fromZ, float toZ) =>
        !Obstacles(static _ => true, DrivingSpeed, MathF.Max(TerrainManagerV3.GetInstance().MoveSpeed, 1))
            .Any(thing => thing.Lane == lane && thing.Far > fromZ && thing.Near < toZ);

    /// <summary>How fast a thing drives at the runner, as its placement in the level says.</summary>
    internal static float DrivingSpeed(TerrainObject thing) =>
        thing is not TerrainTrapObject && thing.IsMoving && thing.Data is { moveDir: BIDirection.None, moveSpeed: > 0 } drive
            ? drive.moveSpeed * TerrainManagerV3.GetInstance().MoveSpeed
            : 0;

    internal static IEnumerable<Thing> Obstacles(Func<TerrainObject, bool> isSeen, Func<TerrainObject, float> approach, float speed)
    {
        float runnerZ = PlayerManager.GetInstance().GetGamePlayerPosZ();
        foreach (var piece in TerrainManagerV3.GetInstance().ShowTerrains)
        {
            foreach (var obj in piece.terrain.ChildDic.Values)
            {
                if (obj.InfPo is not { } po || !isSeen(obj))
                    continue;
                var at = obj.Transform.Position;
                var (answer, half) = TownKind(po.id) switch
                {
                    1001 or 1008 => (Answer.Jump, 0.3f),
                    1007 => (Answer.GoRound, 0.8f),
                    (int)TrackObjectId.Burrow => (Answer.Jump, 1.3f),
                    1002 => (Answer.Slide, 0.25f),
                    1003 => (Answer.GoRound, 2f),
                    1004 => (Answer.GoRound, 1.8f),
                    1006 => (Answer.GoRound, 3f),
                    1005 => (Answer.Climb, 12f),
                    // The candy canes and gumdrops of the dreamlands, and the pitch's defenders, whom a tunnel leads to.
                    2203 or 2213 => (Answer.Jump, 0.3f),
                    2204 or 2214 => (Answer.GoRound, 1.6f),
                    (int)TrackObjectId.Shover or (int)TrackObjectId.Bumper or (int)TrackObjectId.Flutter => (Answer.GoRound, 1f),
                    _ => (Answer.None, 0f),
                };
                // Something that drives at the runner is met where the two meet, not where it stands now; a trap only
                // drops or rises where it stands.
                float closing = 1 + approach(obj) / speed;
                if (answer != Answer.None)
                    yield return new Thing((int)MathF.Round(at.X / LaneWidth), runnerZ + (at.Z - half - runnerZ) / closing, runnerZ + (at.Z + half - runnerZ) / closing, answer, obj);
            }
        }
    }

    /// <summary>
    /// The worlds' obstacles have the lantern town's shapes in their own looks: a hole, a barrier, a banner, two blocks, a
    /// truck, a van, a crate and a pop-up barrier, in that order from each world's first id.
    /// </summary>
    private static readonly int[] WorldFirstIds = [3001, 3101, 3204, 3304, 3404];

    private static readonly int[] TownKinds = [(int)TrackObjectId.Burrow, 1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008];

    /// <summary>The lantern town's object that looks the part of this one.</summary>
    internal static int TownKind(int id)
    {
        foreach (int first in WorldFirstIds)
        {
            if (id >= first && id < first + TownKinds.Length)
                return TownKinds[id - first];
        }

        return id;
    }

    internal readonly record struct Thing(int Lane, float Near, float Far, Answer Answer, TerrainObject? Object = null);
}
