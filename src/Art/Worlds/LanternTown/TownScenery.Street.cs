using LanternRun.Art.Homes;
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Worlds.LanternTown;

internal static partial class TownScenery
{
    /// <summary>Where the fields beyond the pavements end, out where the hills begin.</summary>
    private const float FieldsTo = 56;

    /// <summary>The surface that is run on, and what runs along it: cut every metre along z, so that it bends.</summary>
    public static Shape Street() => StreetKit.Street(
        at => Paving(at) ? Stone : StoneDark,
        StreetKit.Bands(2, Red, Cream),
        at => (int)MathF.Floor(at.Z / 2.4f) % 2 == 0 ? 0xF2CFA6 : 0xEAC398,
        at => Paint.Lerp(Grass, Grass.Darker(0.1f), Math.Clamp((MathF.Abs(at.X) - StreetKit.FieldsFrom) / (FieldsTo - StreetKit.FieldsFrom), 0, 1)),
        StreetKit.LaneDashes(Cream));

    /// <summary>Slabs two metres square, each row shifted by half a slab; the floor's cuts fall on their edges.</summary>
    private static bool Paving(Vector3 at)
    {
        int row = (int)MathF.Floor(at.Z / 2);
        int column = (int)MathF.Floor((at.X + RoadHalfWidth + row % 2) / 2);
        return (row * 7 + column * 3) % 4 < 2;
    }
}
