/*
 * Tracks keys as three bit masks: pressed since the last LateUpdateKey, released since then, and
 * held now. Key codes and left-stick motion both end in Press or Release, so a direction reads the
 * same from either source. The right stick is only stored.
 */
using static LanternRun.Game.Platform.OrmoJoyConst;

namespace LanternRun.Game.Platform;

/// <summary>The keys and sticks of one pad or remote.</summary>
public sealed partial class OrmojoystickKey
{
    private const int Directions = KEY_PAD_UP | KEY_PAD_DOWN | KEY_PAD_LEFT | KEY_PAD_RIGHT;
    /// <summary>
    /// Compared with a squared length, so the stick counts as centred within 0.00001 of zero.
    /// </summary>
    private const float CentredSquared = 1e-10f;

    private int _keyDownState;
    private int _keyUpState;
    private int _keyHoldState;
    private Vector2 _leftAxis;
    private Vector2 _rightAxis;

    /// <summary>
    /// A mask of several keys answers true if one of them matches.
    /// </summary>
    public bool IsKeyDown(int key) => (_keyDownState & key) != 0;

    public bool IsKeyUp(int key) => (_keyUpState & key) != 0;

    public bool IsKeyHold(int key) => (_keyHoldState & key) != 0;

    public void KeyDown(int keyCode) => Press(GetKeyCode(keyCode));

    public void KeyUp(int keyCode) => Release(GetKeyCode(keyCode));

    /// <summary>
    /// Held keys stay; only the one-frame marks go.
    /// </summary>
    public void LateUpdateKey() => _keyDownState = _keyUpState = 0;

    public void ClearKey() => _keyDownState = _keyUpState = _keyHoldState = 0;

    public Vector2 GetLeftAxis() => _leftAxis;

    public Vector2 GetRightAxis() => _rightAxis;

    /// <summary>Only full deflection presses a direction key, and only the very centre lets it go. Up is y = -1.</summary>
    public void SetLeftAxis(float x, float y)
    {
        _leftAxis = new Vector2(x, y);
        if (_leftAxis.LengthSquared() < CentredSquared)
            Release(_keyHoldState & Directions);
        else
            Press((Direction(x, KEY_PAD_LEFT, KEY_PAD_RIGHT) | Direction(y, KEY_PAD_UP, KEY_PAD_DOWN)) & ~_keyHoldState);
    }

    public void SetRightAxis(float x, float y) => _rightAxis = new Vector2(x, y);

    /// <summary>
    /// Compares exactly: -1 on x gives KEY_PAD_LEFT, while -0.99 gives 0.
    /// </summary>
    private static int Direction(float deflection, int negative, int positive) =>
        deflection switch { -1 => negative, 1 => positive, _ => 0 };

    private void Press(int keys)
    {
        // SetLeftAxis leaves out keys already held, so a stick kept at full tilt is not marked as
        // pressed again.
        _keyDownState |= keys;
        _keyHoldState |= keys;
    }

    private void Release(int keys)
    {
        _keyUpState |= keys;
        _keyHoldState &= ~keys;
    }
}
