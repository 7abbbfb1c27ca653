using static LanternRun.Art.Cast.Moves;
using static LanternRun.Game.Gameplay.PlayerController;

namespace LanternRun.Art.Cast;

public static partial class CastClips
{
    /// <summary>How far the rider's hips rise from standing to sitting on the motorbike's seat.</summary>
    private const float SaddleLift = 0.5f;

    /// <summary>The motorbike's states. The bike itself stays level on the track; only the rider moves on it.</summary>
    private static Clip Ride(string state) => state switch
    {
        motorRun => Saddle(new Clip(state, 0.5f, loops: true), 1),
        motorLeft => RideLean(state, toLeft: true),
        motorRight => RideLean(state, toLeft: false),
        motorJump => RideHop(state, RideTrick.None),
        motorJump01 => RideHop(state, RideTrick.Wave),
        motorJump02 => RideHop(state, RideTrick.Superman),
        motorJump03 => RideHop(state, RideTrick.ArmsUp),
        motorShovel => RideDuck(state, 0.6f, 0.4f),
        motorDown => RideDuck(state, 0.35f, 0.25f),
        motorStaggerL => RideWobble(state, toLeft: true),
        _ => RideWobble(state, toLeft: false),
    };

    /// <summary>Sitting astride, knees out round the bike, leaning into the handlebars, with tail and scarf in the wind.</summary>
    private static Clip Saddle(Clip clip, float bounce) => clip
        .Move(Bones.Root, p => Up(SaddleLift + 0.04f * bounce * Wave(p, 2)))
        .Turn(Bones.Spine, p => X(14 + 2 * bounce * Wave(p, 2, 0.1f)))
        .Turn(Bones.Head, p => X(-14 + 3 * bounce * Wave(p, 2, 0.2f)))
        .Trailing(0.4f * bounce, 1.2f)
        .BothSides((clip, side, x) => clip
            .Turn(Bones.Thigh(side), _ => X(-78) + Z(22 * x))
            .Turn(Bones.Calf(side), _ => X(80) + Z(-16 * x))
            .Turn(Bones.Foot(side), _ => X(-10))
            .Turn(Bones.UpperArm(side), _ => X(-62) + Z(-8 * x))
            .Turn(Bones.Forearm(side), _ => X(-22)));

    /// <summary>Leaning hard into the turn with an overshoot, looking where the bike goes.</summary>
    private static Clip RideLean(string state, bool toLeft)
    {
        float side = toLeft ? 1 : -1;
        return Saddle(new Clip(state, 0.42f), 0.5f)
            .Turn(Bones.Root, (0, Vector3.Zero), (0.15f, Z(-4 * side)), (0.45f, Z(20 * side)), (0.8f, Z(-5 * side)), (1, Vector3.Zero))
            .Turn(Bones.Head, (0, Vector3.Zero), (0.35f, Y(-20 * side)), (1, Vector3.Zero))
            .Turn(Bones.Tail, (0, Vector3.Zero), (0.5f, Y(-26 * side)), (0.85f, Y(8 * side)), (1, Vector3.Zero))
            .Turn(Bones.Scarf, (0, Vector3.Zero), (0.55f, Y(-28 * side)), (1, Vector3.Zero));
    }

    private enum RideTrick { None, Wave, Superman, ArmsUp }

    /// <summary>
    /// The bike jumps by itself; the rider crouches into it, rises off the seat at the top (showing off a trick) and sinks
    /// back with a squash. It ends in the riding pose, which it holds until the bike lands.
    /// </summary>
    private static Clip RideHop(string state, RideTrick trick)
    {
        var clip = Saddle(new Clip(state, 0.8f), 0)
            .Move(Bones.Root, (0, Vector3.Zero), (0.12f, Up(-0.18f)), (0.32f, Up(0.32f)), (0.62f, Up(0.38f)), (0.85f, Up(-0.08f)), (1, Vector3.Zero))
            .Scale(Bones.Root, (0, Vector3.One), (0.12f, Squash(0.16f)), (0.32f, Squash(-0.12f)), (0.85f, Squash(0.1f)), (1, Vector3.One))
            .Turn(Bones.Tail, (0, Vector3.Zero), (0.2f, X(25)), (0.45f, X(-30)), (0.9f, X(15)), (1, Vector3.Zero))
            .Turn(Bones.Scarf, (0, Vector3.Zero), (0.25f, X(-20)), (0.55f, X(30)), (1, Vector3.Zero));
        return trick switch
        {
            // One hand off the bars to wave at the crowd.
            RideTrick.Wave => clip
                .Turn(Bones.UpperArm("Bip001 R "), p => (X(62) + Z(150)) * Hump((p - 0.2f) / 0.65f))
                .Turn(Bones.Forearm("Bip001 R "), p => Z(35 * Wave(p, 3)) * Hump((p - 0.2f) / 0.65f)),

            // Hands on the bars, body and legs flung out straight behind.
            RideTrick.Superman => clip
                .Turn(Bones.Spine, p => X(45) * Hump((p - 0.15f) / 0.7f))
                .BothSides((clip, side, x) => clip
                    .Turn(Bones.Thigh(side), p => (X(150) + Z(-14 * x)) * Hump((p - 0.2f) / 0.6f))
                    .Turn(Bones.Calf(side), p => X(-70) * Hump((p - 0.2f) / 0.6f))),

            // Standing on the pegs, both arms flung up in triumph.
            RideTrick.ArmsUp => clip
                .Turn(Bones.Spine, p => X(-18) * Hump((p - 0.2f) / 0.65f))
                .BothSides((clip, side, x) => clip
                    .Turn(Bones.UpperArm(side), p => (X(62) + Z(150 * x)) * Hump((p - 0.2f) / 0.65f))
                    .Turn(Bones.Thigh(side), p => X(45) * Hump((p - 0.2f) / 0.65f))
                    .Turn(Bones.Calf(side), p => X(-45) * Hump((p - 0.2f) / 0.65f))),
            _ => clip,
        };
    }

    /// <summary>Flat along the bike, chin on the bars, tail tucked: under the bar, then back up with a little overshoot.</summary>
    private static Clip RideDuck(string state, float seconds, float low) => Saddle(new Clip(state, seconds), 0)
        .Move(Bones.Root, (0, Vector3.Zero), (0.25f, Up(-low)), (0.75f, Up(-low)), (0.9f, Up(0.05f)), (1, Vector3.Zero))
        .Turn(Bones.Spine, (0, Vector3.Zero), (0.25f, X(40)), (0.75f, X(40)), (0.9f, X(-5)), (1, Vector3.Zero))
        .Turn(Bones.Head, (0, Vector3.Zero), (0.25f, X(-30)), (0.75f, X(-30)), (1, Vector3.Zero))
        .Turn(Bones.Tail, (0, Vector3.Zero), (0.3f, X(20)), (0.8f, X(20)), (1, Vector3.Zero))
        .BothSides((clip, side, x) => clip.Turn(Bones.Ear(side), (0, Vector3.Zero), (0.3f, X(-35)), (0.8f, X(-35)), (1, Vector3.Zero)));

    /// <summary>Knocked sideways on the bike: the rider sways out, a leg kicks out for balance, and the rider rights again.</summary>
    private static Clip RideWobble(string state, bool toLeft)
    {
        float side = toLeft ? 1 : -1;
        string leg = toLeft ? "Bip001 R " : "Bip001 L ";
        return Saddle(new Clip(state, 0.6f), 0.5f)
            .Turn(Bones.Root, (0, Vector3.Zero), (0.15f, Z(-22 * side)), (0.4f, Z(12 * side)), (0.65f, Z(-5 * side)), (1, Vector3.Zero))
            .Turn(Bones.Head, (0, Vector3.Zero), (0.2f, Z(18 * side)), (0.5f, Z(-8 * side)), (1, Vector3.Zero))
            .Turn(Bones.Thigh(leg), p => Z(35 * side) * Hump(p / 0.7f))
            .Turn(Bones.UpperArm(leg), p => Z(60 * side) * Hump(p / 0.6f));
    }
}
