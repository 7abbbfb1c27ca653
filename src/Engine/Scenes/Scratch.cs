namespace LanternRun.Engine.Scenes;

/// <summary>A borrowed list, for a snapshot to walk while callbacks change the original. Borrowing may nest.</summary>
internal readonly struct Scratch<T> : IDisposable
{
    private static readonly Stack<List<T>> Spare = [];

    private Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Borrow() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
