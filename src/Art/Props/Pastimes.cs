using LanternRun.Art.Effects;
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Props;

/// <summary>What the hero takes out while waiting in the home: a rubber ball, and a map.</summary>
public static class Pastimes
{
    private const float BallRadius = 0.36f;
    private const int Bounces = 5;

    private static readonly Mesh RubberBall = Model(() =>
        Shapes.Ball(BallRadius, 18).Segmented(6, 0xF0453A, 0xFFF4E0, 0x45B8FF, 0xFFF4E0, 0xFFC93A, 0xFFF4E0).Turned(25, 0, 30).Glossy());

    private static readonly AnimatorGraph Patting = Motions.Playing(new Clip("pat", 3)
        .Move("", phase => new Vector3(0, 0.75f * Motions.Bounce(phase, Bounces), 0))
        .Turn("", phase => new Vector3(0, 500 * phase, 0))
        .Scale("", phase => Presence(phase) * Vector3.Lerp(new Vector3(1.2f, 0.75f, 1.2f), Vector3.One, Scalar.Clamp01(4 * Motions.Bounce(phase, Bounces)))));

    private static readonly Material Parchment = new()
    {
        IsDoubleSided = true,
        Texture = Sprites.Draw("""
            <rect width="64" height="64" fill="#d9a05b"/><rect x="3" y="4" width="58" height="56" fill="#fff0c8"/>
            <path d="M3 44q14-10 24 2t34 0v14H3" fill="#8fd8f0"/><path d="m8 26 7-14 7 14m-4 0 8-17 8 17" fill="#7cc46a"/>
            <path d="M10 35q16 4 24-3t14-10" fill="none" stroke="#a5652f" stroke-width="2" stroke-dasharray="3 3"/>
            <path d="m46 12 9 11m0-11-9 11" stroke="#f0453a" stroke-width="3.5" stroke-linecap="round"/>
            """),
    };

    private static readonly Mesh FoldedSheet = Model(() => Card(1.3f, 0.9f, 4).Mapped(at => new Vector2(0.5f + at.X / 1.3f, 0.5f - at.Y / 0.9f))
        .Warped(at => at with { Z = 0.06f * MathF.Cos(at.X / 0.325f * MathF.PI) }).Faceted());

    private static readonly AnimatorGraph Unfolding = Motions.Playing(new Clip("unfold", 2.5f)
        .Scale("", phase => new Vector3(Presence(phase), MathF.Sqrt(Presence(phase)), 1)));

    public static void Ball(SceneObject root) => root.AddModel("Ball", RubberBall, new Vector3(0.9f, BallRadius, 1)).Add(new Animator(Patting));

    /// <summary>It follows the left hand without turning, so it is set square to the hero, who faces +x in the home.</summary>
    public static void Map(SceneObject root)
    {
        var map = root.AddModel("Map", FoldedSheet, new Vector3(0.2f, 0.15f, -0.5f), Parchment);
        map.Transform.LocalEulerAngles = new Vector3(-15, -90, 0);
        map.Add(new Animator(Unfolding));
    }

    /// <summary>Grows from nothing at the start of a clip, and shrinks away at its end.</summary>
    private static float Presence(float phase) => 0.001f + Scalar.SmoothStep(0, 0.08f, MathF.Min(phase, 1 - phase));
}
