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
    /// <summary>How long a host may leave out a mesh that <see cref="WantLate"/> asked for before it waits for it.</summary>
    private const long ComingSoonMilliseconds = 1000;

    private static int s_count;

    [ThreadStatic]
    private static HashSet<Mesh>? t_held;

    private readonly Func<Geometry> _recipe;
    private Lazy<Geometry> _geometry;
    private Outline? _outline;
    private int _hasFailed;
    private int _isWanted;
    private long _comingUntil;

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

    /// <summary>
    /// For a host: true for a little while after a mesh held back by <see cref="HoldWants"/> is wanted, until its arrays are
    /// at hand. Such a mesh belongs to something laid far ahead or behind a cover, so leaving it out of a frame or two while
    /// it is worked out on another thread shows nothing, where waiting for it would stall the frame. A mesh that has been
    /// built once, and whose arrays a host has since let go of, is not coming: it is there.
    /// </summary>
    public bool IsComingSoon =>
        Environment.TickCount64 < Volatile.Read(ref _comingUntil) && !HasArrays && Volatile.Read(ref _outline) is null;

    /// <summary>
    /// Makes what <paramref name="make"/> makes without wanting the meshes given its views; they are added to
    /// <paramref name="held"/>, for <see cref="WantLate"/> when what shows them is first used, or <see cref="Want"/> when
    /// the maker knows a better moment.
    /// </summary>
    public static void HoldWants(HashSet<Mesh> held, Action make)
    {
        var outer = t_held;
        t_held = held;
        try
        {
            make();
        }
        finally
        {
            t_held = outer;
        }
    }

    /// <summary>Wants a mesh that was held back, marking it <see cref="IsComingSoon"/> until it is built.</summary>
    internal void WantLate()
    {
        if (Volatile.Read(ref _isWanted) != 0)
            return;
        // Only a mesh that someone starts building elsewhere is coming; without a builder it is made where it is first read.
        if (Wanted is not null)
            Volatile.Write(ref _comingUntil, Environment.TickCount64 + ComingSoonMilliseconds);
        Want();
    }

    /// <summary>
    /// Asks for the mesh as giving it to a view does: a host that draws starts building it on another thread. For art that
    /// is certain to be drawn soon, wanted before anything shows it.
    /// </summary>
    public void Want()
    {
        if (t_held is { } held)
        {
            if (Volatile.Read(ref _isWanted) == 0)
                held.Add(this);
            return;
        }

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
