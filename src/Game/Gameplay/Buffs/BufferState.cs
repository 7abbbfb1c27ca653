namespace LanternRun.Game.Gameplay;

/// <summary>One running buff.</summary>
public sealed class BufferState
{
    public BufferType type;

    /// <summary>The sum of the durations of all its pickups, in seconds.</summary>
    public float durationTime;

    /// <summary>Seconds since it began.</summary>
    public float timeCount;

    /// <summary>How many pickups it is made of.</summary>
    public int count;

    public EffectBase? effectBase;
    public EffectBase? effectApply;
    public Routine? effectApplyRoutine;

    public float TimeLeft => durationTime - timeCount;
}
