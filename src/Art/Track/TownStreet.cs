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
    /// One string of lanterns across the road, so the obstacles are not lost among arches. It is drawn apart from the houses:
    /// a part that held a house and what spans the road would be drawn all the while the camera passes beside the house, with
    /// none of it in view.
    /// </summary>
    private static readonly Sections Overhead = WithDistantCopies(() => TownScenery.LanternString().At(0, 0, 52));

    /// <summary>A lantern string, before the gateway.</summary>
    private static readonly Sections OverheadTurned = WithDistantCopies(() => TownScenery.LanternString().At(0, 0, 20));

    /// <summary>Where the gateway over the road stands in the piece.</summary>
    private const float GateZ = 76;

    /// <summary>
    /// The gateway is one model, not cut into parts: its beam, roof and plaque cross the middle of the road, and halves of them
    /// drawn from different copies, which the two halves of a part reach at different moments, would not meet.
    /// </summary>
    private static readonly Mesh Gate = Model(() => TownScenery.Gate().At(0, 0, GateZ));

    /// <summary>Drawn only once all of the gateway is more than <see cref="DistantFrom"/> ahead, so it too leaves out the faces turned away.</summary>
    private static readonly Mesh GateDistant = Model(() => WithoutFacesAway(Lighter(() => TownScenery.Gate().At(0, 0, GateZ))));

    private static readonly Mesh GateFar = Model(() => WithoutFacesAway(Farthest(() => TownScenery.Gate().At(0, 0, GateZ))));

    /// <summary>
    /// The hills far out on both sides, in parts of their own: a part that held them with what is near the road would draw
    /// them in full while the camera is by that. They are always far off, so they have a single build, smooth and light, and
    /// leave out the faces that no camera on the road sees.
    /// </summary>
    private static readonly Sections Hills = new(() => SeenFromRoad(HillsAlong()), PieceLength, HillSectionLength);

    private static readonly Sections HillsTurned = new(() => SeenFromRoad(HillsAlong().Turned(0, 180, 0).At(0, 0, PieceLength)), PieceLength, HillSectionLength);

    /// <summary>The hills are broad, so they are cut less often than what lines the road: fewer parts, fewer draws.</summary>
    private const float HillSectionLength = 24;

    private static Shape HillsAlong() => Many(Stretches, stretch => TownScenery.Hills().At(0, 0, stretch * TownScenery.Length));

    /// <summary>The road with its floor: solid ground under the whole piece, holes included.</summary>
    public static void Floor(SceneObject root)
    {
        RunObjects.LookOf(root).AddModel("Paving", Paving);
        RunObjects.Solid(root, "Ground", new Vector3(0, -0.5f, PieceLength / 2), new Vector3(60, 1, PieceLength), LayerId.Terrain);
        root.Add<TerrainObject>();
    }

    public static void Sides(SceneObject root) => Scenery(root, Houses, Overhead, Hills, hasGate: false);

    public static void SidesTurned(SceneObject root) => Scenery(root, HousesTurned, OverheadTurned, HillsTurned, hasGate: true);

    /// <summary>
    /// Its distant and far copies are drawn only from well behind their parts, so they leave out the faces that turn away
    /// from every place the camera can be there.
    /// </summary>
    private static Sections WithDistantCopies(Func<Shape> recipe) =>
        new(recipe, PieceLength, SectionLength, DistantFrom, FarFrom, WithoutFacesAway);

    private static Shape WithoutFacesAway(Shape shape) => FarSide.WithoutHiddenFaces(shape, SectionLength, Lengths);

    private const int Lengths = (int)(PieceLength / SectionLength);

    private static void Scenery(SceneObject root, Sections houses, Sections overhead, Sections hills, bool hasGate)
    {
        var look = RunObjects.LookOf(root);
        look.AddModel("Houses", houses);
        look.AddModel("Overhead", overhead);
        look.AddModel("Hills", hills);
        if (hasGate)
        {
            var gate = look.AddModel("Gate", Gate).Get<MeshView>()!;
            (gate.Distant, gate.DistantFrom, gate.Far, gate.FarFrom) = (GateDistant, DistantFrom, GateFar, FarFrom);
        }

        root.Add<TerrainObject>();
    }

    /// <summary>
    /// Without the faces that turn their backs to every place the camera can be while it looks at them: from the outer lanes
    /// and their offset, low and high, from just behind a face to the fog's end behind it. The card would cull them anyway.
    /// </summary>
    private static Shape SeenFromRoad(Shape shape)
    {
        const float Across = 16, Lowest = -4, Highest = 40, Nearest = 4, Farthest = 200, EdgeOn = 0.1f;
        var (vertices, indices) = (shape.Vertices, shape.Indices);
        var kept = new List<uint>(indices.Length);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var face = Vector3.Cross(b - a, c - a);
            if (face.LengthSquared() < 1e-12f || IsSeen(Vector3.Normalize(face), (a + b + c) / 3))
                kept.AddRange(indices.AsSpan(i, 3));
        }

        return new Shape(vertices, [.. kept], shape.Pieces);

        static bool IsSeen(Vector3 normal, Vector3 middle)
        {
            foreach (float z in (ReadOnlySpan<float>)[middle.Z - Nearest, middle.Z - Farthest])
            {
                foreach (float y in (ReadOnlySpan<float>)[Lowest, Highest])
                {
                    foreach (float x in (ReadOnlySpan<float>)[-Across, Across])
                    {
                        var toCamera = new Vector3(x, y, z) - middle;
                        if (Vector3.Dot(normal, toCamera) > -EdgeOn * toCamera.Length())
                            return true;
                    }
                }
            }

            return false;
        }
    }
}
