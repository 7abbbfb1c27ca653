using LanternRun.Art.Effects;
using LanternRun.Art.Kit;
using LanternRun.Art.Props;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Track;

/// <summary>Coins and the things the runner picks up: bright, glossy and bobbing, the liveliest things on the road.</summary>
internal static class Pickups
{
    /// <summary>Where a coin's middle floats: at a standing runner's chest.</summary>
    public const float CoinHeight = 1.15f;

    private const float PropHeight = 1.5f;
    private const float SpinDegreesPerSecond = 140;

    private static readonly Paint Gold = 0xFFC93A;
    private static readonly Paint Red = 0xF0453A;
    private static readonly Paint Cream = 0xFFF4E0;

    /// <summary>
    /// Fifty coins may stand on the road at once, so a coin is a pair of discs with small bevels: round enough near the
    /// camera, where the runner picks them up, and lighter still farther off, where a coin is a few pixels across.
    /// </summary>
    private static readonly Mesh CoinDisc = Model(() => CoinDiscShape(sides: 16, bevelSteps: 2));

    private static readonly Mesh DistantCoinDisc = Model(() => CoinDiscShape(sides: 10, bevelSteps: 1));

    /// <summary>
    /// How far ahead of the camera a coin is drawn with <see cref="DistantCoinDisc"/>: about three times as far as the runner,
    /// where a coin is some thirty pixels across and its ten sides fall within a pixel of round.
    /// </summary>
    private const float DistantCoinFrom = 20;

    /// <summary>A soft golden ring on the road under a prop, so that it is seen from afar.</summary>
    private static readonly Mesh Halo = Model(() => Torus(0.9f, 0.12f, 28, 6).Scaled(1, 0.3f, 1).At(0, 0.05f, 0).Painted(0xFFE27A).Glowing(0.8f));

    private static readonly AnimatorGraph CoinFaces = new AnimatorGraph(
            new Clip(TerrainGoldObject.ACTION_ONE, 1, loops: true).Scale("Spin", Vector3.One),
            new Clip(TerrainGoldObject.ACTION_ONE_TO_TWO, 0.6f).Scale("Spin", phase => Vector3.One * (1 + 0.3f * Ease(phase))),
            new Clip(TerrainGoldObject.ACTION_TWO, 1, loops: true).Scale("Spin", phase => Vector3.One * (1.3f + 0.05f * Motions.Sway(phase))),
            new Clip(TerrainGoldObject.ACTION_TWO_TO_ONE, 0.6f).Scale("Spin", phase => Vector3.One * (1.3f - 0.3f * Ease(phase))))
    { StartState = TerrainGoldObject.ACTION_ONE };

    private static readonly AnimatorGraph Bobbing = Motions.Playing(new Clip("bob", 1.6f, loops: true)
        .Move("Item", phase => new Vector3(0, PropHeight + 0.18f * Motions.Sway(phase), 0))
        .Turn("Item", phase => new Vector3(0, 360 * phase, 0)));

    /// <summary>A coin, worth one, or two under double gold, when the game shows its second face.</summary>
    public static void Coin(SceneObject root)
    {
        var look = RunObjects.LookOf(root);
        look.Add(new Animator(CoinFaces));
        var spin = look.AddChild("Spin", new Vector3(0, CoinHeight, 0));
        var rotate = spin.Add(new OrmoRotateAni { _angle_y = SpinDegreesPerSecond });
        var disc = spin.AddModel("Disc", CoinDisc).Get<MeshView>()!;
        (disc.Distant, disc.DistantFrom, disc.Spins, rotate.Spun) = (DistantCoinDisc, DistantCoinFrom, true, disc);
        RunObjects.Touch(root, new Vector3(0, CoinHeight, 0), new Vector3(1.3f, 1.6f, 1.3f));
        var coin = root.Add<TerrainGoldObject>();
        (coin.rotateAni, coin.goldAni, coin.meshRanderer) = (rotate, look.Get<Animator>(), disc);
    }

    /// <summary>A prop on the road: its item bobs and turns over a glowing ring.</summary>
    public static Action<SceneObject> Prop(Func<Shape> item) => Prop(Model(item));

    private static Action<SceneObject> Prop(Mesh item) => root =>
    {
        var look = RunObjects.LookOf(root);
        look.AddModel("Halo", Halo);
        look.AddModel("Item", item, new Vector3(0, PropHeight, 0));
        look.Add(new Animator(Bobbing));
        RunObjects.Touch(root, new Vector3(0, RunObjects.TriggerHeight / 2, 0), new Vector3(2.6f, RunObjects.TriggerHeight, 1.6f));
        root.Add<TerrainObject>();
    };

    private static Shape CoinDiscShape(int sides, int bevelSteps)
    {
        var rim = Disc(0.55f, 0.16f, 0.05f, sides, bevelSteps).Painted(0xFFB21E, 0xFFE066);
        var face = Disc(0.42f, 0.2f, 0.04f, sides, bevelSteps).At(0, -0.02f, 0).Painted(0xFFD23F);
        var hole = Box(0.22f, 0.24f, 0.22f).At(0, -0.02f, 0).Painted(0xB8620A);
        return (rim + face + hole).At(0, -0.08f, 0).Turned(90, 0, 0).Glossy().Glowing(0.3f);
    }

    /// <summary>A short cylinder on y = 0 whose rims are rounded in that many steps.</summary>
    private static Shape Disc(float radius, float height, float bevel, int sides, int steps)
    {
        var profile = new List<(float, float)> { (0, 0) };
        for (int step = 0; step <= steps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / steps);
            profile.Add((radius - bevel + bevel * sin, bevel - bevel * cos));
        }

        for (int step = 0; step <= steps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / steps);
            profile.Add((radius - bevel + bevel * cos, height - bevel + bevel * sin));
        }

        profile.Add((0, height));
        return Lathe([.. profile], sides);
    }

    private static float Ease(float phase) => phase * phase * (3 - 2 * phase);

    public static Shape DoubleCoin() =>
        (CoinShape().At(-0.28f, 0.1f, 0.05f) + CoinShape().At(0.28f, -0.1f, -0.05f)).Scaled(1.1f);

    private static Shape CoinShape() =>
        (Cylinder(0.5f, 0.16f, 16, 0.05f).Painted(0xFFB21E, 0xFFE066) + Cylinder(0.38f, 0.2f, 16, 0.04f).At(0, -0.02f, 0).Painted(0xFFD23F))
        .At(0, -0.08f, 0).Turned(90, 0, 0).Glossy().Glowing(0.3f);

    public static Shape Helmet() => HelmetModel.Shape().At(0, -0.4f, 0);

    public static Shape Magnet()
    {
        var bow = Tube(t => new Vector3(MathF.Cos(t * MathF.PI), -MathF.Sin(t * MathF.PI), 0) * 0.4f, _ => 0.19f, 12, 10);
        var leg = Cylinder(0.19f, 0.25f, 10).At(0.4f, 0, 0);
        var pole = Cylinder(0.205f, 0.28f, 10, 0.04f).At(0.4f, 0.25f, 0);
        return ((bow + leg.Mirrored()).Painted(0xF0372F) + pole.Mirrored().Painted(0xE8F0FA)).Glossy().Turned(180, 0, 0).At(0, 0.2f, 0).Scaled(1.4f);
    }

    /// <summary>A little carp-kite plane.</summary>
    public static Shape Plane()
    {
        var body = Blob(0.38f, 0.36f, 0.9f, 14).Painted(Red, Red.Lighter(0.3f));
        var wing = Blob(0.75f, 0.07f, 0.3f, 10).At(0.6f, 0, 0.05f).Mirrored().Painted(Cream);
        var tail = Blob(0.3f, 0.32f, 0.07f, 8).Turned(0, 90, 0).At(0, 0.1f, -0.85f).Painted(Gold);
        var eye = Ball(0.09f, 8).At(0.26f, 0.12f, 0.62f).Mirrored().Painted(0x3A2540);
        var propeller = Blob(0.08f, 0.36f, 0.03f, 6).At(0, 0, 0.92f).Painted(Gold) + Ball(0.1f, 8).At(0, 0, 0.9f).Painted(Cream);
        return Group(body, wing, tail, eye, propeller).Glossy(0.6f).Turned(0, -30, 0);
    }

    public static Shape Star()
    {
        var outline = Enumerable.Range(0, 10).Select(point =>
        {
            float radius = point % 2 == 0 ? 0.75f : 0.34f;
            var (sin, cos) = MathF.SinCos(point * MathF.PI / 5 + MathF.PI / 2);
            return new Vector2(cos * radius, sin * radius);
        }).ToArray();
        var star = Extrude(outline, 0.26f, 0.06f).Painted(0xFFD23F, 0xFFF08A).Glossy().Glowing(0.35f);
        var badge = Cylinder(0.2f, 0.34f, 16, 0.04f).Turned(90, 0, 0).Painted(Red);
        return star + badge;
    }

    public static Shape Firecrackers()
    {
        var sticks = Many(5, stick =>
        {
            var (sin, cos) = MathF.SinCos(stick * 1.26f);
            float x = stick == 0 ? 0 : 0.26f * cos, z = stick == 0 ? 0 : 0.26f * sin;
            return (Cylinder(0.13f, 0.8f, 10, 0.03f).Painted(Red, Red.Lighter(0.2f)) + Cylinder(0.135f, 0.08f, 10).At(0, 0.7f, 0).Painted(Gold)).At(x, -0.4f, z);
        });
        var band = Torus(0.42f, 0.05f, 16, 5).At(0, -0.05f, 0).Painted(Gold);
        var fuse = Tube(t => new Vector3(0.1f * MathF.Sin(t * 5), 0.4f + 0.35f * t, 0), _ => 0.025f, 8, 4).Painted(0x5A3A2A);
        return Group(sticks, band, fuse).Glossy(0.4f);
    }

    public static Shape Key()
    {
        var bow = Torus(0.28f, 0.09f, 18, 8).Turned(90, 0, 0).At(0, 0.45f, 0);
        var shaft = Cylinder(0.07f, 0.85f, 10).At(0, -0.5f, 0);
        var teeth = Box(0.24f, 0.12f, 0.1f).At(0.12f, -0.42f, 0) + Box(0.18f, 0.1f, 0.1f).At(0.09f, -0.22f, 0);
        return (bow + shaft + teeth).Painted(0xFFC23A, 0xFFE88A).Glossy().Glowing(0.3f).Turned(0, 0, -20);
    }

    public static Shape Egg(Paint shell, Paint band)
    {
        var egg = Lathe([(0, -0.55f), (0.34f, -0.42f), (0.44f, -0.1f), (0.38f, 0.25f), (0.2f, 0.5f), (0, 0.58f)], 18)
            .PaintedByFace((at, _) => MathF.Abs(at.Y - 0.02f) < 0.1f ? band : shell);
        var dots = Many(5, dot => Ball(0.07f, 8).At(0.4f * MathF.Cos(dot * 1.26f), 0.25f, 0.4f * MathF.Sin(dot * 1.26f) * 0.9f)).Painted(band);
        return (egg + dots).Glossy(0.6f);
    }

    public static Shape Lollipop() =>
        (Cylinder(0.55f, 0.18f, 24, 0.06f).Turned(90, 0, 0).PaintedByFace((at, _) =>
            ((int)((MathF.Atan2(at.Y, at.X) + MathF.PI) / (MathF.PI / 4)) % 2 == 0) ? 0xFF6FAE : 0xFFF4E0)
        + Cylinder(0.05f, 0.9f, 8).At(0, -1.3f, 0).Painted(Cream)).Glossy().At(0, 0.3f, 0);

    public static Shape RubberBall() =>
        Ball(0.5f, 18).PaintedByFace((at, _) => (int)MathF.Floor((MathF.Atan2(at.Z, at.X) + MathF.PI) / (MathF.PI / 3)) % 2 == 0 ? 0x3FA9F5 : 0xFFD23F).Glossy();

    public static Shape Pinwheel()
    {
        var blades = Many(4, blade => Extrude([new Vector2(0, 0), new Vector2(0.6f, 0.1f), new Vector2(0.15f, 0.55f)], 0.04f)
            .Turned(0, 0, 90 * blade).Painted(blade % 2 == 0 ? 0x52C46A : 0xFF7A3C));
        return (blades + Ball(0.08f, 8).Painted(Gold) + Cylinder(0.04f, 1, 6).At(0, -1, -0.05f).Painted(Cream)).Glossy(0.4f).At(0, 0.3f, 0);
    }

    public static Shape Gem() =>
        Lathe([(0, -0.6f), (0.45f, 0.05f), (0.32f, 0.3f), (0, 0.34f)], 6).Faceted().Painted(0x4FD1FF, 0xC8F4FF).Glossy().Glowing(0.5f);

    public static Shape WaterPistol() => Group(
        RoundedBox(0.9f, 0.38f, 0.3f, 0.12f).Painted(0x52C46A),
        RoundedBox(0.3f, 0.55f, 0.26f, 0.1f).At(-0.22f, -0.38f, 0).Turned(0, 0, -12).Painted(0xFF7A3C),
        Cylinder(0.08f, 0.3f, 8).Turned(0, 0, 90).At(0.55f, 0.05f, 0).Painted(Gold),
        Ball(0.2f, 10).At(0.05f, 0.3f, 0).Painted(0x3FA9F5)).Glossy(0.5f);

    public static Shape Scooter()
    {
        var wheel = Torus(0.3f, 0.12f, 16, 6).Turned(0, 90, 0).Painted(0x3A3A48);
        var body = RoundedBox(0.42f, 0.42f, 1.2f, 0.18f).At(0, 0.35f, -0.1f).Painted(Red, Red.Lighter(0.25f));
        var stem = Rod(new Vector3(0, 0.3f, 0.55f), new Vector3(0, 1.05f, 0.45f), 0.06f).Painted(Cream);
        var bars = Rod(new Vector3(-0.35f, 1.05f, 0.45f), new Vector3(0.35f, 1.05f, 0.45f), 0.05f).Painted(0x3A3A48);
        var lamp = Ball(0.12f, 8).At(0, 0.85f, 0.6f).Painted(0xFFF3B0).Glowing(0.8f);
        return Group(wheel.At(0, 0, 0.6f), wheel.At(0, 0, -0.6f), body, stem, bars, lamp).Glossy(0.5f).At(0, -0.3f, 0).Turned(0, -35, 0);
    }

    /// <summary>Coins that the rival drops as it runs: two rows of five, down a lane, centred on the group.</summary>
    public static void CoinLine(SceneObject root)
    {
        const int Rows = 5, PerRow = 2;
        const float Spacing = 3;
        var rows = root.AddChild(RunObjects.Look);
        for (int row = 0; row < Rows; row++)
        {
            var line = rows.AddChild("Row" + row, new Vector3(0, 0, (row * PerRow - (Rows * PerRow - 1) / 2f) * Spacing));
            for (int slot = 0; slot < PerRow; slot++)
                line.AddChild("Slot" + slot, new Vector3(0, 0, slot * Spacing)).Add<CurrencyUtils>();
        }

        root.Add<TerrainCurrencyGroupV2>();
    }

    /// <summary>
    /// The coins laid ahead of a flying runner: a ribbon that sways from lane to lane, one coin every four metres, which
    /// is under twenty a second at the flight's speed, for about as long as the plane flies.
    /// </summary>
    public static void SkyCoins(SceneObject root)
    {
        const int Rows = 12, PerRow = 10;
        const float Spacing = 4;
        var rows = root.AddChild(RunObjects.Look);
        for (int row = 0; row < Rows; row++)
        {
            var line = rows.AddChild("Row" + row, new Vector3(0, 0, row * PerRow * Spacing));
            for (int slot = 0; slot < PerRow; slot++)
            {
                int coin = row * PerRow + slot;
                float x = Lanes.Width * MathF.Sin(coin * 0.11f);
                line.AddChild("Slot" + slot, new Vector3(x, 0, slot * Spacing)).Add<CurrencyUtils>();
            }
        }

        root.Add<TerrainFlyCurrencyGroup>();
    }
}
