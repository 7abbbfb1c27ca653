using LanternRun.Art.Kit;
using LanternRun.Art.Worlds;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Development;

/// <summary>
/// The three skies, each with clouds of its own and a far skyline on the horizon: the lantern town's dusk streaks over hills
/// and pagodas, the seaside's bright day of cumulus heaps over islands, sails and a lighthouse, and the sports park's
/// afternoon puffs over a city and its stadium. The third also serves every other world, takes its colours from that world's
/// fog, and shows the candy worlds' floss and ice-cream hills, the market's morning over a hill town, or the underground
/// river's moonlit night, in place of the park's.
/// </summary>
internal static class Sky
{
    private const float Distance = 230;

    /// <summary>
    /// How far below the horizon the skyline reaches. The world bends down with distance and the sky does not, so a skyline
    /// that stopped at the horizon would be seen floating over the bent ground.
    /// </summary>
    private const float Sunk = 30;

    private const float FloorHeight = 3;

    private static readonly Paint[] TowerColours = [0xB9CBE2, 0xC9C0E4, 0xF2CDB8, 0xBFE0D8];

    /// <summary>How far the run's backdrop keeps ahead of the runner; the skies are laid round a point that far behind it.</summary>
    private const float BackdropLead = SkyBackMoveTarget.limitRoleDistance;

    private static readonly Material Far = new() { FogShare = 0, Bends = false, IsLit = false };

    /// <summary>The third sky half takes on the fog, so that it suits whichever world shows it.</summary>
    private static readonly Material Hazed = new() { FogShare = 0.3f, Bends = false, IsLit = false };

    public enum Look
    {
        LanternDusk,
        SeasideDay,
        ParkAfternoon,

        /// <summary>The market's morning, which the run shows in the third sky.</summary>
        MarketMorning,
    }

    private sealed record Parts(Mesh Clouds, Mesh Skyline, Material Material, Color? Overhead);

    private static readonly Parts[] Looks =
    [
        new(Model(DuskStreaks), Model(PagodaHills), Far, Color.Hex(0x5C63C4)),
        new(Model(SeaHeaps), Model(Islands), Far, Color.Hex(0x2C8CEB)),
        new(Model(FairPuffs), Model(City), Hazed, null),
    ];

    /// <summary>
    /// The third sky serves every world past the first two; each of those shows clouds of its own in it, by the sky that
    /// its level names: the park's puffs, candy floss over hills of ice cream for the sweet worlds, the market's morning of
    /// cotton clouds over a hill town, and a moonlit night past the mouth of the underground river.
    /// </summary>
    private static readonly Dictionary<int, (Mesh Clouds, Mesh? Skyline)> ThirdSkyLooks = new()
    {
        [CandySkyId] = (Model(CandyFloss), Model(SweetHills)),
        [MarketSkyId] = (Model(CottonRows), Model(HillTown)),
        [RiverSkyId] = (Model(NightOverRiver), Model(NightRidge)),
        [MintSky.Id] = (Model(MintSky.Clouds), Model(MintSky.Skyline)),
    };

    private const int CandySkyId = 4;
    private const int MarketSkyId = 5;
    private const int RiverSkyId = 91;

    /// <summary>
    /// Asks for the lantern town's dusk, which the game's backdrop shows first, to be built now: its skyline is the costliest
    /// model of the start, and the frame that first draws the backdrop would otherwise wait for it.
    /// </summary>
    public static void WantFirstLook()
    {
        Looks[0].Clouds.Want();
        Looks[0].Skyline.Want();
    }

    /// <summary>Hangs one sky on a development scene's camera; it keeps the camera's place but not its pitch.</summary>
    public static void Add(SceneObject camera, Look look = Look.LanternDusk)
    {
        var sky = camera.AddChild("Sky");
        sky.Add(new Upright());
        var parts = PartsOf(look);
        sky.Show(parts.Clouds, parts.Material);
        sky.AddModel("Skyline", parts.Skyline, new Vector3(0, -8, 0), parts.Material);
    }

    /// <summary>The colour overhead in that sky above a horizon of that fog.</summary>
    public static Color OverheadOf(Look look, Color fog) => PartsOf(look).Overhead ?? Overhead.FromFog(fog);

    private static Parts PartsOf(Look look) =>
        look == Look.MarketMorning ? new(ThirdSkyLooks[MarketSkyId].Clouds, ThirdSkyLooks[MarketSkyId].Skyline!, Hazed, null) : Looks[(int)look];

    /// <summary>
    /// The run's backdrop: it keeps a fixed way ahead of the runner at the camera's height, and shows the sky of the level
    /// being run. The lantern town's is shown until a level says otherwise.
    /// </summary>
    public static void AddBackdrop(SceneObject scene, Transform camera)
    {
        // The other skies are first shown in a run. Their skylines cost as much to build as the rest of the start's art, so
        // they are asked for once the home is up, and leave the threads and the memory to what the home shows.
        var later = new HashSet<Mesh>();
        SceneObject? backdrop = null;
        Mesh.HoldWants(later, () => backdrop = BuildBackdrop(scene, camera));
        WantFirstLook();
        later.ExceptWith([Looks[0].Clouds, Looks[0].Skyline]);
        backdrop!.Add(new WantedOnceHome { Meshes = later });
    }

    private static SceneObject BuildBackdrop(SceneObject scene, Transform camera)
    {
        var backdrop = scene.AddChild("SkyBack");
        var skies = new SceneObject[Looks.Length];
        var skylines = new SceneObject[Looks.Length];
        for (int index = 0; index < Looks.Length; index++)
        {
            var parts = Looks[index];
            skies[index] = backdrop.AddModel("Sky" + (index + 1), parts.Clouds, new Vector3(0, 0, -BackdropLead), parts.Material);
            skies[index].Add(new Overhead { Colour = parts.Overhead });
            skylines[index] = backdrop.AddModel("Skyline" + (index + 1), parts.Skyline, new Vector3(0, -8, -BackdropLead), parts.Material);
            skies[index].SetActive(index == 0);
            skylines[index].SetActive(index == 0);
        }

        // The third sky's other looks hang inside it, so that they come and go with it.
        var shown = new CloudsOfLevel { Sky = skies[^1], Skyline = skylines[^1] };
        foreach (var (skyId, look) in ThirdSkyLooks)
        {
            shown.Looks[skyId] = (skies[^1].AddModel("Clouds" + skyId, look.Clouds, Vector3.Zero, Hazed),
                look.Skyline is { } skyline ? skylines[^1].AddModel("Skyline" + skyId, skyline, Vector3.Zero, Hazed) : null);
            shown.Looks[skyId].Clouds.SetActive(false);
            shown.Looks[skyId].Skyline?.SetActive(false);
        }


        backdrop.Add(new SkyBackMoveTarget
        {
            _target = camera,
            skysLevel_1 = skies[0],
            skysLevel_2 = skies[1],
            skysLevel_3 = skies[2],
            skyJianzhusLevel = skylines,
        });
        backdrop.Add(shown);
        return backdrop;
    }

    /// <summary>Wants its meshes once the home screen has first been shown.</summary>
    private sealed class WantedOnceHome : Component
    {
        public required HashSet<Mesh> Meshes { get; init; }

        protected override void OnFrame()
        {
            if (Meshes.Count == 0 || Constant.isFirstInGame)
                return;
            foreach (var mesh in Meshes)
                mesh.Want();
            Meshes.Clear();
        }
    }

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

    private static readonly Paint[] ScoopColours = [0xFFC2DC, 0xBDF0DC, 0xD9C8FF, 0xFFE3B0, 0xFFB8C8];

    /// <summary>
    /// The sweet worlds' skyline: round scoops of ice cream in pastel heaps with cream drips round their brims, and a
    /// few giant swirled lollipops standing over them.
    /// </summary>
    private static Shape SweetHills()
    {
        var scoops = Many(12, scoop =>
        {
            float size = 15 + 6 * MathF.Abs(MathF.Sin(scoop * 1.7f));
            var colour = ScoopColours[scoop % ScoopColours.Length];
            var body = HillOutline(size, size * 0.9f, 0).Painted(colour.Darker(0.1f), colour.Lighter(0.2f));
            // The drips ring the scoop where it is that wide: a wider ring stood out past its sides as a floating bar.
            float dripsY = size * 0.3f, reach = (dripsY + Sunk) / (size * 0.9f + Sunk);
            float waist = size * MathF.Sqrt(1 - reach * reach);
            var drips = Torus(waist - 0.4f, 1.6f, 16, 5).Scaled(1, 1, 0.62f).At(0, dripsY, 0).Painted(0xFFF6EE);
            float angle = -1.2f + 0.21f * scoop;
            return OnArc((body + drips).Facing(Toward(angle)), angle, 4 * (scoop % 2));
        });
        var lollipops = Many(3, pop =>
        {
            var disc = Cylinder(9, 1.2f, 24).Turned(90, 0, 0).At(0, 44, 0)
                .PaintedByFace((at, _) => MathF.Sin(MathF.Atan2(at.Y - 44, at.X) * 3 + MathF.Sqrt(at.X * at.X + (at.Y - 44) * (at.Y - 44)) * 0.5f) > 0 ? 0xFF6FA8 : 0xFFF4F8);
            var stick = Lean.Cylinder(0.9f, 44 + Sunk, 6).At(0, -Sunk, 0).Painted(0xFFF8F0);
            return OnArc(disc + stick, -0.6f + 0.6f * pop + 0.1f * (pop % 2), -6);
        });
        return scoops + lollipops;
    }

    /// <summary>Low rounded hills in the blue of a night, seen through the underground river's mouth in place of the city.</summary>
    private static Shape NightRidge() =>
        Many(12, hill => FarHill(26, 14 + 8 * MathF.Abs(MathF.Sin(hill * 2.1f)), -4, -1.1f + 0.2f * hill))
            .Painted(0x2E3360, 0x454C82);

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

    private static readonly Paint[] TownFronts = [0xF2C45A, 0xF7E3C4, 0xFF9A84, 0x9FD8CF, 0xF4C6A0, 0xFFF3E0];

    /// <summary>
    /// The market's skyline: green hills with a town heaped on the middle one, plastered houses in the market's colours under
    /// terracotta roofs, a bell tower, a domed church, dark cypresses and a windmill on the hill beside.
    /// </summary>
    private static Shape HillTown()
    {
        var hills = Many(11, hill => FarHill(28, 12 + 7 * MathF.Abs(MathF.Sin(hill * 1.7f)), -4, -1.2f + 0.24f * hill))
            .Painted(0x8FB873, 0xB4D49A);
        const float TownRadius = 62, TownHeight = 22;
        float HillY(float x) => TownHeight * MathF.Sqrt(MathF.Max(0, 1 - x * x / (TownRadius * TownRadius))) - 4;
        var mound = HillOutline(TownRadius, TownHeight, -4).Painted(0x86AE69, 0xA9CC8C);
        var houses = Many(22, house =>
        {
            float x = -44 + 4.2f * house + 1.2f * MathF.Sin(house * 2.3f);
            float width = 5 + 1.5f * (house % 3), height = 5 + 2.5f * ((house * 7) % 3);
            float z = -6 - 3 * (house % 3);
            Paint front = TownFronts[house % TownFronts.Length];
            var body = Slabs.Slab(width, height + 8, 5).At(0, (height - 8) / 2, 0).Painted(front.Darker(0.08f), front);
            var roof = Slabs.Gable(5.8f, 2.2f, width + 0.6f).Turned(0, 90, 0).At(0, height, 0).Painted(0xC45E3C, 0xDC7650);
            var windows = Many(2, window => Slabs.Slab(0.9f, 1.3f, 0.2f).At((window - 0.5f) * width * 0.5f, height * 0.6f, -2.55f)).Painted(0x6E86A0);
            return (body + roof + windows).At(x, HillY(x) - 2, z);
        });
        var tower = Group(
            Slabs.Slab(4.4f, 34, 4.4f).At(0, 17 - 8, 0).Painted(0xE8D9BC, 0xF6ECD8),
            Slabs.Slab(2.2f, 3, 0.3f).At(0, 22, -2.3f).Painted(0x5A4A44),
            Slabs.Slab(5, 0.8f, 5).At(0, 25.4f, 0).Painted(0xF6ECD8),
            Lean.Cone(3.6f, 5, 0, 4).Turned(0, 45, 0).At(0, 25.8f, 0).Painted(0xC45E3C)).At(-10, HillY(-10), -12);
        var church = Group(
            Slabs.Slab(16, 18, 10).At(0, 5, 0).Painted(0xF2E6CE, 0xFFF6E6),
            Lean.Cylinder(5.2f, 3.5f, 16).At(0, 14, 0).Painted(0xF6ECD8),
            Dome(5.2f, 16).At(0, 17.5f, 0).Painted(0x4E9C95, 0x7CC4B8),
            Lean.Cylinder(0.9f, 2.2f, 8).At(0, 22.6f, 0).Painted(0xF6ECD8),
            Lean.Cone(1.1f, 1.6f, 0, 8).At(0, 24.8f, 0).Painted(0x4E9C95)).At(14, HillY(14) - 2, -10);
        var cypresses = Many(9, tree =>
        {
            float x = -56 + 13.5f * tree + 3 * MathF.Sin(tree * 1.9f);
            return Blob(1.7f, 6 + 1.5f * (tree % 3), 1.7f, 8).At(x, HillY(x) + 4, -16 + 2 * (tree % 2));
        }).Painted(0x2F5E3E, 0x46784E);
        var windmill = Group(
            Lean.Cone(3.2f, 11 + Sunk, 2.1f, 10).At(0, -Sunk, 0).Painted(0xF6ECD8),
            Lean.Cone(2.6f, 2.4f, 0, 10).At(0, 11, 0).Painted(0xC45E3C),
            Many(4, sail => Slabs.Slab(1.6f, 9, 0.2f).At(0, 4.8f, 0).Turned(0, 0, 90 * sail + 20)).At(0, 10.5f, -2.8f).Painted(0xFFF8EE));
        var town = OnArc(Group(mound, houses, tower, church, cypresses), 0.08f, -2);
        return hills + town + OnArc(windmill.At(0, 10, 0), -0.62f, 2);
    }

    /// <summary>How many straight steps a far hill's outline takes from one foot over its top to the other.</summary>
    internal const int HillSteps = 64;

    /// <summary>
    /// A far hill on the horizon's arc at <paramref name="angle"/> radians, turned to the arc's middle; see <see cref="HillOutline"/>.
    /// </summary>
    internal static Shape FarHill(float halfWidth, float height, float foot, float angle) =>
        OnArc(HillOutline(halfWidth, height, foot).Facing(Toward(angle)), angle);

    /// <summary>
    /// The top of a tall ellipse that wide and <paramref name="height"/> over <paramref name="foot"/>, reaching down past the
    /// horizon like the rest of the skyline, as one flat face toward -z. The sky is unlit, so only a hill's outline shows:
    /// as a flat face it can afford an outline fine enough that its top shows no corners against the sky, where a solid's
    /// rings made the tops peaks of facets.
    /// </summary>
    private static Shape HillOutline(float halfWidth, float height, float foot)
    {
        var builder = new ShapeBuilder();
        var toward = -Vector3.UnitZ;
        float middle = foot - Sunk, radius = height + Sunk;
        for (int step = 0; step <= HillSteps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * step / HillSteps);
            builder.Add(new Vector3(halfWidth * cos, middle + radius * sin, 0), toward);
        }

        // Its sides go straight on down as far as the ellipse would have reached, so that the skyline's shading from its
        // lowest point to its highest is as it was.
        builder.Add(new Vector3(-halfWidth, middle - radius, 0), toward);
        builder.Add(new Vector3(halfWidth, middle - radius, 0), toward);
        for (int corner = 1; corner + 1 < builder.Count; corner++)
            builder.Triangle(0, corner, corner + 1);
        return builder.ToShape();
    }

    /// <summary>Outward along the horizon's arc at <paramref name="angle"/> radians.</summary>
    private static Vector3 Toward(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector3(sin, 0, cos);
    }

    /// <summary>A point on the horizon's arc, at <paramref name="angle"/> radians to the right of straight ahead.</summary>
    private static Shape OnArc(Shape shape, float angle, float inset = 0)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return shape.At((Distance - inset) * sin, 0, (Distance - inset) * cos);
    }

    /// <summary>Rounded hills and three pagodas, in the violet of a warm evening, and the setting sun behind them.</summary>
    private static Shape PagodaHills()
    {
        var ridge = Many(14, hill => FarHill(24, 18 + 10 * MathF.Abs(MathF.Sin(hill * 2.3f)), -4, -1.2f + 0.185f * hill))
            .Painted(0x8A78B4, 0xB295C4);
        var pagodas = Many(3, pagoda => OnArc(Many(4, floor => Lean.Cone(6 - floor, 1.4f, 3.2f - floor * 0.6f, 8).At(0, 6 + 4.2f * floor, 0)
            + Lean.Cylinder(3 - floor * 0.5f, 4.2f + (floor == 0 ? Sunk : 0), 8).At(0, 2 + 4.2f * floor - (floor == 0 ? Sunk : 0), 0)), -0.5f + 0.5f * pagoda, 8)).Painted(0x6E5C94);
        var sun = OnArc(Lean.Cylinder(13, 0.5f, 28).Turned(90, 0, 0).At(0, 16, 0), 0.32f, -6).Painted(0xFFD98A)
            + OnArc(Lean.Cylinder(17, 0.5f, 28).Turned(90, 0, 0).At(0, 16, 0), 0.32f, -8).Painted(0xFBC08A);
        return ridge + pagodas + sun;
    }

    /// <summary>Low islands across the sea, white sails and a far lighthouse, under a high sun.</summary>
    private static Shape Islands()
    {
        var islands = Many(7, island => FarHill(30 + 8 * (island % 3), 8 + 5 * ((island * 2) % 3), 0, -1.15f + 0.38f * island))
            .Painted(0x6FB4C8, 0x94CCDA);
        var sails = Many(6, sail => OnArc(Extrude([new(0, 0), new(0, 9), new(5, 0.5f)], 0.3f).At(0, 1, 0), -0.9f + 0.33f * sail + 0.1f * (sail % 2), 12))
            .Painted(0xF4FBFF);
        var lighthouse = OnArc(Banded(3.4f, 2.2f, 26 + Sunk, 5, 10).At(0, -Sunk, 0).PaintedByFace((at, _) => (int)MathF.Floor(at.Y / 5) % 2 == 0 ? 0xF4F8FA : 0xE8807A)
            + Lean.Cylinder(2.6f, 3, 10).At(0, 26 - Sunk, 0).Painted(0xFFF4C0), 0.55f, 6);
        var sun = OnArc(Lean.Cylinder(9, 0.5f, 28).Turned(90, 0, 0).At(0, 62, 0), -0.35f, -6).Painted(0xFFF8D8);
        return islands + sails + lighthouse + sun;
    }

    /// <summary>A city's rounded towers, a stadium bowl with its floodlights, and a hot-air balloon.</summary>
    private static Shape City()
    {
        var towers = Many(16, tower =>
        {
            float height = 18 + 14 * MathF.Abs(MathF.Sin(tower * 1.9f));
            float width = 9 + 3 * (tower % 3);
            var colour = TowerColours[tower % TowerColours.Length];
            // Soft bands of windows, a floor apart, read as a city from far off.
            var block = Tower(height).Scaled(width / 2, 1, 4)
                .Painted(at => Paint.Lerp(colour.Lighter(0.1f), colour.Darker(0.14f), 0.5f + 0.5f * MathF.Sin(at.Y * MathF.Tau / FloorHeight)));
            return OnArc(block, -1.2f + 0.16f * tower + 0.03f * (tower % 2), 4 * (tower % 3));
        });
        var bowl = OnArc(Lean.Lathe([(0, -Sunk), (30, -Sunk), (30, 0), (34, 9), (32, 10), (0, 4)], 28).Scaled(1, 1, 0.45f), 0.15f, -8).Painted(0xE9EEF5, 0xC8D2E0);
        var masts = Many(4, mast => OnArc(Lean.Cylinder(0.8f, 26 + Sunk, 5).At(0, -Sunk, 0) + Lean.Box(6, 3, 1.5f, 0.5f).At(0, 26, 0).Painted(0xFFF8DA), 0.15f + 0.12f * (mast - 1.5f), -10))
            .Painted(0xA9B6C8);
        var balloon = OnArc(Ball(6, 14).Scaled(1, 1.2f, 1).At(0, 46, 0)
            .PaintedByFace((at, _) => (int)MathF.Floor((MathF.Atan2(at.Z, at.X) + MathF.PI) / (MathF.PI / 4)) % 2 == 0 ? 0xFF8A5A : 0xFFD23F)
            + Lean.Box(2.4f, 2, 2.4f, 0.4f).At(0, 36.5f, 0).Painted(0xA06A3C), -0.55f, 30);
        return towers + bowl + masts + balloon;
    }

    /// <summary>Shows, in the third sky, the clouds and skyline of the level being run, or the park's where the level has none of its own.</summary>
    private sealed class CloudsOfLevel : Component
    {
        public Dictionary<int, (SceneObject Clouds, SceneObject? Skyline)> Looks { get; } = [];

        /// <summary>The third sky and its skyline, whose own meshes hide while another look shows in them.</summary>
        public required SceneObject Sky { get; init; }

        public required SceneObject Skyline { get; init; }

        protected override void OnCreate()
        {
            NotificationCenter.DefaultCenter().RemoveObserver(this);
            NotificationCenter.DefaultCenter().AddObserver(this, Change, NotifName.change_sky_level);
        }

        protected override void OnDestroy() => NotificationCenter.DefaultCenter().RemoveObserver(this);

        private void Change(Notification notification)
        {
            int skyId = notification.Object is int id ? id : 0;
            bool hasClouds = false, hasSkyline = false;
            foreach (var (look, (clouds, skyline)) in Looks)
            {
                clouds.SetActive(look == skyId);
                skyline?.SetActive(look == skyId);
                hasClouds |= look == skyId;
                hasSkyline |= look == skyId && skyline is not null;
            }

            Sky.Get<MeshView>()?.Enabled = !hasClouds;
            Skyline.Get<MeshView>()?.Enabled = !hasSkyline;
        }
    }

    /// <summary>
    /// A far tower of unit radius, from below the horizon to a rounded top: rings only where the bands of windows need
    /// them, a quarter of a floor apart, since nothing this far away bends with the world.
    /// </summary>
    private static Shape Tower(float height)
    {
        const float Rounding = 0.2f;
        var profile = new List<(float, float)> { (0, -Sunk), (1, -Sunk) };
        for (float y = 0; y < height - 1.5f; y += FloorHeight / 4)
            profile.Add((1, y));
        for (int step = 0; step <= 3; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / 3);
            profile.Add((1 - Rounding + Rounding * cos, height - 1.5f + 1.5f * sin));
        }

        profile.Add((0, height));
        return Lean.Lathe([.. profile], 10);
    }

    /// <summary>
    /// A tapering tower with rings only where its bands of <paramref name="band"/> metres change colour: the sky does not
    /// bend, so it needs no other cuts.
    /// </summary>
    private static Shape Banded(float radius, float top, float height, float band, int sides)
    {
        var profile = new List<(float, float)> { (0, 0) };
        for (float y = 0; y < height; y += band)
            profile.Add((float.Lerp(radius, top, y / height), y));
        profile.Add((top, height));
        profile.Add((0, height));
        return Lean.Lathe([.. profile], sides);
    }

    /// <summary>Keeps the sky level however the camera tilts.</summary>
    private sealed class Upright : Component
    {
        protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>
    /// Gives the sky overhead the colour of the shown sky; one without its own colour deepens the fog's horizon toward a
    /// clear blue, or toward night when the fog is dark, so that any world's fog finds a sky to match.
    /// </summary>
    private sealed class Overhead : Component
    {
        private static readonly Color ClearBlue = Color.Hex(0x2F86EA);

        /// <summary>Below this brightness a fog is a night's, and the sky above it darkens instead.</summary>
        private const float NightBrightness = 0.35f;

        public Color? Colour { get; init; }

        protected override void OnLateFrame() => Atmosphere.SkyColor = Colour ?? FromFog(Atmosphere.FogColor);

        public static Color FromFog(Color fog)
        {
            float brightness = (fog.R + fog.G + fog.B) / 3;
            return brightness < NightBrightness ? Color.Lerp(fog, Color.Black, 0.45f) : Color.Lerp(fog, ClearBlue, 0.8f);
        }
    }
}
