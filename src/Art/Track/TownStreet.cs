using LanternRun.Art.Kit;
using LanternRun.Art.Worlds.LanternTown;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Track;

/// <summary>The lantern town's road and what lines it, one track piece long; two stretches of street make one piece.</summary>
internal static class TownStreet
{
    public const float PieceLength = 96;

    private static readonly int Stretches = (int)(PieceLength / TownScenery.Length);

    /// <summary>A piece is drawn in parts this long, so that what cannot be seen is left out.</summary>
    private const float SectionLength = 12;

    /// <summary>
    /// Beyond this the houses and trees are drawn as their lighter copies: the steps that those leave out are under a pixel
    /// there.
    /// </summary>
    private const float DistantFrom = 40;

    /// <summary>Beyond this the fog has paled the street by a third, and the houses and trees are drawn as their far copies.</summary>
    private const float FarFrom = 100;

    /// <summary>Its distant and far copies keep the slabs and bands, and round the kerbs and cut the open ground less often.</summary>
    private static readonly Sections Paving = new(
        () => Many(Stretches, stretch => TownScenery.Street().At(0, 0, stretch * TownScenery.Length)), PieceLength, SectionLength, DistantFrom, FarFrom);

    /// <summary>Houses along both sides and one string of lanterns across the road, so the obstacles are not lost among arches.</summary>
    private static readonly Sections Houses = WithDistantCopies(() => Group(
        Many(Stretches, stretch => TownScenery.Beside(stretch).At(0, 0, stretch * TownScenery.Length)),
        TownScenery.LanternString().At(0, 0, 52)));

    /// <summary>Other houses, and a gateway over the road with a lantern string before it.</summary>
    private static readonly Sections HousesTurned = WithDistantCopies(() => Group(
        Many(Stretches, stretch => TownScenery.Beside(stretch + 1).Turned(0, 180, 0).At(0, 0, (stretch + 1) * TownScenery.Length)),
        TownScenery.LanternString().At(0, 0, 20),
        TownScenery.Gate().At(0, 0, 76)));

    /// <summary>The road with its floor: solid ground under the whole piece, holes included.</summary>
    public static void Floor(SceneObject root)
    {
        RunObjects.LookOf(root).AddModel("Paving", Paving);
        RunObjects.Solid(root, "Ground", new Vector3(0, -0.5f, PieceLength / 2), new Vector3(60, 1, PieceLength), LayerId.Terrain);
        root.Add<TerrainObject>();
    }

    public static void Sides(SceneObject root) => Scenery(root, Houses);

    public static void SidesTurned(SceneObject root) => Scenery(root, HousesTurned);

    private static Sections WithDistantCopies(Func<Shape> recipe) => new(recipe, PieceLength, SectionLength, DistantFrom, FarFrom);

    private static void Scenery(SceneObject root, Sections mesh)
    {
        RunObjects.LookOf(root).AddModel("Houses", mesh);
        root.Add<TerrainObject>();
    }
}
