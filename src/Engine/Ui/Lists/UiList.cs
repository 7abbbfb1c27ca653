namespace LanternRun.Engine.Ui;

/// <summary>How a list lines up its entries. A grid fills rows from the left and scrolls up and down.</summary>
internal enum UiFlow
{
    Column,
    Row,
    Grid,
}

/// <summary>Lines its children up and scrolls them, by dragging, by the wheel or at the code's request.</summary>
public sealed partial class UiList : UiPanel
{
    public UiList()
    {
        IsSolid = Clips = true;
        Scrolled = new UiEvent(this);
        ScrollEnded = new UiEvent(this);
    }

    /// <summary>Fills the entry for an index. It is called from within whatever makes that entry necessary.</summary>
    public Action<int, UiElement>? ItemRenderer { get; set; }

    /// <summary>Setting it adds or disposes entries as needed, and renders all that remain.</summary>
    public int ItemCount
    {
        get => _loop?.ItemCount ?? ChildCount;
        set
        {
            if (_loop is not null)
            {
                _loop.Refill(value);
                return;
            }

            while (ChildCount > value)
                RemoveChildAt(ChildCount - 1, dispose: true);
            while (ChildCount < value)
                AddItem();
            for (int i = 0; i < value; i++)
                ItemRenderer?.Invoke(i, GetChildAt(i));
        }
    }

    /// <summary>The length of all entries together, along the direction of scrolling.</summary>
    public float ContentLength { get; private set; }

    public float ViewLength => Along(Size);

    internal UiFlow Flow { get; set; }

    internal float Gap { get; set; }

    /// <summary>Where entries stand in room that they do not fill: 0 at its start, 1 at its end.</summary>
    internal float Alignment { get; set; }

    /// <summary>Hidden entries leave no hole.</summary>
    internal bool Folds { get; set; }

    internal Func<UiPanel>? EntryMaker { get; set; }

    private Vector2 Direction => Flow == UiFlow.Row ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>Adds an entry of the kind that the layout names.</summary>
    public UiPanel AddItem() => AddChild(MakeEntry());

    public override void Dispose()
    {
        _loop?.DisposeSpares();
        _loop = null;
        _target = null;
        base.Dispose();
    }

    internal UiPanel MakeEntry() =>
        EntryMaker?.Invoke() ?? throw new InvalidOperationException($"The layout of {this} names no item.");

    internal float Along(Vector2 vector) => Vector2.Dot(vector, Direction);

    /// <summary>Puts an entry that far along the list, and in the middle across it.</summary>
    internal void PutAt(UiElement entry, float along) =>
        entry.Position = Direction * along + (Vector2.One - Direction) * (Size - entry.Size) / 2;

    internal override void OnChildrenChanged()
    {
        if (_loop is not null)
            return;
        ContentLength = Flow == UiFlow.Grid ? ArrangeGrid() : ArrangeLine();
        ScrollPosition = Confine(ScrollPosition);
    }

    private protected override void OnResized()
    {
        base.OnResized();
        OnChildrenChanged();
    }

    private bool TakesRoom(UiElement entry) => entry.Visible || !Folds;

    private float ArrangeLine()
    {
        float length = -Gap;
        for (int i = 0; i < ChildCount; i++)
            length += TakesRoom(Children[i]) ? Along(Children[i].Size) + Gap : 0;
        length = MathF.Max(length, 0);

        float along = MathF.Max(ViewLength - length, 0) * Alignment;
        for (int i = 0; i < ChildCount; i++)
        {
            PutAt(Children[i], along);
            along += TakesRoom(Children[i]) ? Along(Children[i].Size) + Gap : 0;
        }

        return length;
    }

    private float ArrangeGrid()
    {
        var entries = Children.Where(TakesRoom).ToList();
        if (entries.Count == 0)
            return 0;
        var step = entries[0].Size + new Vector2(Gap);
        int columns = Math.Max((int)((Width + Gap) / step.X), 1);
        for (int i = 0; i < entries.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            float rowWidth = Math.Min(entries.Count - row * columns, columns) * step.X - Gap;
            entries[i].Position = new Vector2(column, row) * step + Vector2.UnitX * (Width - rowWidth) * Alignment;
        }

        return entries[^1].Y + entries[^1].Height;
    }
}
