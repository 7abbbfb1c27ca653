using static LanternRun.Art.Cast.Moves;
using static LanternRun.Game.Gameplay.PlayerController;

namespace LanternRun.Art.Cast;

public static partial class CastClips
{
    /// <summary>How finely a clip's phase is sampled for the lift that keeps it out of the ground.</summary>
    private const int GroundSamples = 64;

    /// <summary>
    /// States that are played off the ground: the game lifts the body along a jump's curve, holds it in the plane, under
    /// the parachute or against the lens, and the trampoline throws it up. A crouch there is not pushed back out of a
    /// ground that is metres below.
    /// </summary>
    private static bool IsOffTheGround(string state) => state is ACTION_HERO_JUMP or ACTION_JUMP_LEFT or ACTION_JUMP_RIGHT
        or ACTION_HERO_JUMP_HELLO or ACTION_HERO_JUMP_ROLL1 or ACTION_HERO_JUMP_ROLL2 or ACTION_HERO_DRIVE_TAKEOFF
        or ACTION_HERO_FLAY_LEFT or ACTION_HERO_FLAY_RIGHT or ACTION_HERO_FLAY_FALL or ACTION_HERO_PARACHUTE
        or ACTION_HERO_PARACHUTE_LEFT or ACTION_HERO_PARACHUTE_RIGHT or ACTION_HERO_LOSE3
        or "hero_home_jumpbad2" or "hero_home_jumpbad3" or "hero_home_jumpbad4" or "hero_home_jumpbad6" or "hero_home_jumpbad7"
        or "hero_home_jumpbad8";

    // The tables below are made afresh for each clip rather than held in static fields, so that however early and from
    // wherever the first clip is made, it never meets a table that has not been set yet.

    /// <summary>
    /// The rounded pieces that every role's body shares, where they stand at rest, and the joints that carry them: the soles,
    /// legs, paws, trunk and head that a pose can press against the ground. A sole is flat underneath and square at toe and
    /// heel, and is sampled at its corners and edges; the rest are sampled all round.
    /// </summary>
    private static IEnumerable<(string Joint, Vector3 Center, Vector3 Radii, bool Flat)> BodyPieces()
    {
        yield return (Bones.Pelvis, new Vector3(0, 0.9f, 0), new Vector3(0.4f, 0.27f, 0.34f), false);
        yield return (Bones.Spine, new Vector3(0, 1.13f, 0.01f), new Vector3(0.44f, 0.34f, 0.37f), false);
        yield return (Bones.Chest, new Vector3(0, 1.45f, 0), new Vector3(0.42f, 0.36f, 0.36f), false);
        yield return (Bones.Head, Skeleton.HeadCenter, new Vector3(0.6f), false);
        foreach (var (side, x) in Bones.Sides)
        {
            yield return (Bones.Foot(side), new Vector3(Skeleton.HipX * x, 0.04f, 0.08f), new Vector3(0.17f, 0.04f, 0.25f), true);
            yield return (Bones.Calf(side), new Vector3(Skeleton.HipX * x, 0.35f, 0), new Vector3(0.12f, 0.22f, 0.12f), false);
            yield return (Bones.Thigh(side), new Vector3(Skeleton.HipX * x, 0.68f, 0), new Vector3(0.17f, 0.22f, 0.17f), false);
            yield return (Bones.Forearm(side), new Vector3(0.52f * x, 1.2f, 0), new Vector3(0.11f, 0.17f, 0.11f), false);
            yield return (Bones.Hand(side), new Vector3(0.52f * x, 0.99f, 0.02f), new Vector3(0.13f), false);
        }
    }

    /// <summary>Directions spread evenly over a sphere, with its poles.</summary>
    private static Vector3[] AllRound() => [.. Enumerable.Range(0, 60).Select(i =>
    {
        float y = 1 - 2 * (i + 0.5f) / 60;
        var (sin, cos) = MathF.SinCos(i * MathF.PI * (3 - MathF.Sqrt(5)));
        float ring = MathF.Sqrt(1 - y * y);
        return new Vector3(ring * cos, y, ring * sin);
    }), Vector3.UnitY, -Vector3.UnitY];

    /// <summary>The corners and edges of a box, in shares of its half sizes.</summary>
    private static Vector3[] BoxCorners() => [.. from x in new[] { -1f, 0, 1 } from y in new[] { -1f, 1 } from z in new[] { -1f, -0.5f, 0, 0.5f, 1 }
        select new Vector3(x, y, z)];

    /// <summary>
    /// Lifts the whole body, at each moment of a clip played on the ground, by as much as its pose would press the shared
    /// body into the ground: a stretch that lengthens the legs, a lean over straight legs or a fall on the back then rests on
    /// the ground instead of sinking into it. What a role adds, a tail, a pack or a hat, its poses keep clear themselves.
    /// </summary>
    private static Clip Planted(Clip clip)
    {
        if (IsOffTheGround(clip.Name))
            return clip;
        float[] lifts = new float[GroundSamples + 1];
        // A body of bare joints, posed and measured, and let go again: it is a root of the world while it lives.
        var body = new SceneObject("body");
        try
        {
            var joints = new Dictionary<string, Transform>();
            var rests = new Dictionary<string, Vector3>();
            foreach (var (name, parent, offset, _) in Skeleton.Layout())
            {
                joints[name] = (parent is null ? body : joints[parent].Owner).AddChild(name, offset).Transform;
                rests[name] = offset + (parent is null ? Vector3.Zero : rests[parent]);
            }

            // Plain lists and loops: the figure's types may live in a context that is loaded and let go again, and the
            // shared array pools that the query operators borrow from are not safe across that.
            var (round, square) = (AllRound(), BoxCorners());
            var points = new List<(Transform Joint, Vector3 At)>();
            foreach (var (joint, center, radii, flat) in BodyPieces())
            {
                foreach (var direction in flat ? square : round)
                    points.Add((joints[joint], center + direction * radii - rests[joint]));
            }

            var rest = new List<(Transform At, Vector3 Position, Quaternion Rotation, Vector3 Scale)>();
            foreach (var at in joints.Values)
                rest.Add((at, at.LocalPosition, at.LocalRotation, at.LocalScale));
            for (int sample = 0; sample <= GroundSamples; sample++)
            {
                foreach (var (at, position, rotation, scale) in rest)
                    (at.LocalPosition, at.LocalRotation, at.LocalScale) = (position, rotation, scale);
                clip.Pose(body.Transform, sample / (float)GroundSamples);
                float lowest = 0;
                foreach (var (joint, at) in points)
                    lowest = MathF.Min(lowest, joint.ToWorld(at).Y);
                lifts[sample] = -lowest;
            }
        }
        finally
        {
            body.Destroy();
        }

        if (lifts.All(lift => lift == 0))
            return clip;
        return clip.Move(Bones.Root, phase =>
        {
            float at = Scalar.Clamp01(phase) * GroundSamples;
            int below = Math.Min((int)at, GroundSamples - 1);
            return Up(float.Lerp(lifts[below], lifts[below + 1], at - below));
        });
    }
}
