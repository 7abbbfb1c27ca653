using LanternRun.Art.Kit;
using LanternRun.Art.Worlds;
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

    /// <summary>
    /// Beyond this the houses and trees are drawn as their far copies: a house there is a few dozen pixels high, and the steps
    /// of its rounds and the leaves that the far copy leaves out are under a pixel.
    /// </summary>
    private const float FarFrom = 80;

    /// <summary>
    /// Its distant and far copies keep the slabs and bands, and round the kerbs and cut the open ground less often; like the
    /// scenery's, they leave out the faces turned away from the camera.
    /// </summary>
    private static readonly Sections Paving = new(
        () => Many(Stretches, stretch => TownScenery.LeanStreet().At(0, 0, stretch * TownScenery.Length)), PieceLength, SectionLength, DistantFrom, FarFrom, WithoutFacesAway);

    /// <summary>Houses, trees and bamboo along both sides.</summary>
    private static readonly Sections Houses = WithDistantCopies(() => Many(Stretches, stretch => TownScenery.Roadside(stretch).At(0, 0, stretch * TownScenery.Length)));

    /// <summary>Other houses, the other way round.</summary>
    private static readonly Sections HousesTurned = WithDistantCopies(() =>
        Many(Stretches, stretch => TownScenery.Roadside(stretch + 1).Turned(0, 180, 0).At(0, 0, (stretch + 1) * TownScenery.Length)));

    /// <summary>
    /// One string of lanterns across the road, so the obstacles are not lost among arches, and the hills far out on both
    /// sides. They are drawn apart from the houses: a part that held a house and what spans the road would be drawn all the
    /// while the camera passes beside the house, with none of it in view. A part of these reaches out to the hills, so it is
    /// never taken for a thing small enough to hold the camera as it passes under the string.
    /// </summary>
    private static readonly Sections OverAndBeyond = WithDistantCopies(() => Group(TownScenery.LanternString().At(0, 0, 52), HillsAlong()));

    /// <summary>A gateway over the road with a lantern string before it, and the hills.</summary>
    private static readonly Sections OverAndBeyondTurned = WithDistantCopies(() =>
        Group(TownScenery.LanternString().At(0, 0, 20), TownScenery.Gate().At(0, 0, 76), HillsAlong().Turned(0, 180, 0).At(0, 0, PieceLength)));

    private static Shape HillsAlong() => Many(Stretches, stretch => TownScenery.Hills(TownScenery.DistantHillSides).At(0, 0, stretch * TownScenery.Length));

    /// <summary>The road with its floor: solid ground under the whole piece, holes included.</summary>
    public static void Floor(SceneObject root)
    {
        RunObjects.LookOf(root).AddModel("Paving", Paving);
        RunObjects.Solid(root, "Ground", new Vector3(0, -0.5f, PieceLength / 2), new Vector3(60, 1, PieceLength), LayerId.Terrain);
        root.Add<TerrainObject>();
    }

    public static void Sides(SceneObject root) => Scenery(root, Houses, OverAndBeyond);

    public static void SidesTurned(SceneObject root) => Scenery(root, HousesTurned, OverAndBeyondTurned);

    /// <summary>
    /// Its distant and far copies are drawn only from well behind their parts, so they leave out the faces that turn away
    /// from every place the camera can be there.
    /// </summary>
    private static Sections WithDistantCopies(Func<Shape> recipe) =>
        new(recipe, PieceLength, SectionLength, DistantFrom, FarFrom, WithoutFacesAway);

    private static Shape WithoutFacesAway(Shape shape) => FarSide.WithoutHiddenFaces(shape, SectionLength, Lengths);

    private const int Lengths = (int)(PieceLength / SectionLength);

    private static void Scenery(SceneObject root, Sections houses, Sections overAndBeyond)
    {
        var look = RunObjects.LookOf(root);
        look.AddModel("Houses", houses);
        look.AddModel("OverAndBeyond", overAndBeyond);
        root.Add<TerrainObject>();
    }
}
