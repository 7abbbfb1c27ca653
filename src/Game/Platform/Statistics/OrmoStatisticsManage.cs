/*
 * Passes events to two analytics services, OrmoQQGameSdk and OrmoUmGameSdk, and measures how long
 * levels and the session last. init must come first: it starts both services, stores the ids that
 * Describe puts into records and starts the session timer that Destroy reports. Events with
 * attributes go to both services, those with only an id or a description to OrmoUmGameSdk alone.
 * The level and pay methods collect attributes and end in the same Event overload. Guard wraps the
 * service calls, so an exception there becomes a log line.
 */
using Attributes = System.Collections.Generic.OrderedDictionary<string, string>;

namespace LanternRun.Game.Platform;

/// <summary>The one way to report an analytics event. It never fails its caller: errors are logged.</summary>
public sealed class OrmoStatisticsManage
{
    public const string LOGIN = "login";
    /// <summary>
    /// Doubles as the key of the level timer, which StartLevel sets and the finish, fail, exit and
    /// reset events read.
    /// </summary>
    public const string START_LEVEL = "start_level";
    public const string FINISH_LEVEL = "finish_level";
    public const string FAIL_LEVEL = "fail_level";
    public const string EXIT_LEVEL = "exit_level";
    public const string RESET_LEVEL = "reset_level";
    public const string GAME_TIME = "gameTime";
    public const string MENU_OPERATION = "menu_operation";
    public const string EVENT_PAY_START = "pay_start";
    public const string EVENT_PAY_SUCCEED = "pay_succeed";
    public const string EVENT_PAY_CANCEL = "pay_cancel";
    public const string EVENT_PAY_FAIL = "pay_fail";
    public const string EVENT_PLAY_AD_STATE = "playAdState";
    public const string EVENT_END_POINT = "event_point";
    public const string EVENT_PAY_DETAILED = "payDetailed";

    private const string AcceptedReply = "0";

    private static OrmoStatisticsManage? _instance;

    /// <summary>
    /// Start times by event id. BeginTime overwrites an entry and nothing removes one, so reading a
    /// time or calling EndTime leaves the timer running.
    /// </summary>
    private readonly Dictionary<string, DateTime> _eventTime = [];
    private string _gameId = "";
    private string _channelId = "";
    private string _uid = "";

    public static OrmoStatisticsManage Instance => _instance ??= new OrmoStatisticsManage();

    public static string event_url => OrmoSDKConst.GM_STATISTICS_EVENT_HOST;

    public void init(string gameId, string channelId, string uid, bool newUser) => Guard(() =>
    {
        OrmoUmGameSdk.Init(OrmoChannelManager.Config.unKey, channelId);
        OrmoQQGameSdk.Init(OrmoGameConfigManager.GetParam(OrmoQQGameSdk.GAME_CONFIG_PARAM_APP_KEY), channelId, uid);
        (_gameId, _channelId, _uid) = (gameId, channelId, uid);
        // The timer and the login event follow the start of both services, because Login sends
        // through them. A new user gets no login event.
        BeginTime(GAME_TIME);
        if (!newUser)
            Login();
    });

    public void Destroy() => EndTime(GAME_TIME);

    public void Event(string eventId) => Guard(() => OrmoUmGameSdk.Event(eventId, new Attributes { ["def"] = "default" }));

    public void Event(string eventId, string desc) => Guard(() => OrmoUmGameSdk.Event(eventId, new Attributes { ["desc"] = desc }));

    public void Event(string eventId, IReadOnlyDictionary<string, string> data) => Guard(() =>
    {
        OrmoQQGameSdk.Event(eventId, data);
        OrmoUmGameSdk.Event(eventId, data);
    });

    public void Login() => Event(LOGIN, new Attributes());

    public void MenuOperation(IReadOnlyDictionary<string, string> dic) => Event(MENU_OPERATION, dic);

    public void BeginTime(string eventId) => _eventTime[eventId] = Time.LocalNow;

    /// <summary>The milliseconds since the timer was started; empty when it never was.</summary>
    public string getEventTime(string eventId) =>
        _eventTime.TryGetValue(eventId, out var start) ? ExecDateDiff(start, Time.LocalNow) : "";

    public void EndTime(string eventId)
    {
        // The pattern binds elapsed only when the timer was started, so Destroy without an earlier
        // init sends nothing.
        if (getEventTime(eventId) is not "" and var elapsed)
            Event(eventId, new Attributes { ["time"] = elapsed });
    }

    public void StartLevel(string level) => Guard(() =>
    {
        // Restarts the level timer; the times in later level events count from here.
        BeginTime(START_LEVEL);
        Event(START_LEVEL, new Attributes { ["level"] = level });
        OrmoUmGameSdk.StartLevel(level);
    });

    public void FinishLevel(string level, IReadOnlyDictionary<string, string>? add) =>
        TimedLevelEvent(FINISH_LEVEL, level, OrmoUmGameSdk.FinishLevel, add);

    public void FailLevel(string level) => TimedLevelEvent(FAIL_LEVEL, level, OrmoUmGameSdk.FailLevel);

    /// <summary>
    /// OrmoUmGameSdk is told of a failed level here too; only the event id keeps an exit apart from
    /// a failure.
    /// </summary>
    public void ExitLevel(string level) => TimedLevelEvent(EXIT_LEVEL, level, OrmoUmGameSdk.FailLevel);

    /// <summary>
    /// Tells OrmoUmGameSdk that the level starts, but leaves the timer alone: the time sent still
    /// counts from the last StartLevel.
    /// </summary>
    public void ResetLevel(string level) => TimedLevelEvent(RESET_LEVEL, level, OrmoUmGameSdk.StartLevel);

    public void BeginPay(string payName, string price, string function) =>
        PayEvent(EVENT_PAY_START, payName, price, order: null, function);

    public void PayData(int type, string payName, string price, string order, string function)
    {
        // A type other than success or cancel counts as a failed payment.
        string eventId = type switch
        {
            OrmoNotifyConfig.UNIFIED_SUCCESS => EVENT_PAY_SUCCEED,
            OrmoNotifyConfig.UNIFIED_CANCEL => EVENT_PAY_CANCEL,
            _ => EVENT_PAY_FAIL,
        };
        PayEvent(eventId, payName, price, order, function);
    }

    public void PlayAdEvent(int adId, int type, string? desc) =>
        Event(EVENT_PLAY_AD_STATE, new Attributes { ["type"] = $"{type}", ["adId"] = $"{adId}", ["desc"] = desc ?? "" });

    /// <summary>This player's record of a behaviour, as <see cref="event_url"/> takes it.</summary>
    public OrmoStatisticsBase Describe(string behavior, Dictionary<string, string> data) =>
        new(behavior, _gameId, _channelId, _uid, data);

    public void OnRequestFinished(HttpCall? request, HttpReply? response)
    {
        // Logs only a reply that did arrive, carries an error and has a text other than "0"; a
        // missing request or reply leaves no line.
        if (request is not null && response is { HasResponse: true, Error: { } error, Text: not AcceptedReply })
            Log.Error(string.Format("{0}: {1}", error, response.Text));
    }

    /// <summary>
    /// Duration drops the sign, so the order of begin and end does not matter: 1.5 seconds either
    /// way gives "1500".
    /// </summary>
    public string ExecDateDiff(DateTime begin, DateTime end) => (end - begin).Duration().TotalMilliseconds.ToString("G15");

    public double ExecDateDiffMinutes(DateTime begin, DateTime end) => (end - begin).Duration().TotalMinutes;

    public double ExecDateDiffSecond(DateTime begin, DateTime end) => (end - begin).Duration().TotalSeconds;

    private static void Guard(Action report)
    {
        try
        {
            report();
        }
        catch (Exception e)
        {
            Log.Info("statistics:" + e);
        }
    }

    private void TimedLevelEvent(
        string eventId, string level, Action<string> track, IReadOnlyDictionary<string, string>? extra = null) => Guard(() =>
    {
        // Without an earlier StartLevel the time is an empty text, and the event still goes out.
        var attributes = new Attributes { ["level"] = level, ["time"] = getEventTime(START_LEVEL) };
        // Add throws on a key already present, so extra must not hold "level" or "time"; Guard
        // would log the exception, and neither the event nor track would follow.
        foreach (var (key, value) in extra ?? new Attributes())
            attributes.Add(key, value);
        // This overload has a Guard of its own, so an exception from a service here does not keep
        // track from running.
        Event(eventId, attributes);
        track(level);
    });

    private void PayEvent(string eventId, string payName, string price, string? order, string function)
    {
        var attributes = new Attributes { ["price"] = price, ["item_name"] = payName };
        // BeginPay passes null because it has no order to report, and the attribute is then left
        // out. An empty function name is left out in the same way.
        if (order is not null)
            attributes["order_info"] = order;
        if (function != "")
            attributes["function_name"] = function;
        Event(eventId, attributes);
    }
}
