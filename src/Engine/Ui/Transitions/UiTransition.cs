namespace LanternRun.Engine.Ui;

/// <summary>An animation of a panel's elements. It runs in real time, so that it also plays while the game is paused.</summary>
public sealed class UiTransition : IUiMotion
{
    public const int Forever = -1;

    private readonly UiTrack[] _tracks;

    // Where tracks end, in the time of play forwards and backwards, in order.
    private readonly float[] _forwardEnds;
    private readonly float[] _backwardEnds;
    private float _time;
    private float _shownTime;
    private int _roundsLeft;
    private bool _isBackwards;
    private bool _isAbandoned;
    private Action? _completed;

    internal UiTransition(string name, IEnumerable<UiTrack> tracks)
    {
        Name = name;
        _tracks = [.. tracks.OrderBy(track => track.Start)];
        Duration = _tracks.Length == 0 ? 0 : _tracks.Max(track => track.End);
        _forwardEnds = [.. _tracks.Select(track => track.End).Order()];
        _backwardEnds = [.. _tracks.Select(track => Duration - track.Start).Order()];
    }

    public string Name { get; }

    /// <summary>The seconds that one round takes.</summary>
    public float Duration { get; }

    public bool IsPlaying { get; private set; }

    /// <summary>1 is normal speed; 0 holds the transition where it is.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The rounds that the layout asks for; they count when the caller names no number.</summary>
    internal int Rounds { get; init; } = 1;

    bool IUiMotion.IsMoving => IsPlaying;

    /// <summary>Plays from the start. When it was playing already, the earlier callback is dropped.</summary>
    public void Play(Action? completed = null) => Begin(Rounds, 0, isBackwards: false, completed);

    /// <summary>Plays that many rounds, or <see cref="Forever"/>.</summary>
    public void Play(int times, float delay = 0, Action? completed = null) => Begin(times, delay, isBackwards: false, completed);

    public void PlayBackwards(Action? completed = null) => Begin(1, 0, isBackwards: true, completed);

    /// <summary>Leaves everything as the end of the round would, but calls no callback. Harmless when nothing plays.</summary>
    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        _completed = null;
        ShowUpTo(Duration);
    }

    /// <summary>Overwrites the value that the tracks with this label end at.</summary>
    public void SetValue(string label, float x, float y)
    {
        foreach (var track in _tracks)
        {
            if (track is UiValueTrack valueTrack && valueTrack.Label == label)
                valueTrack.SetEnd(new Vector4(x, y, 0, 0));
        }
    }

    void IUiMotion.Advance(float seconds)
    {
        _time += seconds * TimeScale;
        if (_time < 0)
            return;
        ShowUpTo(MathF.Min(_time, Duration));
        if (_time < Duration || !IsPlaying)
            return;

        if (_roundsLeft == Forever || --_roundsLeft > 0)
        {
            _time = Duration > 0 ? _time % Duration : 0;
            Rewind();
            ShowUpTo(_time);
        }
        else
        {
            Complete();
        }
    }

    /// <summary>Ends for good, because the panel is gone.</summary>
    internal void Abandon()
    {
        IsPlaying = false;
        _isAbandoned = true;
        _completed = null;
    }

    private void Begin(int rounds, float delay, bool isBackwards, Action? completed)
    {
        if (_isAbandoned)
            return;
        (_roundsLeft, _time, _isBackwards, _completed) = (rounds, -delay, isBackwards, completed);
        IsPlaying = true;
        UiRoot.Start(this);
        Rewind();
        if (delay <= 0)
            Show(0);
    }

    /// <summary>
    /// Stops at the end of every track on the way, so that a long frame or a stop leaves what smooth play would: of two tracks on
    /// one value, the one that is still going has the last word over one that began and ended within the frame.
    /// </summary>
    private void ShowUpTo(float time)
    {
        foreach (float end in _isBackwards ? _backwardEnds : _forwardEnds)
        {
            if (end > _shownTime && end < time)
                Show(end);
        }

        Show(time);
    }

    /// <summary>
    /// Goes against the direction of play, so that of several tracks on one value the first to play has the last word.
    /// </summary>
    private void Rewind()
    {
        _shownTime = 0;
        for (int i = _tracks.Length - 1; i >= 0; i--)
            InPlayOrder(i).Rewind(_isBackwards);
    }

    private void Show(float time)
    {
        _shownTime = time;
        for (int i = 0; i < _tracks.Length; i++)
            InPlayOrder(i).Show(_isBackwards ? Duration - time : time, _isBackwards);
    }

    private UiTrack InPlayOrder(int index) => _tracks[_isBackwards ? _tracks.Length - 1 - index : index];

    private void Complete()
    {
        var completed = _completed;
        IsPlaying = false;
        _completed = null;
        try
        {
            completed?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error($"The callback of the transition \"{Name}\" failed", e);
        }
    }
}
