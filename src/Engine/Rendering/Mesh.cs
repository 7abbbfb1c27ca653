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

    private readonly Lazy<Geometry> _geometry;
    private int _hasFailed;
    private int _isWanted;

    public Mesh(Func<Geometry> recipe) => _geometry = new Lazy<Geometry>(recipe);

    /// <summary>
    /// Raised the first time a view is given the mesh, which is when the template or world that shows it is built, a while
    /// before its first draw. The art declares every world's meshes when it starts; building them all then would cost the
    /// start its time and hold the memory of worlds that are never entered.
    /// </summary>
    public static event Action<Mesh>? Wanted;

    public Geometry Geometry => _geometry.Value;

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
            geometry = _geometry.Value;
            return true;
        }
        catch (Exception e)
        {
            if (Interlocked.Exchange(ref _hasFailed, 1) == 0)
                Log.Error("A mesh could not be built", e);
            return false;
        }
    }
}
