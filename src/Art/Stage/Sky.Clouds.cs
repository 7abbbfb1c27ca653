using LanternRun.Art.Kit;
using LanternRun.Art.Worlds;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Stage;

// The clouds of every sky: flat lumps laid round the horizon's arc.
internal static partial class Sky
{
    /// <summary>A cloud on the horizon's arc at <paramref name="angle"/> radians, that high, its length along the arc.</summary>
    private static Shape OnSky(Shape cloud, float angle, float height)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return cloud.Facing(new Vector3(sin, 0, cos)).At(Distance * sin, height, Distance * cos);
    }

    private const int PuffSides = 36;

    /// <summary>
    /// A round lump of cloud that wide and high, as a flat oval turned to the middle of the sky's arc once
    /// <see cref="OnSky"/> has set it there. The sky is unlit, so a cloud shows only its outline and its paint from bottom
    /// to top, which a flat oval has as a ball does; it can afford many sides, where a ball's few made the clouds polygons.
    /// Lumps that overlap are painted alike where they meet, so the nearer one hides no seam.
    /// </summary>
    internal static Shape Puff(float across, float high)
    {
        var builder = new ShapeBuilder();
        var toward = -Vector3.UnitZ;
        builder.Add(Vector3.Zero, toward);
        for (int side = 0; side < PuffSides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / PuffSides);
            builder.Add(new Vector3(across * cos, high * sin, 0), toward);
        }

        for (int side = 0; side < PuffSides; side++)
            builder.Triangle(0, 1 + side, 1 + (side + 1) % PuffSides);
        return builder.ToShape();
    }

    /// <summary>A round lump of cloud of that radius; see the other.</summary>
    private static Shape Puff(float radius) => Puff(radius, radius);

    /// <summary>An angle across the sky ahead for the <paramref name="index"/>th of <paramref name="count"/> clouds, a little uneven.</summary>
    private static float Across(int index, int count, float spread = 0.72f) =>
        -spread + 2 * spread * index / (count - 1) + 0.06f * MathF.Sin(index * 2.7f);

    /// <summary>
    /// The dusk's clouds: long thin streaks lying in layers low over the hills, their undersides lit coral by the setting
    /// sun and their tops a pale apricot.
    /// </summary>
    private static Shape DuskStreaks() => Many(7, cloud =>
    {
        float length = 26 + 9 * (cloud % 3);
        var layers = Many(3, layer => Puff(length * (1 - 0.22f * layer), 2.2f - 0.4f * layer)
            .At(length * 0.18f * ((layer * 5 + cloud) % 3 - 1), 2.6f * layer, 0));
        return OnSky(layers.Painted(0xF58E7C, 0xFFE2C6), Across(cloud, 7, 0.78f), 14 + 10 * ((cloud * 2) % 3));
    });

    /// <summary>
    /// The seaside's clouds: a few big heaps of cumulus standing on flat grey-blue bases over the sea, built up in round
    /// tiers to a high white top.
    /// </summary>
    private static Shape SeaHeaps() => Many(5, cloud =>
    {
        float size = 11 + 3 * (cloud % 2);
        var baseline = Puff(size * 1.7f, size * 0.28f);
        var tier = Many(3, puff => Puff(size * (0.62f - 0.1f * MathF.Abs(puff - 1))).At(size * 0.9f * (puff - 1), size * 0.45f, 0));
        var top = Puff(size * 0.62f).At(size * 0.25f * (cloud % 2 == 0 ? 1 : -1), size * 1.05f, 0)
            + Puff(size * 0.4f).At(-size * 0.35f * (cloud % 2 == 0 ? 1 : -1), size * 1.25f, 0);
        return OnSky((baseline + tier + top).Painted(0xBFD8EE, 0xFFFFFF), Across(cloud, 5, 0.8f), 16 + 6 * (cloud % 3));
    });

    /// <summary>
    /// The park's clouds: many small cartoon puffs of three round lobes on a flat bottom, scattered high across a clear
    /// afternoon.
    /// </summary>
    private static Shape FairPuffs() => Many(12, cloud =>
    {
        float size = 4 + 1.5f * (cloud % 3);
        var puff = Group(Puff(size * 1.6f, size * 0.36f), Puff(size * 0.62f).At(-size * 0.7f, size * 0.3f, 0),
            Puff(size * 0.85f).At(0, size * 0.55f, 0), Puff(size * 0.55f).At(size * 0.8f, size * 0.28f, 0));
        return OnSky(puff.Painted(0xDDE9F5, 0xFFFFFF), Across(cloud, 12, 0.85f), 28 + 9 * ((cloud * 5) % 4));
    });

    private static readonly Paint[] FlossColours = [0xFFB3DA, 0xC9B6FF, 0xA8EBD8, 0xFFD0A8];

    /// <summary>
    /// Over the sweet worlds: clumps of candy floss in pink, lilac, mint and peach, each a tight ball of round lumps
    /// that pales toward its top.
    /// </summary>
    private static Shape CandyFloss() => Many(9, cloud =>
    {
        float size = 6 + 2 * (cloud % 3);
        var colour = FlossColours[cloud % FlossColours.Length];
        var clump = Many(6, lump =>
        {
            var (sin, cos) = MathF.SinCos(lump * 1.05f);
            return Puff(size * (0.55f + 0.08f * (lump % 2))).At(size * 0.75f * cos, size * 0.45f * sin + size * 0.2f, size * 0.2f * sin);
        });
        return OnSky(clump.Painted(colour, colour.Lighter(0.45f)), Across(cloud, 9, 0.8f), 22 + 10 * ((cloud * 2) % 3));
    });

    /// <summary>
    /// Out past the underground river's mouth, night: a round moon with its pale halo, a scatter of stars, and long dim
    /// streaks of cloud lit violet from below by the glowing water.
    /// </summary>
    private static Shape NightOverRiver()
    {
        var streaks = Many(6, cloud =>
        {
            float length = 24 + 8 * (cloud % 3);
            var layers = Puff(length, 1.8f) + Puff(length * 0.7f, 1.5f).At(length * 0.2f, 2, 0);
            return OnSky(layers.Painted(0x8C7FB6, 0x555B90), Across(cloud, 6, 0.8f), 22 + 9 * (cloud % 3));
        });
        var moon = OnSky(Lean.Cylinder(7, 0.5f, 24).Turned(90, 0, 0).Painted(0xFFF4C8)
            + Lean.Cylinder(10, 0.5f, 24).Turned(90, 0, 0).At(0, 0, 1).Painted(0x8F93C6), 0.38f, 58);
        var stars = Many(28, star => OnSky(Ball(0.55f + 0.25f * (star % 3), 4).Painted(0xFFF8E0),
            -0.9f + 1.8f * ((star * 0.618f) % 1), 40 + 38 * ((star * 0.382f + 0.2f * (star % 2)) % 1)));
        return streaks + moon + stars;
    }

    /// <summary>
    /// The market's clouds: short rows of round cotton puffs strung out side by side on flat, warm undersides, low over
    /// the hill town, with two flocks of pigeons wheeling above the roofs.
    /// </summary>
    private static Shape CottonRows()
    {
        var rows = Many(8, cloud =>
        {
            float size = 3.6f + 1.2f * (cloud % 3);
            int puffs = 3 + cloud % 3;
            var row = Many(puffs, puff => Puff(size * (0.7f + 0.25f * ((puff + cloud) % 2))).At(size * 1.25f * (puff - (puffs - 1) / 2f), size * 0.35f, 0))
                + Puff(size * 0.8f * puffs, size * 0.3f);
            return OnSky(row.Painted(0xF4E2C4, 0xFFFFFF), Across(cloud, 8, 0.82f), 20 + 8 * ((cloud * 3) % 4));
        });
        var pigeons = Many(2, flock => Many(6, bird =>
        {
            var wings = Extrude([new(-1.3f, 0.45f), new(0, 0), new(1.3f, 0.45f), new(1.3f, 0.7f), new(0, 0.3f), new(-1.3f, 0.7f)], 0.2f);
            return wings.At(3.2f * (bird % 3) + 1.4f * (bird / 3), 1.8f * (bird / 3) + 0.6f * (bird % 2), 0);
        })).Painted(0x5B6478);
        return rows + OnSky(Many(1, _ => pigeons), -0.18f, 36) + OnSky(Many(1, _ => pigeons.Scaled(0.8f)), 0.42f, 30);
    }
}
