/*
 * Builds a coin and lets a runner collect it. Add assembles the parts and attaches the component,
 * which then measures its distance to the runner each frame. A pickup hides the children but
 * leaves the coin itself active, so the same object can be shown again by Restore.
 */
using LanternRun.Art.Effects;
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Development;

/// <summary>A gold coin with a square hole, standing on its rim and spinning, that the runner picks up.</summary>
internal sealed class Coin : Component
{
    public const float Height = 1.2f;
    private const float Reach = 1.6f;

    private static readonly Mesh Disc = Model(() =>
    {
        // The rim is 0.16 thick from y = 0, so the final shift of -0.08 centres it before the
        // quarter turn stands it up.
        var rim = Cylinder(0.55f, 0.16f, 24, 0.05f).Painted(0xFFB21E, 0xFFE066);
        var face = Cylinder(0.42f, 0.2f, 24, 0.04f).At(0, -0.02f, 0).Painted(0xFFD23F);
        var hole = Box(0.22f, 0.24f, 0.22f).At(0, -0.02f, 0).Painted(0xB8620A);
        return (rim + face + hole).At(0, -0.08f, 0).Turned(90, 0, 0).Glossy().Glowing(0.25f);
    });

    private static readonly AnimatorGraph Spin = Motions.Spinning(Vector3.UnitY, 1.1f);

    public Transform? Runner { get; set; }

    public static void Add(SceneObject parent, Vector3 at, Transform runner)
    {
        var coin = parent.AddChild("Coin", at + Vector3.UnitY * Height);
        // The disc must be added first, because OnFrame reads child 0 to tell whether the coin is
        // still there.
        coin.AddModel("Disc", Disc).Add(new Animator(Spin));
        var glints = coin.AddChild("Glints");
        glints.Add(new ParticleEmitter(Sprays.Twinkle([.. Hues.Gold, Color.White], 2.5f, 0.5f, new Vector3(1, 1, 0.2f))));
        coin.Add(new Coin { Runner = runner });
    }

    /// <summary>Puts the coin back, when its stretch of street comes round again.</summary>
    public void Restore()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Owner.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (Runner is null || !Transform.GetChild(0).Owner.IsActive)
            return;
        // The runner's position is raised by the same Height as the coin, so standing right under
        // it counts as distance zero; squares are compared, 2.56 being the limit.
        if (Vector3.DistanceSquared(Runner.Position + Vector3.UnitY * Height, Transform.Position) > Reach * Reach)
            return;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Owner.SetActive(false);
        Runner.Owner.Get<DemoRunner>()?.Collect();
    }
}
