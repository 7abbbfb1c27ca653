using LanternRun.Art.Kit;
using static LanternRun.Art.Homes.StreetKit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The seaside's street: a boardwalk of planks between blue and white kerbs, sand with palms and striped beach huts, and
/// the sea beyond with its surf, islands and sails. Behind the plots a railing of the boardwalk, and palms before the sea.
/// </summary>
internal sealed class SeasideSetting : IHomeSetting
{
    public static readonly Paint Plank = 0xC9945E;
    public static readonly Paint Sand = 0xF3D9A4;
    public static readonly Paint Sea = 0x2BA9D8;
    public static readonly Paint SeaDeep = 0x1F7FC0;
    public static readonly Paint Surf = 0xF4FBFF;
    public static readonly Paint Coral = 0xFF7A5C;
    public static readonly Paint Turquoise = 0x2EC4C9;
    public static readonly Paint Lemon = 0xFFD34D;
    public static readonly Paint White = 0xFFFDF6;
    public static readonly Paint Navy = 0x2A4D8F;

    /// <summary>Where the beach meets the water, on both sides: the far edge of the street's ground.</summary>
    private const float ShoreX = 56;

    private const float SeaWidth = 130;

    private static readonly Paint[] HutColours = [Coral, Turquoise, Lemon, 0x8C7BE8];

    public Shape Street() => StreetKit.Street(
        at => Planks(at.Z),
        Bands(2, 0x2F8FD8, White),
        Bands(3, Sand, Sand.Darker(0.04f)),
        at => Paint.Lerp(Sand, Sand.Darker(0.14f), Math.Clamp((MathF.Abs(at.X) - FieldsFrom) / (ShoreX - FieldsFrom), 0, 1)),
        LaneDashes(White));

    public Shape Scenery() => Beside(0, 0);

    public Shape HomeScenery(float plotsFrom, float plotsTo, float backdropX) =>
        Beside(plotsFrom, plotsTo) + Backdrop(plotsFrom, plotsTo, backdropX) + SeasideYard.Deck((plotsFrom + plotsTo) / 2);

    /// <summary>A palm that leans a little and throws out fronds from a crown of coconuts, its foot at the origin.</summary>
    public static Shape Palm(int variant, float height = 5.5f)
    {
        float lean = 0.4f + 0.25f * (variant % 3);
        var trunk = Tube(t => new Vector3(lean * t * t, height * t, 0), t => 0.26f - 0.1f * t, 8, 6)
            .PaintedByFace((at, _) => (int)MathF.Floor(at.Y / 0.45f) % 2 == 0 ? 0x9A6A40 : 0xB4804F);
        var fronds = Many(8, frond => Blob(1.35f, 0.07f, 0.36f, 6).At(1.15f, 0, 0).Turned(0, 0, frond % 2 == 0 ? -28 : -12).Turned(0, 45 * frond + 20 * variant, 0))
            .Painted(0x3E9E3A, 0x7BD05A);
        var nuts = Many(3, nut => Ball(0.17f, 6).At(0.18f * MathF.Cos(nut * 2.1f), -0.2f, 0.18f * MathF.Sin(nut * 2.1f))).Painted(0x7A5230);
        return Group(trunk, (fronds + nuts).At(lean, height, 0));
    }

    /// <summary>A lifebuoy in red and white, upright in the xy plane.</summary>
    public static Shape Lifebuoy(float radius = 0.35f) => Torus(radius, radius * 0.3f, 16, 6).Segmented(8, 0xE8403A, White).Turned(90, 0, 0);

    /// <summary>Boards laid across the street a metre wide, in three woods.</summary>
    private static Paint Planks(float z) => ((int)MathF.Floor(z) % 3) switch { 0 => Plank, 1 => Plank.Darker(0.07f), _ => Plank.Lighter(0.08f) };

    private static Shape Beside(float freeFrom, float freeTo)
    {
        const float HutReach = 3;
        var huts = Many(4, hut => BeachHut(hut).At(HouseX, 0, 6 + 12 * hut))
            + Many(4, hut => IsFree(6 + 12 * hut, HutReach, freeFrom, freeTo) ? Shape.Empty : BeachHut(hut + 2).Turned(0, 180, 0).At(-HouseX, 0, 6 + 12 * hut));
        var palms = Many(4, spot => Palm(spot).At(VergeX, 0.3f, 12 * spot))
            + Many(4, spot => IsFree(12 * spot, 1.5f, freeFrom, freeTo) ? Shape.Empty : Palm(spot + 1).Turned(0, 180, 0).At(-VergeX, 0.3f, 12 * spot));
        return Group(huts, palms, Beyond());
    }

    /// <summary>The surf along the shore, the open sea out to the fog, islands with palms, and a sail or two.</summary>
    private static Shape Beyond()
    {
        var sea = Ground(SeaWidth, Length, 6).At(ShoreX + SeaWidth / 2, 0.01f, Length / 2).Painted(Sea, SeaDeep, Axis.X).Mirrored();
        var surf = Many(12, foam => Blob(2.2f, 0.12f, 0.9f, 6).At(ShoreX + 0.4f + 0.5f * (foam % 2), 0.02f, 2 + 4 * foam)).Painted(Surf).Mirrored();
        var islands = Island(0).At(96, 0, 14) + Island(1).Turned(0, 180, 0).At(-88, 0, 30);
        var sails = Sailboat(Coral).At(64, 0, 36) + Sailboat(Lemon).At(-70, 0, 8);
        return Group(sea, surf, islands, sails);
    }

    private static Shape Island(int variant)
    {
        var hill = Blob(14 - 3 * variant, 4, 9, 14).At(0, -1.5f, 0).Painted(0xE8C98A, 0x8CCB5E);
        var palms = Many(2, palm => Palm(palm + variant, 5).Scaled(1.4f).At(-3 + 6 * palm, 1.8f, (palm - 0.5f) * 3));
        return hill + palms;
    }

    private static Shape Sailboat(Paint sail)
    {
        var hull = Blob(1.2f, 0.55f, 3, 12).At(0, 0.2f, 0).Painted(White, Navy);
        var mast = Cylinder(0.08f, 5, 6).At(0, 0.5f, 0).Painted(Plank.Darker(0.3f));
        var cloth = Extrude([new(0, 0), new(0, 4.2f), new(2.6f, 0)], 0.05f).Turned(0, 90, 0).At(0, 1, 0.1f).Painted(sail.Lighter(0.3f), sail);
        return Group(hull, mast, cloth);
    }

    /// <summary>A hut in bright stripes on short stilts, facing -x toward the street, its deck's edge at x = -3.5.</summary>
    private static Shape BeachHut(int variant)
    {
        const float Floor = 0.6f, Wall = 3;
        var stripe = HutColours[variant % HutColours.Length];
        var stilts = Many(4, stilt => Cylinder(0.16f, Floor, 8).At(stilt < 2 ? -2 : 2, 0, stilt % 2 == 0 ? -2.2f : 2.2f)).Painted(Plank.Darker(0.25f));
        // Square-edged, so that its stripes fall on the wall's metre cuts and it costs few triangles at its distance.
        var walls = Box(4.4f, Wall, 5).At(0, Floor + Wall / 2, 0)
            .PaintedByFace((at, _) => (int)MathF.Floor(at.Z + 10) % 2 == 0 ? stripe : White);
        var deck = Box(1.4f, 0.16f, 5.6f).At(-2.8f, Floor, 0).Painted(Plank, Plank.Lighter(0.15f));
        var steps = Box(0.7f, 0.3f, 1.4f).At(-3.7f, 0.15f, 0).Painted(Plank.Darker(0.1f));
        var door = Box(0.14f, 1.9f, 1.1f).At(-2.22f, Floor + 0.95f, -0.9f).Painted(Navy);
        var window = Window().At(-2.22f, Floor + 1.7f, 1.1f);
        var roof = Extrude([new(-2.75f, 0), new(2.75f, 0), new(0, 1.5f)], 5.8f, 0.08f).At(0, Floor + Wall, 0).Painted(stripe.Darker(0.25f), stripe.Darker(0.05f));
        var buoy = Lifebuoy().Turned(0, 90, 0).At(-2.25f, Floor + 1.5f, 0.2f);
        return Group(stilts, walls, deck, steps, door, window, roof, buoy).Standing();
    }

    private static Shape Window() =>
        Box(0.14f, 1, 1.2f).Painted(White)
        + Box(0.08f, 0.8f, 1).At(-0.05f, 0, 0).Painted(0xBDEBFF).Glowing(0.4f)
        + Box(0.1f, 0.06f, 1).At(-0.07f, 0, 0).Painted(White);

    /// <summary>
    /// Behind the plots: the boardwalk's yard, ending in a rail of white posts and blue rope with lifebuoys on it, and palms
    /// between it and the beach.
    /// </summary>
    private static Shape Backdrop(float from, float to, float x)
    {
        var yard = Yard(from, to, x, at => Planks(at.Z));
        var posts = Along(from, to, 1.6f, (_, z) => Box(0.22f, 1.2f, 0.22f).At(x, 0.6f, z) + Ball(0.14f, 6).At(x, 1.25f, z)).Painted(White);
        Vector3 RopeAt(float t, float y) => new(x, y - 0.12f * MathF.Abs(MathF.Sin(t * (to - from) / 1.6f * MathF.PI)), float.Lerp(from, to, t));
        var ropes = (Tube(t => RopeAt(t, 1.05f), _ => 0.05f, 60, 4) + Tube(t => RopeAt(t, 0.6f), _ => 0.05f, 60, 4)).Painted(0x2F8FD8);
        var buoys = Along(from + 2.4f, to - 2, 4.8f, (_, z) => Lifebuoy(0.3f).Turned(0, 90, 0).At(x + 0.2f, 0.82f, z));
        var palms = Along(from + 1, to, 4.2f, (spot, z) => Palm(spot, 5.2f + (spot % 2) * 1.2f).Turned(0, 160 + 20 * (spot % 3), 0).At(x - 2.2f - (spot % 2), 0, z));
        return Group(yard, posts, ropes, buoys, palms);
    }
}
