using System.Runtime.InteropServices;
using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Engine.Rendering;

/// <summary>One draw: a mesh at one or more placements, or (with no mesh) a stretch of the list's loose triangles.</summary>
/// <param name="First">The first placement of a mesh, or the first index of loose triangles.</param>
/// <param name="Count">How many placements, or indices.</param>
/// <param name="IsJointed">The placements are the joints of one copy rather than copies.</param>
/// <param name="IsMirrored">The placements turn the triangles inside out.</param>
/// <param name="Clip">In screen pixels with y downward.</param>
public record struct DrawCall(
    int Viewpoint, Material Material, Texture? Texture, Mesh? Mesh, int First, int Count, bool IsJointed, bool IsMirrored, RectangleF? Clip)
{
    public readonly int Triangles => Mesh is null ? Count / 3 : (Mesh.TryGetOutline(out _, out int indices) ? indices : 0) / 3 * (IsJointed ? 1 : Count);
}

/// <summary>A frame, ready for the host to draw in order. What follows its like is merged into one call. It is reused every frame.</summary>
public sealed class DrawList
{
    /// <summary>As many as fit the uniforms that every OpenGL 3.3 card has.</summary>
    public const int PlacementsPerCall = 64;

    private readonly List<DrawCall> _calls = [];
    private readonly List<Viewpoint> _viewpoints = [];
    private readonly List<Matrix4x4> _placements = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<uint> _indices = [];

    public Color Background { get; internal set; }

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    public ReadOnlySpan<Viewpoint> Viewpoints => CollectionsMarshal.AsSpan(_viewpoints);

    public ReadOnlySpan<Matrix4x4> Placements => CollectionsMarshal.AsSpan(_placements);

    public ReadOnlySpan<Vertex> LooseVertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<uint> LooseIndices => CollectionsMarshal.AsSpan(_indices);

    public int Triangles
    {
        get
        {
            int sum = 0;
            foreach (ref readonly var call in Calls)
                sum += call.Triangles;
            return sum;
        }
    }

    internal int CurrentViewpoint { get; set; }

    internal RectangleF? Clip { get; set; }

    internal void Clear()
    {
        _calls.Clear();
        _viewpoints.Clear();
        _placements.Clear();
        _vertices.Clear();
        _indices.Clear();
        Clip = null;
    }

    internal int Begin(in Viewpoint viewpoint)
    {
        _viewpoints.Add(viewpoint);
        return CurrentViewpoint = _viewpoints.Count - 1;
    }

    internal void AddMesh(Mesh mesh, Material material, in Matrix4x4 placement)
    {
        Append(new DrawCall(CurrentViewpoint, material, material.Texture, mesh, _placements.Count, 1, false, IsMirror(placement), Clip));
        _placements.Add(placement);
    }

    internal void AddJointedMesh(Mesh mesh, Material material, Transform[] joints)
    {
        bool isMirrored = IsMirror(joints[0].LocalToWorld);
        _calls.Add(new DrawCall(CurrentViewpoint, material, material.Texture, mesh, _placements.Count, joints.Length, true, isMirrored, Clip));
        foreach (var joint in joints)
            _placements.Add(joint.Owner.IsActiveInTree ? joint.LocalToWorld : default);
    }

    /// <summary>A convex polygon, clockwise.</summary>
    internal void AddPolygon(Material material, Texture? texture, params ReadOnlySpan<Vertex> corners)
    {
        Append(new DrawCall(CurrentViewpoint, material, texture, null, _indices.Count, (corners.Length - 2) * 3, false, false, Clip));
        uint first = (uint)_vertices.Count;
        _vertices.AddRange(corners);
        for (uint i = 2; i < corners.Length; i++)
            _indices.AddRange(first, first + i - 1, first + i);
    }

    /// <summary>The material's whole texture, around a centre; the two vectors reach to its right and top edges.</summary>
    internal void AddQuad(Material material, Vector3 center, Vector3 right, Vector3 up, uint color) => AddPolygon(
        material,
        material.Texture,
        new Vertex(center - right + up, new Vector2(0, 0), color),
        new Vertex(center + right + up, new Vector2(1, 0), color),
        new Vertex(center + right - up, new Vector2(1, 1), color),
        new Vertex(center - right - up, new Vector2(0, 1), color));

    private static bool IsMirror(in Matrix4x4 m) => Vector3.Dot(Vector3.Cross(m.X.AsVector3(), m.Y.AsVector3()), m.Z.AsVector3()) < 0;

    private void Append(in DrawCall call)
    {
        if (_calls.Count > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(_calls)[^1];
            bool hasRoom = last.Mesh is null || last.Count < PlacementsPerCall;
            if (hasRoom && last == call with { First = last.First, Count = last.Count })
            {
                last.Count += call.Count;
                return;
            }
        }

        _calls.Add(call);
    }
}
