/*
 * Carries key and stick events from native code to the player they belong to. The Set methods hand
 * callbacks to the plug-in, while the Call methods take an event, map its device to a player and
 * feed that player. OnFirstFrame creates the players from the configured count; until players
 * exist, the lookup gives null and events are dropped.
 */
using System.Runtime.InteropServices;

namespace LanternRun.Game.Platform;

public delegate void OnKeyUpCallback(int key, int playerId, int type);

public delegate void OnKeyDownCallback(int key, int playerId, int type);

public delegate void OnJoystickCallback(float maxisX, float maxisY, float maxisRightX, float maxisRightY, int playerId);

/// <summary>Takes the native pad plug-in's events. It registers nothing itself: that is up to a host with the plug-in.</summary>
public sealed class OrmoNotifyJoystick : Component
{
    public const string OS_JOYSTICK_LIB = "ormojoystick";

    /// <summary>
    /// Other values of type mark the player's device as a remote.
    /// </summary>
    private const int GamePadType = 0;

    // Native code holds only a pointer to each callback; these keep them from being collected.
    private static OnKeyUpCallback? _onKeyUpCallback;
    private static OnKeyDownCallback? _onKeyDownCallback;
    private static OnJoystickCallback? _onJoystickCallback;

    /// <summary>
    /// The argument is itself the assignment, so the field holds the delegate before native code
    /// receives its pointer.
    /// </summary>
    public static void SetOnKeyUpCallback(OnKeyUpCallback callback) => Native.SetOnKeyUpCallback(_onKeyUpCallback = callback);

    public static void SetOnKeyDownCallback(OnKeyDownCallback callback) => Native.SetOnKeyDownCallback(_onKeyDownCallback = callback);

    public static void SetJoystickCallback(OnJoystickCallback callback) => Native.SetJoystickCallback(_onJoystickCallback = callback);

    public static void CallOnKeyDownFunction(int key, int playerId, int type) => Activate(playerId, type)?.onKeyDown(key);

    public static void CallOnKeyUpFunction(int key, int playerId, int type) => Activate(playerId, type)?.onKeyUp(key);

    public static void CallJoystickFunction(float maxisX, float maxisY, float maxisRightX, float maxisRightY, int playerId)
    {
        // Stick motion does not go through Activate, so it leaves IsActive and IsGamePad as the
        // last key set them.
        var player = OrmoJoystick.getPlayerById(GetPlayerId(playerId));
        player?.onGenericMotionEvent(maxisX, maxisY);
        player?.onGenericMotionRightEvent(maxisRightX, maxisRightY);
    }

    /// <summary>In a game for one, every device plays as the first player.</summary>
    public static int GetPlayerId(int joyPlayerId) => OrmoGameConfigManager.Config.joyStickNum < 2 ? 0 : joyPlayerId;

    protected override void OnFirstFrame() => OrmoJoystick.initSdk(OrmoGameConfigManager.Config.joyStickNum);

    private static OrmoPlayer? Activate(int playerId, int type)
    {
        // With a joyStickNum of 1, device 2 plays as player 0. With 2, its id stays 2, for which
        // initSdk made no player, so its keys are ignored.
        var player = OrmoJoystick.getPlayerById(GetPlayerId(playerId));
        player?.IsActive = true;
        player?.IsGamePad = type == GamePadType;
        return player;
    }

    private static class Native
    {
        [DllImport(OS_JOYSTICK_LIB)]
        public static extern void SetOnKeyUpCallback(OnKeyUpCallback callback);

        [DllImport(OS_JOYSTICK_LIB)]
        public static extern void SetOnKeyDownCallback(OnKeyDownCallback callback);

        [DllImport(OS_JOYSTICK_LIB)]
        public static extern void SetJoystickCallback(OnJoystickCallback callback);
    }
}
