namespace LanternRun.Game.Platform;

/// <summary>The pads and TV remotes of up to four players, fed by <see cref="OrmoNotifyJoystick"/>.</summary>
public static class OrmoJoystick
{
    public const int PLAYER_1 = 0;
    public const int PLAYER_2 = 1;
    public const int PLAYER_3 = 2;
    public const int PLAYER_4 = 3;

    private static OrmoJoystickManage Players => OrmoJoystickManage.Instance;

    public static void initSdk(int playerNum) => Players.Init(playerNum);

    public static bool GetButtonDown(int key, int playerId) => Players.GetButtonDown(key, playerId);

    public static bool GetButtonUp(int key, int playerId) => Players.GetButtonUp(key, playerId);

    public static bool GetButtonHold(int key, int playerId) => Players.GetButtonHold(key, playerId);

    public static Vector2 GetLeftStickAxis(int playerId) => Players.GetLeftStickAxis(playerId);

    public static Vector2 GetRightStickAxis(int playerId) => Players.GetRightStickAxis(playerId);

    public static OrmoPlayer? getPlayerById(int playerId) => Players.GetPlayerById(playerId);

    /// <summary>A host that feeds keys calls this once a frame, after everything has read them.</summary>
    public static void LateUpdateKey()
    {
        Players.LateUpdateKey();
        Players.UpdateAxisDeay();
    }

    public static void ClearKey()
    {
        if (Players.CurJoyPlayers is null)
            return;
        Players.ClearKey();
        ClearKeyAxis();
        Controls.ForgetKeys();
    }

    public static void ClearKeyAxis() => Players.ClearKeyAxis();
}
