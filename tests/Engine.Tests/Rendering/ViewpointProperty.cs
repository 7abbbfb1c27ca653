using CsCheck;

namespace LanternRun.Engine.Tests.Rendering;

/// <summary>The planes a viewpoint keeps give the same answers as planes read off its matrix for each box.</summary>
public sealed class ViewpointProperty
{
    private static readonly Gen<Matrix4x4> Projections = Gen.OneOf(
        Gen.Select(Gen.Float[10, 120], Gen.Float[0.3f, 2.5f], Gen.Float[0.05f, 5], Gen.Float[20, 1500],
            (degrees, aspect, near, far) => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(degrees * MathF.PI / 180, aspect, near, far)),
        Gen.Select(Gen.Float[1, 400], Gen.Float[1, 400], Gen.Float[-10, 1], Gen.Float[5, 500],
            (width, height, near, far) => Matrix4x4.CreateOrthographicLeftHanded(width, height, near, far)));

    private static readonly Gen<Vector3> Points = Gen.Select(Gen.Float[-300, 300], Gen.Float[-300, 300], Gen.Float[-300, 300],
        (x, y, z) => new Vector3(x, y, z));

    private static readonly Gen<Matrix4x4> ViewProjections = Gen.Select(Points, Points, Projections, (eye, target, projection) =>
        Matrix4x4.CreateLookAtLeftHanded(eye, eye == target ? target + Vector3.UnitZ : target, Vector3.UnitY) * projection);

    private static readonly Gen<Bounds> Boxes = Gen.Select(Points, Gen.Float[0, 80], Gen.Float[0, 80], Gen.Float[0, 80],
        (center, x, y, z) => new Bounds(center - new Vector3(x, y, z) / 2, center + new Vector3(x, y, z) / 2));

    [Fact]
    public void A_box_is_seen_exactly_when_it_reaches_inside_every_plane_of_the_matrix()
    {
        int seen = 0, unseen = 0;
        Gen.Select(ViewProjections, Boxes.Array[1, 40]).Sample((matrix, boxes) =>
        {
            // A bend that is not asked for changes nothing.
            var viewpoint = new Viewpoint(matrix) { Bend = new Vector2(3, -2), BendStartZ = -50 };
            foreach (var box in boxes)
            {
                bool expected = Reference(matrix, box);
                Assert.Equal(expected, viewpoint.Sees(box, bends: false));
                if (expected)
                    Interlocked.Increment(ref seen);
                else
                    Interlocked.Increment(ref unseen);
            }
        }, iter: 2000);

        // Both answers came up often, so that the comparison says something either way.
        Assert.True(seen > 1000 && unseen > 1000, $"{seen} seen, {unseen} not");
    }

    [Fact]
    public void A_viewpoint_copied_with_another_matrix_tests_against_the_new_one()
    {
        var ahead = new Bounds(new Vector3(-1, -1, 9), new Vector3(1, 1, 11));
        var lookingAhead = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 1, 0.1f, 100);
        var lookingBack = Matrix4x4.CreateRotationY(MathF.PI) * lookingAhead;
        var viewpoint = new Viewpoint(lookingAhead);

        Assert.True(viewpoint.Sees(ahead, bends: false));
        Assert.False((viewpoint with { ViewProjection = lookingBack }).Sees(ahead, bends: false));
    }

    /// <summary>
    /// The planes written out from the matrix's elements: a point p is in view when, with clip = (p, 1) times the matrix,
    /// 0 &lt;= clip.z &lt;= clip.w and -clip.w &lt;= clip.x, clip.y &lt;= clip.w; a box when its corner furthest along each
    /// plane's normal is on the inner side of it.
    /// </summary>
    private static bool Reference(Matrix4x4 m, Bounds box)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        Vector4[] planes = [z, w - z, w + x, w - x, w + y, w - y];
        var center = new Vector4(box.Center, 1);
        var half = new Vector4(box.Size / 2, 0);
        return planes.All(plane => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0);
    }
}
