/*
 * Compares each key in a fixed table with the keyboard every frame and passes its presses and
 * releases to the first player's pad as key codes.
 */
using LanternRun.Game.Platform;

namespace LanternRun.Art.Development.Tools;

/// <summary>Plays the first pad from the keyboard, as the phone would report it: arrows, Z/X/C/V for A/B/X/Y, Enter, Escape.</summary>
internal sealed class PadFromKeys : Component
{
    private static readonly (Key Key, int Code)[] Keys =
    [
        (Key.Up, OrmojoystickKey.KEYCODE_DPAD_UP), (Key.Down, OrmojoystickKey.KEYCODE_DPAD_DOWN),
        (Key.Left, OrmojoystickKey.KEYCODE_DPAD_LEFT), (Key.Right, OrmojoystickKey.KEYCODE_DPAD_RIGHT),
        (Key.Z, OrmojoystickKey.KEYCODE_BUTTON_A), (Key.X, OrmojoystickKey.KEYCODE_BUTTON_B),
        (Key.C, OrmojoystickKey.KEYCODE_BUTTON_X), (Key.V, OrmojoystickKey.KEYCODE_BUTTON_Y),
        (Key.Enter, OrmojoystickKey.KEYCODE_DPAD_ENTER), (Key.Escape, OrmojoystickKey.KEYCODE_BACK),
    ];

    protected override void OnFrame()
    {
        // Looked up afresh each frame, so a pad that appears later is picked up; key changes
        // before then are dropped, not queued.
        if (OrmoJoystick.getPlayerById(OrmoJoystick.PLAYER_1) is not { } pad)
            return;
        foreach (var (key, code) in Keys)
        {
            // Two separate tests, so a key reported both down and up in one frame sends both,
            // press first.
            if (Controls.WentDown(key))
                pad.onKeyDown(code);
            if (Controls.WentUp(key))
                pad.onKeyUp(code);
        }
    }
}
