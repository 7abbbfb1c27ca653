namespace LanternRun.Engine.Input;

public enum DragPhase
{
    Started,
    Updated,
    Ended,
}

/// <summary>One step of a drag, in <see cref="Screen"/> pixels with y upward.</summary>
public readonly record struct Drag(DragPhase Phase, Vector2 StartPosition, Vector2 Position);

/// <summary>Reports a drag once the pressed pointer has moved: its start, an update in every frame, and its end.</summary>
public sealed class DragRecognizer : Component
{
    /// <summary>Pixels that a press may wander and still be a tap.</summary>
    private const float Tolerance = 8;

    private Vector2? _pressedAt;
    private bool _isDragging;

    public event Action<Drag>? Dragged;

    protected override void OnFrame()
    {
        if (Controls.PointerWentDown && !Controls.IsCaptured)
            _pressedAt = Controls.PointerPosition;
        if (_pressedAt is not { } start)
            return;

        var position = Controls.PointerPosition;
        if (!_isDragging && Vector2.Distance(start, position) >= Tolerance)
        {
            _isDragging = true;
            Dragged?.Invoke(new Drag(DragPhase.Started, start, position));
        }

        if (_isDragging)
            Dragged?.Invoke(new Drag(DragPhase.Updated, start, position));
        if (Controls.PointerIsDown && !Controls.IsCaptured)
            return;
        if (_isDragging)
            Dragged?.Invoke(new Drag(DragPhase.Ended, start, position));
        OnDisable();
    }

    protected override void OnDisable() => (_pressedAt, _isDragging) = (null, false);
}
