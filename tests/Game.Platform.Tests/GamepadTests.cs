/*
 * Feeds key codes and stick positions to OrmoPlayer and OrmoJoystick and reads them back as key
 * bits. GetKeyCode turns a native code into a bit; key and stick calls then set the down, up and
 * held states of a player, and LateUpdateKey clears down and up while leaving held keys alone.
 * Tests of a single player use a bare OrmoPlayer, and the one for the static OrmoJoystick runs
 * inside a ServiceLayer whose log it reads.
 */
using static LanternRun.Game.Platform.OrmoJoyConst;
using static LanternRun.Game.Platform.OrmojoystickKey;

namespace LanternRun.Game.Platform.Tests;

/// <summary>The keys and sticks of a pad or remote, as a host that feeds the native callbacks would see them.</summary>
public sealed class GamepadTests
{
    /// <summary>
    /// The numbered buttons do not follow the order of the letters: button 1 is Y and button 3 is
    /// A. Both D-pad codes share KEY_ENTER, and a code without a key gives 0, which sets no bit.
    /// </summary>
    [Theory]
    [InlineData(KEYCODE_BUTTON_A, KEY_A)]
    [InlineData(KEYCODE_BUTTON_1_Y, KEY_Y)]
    [InlineData(KEYCODE_BUTTON_2_B, KEY_B)]
    [InlineData(KEYCODE_BUTTON_3_A, KEY_A)]
    [InlineData(KEYCODE_BUTTON_4_X, KEY_X)]
    [InlineData(KEYCODE_BUTTON_5_L2, KEY_L2)]
    [InlineData(KEYCODE_BUTTON_6_R2, KEY_R2)]
    [InlineData(KEYCODE_BUTTON_7_L1, KEY_L1)]
    [InlineData(KEYCODE_BUTTON_8_R1, KEY_R1)]
    [InlineData(KEYCODE_DPAD_CENTER, KEY_ENTER)]
    [InlineData(KEYCODE_DPAD_ENTER, KEY_ENTER)]
    [InlineData(KEYCODE_1, KEY_NUM_1)]
    [InlineData(KEYCODE_3, KEY_NUM_3)]
    [InlineData(5, 0)]
    public void An_android_key_code_stands_for_its_key_bit_or_for_none(int keyCode, int bit) => Assert.Equal(bit, GetKeyCode(keyCode));

    [Fact]
    public void A_key_pressed_and_let_go_between_two_clears_went_down_and_up_and_is_not_held()
    {
        var player = new OrmoPlayer();

        player.onKeyDown(KEYCODE_BUTTON_3_A);
        // Only A is down, so GetButtonHold is true as soon as one key of the mask is held.
        Assert.True(player.GetButtonHold(KEY_A | KEY_B));
        player.onKeyUp(KEYCODE_BUTTON_3_A);
        // A code that stands for no key must not disturb the states checked next.
        player.onKeyDown(5);

        Assert.Equal((true, true, false), (player.GetButtonDown(KEY_A), player.GetButtonUp(KEY_A), player.GetButtonHold(KEY_A)));
        // Menu goes down just before the clear, which wipes its down state and the up state of A
        // but keeps Menu held.
        player.onKeyDown(KEYCODE_MENU);
        player.LateUpdateKey();
        Assert.Equal((false, false, true), (player.GetButtonDown(KEY_MENU), player.GetButtonUp(KEY_A), player.GetButtonHold(KEY_MENU)));
    }

    [Fact]
    public void Only_full_deflection_presses_a_direction_and_only_the_centre_lets_it_go()
    {
        var player = new OrmoPlayer();

        player.setLeftAxis(-1, 0);
        Assert.True(player.GetButtonDown(KEY_PAD_LEFT) && player.GetButtonHold(KEY_PAD_LEFT));
        player.LateUpdateKey();
        // Between the edge and the centre nothing changes: at -0.5 Left has not gone up and is
        // still held, so a stick wavering near the edge does not release it.
        player.setLeftAxis(-0.5f, 0);
        Assert.Equal((false, true), (player.GetButtonUp(KEY_PAD_LEFT), player.GetButtonHold(KEY_PAD_LEFT)));
        player.setLeftAxis(0, 0);
        Assert.Equal((true, false), (player.GetButtonUp(KEY_PAD_LEFT), player.GetButtonHold(KEY_PAD_LEFT)));

        // y = 1 is down; the x of 0.7 presses nothing.
        player.setLeftAxis(0.7f, 1);
        Assert.Equal(KEY_PAD_DOWN, Held(player, KEY_PAD_UP, KEY_PAD_DOWN, KEY_PAD_LEFT, KEY_PAD_RIGHT));
        // Full deflection of the right stick presses no direction, so the mask still shows Down
        // alone.
        player.setRightAxis(1, 1);
        Assert.Equal(KEY_PAD_DOWN, Held(player, KEY_PAD_UP, KEY_PAD_DOWN, KEY_PAD_LEFT, KEY_PAD_RIGHT));
    }

    [Fact]
    public void While_the_axis_delay_runs_stick_motion_is_ignored_only_with_the_control_on()
    {
        var player = new OrmoPlayer();
        player.onGenericMotionEvent(1, 0);
        Assert.Equal(new Vector2(1, 0), player.GetLeftStickAxis());

        // From here the running delay counts: the motion is dropped and the right stick stays at
        // zero.
        player.IsAxisDeayContorl = true;
        player.onGenericMotionRightEvent(0, -1);
        Assert.Equal(Vector2.Zero, player.GetRightStickAxis());
        // Ends the delay by hand. The next motion is taken and sets the delay back to DELAYTIME.
        player.IsDelayTime = 0;
        player.onGenericMotionRightEvent(0, -1);
        Assert.Equal((new Vector2(0, -1), OrmoPlayer.DELAYTIME), (player.GetRightStickAxis(), player.IsDelayTime));
    }

    [Fact]
    public void Players_are_at_most_four_and_in_a_game_for_one_every_device_plays_as_the_first()
    {
        using var layer = new ServiceLayer();

        // Six is over the limit, which is logged; PLAYER_4 still exists, while id 4 gives null.
        OrmoJoystick.initSdk(6);
        Assert.Contains(layer.Logged, entry => entry.Message == "playerMax out of range 4");
        Assert.NotNull(OrmoJoystick.getPlayerById(OrmoJoystick.PLAYER_4));
        Assert.Null(OrmoJoystick.getPlayerById(4));

        // With one joystick configured, a press from id 3 lands on the first player and id 3 shows
        // nothing. Type 1 makes that player active but not a game pad.
        OrmoGameConfigManager.Config = new OrmoGameConfig { joyStickNum = 1 };
        OrmoNotifyJoystick.CallOnKeyDownFunction(KEYCODE_BUTTON_B, playerId: 3, type: 1);
        var first = OrmoJoystick.getPlayerById(OrmoJoystick.PLAYER_1)!;
        Assert.Equal((true, true, false), (OrmoJoystick.GetButtonDown(KEY_B, 0), first.IsActive, first.IsGamePad));
        Assert.False(OrmoJoystick.GetButtonDown(KEY_B, 3));

        // Initialising again forgets the held key, and asking for player 0 still returns false
        // after a count of 0.
        OrmoJoystick.initSdk(0);
        Assert.False(OrmoJoystick.GetButtonHold(KEY_B, 0));
    }

    /// <summary>
    /// Joins those of the given keys that are held into one mask, so one comparison also shows that
    /// the others are not held. With nothing held it gives 0.
    /// </summary>
    private static int Held(OrmoPlayer player, params int[] keys) => keys.Where(player.GetButtonHold).Aggregate(0, (mask, key) => mask | key);
}
