/*
 * Keeps, per player and key, the time of the last press, and uses it to decide when a release may
 * go out. Up refuses a release that comes too soon after Down; UpdateKey later drops the entry and
 * sends the release through OrmoNotifyJoystick. On other channels Down and UpdateKey do nothing
 * and Up lets releases pass.
 */
namespace LanternRun.Game.Platform;

/// <summary>On the listed channels, holds a key's release back and sends one of its own after a fixed time.</summary>
public sealed class OrmoJoyStickKeyDelay
{
    /// <summary>
    /// Counted in ticks of 100 ns: 20 seconds are 200,000,000.
    /// </summary>
    public const float DELAY_STEP = 20 * TimeSpan.TicksPerSecond;

    public static readonly IReadOnlyList<string> CHECK_CHANNEL = [""];

    private readonly Dictionary<int, Dictionary<int, OrmoKeyDelay>> _playerDelayKey = [];

    public static OrmoJoyStickKeyDelay Instance { get; } = new();

    private static bool IsActive => OrmoChannelManager.HasConfig && CHECK_CHANNEL.Contains(OrmoChannelManager.Config.channel);

    public void Down(int key, int playerId, int type)
    {
        if (IsActive)
            KeysOf(playerId)[key] = new OrmoKeyDelay(Time.LocalNow.Ticks, key, playerId, type);
    }

    /// <summary>Whether the release may pass now.</summary>
    public bool Up(int key, int playerId, int type)
    {
        if (!IsActive)
            return true;
        var keys = KeysOf(playerId);
        // A key without a recorded press gets start time 0, so long ago that its release passes at
        // once.
        keys.TryAdd(key, new OrmoKeyDelay(time: 0, key, playerId, type));
        return keys[key].IsOver;
    }

    public void UpdateKey()
    {
        if (!IsActive)
            return;
        foreach (var keys in _playerDelayKey.Values)
        {
            foreach (var delay in keys.Values)
            {
                // Dictionary allows Remove during its own enumeration.
                if (delay.IsOver && keys.Remove(delay.key))
                    OrmoNotifyJoystick.CallOnKeyUpFunction(delay.key, delay.playerId, delay.type);
            }
        }
    }

    private Dictionary<int, OrmoKeyDelay> KeysOf(int playerId) =>
        _playerDelayKey.TryGetValue(playerId, out var keys) ? keys : _playerDelayKey[playerId] = [];

    private sealed record OrmoKeyDelay(long time, int key, int playerId, int type)
    {
        public bool IsOver => Time.LocalNow.Ticks - time > DELAY_STEP;
    }
}
