namespace LanternRun.Engine.Rendering;

/// <summary>
/// The views of a subtree whose box the painter keeps, in the order in which a walk of the tree meets them, with their
/// bounds: a subtree in view is gathered from here without reading the objects between. The arrays are kept for reuse.
/// </summary>
internal sealed class KeptViews
{
    private View[] _views = new View[8];
    private Bounds[] _bounds = new Bounds[8];

    public int Count { get; private set; }

    public ReadOnlySpan<View> Views => _views.AsSpan(0, Count);

    public ReadOnlySpan<Bounds> Bounds => _bounds.AsSpan(0, Count);

    public void Clear()
    {
        Array.Clear(_views, 0, Count);
        Count = 0;
    }

    public void Add(View view, in Bounds bounds)
    {
        if (Count == _views.Length)
        {
            Array.Resize(ref _views, Count * 2);
            Array.Resize(ref _bounds, Count * 2);
        }

        (_views[Count], _bounds[Count]) = (view, bounds);
        Count++;
    }

    public void AddRange(KeptViews other)
    {
        for (int i = 0; i < other.Count; i++)
            Add(other._views[i], other._bounds[i]);
    }
}
