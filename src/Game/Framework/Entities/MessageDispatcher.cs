namespace LanternRun.Game.Framework;

/// <summary>Delivers telegrams to the entities of the <see cref="EntityManager"/>, at once or after some real time.</summary>
public sealed class MessageDispatcher
{
    private static MessageDispatcher? msInstance;

    private readonly PriorityQueue<Telegram> mPriorityQ = new();

    public static MessageDispatcher Instance => msInstance ??= new MessageDispatcher();

    public void DispatchMessage(double delay, long sender, long receiver, int msg, IReadOnlyList<object>? extraInfo = null)
    {
        var addressee = EntityManager.Instance.GetEntityFromID(receiver);
        // Looked up only so that an unknown sender is logged.
        EntityManager.Instance.GetEntityFromID(sender);
        if (addressee is null)
            Log.Warning($"No Receiver with ID of {receiver} found !");

        if (delay > 0)
            mPriorityQ.Enqueue(new Telegram(Time.RealElapsed + delay, sender, receiver, msg, extraInfo));
        else if (addressee is not null)
            Discharge(addressee, new Telegram(0, sender, receiver, msg, extraInfo));
    }

    public void DispatchDelayedMessages()
    {
        double now = Time.RealElapsed;
        while (!mPriorityQ.Empty() && mPriorityQ.Peek().mDispatchTime is > 0 and var due && due < now)
        {
            // Taken off first: the receiver may queue another telegram ahead of this one.
            var telegram = mPriorityQ.Dequeue();
            if (EntityManager.Instance.GetEntityFromID(telegram.mReceiver) is { } receiver)
                Discharge(receiver, telegram);
        }
    }

    public void Discharge(BaseGameEntity receiver, Telegram telegram) => receiver.HandleMessage(telegram);
}
