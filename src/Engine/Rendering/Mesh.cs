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
/// it ahead on other threads: the recipe must not touch the scene, <see cref="Dice"/> or anything else that changes.
/// </summary>
public sealed class Mesh
{
    private static int s_count;

    private readonly Lazy<Geometry> _geometry;
    private int _hasFailed;

    public Mesh(Func<Geometry> recipe)
    {
        _geometry = new Lazy<Geometry>(recipe);
        Declared?.Invoke(this);
    }

    public static event Action<Mesh>? Declared;

    public Geometry Geometry => _geometry.Value;

    internal int SortKey { get; } = Interlocked.Increment(ref s_count);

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
