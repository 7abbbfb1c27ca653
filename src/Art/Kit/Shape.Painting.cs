namespace LanternRun.Art.Kit;

public sealed partial class Shape
{
    private const float Full = 255;

    public Shape Painted(Paint paint)
    {
        uint packed = paint.Color.Pack();
        return With(vertex => vertex with { Color = packed });
    }

    /// <summary>A gradient from one end of the shape to the other along the axis: y runs from the bottom to the top.</summary>
    public Shape Painted(Paint from, Paint to, Axis axis = Axis.Y)
    {
        var bounds = Bounds;
        float low = bounds.Min[(int)axis], span = MathF.Max(bounds.Size[(int)axis], 1e-5f);
        return With(vertex => vertex with { Color = Paint.Lerp(from, to, (vertex.Position[(int)axis] - low) / span).Color.Pack() });
    }

    /// <summary>Each vertex's colour changed by the function, as it was painted before.</summary>
    public Shape Recoloured(Func<Color, Color> change) => With(vertex => vertex with { Color = change(Unpack(vertex.Color)).Pack() });

    /// <summary>Each vertex gets the paint for where it is, blending smoothly across the triangles between.</summary>
    public Shape Painted(Func<Vector3, Paint> paint) => With(vertex => vertex with { Color = paint(vertex.Position).Color.Pack() });

    /// <summary>Each triangle gets the paint for its middle and its facing, with hard edges between paints.</summary>
    public Shape PaintedByFace(Func<Vector3, Vector3, Paint> paint)
    {
        var loose = Unwelded();
        var vertices = loose.Vertices;
        for (int i = 0; i < vertices.Length; i += 3)
        {
            var middle = (vertices[i].Position + vertices[i + 1].Position + vertices[i + 2].Position) / 3;
            var facing = Vector3.Normalize(vertices[i].Normal + vertices[i + 1].Normal + vertices[i + 2].Normal);
            uint packed = paint(middle, facing).Color.Pack();
            for (int corner = 0; corner < 3; corner++)
                vertices[i + corner].Color = packed;
        }

        return loose;
    }

    /// <summary>Paints that many slices round the y axis in turn with the paints, like the panels of a ball or a canopy.</summary>
    public Shape Segmented(int slices, params Paint[] paints) => PaintedByFace((middle, _) =>
    {
        float turn = Scalar.Wrap(MathF.Atan2(middle.Z, middle.X) / MathF.Tau, 1);
        return paints[(int)(turn * slices) % slices % paints.Length];
    });

    /// <summary>A highlight of that strength, 0 to 1.</summary>
    public Shape Glossy(float strength = 1)
    {
        byte gloss = ToByte(strength);
        return With(vertex => vertex with { Gloss = gloss });
    }

    /// <summary>Shows its own colour whatever the light, that far from 0 to 1: lanterns, eyes' glints, lit windows.</summary>
    public Shape Glowing(float strength = 1)
    {
        byte glow = ToByte(strength);
        return With(vertex => vertex with { Glow = glow });
    }

    /// <summary>Darkens each vertex by the share that the function gives it.</summary>
    internal Shape Shaded(Func<Vertex, float> darkness) => With(vertex =>
    {
        var color = Unpack(vertex.Color);
        return vertex with { Color = (color * (1 - Scalar.Clamp01(darkness(vertex)))).Pack() };
    });

    internal static Color Unpack(uint packed) =>
        Color.FromBytes((int)(packed & 255), (int)(packed >> 8 & 255), (int)(packed >> 16 & 255), (int)(packed >> 24));

    private static byte ToByte(float share) => (byte)MathF.Round(Scalar.Clamp01(share) * Full);
}
