namespace LanternRun.Headless;

// The player's hands, through the same input queue that a window fills.
public sealed partial class HeadlessHost
{
    /// <summary>Frames that a swipe takes from touch to lift: a quick flick, but several updates of the stroke.</summary>
    public const int SwipeFrames = 6;

    /// <summary>Screen pixels that a swipe travels, far beyond any recogniser's threshold.</summary>
    public const float SwipeLength = 300;

    /// <summary>Where strokes start: the middle of the screen, a little below the centre, where the runner is.</summary>
    public static readonly Vector2 SwipeStart = new(Screen.Width / 2f, Screen.Height * 0.4f);

    /// <summary>Down in one frame, up in the next.</summary>
    public void Press(Key key)
    {
        Input.SetKey(key, isDown: true);
        Step();
        Input.SetKey(key, isDown: false);
        Step();
    }

    /// <summary>Touches a point, given in <see cref="Screen"/> pixels with y upward, and lifts in the next frame.</summary>
    public void Tap(Vector2 point)
    {
        Input.MovePointer(point);
        Input.SetPointer(isDown: true);
        Step();
        Input.SetPointer(isDown: false);
        Step();
    }

    /// <summary>Touches <paramref name="from"/>, moves to <paramref name="to"/> over some frames, and lifts there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        Input.MovePointer(from);
        Input.SetPointer(isDown: true);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Input.SetPointer(isDown: false);
        Step();
    }

    /// <summary>A flick in a direction of the screen, y upward.</summary>
    public void Swipe(Vector2 direction) =>
        Drag(SwipeStart, SwipeStart + Vector2.Normalize(direction) * SwipeLength, SwipeFrames);
}
