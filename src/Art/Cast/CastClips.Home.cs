/*
 * Picks and builds the hero's clips for the home, the menus, the plane, the parachute, the
 * trampoline and, through Ride, the motorbike. HomeOrRide tests its cases from the top, so an
 * exact name has to stand above the wider test that would also catch it: hero_build3 nods instead
 * of hammering, and the three plane states named by constants come before the test for "flay". A
 * name that matches nothing gets Idle. Each builder starts a clip and lays turns, moves and scales
 * over it as functions of phase or as keyed phases from 0 to 1. Seated, DrumArms and Run supply
 * base poses that other builders add to.
 */
using static LanternRun.Art.Cast.Moves;
using static LanternRun.Game.Gameplay.PlayerController;

namespace LanternRun.Art.Cast;

public static partial class CastClips
{
    /// <summary>The states of the home, the menus, the motorbike and the air, by the words in their names.</summary>
    private static Clip HomeOrRide(string state) => state switch
    {
        _ when state.Contains("motor") => Ride(state),
        "hero_drive" => Seated(new Clip(state, 0.5f, loops: true)),
        ACTION_HERO_FLAY_LEFT => Bank(state, toLeft: true),
        ACTION_HERO_FLAY_RIGHT => Bank(state, toLeft: false),
        ACTION_HERO_FLAY_FALL => Tumble(state),
        _ when state.Contains("flay") || state.Contains("parachute") => Hang(state),
        "hero_win" => Cheer(state),
        "hero_select" => Twirl(state),
        "hero_determine" or "hero_build3" => Nod(state),
        _ when state.StartsWith("hero_giftshow", StringComparison.Ordinal) => Present(state),
        _ when state.StartsWith("hero_build", StringComparison.Ordinal) || state == "hero_flaunt_build" => Hammer(state),
        _ when state.StartsWith("hero_home_drum", StringComparison.Ordinal) => Drum(state, state[^1] - '0'),
        _ when state.StartsWith("hero_home_jumpbad", StringComparison.Ordinal) => Bounce(state, state[^1] - '0'),
        "hero_free1" => Stretch(state),
        "hero_free2" => LookAround(state),
        "hero_free3" => ChaseTail(state),
        _ => Idle(state),
    };

    /// <summary>Standing at ease: breathing, a tilt of the head, a sway of the tail and a flick of one ear.</summary>
    private static Clip Idle(string state) => new Clip(state, 2.4f, loops: true)
        .Move(Bones.Root, p => Up(0.02f * Moves.Wave(p, 2)))
        .Scale(Bones.Chest, p => Squash(-0.025f * Moves.Wave(p, 2)))
        .Turn(Bones.Head, p => Z(5 * Moves.Wave(p, 1, 0.1f)) + X(3 * Moves.Wave(p, 2, 0.2f)))
        .Turn(Bones.Tail, p => X(4) + Y(12 * Moves.Wave(p, 1, 0.15f)))
        .Turn(Bones.Tail1, p => Y(14 * Moves.Wave(p, 1, 0.25f)))
        .Turn(Bones.Tail2, p => Y(18 * Moves.Wave(p, 1, 0.35f)))
        .Turn(Bones.Scarf, p => X(-35 + 4 * Moves.Wave(p, 1, 0.2f)))
        .Turn(Bones.Scarf1, p => X(-20 + 5 * Moves.Wave(p, 1, 0.3f)))
        .Turn("Bip001 L Ear", (0, Vector3.Zero), (0.6f, Vector3.Zero), (0.64f, Z(18)), (0.68f, Z(-6)), (0.74f, Vector3.Zero), (1, Vector3.Zero))
        .BothSides((clip, side, x) => clip
            .Turn(Bones.UpperArm(side), p => Z(-6 * x) + X(4 * Moves.Wave(p, 1, x < 0 ? 0 : 0.5f)))
            .Turn(Bones.Forearm(side), _ => X(-12)));

    /// <summary>Sitting down in the plane's cockpit, leaning on its rim.</summary>
    private static Clip Seated(Clip clip) => clip
        .Move(Bones.Root, p => Up(-0.3f + 0.04f * Moves.Wave(p, 2)))
        .Turn(Bones.Root, _ => X(16))
        .Turn(Bones.Head, _ => X(-12))
        .Trailing(0.5f, 1)
        .BothSides((clip, side, x) => clip
            .Turn(Bones.Thigh(side), _ => X(-80) + Y(-10 * x))
            .Turn(Bones.Calf(side), _ => X(85))
            .Turn(Bones.UpperArm(side), _ => X(-65) + Z(-15 * x))
            .Turn(Bones.Forearm(side), _ => X(-25)));

    /// <summary>Banking the plane over to the next lane: a lean into the turn with an overshoot, looking where it goes.</summary>
    private static Clip Bank(string state, bool toLeft)
    {
        // One set of keys serves both directions, because each sideways angle is multiplied by
        // this sign. The spine key of 24 degrees, for example, becomes 24 for a left turn and -24
        // for a right one.
        float side = toLeft ? 1 : -1;
        // The keyed turns are added to the pose from Seated, so a key of zero means the plain
        // sitting pose and not an upright one. To the left the spine first leans 4 degrees the
        // wrong way, swings to 24 at phase 0.45, passes back through to -6 at 0.8 and ends at
        // zero, ready for the steady seated clip to take over. The head reaches its turn at 0.35,
        // before the spine is fully over, so the look leads the lean.
        return Seated(new Clip(state, 0.42f))
            .Turn(Bones.Spine, (0, Vector3.Zero), (0.15f, Z(-4 * side)), (0.45f, Z(24 * side)), (0.8f, Z(-6 * side)), (1, Vector3.Zero))
            .Turn(Bones.Head, (0, Vector3.Zero), (0.35f, Y(-22 * side) + Z(-8 * side)), (1, Vector3.Zero));
    }

    /// <summary>The plane gone, a startled tumble in the open air, arms and legs windmilling, before the parachute opens.</summary>
    private static Clip Tumble(string state) => new Clip(state, 0.8f)
        .Turn(Bones.Root, (0, Vector3.Zero), (0.3f, X(-25) + Z(10)), (0.6f, X(-15) + Z(-12)), (1, X(-5)))
        .Move(Bones.Root, (0, Vector3.Zero), (0.2f, Up(0.25f)), (1, Vector3.Zero))
        .Scale(Bones.Root, (0, Squash(-0.12f)), (0.3f, Squash(0.06f)), (0.6f, Squash(-0.05f)), (1, Vector3.One))
        .Turn(Bones.Head, (0, X(-25)), (0.5f, X(-10) + Z(10)), (1, X(-15)))
        .Trailing(1, -1)
        .BothSides((clip, side, x) => clip
            .Turn(Bones.UpperArm(side), p => Z(120 * x + 30 * x * Moves.Wave(p, 3, x < 0 ? 0 : 0.5f)) + X(40 * Moves.Swing(p, 3)))
            .Turn(Bones.Forearm(side), p => X(-30 - 20 * Moves.Wave(p, 3, 0.2f)))
            .Turn(Bones.Thigh(side), p => X(-35 * Moves.Wave(p, 2.5f, x < 0 ? 0 : 0.5f)) + Z(15 * x))
            .Turn(Bones.Calf(side), p => X(45 + 25 * Moves.Wave(p, 2.5f, x < 0 ? 0.1f : 0.6f))));

    /// <summary>Hanging from the lines above, legs swinging.</summary>
    private static Clip Hang(string state) => new Clip(state, 1.2f, loops: true)
        .Turn(Bones.Root, p => X(4 * Moves.Wave(p)) + Z(state.EndsWith("_l", StringComparison.Ordinal) || state.EndsWith("left", StringComparison.Ordinal) ? 14 : state.EndsWith("_r", StringComparison.Ordinal) || state.EndsWith("right", StringComparison.Ordinal) ? -14 : 0))
        .Turn(Bones.Head, _ => X(-15))
        .Turn(Bones.Scarf, p => X(30 + 10 * Moves.Wave(p, 2)))
        .Turn(Bones.Tail, p => X(-20 + 8 * Moves.Wave(p, 1, 0.2f)))
        .BothSides((clip, side, x) => clip
            .Turn(Bones.UpperArm(side), _ => Z(-165 * x))
            .Turn(Bones.Thigh(side), p => X(-20 * Moves.Wave(p, 1, x < 0 ? 0 : 0.5f)))
            .Turn(Bones.Calf(side), p => X(25 + 15 * Moves.Wave(p, 1, x < 0 ? 0.1f : 0.6f))));

    /// <summary>
    /// A jump for joy on every loop, with the arms thrown up and mirrored by x. Thighs and calves
    /// follow the same hump as the lift, so the knees fold as the body rises and straighten as it
    /// comes down. The squash runs on p * 1.4, which reaches 1 at about phase 0.71, so the body
    /// changes shape ahead of the jump. Its amount goes from 0.12 - 0.05 = 0.07, squashed, where
    /// the hump is 0, to -0.05, stretched, where the hump is 1.
    /// </summary>
    private static Clip Cheer(string state) => new Clip(state, 0.7f, loops: true)
        .Move(Bones.Root, p => Up(0.5f * Hump(p)))
        .Scale(Bones.Root, p => Squash(0.12f * (1 - Hump(p * 1.4f)) - 0.05f))
        .Trailing(1, 0)
        .BothSides((clip, side, x) => clip
            .Turn(Bones.UpperArm(side), p => Z(-150 * x + 15 * x * Moves.Wave(p, 2)))
            .Turn(Bones.Thigh(side), p => X(-30 * Hump(p)))
            .Turn(Bones.Calf(side), p => X(50 * Hump(p))));

    /// <summary>
    /// A spin on the spot during a small hop. The body winds up 25 degrees the other way, turns on
    /// to 380 by phase 0.75 and settles back 20 degrees to 360. The last key has to stay a full
    /// turn: it faces the same way as zero, while a key of zero there would make the hero unwind
    /// the whole spin. The arms open to 80 degrees on the way and close again by the end.
    /// </summary>
    private static Clip Twirl(string state) => new Clip(state, 0.8f)
        .Move(Bones.Root, p => Up(0.3f * Hump(p)))
        .Turn(Bones.Root, (0, Vector3.Zero), (0.15f, Y(-25)), (0.75f, Y(380)), (1, Y(360)))
        .BothSides((clip, side, x) => clip.Turn(Bones.UpperArm(side), (0, Vector3.Zero), (0.45f, Z(-80 * x)), (1, Vector3.Zero)));

    /// <summary>
    /// A firm nod with a pull of the right fist, shared by hero_determine and hero_build3. The head
    /// tips back 12 degrees before it drops to 22 at phase 0.45, where the body's squash peaks too,
    /// so the whole figure gives weight to the nod. Between 0.3 and 0.55 the upper arm comes down
    /// from 120 to 90 degrees while the forearm folds from 60 to 100, which draws the hand in. The
    /// right arm is named outright because the left one stays at rest.
    /// </summary>
    private static Clip Nod(string state) => new Clip(state, 0.7f)
        .Turn(Bones.Head, (0, Vector3.Zero), (0.2f, X(-12)), (0.45f, X(22)), (0.7f, X(-4)), (1, Vector3.Zero))
        .Turn("Bip001 R UpperArm", (0, Vector3.Zero), (0.3f, X(-120)), (0.55f, X(-90)), (1, Vector3.Zero))
        .Turn("Bip001 R Forearm", (0, Vector3.Zero), (0.3f, X(-60)), (0.55f, X(-100)), (1, Vector3.Zero))
        .Scale(Bones.Root, (0, Vector3.One), (0.45f, Squash(0.08f)), (0.7f, Squash(-0.04f)), (1, Vector3.One));

    /// <summary>
    /// Holding a gift aloft, for every state whose name starts with hero_giftshow. The body dips at
    /// phase 0.2 while the arms swing back, and both go up together by 0.45. The body is down again
    /// at 0.7, but the arms stay raised until 0.85, so the gift is still shown after the landing.
    /// The two zero keys at 0.7 and 1 keep the body still meanwhile.
    /// </summary>
    private static Clip Present(string state) => new Clip(state, 1.2f)
        .Move(Bones.Root, (0, Vector3.Zero), (0.2f, Up(-0.15f)), (0.45f, Up(0.3f)), (0.7f, Vector3.Zero), (1, Vector3.Zero))
        .BothSides((clip, side, x) => clip
            .Turn(Bones.UpperArm(side), (0, Vector3.Zero), (0.2f, X(20)), (0.45f, X(-160) + Z(-20 * x)), (0.85f, X(-150)), (1, Vector3.Zero)))
        .Trailing(0.6f, 0);

    /// <summary>
    /// Hammer blows with the right arm, one for each loop. The first and last keys of each track
    /// are equal, so the loop closes without a jump; change one and the other must follow. The arm
    /// goes up 130 degrees in 0.28 seconds and comes down 150 degrees in 0.16, from phase 0.35 to
    /// 0.55, which gives the blow its snap. The forward lean and the squash peak at 0.55 with the
    /// hit, and the key at 0.62 is the small rebound.
    /// </summary>
    private static Clip Hammer(string state) => new Clip(state, 0.8f, loops: true)
        .Turn("Bip001 R UpperArm", (0, X(-40)), (0.35f, X(-170)), (0.55f, X(-20)), (0.62f, X(-30)), (1, X(-40)))
        .Turn("Bip001 R Forearm", (0, X(-20)), (0.35f, X(-50)), (0.55f, X(-5)), (1, X(-20)))
        .Turn(Bones.Root, (0, Vector3.Zero), (0.35f, X(-6)), (0.55f, X(10)), (1, Vector3.Zero))
        .Scale(Bones.Root, (0, Vector3.One), (0.55f, Squash(0.06f)), (0.7f, Vector3.One), (1, Vector3.One));

    /// <summary>
    /// 0 stands ready with the sticks up, nodding to the beat; 1 to 5 strike, the pads on the hero's left with the left
    /// arm, on the right with the right, the middle ones with both.
    /// </summary>
    private static Clip Drum(string state, int pad) => pad switch
    {
        0 => DrumPose(new Clip(state, 1, loops: true), _ => X(-70), _ => X(-40))
            .Turn(Bones.Head, p => X(6 * MathF.Abs(MathF.Sin(p * MathF.Tau)))).Move(Bones.Root, p => Up(-0.03f * MathF.Abs(MathF.Sin(p * MathF.Tau)))),
        _ => DrumArms(new Clip(state, 0.3f), side => Strikes(pad, side) ? Through((0, X(-70)), (0.3f, X(-86)), (0.55f, X(-48)), (1, X(-70))) : _ => X(-70),
                side => Strikes(pad, side) ? Through((0, X(-40)), (0.3f, X(-62)), (0.55f, X(-18)), (1, X(-40))) : _ => X(-40))
            .Turn(Bones.Root, (0, Vector3.Zero), (0.45f, X(5)), (1, Vector3.Zero))
            .Turn(Bones.Head, (0, Vector3.Zero), (0.45f, X(8) + Y(pad == 3 ? 0 : pad < 3 ? -12 : 12)), (1, Vector3.Zero)),
    };

    /// <summary>Pads 1 and 2 lie on the hero's left, 4 on the right; 3 and the bass drum take both arms.</summary>
    private static bool Strikes(int pad, string side) => pad is 3 or 5 || (pad < 3) == (side == Bones.Sides[0].Prefix);

    /// <summary>
    /// Gives both arms the same motion by ignoring the side, and goes through DrumArms so that the
    /// right hand keeps its turned grip. Drum calls it for pad 0 with steady angles of -70 and -40.
    /// A strike starts and ends on those same angles, so the arms do not jump between waiting and
    /// striking.
    /// </summary>
    private static Clip DrumPose(Clip clip, Func<float, Vector3> upperArm, Func<float, Vector3> forearm) =>
        DrumArms(clip, _ => upperArm, _ => forearm);

    /// <summary>
    /// The arms reach forward to the kit. The right hand is turned over in the grip: both drumsticks are one model, which
    /// the room turns differently in each hand, and this brings the right one to point at the drums as the left one does.
    /// </summary>
    private static Clip DrumArms(Clip clip, Func<string, Func<float, Vector3>> upperArm, Func<string, Func<float, Vector3>> forearm) =>
        clip.BothSides((clip, side, x) => clip.Turn(Bones.UpperArm(side), upperArm(side)).Turn(Bones.Forearm(side), forearm(side))
            .Turn(Bones.Hand(side), _ => x > 0 ? new Vector3(34.93f, -107.72f, -179.54f) : Vector3.Zero));

    /// <summary>
    /// Turns keys into a function of phase. Turn accepts keys directly, but DrumArms asks for one
    /// function per side, so a striking arm's keys must be converted before they can stand beside
    /// the steady angle of an arm that rests.
    /// </summary>
    private static Func<float, Vector3> Through(params (float Phase, Vector3 Degrees)[] keys) => Clip.Through(keys);

    /// <summary>On the trampoline: 1 landed, 2 rising, 3 falling, 9 fallen flat; 4, 6, 7 and 8 are tricks.</summary>
    private static Clip Bounce(string state, int pose) => pose switch
    {
        1 => new Clip(state, 0.3f).Scale(Bones.Root, (0, Vector3.One), (0.4f, Squash(0.25f)), (1, Vector3.One)),
        2 => new Clip(state, 0.5f).Scale(Bones.Root, (0, Squash(-0.15f)), (1, Vector3.One))
            .BothSides((clip, side, x) => clip.Turn(Bones.UpperArm(side), _ => Z(-160 * x))),
        3 => new Clip(state, 0.5f).BothSides((clip, side, x) => clip.Turn(Bones.UpperArm(side), _ => Z(-90 * x)).Turn(Bones.Ear(side), _ => X(-25))),
        // Fallen on its back, curled up with the chin on the chest and the tail tucked up, as the crash on the road lies.
        9 => new Clip(state, 0.6f).Turn(Bones.Root, (0, Vector3.Zero), (0.5f, X(-74)), (1, X(-72))).Move(Bones.Root, (0, Vector3.Zero), (1, Up(-0.45f)))
            .Turn(Bones.Spine, (0, Vector3.Zero), (0.6f, X(14))).Turn(Bones.Chest, (0, Vector3.Zero), (0.6f, X(30)))
            .Turn(Bones.Head, (0, Vector3.Zero), (0.6f, X(40))).Turn(Bones.Tail, (0, Vector3.Zero), (0.5f, X(100))),
        4 => new Clip(state, 0.8f).Turn(Bones.Root, (0, Vector3.Zero), (0.85f, X(370)), (1, X(360))),
        6 => new Clip(state, 0.8f).Turn(Bones.Root, (0, Vector3.Zero), (0.85f, Y(730)), (1, Y(720))),
        7 => new Clip(state, 0.8f).BothSides((clip, side, x) => clip.Turn(Bones.UpperArm(side), p => Z(-120 * x * Hump(p))).Turn(Bones.Thigh(side), p => Z(-40 * x * Hump(p)))),
        _ => new Clip(state, 0.8f).Turn(Bones.Root, (0, Vector3.Zero), (0.85f, Z(370)), (1, Z(360)))
            .BothSides((clip, side, x) => clip.Turn(Bones.Thigh(side), p => X(-90 * Hump(p))).Turn(Bones.Calf(side), p => X(110 * Hump(p)))),
    };

    /// <summary>
    /// A long stretch: a slight crouch, then body, arms and head all reach their furthest at phase
    /// 0.45, about one second in. The arms and head hold there until 0.75 with only a few degrees
    /// of sag, so the stretch looks alive and not frozen. A small squash at 0.85 lets the weight
    /// down before the body returns to rest.
    /// </summary>
    private static Clip Stretch(string state) => new Clip(state, 2.2f)
        .Scale(Bones.Root, (0, Vector3.One), (0.2f, Squash(0.06f)), (0.45f, Squash(-0.1f)), (0.7f, Squash(-0.08f)), (0.85f, Squash(0.03f)), (1, Vector3.One))
        .Turn(Bones.Head, (0, Vector3.Zero), (0.45f, X(-25)), (0.75f, X(-20)), (1, Vector3.Zero))
        .BothSides((clip, side, x) => clip.Turn(Bones.UpperArm(side), (0, Vector3.Zero), (0.45f, Z(-170 * x)), (0.75f, Z(-165 * x)), (1, Vector3.Zero)));

    /// <summary>
    /// A look to the left and then to the right. The head drifts back 5 degrees while it dwells on
    /// each side, and crosses 75 degrees between phases 0.45 and 0.65. The chest has no such dwell:
    /// it starts back at 0.2 and turns slowly, so it is already moving when the head swings over.
    /// The tail goes the opposite way, a little later, as a counterweight.
    /// </summary>
    private static Clip LookAround(string state) => new Clip(state, 2.4f)
        .Turn(Bones.Head, (0, Vector3.Zero), (0.2f, Y(-40)), (0.45f, Y(-35)), (0.65f, Y(40)), (0.85f, Y(35)), (1, Vector3.Zero))
        .Turn(Bones.Chest, (0, Vector3.Zero), (0.2f, Y(-12)), (0.65f, Y(12)), (1, Vector3.Zero))
        .Turn(Bones.Tail, (0, Vector3.Zero), (0.3f, Y(25)), (0.75f, Y(-25)), (1, Vector3.Zero));

    /// <summary>
    /// Running in a circle after its own tail: the steps come from Run, played once, and the root's
    /// turn is added to them. The spin goes 10 degrees past a full turn and settles at -360, so the
    /// hero ends facing as it began. Head and tail are held to the side for the whole clip, the
    /// head turned the same way as the spin.
    /// </summary>
    private static Clip ChaseTail(string state) => Run(state, 1.6f, 0.5f, 6, loops: false)
        .Turn(Bones.Root, (0, Vector3.Zero), (0.9f, Y(-370)), (1, Y(-360)))
        .Turn(Bones.Head, _ => Y(-35))
        .Turn(Bones.Tail, _ => Y(-30));
}
