using static LanternRun.Art.Cast.Moves;

namespace LanternRun.Art.Cast;

public static partial class CastClips
{
    // The beats of a jump, in shares of its clip.
    private const float Crouched = 0.1f;
    private const float Launched = 0.24f;
    private const float Tucked = 0.5f;
    private const float Reaching = 0.85f;

    /// <summary>A crouch, a stretched launch, a tuck at the top and legs reaching down for the ground. It holds its last pose.</summary>
    private static Clip Jump(Clip clip)
    {
        clip.Move(Bones.Root, (0, Up(0.07f)), (Crouched, Up(-0.3f)), (Launched, Up(0.1f)), (Tucked, Up(0.25f)), (1, Up(0.09f)))
            .Scale(Bones.Root, (0, Vector3.One), (Crouched, Squash(0.2f)), (Launched, Squash(-0.18f)), (Tucked, Squash(0.05f)),
                (0.7f, Squash(-0.03f)), (1, Vector3.One))
            .Turn(Bones.Root, (0, X(12)), (Crouched, X(22)), (Launched, X(-4)), (Tucked, X(10)), (1, X(4)))
            .Turn(Bones.Head, (0, Vector3.Zero), (Crouched, X(-14)), (Launched, X(-10)), (Tucked, X(4)), (1, X(-6)))
            .Turn(Bones.Chest, (0, Vector3.Zero), (Crouched, X(10)), (Launched, X(-8)), (1, Vector3.Zero));
        clip.BothSides((clip, side, x) =>
        {
            // The legs are a little out of step, so the pose is not stiffly symmetric.
            float step = x < 0 ? 0 : 0.04f;
            clip.Turn(Bones.Thigh(side), (0, X(-20 * x)), (Crouched, X(-55)), (Launched + step, X(10)), (Tucked + step, X(-85)),
                    (Reaching, X(-30)), (1, X(-20 - 10 * x)))
                .Turn(Bones.Calf(side), (0, X(30)), (Crouched, X(95)), (Launched + step, X(15)), (Tucked + step, X(115)),
                    (Reaching, X(25)), (1, X(30)))
                .Turn(Bones.Foot(side), (0, Vector3.Zero), (Crouched, X(-35)), (Launched, X(35)), (Tucked, X(-20)), (1, X(-5)))
                .Turn(Bones.UpperArm(side), (0, X(20)), (Crouched, X(45)), (Launched, X(-150) + Z(-15 * x)), (Tucked, Z(-75 * x) + X(-20)),
                    (Reaching, Z(-95 * x)), (1, Z(-80 * x)))
                .Turn(Bones.Forearm(side), (0, X(-50)), (Crouched, X(-30)), (Launched, X(-10)), (Tucked, X(-40)), (1, X(-20)))
                .Turn(Bones.Ear(side), (0, Vector3.Zero), (Crouched, X(12)), (Launched + 0.06f, X(-35) + Z(-10 * x)),
                    (Tucked + 0.08f, X(14) + Z(8 * x)), (0.8f, X(-6)), (1, X(-16) + Z(-6 * x)));
        });
        return clip
            .Turn(Bones.Tail, (0, X(8)), (Crouched, X(25)), (Launched + 0.06f, X(-30)), (Tucked + 0.08f, X(30)), (1, X(-5)))
            .Turn(Bones.Tail1, (0, X(6)), (Crouched + 0.04f, X(20)), (Launched + 0.1f, X(-28)), (Tucked + 0.12f, X(28)), (1, X(-8)))
            .Turn(Bones.Tail2, (0, X(4)), (Crouched + 0.08f, X(15)), (Launched + 0.14f, X(-26)), (Tucked + 0.16f, X(26)), (1, X(-10)))
            .Turn(Bones.Scarf, (0, X(5)), (Launched + 0.06f, X(-30)), (Tucked + 0.1f, X(25)), (1, X(20)))
            .Turn(Bones.Scarf1, (0, X(5)), (Launched + 0.12f, X(-25)), (Tucked + 0.16f, X(20)), (1, X(15)));
    }

    /// <summary>A jump that waves hello with one arm at the top.</summary>
    private static Clip Waving(Clip jump, string side) => jump
        .Turn(Bones.UpperArm(side), p => Z(90 * Hump((p - 0.25f) / 0.6f)))
        .Turn(Bones.Forearm(side), p => Z(30 * Moves.Wave(p, 3) * Hump((p - 0.25f) / 0.6f)));

    /// <summary>A jump with a somersault at its top, that lands a little past upright and settles.</summary>
    private static Clip Flip(string state, Vector3 turn) => Jump(new Clip(state, 0.8f))
        .Turn(Bones.Root, (0, Vector3.Zero), (Launched, Vector3.Zero), (0.82f, turn * 1.04f), (1, turn));

    /// <summary>Diving straight down, stretched, arms up: a fast drop from the air.</summary>
    private static Clip Dive(string state) => new Clip(state, 0.35f)
        .Scale(Bones.Root, (0, Vector3.One), (0.4f, Squash(-0.15f)), (1, Squash(-0.1f)))
        .Turn(Bones.Root, (0, Vector3.Zero), (1, X(-6)))
        .BothSides((clip, side, x) => clip
            .Turn(Bones.UpperArm(side), (0, Vector3.Zero), (0.5f, Z(-160 * x)), (1, Z(-150 * x)))
            .Turn(Bones.Thigh(side), (0, Vector3.Zero), (1, X(8)))
            .Turn(Bones.Ear(side), (0, Vector3.Zero), (0.6f, X(20)), (1, X(15))))
        .Turn(Bones.Tail, (0, Vector3.Zero), (0.6f, X(40)), (1, X(35)))
        .Turn(Bones.Scarf, (0, Vector3.Zero), (0.6f, X(70)), (1, X(65)));

    /// <summary>The landing: a deep squash, a springy overshoot, and on into the run.</summary>
    private static Clip Landing(string state) => Stride(new Clip(state, 0.34f), 0.5f, 10)
        .Move(Bones.Root, (0, Vector3.Zero), (0.2f, Up(-0.32f)), (0.55f, Up(0.06f)), (1, Vector3.Zero))
        .Scale(Bones.Root, (0, Squash(-0.05f)), (0.18f, Squash(0.24f)), (0.5f, Squash(-0.08f)), (0.75f, Squash(0.03f)), (1, Vector3.One))
        .BothSides((clip, side, x) => clip
            .Turn(Bones.Thigh(side), (0, Vector3.Zero), (0.2f, X(-45)), (0.6f, Vector3.Zero))
            .Turn(Bones.Calf(side), (0, Vector3.Zero), (0.2f, X(80)), (0.6f, Vector3.Zero))
            .Turn(Bones.UpperArm(side), (0, Z(-70 * x)), (0.25f, Z(-100 * x)), (1, Vector3.Zero))
            .Turn(Bones.Ear(side), (0, Vector3.Zero), (0.3f, X(35)), (0.65f, X(-12)), (1, Vector3.Zero)))
        .Turn(Bones.Tail, (0, Vector3.Zero), (0.3f, X(10)), (0.7f, X(25)), (1, Vector3.Zero));

    /// <summary>A slide on the seat under whatever spans the lane: a dip, then low and leaning back, the feet ahead.</summary>
    private static Clip Slide(string state)
    {
        var clip = new Clip(state, 0.7f)
            .Move(Bones.Root, (0, Up(0.04f)), (0.12f, Up(0.12f)), (0.3f, Up(-0.44f)), (0.45f, Up(-0.38f)), (1, Up(-0.4f)))
            .Scale(Bones.Root, (0, Vector3.One), (0.12f, Squash(-0.08f)), (0.3f, Squash(0.1f)), (0.5f, Squash(0.04f)), (1, Squash(0.05f)))
            .Turn(Bones.Root, (0, X(12)), (0.12f, X(18)), (0.35f, X(-42)), (0.5f, X(-36)), (1, X(-38)))
            .Turn(Bones.Chest, (0, Vector3.Zero), (0.35f, X(12)), (1, X(10)))
            .Turn(Bones.Head, (0, Vector3.Zero), (0.35f, X(30)), (0.55f, X(22)), (1, X(24)))
            // The tail is lifted as the body leans back, so that it streams out behind along the ground and not into it.
            .Turn(Bones.Tail, (0, Vector3.Zero), (0.4f, X(50)), (0.6f, X(40)), (1, X(44)))
            .Turn(Bones.Tail1, (0, Vector3.Zero), (0.45f, X(15)), (1, X(12)))
            .Turn(Bones.Tail2, p => X(6 * Moves.Wave(p, 4)))
            .Turn(Bones.Scarf, p => X(float.Lerp(0, 80, Scalar.SmoothStep(0.2f, 0.5f, p)) + 8 * Moves.Wave(p, 5)))
            .Turn(Bones.Scarf1, p => X(float.Lerp(0, 30, Scalar.SmoothStep(0.25f, 0.55f, p)) + 12 * Moves.Wave(p, 5, 0.2f)));
        return clip.BothSides((clip, side, x) => clip
            .Turn(Bones.Thigh(side), (0, Vector3.Zero), (0.3f, X(-85 - 8 * x)), (1, X(-80 - 8 * x)))
            .Turn(Bones.Calf(side), (0, Vector3.Zero), (0.3f, X(25)), (1, X(15 + 10 * x)))
            .Turn(Bones.Foot(side), (0, Vector3.Zero), (0.3f, X(-20)), (1, X(-25)))
            .Turn(Bones.UpperArm(side), (0, Vector3.Zero), (0.3f, X(35) + Z(-70 * x)), (0.55f, X(25) + Z(-60 * x)), (1, X(30) + Z(-64 * x)))
            .Turn(Bones.Forearm(side), (0, Vector3.Zero), (0.4f, X(-30)), (1, X(-25)))
            .Turn(Bones.Ear(side), p => X(-30 * Scalar.SmoothStep(0.2f, 0.45f, p) + 5 * Moves.Wave(p, 4, 0.1f))));
    }
}
