/*
 * Builds the ball at the runner's foot and the clips that move it. Build puts the ball, its
 * animator, the flames, which start switched off, and the FootBall component under one root. The
 * clips find the ball by the name in Part and give offsets from AtFoot, so zero means its resting
 * place. FootBall's constants name the clips other than the dribble, and its FOLLOW_RUN flag
 * switches between rest and dribble.
 */
using LanternRun.Art.Effects;
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Props;

/// <summary>The football, dribbled beside the runner's right foot, where the camera can see it.</summary>
public static class FootballModel
{
    private const float Radius = 0.55f;
    private const string Part = "Ball";
    private const string Dribble = "Dribble";

    private static readonly Vector3 AtFoot = new(1.15f, Radius, 1.1f);

    private static readonly Mesh Leather = Model(() =>
    {
        const float golden = 1.618f;
        var patch = Cone(Radius * 0.36f, Radius * 0.06f, Radius * 0.15f, sides: 5).At(0, Radius * 0.95f, 0).Turned(90, 0, 0).Painted(0x33304A);
        var patches = Many(12, corner =>
        {
            // These are the twelve corners of an icosahedron, where a football has its dark
            // pentagons. The index picks two signs and one of three planes: corner 5 gives a = 1,
            // b = -1.618 and so (1, -1.618, 0).
            var (a, b) = (corner % 2 * 2 - 1, (corner / 2 % 2 * 2 - 1) * golden);
            return patch.Facing((corner / 4) switch { 0 => new Vector3(0, a, b), 1 => new Vector3(a, b, 0), _ => new Vector3(b, 0, a) });
        });
        return (Ball(Radius, 16) + patches).Glossy(0.5f);
    });

    private static readonly AnimatorGraph Graph = BuildGraph();

    public static void Build(SceneObject root)
    {
        root.AddModel(Part, Leather, AtFoot);
        root.Add(new Animator(Graph));

        // At x = 0, where the shot ends, and not under the ball itself, so the clips leave it in
        // place.
        var flames = root.AddChild("ball1", new Vector3(0, Radius, AtFoot.Z));
        flames.Emit(
            Sprays.Wave(Inks.Bang, Hues.Cream, 3.5f, 0.15f),
            Sprays.Jet(Inks.Puff, Hues.Gold, 90, 1.5f, 4, 0.2f) with { EndColor = Color.Hex(0xFF4A1E), Radius = 0.6f });
        flames.Add(new Trail { StartWidth = 1.1f, Lifetime = 0.25f, StartColor = Hues.Gold[0], EndColor = Color.Hex(0xFF4A1E, 0) });
        flames.SetActive(false);

        // Far faster than the runner, who must not reach the goal before the ball does.
        root.Add(new FootBall { speed = 85, ballRadius = 1.5f, elevation = 9 });
    }

    private static AnimatorGraph BuildGraph()
    {
        var dribble = Rolling(Dribble, 0.55f, turns: 2, loops: true)
            .Move(Part, phase => new Vector3(0, 0.3f * Motions.Bounce(phase, 2), 1.3f * Motions.Bounce(phase)));
        // The cube brings the ball in late: 0.14 across at half time, the full 1.15 at the end.
        var shot = Rolling(FootBall.TO_SHOOT, 0.75f, turns: 2)
            .Move(Part, phase => new Vector3(-AtFoot.X * phase * phase * phase, 2.6f * Motions.Bounce(phase * 0.999f), 0));
        Clip[] jumps =
        [
            Rolling(FootBall.STAND_JUMP, 0.7f, turns: 1).Move(Part, phase => new Vector3(0, 1.2f, 0) * Motions.Bounce(phase)),
            Rolling(FootBall.BACK_JUMP, 0.7f, turns: -2).Move(Part, phase => new Vector3(0, 3 * Motions.Bounce(phase), -2 * Motions.Sway(phase))),
            Rolling(FootBall.ROLL_JUMP, 0.7f, turns: 3)
                .Move(Part, phase => new Vector3(-2.4f * Motions.Bounce(phase), 1 * Motions.Bounce(phase), 1.4f * Motions.Sway(phase))),
        ];

        var rest = new Clip(FootBall.IDLE, 1).Move(Part, _ => Vector3.Zero);
        var graph = new AnimatorGraph([rest, dribble, shot, .. jumps]) { StartState = rest.Name }
            .When(rest.Name, Dribble, Condition.Bool(FootBall.FOLLOW_RUN))
            .When(Dribble, rest.Name, Condition.Bool(FootBall.FOLLOW_RUN, false));
        // If FOLLOW_RUN is false when a jump ends, the dribble passes straight on to rest.
        foreach (var jump in jumps)
            graph.After(jump.Name, Dribble);
        return graph;
    }

    /// <summary>
    /// Whole turns end at the angle they began with, so the looping dribble shows no jerk.
    /// </summary>
    private static Clip Rolling(string name, float seconds, int turns, bool loops = false) =>
        new Clip(name, seconds, loops).Turn(Part, phase => new Vector3(360 * turns * phase, 0, 0));
}
