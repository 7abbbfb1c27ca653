/*
 * Listens to the drag recognizer while enabled and pushes a swipe on the first update of a stroke,
 * measured from where the stroke began. Later updates are ignored until another phase clears the
 * flag.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>A plainer stand-in for <see cref="FingerMoveEvent"/>: exactly one swipe for each stroke, however slow.</summary>
public sealed class FingerEventTest : DynamicScriptBase
{
    /// <summary>The eight compass directions, anticlockwise from the right.</summary>
    private static readonly SwipeDirection[] Octants =
    [
        SwipeDirection.Right, SwipeDirection.Up, SwipeDirection.Up, SwipeDirection.Up,
        SwipeDirection.Left, SwipeDirection.Left, SwipeDirection.Down, SwipeDirection.Right,
    ];

    private DragRecognizer _recognizer = null!;
    private bool _hasSwiped;

    protected override void BindingCompent(DllManager dllManager) => _recognizer = Owner.Require<DragRecognizer>();

    protected override void OnEnable() => _recognizer.Dragged += OnDrag;

    protected override void OnDisable() => _recognizer.Dragged -= OnDrag;

    private static SwipeDirection DirectionOf(Vector2 stroke)
    {
        // Atan2 gives 0 for a zero stroke, which would otherwise read as a swipe to the right.
        if (stroke == Vector2.Zero)
            return SwipeDirection.Non;
        // Each octant is centred on its direction; straight down is -90 degrees, so -2, which
        // wraps to 6, Down.
        int octant = (int)MathF.Round(MathF.Atan2(stroke.Y, stroke.X) / MathF.Tau * Octants.Length);
        return Octants[(octant + Octants.Length) % Octants.Length];
    }

    private void OnDrag(Drag drag)
    {
        bool isMoving = drag.Phase == DragPhase.Updated;
        if (isMoving && !_hasSwiped)
            FingerMoveEvent.PushSwipe(DirectionOf(drag.Position - drag.StartPosition));
        _hasSwiped = isMoving;
    }
}
