namespace LanternRun.Engine.Routines;

/// <summary>The handle of a running routine. Yield it to wait for its end.</summary>
public sealed class Routine
{
    /// <summary>
    /// Scaled and real time are sums of float frame lengths, so a wait that the frames add up to exactly in decimal would
    /// otherwise come out a hair short and cost an extra frame.
    /// </summary>
    private const double DueTolerance = 1e-5;

    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private List<Routine>? _waiters;
    private Wait _wait;
    private long _waitFrame;
    private double _dueTime;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        _steps = steps;
        host.RoutineCount++;
    }

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsFinished { get; private set; }

    internal Component Host { get; }

    internal bool IsDue => _wait.Kind switch
    {
        _ when IsFinished || _waitFrame == Time.FrameCount => false,
        WaitKind.ScaledTime => Time.Elapsed >= _dueTime,
        WaitKind.RealTime => Time.RealElapsed >= _dueTime,
        WaitKind.Routine => ((Routine)_wait.Subject!).IsFinished,
        _ => true,
    };

    /// <summary>Ends the routine where it waits. One that stops itself still finishes its current step.</summary>
    public void Stop()
    {
        if (IsFinished)
            return;
        IsFinished = true;
        Host.RoutineCount--;
    }

    internal void Resume()
    {
        if (IsFinished)
            return;
        try
        {
            while (!IsFinished)
            {
                if (_steps.MoveNext())
                {
                    if (BeginWait(_steps.Current))
                        return;
                }
                else if (_callers is { Count: > 0 })
                {
                    _steps = _callers.Pop();
                }
                else
                {
                    Stop();
                }
            }
        }
        catch (Exception e)
        {
            Stop();
            Log.Error($"A routine of {Host.GetType().Name} failed on \"{Host.Owner.Name}\"", e);
        }

        if (IsFinished)
            ReleaseWaiters();
    }

    /// <summary>Resumes, in the order in which they began to wait, the routines that still wait for this one.</summary>
    private void ReleaseWaiters()
    {
        if (_waiters is null)
            return;
        for (int i = 0; i < _waiters.Count; i++)
        {
            var waiter = _waiters[i];
            if (waiter._wait.Kind == WaitKind.Routine && waiter._wait.Subject == this)
                waiter.Resume();
        }

        _waiters = null;
    }

    /// <summary>Returns false when there is nothing to wait for.</summary>
    private bool BeginWait(Wait wait)
    {
        switch (wait.Kind)
        {
            case WaitKind.Steps:
                (_callers ??= []).Push(_steps);
                _steps = (IEnumerator<Wait>)wait.Subject!;
                return false;
            case WaitKind.Routine when wait.Subject is Routine { IsFinished: false } other:
                (other._waiters ??= []).Add(this);
                break;
            case WaitKind.Routine:
                return false;
            case WaitKind.ScaledTime:
                _dueTime = Time.Elapsed + wait.Duration - DueTolerance;
                break;
            case WaitKind.RealTime:
                _dueTime = Time.RealElapsed + wait.Duration - DueTolerance;
                break;
        }

        _wait = wait;
        _waitFrame = Time.FrameCount;
        return true;
    }
}
