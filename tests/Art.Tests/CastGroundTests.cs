using LanternRun.Art.Cast;
using LanternRun.Art.Roles;
using LanternRun.Art.Stage;
using LanternRun.Art.Track;
using Xunit.Abstractions;
using static LanternRun.Game.Gameplay.PlayerController;

namespace LanternRun.Art.Tests;

/// <summary>
/// Every clip of every figure, sampled through its phase and skinned as the renderer skins it: no piece may sink into the
/// ground, which shows as a kite, a tail or a foot cut off at the road. The figure's origin is on the ground, except in a
/// jump, where the game lifts it along the jump's curve while the clip plays.
/// </summary>
public class CastGroundTests(ITestOutputHelper output) : EngineTest
{
    /// <summary>How far a piece may dip below the ground: a sole's bevel pressed flat, nothing that would show.</summary>
    private const float Hair = 0.02f;

    private const int Samples = 40;

    /// <summary>States that play well clear of the ground: in the plane, under the parachute, against the lens, high on the trampoline.</summary>
    private static readonly HashSet<string> Airborne =
    [
        ACTION_HERO_DRIVE_TAKEOFF, ACTION_HERO_FLAY_LEFT, ACTION_HERO_FLAY_RIGHT, ACTION_HERO_FLAY_FALL, ACTION_HERO_PARACHUTE,
        ACTION_HERO_PARACHUTE_LEFT, ACTION_HERO_PARACHUTE_RIGHT, ACTION_HERO_LOSE3,
        .. new[] { 2, 3, 4, 6, 7, 8 }.Select(pose => "hero_home_jumpbad" + pose),
    ];

    /// <summary>States that the game plays from the take-off of a jump, while it lifts the body along the jump's curve.</summary>
    private static readonly HashSet<string> Jumps =
    [
        ACTION_HERO_JUMP, ACTION_JUMP_LEFT, ACTION_JUMP_RIGHT, ACTION_HERO_JUMP_HELLO, ACTION_HERO_JUMP_ROLL1, ACTION_HERO_JUMP_ROLL2,
        EnemyController.ACTION_NAME_JUMP, EnemyController.ACTION_NAME_APPEAR,
    ];

    public static TheoryData<string> Figures => [.. RoleTemplates.RoleIds.Where(CastLooks.HasOwnLook).Select(id => id.ToString()), "rival"];

    [Theory]
    [MemberData(nameof(Figures))]
    public void No_piece_of_a_figure_sinks_into_the_ground_in_any_pose_of_any_clip_that_it_plays(string name)
    {
        var (rig, clips) = name == "rival"
            ? (Lang.Create(), RivalTemplate.Graph.States.Select(state => state.Clip))
            : (CastLooks.Figure(int.Parse(name)), new[] { HeroGraphs.RunnerFalling(CastLooks.FallOf(int.Parse(name))), HeroGraphs.Menu, HeroGraphs.Rider }.SelectMany(graph => graph.States.Select(state => state.Clip)));
        var figure = new SceneObject(name);
        var view = rig.Build(figure);
        var rest = Tree(figure.Transform).Select(at => (At: at, at.LocalPosition, at.LocalRotation, at.LocalScale)).ToArray();
        var vertices = view.Mesh!.Geometry.Vertices;

        var faults = new List<string>();
        int posed = 0;
        foreach (var clip in clips.DistinctBy(clip => clip.Name).Where(clip => !Airborne.Contains(clip.Name)))
        {
            var deepest = (Depth: 0f, Phase: 0f, Joint: "");
            var byJoint = new Dictionary<string, float>();
            for (int sample = 0; sample <= Samples; sample++)
            {
                float phase = sample / (float)Samples;
                foreach (var (at, position, rotation, scale) in rest)
                    (at.LocalPosition, at.LocalRotation, at.LocalScale) = (position, rotation, scale);
                clip.Pose(figure.Transform, phase);
                float ground = Jumps.Contains(clip.Name) ? -Lift(phase * clip.Seconds) : 0;
                var placements = view.Joints!.Select(joint => joint.LocalToWorld).ToArray();
                foreach (var vertex in vertices)
                {
                    float depth = ground - Vector3.Transform(vertex.Position, placements[vertex.Joint]).Y;
                    if (depth > Hair)
                        byJoint[rig.SkinnedJoints[vertex.Joint]] = MathF.Max(depth, byJoint.GetValueOrDefault(rig.SkinnedJoints[vertex.Joint]));
                    if (depth > deepest.Depth)
                        deepest = (depth, phase, rig.SkinnedJoints[vertex.Joint]);
                }

                posed++;
            }

            output.WriteLine($"{clip.Name}: {deepest.Depth:F3} m under at {deepest.Phase:F2} ({deepest.Joint}) [{string.Join(", ", byJoint.Select(joint => $"{joint.Key[7..]} {joint.Value:F2}"))}]");
            if (deepest.Depth > Hair)
                faults.Add($"{clip.Name} sinks {deepest.Depth:F2} m into the ground at {deepest.Phase:F2}, on {deepest.Joint}");
        }

        figure.Destroy();
        Assert.True(posed > 4 * Samples, $"Only {posed} poses were looked at.");
        Assert.True(faults.Count == 0, $"{name}:\n{string.Join('\n', faults)}");
    }

    private static IEnumerable<Transform> Tree(Transform at) => at.Children.SelectMany(Tree).Prepend(at);

    /// <summary>How high the game has lifted a jumping body after that many seconds: its speed along the jump's curve, summed, until it lands.</summary>
    private static float Lift(float seconds)
    {
        const float step = 1 / 240f;
        float height = 0;
        for (float t = 0; t < seconds; t += step)
            height = MathF.Max(0, height + PlayerController.jumpPower * GameScene.Jump.Evaluate(t) * MathF.Min(step, seconds - t));
        return height;
    }
}
