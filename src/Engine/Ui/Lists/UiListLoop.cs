/*
 * An endless list needs only enough entries to cover its view. CoverView, called after each scroll
 * and by Refill, retires entries that have left the view to a stack of spares and fills newly
 * visible cells from it, making an entry only when the stack is empty. The list's children always
 * stand for consecutive cells, starting at _firstCell.
 */
namespace LanternRun.Engine.Ui;

/// <summary>
/// Makes a list endless. The line is cut into equal cells, numbered in both directions; cell n shows item n modulo the count,
/// and only the cells in view have an entry.
/// </summary>
internal sealed class UiListLoop
{
    private const float Tolerance = 0.001f;

    private readonly UiList _list;
    private readonly Stack<UiElement> _spares = [];
    private readonly float _cellLength;
    /// <summary>
    /// The cell of child 0; it means nothing while the list has no children.
    /// </summary>
    private int _firstCell;

    public UiListLoop(UiList list)
    {
        _list = list;
        var sample = list.MakeEntry();
        // At least 1, because positions are divided by it.
        _cellLength = MathF.Max(list.Along(sample.Size) + list.Gap, 1);
        Retire(sample);
    }

    public int ItemCount { get; private set; }

    public int ItemAt(float position) => ItemCount == 0 ? 0 : ItemOf((int)MathF.Round(position / _cellLength));

    public float Snap(float position) => MathF.Round(position / _cellLength) * _cellLength;

    /// <summary>
    /// Picks the repetition closest to the current scroll position. With 5 items, cells of 100 and
    /// the scroll at 1000, item 1 gives 100 + round(1.8) * 500 = 1100.
    /// </summary>
    public float NearestPositionOf(int item)
    {
        float lap = Math.Max(ItemCount, 1) * _cellLength;
        float position = item * _cellLength;
        return position + MathF.Round((_list.ScrollPosition - position) / lap) * lap;
    }

    /// <summary>
    /// Retiring everything first makes CoverView render each visible entry anew, even if the count
    /// is unchanged.
    /// </summary>
    public void Refill(int itemCount)
    {
        ItemCount = itemCount;
        while (_list.ChildCount > 0)
            Retire(_list.GetChildAt(0));
        CoverView();
    }

    /// <summary>Entries that stay in view are left alone; only those that come into it are rendered.</summary>
    public void CoverView()
    {
        if (ItemCount == 0)
            return;
        // The tolerance keeps rounding errors from adding a cell at either edge. Cells of 100, a
        // view of 300 and a scroll of 200 give cells 2 to 4; end is exclusive.
        int first = (int)MathF.Floor(_list.ScrollPosition / _cellLength + Tolerance);
        int end = (int)MathF.Ceiling((_list.ScrollPosition + _list.ViewLength) / _cellLength - Tolerance);

        for (; _list.ChildCount > 0 && _firstCell < first; _firstCell++)
            Retire(_list.GetChildAt(0));
        while (_list.ChildCount > 0 && _firstCell + _list.ChildCount > end)
            Retire(_list.GetChildAt(_list.ChildCount - 1));
        // After a jump past all entries none remain, so numbering restarts at the new view.
        if (_list.ChildCount == 0)
            _firstCell = first;

        while (_firstCell > first)
            Fill(--_firstCell, 0);
        while (_firstCell + _list.ChildCount < end)
            Fill(_firstCell + _list.ChildCount, _list.ChildCount);
    }

    public void DisposeSpares()
    {
        while (_spares.TryPop(out var spare))
            spare.Dispose();
    }

    /// <summary>
    /// The second modulo brings negative cells into range: with 5 items, cell -1 shows item 4.
    /// </summary>
    private int ItemOf(int cell) => (cell % ItemCount + ItemCount) % ItemCount;

    private void Retire(UiElement entry)
    {
        entry.RemoveFromParent();
        entry.Visible = false;
        _spares.Push(entry);
    }

    private void Fill(int cell, int childIndex)
    {
        var entry = _list.AddChildAt(_spares.TryPop(out var spare) ? spare : _list.MakeEntry(), childIndex);
        entry.Visible = true;
        _list.PutAt(entry, cell * _cellLength);
        _list.ItemRenderer?.Invoke(ItemOf(cell), entry);
    }
}
