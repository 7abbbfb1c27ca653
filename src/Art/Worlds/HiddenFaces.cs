using LanternRun.Art.Kit;

namespace LanternRun.Art.Worlds;

/// <summary>
/// Leaves out the faces of the roadside's parts that no camera can see: a face that lies against or inside a house's wall
/// and turns to the wall, one pressed against its neighbour's, or the underside of a block lying on the ground. The card would cull or cover them anyway, so the picture is
/// the same with fewer triangles sent.
/// </summary>
internal static class HiddenFaces
{
    /// <summary>A face this nearly along a direction counts as turned that way.</summary>
    private const float Facing = 0.9f;

    /// <summary>The shape without the faces for which <paramref name="hidden"/> says true, given each face's middle and normal.</summary>
    public static Shape Without(Shape shape, Func<Vector3, Vector3, bool> hidden)
    {
        var vertices = shape.Vertices;
        var indices = shape.Indices;
        var kept = new List<uint>(indices.Length);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var face = Vector3.Cross(b - a, c - a);
            if (face.LengthSquared() > 1e-12f && hidden((a + b + c) / 3, Vector3.Normalize(face)))
                continue;
            kept.Add(indices[i]);
            kept.Add(indices[i + 1]);
            kept.Add(indices[i + 2]);
        }

        return new Shape(vertices, [.. kept], shape.Pieces);
    }

    /// <summary>
    /// A house's front faces -x from x = 0: a face of a part laid on that front which turns toward +x lies against the wall
    /// or inside the house, where the house's own faces cover it from everywhere outside.
    /// </summary>
    public static Shape WithoutWallSide(Shape shape) => Without(shape, (middle, normal) => normal.X > Facing && middle.X > -0.2f && middle.X < 0.3f);

    /// <summary>Strips laid side by side along z: the faces where two strips touch, all but the two at the ends.</summary>
    public static Shape WithoutSeams(Shape shape, float firstZ, float lastZ) =>
        Without(shape, (middle, normal) => MathF.Abs(normal.Z) > Facing && middle.Z > firstZ + 0.01f && middle.Z < lastZ - 0.01f);

    /// <summary>The faces turned down that lie lower than <paramref name="below"/>: the undersides of blocks on the road, which the camera is always above.</summary>
    public static Shape WithoutUndersides(Shape shape, float below) => Without(shape, (middle, normal) => normal.Y < -Facing && middle.Y < below);
}
