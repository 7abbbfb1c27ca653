/*
 * Offers the trampoline template to AssetStore, built as two sibling objects, Intact and Broken,
 * with an animator each. BengchuangCtrl receives both animators, and only Intact starts active.
 * The clips find their targets by child name, so "Mat", "Frame" and "Wreck" must match in the
 * graphs and in Assemble.
 */
namespace LanternRun.Art.Homes;

/// <summary>The trampoline: an intact one that sags under each landing, and its wreck.</summary>
public static class TrampolineTemplate
{
    /// <summary>Far larger than the model, because a drag lets go as soon as the pointer leaves it.</summary>
    private static readonly Vector3 GripSize = new(4, 5, 16);

    private static readonly AnimatorGraph IntactGraph = new(Sag("qing", 0.12f), Sag("zhong", 0.22f));

    /// <summary>
    /// The wreck drops from 1.2 up while growing from 0.7 to full size. Both tracks end at rest, so
    /// the second clip needs none.
    /// </summary>
    private static readonly AnimatorGraph WreckGraph = new(
        new Clip("paosui", 0.7f)
            .Move("Wreck", phase => Vector3.UnitY * 1.2f * (1 - Ease.OutBounce.At(phase)))
            .Scale("Wreck", phase => new Vector3(0.7f + 0.3f * Ease.OutElastic.At(phase))),
        new Clip("posui1", 1));

    public static void Register() => AssetStore.OfferTemplate("Hero/bengchuang", Assemble);

    private static void Assemble(SceneObject root)
    {
        var intact = root.AddChild("Intact");
        ToyLooks.TrampolineFrame(intact.AddChild("Frame"));
        ToyLooks.TrampolineMat(intact.AddChild("Mat"));
        intact.Layer = LayerId.Event;
        intact.Add(new BoxShape { Size = GripSize, IsTrigger = true });
        intact.Add<BengchuangCollider>();

        var broken = root.AddChild("Broken");
        ToyLooks.TrampolineWreck(broken.AddChild("Wreck"));
        broken.SetActive(false);
        root.Add(new BengchuangCtrl { normalAnim = intact.Add(new Animator(IntactGraph)), brokeAnim = broken.Add(new Animator(WreckGraph)) });
    }

    /// <summary>
    /// The mat dips as the frame squashes and widens. At depth 0.22 the swing first peaks near
    /// 0.83, lowering the mat by about 0.18.
    /// </summary>
    private static Clip Sag(string name, float depth)
    {
        return new Clip(name, 0.45f)
            .Move("Mat", phase => -Vector3.UnitY * depth * Swing(phase))
            .Scale("Frame", phase => Vector3.One + new Vector3(0.4f, -1.5f, 0.4f) * depth * Swing(phase));

        static float Swing(float phase) => MathF.Sin(phase * 1.5f * MathF.Tau) * (1 - phase);
    }
}
