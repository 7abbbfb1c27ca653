/*
 * Keeps routines in one shared list: Start runs each up to its first wait, Advance resumes those
 * due and then sweeps out the finished.
 */
namespace LanternRun.Engine.Routines;

/// <summary>Resumes the routines that are due, in the order in which they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (host.IsDestroyed || !host.Owner.IsActiveInTree)
        {
            Log.Warning($"A routine of {host.GetType().Name} was not started, because \"{host.Owner.Name}\" is inactive.");
            routine.Stop();
            return routine;
        }

        // Listed before its first step runs, so that a StopAll from within that step finds it.
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopAll(Component host)
    {
        // Stops without removing, which keeps the indices of an Advance under way valid.
        for (int i = 0; host.RoutineCount > 0 && i < Running.Count; i++)
        {
            if (Running[i].Host == host)
                Running[i].Stop();
        }
    }

    public static void Advance()
    {
        // The count is taken first, so routines started during this pass wait for the next.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDue)
                Running[i].Resume();
        }

        Running.RemoveAll(static routine => routine.IsFinished);
    }

    public static void Reset() => Running.Clear();
}
