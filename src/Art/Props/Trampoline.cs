using LanternRun.Art.Effects;
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Props;

/// <summary>
/// The entertainment room's trampoline, a low one whose mat lies just above the ground where the hero stands: an intact one
/// whose mat gives under each landing ("qing", "zhong"), and a broken one that bursts ("paosui") and then lies torn ("posui1").
/// The ground hides whatever sinks below it, so the mat never does; the hero's feet sinking under it at a landing read as
/// the mat giving way.
/// </summary>
public static class Trampoline
{
    public const string Path = "Hero/bengchuang";

    private const float MatRadius = 2.2f;
    private const float RimRadius = 2.45f;
    private const int Springs = 18;
    private const string Mat = "Mat", Rim = "Rim", Bits = "Bits", Burst = "Burst";

    /// <summary>The height of the mat's edge above the ground, and how far its middle lies below that.</summary>
    private const float MatEdge = 0.1f, MatDip = 0.05f;

    /// <summary>The mat's height scale at rest, and pressed flat by a light and a heavy landing.</summary>
    private const float RestDip = 1, LightDip = 0.45f, HeavyDip = 0.15f;

    private static readonly Paint PadBlue = 0x3C9BF0, PadYellow = 0xFFCF3A, MatInk = 0x2B2F5A, MatStar = 0xFF6B5A, Steel = 0xD9E2EC;

    private static readonly Mesh MatMesh = Model(() => Group(
        Lathe([(MatRadius, MatEdge), (MatRadius * 0.5f, MatHeight(MatRadius * 0.5f)), (0, MatHeight(0))], 36)
            .Painted(at => Paint.Lerp(MatInk.Lighter(0.2f), MatInk, new Vector2(at.X, at.Z).Length() / MatRadius)),
        Star(0.6f).Warped(at => at with { Y = MatHeight(new Vector2(at.X, at.Z).Length()) + 0.008f })).TwoSided());

    private static readonly Mesh RimMesh = Model(() => Group(
        Torus(RimRadius, 0.26f, 48, 10).Scaled(1, 0.55f, 1).At(0, 0.06f, 0).Segmented(12, PadBlue, PadYellow).Glossy(0.5f),
        Many(Springs, spring => Coil(MatRadius, RimRadius - 0.12f, spring)).Painted(Steel).Glossy(),
        Cylinder(RimRadius + 0.3f, 0.04f, 48).At(0, -0.05f, 0).Painted(0x6FBF5A, 0x8ED86E)));

    private static readonly Mesh TornMat = Model(() => Group(
        Lathe([(MatRadius, MatEdge), (MatRadius * 0.7f, 0.05f), (1.0f, 0.025f)], 36).Painted(MatInk).TwoSided(),
        Cylinder(1.05f, 0.015f, 24).At(0, 0.01f, 0).Painted(0x1A1420),
        Many(5, flap => Card(0.45f, 0.6f).Turned(90, flap * 72 + 20, 0).At(0.85f * MathF.Cos(flap * 1.26f), 0.03f, 0.85f * MathF.Sin(flap * 1.26f)))
            .Painted(MatInk.Lighter(0.15f)).TwoSided(),
        Cylinder(RimRadius + 0.3f, 0.04f, 48).At(0, -0.11f, 0).Painted(0x6FBF5A, 0x8ED86E)));

    /// <summary>The padded rim snapped in two, one half askew against the other.</summary>
    private static readonly Mesh SnappedRim = Model(() => Group(RimHalf().Turned(-5, 0, 0), RimHalf().Turned(0, 180, 0).Turned(7, 0, 0).At(0.15f, 0.08f, 0)));

    private static readonly Mesh LooseSprings = Model(() => Many(6, spring =>
        Coil(0, 0.5f, 0).Turned(0, 90, 0).Turned(0, spring * 60 + 15, 90).At(1.4f * MathF.Cos(spring * 1.05f), 0.06f, 1.4f * MathF.Sin(spring * 1.05f)))
        .Painted(Steel).Glossy());

    public static void Register() => AssetStore.OfferTemplate(Path, Build);

    private static void Build(SceneObject root)
    {
        var normal = root.AddChild("Normal");
        normal.AddModel(Mat, MatMesh).Transform.LocalScale = new Vector3(1, RestDip, 1);
        normal.AddModel(Rim, RimMesh);
        normal.AddChild(Burst).Emit(new Vector3(0, 0.1f, 0), Sprays.DustRing(8, 0.5f, 1.6f));

        // Long along z, so that a drag across the screen stays on it.
        normal.Layer = LayerId.Event;
        normal.Add(new BoxShape { Center = new Vector3(0, 0.3f, 0), Size = new Vector3(2 * RimRadius + 0.6f, 1.4f, 14) });
        normal.Add(new BengchuangCollider());
        var normalAnim = normal.Add(new Animator(IntactGraph));
        normal.Add(new ClipSound());

        var broken = root.AddChild("Broken");
        broken.AddModel(Mat, TornMat);
        broken.AddModel(Rim, SnappedRim);
        broken.AddModel(Bits, LooseSprings);
        broken.AddChild(Burst).Emit(new Vector3(0, 0.3f, 0),
            Sprays.DustRing(14, 0.8f, 2.2f), Sprays.Burst(Inks.Bang, Hues.Gold, 1, 1.4f, 0.1f, 0.6f), Sprays.Burst(Inks.Star, Hues.Party, 10, 0.3f, 1.8f, 0.8f));
        var brokeAnim = broken.Add(new Animator(BrokenGraph));
        broken.Add(new ClipSound());
        broken.SetActive(false);

        root.Add(new BengchuangCtrl { normalAnim = normalAnim, brokeAnim = brokeAnim });
    }

    private static AnimatorGraph IntactGraph => field ??= BuildIntact();

    private static AnimatorGraph BrokenGraph => field ??= BuildBroken();

    private static AnimatorGraph BuildIntact()
    {
        var rest = new Clip("idle", 1, loops: true).Scale(Mat, _ => new Vector3(1, RestDip, 1)).Turn(Rim, _ => Vector3.Zero).Show(Burst, false);
        var light = Sag(new Clip("qing", 0.45f), LightDip).Show(Burst, false).Event(0.02f, ClipSound.Message, nameof(SoundId.bengchuang_qing));
        var heavy = Sag(new Clip("zhong", 0.6f), HeavyDip).Show(Burst, phase => phase > 0.1f).Event(0.02f, ClipSound.Message, nameof(SoundId.bengchuang_zhong));
        return new AnimatorGraph(rest, light, heavy) { StartState = rest.Name }.After(light.Name, rest.Name).After(heavy.Name, rest.Name);
    }

    /// <summary>The mat gives under the landing, throws the hero back up past its rest, and wobbles still.</summary>
    private static Clip Sag(Clip clip, float depth) => clip
        .Scale(Mat, phase => new Vector3(1, RestDip + (depth - RestDip) * MathF.Cos(phase * 9) * MathF.Exp(-phase * 4) * MathF.Min(1, phase / 0.17f), 1))
        .Turn(Rim, phase => new Vector3(2.5f * MathF.Sin(phase * 20) * (1 - phase), 0, 0));

    private static AnimatorGraph BuildBroken()
    {
        var breaking = new Clip("paosui", 1)
            .Move(Bits, (0, new Vector3(0, -0.4f, 0)), (0.3f, new Vector3(0, 1.6f, 0)), (0.6f, Vector3.Zero), (0.7f, new Vector3(0, 0.2f, 0)), (0.8f, Vector3.Zero), (1, Vector3.Zero))
            .Turn(Bits, (0, Vector3.Zero), (0.6f, new Vector3(0, 160, 0)), (1, new Vector3(0, 180, 0)))
            .Turn(Rim, (0, Vector3.Zero), (0.2f, new Vector3(0, 0, 12)), (0.45f, new Vector3(0, 0, -3)), (0.6f, new Vector3(0, 0, 4)), (1, new Vector3(0, 0, 3)))
            .Scale(Mat, (0, new Vector3(1, 0.2f, 1)), (0.25f, new Vector3(1, 1.2f, 1)), (0.45f, new Vector3(1, 0.9f, 1)), (1, Vector3.One))
            .Show(Burst, true).Event(0.02f, ClipSound.Message, nameof(SoundId.bengchuang_posui));
        var lying = new Clip("posui1", 1, loops: true)
            .Move(Bits, _ => Vector3.Zero).Turn(Bits, _ => new Vector3(0, 180, 0))
            .Turn(Rim, _ => new Vector3(0, 0, 3)).Scale(Mat, _ => Vector3.One)
            .Show(Burst, false);
        return new AnimatorGraph(breaking, lying) { StartState = lying.Name }.After(breaking.Name, lying.Name);
    }

    private static Shape RimHalf() =>
        Tube(t => new Vector3(RimRadius * MathF.Cos(MathF.PI * t), 0.06f, RimRadius * MathF.Sin(MathF.PI * t)), _ => 0.26f, 24, 10)
            .Scaled(1, 0.55f, 1).Segmented(12, PadBlue, PadYellow).Glossy(0.5f);

    /// <summary>A spring from the mat's edge to the rim, along the radius at that place round the ring.</summary>
    private static Shape Coil(float from, float to, int index)
    {
        const int Turns = 7;
        float angle = index * MathF.Tau / Springs;
        var along = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
        var across = new Vector3(-along.Z, 0, along.X);
        return Tube(t => along * (from + (to - from) * t) + 0.05f * (MathF.Cos(t * Turns * MathF.Tau) * Vector3.UnitY + MathF.Sin(t * Turns * MathF.Tau) * across),
            _ => 0.018f, Turns * 8, 5);
    }

    /// <summary>The festival star in the middle of the mat.</summary>
    private static Shape Star(float radius)
    {
        var points = new List<Vector2>();
        for (int point = 0; point < 10; point++)
        {
            float angle = point * MathF.PI / 5 + MathF.PI / 2, reach = point % 2 == 0 ? radius : radius * 0.45f;
            points.Add(new Vector2(reach * MathF.Cos(angle), reach * MathF.Sin(angle)));
        }
        return Extrude(points, 0.01f).Turned(90, 0, 0).Painted(MatStar).Glowing(0.2f);
    }

    /// <summary>The mat's surface at that distance from its middle, at a height scale of 1.</summary>
    private static float MatHeight(float radius) => MatEdge - MatDip * (1 - Scalar.Clamp01(radius / MatRadius));
}
