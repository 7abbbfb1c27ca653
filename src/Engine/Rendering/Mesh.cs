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

    public Mesh(Func<Geometry> recipe)
    {
        _geometry = new Lazy<Geometry>(recipe);
        Declared?.Invoke(this);
    }

    public static event Action<Mesh>? Declared;

    public Geometry Geometry => _geometry.Value;

    internal int SortKey { get; } = Interlocked.Increment(ref s_count);
}
