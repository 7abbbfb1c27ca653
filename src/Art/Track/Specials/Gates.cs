using LanternRun.Art.Cast;
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Track.Specials;

/// <summary>
/// The track events of the specials: unseen gates across the road, and the three that are seen on the motorbike stretch, a
/// motorbike to jump on, a speed strip and the stretch's finishing arch.
/// </summary>
internal static class Gates
{
    public const string GateName = "Gate";
    public const string GroundPatchName = "GroundPatch";
    public const string BikeStandName = "BikeStand";
    public const string SpeedPadName = "SpeedPad";
    public const string FinishArchName = "FinishArch";

    private const float PadLength = 4;
    private const float PadWidth = 3.2f;

    private static readonly Paint Gold = 0xFFC93A;
    private static readonly Paint Red = 0xF0453A;
    private static readonly Paint White = 0xFFF8EE;

    private static readonly Mesh Ring = Model(() => Torus(1.9f, 0.18f, 28, 8).Turned(90, 0, 0).At(0, 2.1f, 0).Painted(Gold, 0xFFE680).Glowing(0.6f));
    private static readonly Mesh Pad = Model(SpeedStrip);
    private static readonly Detailed Arch = RunObjects.Detailed(Finish);

    public static void Register()
    {
        RunObjects.Offer(GateName, root => RunObjects.Gate(root));

        // Laid over a hole at a revive. The road around it is drawn already; this only holds the runner up.
        RunObjects.Offer(GroundPatchName, root => RunObjects.Floor(root, RunObjects.PieceLength));

        RunObjects.Offer(BikeStandName, root =>
        {
            var shown = root.AddChild("Offset");
            shown.AddModel("Ring", Ring);
            var bike = shown.AddChild("Bike", new Vector3(0, 0.9f, 0));
            CastLooks.Motorbike(bike, BikeId);
            bike.Add(new OrmoRotateAni { _angle_y = 90 });
            RunObjects.Gate(root);
        });

        RunObjects.Offer(SpeedPadName, root =>
        {
            root.AddModel("Pad", Pad);
            RunObjects.Trigger(root, "Pad", new Vector3(0, 2, PadLength / 2), new Vector3(PadWidth, 4, PadLength));
        });

        RunObjects.Offer(FinishArchName, root =>
        {
            root.AddModel("Arch", Arch);
            RunObjects.Gate(root);
        });
    }

    /// <summary>The motorbike that stands on the stretch: the one lent for try-outs.</summary>
    private const int BikeId = 2201;

    /// <summary>Glowing chevrons in a lane, pointing on.</summary>
    private static Shape SpeedStrip()
    {
        var plate = RoundedBox(PadWidth, 0.08f, PadLength, 0.04f).At(0, 0.04f, PadLength / 2).Painted(0x4DB0F5, 0x8ED8FF, Axis.Z);
        var chevrons = Many(3, chevron =>
            Extrude([new Vector2(-1.2f, 0), new Vector2(0, 0.8f), new Vector2(1.2f, 0), new Vector2(1.2f, 0.45f), new Vector2(0, 1.25f), new Vector2(-1.2f, 0.45f)], 0.04f)
                .Turned(90, 0, 0).At(0, 0.1f, 0.3f + 1.2f * chevron)).Painted(White).Glowing(0.9f);
        return plate + chevrons;
    }

    /// <summary>A chequered banner on two striped posts, over the whole road.</summary>
    private static Shape Finish()
    {
        const float Reach = 8.2f, Height = 9;
        var post = Many(10, band => Cylinder(0.35f, Height / 10, 12).At(0, band * Height / 10, 0).Painted(band % 2 == 0 ? Red : White)) + Ball(0.6f).At(0, Height + 0.3f, 0).Painted(Gold).Glossy();
        var banner = Card(2 * Reach - 1, 1.8f, 24).At(0, Height - 1, 0)
            .PaintedByFace((at, _) => ((int)MathF.Floor((at.X + Reach) / 0.9f) + (int)MathF.Floor(at.Y / 0.9f)) % 2 == 0 ? 0x2A2233 : White).TwoSided();
        var trim = RoundedBox(2 * Reach, 0.25f, 0.3f, 0.1f).At(0, Height - 0.05f, 0).Painted(Gold)
            + RoundedBox(2 * Reach, 0.25f, 0.3f, 0.1f).At(0, Height - 1.95f, 0).Painted(Gold);
        return Group(post.At(-Reach, 0, 0), post.At(Reach, 0, 0), banner, trim).Glossy(0.2f);
    }
}
