namespace LanternRun.Engine.Routines;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    /// <summary>Until the next frame, also at time scale 0.</summary>
    public static Wait Frame => default;

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Until that routine has ended; no time at all when it has already, or is null.</summary>
    public static implicit operator Wait(Routine? routine) => new(WaitKind.Routine, subject: routine);

    public static Wait Seconds(float seconds) => new(WaitKind.ScaledTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Runs the steps as a part of the waiting routine. Steps that never wait cost no frame.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Until the condition holds, which is tested at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition)
    {
        return For(Poll());

        IEnumerator<Wait> Poll()
        {
            while (!condition())
                yield return Frame;
        }
    }
}

internal enum WaitKind
{
    Frame,
    ScaledTime,
    RealTime,
    Routine,
    Steps,
}
