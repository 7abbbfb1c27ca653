using LanternRun.Art.Kit;
using LanternRun.Art.Worlds;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Slabs;

namespace LanternRun.Art.Track.Specials;

/// <summary>
/// The football pitch: mown grass in bands with chalk lines for a road, advertising boards, a running track, full stands
/// under bunting and floodlight towers beside it, and green hills beyond.
/// </summary>
internal static class Pitch
{
    public const string RoadName = "PitchRoad";
    public const string SidesName = "PitchSides";

    private const float Length = RunObjects.PieceLength;
    private const float TouchX = 7.6f;
    private const float BoardX = 9.4f;
    private const float TrackX = 12.5f;
    private const float StandX = 17;

    private static readonly Paint Grass = 0x5FBF4A;
    private static readonly Paint GrassLight = 0x7ED35E;
    private static readonly Paint Chalk = 0xFAFFF4;
    private static readonly Paint Track = 0xE0664A;
    private static readonly Paint Blue = 0x3C8CE8;
    private static readonly Paint Yellow = 0xFFC93A;
    private static readonly Paint Red = 0xF0453A;
    private static readonly Paint Skin = 0xFFD9B0;

    private static readonly Stretch RoadMesh = RunObjects.Stretch(Road);
    // Stands, boards and masts, which are boxes and posts, look the same lighter from forty metres off; a fan, a hundred
    // metres off, is twelve pixels tall.
    private static readonly Stretch SidesMesh = RunObjects.Stretch(Sides, Hills, isLighterAhead: true, farFrom: 100);

    public static void Register()
    {
        RunObjects.Offer(RoadName, root =>
        {
            root.AddStretch("Model", RoadMesh, RunObjects.RoadLift);
            RunObjects.Floor(root, Length);
        });
        RunObjects.Offer(SidesName, root => root.AddStretch("Model", SidesMesh));
    }

    private static Shape Road()
    {
        var grass = Light.FarGround(2 * TouchX + 12, Length, (2 * TouchX + 12) / 4, Light.PlainRow).At(0, 0, Length / 2)
            .PaintedByFace((at, _) => (int)MathF.Floor(at.Z / 6) % 2 == 0 ? Grass : GrassLight);
        var lanes = Many((int)(Length / 8), dash => Light.Strip(0.2f, 4).At(2, 0.01f, 8 * dash + 2)).Mirrored().Painted(Chalk);
        var touchline = Light.Strip(0.3f, Length).At(TouchX - 0.9f, 0.012f, Length / 2).Mirrored().Painted(Chalk);
        var circle = Torus(4.2f, 0.16f, 40, 3).Scaled(1, 0.1f, 1).At(0, 0.01f, Length / 2).Painted(Chalk);
        var spot = Cylinder(0.3f, 0.02f, 12).At(0, 0.005f, Length / 2).Painted(Chalk);
        var track = Light.FarGround(4.5f, Length, 1.125f, Light.PlainRow).At(TrackX, 0.02f, Length / 2)
            .PaintedByFace((at, _) => (int)MathF.Floor((MathF.Abs(at.X) - TrackX + 2.25f) / 1.125f) % 2 == 0 ? Track : Track.Lighter(0.12f)).Mirrored();
        var field = Light.FarGround(80, Length, 20, Light.PlainRow).At(TrackX + 40, -0.01f, Length / 2).Painted(Grass.Darker(0.08f), Grass, Axis.X).Mirrored();
        return Group(grass, lanes, touchline, circle, spot, track, field);
    }

    private static Shape Sides()
    {
        // Forty metres off, a bevel of a few centimetres is under a pixel: the boards and the roof panels are plain blocks there.
        var boards = Many((int)(Length / 6), board => Fine(() => Light.Block(0.3f, 1.1f, 5.8f, 0.06f), () => Slab(0.3f, 1.1f, 5.8f)).At(BoardX, 0.55f, 6 * board + 3)
            .Painted(board % 3 == 0 ? Blue : board % 3 == 1 ? Yellow : Red)
            + Slab(0.06f, 0.5f, 3.6f).At(BoardX - 0.16f, 0.6f, 6 * board + 3).Painted(Chalk).Glowing(0.3f)).Mirrored();
        var stands = Stand().At(StandX, 0, 0).Mirrored();
        var lights = Many(2, tower => Floodlight().At(StandX + 12, 0, 20 + 48 * tower)).Mirrored();
        return Group(boards, stands, lights);
    }

    /// <summary>Green hills beyond the stands, which keep all their sides however far off.</summary>
    private static Shape Hills() =>
        (Blob(30, 14, 30, 12).At(74, -3, 20) + Blob(24, 18, 26, 12).At(66, -3, 72)).Painted(0x6FBF6A, 0x9BD77A).Mirrored();

    /// <summary>Tiers of seats full of round spectators, under a curved roof on posts, facing -x toward the pitch.</summary>
    private static Shape Stand()
    {
        const int Tiers = 5, Blocks = 8, Seats = 20;
        const float BlockLength = Length / Blocks;
        // In blocks of 12 along z, so that the stand bends with the world; plain slabs, whose flat faces need no more cuts.
        var tiers = Many(Tiers * Blocks, block =>
        {
            int tier = block % Tiers;
            float height = 1.1f + 1.1f * tier;
            return Slab(2.2f, height, BlockLength).At(1.1f + 2.2f * tier, height / 2, BlockLength * (block / Tiers + 0.5f))
                .Painted(tier % 2 == 0 ? 0xE8E4F0 : 0xD6D2E2);
        });
        Paint[] shirts = [Blue, Yellow, Red, 0xFFFFFF, 0x7FD35A, 0xFF8FB8];
        // Seen from the pitch, 17 m off and more, a fan is a coloured shirt and a round head; six sides round each are plenty,
        // and two rings up a head twenty pixels across.
        // Forty metres off a fan is some twenty pixels tall, and its shirt and head keep their outline with two rings each;
        // past a hundred metres, twelve pixels tall, a point each.
        var crowd = Many(Tiers * Seats, fan =>
        {
            int tier = fan % Tiers, seat = fan / Tiers;
            float z = 2 + seat * (Length - 4) / Seats + 1.6f * (tier % 2);
            var (shirt, head) = (new Vector3(0.45f, 0.55f, 0.4f), new Vector3(0.32f));
            Paint colour = shirts[(fan * 7) % shirts.Length];
            var shown = RunObjects.IsFarOff
                ? Knob(shirt, 5, 1).At(0, 0.5f, 0).Painted(colour) + Knob(head, 4, 1).At(0, 1.25f, 0).Painted(Skin)
                : RunObjects.Ahead(
                    () => Knob(shirt, 6, 3).At(0, 0.5f, 0).Painted(colour) + Knob(head, 5, 2).At(0, 1.25f, 0).Painted(Skin),
                    () => Knob(shirt, 6, 2).At(0, 0.5f, 0).Painted(colour) + Knob(head, 5, 2).At(0, 1.25f, 0).Painted(Skin));
            return shown.At(0.6f + 2.2f * tier, 1.1f + 1.1f * tier, z);
        });
        // A canopy in blue and white panels over the top tiers, sloping down toward the pitch, high over the camera's view.
        var roof = Many(Blocks, part => Fine(() => Light.Block(8, 0.35f, BlockLength - 0.2f, 0.1f), () => Slab(8, 0.35f, BlockLength - 0.2f)).Turned(0, 0, 10)
            .At(7.5f, 10.4f, BlockLength * (part + 0.5f)).Painted(part % 2 == 0 ? Blue : 0xF4F8FF));
        var posts = Many(5, post => Light.Post(0.25f, 8.6f).At(10.5f, 0, 4 + post * (Length - 8) / 4)).Painted(0xE8E4F0);
        var flags = Many(8, flag => Extrude([new Vector2(0, 0), new Vector2(1.6f, -0.5f), new Vector2(0, -1)], 0.05f)
            .Turned(0, -90, 0).At(4, 10.6f, 6 + 12 * flag).Painted(shirts[flag % shirts.Length])
            + Fine(() => Rod(new Vector3(4, 9.4f, 6 + 12 * flag), new Vector3(4, 10.8f, 6 + 12 * flag), 0.05f).Painted(0xE8E4F0)));
        return Group(tiers, crowd, roof, posts, flags);
    }

    /// <summary>
    /// The half of a blob of those radii that faces -x, toward the pitch, with <paramref name="rings"/> rings from its rim
    /// to its point, which it closes with a fan of triangles: shaded round by its normals, and no pole of squeezed quads.
    /// The tier behind hides the other half. A stand on the other side is the mirror image, and faces the pitch as well.
    /// </summary>
    private static Shape Knob(Vector3 radii, int sides, int rings)
    {
        var builder = new ShapeBuilder();
        for (int ring = 0; ring < rings; ring++)
        {
            var (sinV, cosV) = MathF.SinCos(MathF.PI / 2 * ring / rings);
            for (int side = 0; side < sides; side++)
            {
                var (sinU, cosU) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = new Vector3(-sinV, cosV * cosU, cosV * sinU);
                builder.Add(normal * radii, normal / radii);
            }
        }

        int point = builder.Add(new Vector3(-radii.X, 0, 0), -Vector3.UnitX);
        for (int ring = 0; ring < rings; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                int at = ring * sides + side, next = ring * sides + (side + 1) % sides;
                if (ring + 1 < rings)
                    builder.Quad(at, next, next + sides, at + sides);
                else
                    builder.Triangle(at, next, point);
            }
        }

        return builder.ToShape();
    }

    /// <summary>A lattice mast with a tilted bank of glowing lamps.</summary>
    private static Shape Floodlight()
    {
        const float Height = 22;
        var mast = Light.Post(0.5f, Height, 10).Painted(0xB8B4C8, 0xE8E4F0);
        // Rings a few centimetres thick, which shimmer rather than show from forty metres off.
        var rungs = Fine(() => Many(7, rung => Torus(0.55f, 0.08f, 8, 3).At(0, 2 + 3 * rung, 0)).Painted(0x8C8AA0));
        var bank = Light.Block(4.6f, 3, 0.6f, 0.15f).Painted(0x3A3A4A)
            + Many(6, lamp => Cylinder(0.55f, 0.3f, 8).Turned(90, 0, 0).At(-1.5f + 1.5f * (lamp % 3), -0.7f + 1.4f * (lamp / 3), -0.4f)).Painted(0xFFF6C8).Glowing();
        return Group(mast, rungs, bank.Turned(-15, 90, 0).At(-0.6f, Height, 0));
    }
}
