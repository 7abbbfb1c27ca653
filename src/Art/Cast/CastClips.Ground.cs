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
    private static readonly HashSet<string> OffTheGround =
    [
        ACTION_HERO_JUMP, ACTION_JUMP_LEFT, ACTION_JUMP_RIGHT, ACTION_HERO_JUMP_HELLO, ACTION_HERO_JUMP_ROLL1, ACTION_HERO_JUMP_ROLL2,
        ACTION_HERO_DRIVE_TAKEOFF, ACTION_HERO_FLAY_LEFT, ACTION_HERO_FLAY_RIGHT, ACTION_HERO_FLAY_FALL, ACTION_HERO_PARACHUTE,
        ACTION_HERO_PARACHUTE_LEFT, ACTION_HERO_PARACHUTE_RIGHT, ACTION_HERO_LOSE3,
        "hero_home_jumpbad2", "hero_home_jumpbad3", "hero_home_jumpbad4", "hero_home_jumpbad6", "hero_home_jumpbad7", "hero_home_jumpbad8",
    ];

    /// <summary>
    /// The rounded pieces that every role's body shares, where they stand at rest, and the joints that carry them: the soles,
    /// legs, paws, trunk and head that a pose can press against the ground.
    /// </summary>
    private static readonly (string Joint, Vector3 Center, Vector3 Radii)[] BodyPieces =
    [
        (Bones.Pelvis, new Vector3(0, 0.9f, 0), new Vector3(0.4f, 0.27f, 0.34f)),
        (Bones.Spine, new Vector3(0, 1.13f, 0.01f), new Vector3(0.44f, 0.34f, 0.37f)),
        (Bones.Chest, new Vector3(0, 1.45f, 0), new Vector3(0.42f, 0.36f, 0.36f)),
        (Bones.Head, Skeleton.HeadCenter, new Vector3(0.6f)),
        .. Bones.Sides.SelectMany(side => new (string, Vector3, Vector3)[]
        {
            (Bones.Foot(side.Prefix), new Vector3(Skeleton.HipX * side.X, 0.04f, 0.08f), new Vector3(0.17f, 0.04f, 0.25f)),
            (Bones.Calf(side.Prefix), new Vector3(Skeleton.HipX * side.X, 0.35f, 0), new Vector3(0.12f, 0.22f, 0.12f)),
            (Bones.Thigh(side.Prefix), new Vector3(Skeleton.HipX * side.X, 0.68f, 0), new Vector3(0.17f, 0.22f, 0.17f)),
            (Bones.Forearm(side.Prefix), new Vector3(0.52f * side.X, 1.2f, 0), new Vector3(0.11f, 0.17f, 0.11f)),
            (Bones.Hand(side.Prefix), new Vector3(0.52f * side.X, 0.99f, 0.02f), new Vector3(0.13f)),
        }),
    ];

    /// <summary>Directions spread evenly over a sphere, on which the pieces are sampled.</summary>
    private static readonly Vector3[] Around = [.. Enumerable.Range(0, 60).Select(i =>
    {
        float y = 1 - 2 * (i + 0.5f) / 60;
        var (sin, cos) = MathF.SinCos(i * MathF.PI * (3 - MathF.Sqrt(5)));
        float ring = MathF.Sqrt(1 - y * y);
        return new Vector3(ring * cos, y, ring * sin);
    }), Vector3.UnitY, -Vector3.UnitY];

    /// <summary>The corners and edges of a sole, which is flat underneath and square at toe and heel.</summary>
    private static readonly Vector3[] Corners = [.. from x in new[] { -1f, 0, 1 } from y in new[] { -1f, 1 } from z in new[] { -1f, -0.5f, 0, 0.5f, 1 }
        select new Vector3(x, y, z)];

    /// <summary>
    /// Lifts the whole body, at each moment of a clip played on the ground, by as much as its pose would press the shared
    /// body into the ground: a stretch that lengthens the legs, a lean over straight legs or a fall on the back then rests on
    /// the ground instead of sinking into it. What a role adds, a tail, a pack or a hat, its poses keep clear themselves.
    /// </summary>
    private static Clip Planted(Clip clip)
    {
        if (OffTheGround.Contains(clip.Name))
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

            var points = BodyPieces.SelectMany(piece => (piece.Joint.EndsWith("Foot", StringComparison.Ordinal) ? Corners : Around)
                .Select(direction => (Joint: joints[piece.Joint], At: piece.Center + direction * piece.Radii - rests[piece.Joint]))).ToArray();
            var rest = joints.Values.Select(at => (At: at, at.LocalPosition, at.LocalRotation, at.LocalScale)).ToArray();
            for (int sample = 0; sample <= GroundSamples; sample++)
            {
                foreach (var (at, position, rotation, scale) in rest)
                    (at.LocalPosition, at.LocalRotation, at.LocalScale) = (position, rotation, scale);
                clip.Pose(body.Transform, sample / (float)GroundSamples);
                lifts[sample] = MathF.Max(0, -points.Min(point => point.Joint.ToWorld(point.At).Y));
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
