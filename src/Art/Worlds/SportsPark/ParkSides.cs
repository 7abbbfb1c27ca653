using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.SportsPark.ParkObstacles;
using static LanternRun.Art.Worlds.SportsPark.ParkPalette;
using static LanternRun.Art.Worlds.SportsPark.ParkScenery;

namespace LanternRun.Art.Worlds.SportsPark;

/// <summary>
/// The sports park's scenery for one piece, in three arrangements: a stand beside the track with a pitch across from it,
/// basketball courts and a scoreboard, and a lawn of giant ball statues; fences, flags and trees line them all.
/// </summary>
internal static class ParkSides
{
    public const int Variants = 3;

    private const float Length = WorldLooks.PieceLength;
    private const float FenceX = 8.2f;

    public static Shape Arrangement(int variant)
    {
        var right = variant switch
        {
            0 => Group(Stand(60, 0).At(15, 0, 48), Floodlight().At(13, 0, 8), Floodlight().At(13, 0, 88)),
            1 => Group(Courts(), Scoreboard(1).At(36, 0, 74)),
            _ => Group(Pitch(), Floodlight().At(13, 0, 30)),
        };
        var left = variant switch
        {
            0 => Group(Pitch(), Scoreboard(0).At(40, 0, 80)),
            1 => Group(Stand(56, 2).At(15, 0, 50), Floodlight().At(13, 0, 12)),
            _ => Group(Lawn(), Scoreboard(2).At(36, 0, 22)),
        };
        return Group(Edges(variant), right, left.Turned(0, 180, 0).At(0, 0, Length));
    }

    /// <summary>Fences along both kerbs with flags over them, and rows of trees far out, so that no side ends in a void.</summary>
    private static Shape Edges(int variant)
    {
        var fences = Fence(Length).At(FenceX, 0, Length / 2).Mirrored();
        var flags = Many(3, flag => Flag(flag + variant).At(FenceX + 0.6f, 0, 8 + 32 * flag + 4 * variant))
            + Many(3, flag => Flag(flag + variant + 2).Turned(0, 180, 0).At(-FenceX - 0.6f, 0, 24 + 32 * flag - 4 * variant));
        var trees = Many(4, tree => Tree(tree + variant).At(52 + 4 * (tree % 2), 0, 10 + 24 * tree)).Mirrored();
        var woods = Many(6, clump => Blob(9, 7, 9, 10).At(70, 1, 8 + 16 * clump + 3 * variant)).Mirrored().Painted(0x4FA443, 0x7CC85E);
        return Group(fences, flags, trees, woods);
    }

    /// <summary>A side pitch with a goal at each end and its lines painted on the turf.</summary>
    private static Shape Pitch()
    {
        const float X = 30, From = 14, To = 82, HalfWidth = 13;
        var lines = Group(
            Ground.Sheet(0.2f, To - From, 1).At(X - HalfWidth, 0.01f, (From + To) / 2), Ground.Sheet(0.2f, To - From, 1).At(X + HalfWidth, 0.01f, (From + To) / 2),
            Box(2 * HalfWidth, 0.01f, 0.2f).At(X, 0.01f, From), Box(2 * HalfWidth, 0.01f, 0.2f).At(X, 0.01f, To),
            Box(2 * HalfWidth, 0.01f, 0.2f).At(X, 0.01f, (From + To) / 2), Torus(6, 0.1f, 32, 3).Scaled(1, 0.05f, 1).At(X, 0.01f, (From + To) / 2)).Painted(Line);
        var goals = Goal().At(X, 0, To) + Goal().Turned(0, 180, 0).At(X, 0, From);
        var ball = Football(0.45f).At(X + 3, 0.45f, 50);
        return Group(lines, goals, ball);
    }

    /// <summary>Two basketball courts on a blue deck, with a hoop at each end.</summary>
    private static Shape Courts() => Many(2, court =>
    {
        const float Width = 14, Depth = 26;
        float z = 22 + 40 * court;
        var deck = Ground.Sheet(Width, Depth, 2).At(22, 0.02f, z).PaintedByFace((at, _) => MathF.Abs(at.Z - z) < 5 && MathF.Abs(at.X - 22) < 3 ? Orange : Blue);
        var lines = (Box(Width, 0.01f, 0.16f).At(22, 0.03f, z) + Torus(3, 0.08f, 24, 3).Scaled(1, 0.05f, 1).At(22, 0.03f, z)).Painted(Line);
        var hoops = Hoop(court).Turned(0, 180, 0).At(22, 0, z + Depth / 2 - 0.5f) + Hoop(court + 1).At(22, 0, z - Depth / 2 + 0.5f);
        return Group(deck, lines, hoops);
    });

    /// <summary>A lawn of giant ball statues between trees and a hedge.</summary>
    private static Shape Lawn() =>
        Group(Many(3, statue => BallStatue(statue).At(20 + 6 * (statue % 2), 0, 18 + 28 * statue)),
            Many(5, tree => Tree(tree + 1).At(14 + 3 * (tree % 2), 0, 8 + 20 * tree)),
            Hedge(Length - 8).At(32, 0, Length / 2));
}
