namespace LanternRun.Game.Gameplay;

/// <summary>Turns flicks and the arrow or WASD keys into swipes for the runner.</summary>
public sealed class FingerMoveEvent : DynamicScriptBase
{
    /// <summary>After this long, a stroke that goes on may swipe again.</summary>
    private const float RELESE_PUSH_TIME = 0.4f;

    // Pixels between two updates of a stroke.
    private const float FirstFlick = 4;
    private const float LaterFlick = 20;

    private static readonly float[,] moveAnagle = { { 0, 50 }, { 50, 130 }, { 130, 230 }, { 230, 320 }, { 320, 360 } };

    private static readonly SwipeDirection[] AngleToDirectionMap =
        [SwipeDirection.Right, SwipeDirection.Up, SwipeDirection.Left, SwipeDirection.Down, SwipeDirection.Right];

    private static readonly (Key Arrow, Key Letter, SwipeDirection Direction)[] Keys =
    [
        (Key.Up, Key.W, SwipeDirection.Up),
        (Key.Down, Key.S, SwipeDirection.Down),
        (Key.Left, Key.A, SwipeDirection.Left),
        (Key.Right, Key.D, SwipeDirection.Right),
    ];

    private DragRecognizer _dragDecognizer = null!;
    private PressDetector _downDetector = null!;
    private bool _isRelesePushEvent;
    private float _relesePushTime;
    private bool isPushEvent;
    private Vector2 startPoint;
    private Vector2 curPoint;
    private int moveCount;

    /// <summary>Where the pointer was in the frame before.</summary>
    private Vector2 _lastPointer;

    /// <summary>The tutorial's own pauses wait for a swipe, so they let input through.</summary>
    private static bool IsBlocked =>
        !GameManager.IsRun() || GameManager.IsInTunnel() || GameManager.IsHitEnemyLock()
        || (GameManager.GetInstance().CameraContrl.isPause && !TeachManager.IsTeach());

    public static void PushSwipe(SwipeDirection dir) => Global.gamePushSwipe?.Invoke(dir);

    public static float NormalizeAngle360(float angle) => Scalar.Wrap(angle, 360);

    /// <summary>The direction of a stroke in screen pixels, y upward.</summary>
    public static SwipeDirection GetSwipeDirection(float dx, float dy)
    {
        float angle = NormalizeAngle360(MathF.Atan2(dy, dx) * Scalar.RadiansToDegrees);
        for (int row = 0; row < AngleToDirectionMap.Length; row++)
        {
            if (angle >= moveAnagle[row, 0] && angle <= moveAnagle[row, 1])
                return AngleToDirectionMap[row];
        }

        return SwipeDirection.Non;
    }

    /// <summary>Starts the time after which the stroke may swipe again.</summary>
    public void StartRelesePushEvent()
    {
        _relesePushTime = 0;
        _isRelesePushEvent = true;
    }

    public void UpdateRelesePushEvent()
    {
        if (!_isRelesePushEvent)
            return;
        _relesePushTime += Time.Delta;
        if (_relesePushTime >= RELESE_PUSH_TIME)
            EndRelesePushEvent();
    }

    public void EndRelesePushEvent()
    {
        _isRelesePushEvent = isPushEvent = false;
        startPoint = curPoint;
    }

    protected override void BindingCompent(DllManager dllManager)
    {
        _dragDecognizer = Owner.Require<DragRecognizer>();
        _downDetector = Owner.Require<PressDetector>();
    }

    protected override void OnEnable()
    {
        _dragDecognizer.Dragged += OnDrag;
        _downDetector.Pressed += OnFingerDown;
    }

    protected override void OnDisable()
    {
        _dragDecognizer.Dragged -= OnDrag;
        _downDetector.Pressed -= OnFingerDown;
    }

    protected override void OnFrame()
    {
        _lastPointer = Controls.PointerPosition;
        if (IsBlocked)
            return;
        foreach (var (arrow, letter, direction) in Keys)
        {
            if (!Controls.WentDown(arrow) && !Controls.WentDown(letter))
                continue;
            PushSwipe(direction);
            break;
        }

        UpdateRelesePushEvent();
    }

    private void OnFingerDown(Vector2 position) => Log.Info($"Finger 0 Down at {position} on object:{Owner.Name}");

    private void OnDrag(Drag drag)
    {
        if (IsBlocked)
            return;
        switch (drag.Phase)
        {
            case DragPhase.Started:
                // The recognizer reports a drag only once the finger has wandered some pixels from where it went down,
                // and updates it in the same frame. Measured from that point, every slow wander would be a flick; so the
                // first update is measured, as every later one, from where the finger was a frame ago.
                (isPushEvent, startPoint, moveCount) = (false, _lastPointer, 0);
                break;
            case DragPhase.Updated:
                curPoint = drag.Position;
                if (!isPushEvent)
                    SwipeIfFlicked();
                break;
            case DragPhase.Ended:
                EndRelesePushEvent();
                break;
        }
    }

    private void SwipeIfFlicked()
    {
        var stroke = curPoint - startPoint;
        startPoint = curPoint;
        if (stroke.Length() < (moveCount == 0 ? FirstFlick : LaterFlick))
            return;
        PushSwipe(GetSwipeDirection(stroke.X, stroke.Y));
        isPushEvent = true;
        StartRelesePushEvent();
        moveCount++;
    }
}
