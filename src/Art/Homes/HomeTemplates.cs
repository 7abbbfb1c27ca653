using LanternRun.Art.Development;
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The homes, one template for each world: the street that the run starts on, a building on each of its plots that grows
/// with its level, the car that the rival breaks out of, and the treasure box.
/// </summary>
public static class HomeTemplates
{
    /// <summary>The plots of a home, one for each building type of its upgrades.</summary>
    private const int Plots = 4;

    /// <summary>The home stands at z -43 and the first track piece at 21: its street reaches past that.</summary>
    private const int Stretches = 2;

    /// <summary>On the far pavement as the home's camera sees it, in front of the street's own houses.</summary>
    private const float PlotX = -9.5f;

    /// <summary>The plots are spread about the hero's place in the home, at z -11, so that the home's camera shows them.</summary>
    private const float FirstPlotZ = 20;

    private const float PlotSpacing = 8;
    private const float StartSeconds = 1.6f;

    private static readonly string[] Names = ["LanternTown", "Seaside", "SportsPark", "CandyLand"];

    private static readonly Mesh Street = Model(LanternTown.Street);
    private static readonly Mesh Buildings = Model(LanternTown.Buildings);
    private static readonly Mesh[] Houses = [.. Enumerable.Range(0, Plots).Select(variant => Model(() => LanternTown.House(variant)))];
    private static readonly Mesh Car = Model(() => Group(
        RoundedBox(2.6f, 1.4f, 4.6f, 0.45f).At(0, 1.1f, 0).Painted(0xE84B3C, 0xFF7B5C),
        RoundedBox(2.2f, 1, 2.4f, 0.4f).At(0, 2.1f, -0.3f).Painted(0xFFF3E0),
        Many(4, wheel => Cylinder(0.55f, 0.4f, 14).Turned(0, 0, 90).At(wheel % 2 == 0 ? -1.3f : 1.3f, 0.55f, wheel < 2 ? -1.5f : 1.5f))
            .Painted(0x3A2A2A)));

    private static readonly Mesh Box = Model(() => Group(
        RoundedBox(1.6f, 1.1f, 1.1f, 0.15f).At(0, 0.55f, 0).Painted(0xC0392B, 0xE85A3C),
        RoundedBox(1.7f, 0.5f, 1.2f, 0.2f).At(0, 1.3f, 0).Painted(0xFFC93A, 0xFFE27A)));

    public static IReadOnlyList<string> TemplateNames => Names;

    public static void Register()
    {
        foreach (string name in Names)
            AssetStore.OfferTemplate("Homes/" + name, Build);
    }

    private static void Build(SceneObject root)
    {
        var offset = root.AddChild("Offset");
        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            var street = offset.AddChild("Street", new Vector3(0, 0, stretch * LanternTown.Length));
            street.Show(Street);
            street.Layer = LayerId.Terrain;
            street.Add(new BoxShape { Center = new Vector3(0, -0.5f, LanternTown.Length / 2), Size = new Vector3(60, 1, LanternTown.Length) });
            street.AddModel("Buildings", Buildings);
        }

        var entries = offset.AddChild("Entries");
        for (int plot = 0; plot < Plots; plot++)
            AddPlot(entries, plot);

        var turnover = root.AddChild("Turnover");
        turnover.Add(new Animator(Turnover()));
        turnover.Add<AnimationEvent>();

        var car = offset.AddChild("Car", new Vector3(-4.92f, 0, 26));
        car.AddModel("Model", Car);
        car.Add(new Animator(CarGraph()));
        var carFallRolePoint = car.AddChild("CarFallRolePoint", new Vector3(0, 1, 0));

        var box = offset.AddChild("Baoxiang", new Vector3(3, 0, 30));
        box.AddModel("Model", Box);
        box.Add(new Animator(BoxGraph()));

        root.Add(new DynamicScriptContainer(entries, turnover, car, carFallRolePoint, box));
        root.Add<HomeControl>();
    }

    /// <summary>The builder stands on the street in front of each plot.</summary>
    private static void AddPlot(SceneObject entries, int plot)
    {
        const float side = -1;
        var at = new Vector3(PlotX, 0, FirstPlotZ + PlotSpacing * plot);
        var node = entries.AddChild($"Plot{plot + 1}", at);
        node.Add<HomeLvScript>();
        var building = node.AddChild("Building");
        var model = building.AddModel("Model", Houses[plot]);
        model.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        building.Add(new Animator(PlotGraph()));
        building.AddChild("hero_point", new Vector3(-side * 3, 0, -2));
        for (int level = 1; level <= FUIWindow_HomeUpgradeVO.LEVEL_MAX; level++)
            building.AddChild($"delay_{level}", new Vector3(-side * 3.5f, 0, -2 - 0.5f * level));
    }

    /// <summary>A building is hidden before its first level and grows a step with each further one.</summary>
    internal static AnimatorGraph PlotGraph()
    {
        static Vector3 SizeAt(int level) => new(0.6f + 0.08f * level, 0.4f + 0.12f * level, 0.6f + 0.08f * level);
        var graph = new AnimatorGraph { StartState = "level_0", Fade = 0 };
        for (int level = 0; level <= FUIWindow_HomeUpgradeVO.LEVEL_MAX; level++)
        {
            int shown = level;
            graph.Add(new Clip($"level_{level}", 1, loops: true).Show("Model", shown > 0).Scale("Model", _ => SizeAt(shown)));
            if (level == 0)
                continue;
            var grow = new Clip($"{level - 1}_to_{level}", 1.2f)
                .Show("Model", true)
                .Scale("Model", phase => Vector3.Lerp(SizeAt(shown - 1), SizeAt(shown), Scalar.SmoothStep(0, 1, phase)));
            graph.Add(grow).After(grow.Name, $"level_{level}");
        }

        return graph;
    }

    /// <summary>The opening of a run: the car is knocked over, the run starts, and the rival bolts out and away.</summary>
    internal static AnimatorGraph Turnover()
    {
        var rest = new Clip("StartNormalAnimation", 1, loops: true);
        var start = new Clip("StartGameAnimation", StartSeconds)
            .Event(0.3f, nameof(AnimationEvent.ToAnimationEvent), NotifName.ANI_PlayCarDestroy)
            .Event(0.6f, nameof(AnimationEvent.ToAnimationEvent), NotifName.ANI_StartGameAnimationOver)
            .Event(0.7f, nameof(AnimationEvent.ToAnimationEvent), EnemyManager.NOTIF_ANI_ENEMY_RUSH_OUT)
            .Event(0.9f, nameof(AnimationEvent.ToAnimationEvent), EnemyManager.NOTIF_ANI_ENEMY_RUN);
        return new AnimatorGraph(rest, start) { StartState = rest.Name, Fade = 0 }.After(start.Name, rest.Name);
    }

    private static AnimatorGraph CarGraph()
    {
        var run = new Clip("run", 0.4f, loops: true).Move("Model", phase => new Vector3(0, 0.04f * MathF.Sin(phase * MathF.Tau), 0));
        var fall = new Clip("fall", 0.8f)
            .Turn("Model", phase => new Vector3(0, 0, 90 * Scalar.SmoothStep(0, 1, phase)))
            .Move("Model", phase => new Vector3(1.2f * phase, 0.6f * MathF.Sin(phase * MathF.PI), 0));
        return new AnimatorGraph(run, fall) { StartState = run.Name };
    }

    private static AnimatorGraph BoxGraph()
    {
        var idle = new Clip("idle", 1, loops: true);
        var shake = new Clip("shake", 0.6f).Turn("Model", phase => new Vector3(0, 0, 12 * MathF.Sin(phase * MathF.Tau * 3) * (1 - phase)));
        var open = new Clip("open", 0.8f).Scale("Model", phase => new Vector3(1 + 0.3f * MathF.Sin(phase * MathF.PI)));
        return new AnimatorGraph(idle, shake, open) { StartState = idle.Name }.After(shake.Name, idle.Name).After(open.Name, idle.Name);
    }
}
