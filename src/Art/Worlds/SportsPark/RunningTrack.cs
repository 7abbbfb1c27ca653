using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.SportsPark.ParkPalette;

namespace LanternRun.Art.Worlds.SportsPark;

/// <summary>
/// The sports park's road, one piece long from z = 0: a red running track with white lane lines between concrete kerbs,
/// and mown turf in stripes out to both sides. Everything is cut every metre, so it bends.
/// </summary>
internal static class RunningTrack
{
    public const float HalfWidth = 6.4f;

    private const float Length = WorldLooks.PieceLength;
    private const float KerbWidth = 0.5f;
    /// <summary>Mown across the road, in whole metres, so that the stripes' edges fall on the ground's cuts.</summary>
    private const float MowingStripe = 6;

    public static Shape Road()
    {
        // A soft grain over the rubber, blended between the floor's points so that no cell's edge shows.
        var surface = Floor(HalfWidth * 2, Length).At(0, 0, Length / 2)
            .Painted(at => Paint.Lerp(ParkPalette.Track, TrackLight, 0.5f + 0.5f * MathF.Sin(at.Z * 1.3f + at.X * 2.1f) * MathF.Cos(at.Z * 0.4f - at.X)));
        var lines = Many(4, line => Ground.Sheet(0.16f, Length, 1, 4).At(-6 + 4 * line, 0.006f, Length / 2)).Painted(Line);
        // Staggered start marks across each lane, as on a real track, so that speed is felt on the ground.
        var marks = Many(3, lane => Many(2, mark => Box(3.6f, 0.01f, 0.3f).At(-4 + 4 * lane, 0.006f, 20 + 48 * mark + 3 * lane))).Painted(Line);
        var chevrons = Many(2, arrow => Extrude([new(-0.9f, 0), new(0, 0.9f), new(0.9f, 0), new(0.9f, 0.35f), new(0, 1.25f), new(-0.9f, 0.35f)], 0.01f)
            .Turned(90, 0, 0).At(4 * (arrow * 2 - 1), 0.008f, 44 + 40 * arrow)).Painted(Yellow);
        var kerbs = Lean.Box(KerbWidth, 0.3f, Length, along: 2).At(HalfWidth + KerbWidth / 2, 0.15f, Length / 2).Painted(Concrete).Mirrored();
        var turf = Ground.Sheet(70, Length, 12, MowingStripe).At(HalfWidth + KerbWidth + 35, 0, Length / 2)
            .PaintedByFace((at, _) => (int)MathF.Floor(at.Z / MowingStripe) % 2 == 0 ? Turf : TurfDark).Mirrored();
        return Group(surface, lines, marks, chevrons, kerbs, turf);
    }
}
