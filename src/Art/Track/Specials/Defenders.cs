using LanternRun.Art.Cast;
using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Track.Specials;

/// <summary>
/// The three defenders of the pitch, chunky animals in kit who face the runner: a bear who shoves, a pig who sidesteps into
/// the runner's lane and bumps, and a penguin who flaps where he stands. All are tall and solid: go round them.
/// </summary>
internal static class Defenders
{
    private const string Idle = "Idle";
    private const string Shoving = "Shoving";
    private const string Bumping = "Bumping";
    private const string StepPlusX = "StepPlusX";
    private const string StepMinusX = "StepMinusX";

    private static readonly Vector3 BodySize = new(2.6f, 3.4f, 1.6f);

    private static readonly Paint Ink = 0x2A1B24;
    private static readonly Paint White = 0xFFFFFF;
    private static readonly Paint Boot = 0x3A2E3F;
    private static readonly Paint Shadow = 0x3E8A34;

    private sealed record Look(string Name, Paint Fur, Paint Face, Paint Shirt, Paint Trim, bool HasRoundEars, bool HasSnout, bool IsBird, bool Flaps);

    private static readonly Look[] Looks =
    [
        new("Shover", 0xA8673E, 0xE8B98A, 0xF0453A, 0xFFF3E0, HasRoundEars: true, HasSnout: false, IsBird: false, Flaps: false),
        new("Bumper", 0xFFA8B8, 0xFFC8D2, 0x3C8CE8, 0xFFC93A, HasRoundEars: false, HasSnout: true, IsBird: false, Flaps: false),
        new("Flutter", 0x3A3A52, 0xFFF6EA, 0x5FBF4A, 0xFFFFFF, HasRoundEars: false, HasSnout: false, IsBird: true, Flaps: true),
    ];

    public static void Register()
    {
        foreach (var look in Looks)
        {
            var parts = new Detailed[]
            {
                RunModel(() => Torso(look)), RunModel(() => Head(look)), RunModel(() => Arm(look, -1)), RunModel(() => Arm(look, 1)), RunModel(Leg),
                RunModel(() => Ball(1.3f, 16).Scaled(1, 0.02f, 0.8f).Painted(Shadow)),
            };
            RunObjects.Offer<Defender>(look.Name, root => Build(root, look, parts));
        }
    }

    /// <summary>
    /// A defender is only ever met in the run, as big as a runner or smaller, so it is modelled as the runners are there:
    /// each round part with as many facets as keep its outline within a pixel; far off, some twenty pixels tall, with few.
    /// </summary>
    private static Detailed RunModel(Func<Shape> recipe) => RunObjects.Detailed(() => At(FigureDetail.Run, recipe), isSmall: true);

    private static void Build(SceneObject root, Look look, Detailed[] parts)
    {
        var offset = root.AddChild("Offset");
        offset.AddModel("Shadow", parts[5], new Vector3(0, 0.02f, 0));
        var body = offset.AddChild("Body");
        body.AddModel("Torso", parts[0]);
        body.AddModel("Head", parts[1], new Vector3(0, 2.35f, 0));
        body.AddModel("ArmL", parts[2], new Vector3(-1.05f, 1.95f, 0));
        body.AddModel("ArmR", parts[3], new Vector3(1.05f, 1.95f, 0));
        body.AddModel("LegL", parts[4], new Vector3(-0.45f, 0.9f, 0));
        body.AddModel("LegR", parts[4], new Vector3(0.45f, 0.9f, 0));
        offset.Add(new Animator(Graph(look.Flaps)));
        RunObjects.Solid(root, "Body", new Vector3(0, BodySize.Y / 2, 0), BodySize);
    }

    /// <summary>A round belly in a striped shirt and shorts; the figure faces -z, toward the runner.</summary>
    private static Shape Torso(Look look)
    {
        var belly = Blob(0.95f, 0.9f, 0.75f, 18).At(0, 1.6f, 0).Painted(look.Shirt, look.Shirt.Lighter(0.2f));
        var stripes = Many(2, stripe => Torus(0.9f, 0.06f, 20, 4).Scaled(1.02f, 1, 0.82f).At(0, 1.35f + 0.5f * stripe, 0)).Painted(look.Trim);
        var number = RoundedBox(0.55f, 0.6f, 0.05f, 0.05f).At(0, 1.75f, -0.74f).Painted(look.Trim);
        var shorts = Blob(0.85f, 0.42f, 0.66f, 14).At(0, 0.95f, 0).Painted(White);
        return Group(belly, stripes, number, shorts).Glossy(0.15f);
    }

    /// <summary>A big head with eyes, shines, brows set for a tackle, and the ears or beak of its kind.</summary>
    private static Shape Head(Look look)
    {
        var skull = Ball(0.78f, 20).At(0, 0.55f, 0).Painted(look.Fur, look.Fur.Lighter(0.15f));
        var face = Blob(0.58f, 0.48f, 0.3f, 14).At(0, 0.45f, -0.55f).Painted(look.Face);
        var eyes = (Blob(0.11f, 0.15f, 0.07f, 10).At(0.24f, 0.7f, -0.74f).Painted(Ink).Glossy()
            + Ball(0.04f, 6).At(0.27f, 0.76f, -0.8f).Painted(White).Glowing()).Mirrored();
        var brows = RoundedBox(0.3f, 0.07f, 0.06f, 0.03f).Turned(0, 0, -18).At(0.25f, 0.92f, -0.76f).Mirrored().Painted(Ink.Lighter(0.1f));
        var mouth = Tube(t => new Vector3((t - 0.5f) * 0.36f, 0.28f + 0.07f * MathF.Sin(t * MathF.PI), -0.82f), _ => 0.03f, 8, 4).Painted(Ink);
        var kind = look.IsBird
            ? Cone(0.2f, 0.42f, 0, 10).Turned(-90, 0, 0).At(0, 0.5f, -0.8f).Painted(0xFFA83A).Glossy()
            : look.HasSnout
                ? Cylinder(0.24f, 0.2f, 14, 0.06f).Turned(-90, 0, 0).At(0, 0.44f, -0.8f).Painted(look.Fur.Darker(0.1f))
                  + (Ball(0.05f, 6).At(0.08f, 0.44f, -1.0f).Mirrored()).Painted(Ink)
                : Blob(0.16f, 0.11f, 0.1f, 10).At(0, 0.5f, -0.84f).Painted(Ink).Glossy();
        var ears = look.IsBird
            ? Blob(0.12f, 0.22f, 0.08f, 8).Turned(0, 0, -30).At(0.35f, 1.25f, 0).Painted(look.Fur)
            : look.HasRoundEars
                ? Ball(0.26f, 12).Scaled(1, 1, 0.5f).At(0.58f, 1.12f, 0).Mirrored().Painted(look.Fur)
                : Cone(0.22f, 0.4f, 0, 8).Turned(0, 0, -28).At(0.52f, 1.1f, 0).Mirrored().Painted(look.Fur.Darker(0.05f));
        var band = Torus(0.74f, 0.08f, 20, 5).Turned(-12, 0, 0).At(0, 0.95f, 0).Painted(look.Trim);
        return Group(skull, face, eyes, brows, mouth, kind, ears, band);
    }

    /// <summary>An arm that hangs from the shoulder at its origin, a little out to its side, with a round mitten of a hand.</summary>
    private static Shape Arm(Look look, float side) =>
        Group(
            Tube(t => new Vector3(0.15f * side * t, -0.8f * t, 0), t => 0.26f - 0.05f * t, 6, 8).Painted(look.Shirt),
            Ball(0.27f, 10).At(0.18f * side, -0.95f, 0).Painted(look.Face));

    /// <summary>A short leg from the hip at its origin, in a sock and a boot.</summary>
    private static Shape Leg() =>
        Group(
            Cylinder(0.24f, 0.8f, 10).At(0, -0.8f, 0).Painted(White, 0xF0453A),
            RoundedBox(0.5f, 0.3f, 0.75f, 0.14f).At(0, -0.78f, -0.12f).Painted(Boot));

    /// <summary>A bob on the spot; a lunge with both arms out; a shuffle each way; a shoulder charge. The penguin flaps.</summary>
    private static AnimatorGraph Graph(bool flaps)
    {
        var idle = flaps
            ? new Clip(Idle, 0.45f, loops: true)
                .Move("Body", phase => new Vector3(0, 0.25f * MathF.Abs(MathF.Sin(phase * MathF.Tau)), 0))
                .Turn("ArmL", phase => new Vector3(0, 0, -25 - 55 * MathF.Abs(MathF.Sin(phase * MathF.Tau))))
                .Turn("ArmR", phase => new Vector3(0, 0, 25 + 55 * MathF.Abs(MathF.Sin(phase * MathF.Tau))))
            : new Clip(Idle, 0.8f, loops: true)
                .Move("Body", phase => new Vector3(0, 0.08f * MathF.Sin(phase * MathF.Tau), 0))
                .Scale("Body", phase => new Vector3(1 + 0.03f * MathF.Sin(phase * MathF.Tau), 1 - 0.03f * MathF.Sin(phase * MathF.Tau), 1))
                .Turn("ArmL", phase => new Vector3(10 * MathF.Sin(phase * MathF.Tau), 0, -12))
                .Turn("ArmR", phase => new Vector3(-10 * MathF.Sin(phase * MathF.Tau), 0, 12));
        var shove = new Clip(Shoving, 0.7f)
            .Move("Body", (0, Vector3.Zero), (0.3f, new Vector3(0, -0.15f, 0.35f)), (0.55f, new Vector3(0, 0.1f, -1.3f)), (1, Vector3.Zero))
            .Turn("Body", (0, Vector3.Zero), (0.3f, new Vector3(10, 0, 0)), (0.55f, new Vector3(-22, 0, 0)), (1, Vector3.Zero))
            .Turn("ArmL", (0, Vector3.Zero), (0.3f, new Vector3(-30, 0, -20)), (0.55f, new Vector3(95, 0, -10)), (1, Vector3.Zero))
            .Turn("ArmR", (0, Vector3.Zero), (0.3f, new Vector3(-30, 0, 20)), (0.55f, new Vector3(95, 0, 10)), (1, Vector3.Zero));
        var bump = new Clip(Bumping, 0.6f)
            .Move("Body", (0, Vector3.Zero), (0.25f, new Vector3(0, -0.2f, 0.2f)), (0.5f, new Vector3(0, 0.3f, -0.9f)), (1, Vector3.Zero))
            .Scale("Body", (0, Vector3.One), (0.25f, new Vector3(1.12f, 0.88f, 1.1f)), (0.5f, new Vector3(0.94f, 1.08f, 0.94f)), (1, Vector3.One))
            .Turn("Body", (0, Vector3.Zero), (0.5f, new Vector3(-15, 35, 0)), (1, Vector3.Zero));
        Clip Step(string name, float side) => new Clip(name, 0.36f, loops: true)
            .Move("Body", phase => new Vector3(0, 0.3f * MathF.Abs(MathF.Sin(phase * MathF.PI)), 0))
            .Turn("Body", _ => new Vector3(0, 0, 12 * side))
            .Turn("LegL", phase => new Vector3(35 * MathF.Sin(phase * MathF.Tau), 0, 0))
            .Turn("LegR", phase => new Vector3(-35 * MathF.Sin(phase * MathF.Tau), 0, 0))
            .Turn("ArmL", _ => new Vector3(0, 0, -50))
            .Turn("ArmR", _ => new Vector3(0, 0, 50));
        return new AnimatorGraph(idle, shove, bump, Step(StepPlusX, 1), Step(StepMinusX, -1)) { StartState = Idle }
            .When(AnimatorGraph.AnyState, Shoving, Condition.Trigger(Defender.SHOVE))
            .When(AnimatorGraph.AnyState, Bumping, Condition.Trigger(Defender.BUMP))
            .When(AnimatorGraph.AnyState, StepPlusX, Condition.Trigger(Defender.LEFT_ON))
            .When(AnimatorGraph.AnyState, StepMinusX, Condition.Trigger(Defender.RIGHT_ON))
            .After(Shoving, Idle)
            .After(Bumping, Idle);
    }
}
