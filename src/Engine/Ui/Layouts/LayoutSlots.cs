namespace LanternRun.Engine.Ui;

/// <summary>Numbers the children or transitions of a panel: those with a slot get it, and the rest close the gaps.</summary>
internal sealed class LayoutSlots<T> where T : class
{
    private readonly SortedList<int, T> _fixed = [];
    private readonly Queue<T> _free = [];

    public void Add(LayoutNode node, T member)
    {
        if (node.Number("slot") is not { } slot)
            _free.Enqueue(member);
        else if (slot < 0 || !_fixed.TryAdd((int)slot, member))
            throw node.Fault($"The slot {slot} is not free.");
    }

    public List<T> InOrder(Func<T> makeFiller)
    {
        List<T> ordered = [];
        foreach (var (slot, member) in _fixed)
        {
            while (ordered.Count < slot)
                ordered.Add(_free.TryDequeue(out var free) ? free : makeFiller());
            ordered.Add(member);
        }

        ordered.AddRange(_free);
        return ordered;
    }
}
