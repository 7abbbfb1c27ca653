namespace LanternRun.Engine.Ui;

/// <summary>The listeners to one kind of event of one element. Unlike a C# event, it holds each listener only once.</summary>
public sealed class UiEvent(UiElement owner)
{
    // Replaced rather than changed, so that a listener may add and remove listeners.
    private Delegate[] _listeners = [];
    private UiEventArgs? _plainArgs;

    public int Count => _listeners.Length;

    public void Add(Action listener) => Include(listener);

    public void Add(Action<UiEventArgs> listener) => Include(listener);

    public void Remove(Action listener) => Exclude(listener);

    public void Remove(Action<UiEventArgs> listener) => Exclude(listener);

    public void Clear() => _listeners = [];

    /// <summary>Calls the listeners, and nobody else's.</summary>
    public void Raise() => Raise(_plainArgs ??= new UiEventArgs(owner));

    internal void Raise(UiEventArgs args)
    {
        args.Sender = owner;
        foreach (var listener in _listeners)
        {
            try
            {
                if (listener is Action plain)
                    plain();
                else
                    ((Action<UiEventArgs>)listener)(args);
            }
            catch (Exception e)
            {
                Log.Error($"A listener of {owner} failed", e);
            }
        }
    }

    private void Include(Delegate listener)
    {
        if (Array.IndexOf(_listeners, listener) < 0)
            _listeners = [.. _listeners, listener];
    }

    private void Exclude(Delegate listener) => _listeners = Array.FindAll(_listeners, other => !other.Equals(listener));
}
