/*
 * Gives the game's keys one bit apiece, so that a single int can hold a set of them and one AND
 * can test for several. GetKeyCode in OrmojoystickKey turns device key codes into these bits. Bits
 * 0 to 19 are taken, and a new key needs a free one.
 */
namespace LanternRun.Game.Platform;

/// <summary>The bits of a pad's or remote's keys; a key mask is any OR of them.</summary>
public static class OrmoJoyConst
{
    public const int KEY_A = 1 << 0;
    public const int KEY_B = 1 << 1;
    public const int KEY_Y = 1 << 2;
    public const int KEY_X = 1 << 3;
    public const int KEY_L1 = 1 << 4;
    public const int KEY_L2 = 1 << 5;
    public const int KEY_R1 = 1 << 6;
    public const int KEY_R2 = 1 << 7;
    public const int KEY_ENTER = 1 << 8;
    public const int KEY_BACK = 1 << 9;
    public const int KEY_MENU = 1 << 10;
    /// <summary>
    /// OrmojoystickKey also sets the four direction bits from a fully deflected left stick.
    /// </summary>
    public const int KEY_PAD_UP = 1 << 11;
    public const int KEY_PAD_DOWN = 1 << 12;
    public const int KEY_PAD_LEFT = 1 << 13;
    public const int KEY_PAD_RIGHT = 1 << 14;
    public const int KEY_LEFT_STICK = 1 << 15;
    public const int KEY_RIGHT_STICK = 1 << 16;
    public const int KEY_NUM_1 = 1 << 17;
    public const int KEY_NUM_2 = 1 << 18;
    public const int KEY_NUM_3 = 1 << 19;
}
