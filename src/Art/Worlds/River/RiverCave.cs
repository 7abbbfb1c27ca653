using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Slabs;

namespace LanternRun.Art.Worlds.River;

/// <summary>
/// The cavern road, one piece long: lilac flagstones with glowing studs on the lane lines, a glowing river on the right
/// with rafts and a jetty, a mossy ledge on the left with mushrooms, crystals and lanterns, and a vault of rock over all of
/// it, high above a flight, so that the sky hardly shows and the fog closes the far end.
/// </summary>
internal static class RiverCave
{
    private const float Length = WorldLooks.PieceLength;
    private const float RoadHalfWidth = 6;
    private const float BankX = 6.5f;
    private const float RiverFrom = 7.2f;
    private const float RiverTo = 22;
    private const float WaterY = -0.35f;
    private const float LedgeTo = -14;

    /// <summary>The vault spans from beyond the river to beyond the ledge, and its crown is above the height of a flight.</summary>
    private const float VaultMiddleX = 4;
    private const float VaultHalfSpan = 19;
    private const float VaultCrown = 33;

    public static readonly Sections Road = WorldLooks.Stretch(RoadShape);
    private const int Variants = 3;

    /// <summary>The arrangements of the roadside, which pieces laid one after another show in turn.</summary>
    public static readonly Sections[] Arrangements = [.. Enumerable.Range(0, Variants).Select(variant => WorldLooks.Stretch(() => SidesShape(variant)))];

    /// <summary>Flagstones two metres square in two tones, with the ledge, the banks and the river; cut to bend.</summary>
    private static Shape RoadShape()
    {
        // Cut on the flagstones' own edges, two metres apart, which the bend needs no finer.
        var flags = Coarse(() => Floor(RoadHalfWidth * 2, Length), 2).At(0, 0, Length / 2).PaintedByFace((at, _) =>
            ((int)MathF.Floor((at.X + RoadHalfWidth) / 2) + (int)MathF.Floor(at.Z / 2) * 3) % 3 == 0 ? RiverPalette.FlagDark : RiverPalette.Flag);
        var seams = Group(
            Many((int)(Length / 2), seam => Slab(RoadHalfWidth * 2, 0.01f, 0.1f).At(0, 0.005f, 2 * seam)),
            Many(5, seam => Ground.Sheet(0.1f, Length, along: 4).At(-4 + 2 * seam, 0.006f, Length / 2))).Painted(RiverPalette.RockDark.Lighter(0.2f));
        // Studs of crystal on the lane lines, which glow and so mark the lanes in the dark.
        var studs = Many((int)(Length / 4), stud => Cylinder(0.16f, 0.06f, 6).At(2, 0, 4 * stud + 2)).Mirrored().Painted(RiverPalette.Cyan).Glowing();
        const float BankStone = 3;
        var bank = Many((int)(Length / BankStone), stone => Slab(1, 0.45f, BankStone - 0.08f).At(BankX, 0.1f, BankStone * (stone + 0.5f))
            .Painted(stone % 2 == 0 ? RiverPalette.Rock : RiverPalette.RockLight)).Mirrored();
        var water = Ground.Sheet(RiverTo - RiverFrom, Length, across: 3, along: 4).At((RiverFrom + RiverTo) / 2, WaterY, Length / 2)
            .Painted(at => Paint.Lerp(RiverPalette.Water, RiverPalette.WaterDeep, MathF.Abs(at.X - 13) / 8 + 0.2f * MathF.Sin(at.Z * 0.26f))).Glowing(0.65f);
        var ripples = Many(10, ripple => Floor(0.18f, 7 + 3 * (ripple % 3)).At(RiverFrom + 1.4f + 1.3f * ripple, WaterY + 0.02f, 9.6f * ripple + 4))
            .Painted(RiverPalette.Cyan.Lighter(0.3f)).Glowing();
        var ledge = Ground.Sheet(-LedgeTo - BankX - 0.5f, Length, across: 1.5f, along: 2).At((LedgeTo - BankX - 0.5f) / 2, 0.25f, Length / 2)
            .PaintedByFace((at, _) => ((int)MathF.Floor(at.X) * 5 + (int)MathF.Floor(at.Z) * 3) % 4 == 0 ? RiverPalette.Moss.Darker(0.3f) : RiverPalette.RockLight.Darker(0.2f));
        return Group(flags, HiddenFaces.WithoutUndersides(Group(seams, bank), 0.2f), studs, water, ripples, ledge);
    }

    /// <summary>
    /// The vault and what stands under it. The vault is the same in both variants, so that it runs on from piece to piece;
    /// the variant moves the rafts, mushrooms, crystals, lanterns and stalactites.
    /// </summary>
    private static Shape SidesShape(int variant)
    {
        var vault = Vault();
        var mushrooms = Many(5, spot => RiverScenery.Mushrooms(spot + variant).At(-9 - 2.5f * ((spot + variant) % 2), 0.25f, 19 * spot + 6 + 7 * variant));
        var crystals = Many(4, spot => RiverScenery.Crystals(spot + variant).At(-12 + 1.2f * (spot % 2), 0.25f, 24 * spot + 16 - 6 * variant));
        var lanterns = Many(4, post => RiverScenery.LanternPost(post).At(-7.6f, 0.25f, 24 * post + 3 + 8 * variant));
        var rafts = Many(2, raft => RiverScenery.Raft(raft + variant).At(12 + 4 * ((raft + variant) % 2), WaterY, 44 * raft + 20 + 10 * variant));
        var jetty = RiverScenery.Jetty().At(RiverFrom, 0, 70 - 27 * variant);
        var stalagmites = Many(3, spot => RiverScenery.Stalagmite(spot + variant).At(spot % 2 == 0 ? -13 : 20.5f, -0.5f, 32 * spot + 10 + 8 * variant));
        var stalactites = Many(10, spot =>
        {
            float x = VaultMiddleX + (spot % 2 == 0 ? -1 : 1) * (11 + 1.3f * (spot % 5));
            return RiverScenery.Stalactite(spot + variant).At(x, CeilingAt(x) + 1, 9.2f * spot + 3 + 3 * variant);
        });
        return Group(vault, mushrooms, crystals, lanterns, rafts, jetty, stalagmites, stalactites);
    }

    /// <summary>The height of the vault's inside above that x, without its lumps.</summary>
    private static float CeilingAt(float x)
    {
        float across = Math.Clamp((x - VaultMiddleX) / VaultHalfSpan, -1, 1);
        return VaultCrown * MathF.Sqrt(1 - across * across) - 1;
    }

    /// <summary>
    /// Rock from the river's far side over the road to the back of the ledge, lumpy in a pattern that repeats every piece,
    /// darker high up, and seen from inside only.
    /// </summary>
    private static Shape Vault()
    {
        const int Across = 30, Along = 48;
        Vector3 At(float u, float v)
        {
            float angle = u * MathF.PI, z = v * Length;
            float lumps = 1 + 0.05f * MathF.Sin(angle * 5 + z * MathF.Tau / 24) + 0.035f * MathF.Sin(angle * 11 - z * MathF.Tau / 16)
                + 0.03f * MathF.Sin(z * MathF.Tau / 32 + angle * 2);
            var (sin, cos) = MathF.SinCos(angle);
            return new Vector3(VaultMiddleX + VaultHalfSpan * cos * lumps, VaultCrown * sin * lumps - 1.5f, z);
        }

        var builder = new ShapeBuilder();
        builder.Grid(Across, Along, At, outside: at => new Vector3(VaultMiddleX - at.X, VaultCrown * 0.4f - at.Y, 0));
        // Darker high up, where no glow reaches, with patches of moss low on the walls.
        return builder.ToShape().Painted(at =>
        {
            var rock = Paint.Lerp(RiverPalette.RockLight, RiverPalette.RockDark, Math.Clamp(at.Y / 22, 0, 1));
            float moss = MathF.Sin(at.Z * MathF.Tau / 12 + at.Y * 0.7f) * MathF.Sin(at.Y * 0.9f) - 0.4f;
            return at.Y < 10 && moss > 0 ? Paint.Lerp(rock, RiverPalette.Moss.Darker(0.25f), MathF.Min(moss * 2, 1)) : rock;
        });
    }
}
