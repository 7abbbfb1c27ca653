namespace LanternRun.Game.Net;

/// <summary>One received envelope on its way from the receive thread to the main thread.</summary>
public record struct PackageData(object? message, int actualSize, int packageIndex);

/// <summary>The queue that carries decoded envelopes from the receive thread to the main thread.</summary>
public sealed class SocketEventDispatcher(MessageReceive Callback)
{
    private readonly MessageReceive? callback = Callback;
    private readonly Queue<PackageData> mQueue = new();

    /// <summary>Packages added so far.</summary>
    private int debugMessageIndex;

    /// <summary>Called on the receive thread.</summary>
    public void AddPackageData(PackageData data)
    {
        lock (mQueue)
        {
            data.packageIndex = ++debugMessageIndex;
            mQueue.Enqueue(data);
        }
    }

    /// <summary>Passes every queued envelope to the callback, oldest first; called on the main thread once a frame.</summary>
    /// <remarks>The lock is released before each callback, so that a callback may send or queue without waiting.</remarks>
    public void IncomingData()
    {
        while (true)
        {
            PackageData package;
            lock (mQueue)
            {
                if (!mQueue.TryDequeue(out package))
                    return;
            }

            if (package.message is { } message)
                callback?.Invoke(message);
            else
                Log.Error("Deserialize response message error!");
        }
    }
}
