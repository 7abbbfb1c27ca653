using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Props;

/// <summary>The crash helmet, blue with a stripe and a pair of little wings.</summary>
public static class HelmetModel
{
    private static readonly Mesh Worn = Model(Shape);

    /// <summary>Facing +z, with its rim on y = 0, to fit a role's head.</summary>
    public static Shape Shape()
    {
        var shell = Dome(0.85f, 20).Painted(0x2B8CF0, 0x6CC8FF);
        var stripe = Tube(t => new Vector3(0, MathF.Sin(t * MathF.PI), MathF.Cos(t * MathF.PI)) * 0.82f, _ => 0.08f, 12, 6).Scaled(2.4f, 1, 1);
        var rim = Torus(0.85f, 0.09f, 20, 6) + Blob(0.6f, 0.07f, 0.42f).At(0, 0.03f, 0.85f);
        var wing = Many(3, feather => Blob(0.06f, 0.13f, 0.36f - 0.05f * feather, 8).At(0, 0, -0.3f).Turned(55 - 24 * feather, -22, 0));
        return Group(shell, stripe, rim.Painted(0xFFC93A), wing.At(0.82f, 0.32f, 0.1f).Mirrored()).Glossy();
    }

    public static void Build(SceneObject root)
    {
        root.Add(new DynamicScriptContainer(root.AddModel("Helmet", Worn, new Vector3(0, 0.8f, 0))));
        root.Add<PropModeEffectBase>();
    }
}
