namespace LanternRun.Game.Framework;

/// <summary>A queue that hands out its smallest element first and refuses one equal to any it holds.</summary>
public sealed class PriorityQueue<T> where T : IComparable<T>
{
    private readonly List<T> mList = [];

    public bool Enqueue(T element)
    {
        if (mList.Contains(element))
            return false;

        // Inserting keeps the order without a sort, which may throw on a comparison as coarse as the telegrams'.
        mList.Insert(mList.FindLastIndex(queued => queued.CompareTo(element) <= 0) + 1, element);
        return true;
    }

    public T Dequeue()
    {
        var first = Peek();
        mList.RemoveAt(0);
        return first;
    }

    public T Peek() => mList[0];

    public bool Empty() => mList.Count == 0;
}
