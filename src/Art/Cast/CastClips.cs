using static LanternRun.Game.Gameplay.PlayerController;

namespace LanternRun.Art.Cast;

/// <summary>
/// The clip of each state of the roles' and the pet's animators, on the shared skeleton. Angles are in degrees about a
/// joint's own axes: +x tips its top forward and swings a hanging limb back, +z tips it to the figure's left and swings a
/// hanging limb to the right, +y turns it toward the right.
/// </summary>
public static partial class CastClips
{
    private const float RunSeconds = 0.56f;

    public static Clip Hero(string state) => Planted(state switch
    {
        ACTION_HERO_RUN => Run(state, RunSeconds, stride: 1, lean: 12),
        ACTION_HERO_MOVEL or ACTION_HERO_MOVER => Run(state, 1, stride: 0.45f, lean: 3),
        ACTION_HERO_MOVE_LEFT => LaneChange(state, toLeft: true),
        ACTION_HERO_MOVE_RIGHT => LaneChange(state, toLeft: false),
        ACTION_HERO_START => Start(state),
        ACTION_HERO_JUMP => Jump(new Clip(state, 0.8f)),
        ACTION_JUMP_LEFT => Jump(new Clip(state, 0.8f)).Turn(Bones.Root, (0, Vector3.Zero), (0.3f, Moves.Z(14)), (1, Moves.Z(4))),
        ACTION_JUMP_RIGHT => Jump(new Clip(state, 0.8f)).Turn(Bones.Root, (0, Vector3.Zero), (0.3f, Moves.Z(-14)), (1, Moves.Z(-4))),
        ACTION_HERO_JUMP_HELLO => Waving(Jump(new Clip(state, 0.8f)), "Bip001 R "),
        ACTION_HERO_JUMP_ROLL1 => Flip(state, Moves.X(360)),
        ACTION_HERO_JUMP_ROLL2 => Flip(state, Moves.Z(-360)),
        ACTION_HERO_JUMP_SETDOWN or ACTION_HERO_DOWN => Dive(state),
        "hero_setdown_slide" => Landing(state),
        ACTION_HERO_SHOVEL => Slide(state),
        "hero_flaunt" => Flaunt(state),
        "hero_shoot" => Kick(state),
        ACTION_HERO_STAGGER_L => Stagger(state, toLeft: true),
        ACTION_HERO_STAGGER_R => Stagger(state, toLeft: false),
        ACTION_HERO_TRIP => Trip(state),
        ACTION_HERO_LOSE1_01 => WallSplat(state),
        ACTION_HERO_LOSE1_02 => SatDazed(state),
        ACTION_HERO_LOSE2 => Smack(state),
        ACTION_HERO_LOSE3 => Splat(state),
        ACTION_HERO_LOSE4 => Teeter(state),
        "hero_cry" => Cry(state),
        _ => HomeOrRide(state),
    });

    /// <summary>Both sides of the body, each with the sign that turns its limbs outward.</summary>
    private static Clip BothSides(this Clip clip, Action<Clip, string, float> move)
    {
        foreach (var (side, x) in Bones.Sides)
            move(clip, side, x);
        return clip;
    }
}
