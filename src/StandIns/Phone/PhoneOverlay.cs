namespace LanternRun.StandIns;

/// <summary>Something that the stand-in phone shows over the game and that waits for the player. It ends once.</summary>
public abstract class PhoneOverlay
{
    private Action<PhoneOverlay>? _ended;

    public bool IsOver { get; private set; }

    internal void Open(Action<PhoneOverlay> ended) => _ended = ended;

    /// <summary>Moves on by a frame's real time; the game's time scale does not apply (a video may play at scale 0).</summary>
    internal virtual void Advance(float realSeconds) { }

    /// <summary>Ends the overlay with its answer, unless it has ended already. True when this call ended it.</summary>
    protected bool End(Action answer)
    {
        if (IsOver)
            return false;
        IsOver = true;
        answer();
        _ended?.Invoke(this);
        return true;
    }
}
