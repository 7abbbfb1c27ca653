namespace LanternRun.Engine.Tweening;

/// <summary>A value on its way to a target. It runs on scaled time and eases out unless told otherwise.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly Action<float> _apply;
    private readonly float _duration;
    private Ease _ease = Ease.OutQuad;
    private bool _isRealTime;
    private int _rounds = 1;
    private bool _reverses;
    private double _time;
    private Action? _updated;
    private Action? _completed;

    internal Tween(float duration, Action<float> apply) => (_duration, _apply) = (duration, apply);

    /// <summary>It has neither completed nor been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal IMortal? Subject { get; private set; }

    public Tween Eased(Ease ease) => With(out _ease, ease);

    public Tween InRealTime() => With(out _isRealTime, true);

    /// <summary>Waits before it starts. The start value is still the one taken at the call.</summary>
    public Tween Delayed(float seconds) => With(out _time, -seconds);

    /// <summary>Plays that many rounds, or <see cref="Forever"/>; each from the start, or every second one backwards.</summary>
    public Tween Repeated(int rounds, bool backAndForth = false)
    {
        _reverses = backAndForth;
        return With(out _rounds, rounds);
    }

    /// <summary>Called after each write of the value.</summary>
    public Tween OnUpdate(Action action) => With(out _updated, action);

    public Tween OnComplete(Action action) => With(out _completed, action);

    /// <summary>The tween dies with its subject, and <see cref="Tweens.KillOf"/> finds it by that.</summary>
    public Tween BoundTo(IMortal subject)
    {
        Subject = subject;
        return this;
    }

    /// <summary>Stops where it is, without completing. Killing a dead tween is harmless.</summary>
    public void Kill() => IsPlaying = false;

    internal void Advance()
    {
        if (Subject is { IsDestroyed: true })
            Kill();
        float delta = _isRealTime ? Time.RealDelta : Time.Delta;
        if (!IsPlaying || delta == 0)
            return;
        _time += delta;
        if (_time < 0)
            return;

        double played = _duration > 0 ? _time / _duration : double.PositiveInfinity;
        bool isOver = _duration <= 0 || (_rounds != Forever && played >= _rounds);
        long round = isOver ? Math.Max(_rounds, 1) - 1 : (long)played;
        float t = isOver ? 1 : (float)(played - round);
        _apply(_ease.At(_reverses && round % 2 == 1 ? 1 - t : t));
        _updated?.Invoke();
        if (!isOver || !IsPlaying)
            return;
        IsPlaying = false;
        _completed?.Invoke();
    }

    private Tween With<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
