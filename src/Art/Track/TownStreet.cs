using LanternRun.Art.Development;
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Track;

/// <summary>The lantern town's road and what lines it, one track piece long; two stretches of street make one piece.</summary>
internal static class TownStreet
{
    public const float PieceLength = 96;

    private static readonly int Stretches = (int)(PieceLength / LanternTown.Length);

    private static readonly Mesh Paving = Model(() => Many(Stretches, stretch => LanternTown.Street().At(0, 0, stretch * LanternTown.Length)));

    /// <summary>Houses along both sides and one string of lanterns across the road, so the obstacles are not lost among arches.</summary>
    private static readonly Mesh Houses = Model(() => Group(
        Many(Stretches, stretch => LanternTown.Beside(stretch).At(0, 0, stretch * LanternTown.Length)),
        LanternTown.LanternString().At(0, 0, 52)));

    /// <summary>Other houses, and a gateway over the road with a lantern string before it.</summary>
    private static readonly Mesh HousesTurned = Model(() => Group(
        Many(Stretches, stretch => LanternTown.Beside(stretch + 1).Turned(0, 180, 0).At(0, 0, (stretch + 1) * LanternTown.Length)),
        LanternTown.LanternString().At(0, 0, 20),
        LanternTown.Gate().At(0, 0, 76)));

    /// <summary>The road with its floor: solid ground under the whole piece, holes included.</summary>
    public static void Floor(SceneObject root)
    {
        RunObjects.LookOf(root).AddModel("Paving", Paving);
        RunObjects.Solid(root, "Ground", new Vector3(0, -0.5f, PieceLength / 2), new Vector3(60, 1, PieceLength), LayerId.Terrain);
        root.Add<TerrainObject>();
    }

    public static void Sides(SceneObject root) => Scenery(root, Houses);

    public static void SidesTurned(SceneObject root) => Scenery(root, HousesTurned);

    private static void Scenery(SceneObject root, Mesh mesh)
    {
        RunObjects.LookOf(root).AddModel("Houses", mesh);
        root.Add<TerrainObject>();
    }
}
