/*
 * Builds the pet's clips, with Pet choosing one by the name of the state. Every track goes to
 * PetBody, so tracks of the same kind add up on the one body, as when PetSwerve lays a tilt over
 * the lean from PetHop. A positive Squash flattens the body and a negative one stretches it.
 * Looping clips are made from waves and humps, while most of the clips that play once are keyed to
 * end at rest.
 */
using static LanternRun.Art.Cast.Moves;
using static LanternRun.Game.Gameplay.Pet;

namespace LanternRun.Art.Cast;

public static partial class CastClips
{
    /// <summary>The pet is one round body, so every clip moves, turns and squashes the whole of it.</summary>
    private const string PetBody = "";

    /// <summary>
    /// The case names are constants of the gameplay Pet class, so a renamed state follows by
    /// itself, but two constants with the same text would not compile here. A name that matches no
    /// case gets the last clip, a gentle breathing and looking about, so the pet has something to
    /// play for it.
    /// </summary>
    public static Clip Pet(string state) => state switch
    {
        runAnimation => PetHop(new Clip(state, 0.32f, loops: true), 0.35f, 8),
        toLeftAnimation => PetSwerve(state, toLeft: true),
        toRightAnimation => PetSwerve(state, toLeft: false),
        jumpAnimation => PetJump(state),
        immDownAnimation => PetDrop(state),
        slideAnimation => PetSlide(state),
        colliderAnimation => PetStagger(state),
        lost1Animation1 or lost2Animation or lost3Animation => PetFlattened(state),
        lost1Animation2 or lost4Animation => PetDizzy(state),
        DriveAnimation => new Clip(state, 0.6f, loops: true)
            .Move(PetBody, p => Up(0.04f * Wave(p, 2)))
            .Turn(PetBody, p => X(-8) + Z(4 * Wave(p))),
        FallAnimation => new Clip(state, 0.5f, loops: true)
            .Turn(PetBody, p => X(-20 + 10 * Wave(p, 2)) + Z(14 * Wave(p)))
            .Scale(PetBody, p => Squash(-0.1f + 0.06f * Wave(p, 2))),
        ParachuteAnimation => new Clip(state, 1.6f, loops: true)
            .Move(PetBody, p => Up(0.08f * Wave(p)))
            .Turn(PetBody, p => Z(8 * Wave(p, 1, 0.2f)) + X(4 * Wave(p, 2))),
        GlideLeftAnimation => PetTilt(state, 1),
        GlideRightAnimation => PetTilt(state, -1),
        "pest_gift_show" => PetShowOff(state),
        _ => new Clip(state, 1.8f, loops: true)
            .Scale(PetBody, p => Squash(0.04f * Wave(p, 2)))
            .Turn(PetBody, p => Y(10 * Wave(p)) + Z(3 * Wave(p, 2, 0.2f))),
    };

    /// <summary>Bouncing along: squashed at each touch-down, stretched in the air, leaning into the run.</summary>
    private static Clip PetHop(Clip clip, float height, float lean) => clip
        .Move(PetBody, p => Up(height * Hump(p)))
        .Scale(PetBody, p => Squash(0.18f * Footfall(p * 0.5f) - 0.1f * Hump(p)))
        .Turn(PetBody, p => X(lean + 6 * Wave(p)));

    /// <summary>
    /// A single, slightly higher hop than the running one, 0.4 against 0.35, with a tilt into the
    /// new lane added.
    /// </summary>
    private static Clip PetSwerve(string state, bool toLeft)
    {
        // Mirrors the sideways keys: the tilt of 20 degrees becomes -20 for a move to the right.
        float side = toLeft ? 1 : -1;
        // The clip lasts 0.32 seconds, as long as one running hop, and uses the same lean of 8.
        // The added keys end at zero, so only that lean is left when running resumes.
        return PetHop(new Clip(state, 0.32f), 0.4f, 8)
            .Turn(PetBody, (0, Vector3.Zero), (0.4f, Z(20 * side) + Y(-15 * side)), (0.8f, Z(-5 * side)), (1, Vector3.Zero));
    }

    /// <summary>A crouch, a stretched spring up with a forward flip at the top, and a squashed landing.</summary>
    private static Clip PetJump(string state) => new Clip(state, 0.7f)
        .Move(PetBody, (0, Vector3.Zero), (0.12f, Up(-0.05f)), (0.45f, Up(0.9f)), (0.85f, Up(0.1f)), (1, Vector3.Zero))
        .Scale(PetBody, (0, Vector3.One), (0.12f, Squash(0.3f)), (0.25f, Squash(-0.25f)), (0.5f, Vector3.One), (0.9f, Squash(0.2f)), (1, Vector3.One))
        .Turn(PetBody, (0, Vector3.Zero), (0.25f, Vector3.Zero), (0.7f, X(360)), (1, X(360)));

    /// <summary>
    /// Starts in mid-air, already stretched and tipped back, so its first keys are not the rest
    /// shape. It flattens on landing at phase 0.8, 0.28 seconds in, and is round again at the end.
    /// No track moves the body up or down.
    /// </summary>
    private static Clip PetDrop(string state) => new Clip(state, 0.35f)
        .Scale(PetBody, (0, Squash(-0.3f)), (0.6f, Squash(-0.2f)), (0.8f, Squash(0.35f)), (1, Vector3.One))
        .Turn(PetBody, (0, X(-15)), (1, Vector3.Zero));

    /// <summary>Tucked flat and skidding on its belly, then popping back up.</summary>
    private static Clip PetSlide(string state) => new Clip(state, 0.6f)
        .Scale(PetBody, (0, Vector3.One), (0.15f, Squash(0.45f)), (0.8f, Squash(0.42f)), (0.9f, Squash(-0.12f)), (1, Vector3.One))
        .Turn(PetBody, (0, Vector3.Zero), (0.15f, X(25)), (0.8f, X(20)), (1, Vector3.Zero));

    /// <summary>
    /// Rocks from side to side by 30, 18 and 6 degrees, dying away to rest. Dividing the phase by
    /// 0.5 fits the hop into the first half, so the last rocking happens after it.
    /// </summary>
    private static Clip PetStagger(string state) => new Clip(state, 0.55f)
        .Turn(PetBody, (0, Vector3.Zero), (0.15f, Z(-30)), (0.4f, Z(18)), (0.7f, Z(-6)), (1, Vector3.Zero))
        .Move(PetBody, p => Up(0.25f * Hump(p / 0.5f)));

    /// <summary>A smack: knocked flat as a pancake, then wobbling back into shape.</summary>
    private static Clip PetFlattened(string state) => new Clip(state, 1.2f)
        .Scale(PetBody, (0, Vector3.One), (0.08f, Squash(0.6f)), (0.6f, Squash(0.55f)), (0.75f, Squash(-0.15f)), (0.88f, Squash(0.08f)), (1, Vector3.One))
        .Turn(PetBody, (0, Vector3.Zero), (0.08f, X(-20)), (0.6f, X(-15)), (1, Vector3.Zero));

    /// <summary>
    /// Reels round in a loop. The waves run a whole number of times per loop, 1, 2 or 4, so the end
    /// meets the start; a fraction would show as a jerk.
    /// </summary>
    private static Clip PetDizzy(string state) => new Clip(state, 1.4f, loops: true)
        .Turn(PetBody, p => Z(12 * Wave(p, 2)) + X(8 * Swing(p, 2)) + Y(20 * Wave(p)))
        .Scale(PetBody, p => Squash(0.05f * Wave(p, 4)));

    /// <summary>
    /// Tips over to 18 degrees and settles at 6, not at zero, so the pet stays leaning while it
    /// glides. The side is 1 for left and -1 for right.
    /// </summary>
    private static Clip PetTilt(string state, float side) => new Clip(state, 0.5f)
        .Turn(PetBody, (0, Vector3.Zero), (0.4f, Z(18 * side)), (1, Z(6 * side)));

    /// <summary>Showing off a present: a hop, a full spin in the air and a proud stretch.</summary>
    private static Clip PetShowOff(string state) => new Clip(state, 1.2f)
        .Move(PetBody, (0, Vector3.Zero), (0.15f, Up(-0.04f)), (0.4f, Up(0.7f)), (0.65f, Vector3.Zero), (1, Vector3.Zero))
        .Turn(PetBody, (0, Vector3.Zero), (0.2f, Vector3.Zero), (0.6f, Y(360)), (1, Y(360)))
        .Scale(PetBody, (0, Vector3.One), (0.15f, Squash(0.25f)), (0.3f, Squash(-0.2f)), (0.65f, Squash(0.2f)), (0.8f, Squash(-0.08f)), (1, Vector3.One));
}
