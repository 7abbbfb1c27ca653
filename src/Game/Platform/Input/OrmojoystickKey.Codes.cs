/*
 * Translates the key codes that devices report into the game's own key bits. KeyDown and KeyUp
 * pass their codes through GetKeyCode, and the rest of the class works on bits alone. Several
 * codes may share a bit, so the game need not know which kind of pad sent one. An unlisted code
 * becomes 0, which presses and releases nothing.
 */
using static LanternRun.Game.Platform.OrmoJoyConst;

namespace LanternRun.Game.Platform;

// Android's key codes, and the key bits that they stand for.
public sealed partial class OrmojoystickKey
{
    public const int KEYCODE_BUTTON_A = 96;
    /// <summary>
    /// Pads without named buttons send numbered ones, whose code is 187 plus the number: button 3
    /// is 190. It gives KEY_A, just as 96 does.
    /// </summary>
    public const int KEYCODE_BUTTON_3_A = 190;
    public const int KEYCODE_BUTTON_B = 97;
    public const int KEYCODE_BUTTON_2_B = 189;
    public const int KEYCODE_BUTTON_Y = 100;
    public const int KEYCODE_BUTTON_1_Y = 188;
    public const int KEYCODE_BUTTON_X = 99;
    public const int KEYCODE_BUTTON_4_X = 191;
    public const int KEYCODE_BUTTON_L1 = 102;
    public const int KEYCODE_BUTTON_7_L1 = 194;
    /// <summary>
    /// The named codes alternate between the sides: L1 is 102, R1 103, L2 104 and R2 105. The
    /// numbered ones put L2 and R2, at 192 and 193, before L1 and R1, at 194 and 195.
    /// </summary>
    public const int KEYCODE_BUTTON_L2 = 104;
    public const int KEYCODE_BUTTON_5_L2 = 192;
    public const int KEYCODE_BUTTON_R1 = 103;
    public const int KEYCODE_BUTTON_8_R1 = 195;
    public const int KEYCODE_BUTTON_R2 = 105;
    public const int KEYCODE_BUTTON_6_R2 = 193;
    public const int KEYCODE_DPAD_CENTER = 23;
    /// <summary>
    /// The centre key and Enter both confirm, so they share KEY_ENTER.
    /// </summary>
    public const int KEYCODE_DPAD_ENTER = 66;
    public const int KEYCODE_BACK = 4;
    public const int KEYCODE_MENU = 82;
    public const int KEYCODE_DPAD_UP = 19;
    public const int KEYCODE_DPAD_DOWN = 20;
    public const int KEYCODE_DPAD_LEFT = 21;
    public const int KEYCODE_DPAD_RIGHT = 22;
    /// <summary>
    /// Pressing the stick in, not tilting it; tilt arrives as an axis.
    /// </summary>
    public const int KEYCODE_BUTTON_THUMBL = 106;
    public const int KEYCODE_BUTTON_THUMBR = 107;
    public const int KEYCODE_1 = 7;
    public const int KEYCODE_2 = 8;
    public const int KEYCODE_3 = 9;

    /// <summary>The key bit of an Android key code; 0 for a key that the game has no use for.</summary>
    public static int GetKeyCode(int keyCode) => keyCode switch
    {
        KEYCODE_BUTTON_A or KEYCODE_BUTTON_3_A => KEY_A,
        KEYCODE_BUTTON_B or KEYCODE_BUTTON_2_B => KEY_B,
        KEYCODE_BUTTON_Y or KEYCODE_BUTTON_1_Y => KEY_Y,
        KEYCODE_BUTTON_X or KEYCODE_BUTTON_4_X => KEY_X,
        KEYCODE_BUTTON_L1 or KEYCODE_BUTTON_7_L1 => KEY_L1,
        KEYCODE_BUTTON_L2 or KEYCODE_BUTTON_5_L2 => KEY_L2,
        KEYCODE_BUTTON_R1 or KEYCODE_BUTTON_8_R1 => KEY_R1,
        KEYCODE_BUTTON_R2 or KEYCODE_BUTTON_6_R2 => KEY_R2,
        KEYCODE_DPAD_CENTER or KEYCODE_DPAD_ENTER => KEY_ENTER,
        KEYCODE_BACK => KEY_BACK,
        KEYCODE_MENU => KEY_MENU,
        KEYCODE_DPAD_UP => KEY_PAD_UP,
        KEYCODE_DPAD_DOWN => KEY_PAD_DOWN,
        KEYCODE_DPAD_LEFT => KEY_PAD_LEFT,
        KEYCODE_DPAD_RIGHT => KEY_PAD_RIGHT,
        KEYCODE_BUTTON_THUMBL => KEY_LEFT_STICK,
        KEYCODE_BUTTON_THUMBR => KEY_RIGHT_STICK,
        KEYCODE_1 => KEY_NUM_1,
        KEYCODE_2 => KEY_NUM_2,
        KEYCODE_3 => KEY_NUM_3,
        _ => 0,
    };
}
