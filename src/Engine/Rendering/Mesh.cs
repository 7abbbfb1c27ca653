using System.Diagnostics.CodeAnalysis;

namespace LanternRun.Engine.Rendering;

/// <summary>Triangles, each clockwise when seen from its front.</summary>
public sealed class Geometry(Vertex[] vertices, uint[] indices)
{
    public Vertex[] Vertices => vertices;

    public uint[] Indices => indices;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}

/// <summary>
/// Geometry that is worked out only when somebody needs it, so a headless game never pays for art. A host that draws builds
/// it ahead on other threads once a view is given it: the recipe must not touch the scene, <see cref="Dice"/> or anything
/// else that changes.
/// </summary>
public sealed class Mesh
{
    private static int s_count;

    private readonly Func<Geometry> _recipe;
    private Lazy<Geometry> _geometry;
    private Outline? _outline;
    private int _hasFailed;
    private int _isWanted;

    public Mesh(Func<Geometry> recipe) => (_recipe, _geometry) = (recipe, new Lazy<Geometry>(recipe));

    /// <summary>
    /// Raised the first time a view is given the mesh, which is when the template or world that shows it is built, a while
    /// before its first draw. The art declares every world's meshes when it starts; building them all then would cost the
    /// start its time and hold the memory of worlds that are never entered.
    /// </summary>
    public static event Action<Mesh>? Wanted;

    /// <summary>The triangles; worked out again from the recipe when <see cref="LetGoOfArrays"/> has dropped them.</summary>
    public Geometry Geometry => Volatile.Read(ref _geometry).Value;

    /// <summary>Whether the arrays are at hand now, so that reading <see cref="Geometry"/> costs nothing.</summary>
    public bool HasArrays => Volatile.Read(ref _geometry).IsValueCreated;

    internal int SortKey { get; } = Interlocked.Increment(ref s_count);

    internal void Want()
    {
        if (Interlocked.Exchange(ref _isWanted, 1) == 0)
            Wanted?.Invoke(this);
    }

    /// <summary>
    /// For whoever draws: false when the recipe fails, which is logged the first time, so that one broken model costs its own
    /// picture and not the frame.
    /// </summary>
    public bool TryGetGeometry([NotNullWhen(true)] out Geometry? geometry)
    {
        geometry = null;
        if (Volatile.Read(ref _hasFailed) != 0)
            return false;
        try
        {
            geometry = Geometry;
            return true;
        }
        catch (Exception e)
        {
            if (Interlocked.Exchange(ref _hasFailed, 1) == 0)
                Log.Error("A mesh could not be built", e);
            return false;
        }
    }

    /// <summary>The bounds and the number of indices, which outlive <see cref="LetGoOfArrays"/>; false as for <see cref="TryGetGeometry"/>.</summary>
    public bool TryGetOutline(out Bounds bounds, out int indexCount)
    {
        if (Volatile.Read(ref _outline) is { } outline)
        {
            (bounds, indexCount) = (outline.Bounds, outline.IndexCount);
            return true;
        }

        if (!TryGetGeometry(out var geometry))
        {
            (bounds, indexCount) = (default, 0);
            return false;
        }

        (bounds, indexCount) = (geometry.Bounds, geometry.Indices.Length);
        return true;
    }

    /// <summary>
    /// For a host that has copied the triangles to the graphics card: drops them from memory, keeping what culling and
    /// counting read. Whoever reads <see cref="Geometry"/> later gets them worked out again, which is why only a host that
    /// keeps its own copy may call this. Nothing happens before they have been built.
    /// </summary>
    public void LetGoOfArrays()
    {
        var geometry = Volatile.Read(ref _geometry);
        if (!geometry.IsValueCreated)
            return;
        Volatile.Write(ref _outline, new Outline(geometry.Value.Bounds, geometry.Value.Indices.Length));
        Volatile.Write(ref _geometry, new Lazy<Geometry>(_recipe));
    }

    private sealed record Outline(Bounds Bounds, int IndexCount);
}
