using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.SportsPark.ParkObstacles;
using static LanternRun.Art.Worlds.SportsPark.ParkPalette;

namespace LanternRun.Art.Worlds.SportsPark;

/// <summary>
/// What stands around the sports park: stands full of coloured seats, floodlight towers, football goals, basketball hoops,
/// scoreboards, round trees, fences, flags and giant ball statues. Each stands on y = 0 about its own origin and faces -x,
/// toward a road on its left; mirror it for the other side.
/// </summary>
internal static class ParkScenery
{
    private static readonly Paint[] SeatColours = [Blue, Yellow, Orange, 0xE8453C, Purple];

    /// <summary>A stand of stepped tiers under a canopy, <paramref name="length"/> along z, rising away from the road.</summary>
    public static Shape Stand(float length, int variant)
    {
        const int Tiers = 6;
        const float SectionLength = 4;
        const float Step = 1.3f, Rise = 0.9f;
        // Stepped sections a few metres long: short enough to follow the bend, and no cuts within them to pay for.
        var steps = new List<Vector2> { new(0, 0) };
        for (int tier = 0; tier < Tiers; tier++)
            steps.AddRange([new(Step * tier, Rise * (tier + 1)), new(Step * (tier + 1), Rise * (tier + 1))]);
        steps.Add(new(Step * Tiers, 0));
        int sections = (int)MathF.Ceiling(length / SectionLength);
        var tiers = Many(sections, section => Extrude(steps, SectionLength - 0.05f).At(0, 0, -length / 2 + SectionLength * (section + 0.5f))
            .PaintedByFace((at, normal) => normal.Y > 0.7f || normal.X < -0.7f
                ? SeatColours[((int)MathF.Floor(at.Y / Rise + 0.3f) + section + variant) % SeatColours.Length]
                : Concrete));
        float back = Step * Tiers;
        var wall = Ground.Rail(length, Rise * Tiers + 3.2f, 4).At(back + 0.2f, (Rise * Tiers + 3.2f) / 2, 0).Painted(Concrete.Darker(0.1f), Concrete);
        var posts = Many((int)(length / 10) + 1, post => Box(0.3f, Rise * Tiers + 3.2f, 0.3f).At(back - 0.2f, (Rise * Tiers + 3.2f) / 2, -length / 2 + 10 * post)).Painted(Metal);
        var canopy = Ground.Sheet(back + 1.4f, length + 1, back + 1.4f, 4).TwoSided().Turned(0, 0, -6).At(back / 2, Rise * Tiers + 3.6f, 0).Painted(Line, Metal);
        var fascia = Ground.Rail(length + 1, 0.7f, 4).At(-0.4f, Rise * Tiers + 3.1f, 0).Painted(SeatColours[variant % SeatColours.Length]);
        return Group(tiers, wall, posts, canopy, fascia);
    }

    /// <summary>A floodlight tower: a lattice mast and a tilted bank of lamps facing the road.</summary>
    public static Shape Floodlight()
    {
        const float Height = 18;
        var mast = Lathe([(0, 0), (0.55f, 0), (0.3f, Height), (0, Height)], 8).Painted(Metal.Darker(0.15f), Metal);
        var braces = Many(6, brace => Torus(0.5f - 0.035f * brace * 2, 0.05f, 8, 3).At(0, 2.5f * (brace + 1), 0)).Painted(Metal.Darker(0.2f));
        var frame = Box(0.3f, 2.6f, 4.2f).Painted(Navy);
        var lamps = Many(8, lamp => Box(0.16f, 0.8f, 0.8f).At(-0.2f, -0.65f + 1.1f * (lamp / 4), -1.5f + 1.0f * (lamp % 4))).Painted(0xFFFBE0).Glowing(1);
        return Group(mast, braces, (frame + lamps).Turned(0, 0, 12).At(0, Height + 1.1f, 0));
    }

    /// <summary>A football goal on the side pitch, its mouth toward -z, with a net.</summary>
    public static Shape Goal()
    {
        const float Width = 7.3f, Height = 2.44f, Depth = 2;
        var posts = Cylinder(0.1f, Height, 8).At(Width / 2, 0, 0).Mirrored() + Rod(new Vector3(-Width / 2, Height, 0), new Vector3(Width / 2, Height, 0), 0.1f);
        var back = Rod(new Vector3(-Width / 2, Height, 0), new Vector3(-Width / 2, 0, Depth), 0.05f, 5) + Rod(new Vector3(Width / 2, Height, 0), new Vector3(Width / 2, 0, Depth), 0.05f, 5)
            + Rod(new Vector3(-Width / 2, 0, Depth), new Vector3(Width / 2, 0, Depth), 0.05f, 5);
        var net = Many(9, cord => Rod(new Vector3(-Width / 2 + Width / 8 * cord, Height, 0), new Vector3(-Width / 2 + Width / 8 * cord, 0, Depth), 0.025f, 3))
            + Many(4, cord => Rod(new Vector3(-Width / 2, Height * (1 - cord / 4f), Depth * cord / 4f), new Vector3(Width / 2, Height * (1 - cord / 4f), Depth * cord / 4f), 0.025f, 3));
        return Group(posts.Painted(Line), back.Painted(Metal), net.Painted(0xE8F2F8));
    }

    /// <summary>A basketball hoop on a padded post, its board toward +z.</summary>
    public static Shape Hoop(int variant)
    {
        var colour = SeatColours[variant % SeatColours.Length];
        var pad = RoundedBox(0.7f, 1.8f, 0.7f, 0.15f).At(0, 0.9f, 0).Painted(colour);
        var post = Cylinder(0.14f, 3.6f, 8).At(0, 1.8f, 0).Painted(Navy) + Rod(new Vector3(0, 5.2f, 0), new Vector3(0, 4.2f, 1.1f), 0.1f, 6).Painted(Navy);
        var board = Box(1.9f, 1.2f, 0.08f).At(0, 4.7f, 1.2f).Painted(Line) + Box(0.7f, 0.5f, 0.1f).At(0, 4.4f, 1.22f).Painted(0xE8453C);
        var rim = Torus(0.3f, 0.035f, 14, 4).At(0, 4.1f, 1.55f).Painted(Orange);
        var net = Cone(0.3f, 0.5f, 0.18f, 8).Turned(180, 0, 0).At(0, 4.1f, 1.55f).Painted(0xF4F4F4);
        return Group(pad, post, board, rim, net);
    }

    /// <summary>A scoreboard on two legs, its lit face toward -x.</summary>
    public static Shape Scoreboard(int variant)
    {
        var legs = Box(0.4f, 6, 0.4f).At(0.3f, 3, 2.5f).Mirrored(Axis.Z).Painted(Metal);
        var frame = Box(0.6f, 3.6f, 7.2f).At(0, 7.6f, 0).Painted(Navy);
        var face = Box(0.1f, 3.0f, 6.6f).At(-0.32f, 7.6f, 0).Painted(0x1B2438);
        // Two big glowing scores and a clock bar; only shapes, so that no one reads a wrong number in them.
        var digits = Many(2, side => Many(3, bar => Box(0.06f, 0.28f, 1.1f).At(-0.38f, 6.9f + 0.65f * bar, 1.6f * (side * 2 - 1)))
            + Many(2, bar => Box(0.06f, 1.3f, 0.28f).At(-0.38f, 7.55f, 1.6f * (side * 2 - 1) + 0.55f * (bar * 2 - 1))))
            .Painted(variant % 2 == 0 ? Yellow : 0x7CF0A0).Glowing(1);
        var bar = Box(0.06f, 0.35f, 5.8f).At(-0.38f, 8.9f, 0).Painted(Orange).Glowing(0.8f);
        var crest = Ball(0.7f, 12).At(0, 9.8f, 0).Painted(Orange);
        return Group(legs, frame, face, digits, bar, crest);
    }

    /// <summary>A round, well-kept park tree.</summary>
    public static Shape Tree(int variant)
    {
        float height = 3.2f + 0.8f * (variant % 3);
        var trunk = Cylinder(0.28f, height, 6).Painted(0x8A5A3A);
        var crown = Many(3, puff =>
        {
            var (sin, cos) = MathF.SinCos(puff * 2.1f + variant);
            return Ball(1.8f - 0.2f * puff, 8).At(cos * 0.8f, height + 0.6f + 0.5f * (puff % 2), sin * 0.8f);
        }).Painted(0x3E9A3A, 0x73C454);
        return trunk + crown;
    }

    /// <summary>A low fence of posts and two rails, <paramref name="length"/> along z.</summary>
    public static Shape Fence(float length)
    {
        int posts = (int)(length / 4) + 1;
        var uprights = Many(posts, post => Cylinder(0.08f, 1.2f, 4).At(0, 0, -length / 2 + 4 * post)).Painted(Line);
        var rails = Many(2, rail => Ground.Rail(length, 0.12f, 4).At(0, 0.45f + 0.55f * rail, 0)).Painted(Blue);
        return uprights + rails;
    }

    /// <summary>A tall flag on a pole, in team colours.</summary>
    public static Shape Flag(int variant)
    {
        var colour = SeatColours[variant % SeatColours.Length];
        var pole = Cylinder(0.08f, 8, 6).Painted(Metal) + Ball(0.18f, 8).At(0, 8.05f, 0).Painted(Gold);
        var cloth = Box(0.05f, 1.4f, 2.4f).Warped(p => p + new Vector3(0.25f * MathF.Sin(p.Z * 2.2f), 0, 0)).At(0, 7.1f, 1.25f)
            .PaintedByFace((at, _) => at.Y > 7.1f ? colour : Line);
        return pole + cloth;
    }

    /// <summary>A giant ball on a plinth, a landmark of the park.</summary>
    public static Shape BallStatue(int variant)
    {
        var plinth = Cylinder(2.0f, 1.2f, 14, 0.1f).Painted(Concrete) + Cylinder(2.1f, 0.2f, 14).At(0, 1.2f, 0).Painted(Navy);
        var ball = (variant % 3) switch { 0 => Basketball(2.2f, 12), 1 => Football(2.2f, 10), _ => Volleyball(2.2f, 12) };
        return plinth + ball.At(0, 3.5f, 0);
    }

    /// <summary>A low hedge of bushes along z.</summary>
    public static Shape Hedge(float length) =>
        Many((int)(length / 3.2f), bush => Blob(1.8f, 1.0f, 1.8f, 6).At(0, 0.6f, -length / 2 + 1.6f + 3.2f * bush)).Painted(0x3E9A3A, 0x63B84A);
}
