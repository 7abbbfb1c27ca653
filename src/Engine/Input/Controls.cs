namespace LanternRun.Engine.Input;

/// <summary>The keys and the pointer (the mouse, as one finger) as they stand in this frame.</summary>
public static class Controls
{
    private static ulong s_held;
    private static ulong s_wentDown;
    private static ulong s_wentUp;

    /// <summary>
    /// Set while something of the system's lies over the game. Keys, gestures and presses on 3D objects are then held back
    /// from the game; the pointer still reaches the interface.
    /// </summary>
    public static bool IsCaptured { get; set; }

    public static bool AnyKeyWentDown => s_wentDown != 0 && !IsCaptured;

    /// <summary>In <see cref="Screen"/> pixels, y upward.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerIsDown { get; private set; }

    public static bool PointerWentDown { get; private set; }

    public static bool PointerWentUp { get; private set; }

    public static float WheelNotches { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>The names of the game pads that are plugged in.</summary>
    public static IReadOnlyList<string> PadNames => Runtime.Host.PadNames();

    /// <summary>True in the one frame in which the key arrives; a held key does not repeat.</summary>
    public static bool WentDown(Key key) => Has(s_wentDown, key) && !IsCaptured;

    /// <summary>As <see cref="WentDown"/>, for whatever has captured the controls.</summary>
    public static bool WentDownCaptured(Key key) => Has(s_wentDown, key) && IsCaptured;

    public static bool WentUp(Key key) => Has(s_wentUp, key) && !IsCaptured;

    public static bool IsHeld(Key key) => Has(s_held, key) && !IsCaptured;

    /// <summary>Treats every key as released, without reporting it, until it is pressed again.</summary>
    public static void ForgetKeys() => s_held = s_wentDown = s_wentUp = 0;

    internal static void Read(InputQueue queue)
    {
        ClearFrame();
        // A press and its release never share a frame, so that even the quickest click is seen where it happened.
        while (!PointerWentDown && !PointerWentUp && queue.Entries.TryDequeue(out var entry))
            Apply(entry);
    }

    internal static void Reset()
    {
        ClearFrame();
        s_held = 0;
        PointerIsDown = IsCaptured = false;
    }

    private static bool Has(ulong keys, Key key) => (keys >> (int)key & 1) != 0;

    private static void ClearFrame()
    {
        s_wentDown = s_wentUp = 0;
        PointerWentDown = PointerWentUp = false;
        WheelNotches = 0;
        TypedText = "";
    }

    private static void Apply(InputQueue.Entry entry)
    {
        ulong key = 1UL << (int)entry.Key;
        switch (entry.Kind)
        {
            case InputQueue.Kind.KeyDown:
                s_wentDown |= key & ~s_held;
                s_held |= key;
                break;
            case InputQueue.Kind.KeyUp:
                s_wentUp |= key & s_held;
                s_held &= ~key;
                break;
            case InputQueue.Kind.PointerMove:
                PointerPosition = entry.Amount;
                break;
            case InputQueue.Kind.PointerDown:
                PointerWentDown = !PointerIsDown;
                PointerIsDown = true;
                break;
            case InputQueue.Kind.PointerUp:
                PointerWentUp = PointerIsDown;
                PointerIsDown = false;
                break;
            case InputQueue.Kind.Wheel:
                WheelNotches += entry.Amount.Y;
                break;
            case InputQueue.Kind.Text:
                TypedText += entry.Text;
                break;
            case InputQueue.Kind.FocusGained or InputQueue.Kind.FocusLost:
                App.SetFocus(entry.Kind == InputQueue.Kind.FocusGained);
                break;
        }
    }
}
