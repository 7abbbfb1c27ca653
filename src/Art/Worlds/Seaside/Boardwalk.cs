using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Seaside.SeasidePalette;

namespace LanternRun.Art.Worlds.Seaside;

/// <summary>
/// The seaside's road, one piece long from z = 0: a boardwalk of staggered planks between beam kerbs, sand to the left,
/// and to the right a strip of beach, the surf and the sea out to the horizon. Everything is cut every metre, so it bends.
/// </summary>
internal static class Boardwalk
{
    public const float HalfWidth = 6.4f;
    public const float ShoreX = 10.8f;

    private const float Length = WorldLooks.PieceLength;
    /// <summary>As wide as the floor's cuts, so that each plank takes its own tone.</summary>
    private const float PlankWidth = 1;
    private const int CellsABoard = 3;

    /// <summary>The rows of the far beach and the sea.</summary>
    private const float FarRow = 2;

    public static Shape Road()
    {
        var boards = Boards().PaintedByFace((at, _) => PlankPaint(at));
        // A nail's head is a square on the board: its sides are a centimetre high and never seen.
        var nails = Many((int)(Length / 4.8f), row => Ground.Sheet(0.12f, 0.12f, 1, 1).At(2, 0.012f, 4.8f * row + 0.4f)).Mirrored().Painted(PlankDark.Darker(0.2f));
        var kerbs = Lean.Box(0.6f, 0.45f, Length, along: 2).At(HalfWidth + 0.3f, 0.22f, Length / 2).Painted(PlankDark, Plank).Mirrored();
        var beach = Ground.Sheet(60, Length, 12, FarRow * 2).At(-HalfWidth - 0.6f - 30, 0, Length / 2).Painted(at => SandAt(at, -HalfWidth - 0.6f));
        var strand = Ground.Sheet(ShoreX - HalfWidth - 0.6f, Length, 2).At((ShoreX + HalfWidth + 0.6f) / 2, 0, Length / 2).Painted(at => SandAt(at, HalfWidth + 0.6f));
        var sea = Ground.Sheet(150, Length, 20, FarRow * 2).At(ShoreX + 75, -0.05f, Length / 2)
            .Painted(at => Paint.Lerp(Paint.Lerp(Shallows, Sea, MathF.Min(1, (at.X - ShoreX) / 10)), Deep, MathF.Min(1, MathF.Max(0, (at.X - ShoreX - 20) / 60))))
            .Glossy(0.9f);
        var surf = Many(24, wave => Blob(2.6f, 0.08f, 0.55f, 6).Turned(0, 80 + 15 * (wave % 3), 0).At(ShoreX + 0.4f * (wave % 2), 0.0f, 2 + 4 * wave))
            .Painted(Foam).Glowing(0.25f);
        return Group(boards, nails, kerbs, beach, strand, sea, surf);
    }

    /// <summary>
    /// The boardwalk's floor, a row of boards a metre: each board one quad from end to end, not a cell of a metre grid, since
    /// a board takes one tone and a row lies within one cut of the bend.
    /// </summary>
    private static Shape Boards()
    {
        var builder = new ShapeBuilder();
        int cells = Cuts(HalfWidth * 2);
        float cell = HalfWidth * 2 / cells;
        for (int row = 0; row < (int)(Length / PlankWidth); row++)
        {
            float near = row * PlankWidth, far = near + PlankWidth;
            int from = 0;
            for (int end = 1; end <= cells; end++)
            {
                if (end < cells && (end + row % 3) % CellsABoard != 0)
                    continue;
                float left = -HalfWidth + from * cell, right = -HalfWidth + end * cell;
                builder.Quad(builder.Add(new(left, 0, near), Vector3.UnitY), builder.Add(new(right, 0, near), Vector3.UnitY),
                    builder.Add(new(right, 0, far), Vector3.UnitY), builder.Add(new(left, 0, far), Vector3.UnitY));
                from = end;
            }
        }

        return builder.ToShape();
    }

    /// <summary>
    /// Planks across the road, each row of boards shifted, in three weathered tones. A board's ends fall on the floor's cuts,
    /// so that both triangles of a cell take the same tone.
    /// </summary>
    private static Paint PlankPaint(Vector3 at)
    {
        int row = (int)MathF.Floor(at.Z / PlankWidth);
        int cell = (int)MathF.Floor((at.X + HalfWidth) / (HalfWidth * 2 / Cuts(HalfWidth * 2)));
        int board = (cell + row % 3) / CellsABoard;
        return ((row * 5 + board * 3) % 7) switch
        {
            0 or 3 => PlankLight,
            5 => Plank.Darker(0.06f),
            _ => Plank,
        };
    }

    /// <summary>Pale dry sand near the boards, a little darker further out, in soft ripples.</summary>
    private static Paint SandAt(Vector3 at, float edgeX)
    {
        float ripple = 0.5f + 0.5f * MathF.Sin(at.Z * 0.7f + at.X * 0.3f);
        return Paint.Lerp(Sand, SandDark, 0.25f * ripple + 0.3f * MathF.Min(1, MathF.Abs(at.X - edgeX) / 30));
    }
}
