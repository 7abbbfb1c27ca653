using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The treasure box that turns up in front of the home now and then: a red lacquered chest with a round lid, bound in gold
/// and locked with a jewel, that a player taps for a gift.
/// </summary>
internal static class TreasureChest
{
    /// <summary>
    /// On the far pavement to the right of the hero, below the home's fourth building: the home screen takes a tap on the
    /// box there, between the hero and the arrow to the next home, so the chest must be drawn under the finger. It stands
    /// clear of the hero's walk onto the track, which keeps to the road.
    /// </summary>
    public static readonly Vector3 Place = new(-8.6f, StreetKit.PavementTop, 34.4f);

    private const float Width = 1.9f;
    private const float Depth = 1.25f;
    private const float BodyHeight = 0.9f;
    private const float LidRise = 0.42f;
    private const float Strap = 0.16f;

    /// <summary>The straps sit a little in from the ends, where a chest's iron bands go.</summary>
    private const float StrapFromMiddle = 0.58f;

    private static readonly Paint Lacquer = 0xC7302A;
    private static readonly Paint LacquerLight = 0xF0583E;
    private static readonly Paint Gold = BuildingKit.Gold;
    private static readonly Paint Jewel = 0x3FD6C8;

    /// <summary>The chest, its front toward +x where the home's camera is, standing on y = 0.</summary>
    public static Shape Chest()
    {
        var body = RoundedBox(Depth, BodyHeight, Width, 0.1f).At(0, BodyHeight / 2, 0).Painted(Lacquer.Darker(0.2f), Lacquer);
        var lid = Lid(Depth / 2, LidRise, Width - 0.04f, 0.05f).At(0, BodyHeight, 0).Painted(Lacquer, LacquerLight);
        var rim = RoundedBox(Depth + 0.08f, 0.12f, Width + 0.08f, 0.05f).At(0, BodyHeight, 0);
        var straps = Many(2, side =>
        {
            float z = (side == 0 ? -1 : 1) * StrapFromMiddle;
            return RoundedBox(Depth + 0.06f, BodyHeight, Strap, 0.04f).At(0, BodyHeight / 2, z)
                + Lid(Depth / 2 + 0.03f, LidRise + 0.03f, Strap, 0.03f).At(0, BodyHeight, z);
        });
        var corners = Many(4, corner => Ball(0.09f, 8).At(
            (corner < 2 ? 1 : -1) * (Depth / 2 + 0.01f), 0.08f, (corner % 2 == 0 ? -1 : 1) * (Width / 2 + 0.01f)));
        var lockPlate = RoundedBox(0.08f, 0.42f, 0.36f, 0.06f).At(Depth / 2 + 0.03f, BodyHeight - 0.02f, 0);
        var keyhole = (Cylinder(0.045f, 0.04f, 8).Turned(0, 0, 90).At(0, 0.04f, 0) + Box(0.04f, 0.1f, 0.04f).At(0, -0.03f, 0))
            .At(Depth / 2 + 0.08f, BodyHeight - 0.1f, 0).Painted(0x5A2A14);
        var jewel = Blob(0.05f, 0.09f, 0.09f, 10).At(Depth / 2 + 0.08f, BodyHeight + 0.09f, 0).Painted(Jewel).Glossy(0.9f).Glowing(0.35f);
        var gold = (rim + straps + corners + lockPlate).Painted(Gold.Darker(0.08f), Gold).Glossy(0.6f);
        return Group(body, lid, gold, keyhole, jewel);
    }

    /// <summary>A round lid whose arch runs across x, that wide along z, its foot at y = 0.</summary>
    private static Shape Lid(float halfDepth, float rise, float width, float bevel)
    {
        const int Steps = 12;
        var arch = Enumerable.Range(0, Steps + 1).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(step * MathF.PI / Steps);
            return new Vector2(cos * halfDepth, sin * rise);
        }).ToArray();
        return Extrude(arch, width, bevel);
    }
}
