using static LanternRun.Art.Cast.Moves;

namespace LanternRun.Art.Cast;

public static partial class CastClips
{
    /// <summary>A round of two strides: a bounce that squashes at each footfall, a lean, and arms against legs.</summary>
    private static Clip Run(string state, float seconds, float stride, float lean, bool loops = true) =>
        Stride(new Clip(state, seconds, loops), stride, lean);

    /// <summary>
    /// The rival's run: four rounds of the stride, in the third of which he turns his head back over his shoulder, with a
    /// cocky tilt, to see how far behind the runner is.
    /// </summary>
    public static Clip RivalRun(string state)
    {
        const int rounds = 4;
        (float Phase, Vector3 Degrees)[] Look(float turn, float tilt) =>
            [(0, Vector3.Zero), (0.55f, Vector3.Zero), (0.6f, Y(turn * 1.1f) + Z(tilt)), (0.64f, Y(turn) + Z(tilt)), (0.78f, Y(turn) + Z(tilt)),
                (0.84f, Vector3.Zero), (1, Vector3.Zero)];
        return Planted(Stride(new Clip(state, RunSeconds * rounds, loops: true), 1, 12, rounds)
            .Turn(Bones.Head, Look(70, -12))
            .Turn(Bones.Chest, Look(25, 0)));
    }

    private static Clip Stride(Clip clip, float stride, float lean, int rounds = 1)
    {
        clip.Move(Bones.Root, t => Up(0.16f * stride * (1 - Footfall(rounds * t)) - 0.04f * stride))
            .Scale(Bones.Root, t => Squash(0.07f * stride * Footfall(rounds * t, 0.03f) - 0.03f * stride * (1 - Footfall(rounds * t))))
            .Turn(Bones.Root, t => X(lean + 3 * stride * Footfall(rounds * t)))
            .Turn(Bones.Pelvis, t => Y(7 * stride * Swing(rounds * t)))
            .Turn(Bones.Chest, t => Y(-11 * stride * Swing(rounds * t)) + X(3 * Footfall(rounds * t, 0.08f)))
            .Turn(Bones.Head, t => X(-0.6f * lean - 5 * stride * Footfall(rounds * t, 0.12f)) + Y(5 * stride * Swing(rounds * t)));
        clip.BothSides((clip, side, x) =>
        {
            // The left leg is ahead at phase 0; a leg folds most as it swings through.
            float Lag(float p) => x < 0 ? p : p + 0.5f;
            float Thigh(float p) => -42 * stride * Swing(Lag(p));
            float Calf(float p) => 12 + 85 * stride * MathF.Max(0, Wave(Lag(p), 1, 0.5f));
            clip.Turn(Bones.Thigh(side), t => X(Thigh(rounds * t)))
                .Turn(Bones.Calf(side), t => X(Calf(rounds * t)))
                .Turn(Bones.Foot(side), t => X(-0.7f * (Thigh(rounds * t) + Calf(rounds * t)) - 0.5f * lean))
                .Turn(Bones.UpperArm(side), t => X(38 * stride * Swing(Lag(rounds * t))) + Z(-10 * x))
                .Turn(Bones.Forearm(side), t => X(-55 * stride - 25 * stride * MathF.Max(0, -Swing(Lag(rounds * t)))));
        });
        return clip.Trailing(stride, windward: stride, rounds);
    }

    /// <summary>Ears, tail and scarf that lag behind the body and stream in the wind of the run.</summary>
    private static Clip Trailing(this Clip clip, float bounce, float windward, int rounds = 1)
    {
        clip.BothSides((clip, side, x) => clip.Turn(Bones.Ear(side), t => X(-10 * windward + 9 * bounce * Swing(rounds * t, 2, 0.14f)) + Z(4 * x * Footfall(rounds * t, 0.1f))));
        // The tail is carried low and swings wide, so that it shows beside the body from behind.
        clip.Turn(Bones.Tail, t => X(-14 * windward + 6 * bounce * Swing(rounds * t, 2, 0.1f)) + Y(18 * bounce * Wave(rounds * t, 1, 0.1f)))
            .Turn(Bones.Tail1, t => X(-8 * windward + 8 * bounce * Swing(rounds * t, 2, 0.2f)) + Y(24 * bounce * Wave(rounds * t, 1, 0.2f)))
            .Turn(Bones.Tail2, t => X(-4 * windward + 10 * bounce * Swing(rounds * t, 2, 0.3f)) + Y(28 * bounce * Wave(rounds * t, 1, 0.3f)))
            .Turn(Bones.Scarf, t => X(-15 + 22 * windward + 8 * bounce * Wave(rounds * t, 2, 0.15f)) + Y(10 * bounce * Wave(rounds * t, 1, 0.2f)))
            .Turn(Bones.Scarf1, t => X(-5 + 12 * windward + 16 * bounce * Wave(rounds * t, 2, 0.3f)) + Y(14 * bounce * Wave(rounds * t, 1, 0.35f)));
        return clip;
    }

    /// <summary>A hop across to the next lane, leaning into it with an overshoot, while the legs keep running.</summary>
    private static Clip LaneChange(string state, bool toLeft)
    {
        float side = toLeft ? 1 : -1;
        return Stride(new Clip(state, 0.42f), 1, 10)
            .Move(Bones.Root, p => Up(0.22f * Hump(p / 0.8f)))
            .Turn(Bones.Root, (0, Vector3.Zero), (0.12f, Z(-5 * side)), (0.4f, Z(22 * side)), (0.75f, Z(-6 * side)), (1, Vector3.Zero))
            .Turn(Bones.Head, (0, Vector3.Zero), (0.3f, Y(-18 * side) + Z(-10 * side)), (1, Vector3.Zero))
            .Turn(Bones.Tail, (0, Vector3.Zero), (0.45f, Y(-28 * side)), (0.8f, Y(10 * side)), (1, Vector3.Zero))
            .Turn(Bones.Tail2, (0, Vector3.Zero), (0.55f, Y(-30 * side)), (0.9f, Y(12 * side)), (1, Vector3.Zero))
            .Turn(Bones.Scarf, (0, Vector3.Zero), (0.5f, Y(-30 * side)), (1, Vector3.Zero));
    }

    /// <summary>From standing: a crouch that winds up, then a burst into the run.</summary>
    private static Clip Start(string state) => Stride(new Clip(state, 0.7f), 1, 12)
        .Move(Bones.Root, (0, Vector3.Zero), (0.3f, Up(-0.3f)), (0.55f, Up(0.15f)), (1, Vector3.Zero))
        .Scale(Bones.Root, (0, Vector3.One), (0.3f, Squash(0.15f)), (0.5f, Squash(-0.1f)), (1, Vector3.One))
        .Turn(Bones.Root, (0, Vector3.Zero), (0.3f, X(18)), (1, Vector3.Zero));

    /// <summary>A pirouette in mid-run, for showing off.</summary>
    private static Clip Flaunt(string state) => Stride(new Clip(state, 0.8f), 0.6f, 6)
        .Move(Bones.Root, p => Up(0.5f * Hump(p)))
        .Turn(Bones.Root, (0, Vector3.Zero), (0.15f, Y(-20)), (0.75f, Y(375)), (1, Y(360)))
        .BothSides((clip, side, x) => clip.Turn(Bones.UpperArm(side), (0, Vector3.Zero), (0.4f, Z(120 * -x)), (1, Vector3.Zero)));

    /// <summary>A wind-up and a kick with the right foot, the arms flung wide.</summary>
    private static Clip Kick(string state) => new Clip(state, 0.6f)
        .Turn("Bip001 R Thigh", (0, Vector3.Zero), (0.3f, X(50)), (0.5f, X(-95)), (0.7f, X(-80)), (1, Vector3.Zero))
        .Turn("Bip001 R Calf", (0, Vector3.Zero), (0.3f, X(100)), (0.5f, X(5)), (1, Vector3.Zero))
        .Turn(Bones.Root, (0, Vector3.Zero), (0.3f, X(-8)), (0.5f, X(14)), (1, Vector3.Zero))
        .BothSides((clip, side, x) => clip.Turn(Bones.UpperArm(side), (0, Vector3.Zero), (0.45f, Z(-70 * x)), (1, Vector3.Zero)))
        .Trailing(0.6f, 0.5f);

    /// <summary>A knock from the side: the body reels away and wobbles back upright.</summary>
    private static Clip Stagger(string state, bool toLeft)
    {
        float side = toLeft ? 1 : -1;
        return Stride(new Clip(state, 0.55f), 0.7f, 8)
            .Turn(Bones.Root, (0, Vector3.Zero), (0.15f, Z(-24 * side)), (0.4f, Z(12 * side)), (0.65f, Z(-5 * side)), (1, Vector3.Zero))
            .Turn(Bones.Head, (0, Vector3.Zero), (0.2f, Z(20 * side)), (0.5f, Z(-10 * side)), (1, Vector3.Zero))
            .BothSides((clip, s, x) => clip.Turn(Bones.UpperArm(s), (0, Vector3.Zero), (0.25f, Z(-95 * x)), (0.6f, Z(-40 * x)), (1, Vector3.Zero)));
    }

    /// <summary>A stumble that nearly ends on the nose, arms windmilling.</summary>
    private static Clip Trip(string state) => Stride(new Clip(state, 0.7f), 0.8f, 10)
        .Turn(Bones.Root, (0, Vector3.Zero), (0.25f, X(38)), (0.55f, X(-8)), (1, Vector3.Zero))
        .Move(Bones.Root, (0, Vector3.Zero), (0.25f, Up(-0.25f)), (1, Vector3.Zero))
        .BothSides((clip, side, x) => clip.Turn(Bones.UpperArm(side), p => X(-300 * Hump(p) * (x < 0 ? 1 : 0.8f))));
}
