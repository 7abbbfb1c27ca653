/*
 * Owns the array of players and passes queries and per-frame upkeep on to them by index. Init must
 * come first: before it, and for an index outside the array, queries answer false, zero or null,
 * and the upkeep methods loop over nothing, since AsSpan of a null array is empty. At the end of a
 * frame LateUpdateKey runs before UpdateAxisDeay, so the releases that the latter causes stay
 * readable through the next frame.
 */
namespace LanternRun.Game.Platform;

/// <summary>Holds the players of <see cref="OrmoJoystick"/>.</summary>
public sealed class OrmoJoystickManage
{
    public const int DEVICE_ID_0 = 0;
    public const int DEVICE_ID_1 = 1;
    public const int DEVICE_ID_2 = 2;
    public const int DEVICE_ID_3 = 3;
    public const int PLAYER_MAX = 4;

    private OrmoPlayer[]? _curJoyPlayers;

    public static OrmoJoystickManage Instance { get; } = new();

    /// <summary>Null before <see cref="Init"/>.</summary>
    public IReadOnlyList<OrmoPlayer>? CurJoyPlayers => _curJoyPlayers;

    /// <summary>Replaces all players with fresh ones.</summary>
    public void Init(int playerNum)
    {
        if (playerNum > PLAYER_MAX)
            Log.Info("playerMax out of range " + PLAYER_MAX);
        // A count outside 0 to 4 is clamped, not refused: 6 gives four players, -1 gives none.
        _curJoyPlayers = [.. Enumerable.Range(0, Math.Clamp(playerNum, 0, PLAYER_MAX)).Select(_ => new OrmoPlayer())];
    }

    public OrmoPlayer? GetPlayerById(int playerId)
    {
        if (_curJoyPlayers is null)
            Log.Info("ORMO JOYSTICK NOT INIT(int playerNum )");
        // With no array the length is null, the comparison is false, and the result is null.
        return playerId >= 0 && playerId < _curJoyPlayers?.Length ? _curJoyPlayers[playerId] : null;
    }

    public bool GetButtonDown(int key, int playerId) => GetPlayerById(playerId)?.GetButtonDown(key) ?? false;

    public bool GetButtonUp(int key, int playerId) => GetPlayerById(playerId)?.GetButtonUp(key) ?? false;

    public bool GetButtonHold(int key, int playerId) => GetPlayerById(playerId)?.GetButtonHold(key) ?? false;

    public Vector2 GetLeftStickAxis(int playerId) => GetPlayerById(playerId)?.GetLeftStickAxis() ?? default;

    public Vector2 GetRightStickAxis(int playerId) => GetPlayerById(playerId)?.GetRightStickAxis() ?? default;

    public void LateUpdateKey()
    {
        foreach (var player in _curJoyPlayers.AsSpan())
            player.LateUpdateKey();
    }

    public void UpdateAxisDeay()
    {
        foreach (var player in _curJoyPlayers.AsSpan())
        {
            if (!player.IsAxisDeayContorl)
                continue;
            // Zeroing the sticks lets go of the held directions, so the next accepted motion
            // counts as a new press.
            player.ClearAxis();
            if (player.IsDelayTime > 0)
                player.IsDelayTime -= Time.Delta;
        }
    }

    public void ClearKey()
    {
        foreach (var player in _curJoyPlayers.AsSpan())
            player.ClearKey();
    }

    public void ClearKeyAxis()
    {
        foreach (var player in _curJoyPlayers.AsSpan())
            player.ClearAxis();
    }
}
