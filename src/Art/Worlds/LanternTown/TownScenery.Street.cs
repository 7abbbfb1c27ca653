using LanternRun.Art.Homes;
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Worlds.LanternTown;

internal static partial class TownScenery
{
    /// <summary>Where the fields beyond the pavements end, out where the hills begin.</summary>
    private const float FieldsTo = 56;

    /// <summary>The surface that is run on, and what runs along it: cut every metre along z, so that it bends.</summary>
    public static Shape Street() => Street(BendStep, BendStep);

    /// <summary>
    /// The same, with the lanes and kerbs cut only on the edges of their slabs and bands, every <see cref="SlabLength"/>,
    /// and the fields beyond only as often as the bend needs: the same picture in far fewer triangles.
    /// </summary>
    public static Shape LeanStreet() => Street(SlabLength, CoarseStep);

    /// <summary>How long a slab and a kerb's band are along z.</summary>
    private const float SlabLength = 2;

    private static Shape Street(float along, float fieldsAlong) => StreetKit.Street(
        at => Paving(at) ? Stone : StoneDark,
        StreetKit.Bands(SlabLength, Red, Cream),
        at => (int)MathF.Floor(at.Z / 2.4f) % 2 == 0 ? 0xF2CFA6 : 0xEAC398,
        at => Paint.Lerp(Grass, Grass.Darker(0.1f), Math.Clamp((MathF.Abs(at.X) - StreetKit.FieldsFrom) / (FieldsTo - StreetKit.FieldsFrom), 0, 1)),
        StreetKit.LaneDashes(Cream), along, fieldsAlong);

    /// <summary>Slabs two metres square, each row shifted by half a slab; the floor's cuts fall on their edges.</summary>
    private static bool Paving(Vector3 at)
    {
        int row = (int)MathF.Floor(at.Z / SlabLength);
        int column = (int)MathF.Floor((at.X + RoadHalfWidth + row % 2) / 2);
        return (row * 7 + column * 3) % 4 < 2;
    }
}
