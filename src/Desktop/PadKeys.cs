namespace LanternRun.Desktop;

/// <summary>What the game pads hold this frame, all pads together. The stick's y runs downward, as pads report it.</summary>
internal readonly record struct PadState(bool Up, bool Down, bool Left, bool Right, Vector2 Stick, bool Back);

/// <summary>
/// Turns the pads' d-pad and left stick into the arrow keys and their B button into Escape. The stick counts as one arrow at a
/// time, along its stronger axis; it must pass <see cref="PressAt"/> to press and fall below <see cref="ReleaseBelow"/> to let go,
/// so that a worn stick resting near the middle does not swipe on its own, nor a push near the threshold chatter.
/// </summary>
internal sealed class PadKeys
{
    public const float PressAt = 0.5f;
    public const float ReleaseBelow = 0.3f;

    private Key? _stickKey;

    /// <summary>Marks the keys that the pads hold; it never clears one, so that the keyboard's keys stay marked.</summary>
    public void Read(in PadState pad, Span<bool> held)
    {
        held[(int)Key.Up] |= pad.Up;
        held[(int)Key.Down] |= pad.Down;
        held[(int)Key.Left] |= pad.Left;
        held[(int)Key.Right] |= pad.Right;
        held[(int)Key.Escape] |= pad.Back;

        if (_stickKey is { } key && Along(key, pad.Stick) < ReleaseBelow)
            _stickKey = null;
        if (_stickKey is null)
        {
            var stick = pad.Stick;
            var strongest = MathF.Abs(stick.X) > MathF.Abs(stick.Y)
                ? (stick.X > 0 ? Key.Right : Key.Left)
                : (stick.Y > 0 ? Key.Down : Key.Up);
            if (Along(strongest, stick) >= PressAt)
                _stickKey = strongest;
        }

        if (_stickKey is { } pushed)
            held[(int)pushed] = true;
    }

    private static float Along(Key key, Vector2 stick) => key switch
    {
        Key.Up => -stick.Y,
        Key.Down => stick.Y,
        Key.Left => -stick.X,
        _ => stick.X,
    };
}
