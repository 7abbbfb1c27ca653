using LanternRun.Art.Kit;

namespace LanternRun.Art.Worlds;

/// <summary>
/// A copy of a stretch of scenery for its parts well ahead of the camera, without the faces that turn their backs to every
/// place the camera can be while it looks at them. The card would cull those faces anyway, so the picture is the same;
/// only they are no longer sent. From 48 metres behind, a face turned away from the road, such as the far side of a
/// ball, a crate or a trunk, stays turned away however the runner changes lane, jumps or flies.
/// </summary>
internal static class FarSide
{
    /// <summary>A part is drawn from its far copy once its near end is this far ahead of the camera.</summary>
    public const float From = 32;

    /// <summary>
    /// The camera's farthest reach to either side from the nearest and the farthest place it sees a part from: the outer
    /// lanes and its own offset, and out there also the shift of the bend, which grows with the square of the distance.
    /// </summary>
    private const float AcrossNear = 8, AcrossFar = 16;

    /// <summary>From below the road, where the world dips away, to above a flight.</summary>
    private const float Lowest = -4, Highest = 40;

    /// <summary>Nothing is seen beyond the fog's end.</summary>
    private const float Farthest = 200;

    /// <summary>A face this close to edge-on is kept: the bend turns far faces by a few degrees.</summary>
    private const float EdgeOn = 0.1f;

    /// <summary>The far copy of the stretch, in the same parts; each part keeps the faces that can be seen from its distance.</summary>
    public static Shape WithoutHiddenFaces(Shape shape, float sectionLength, int lengths)
    {
        var vertices = shape.Vertices;
        var indices = shape.Indices;
        var kept = new List<uint>(indices.Length);
        Span<Vector3> corners = stackalloc Vector3[3];
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            for (int corner = 0; corner < 3; corner++)
                corners[corner] = vertices[indices[i + corner]].Position;
            if (IsSeen(corners, sectionLength, lengths))
            {
                kept.Add(indices[i]);
                kept.Add(indices[i + 1]);
                kept.Add(indices[i + 2]);
            }
        }

        return new Shape(vertices, [.. kept], shape.Pieces);
    }

    private static bool IsSeen(ReadOnlySpan<Vector3> corners, float sectionLength, int lengths)
    {
        var face = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        if (face.LengthSquared() < 1e-12f)
            return true;
        var normal = Vector3.Normalize(face);
        var middle = (corners[0] + corners[1] + corners[2]) / 3;
        float near = Math.Clamp(MathF.Floor(middle.Z / sectionLength), 0, lengths - 1) * sectionLength;
        foreach (var (z, across) in (ReadOnlySpan<(float, float)>)[(near - From, AcrossNear), (near - Farthest, AcrossFar)])
        {
            foreach (float y in (ReadOnlySpan<float>)[Lowest, Highest])
            {
                foreach (float x in (ReadOnlySpan<float>)[-across, across])
                {
                    var camera = new Vector3(x, y, z);
                    foreach (var corner in corners)
                    {
                        var toCamera = camera - corner;
                        if (Vector3.Dot(normal, toCamera) > -EdgeOn * toCamera.Length())
                            return true;
                    }
                }
            }
        }

        return false;
    }
}
