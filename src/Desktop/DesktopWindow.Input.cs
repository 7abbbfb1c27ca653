using System.Text;
using Raylib_cs;

namespace LanternRun.Desktop;

/// <summary>The mouse as one finger, the keyboard, typed text and the game pads, turned into the engine's input.</summary>
public sealed partial class DesktopWindow
{
    private const int MostPads = 4;

    /// <summary>Beyond the highest key code that the window library reports.</summary>
    private const int KeyCodes = 512;

    private readonly bool[] _keysNow = new bool[HeldKeys.Count];
    private readonly bool[] _tapped = new bool[KeyCodes];
    private readonly HeldKeys _heldKeys = new();
    private readonly PadKeys _padKeys = new();
    private readonly StringBuilder _typed = new();
    private Action<Key, bool>? _setKey;
    private Vector2? _pointer;
    private bool _isFingerDown;
    private bool _hasFocus = true;
    private bool _hasBeenFocused;

    private void ReadInput()
    {
        // A window that has never had the focus, as on a virtual screen without a window manager, is not in the background.
        bool hasFocus = Raylib.IsWindowFocused();
        _hasBeenFocused |= hasFocus;
        if (_hasBeenFocused && hasFocus != _hasFocus)
            _input.SetFocus(_hasFocus = hasFocus);

        ReadMouse();
        ReadText();

        // A tap that went down and up between two frames shows only in the queue of presses; it counts as held for one frame.
        Array.Clear(_tapped);
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (code > 0 && code < _tapped.Length)
                _tapped[code] = true;
        }

        Array.Clear(_keysNow);
        foreach (var (key, keyboard) in KeyMap.Keys)
            _keysNow[(int)key] |= IsDown(keyboard);
        _keysNow[(int)Key.Paste] = IsPasting();
        _padKeys.Read(ReadPads(), _keysNow);
        _heldKeys.Apply(_keysNow, _setKey ??= _input.SetKey);
    }

    /// <summary>A press in the bars is no touch; a finger that went down in the game is followed wherever it goes.</summary>
    private void ReadMouse()
    {
        if (_box.IsEmpty)
            return;
        var pixel = Raylib.GetMousePosition() * PixelsPerWindowUnit();
        var point = _box.ToScreen(pixel);
        if (point != _pointer)
        {
            _input.MovePointer(point);
            _pointer = point;
        }

        if (!_isFingerDown && Raylib.IsMouseButtonPressed(MouseButton.Left) && _box.Contains(pixel))
            _input.SetPointer(_isFingerDown = true);
        if (_isFingerDown && (Raylib.IsMouseButtonReleased(MouseButton.Left) || !Raylib.IsMouseButtonDown(MouseButton.Left)))
            _input.SetPointer(_isFingerDown = false);

        float notches = Raylib.GetMouseWheelMove();
        if (notches != 0)
            _input.TurnWheel(notches);
    }

    private void ReadText()
    {
        Span<char> units = stackalloc char[2];
        for (int code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
        {
            if (Rune.TryCreate(code, out var rune) && !Rune.IsControl(rune))
                _typed.Append(units[..rune.EncodeToUtf16(units)]);
        }

        if (_typed.Length == 0)
            return;
        _input.Type(_typed.ToString());
        _typed.Clear();
    }

    /// <summary>The system's paste shortcut: Control or Command with V, or Shift with Insert.</summary>
    private bool IsPasting()
    {
        bool command = IsDown(KeyboardKey.LeftControl) || IsDown(KeyboardKey.RightControl)
            || IsDown(KeyboardKey.LeftSuper) || IsDown(KeyboardKey.RightSuper);
        bool shift = IsDown(KeyboardKey.LeftShift) || IsDown(KeyboardKey.RightShift);
        return (command && IsDown(KeyboardKey.V)) || (shift && IsDown(KeyboardKey.Insert));
    }

    private bool IsDown(KeyboardKey key) => Raylib.IsKeyDown(key) || _tapped[(int)key];

    private static List<string> PadNames() =>
        [.. Enumerable.Range(0, MostPads).Where(pad => Raylib.IsGamepadAvailable(pad)).Select(pad => Raylib.GetGamepadName_(pad) ?? "")];

    /// <summary>All pads together; the stick that is pushed furthest counts.</summary>
    private static PadState ReadPads()
    {
        var pads = default(PadState);
        for (int pad = 0; pad < MostPads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad))
                continue;
            var stick = new Vector2(
                Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX),
                Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
            pads = new PadState(
                pads.Up || Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceUp),
                pads.Down || Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceDown),
                pads.Left || Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceLeft),
                pads.Right || Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceRight),
                stick.LengthSquared() > pads.Stick.LengthSquared() ? stick : pads.Stick,
                pads.Back || Raylib.IsGamepadButtonDown(pad, GamepadButton.RightFaceRight));
        }

        return pads;
    }
}
