using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Worlds;

/// <summary>Plain solids with no cuts across them, for the big flat parts of buildings that would else cost a triangle pair a metre.</summary>
internal static class Slabs
{
    /// <summary>
    /// A box of that size about the origin with twelve triangles. Over a house's width the world's bend is a straight line
    /// to within a few centimetres, so it needs no vertices along its length.
    /// </summary>
    public static Shape Slab(float x, float y, float z) =>
        Extrude([new(-x / 2, -y / 2), new(x / 2, -y / 2), new(x / 2, y / 2), new(-x / 2, y / 2)], z);

    /// <summary>A gabled prism on y = 0 with its ridge along z: the roof of a house whose front faces ±x.</summary>
    public static Shape Gable(float width, float height, float depth) =>
        Extrude([new(-width / 2, 0), new(width / 2, 0), new(0, height)], depth);
}
