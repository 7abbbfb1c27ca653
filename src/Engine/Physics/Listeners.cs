namespace LanternRun.Engine.Physics;

/// <summary>A component beside a <see cref="CapsuleMover"/> that hears of each trigger box it enters.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(BoxShape trigger);
}

/// <summary>A component beside a <see cref="CapsuleMover"/> that hears what blocked a move: once per move at most, after the move.</summary>
public interface IMoverListener
{
    void OnMoverHit(CastHit hit);
}

/// <summary>
/// A component beside a <see cref="CapsuleMover"/> that hears of each solid box that a move begins to touch, with the points
/// where it touched. A box that the moves go on touching is not told again until they leave it.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEntered(Collision collision);
}

/// <summary>A component beside a <see cref="BoxShape"/> that hears of presses on it.</summary>
public interface IPointerListener
{
    void OnPointerDown() { }

    /// <summary>Every frame from the press to the release, wherever the pointer is by then.</summary>
    void OnPointerDrag() { }

    void OnPointerUp() { }
}
