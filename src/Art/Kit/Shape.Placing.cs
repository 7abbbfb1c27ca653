namespace LanternRun.Art.Kit;

public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => With(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Turns by Euler angles in degrees about the origin.</summary>
    public Shape Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turns what faced +z to face that way, keeping upright.</summary>
    public Shape Facing(Vector3 direction) => Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Facing(direction)));

    /// <summary>Adds a copy reflected across the plane through the origin square to the axis.</summary>
    public Shape Mirrored(Axis axis = Axis.X)
    {
        var flip = Vector3.One;
        flip[(int)axis] = -1;
        return this + Transformed(Matrix4x4.CreateScale(flip)).AsNewPieces();
    }

    /// <summary>That many copies spread evenly round the axis, the first where this one is.</summary>
    public Shape Around(int copies, Axis axis = Axis.Y) => Shapes.Many(copies, copy =>
    {
        float angle = MathF.Tau * copy / copies;
        var turn = axis switch
        {
            Axis.X => Matrix4x4.CreateRotationX(angle),
            Axis.Y => Matrix4x4.CreateRotationY(angle),
            _ => Matrix4x4.CreateRotationZ(angle),
        };
        return Transformed(turn).AsNewPieces();
    });

    /// <summary>Lifted to rest on y = 0, and darkening toward the ground where the sky's light does not reach.</summary>
    public Shape Standing()
    {
        var bounds = Bounds;
        float height = MathF.Max(bounds.Size.Y, 0.01f);
        var lifted = At(0, -bounds.Min.Y, 0);
        return lifted.Shaded(vertex => Shading.NearGround(vertex.Position.Y, height));
    }

    /// <summary>Moves every point; normals follow the bending of the space around them.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp)
    {
        const float Step = 1e-3f;
        return With(vertex =>
        {
            var p = vertex.Position;
            var dx = (warp(p + Vector3.UnitX * Step) - warp(p - Vector3.UnitX * Step)) / (2 * Step);
            var dy = (warp(p + Vector3.UnitY * Step) - warp(p - Vector3.UnitY * Step)) / (2 * Step);
            var dz = (warp(p + Vector3.UnitZ * Step) - warp(p - Vector3.UnitZ * Step)) / (2 * Step);
            var jacobian = new Matrix4x4(dx.X, dx.Y, dx.Z, 0, dy.X, dy.Y, dy.Z, 0, dz.X, dz.Y, dz.Z, 0, 0, 0, 0, 1);
            return vertex with { Position = warp(p), Normal = NormalThrough(jacobian, vertex.Normal) };
        });
    }

    /// <summary>Flat-shaded: every triangle shows its own face.</summary>
    public Shape Faceted()
    {
        var loose = Unwelded();
        var vertices = loose.Vertices;
        for (int i = 0; i < vertices.Length; i += 3)
        {
            var face = Vector3.Cross(vertices[i + 1].Position - vertices[i].Position, vertices[i + 2].Position - vertices[i].Position);
            var normal = face.LengthSquared() > 1e-14f ? Vector3.Normalize(face) : vertices[i].Normal;
            for (int corner = 0; corner < 3; corner++)
                vertices[i + corner].Normal = normal;
        }

        return loose;
    }

    /// <summary>
    /// Leaves out the triangles that face that way: the faces of a box that lie against the ground, under a roof or away
    /// from every place the camera goes.
    /// </summary>
    public Shape Without(Vector3 facing)
    {
        var kept = new List<uint>(Indices.Length);
        for (int i = 0; i < Indices.Length; i += 3)
        {
            var normal = Vertices[Indices[i]].Normal + Vertices[Indices[i + 1]].Normal + Vertices[Indices[i + 2]].Normal;
            if (Vector3.Dot(Vector3.Normalize(normal), facing) < 0.99f)
                kept.AddRange(Indices.AsSpan(i, 3));
        }

        return new Shape(Vertices, [.. kept], Pieces);
    }

    /// <summary>Adds the back of every triangle, for sheets that are seen from both sides.</summary>
    public Shape TwoSided()
    {
        var back = With(vertex => vertex with { Normal = -vertex.Normal });
        var indices = (uint[])Indices.Clone();
        for (int i = 0; i < indices.Length; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        return this + new Shape(back.Vertices, indices, Pieces);
    }

    /// <summary>Gives every vertex texture coordinates from its position.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uv) => With(vertex => vertex with { Uv = uv(vertex.Position) });

    internal Shape Transformed(Matrix4x4 matrix)
    {
        var moved = With(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = NormalThrough(matrix, vertex.Normal),
        });
        if (matrix.GetDeterminant() >= 0)
            return moved;

        // A reflection turns every triangle inside out.
        var indices = (uint[])Indices.Clone();
        for (int i = 0; i < indices.Length; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        return new Shape(moved.Vertices, indices, Pieces);
    }

    private static Vector3 NormalThrough(Matrix4x4 matrix, Vector3 normal)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
            return normal;
        var turned = Vector3.TransformNormal(normal, Matrix4x4.Transpose(inverse));
        return turned.LengthSquared() > 1e-12f ? Vector3.Normalize(turned) : normal;
    }
}
