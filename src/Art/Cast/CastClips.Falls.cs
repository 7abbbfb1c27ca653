using static LanternRun.Art.Cast.Moves;
using static LanternRun.Game.Gameplay.PlayerController;

namespace LanternRun.Art.Cast;

/// <summary>
/// How a role comes to rest when it is knocked over on foot: the blow is the same for all, the landing fits the body. A role
/// that carries something big on its back is not laid on it.
/// </summary>
public enum Fall
{
    /// <summary>Over backwards and curled up on the back, rocking.</summary>
    Curled,

    /// <summary>Bounced off and down flat on the belly, arms and legs spread wide, the feet kicking and the tail up.</summary>
    BellyFlop,

    /// <summary>Bounced off and down on the nose, the knees tucked under and the rump up in the air, the tail waggling.</summary>
    BottomUp,
}

public static partial class CastClips
{
    /// <summary>The clip of a state for a role that falls its own way when it is knocked over.</summary>
    public static Clip Hero(string state, Fall fall) => (state, fall) switch
    {
        // A body on its front lies a little above the shared body's front, which the lift keeps clear, for the vests,
        // bellies, caps and ears that stand out from it.
        (ACTION_HERO_LOSE2, Fall.BellyFlop) => Planted(BellyFlop(state)).Move(Bones.Root, p => Up(0.12f * Scalar.SmoothStep(0.3f, 0.44f, p))),
        (ACTION_HERO_LOSE2, Fall.BottomUp) => Planted(BottomUp(state)),
        _ => Hero(state),
    };

    /// <summary>
    /// The blow that starts every knock-over: flattened against what was hit, then bounced off it up and back, the arms flung
    /// up. The head, heavier than the rest, then pitches the body forward, and it lands on its front at 0.48.
    /// </summary>
    private static Clip Rebound(string state, float landing, float rest)
    {
        const float land = 0.48f;
        return new Clip(state, 1.3f)
            // It bounces far enough back that, laid out on its front, its head stays clear of what it hit.
            .Move(Bones.Root, (0, Vector3.Zero), (Impact, new Vector3(0, 0.05f, 0.1f)), (0.18f, new Vector3(0, 0.38f, -0.4f)),
                (0.32f, new Vector3(0, 0.4f, -0.9f)), (land, new Vector3(0, -0.6f, -1.25f)), (0.58f, new Vector3(0, -0.4f, -1.33f)),
                (0.7f, new Vector3(0, -0.62f, -1.38f)), (1, new Vector3(0, -0.6f, -1.4f)))
            .Turn(Bones.Root, (0, Vector3.Zero), (Impact, X(6)), (0.18f, X(-24)), (0.32f, X(landing * 0.4f)), (land, X(landing + 4)),
                (0.58f, X(landing - 12)), (0.7f, X(rest + 3)), (1, X(rest)));
    }

    /// <summary>
    /// Bounced off and down flat on the belly like a starfish, spread wide, the cheek on the ground and the eyes rolling; the
    /// feet kick in the air, and the tail, or whatever is carried on the back, points at the sky.
    /// </summary>
    private static Clip BellyFlop(string state)
    {
        var clip = Rebound(state, landing: 88, rest: 86)
            // Squashed flat into the ground, which for a body on its front is along its depth.
            .Scale(Bones.Root, (0, Vector3.One), (Impact, new Vector3(1.3f, 1.15f, 0.5f)), (0.18f, new Vector3(0.9f, 1.1f, 1.1f)),
                (0.48f, new Vector3(1, 1.05f, 0.95f)), (0.52f, new Vector3(1.18f, 1.04f, 0.7f)), (0.62f, new Vector3(0.95f, 1, 1.05f)),
                (0.74f, new Vector3(1.08f, 1, 0.88f)), (0.86f, Vector3.One))
            // The head turns aside before the body lands, so that a cheek meets the ground and not a snout or a hat.
            .Turn(Bones.Head, p => X(-35 * Scalar.SmoothStep(0.3f, 0.44f, p)) + Y(70 * Scalar.SmoothStep(0.28f, 0.42f, p))
                + Z(8 * Wave(p, 3) * Scalar.SmoothStep(0.6f, 0.75f, p)))
            .Turn(Bones.Tail, p => X(-20 * Scalar.SmoothStep(0.2f, 0.5f, p)) + Y(25 * Wave(p, 5) * Scalar.SmoothStep(0.5f, 0.6f, p)))
            .Turn(Bones.Tail1, p => Y(20 * Wave(p, 5, 0.15f) * Scalar.SmoothStep(0.5f, 0.6f, p)))
            .Turn(Bones.Tail2, p => Y(25 * Wave(p, 5, 0.3f) * Scalar.SmoothStep(0.5f, 0.6f, p)))
            .Turn(Bones.Scarf, (0, Vector3.Zero), (0.2f, X(60)), (0.5f, X(-20)), (0.7f, X(10)), (1, X(5)));
        return clip.BothSides((clip, side, x) => clip
            .Turn(Bones.UpperArm(side), (0, Vector3.Zero), (Impact, X(-60) + Z(40 * x)), (0.18f, Z(150 * x)), (0.4f, Z(120 * x)),
                (0.5f, Z(105 * x) + X(-12)), (0.62f, Z(115 * x) + X(-5)), (1, Z(110 * x) + X(-10)))
            .Turn(Bones.Forearm(side), (0, Vector3.Zero), (0.4f, Z(20 * x)), (1, Z(25 * x)))
            .Turn(Bones.Thigh(side), p => Z(26 * x * Scalar.SmoothStep(0.15f, 0.45f, p)) + X(15 * Scalar.SmoothStep(0.4f, 0.5f, p)))
            .Turn(Bones.Calf(side), p => X(Scalar.SmoothStep(0.3f, 0.5f, p) * (75 + 40 * Wave(p, 5, x < 0 ? 0 : 0.5f) * Scalar.SmoothStep(0.5f, 0.6f, p))))
            .Turn(Bones.Ear(side), (0, Vector3.Zero), (Impact, X(50)), (0.2f, X(-40)), (0.5f, X(40) + Z(-25 * x)), (0.6f, X(5)),
                (0.75f, X(30) + Z(-30 * x)), (1, X(25) + Z(-30 * x))));
    }

    /// <summary>
    /// Bounced off and down on the nose, bent double over straight legs with the rump stuck up in the air, wobbling from side
    /// to side while the tail waggles; the arms hang limp, and the chin props the head up so that it looks ahead, dazed.
    /// </summary>
    private static Clip BottomUp(string state)
    {
        const float HeadUp = 82;
        float Wobble(float p) => Wave(p, 3) * Scalar.SmoothStep(0.5f, 0.6f, p) * (1 - 0.6f * Scalar.SmoothStep(0.7f, 1, p));
        var clip = Rebound(state, landing: 100, rest: 106)
            .Scale(Bones.Root, (0, Vector3.One), (Impact, new Vector3(1.3f, 1.15f, 0.5f)), (0.18f, new Vector3(0.9f, 1.12f, 1.05f)),
                (0.48f, Vector3.One), (0.53f, Squash(0.18f)), (0.64f, Squash(-0.06f)), (0.76f, Squash(0.05f)), (0.9f, Vector3.One))
            .Turn(Bones.Root, p => Z(8 * Wobble(p)))
            // The head tips back nearly as far as the body folds, so that the face looks out level under a hat's brim
            // instead of hiding behind it.
            .Turn(Bones.Head, p => X(-HeadUp * Scalar.SmoothStep(0.38f, 0.55f, p)) + Z(-12 * Wobble(p)) + Y(10 * Wave(p, 1.5f, 0.2f) * Scalar.SmoothStep(0.6f, 0.8f, p)))
            .Turn(Bones.Tail, p => X(-30 * Scalar.SmoothStep(0.3f, 0.55f, p)) + Y(35 * Wave(p, 6) * Scalar.SmoothStep(0.52f, 0.6f, p)))
            .Turn(Bones.Tail1, p => Y(25 * Wave(p, 6, 0.15f) * Scalar.SmoothStep(0.52f, 0.6f, p)))
            .Turn(Bones.Tail2, p => Y(30 * Wave(p, 6, 0.3f) * Scalar.SmoothStep(0.52f, 0.6f, p)))
            .Turn(Bones.Scarf, (0, Vector3.Zero), (0.2f, X(60)), (0.5f, X(-30)), (0.7f, X(-5)), (1, X(-10)));
        return clip.BothSides((clip, side, x) => clip
            .Turn(Bones.UpperArm(side), (0, Vector3.Zero), (Impact, X(-60) + Z(40 * x)), (0.18f, Z(140 * x)), (0.4f, Z(60 * x) + X(-40)),
                (0.5f, Z(30 * x) + X(-70)), (0.62f, Z(38 * x) + X(-60)), (1, Z(34 * x) + X(-64)))
            .Turn(Bones.Forearm(side), (0, Vector3.Zero), (0.4f, X(-20)), (1, X(-10)))
            // The legs stay straight and upright under the rump, as the body folds over them.
            .Turn(Bones.Thigh(side), (0, Vector3.Zero), (0.18f, X(-30) + Z(10 * x)), (0.4f, X(-60) + Z(10 * x)), (0.48f, X(-96) + Z(14 * x)),
                (0.6f, X(-102) + Z(16 * x)), (1, X(-100) + Z(15 * x)))
            .Turn(Bones.Calf(side), (0, Vector3.Zero), (0.18f, X(40)), (0.48f, X(10)), (0.6f, X(16)), (1, X(8)))
            .Turn(Bones.Ear(side), (0, Vector3.Zero), (Impact, X(50)), (0.2f, X(-40)), (0.5f, X(50) + Z(-20 * x)), (0.62f, X(20)),
                (0.78f, X(40) + Z(-25 * x)), (1, X(35) + Z(-25 * x))));
    }
}
