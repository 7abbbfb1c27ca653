namespace LanternRun.Game.Framework;

/// <summary>A message from one entity to another.</summary>
public sealed class Telegram(double delay, long sender, long receiver, int msg, IReadOnlyList<object>? extraInfo = null)
    : IComparable<Telegram>
{
    /// <summary>Delayed telegrams that are alike and due closer together than this many seconds count as one.</summary>
    public const float mSmallestDelay = 0.25f;

    public long mSender { get; } = sender;

    public long mReceiver { get; } = receiver;

    public int mMsg { get; } = msg;

    /// <summary>The real time at which it falls due; 0 for one that is delivered at once.</summary>
    public double mDispatchTime { get; } = delay;

    public IReadOnlyList<object>? mExtraInfo { get; } = extraInfo;

    /// <summary>By whole seconds between the dispatch times.</summary>
    public int CompareTo(Telegram? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return (int)(mDispatchTime - other.mDispatchTime);
    }

    /// <summary>A telegram that is not delayed equals nothing, not even itself.</summary>
    public override bool Equals(object? obj) =>
        obj is Telegram { mDispatchTime: > 0 } other
        && mDispatchTime > 0
        && (mSender, mReceiver, mMsg) == (other.mSender, other.mReceiver, other.mMsg)
        && (float)Math.Abs(mDispatchTime - other.mDispatchTime) < mSmallestDelay;

    public override int GetHashCode() => unchecked((int)mSender);
}
