using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Engine.Rendering;

/// <summary>A corner of a flat polygon: screen pixels with y downward, and a texture coordinate from 0 to 1.</summary>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Draws over the 3D world, in order, in <see cref="Screen"/> pixels with y downward.</summary>
public sealed class Overlay
{
    /// <summary>Each model gets a slice of the depth range, in front of the one before, so depth is rarely cleared.</summary>
    private const int DepthSlices = 16;

    /// <summary>A model may reach this many pixels before and behind the screen.</summary>
    private const float ModelDepth = 2500;

    internal static readonly Material Flat = new() { Blend = Blend.Alpha, IsLit = false, IsDoubleSided = true, IgnoresDepth = true };

    private static readonly Material Glowing = new() { Blend = Blend.Additive, IsLit = false, IsDoubleSided = true, IgnoresDepth = true };

    private static readonly Matrix4x4 Projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, Screen.Height, 0, -1, 1);

    private readonly DrawList _list;
    private readonly ViewSorter _sorter = new();
    private int _viewpoint;
    private int _models;

    internal Overlay(DrawList list) => _list = list;

    /// <summary>Nothing is drawn outside this area.</summary>
    public RectangleF? Clip
    {
        get => _list.Clip;
        set => _list.Clip = value;
    }

    /// <summary>Draws the part <paramref name="uv"/> of a texture, or with none a plain colour, over a transformed area.</summary>
    public void Quad(Texture? texture, in Matrix3x2 placement, RectangleF area, RectangleF uv, Color tint, bool grey = false) => Polygon(
        texture,
        [
            new(Vector2.Transform(new(area.Left, area.Top), placement), new(uv.Left, uv.Top), tint),
            new(Vector2.Transform(new(area.Right, area.Top), placement), new(uv.Right, uv.Top), tint),
            new(Vector2.Transform(new(area.Right, area.Bottom), placement), new(uv.Right, uv.Bottom), tint),
            new(Vector2.Transform(new(area.Left, area.Bottom), placement), new(uv.Left, uv.Bottom), tint),
        ],
        grey);

    /// <summary>Draws a fan of triangles around the first corner.</summary>
    public void Polygon(Texture? texture, ReadOnlySpan<OverlayVertex> corners, bool grey = false, bool additive = false)
    {
        if (corners.Length < 3)
            return;
        Span<Vertex> vertices = stackalloc Vertex[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            vertices[i] = new Vertex(new Vector3(corner.Position, 0), corner.Uv, corner.Color.Pack()) { Grey = grey ? byte.MaxValue : default };
        }

        _list.AddPolygon(additive ? Glowing : Flat, texture, vertices);
    }

    /// <summary>
    /// Draws a tree of scene objects, seen along +z without perspective. One world unit is one pixel, world y is up, and the
    /// world's origin lies at the origin of <paramref name="placement"/>.
    /// </summary>
    public void Model(SceneObject root, in Matrix3x2 placement, float opacity = 1)
    {
        int slice = _models++ % DepthSlices;
        var toScreen = Matrix4x4.CreateScale(1, -1, 1) * new Matrix4x4(placement) * Projection;
        toScreen.M33 = 1 / (2 * ModelDepth * DepthSlices);
        toScreen.M43 = 1 - (slice + 0.5f) / DepthSlices;
        var viewpoint = new Viewpoint(toScreen) { Position = new Vector3(0, 0, -10 * ModelDepth), Opacity = opacity, ClearsDepth = slice == 0 };

        _list.Begin(viewpoint);
        _sorter.Gather(root, Layers.Everything, viewpoint);
        _sorter.Draw(_list, viewpoint);
        _list.CurrentViewpoint = _viewpoint;
    }

    internal void Begin()
    {
        _viewpoint = _list.Begin(new Viewpoint(Projection));
        _models = 0;
    }
}
