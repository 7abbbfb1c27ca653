using System.Collections.Concurrent;

namespace LanternRun.Engine.Hosting;

public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    /// <summary>Runs the action at the start of the next frame. This may be called from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (int count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Error("A posted action failed", e);
            }
        }
    }

    internal static void Reset() => Posted.Clear();
}
