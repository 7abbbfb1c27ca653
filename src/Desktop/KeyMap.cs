using Raylib_cs;

namespace LanternRun.Desktop;

/// <summary>Which keyboard keys stand for each of the game's keys.</summary>
internal static class KeyMap
{
    public static readonly (Key Key, KeyboardKey Keyboard)[] Keys = Build();

    private static (Key, KeyboardKey)[] Build()
    {
        List<(Key, KeyboardKey)> keys =
        [
            (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
            (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Enter, KeyboardKey.KpEnter),
            (Key.Space, KeyboardKey.Space), (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete),
            (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
        ];
        for (int letter = 0; letter <= Key.Z - Key.A; letter++)
            keys.Add((Key.A + letter, KeyboardKey.A + letter));
        // The digits above the letters play the same as the keypad's, for keyboards that have no keypad.
        for (int digit = 0; digit <= Key.Keypad9 - Key.Keypad0; digit++)
        {
            keys.Add((Key.Keypad0 + digit, KeyboardKey.Kp0 + digit));
            keys.Add((Key.Keypad0 + digit, KeyboardKey.Zero + digit));
        }
        return [.. keys];
    }
}
