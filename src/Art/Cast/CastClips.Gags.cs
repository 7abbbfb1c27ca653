using static LanternRun.Art.Cast.Moves;

namespace LanternRun.Art.Cast;

public static partial class CastClips
{
    private const float Impact = 0.07f;

    /// <summary>
    /// The crash: flattened against what was hit like a pancake, then thrown off its feet and over backwards, arms flung up
    /// and legs in the air, the tail sticking up and a bounce before it lies still.
    /// </summary>
    private static Clip Smack(string state)
    {
        var clip = new Clip(state, 1.3f)
            .Scale(Bones.Root, (0, Vector3.One), (Impact, new Vector3(1.3f, 1.15f, 0.5f)), (0.18f, new Vector3(0.86f, 0.92f, 1.25f)),
                (0.3f, new Vector3(1.05f, 1, 0.95f)), (0.5f, Vector3.One), (0.62f, Squash(0.15f)), (0.75f, Vector3.One))
            // The blow lifts the body off its feet at once and tips it back, so that the frame after the impact already
            // reads as a throw and not a stumble.
            .Move(Bones.Root, (0, Vector3.Zero), (Impact, new Vector3(0, 0.05f, 0.1f)), (0.18f, new Vector3(0, 0.3f, -0.2f)),
                (0.32f, new Vector3(0, 0.3f, -0.6f)), (0.5f, new Vector3(0, -0.45f, -0.75f)),
                (0.62f, new Vector3(0, -0.22f, -0.85f)), (0.76f, new Vector3(0, -0.47f, -0.9f)), (1, new Vector3(0, -0.45f, -0.9f)))
            .Turn(Bones.Root, (0, Vector3.Zero), (Impact, X(6)), (0.18f, X(-36)), (0.32f, X(-64)), (0.5f, X(-70)), (0.62f, X(-56)),
                (0.76f, X(-68)), (1, X(-66)))
            // Once on its back it curls up, the chin on the chest, so that the head and what it wears or carries stay off
            // the ground: it rocks on its back rather than lying flat.
            .Turn(Bones.Head, p => Y(18 * Moves.Wave(p, 5) * Scalar.SmoothStep(0.5f, 0.7f, p))
                + X(-30 * Scalar.SmoothStep(Impact, 0.2f, p) + 70 * Scalar.SmoothStep(0.32f, 0.5f, p)))
            .Turn(Bones.Spine, p => X(14 * Scalar.SmoothStep(0.3f, 0.48f, p)))
            .Turn(Bones.Chest, p => X(30 * Scalar.SmoothStep(0.3f, 0.48f, p)))
            .Turn(Bones.Tail, (0, Vector3.Zero), (0.2f, X(45)), (0.55f, X(115)), (0.7f, X(100)), (0.85f, X(118)), (1, X(112)))
            .Turn(Bones.Tail2, p => X(20 * Scalar.SmoothStep(0.4f, 0.6f, p) + 12 * Moves.Wave(p, 4, 0.1f) * Scalar.SmoothStep(0.5f, 0.7f, p)))
            .Turn(Bones.Scarf, (0, Vector3.Zero), (0.2f, X(80)), (0.55f, X(40)), (0.8f, X(70)), (1, X(60)))
            .Turn(Bones.Scarf1, (0, Vector3.Zero), (0.3f, X(30)), (0.6f, X(10)), (1, X(25)));
        return clip.BothSides((clip, side, x) => clip
            .Turn(Bones.Thigh(side), p => X(float.Lerp(0, -85, Scalar.SmoothStep(Impact, 0.4f, p)) + 22 * Moves.Wave(p, 6, x < 0 ? 0 : 0.5f) * Scalar.SmoothStep(0.5f, 0.7f, p)))
            .Turn(Bones.Calf(side), p => X(float.Lerp(0, 40, Scalar.SmoothStep(Impact, 0.4f, p)) + 30 * MathF.Max(0, Moves.Wave(p, 6, x < 0 ? 0.25f : 0.75f)) * Scalar.SmoothStep(0.5f, 0.7f, p)))
            .Turn(Bones.UpperArm(side), (0, Vector3.Zero), (Impact, X(-60) + Z(-40 * x)), (0.18f, X(-40) + Z(-140 * x)), (0.35f, Z(-150 * x)), (0.6f, Z(-120 * x)), (0.8f, Z(-140 * x)), (1, Z(-135 * x)))
            .Turn(Bones.Forearm(side), (0, Vector3.Zero), (0.4f, Z(-30 * x)), (1, Z(-20 * x)))
            .Turn(Bones.Ear(side), (0, Vector3.Zero), (Impact, X(50)), (0.2f, X(-40)), (0.5f, X(45) + Z(-20 * x)), (0.62f, X(10)), (0.78f, X(35) + Z(-25 * x)), (1, X(30) + Z(-25 * x))));
    }

    /// <summary>
    /// Into a barrier in mid-air: spread flat against it like a starfish, back to the camera, squashed into it with a
    /// wobble, the head turned to lay a cheek on it, while the tail and the ears shake out the blow. The game then slides
    /// the body down the barrier.
    /// </summary>
    private static Clip WallSplat(string state)
    {
        const float hit = 0.06f;
        float Shake(float p) => Moves.Wave(p, 7) * (1 - Scalar.SmoothStep(hit, 0.7f, p)) * Scalar.SmoothStep(0, hit, p);
        var clip = new Clip(state, 1.2f)
            .Scale(Bones.Root, (0, Vector3.One), (hit, new Vector3(1.38f, 1.16f, 0.45f)), (0.14f, new Vector3(1.12f, 1.04f, 0.7f)),
                (0.22f, new Vector3(1.3f, 1.12f, 0.52f)), (0.32f, new Vector3(1.24f, 1.1f, 0.57f)), (1, new Vector3(1.26f, 1.1f, 0.55f)))
            .Move(Bones.Root, (0, Vector3.Zero), (hit, new Vector3(0, 0.05f, 0.18f)), (0.2f, new Vector3(0, 0.02f, 0.12f)), (1, new Vector3(0, -0.08f, 0.14f)))
            .Turn(Bones.Root, p => X(float.Lerp(0, 8, Scalar.SmoothStep(0, hit, p))) + Z(3 * Shake(p)))
            .Turn(Bones.Head, (0, Vector3.Zero), (hit, X(-14)), (0.2f, Y(62) + X(6)), (0.3f, Y(55)), (1, Y(58) + Z(-6)))
            .Turn(Bones.Tail, p => X(10 * Scalar.SmoothStep(0, hit, p)) + Y(30 * Shake(p)))
            .Turn(Bones.Tail1, p => Y(30 * Moves.Wave(p, 7, 0.1f) * (1 - Scalar.SmoothStep(hit, 0.75f, p))))
            .Turn(Bones.Tail2, p => X(15 * Scalar.SmoothStep(0, 0.2f, p)) + Y(35 * Moves.Wave(p, 7, 0.2f) * (1 - Scalar.SmoothStep(hit, 0.8f, p))))
            .Turn(Bones.Scarf, (0, Vector3.Zero), (hit, X(-60)), (0.3f, X(30)), (0.6f, X(-10)), (1, X(-5)));
        return clip.BothSides((clip, side, x) => clip
            .Turn(Bones.UpperArm(side), (0, Vector3.Zero), (hit, Z(150 * x) + X(-20)), (0.16f, Z(128 * x)), (0.3f, Z(138 * x)), (1, Z(132 * x)))
            .Turn(Bones.Forearm(side), (0, Vector3.Zero), (hit, Z(-10 * x)), (0.2f, Z(22 * x)), (1, Z(15 * x)))
            .Turn(Bones.Thigh(side), (0, Vector3.Zero), (hit, Z(38 * x) + X(-8)), (0.2f, Z(26 * x)), (0.35f, Z(32 * x)), (1, Z(30 * x)))
            .Turn(Bones.Calf(side), (0, Vector3.Zero), (hit, X(25)), (0.25f, X(8)), (1, X(12)))
            .Turn(Bones.Ear(side), p => X(45 * Scalar.SmoothStep(0, hit, p) + 25 * Shake(p)) + Z(-15 * x * Scalar.SmoothStep(0.1f, 0.4f, p))));
    }

    /// <summary>
    /// Peeled off the barrier and sat down hard at its foot, the legs splayed out in front, leaning back on both paws, the
    /// head rolling round in a daze and one ear flopped over.
    /// </summary>
    private static Clip SatDazed(string state)
    {
        var clip = new Clip(state, 1.6f, loops: true)
            .Move(Bones.Root, p => new Vector3(0, -0.57f + 0.015f * Moves.Wave(p, 2), -0.35f))
            .Turn(Bones.Root, p => X(-14) + Z(4 * Moves.Wave(p)))
            .Turn(Bones.Chest, p => Z(-3 * Moves.Wave(p, 1, 0.1f)))
            .Turn(Bones.Head, p => X(10 + 9 * Moves.Swing(p)) + Z(14 * Moves.Wave(p)) + Y(8 * Moves.Wave(p, 1, 0.25f)))
            .Turn(Bones.Tail, _ => X(55))
            .Turn(Bones.Tail2, p => Y(12 * Moves.Wave(p, 1, 0.3f)));
        return clip.BothSides((clip, side, x) => clip
            .Turn(Bones.Thigh(side), _ => X(-82) + Y(16 * x))
            .Turn(Bones.Calf(side), p => X(6 + (x > 0 ? 10 * MathF.Max(0, Moves.Wave(p, 2)) : 0)))
            .Turn(Bones.Foot(side), _ => X(-15))
            .Turn(Bones.UpperArm(side), _ => X(32) + Z(26 * x))
            .Turn(Bones.Forearm(side), _ => X(-12))
            .Turn(Bones.Ear(side), p => x > 0 ? X(55) + Z(30 + 6 * Moves.Wave(p)) : X(15) + Z(-12 * Moves.Wave(p, 1, 0.2f))));
    }

    /// <summary>Sitting down with the paws to the eyes, the shoulders heaving.</summary>
    private static Clip Cry(string state) => new Clip(state, 0.9f, loops: true)
        .Move(Bones.Root, p => Up(-0.56f + 0.02f * Moves.Wave(p, 2)))
        .Scale(Bones.Chest, p => Squash(0.05f * Moves.Wave(p, 2)))
        .Turn(Bones.Root, _ => X(-12))
        .Turn(Bones.Head, p => X(22 + 4 * Moves.Wave(p, 2)))
        .Turn(Bones.Tail, _ => X(60))
        .BothSides((clip, side, x) => clip
            .Turn(Bones.Thigh(side), _ => X(-88) + Y(12 * x))
            .Turn(Bones.Calf(side), _ => X(20))
            .Turn(Bones.UpperArm(side), p => X(-95 + 5 * Moves.Wave(p, 2)) + Z(10 * x))
            .Turn(Bones.Forearm(side), _ => X(-80) + Y(-30 * x))
            .Turn(Bones.Ear(side), _ => X(35) + Z(-30 * x)));

    /// <summary>
    /// Knocked back at the camera: spun round in the air to face it, then splatted flat against the lens like a starfish,
    /// squashed toward the glass, and sliding slowly down it with a last wobble.
    /// </summary>
    private static Clip Splat(string state)
    {
        const float hit = 0.12f;
        var clip = new Clip(state, 2.2f)
            .Turn(Bones.Root, (0, Vector3.Zero), (hit, Y(180) + X(-10)), (0.2f, Y(180) + X(8)), (0.3f, Y(180)), (1, Y(180) + X(4)))
            .Scale(Bones.Root, (0, Vector3.One), (hit, new Vector3(0.9f, 1.1f, 1)), (0.16f, new Vector3(1.35f, 1.18f, 0.45f)),
                (0.24f, new Vector3(1.22f, 1.12f, 0.6f)), (1, new Vector3(1.25f, 1.1f, 0.58f)))
            .Move(Bones.Root, (0, Vector3.Zero), (hit, Up(0.3f)), (0.2f, Up(0.2f)), (1, Up(-0.35f)))
            .Turn(Bones.Head, (0, Vector3.Zero), (0.16f, X(-12)), (0.5f, X(-6) + Z(6)), (1, X(-10) + Z(-4)))
            .Turn(Bones.Tail, (0, Vector3.Zero), (0.16f, X(-60)), (0.4f, X(-40) + Y(20)), (1, X(-45)))
            .Turn(Bones.Scarf, (0, Vector3.Zero), (0.16f, X(-70)), (0.6f, X(-50)), (1, X(-55)));
        return clip.BothSides((clip, side, x) => clip
            .Turn(Bones.UpperArm(side), (0, Vector3.Zero), (hit, Z(60 * x) + X(-40)), (0.16f, Z(125 * x)), (0.5f, Z(118 * x)), (1, Z(105 * x)))
            .Turn(Bones.Forearm(side), (0, Vector3.Zero), (0.16f, Z(20 * x)), (1, Z(30 * x)))
            .Turn(Bones.Thigh(side), (0, Vector3.Zero), (hit, X(-40)), (0.16f, Z(35 * x)), (0.6f, Z(30 * x)), (1, Z(24 * x)))
            .Turn(Bones.Calf(side), (0, Vector3.Zero), (hit, X(60)), (0.16f, Vector3.Zero), (1, X(10)))
            .Turn(Bones.Ear(side), (0, Vector3.Zero), (0.16f, Z(-35 * x)), (0.3f, Z(-20 * x)), (1, Z(-28 * x))));
    }

    /// <summary>
    /// On the edge of a hole: a skid to a stop, then teetering on one foot with the arms windmilling, a look down, a gulp,
    /// and the drop, stretched tall with the arms flung up, as the runner falls out of sight.
    /// </summary>
    private static Clip Teeter(string state)
    {
        const float look = 0.55f;
        const float drop = 0.8f;
        var clip = new Clip(state, 2.5f)
            .Turn(Bones.Root, (0, Vector3.Zero), (0.08f, X(-18)), (0.2f, X(14)), (0.35f, X(-8)), (look, X(12)), (drop, X(10)), (0.86f, Vector3.Zero), (1, Vector3.Zero))
            .Scale(Bones.Root, (0, Vector3.One), (0.08f, Squash(0.12f)), (0.2f, Vector3.One), (drop, Squash(0.1f)), (0.86f, Squash(-0.22f)), (1, Squash(-0.25f)))
            .Turn(Bones.Head, (0, Vector3.Zero), (0.2f, Vector3.Zero), (look, X(35)), (0.7f, X(30) + Y(-20)), (drop, X(-10)), (1, X(-20)))
            .Turn(Bones.Tail, p => X(10 + 25 * Moves.Wave(p, 5)) * (1 - Scalar.SmoothStep(0.75f, 0.85f, p)) + X(40 * Scalar.SmoothStep(0.8f, 0.9f, p)))
            .Turn("Bip001 R Thigh", (0, Vector3.Zero), (0.2f, X(-50)), (0.7f, X(-45)), (drop, X(-10)), (1, X(-10)))
            .Turn("Bip001 R Calf", (0, Vector3.Zero), (0.2f, X(70)), (0.7f, X(60)), (drop, X(15)), (1, X(15)));
        return clip.BothSides((clip, side, x) => clip
            .Turn(Bones.UpperArm(side), p =>
            {
                float windmill = (1 - Scalar.SmoothStep(0.7f, drop, p)) * Scalar.SmoothStep(0.1f, 0.2f, p);
                float phase = MathF.Tau * (3 * p + (x < 0 ? 0 : 0.5f));
                return X(-160 * windmill * (0.5f + 0.5f * MathF.Sin(phase))) + Z(40 * x * windmill)
                    + Z(160 * x * Scalar.SmoothStep(drop, 0.88f, p));
            })
            .Turn(Bones.Ear(side), (0, Vector3.Zero), (look, X(25)), (drop, X(30)), (0.88f, X(-50) + Z(10 * x)), (1, X(-55) + Z(12 * x))));
    }
}
