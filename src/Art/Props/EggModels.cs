using LanternRun.Art.Effects;
using LanternRun.Art.Kit;
using LanternRun.Art.Track;

namespace LanternRun.Art.Props;

/// <summary>The eggs that the egg popup opens: the run's egg pickups at the interface's scale, dropping in and wobbling open.</summary>
public static class EggModels
{
    public const string Folder = "Eggs/";

    /// <summary>The interface draws a model one unit to a pixel, and the popup sets no scale of its own.</summary>
    private const float UiScale = 170;

    private const string Part = "Model";

    public static AnimatorGraph Graph => field ??= BuildGraph();

    public static void Register()
    {
        Offer("EggColor", 0xFF8AC8, 0x6CC8FF);
        Offer("EggGolden", 0xFFD23F, 0xFFF4C0);
        Offer("EggBlue", 0x5AB4F5, 0xFFFFFF);
        Offer("EggGreen", 0x7CD65A, 0xFFF4C0);
    }

    private static void Offer(string name, Paint shell, Paint band)
    {
        var mesh = Shapes.Model(() => Pickups.Egg(shell, band));
        AssetStore.OfferTemplate(Folder + name, root =>
        {
            var offset = root.AddChild("Offset");
            offset.Transform.LocalScale = new Vector3(UiScale);
            offset.AddModel(Part, mesh);
            offset.Add(new Animator(Graph));
            offset.Emit(Vector3.Zero, Sprays.Burst(Inks.Sparkle, Hues.Cream, 12, 0.5f, 1.4f, 0.7f));
        });
    }

    private static AnimatorGraph BuildGraph()
    {
        var rest = new Clip("idle", 2, loops: true)
            .Turn(Part, phase => new Vector3(0, 0, 4 * MathF.Sin(phase * MathF.Tau)));
        // Drops in from above, squashes on landing and settles with a small bounce.
        var down = new Clip("down", 0.8f)
            .Move(Part, (0, new Vector3(0, 3, 0)), (0.45f, Vector3.Zero), (0.62f, new Vector3(0, 0.35f, 0)), (0.8f, Vector3.Zero), (1, Vector3.Zero))
            .Scale(Part, (0, Vector3.One), (0.45f, new Vector3(1.25f, 0.75f, 1.25f)), (0.6f, new Vector3(0.92f, 1.1f, 0.92f)), (1, Vector3.One));
        // Shivers with the prize inside, then swells as it opens.
        var gain = new Clip("gain", 0.7f)
            .Turn(Part, phase => new Vector3(0, 0, 14 * MathF.Sin(phase * MathF.Tau * 4) * (1 - phase)))
            .Scale(Part, (0, Vector3.One), (0.7f, Vector3.One), (0.85f, new Vector3(1.2f)), (1, Vector3.One));
        return new AnimatorGraph(rest, down, gain) { StartState = down.Name }.After(down.Name, rest.Name).After(gain.Name, rest.Name);
    }
}
