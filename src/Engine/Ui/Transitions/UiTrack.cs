namespace LanternRun.Engine.Ui;

/// <summary>One thing that happens during a stretch of a transition.</summary>
internal abstract class UiTrack(float start, float length)
{
    private bool _hasBegun;
    private bool _hasEnded;

    public float Start => start;

    public float End => start + length;

    public virtual void Rewind(bool isBackwards) => _hasBegun = _hasEnded = false;

    /// <summary>Acts from its start to its end, and exactly once at the far end, however long the frame was.</summary>
    public void Show(float time, bool isBackwards)
    {
        if (_hasEnded || (isBackwards ? time > End : time < Start))
            return;
        if (!_hasBegun)
            Begin(isBackwards);
        _hasBegun = true;
        _hasEnded = isBackwards ? time <= Start : time >= End;
        Apply(_hasEnded ? (isBackwards ? 0 : 1) : Scalar.Progress(Start, End, time));
    }

    protected virtual void Begin(bool isBackwards)
    {
    }

    protected virtual void Apply(float progress)
    {
    }
}
