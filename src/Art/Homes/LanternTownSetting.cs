using LanternRun.Art.Kit;
using LanternRun.Art.Worlds.LanternTown;
using static LanternRun.Art.Homes.YardKit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The lantern town's street, which the first run world shares, with a garden wall behind the plots and a courtyard
/// before them: grey stone paths, a koi pond rimmed with rocks, red lanterns on posts, blue glazed pots of bamboo, a bed of
/// peonies and red lacquered benches.
/// </summary>
internal sealed class LanternTownSetting : IHomeSetting
{
    private static readonly Paint Slate = 0xA8A6A2;
    private static readonly Paint SlateLight = 0xC4C0B8;
    private static readonly Paint Lacquer = 0xD23A2E;
    private static readonly Paint Timber = 0x6E3A24;
    private static readonly Paint Glaze = 0x3C7FC8;
    private static readonly Paint Porcelain = 0xF4F1EA;
    private static readonly Paint Leaf = 0x5DAE4A;
    private static readonly Paint Gold = 0xFFC93A;
    private static readonly Paint[] Peonies = [0xFF6F9C, 0xFFFFFF, 0xFF9EC6, 0xFFD23A];

    public Shape Street() => TownScenery.Street();

    public Shape Scenery() => TownScenery.Buildings();

    public Shape HomeScenery(float plotsFrom, float plotsTo, float backdropX) =>
        TownScenery.Buildings(plotsFrom, plotsTo) + TownScenery.PlotsBackdrop(plotsFrom, plotsTo, backdropX) + Courtyard((plotsFrom + plotsTo) / 2);

    private static Shape Courtyard(float middle)
    {
        var paths = Paths(middle, slab => slab % 3 == 1 ? SlateLight : Slate);
        var pond = (Water(PondSize, 0x1F6E9A, 0x5BC3D6) + RimOfStones(PondSize, 16, 0x8C8A86, 0xC8C4BC)
            + Koi(0.5f, 0.3f, 40, 0xFF7A2E) + Koi(-0.6f, -0.35f, 200, Porcelain) + Pads()).At(Pond.X, 0, middle + Pond.Y);
        var bed = (RoundedBox(1.5f, 0.32f, 2, 0.08f).At(0, 0.16f, 0).Painted(Slate.Darker(0.1f), SlateLight)
            + Box(1.3f, 0.04f, 1.8f).At(0, 0.33f, 0).Painted(0x6B4A32)
            + Shrub(0.42f, Leaf, Peonies, 1).At(0.25f, 0.32f, -0.45f) + Shrub(0.38f, Leaf, Peonies, 2).At(-0.3f, 0.32f, 0.5f)
            + Shrub(0.3f, Leaf, Peonies, 3).At(0.35f, 0.32f, 0.55f)).At(Bed.X, 0, middle + Bed.Y);
        var lamps = Group(Post().At(Lamp.X, 0, middle - Lamp.Y), Post().At(Lamp.X, 0, middle + Lamp.Y));
        var pots = Group(BambooPot(1).At(Pot.X, 0, middle - Pot.Y), BambooPot(2).At(Pot.X, 0, middle + Pot.Y));
        var benches = Group(BenchFacingStreet(1.3f, Lacquer, Timber).At(Bench.X, 0.02f, middle - Bench.Y),
            BenchFacingStreet(1.3f, Lacquer, Timber).At(Bench.X, 0.02f, middle + Bench.Y));
        var corners = Group(StoneLantern().At(Corner.X, 0, middle - Corner.Y), StoneLantern().At(Corner.X, 0, middle + Corner.Y));
        return Group(paths, pond, bed, lamps, pots, benches, corners);
    }

    /// <summary>A koi turning in the pond, its middle that far from the pond's, toward that heading in degrees.</summary>
    private static Shape Koi(float x, float z, float heading, Paint body) =>
        (Blob(0.26f, 0.05f, 0.09f, 8).Painted(body) + Blob(0.08f, 0.03f, 0.09f, 6).At(-0.3f, 0, 0).Painted(body.Darker(0.1f))
            + Ball(0.05f, 6).At(0.08f, 0.03f, 0).Painted(0xE8403A)).Turned(0, heading, 0).At(x, 0.1f, z);

    private static Shape Pads() => Many(3, pad =>
        Cylinder(0.2f - 0.03f * pad, 0.02f, 10).At(0.7f * MathF.Cos(pad * 2.3f + 1), 0.08f, 0.6f * MathF.Sin(pad * 2.3f + 1)).Painted(0x4E9E3E, 0x7CC65A))
        + Ball(0.07f, 6).At(0.7f * MathF.Cos(1), 0.12f, 0.6f * MathF.Sin(1)).Painted(0xFFB3D1).Glowing(0.2f);

    /// <summary>A dark timber post with a crook from which a red lantern hangs toward the street, its foot at the origin.</summary>
    private static Shape Post()
    {
        const float Height = 2.15f;
        var post = Cylinder(0.07f, Height, 8, 0.02f).Painted(Timber.Darker(0.2f), Timber) + Cylinder(0.16f, 0.18f, 8, 0.04f).Painted(Slate.Darker(0.1f), Slate);
        var arm = Box(0.55f, 0.06f, 0.06f).At(0.22f, Height - 0.1f, 0).Painted(Timber) + Ball(0.06f, 6).At(0, Height + 0.02f, 0).Painted(Gold);
        var lantern = TownScenery.Lantern(0.42f).At(0.42f, Height - 0.45f, 0);
        return Group(post, arm, lantern);
    }

    /// <summary>A blue and white glazed pot with a clump of bamboo, its foot at the origin.</summary>
    private static Shape BambooPot(int variant)
    {
        var pot = Lathe([(0, 0), (0.2f, 0), (0.3f, 0.2f), (0.28f, 0.42f), (0.31f, 0.48f), (0, 0.48f)], 16)
            .PaintedByFace((at, _) => at.Y > 0.12f && at.Y < 0.36f && (int)MathF.Floor(MathF.Atan2(at.Z, at.X) * 8 / MathF.PI + 16) % 2 == 0 ? Glaze : Porcelain).Glossy(0.7f);
        var stems = Many(4, stem =>
        {
            float turn = stem * 1.7f + variant, lean = 0.05f + 0.04f * (stem % 2);
            float height = 0.9f + 0.18f * ((stem + variant) % 3);
            return Tube(t => new Vector3(lean * t * MathF.Cos(turn) + 0.07f * MathF.Cos(turn), 0.45f + height * t, lean * t * MathF.Sin(turn) + 0.07f * MathF.Sin(turn)), _ => 0.025f, 4, 5)
                .PaintedByFace((at, _) => (int)MathF.Floor(at.Y / 0.22f) % 2 == 0 ? 0x6FAE3C : 0x8CC850)
                + Blob(0.2f, 0.03f, 0.07f, 5).Turned(0, 30 + 80 * stem, -25).At(0.07f * MathF.Cos(turn) + 0.1f, 0.45f + height, 0.07f * MathF.Sin(turn)).Painted(0x4E9E3A, 0x7CC65A);
        });
        return pot + stems;
    }

    /// <summary>A squat stone lantern of a garden, lit within, its foot at the origin.</summary>
    private static Shape StoneLantern()
    {
        var foot = Cylinder(0.3f, 0.15f, 8, 0.04f) + Cylinder(0.1f, 0.55f, 8).At(0, 0.15f, 0) + Cylinder(0.28f, 0.1f, 8, 0.03f).At(0, 0.68f, 0);
        var light = RoundedBox(0.3f, 0.3f, 0.3f, 0.04f).At(0, 0.93f, 0).Painted(0xFFE9A6).Glowing(0.9f);
        var cap = Cone(0.42f, 0.28f, 0.05f, 8).At(0, 1.08f, 0) + Ball(0.07f, 6).At(0, 1.4f, 0);
        return (foot + cap).Painted(0x9C978E, 0xC8C2B6) + light;
    }
}
