using LanternRun.Art.Kit;
using LanternRun.Art.Props;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Track.Specials;

/// <summary>
/// The tunnel: a paved road that runs into a grassy hill through a festive stone portal, and the short vault at the other
/// end out of which the runner comes into a special level. Nothing in either is solid except the floor: the runner is
/// locked into its lane in a tunnel, and a revive bought there does not clear the tunnel away.
/// </summary>
internal static class Tunnel
{
    public const string MouthName = "TunnelMouth";
    public const string ExitName = "TunnelExit";

    /// <summary>Where the portal of the way in stands, from the start of its piece.</summary>
    public const float MouthZ = 30;

    /// <summary>How far the way out reaches into its piece; the runner is put back at 19, inside it.</summary>
    public const float ExitLength = 26;

    /// <summary>The vault is high enough for the camera, which follows the runner 7.6 up.</summary>
    private const float VaultRadius = 8.6f;

    private const float WallHeight = 3;
    private const float StoneThickness = 0.9f;
    private const float RingDepth = 4;
    private const int StonesPerRing = 11;

    private static readonly Paint Stone = 0xC9B8A6;
    private static readonly Paint StoneLight = 0xE6D8C4;
    private static readonly Paint Inside = 0x6E5B6B;

    /// <summary>The vault is darker than the portal: a tunnel reads as one by the dim inside its bright mouth.</summary>
    private static readonly Paint Vaulting = 0x8E7F86;
    private static readonly Paint Red = 0xD93A30;
    private static readonly Paint Gold = 0xFFC93A;
    private static readonly Paint Grass = 0x7FC96A;
    private static readonly Paint Paving = 0xD8C8B0;

    private static readonly Stretch MouthMesh = RunObjects.Stretch(Mouth, MouthHill);
    private static readonly Stretch ExitMesh = RunObjects.Stretch(Exit, ExitHill);

    public static void Register()
    {
        RunObjects.Offer(MouthName, root =>
        {
            root.AddStretch("Model", MouthMesh, RunObjects.RoadLift);
            RunObjects.Floor(root, RunObjects.PieceLength);
        });
        RunObjects.Offer(ExitName, root => root.AddStretch("Model", ExitMesh));
    }

    /// <summary>The road up to the hill, the portal at <see cref="MouthZ"/> and the vault to the end of the piece.</summary>
    private static Shape Mouth()
    {
        float vault = RunObjects.PieceLength - MouthZ;
        // Flagstones of three metres by two, cut only at their own edges; the grass, shaded across, in rows as long as the bend allows.
        var road = Light.FarGround(RunObjects.RoadWidth + 4, RunObjects.PieceLength, 3).At(0, 0, RunObjects.PieceLength / 2)
            .PaintedByFace((at, _) => ((int)MathF.Floor(at.Z / 2) + (int)MathF.Floor((at.X + 9) / 3)) % 2 == 0 ? Paving : Paving.Darker(0.07f));
        var verge = Light.FarGround(40, MouthZ + 4, 5, Light.PlainRow).At(29, 0, MouthZ / 2).Painted(Grass, Grass.Darker(0.12f), Axis.X).Mirrored();
        var flowers = Many(14, flower =>
        {
            var (_, cos) = MathF.SinCos(flower * 0.8f);
            float x = cos * 14;
            float z = MouthZ + 12 + 2 * (flower % 3);
            return Ball(0.5f, 8).At(x, OnHill(x, z), z).Painted(flower % 2 == 0 ? 0xFF9EC6 : 0xFFE36E);
        });
        return Group(road, verge, flowers, Vault(vault).At(0, 0, MouthZ), Portal().At(0, 0, MouthZ), Bunting().At(0, 0, MouthZ - 0.6f));
    }

    private const float HillY = 15.5f;
    private const float HillZ = MouthZ + 42;
    private const float HillWidth = 30;
    private const float HillHeight = 3.5f;
    private const float HillLength = 40;

    /// <summary>The height of the top of the hill over the vault, where the flowers stand in it.</summary>
    private static float OnHill(float x, float z)
    {
        float across = x / HillWidth;
        float along = (z - HillZ) / HillLength;
        return HillY + HillHeight * MathF.Sqrt(MathF.Max(0, 1 - across * across - along * along));
    }

    /// <summary>
    /// The hill lies over the vault and beside it, never in the opening or inside the vault. Over the lanes it stays below
    /// a plane's flying height: a runner flying into it would vanish for the second before the camera, flying higher
    /// still, came inside it too.
    /// </summary>
    private static Shape MouthHill() => Group(
        Blob(HillWidth, HillHeight, HillLength, 20).At(0, HillY, HillZ),
        Blob(18, 16, 26, 18).At(30, 2, MouthZ + 24).Mirrored()).Painted(Grass.Darker(0.1f), Grass.Lighter(0.2f));

    /// <summary>The vault from the start of the piece, and its portal facing +z, toward the level it opens onto.</summary>
    private static Shape Exit()
    {
        var portal = Portal().Turned(0, 180, 0).At(0, 0, ExitLength);
        return Group(Vault(ExitLength), portal, Bunting().Turned(0, 180, 0).At(0, 0, ExitLength + 0.6f));
    }

    private static Shape ExitHill() => Group(
        Blob(26, 9, 18, 18).At(0, 21.5f, ExitLength - 14),
        Blob(16, 14, 16, 16).At(28, 2, ExitLength - 12).Mirrored()).Painted(Grass.Darker(0.1f), Grass.Lighter(0.2f));

    /// <summary>Rings of rounded stones along z, a lantern on each side of every other ring.</summary>
    private static Shape Vault(float length)
    {
        int rings = (int)MathF.Ceiling(length / RingDepth);
        var ring = Group(Many(StonesPerRing, stone =>
        {
            float angle = 180f * (stone + 0.5f) / StonesPerRing;
            float chord = 2 * (VaultRadius + StoneThickness) * MathF.Sin(MathF.PI / (2 * StonesPerRing));
            // Bevelled rather than rounded: in the dim vault, and rushing by, a cut edge reads as well as a round one.
            var block = Light.Block(chord, StoneThickness, RingDepth - 0.12f, 0.12f)
                .Painted(stone % 2 == 0 ? Vaulting : Vaulting.Lighter(0.08f), Inside, Axis.Y);
            var (sin, cos) = MathF.SinCos(angle * Scalar.DegreesToRadians);
            return block.Turned(0, 0, angle - 90).At(cos * (VaultRadius + StoneThickness / 2), WallHeight + sin * (VaultRadius + StoneThickness / 2), RingDepth / 2);
        }), Wall().At(VaultRadius + StoneThickness / 2, 0, RingDepth / 2).Mirrored());
        // Forty metres off, a lantern is some sixteen pixels tall, and half its sides keep its outline.
        var lamps = Many((rings + 1) / 2, lamp => RunObjects.Ahead(Lamp, () => Lighter(Lamp)).At(VaultRadius - 0.4f, WallHeight + 0.6f, RingDepth * (2 * lamp + 0.5f)).Mirrored());
        return Many(rings, index => ring.At(0, 0, index * RingDepth)) + lamps;
    }

    private static Shape Wall() => Light.Block(StoneThickness, WallHeight, RingDepth - 0.12f, 0.12f).At(0, WallHeight / 2, 0).Painted(Inside, Vaulting);

    /// <summary>
    /// A glowing lantern on a bracket, which lights the way through. There are a dozen and a half in a vault, passed at
    /// eight metres in the dim: the ten sides of the street's lanterns keep it as round as sixteen would, at half the
    /// triangles, which the frame needs while the hill, the portal and the whole vault are in view at once.
    /// </summary>
    private static Shape Lamp() =>
        Rod(new Vector3(0.4f, 0.4f, 0), new Vector3(-0.3f, 0.4f, 0), 0.06f).Painted(Gold)
        + PaperLantern.Shape(0.55f, LampSides).At(-0.3f, -0.2f, 0);

    private const int LampSides = 10;

    /// <summary>
    /// A stone arch round the opening, with red pillars, a gold keystone and a tiled cap, facing -z. It stands across the
    /// road at one distance, so nothing in it bends: its stones are cut only where their rounding turns.
    /// </summary>
    private static Shape Portal() => Coarse(Arch, RunObjects.PieceLength);

    /// <summary>
    /// Just under the radius from which a rounded edge takes three steps instead of two: the light rolls over two as
    /// smoothly on an edge this size, and the portal's seventeen stones and pillars cost half the triangles.
    /// </summary>
    private const float StoneRounding = 0.28f;

    private static Shape Arch()
    {
        const float Outer = VaultRadius + 2.2f;
        var arch = Many(15, stone =>
        {
            float angle = 180f * (stone + 0.5f) / 15;
            var (sin, cos) = MathF.SinCos(angle * Scalar.DegreesToRadians);
            float middle = (VaultRadius + Outer) / 2;
            return RoundedBox(2.1f, Outer - VaultRadius, 1.6f, StoneRounding).Turned(0, 0, angle - 90)
                .At(cos * middle, WallHeight + sin * middle, 0).Painted(stone == 7 ? Gold : stone % 2 == 0 ? StoneLight : Stone);
        });
        var pillars = RoundedBox(2.2f, WallHeight + 0.6f, 2, StoneRounding).At((VaultRadius + Outer) / 2, (WallHeight + 0.6f) / 2, 0).Mirrored().Painted(Red);
        var bands = Torus(0.9f, 0.14f, 16, 5).At((VaultRadius + Outer) / 2, WallHeight, 0).Mirrored().Painted(Gold).Glossy();
        var cap = Roof(3.2f, 2 * Outer + 2, 1.4f, 0.9f, 0.25f).Turned(0, 90, 0).At(0, WallHeight + Outer + 0.3f, 0).Painted(0x52B8A6, 0x2E8C8A);
        var plaque = RoundedBox(4.4f, 1.6f, 0.4f, 0.18f).At(0, WallHeight + Outer - 0.6f, -0.9f).Painted(Gold).Glossy(0.6f)
            + RoundedBox(3.7f, 1.1f, 0.1f, 0.06f).At(0, WallHeight + Outer - 0.6f, -1.12f).Painted(Red.Darker(0.1f));
        var lanterns = PaperLantern.Shape(0.9f).At(Outer - 0.4f, WallHeight + 3.4f, -1.2f).Mirrored();
        return Group(arch, pillars, bands, cap, plaque, lanterns).Glossy(0.15f);
    }

    /// <summary>Flags strung across the opening's top, clear of the camera's way in.</summary>
    private static Shape Bunting()
    {
        const float Reach = VaultRadius + 1.5f, Top = WallHeight + VaultRadius + 0.4f;
        Paint[] colours = [0xF0453A, 0xFFC93A, 0x4DB0F5, 0x7FD35A, 0xFF8FB8];
        var flags = Many(9, flag =>
        {
            float x = float.Lerp(-Reach + 2, Reach - 2, flag / 8f);
            float droop = 1.2f * (1 - MathF.Pow(x / Reach, 2));
            return Extrude([new Vector2(-0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, -1.1f)], 0.05f)
                .At(x, Top - droop, 0).Painted(colours[flag % colours.Length]);
        });
        return flags;
    }
}
