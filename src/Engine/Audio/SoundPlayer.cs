/*
 * Starts its clip on the host's sound device and keeps the voice number, for later changes and
 * stops, and the real start time, which tells whether the clip is still playing.
 */
namespace LanternRun.Engine.Audio;

/// <summary>Plays one clip at a time, whatever the time scale. It falls silent when it stops running.</summary>
public sealed class SoundPlayer : Component
{
    private int? _voice;
    private double? _startedAt;

    public SoundClip? Clip { get; set; }

    public bool PlaysOnEnable { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            AdjustVoice();
        }
    } = 1;

    public bool Loops
    {
        get;
        set
        {
            field = value;
            AdjustVoice();
        }
    }

    /// <summary>
    /// Judged by the clock rather than the device, so it works without one too. Unless looping, a
    /// null clip makes the comparison false.
    /// </summary>
    public bool IsPlaying => _startedAt is { } start && (Loops || Time.RealElapsed - start < Clip?.Seconds);

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        // Comes before the check, so a call without a clip still ends the old voice.
        Stop();
        if (Clip is null || !IsRunning)
            return;
        _startedAt = Time.RealElapsed;
        _voice = Runtime.Host.Sound?.Start(Clip, Volume, Loops);
    }

    public void Stop()
    {
        if (_voice is { } voice)
            Runtime.Host.Sound?.Stop(voice);
        (_voice, _startedAt) = (null, null);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void AdjustVoice()
    {
        if (_voice is { } voice)
            Runtime.Host.Sound?.Adjust(voice, Volume, Loops);
    }
}
