using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Development;

/// <summary>
/// The three skies, each clouds and a far skyline on the horizon: the lantern town's dusk over hills and pagodas, the
/// seaside's bright day over islands, sails and a lighthouse, and the sports park's afternoon over a city and its stadium.
/// The third also serves every other world, and takes its colours from that world's fog.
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
    }

    private sealed record Parts(Mesh Clouds, Mesh Skyline, Material Material, Color? Overhead);

    private static readonly Parts[] Looks =
    [
        new(Model(() => Clouds(0xF7B08C, 0xFFE6D2, 9)), Model(PagodaHills), Far, Color.Hex(0x5C63C4)),
        new(Model(() => Clouds(0xE6F4FF, 0xFFFFFF, 11)), Model(Islands), Far, Color.Hex(0x2C8CEB)),
        new(Model(() => Clouds(0xEAF2FA, 0xFFFFFF, 8)), Model(City), Hazed, null),
    ];

    /// <summary>Hangs one sky on a development scene's camera; it keeps the camera's place but not its pitch.</summary>
    public static void Add(SceneObject camera, Look look = Look.LanternDusk)
    {
        var sky = camera.AddChild("Sky");
        sky.Add(new Upright());
        var parts = Looks[(int)look];
        sky.Show(parts.Clouds, parts.Material);
        sky.AddModel("Skyline", parts.Skyline, new Vector3(0, -8, 0), parts.Material);
    }

    /// <summary>The colour overhead in that sky above a horizon of that fog.</summary>
    public static Color OverheadOf(Look look, Color fog) => Looks[(int)look].Overhead ?? Overhead.FromFog(fog);

    /// <summary>
    /// The run's backdrop: it keeps a fixed way ahead of the runner at the camera's height, and shows the sky of the level
    /// being run. The lantern town's is shown until a level says otherwise.
    /// </summary>
    public static void AddBackdrop(SceneObject scene, Transform camera)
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

        backdrop.Add(new SkyBackMoveTarget
        {
            _target = camera,
            skysLevel_1 = skies[0],
            skysLevel_2 = skies[1],
            skysLevel_3 = skies[2],
            skyJianzhusLevel = skylines,
        });
    }

    /// <summary>Clouds in a wide arc round the horizon, lit from below in <paramref name="under"/>.</summary>
    private static Shape Clouds(Paint under, Paint top, int count) => Many(count, cloud =>
    {
        var (sin, cos) = MathF.SinCos(-0.7f + 1.4f * cloud / (count - 1) + 0.05f * (cloud % 2));
        float size = 7 + 3 * (cloud % 3);
        var puffs = Many(5, puff => Blob(size * (0.5f + 0.12f * (puff % 2)), size * 0.42f, size * 0.3f, 12)
            .At(size * (puff - 2) * 0.45f, size * 0.16f * (puff % 3 == 1 ? 1 : 0), 0));
        return puffs.Painted(under, top).At(Distance * sin, 24 + 9 * ((cloud * 2) % 3), Distance * cos);
    });

    /// <summary>A point on the horizon's arc, at <paramref name="angle"/> radians to the right of straight ahead.</summary>
    private static Shape OnArc(Shape shape, float angle, float inset = 0)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return shape.At((Distance - inset) * sin, 0, (Distance - inset) * cos);
    }

    /// <summary>Rounded hills and three pagodas, in the violet of a warm evening, and the setting sun behind them.</summary>
    private static Shape PagodaHills()
    {
        var ridge = Many(14, hill => OnArc(Blob(24, 18 + 10 * MathF.Abs(MathF.Sin(hill * 2.3f)) + Sunk, 10, 12).At(0, -4 - Sunk, 0), -1.2f + 0.185f * hill))
            .Painted(0x8A78B4, 0xB295C4);
        var pagodas = Many(3, pagoda => OnArc(Many(4, floor => Cone(6 - floor, 1.4f, 3.2f - floor * 0.6f, 8).At(0, 6 + 4.2f * floor, 0)
            + Cylinder(3 - floor * 0.5f, 4.2f + (floor == 0 ? Sunk : 0), 8).At(0, 2 + 4.2f * floor - (floor == 0 ? Sunk : 0), 0)), -0.5f + 0.5f * pagoda, 8)).Painted(0x6E5C94);
        var sun = OnArc(Cylinder(13, 0.5f, 28).Turned(90, 0, 0).At(0, 16, 0), 0.32f, -6).Painted(0xFFD98A)
            + OnArc(Cylinder(17, 0.5f, 28).Turned(90, 0, 0).At(0, 16, 0), 0.32f, -8).Painted(0xFBC08A);
        return ridge + pagodas + sun;
    }

    /// <summary>Low islands across the sea, white sails and a far lighthouse, under a high sun.</summary>
    private static Shape Islands()
    {
        var islands = Many(7, island => OnArc(Blob(30 + 8 * (island % 3), 8 + 5 * ((island * 2) % 3) + Sunk, 12, 12).At(0, -Sunk, 0), -1.15f + 0.38f * island))
            .Painted(0x6FB4C8, 0x94CCDA);
        var sails = Many(6, sail => OnArc(Extrude([new(0, 0), new(0, 9), new(5, 0.5f)], 0.3f).At(0, 1, 0), -0.9f + 0.33f * sail + 0.1f * (sail % 2), 12))
            .Painted(0xF4FBFF);
        var lighthouse = OnArc(Cone(3.4f, 26 + Sunk, 2.2f, 10).At(0, -Sunk, 0).PaintedByFace((at, _) => (int)MathF.Floor(at.Y / 5) % 2 == 0 ? 0xF4F8FA : 0xE8807A)
            + Cylinder(2.6f, 3, 10).At(0, 26 - Sunk, 0).Painted(0xFFF4C0), 0.55f, 6);
        var sun = OnArc(Cylinder(9, 0.5f, 28).Turned(90, 0, 0).At(0, 62, 0), -0.35f, -6).Painted(0xFFF8D8);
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
            var block = RoundedBox(width, height + Sunk, 8, 1.5f).At(0, (height - Sunk) / 2, 0)
                .Painted(at => Paint.Lerp(colour.Lighter(0.1f), colour.Darker(0.14f), 0.5f + 0.5f * MathF.Sin(at.Y * MathF.Tau / FloorHeight)));
            return OnArc(block, -1.2f + 0.16f * tower + 0.03f * (tower % 2), 4 * (tower % 3));
        });
        var bowl = OnArc(Lathe([(0, -Sunk), (30, -Sunk), (30, 0), (34, 9), (32, 10), (0, 4)], 28).Scaled(1, 1, 0.45f), 0.15f, -8).Painted(0xE9EEF5, 0xC8D2E0);
        var masts = Many(4, mast => OnArc(Cylinder(0.8f, 26 + Sunk, 5).At(0, -Sunk, 0) + RoundedBox(6, 3, 1.5f, 0.5f).At(0, 26, 0).Painted(0xFFF8DA), 0.15f + 0.12f * (mast - 1.5f), -10))
            .Painted(0xA9B6C8);
        var balloon = OnArc(Ball(6, 14).Scaled(1, 1.2f, 1).At(0, 46, 0)
            .PaintedByFace((at, _) => (int)MathF.Floor((MathF.Atan2(at.Z, at.X) + MathF.PI) / (MathF.PI / 4)) % 2 == 0 ? 0xFF8A5A : 0xFFD23F)
            + RoundedBox(2.4f, 2, 2.4f, 0.4f).At(0, 36.5f, 0).Painted(0xA06A3C), -0.55f, 30);
        return towers + bowl + masts + balloon;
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
