/*
 * Forwards analytics calls to App.Analytics, which is looked up anew at each call. Many methods go
 * through Send, which also writes a debug line; Init, the Event overload with attributes,
 * FinishLevel and both Pay overloads call the service directly and write none. The class catches
 * no exceptions, so a failure of the service reaches the caller, and OrmoStatisticsManage relies
 * on its own Guard for that.
 */
namespace LanternRun.Game.Platform;

/// <summary>The facade over the host's analytics service. Without one, the calls are dropped.</summary>
public static class OrmoUmGameSdk
{
    /// <summary>
    /// Takes effect only if the service is already there: key and channel are not kept for one that
    /// is set later.
    /// </summary>
    public static void Init(string key, string channel) => App.Analytics?.Start(key, channel);

    public static void Event(string eventId, IReadOnlyDictionary<string, string> attributes) =>
        App.Analytics?.Event(eventId, attributes);

    public static void Event(string eventId) => Send(service => service.Event(eventId), "基本事件!!!!!!!!!!!!!.");

    public static void Event(string eventId, string label) => Send(service => service.Event(eventId, label), "基本事件.");

    public static void PageBegin(string pageName) => Send(service => service.BeginPage(pageName), "页面时长统计开始.");

    public static void PageEnd(string pageName) => Send(service => service.EndPage(pageName), "页面时长统计结束.");

    /// <summary>
    /// OrmoStatisticsManage.ResetLevel passes this method as an Action&lt;string&gt;, so its
    /// signature has to stay.
    /// </summary>
    public static void StartLevel(string level) => Send(service => service.StartLevel(level), "进入关卡.");

    public static void FinishLevel(string level) => App.Analytics?.FinishLevel(level);

    public static void FailLevel(string level) => Send(service => service.FailLevel(level), "未通过关卡.");

    public static void Pay(double cash, int source, double coin) => App.Analytics?.Pay(cash, source, coin);

    public static void Pay(double cash, int source, string item, int amount, double price) =>
        App.Analytics?.Pay(cash, source, item, amount, price);

    public static void Buy(string item, int amount, double price) => Send(service => service.Buy(item, amount, price), "购买道具.");

    public static void Use(string item, int amount, double price) => Send(service => service.Use(item, amount, price), "使用道具.");

    public static void SetUserLevel(int level) => Send(service => service.SetUserLevel(level), "设置玩家等级.");

    public static void ProfileSignIn(string userId, string provider) =>
        Send(service => service.SignIn(userId, provider), "设置玩家属性.");

    public static void Bonus(double coin, int source) => Send(service => service.Bonus(coin, source), "赠送金币.");

    public static void Bonus(string item, int amount, double price, int source) =>
        Send(service => service.Bonus(item, amount, price, source), "赠送道具.");

    /// <summary>Ends the session; the service needs nothing done for that.</summary>
    public static void distory() { }

    private static void Send(Action<IAnalytics> report, string debugLine)
    {
        // A single read into a local keeps the check and the call on the same service.
        if (App.Analytics is { } service)
            report(service);
        // Reached with or without a service, so the line shows that the call was made, not that it
        // was delivered.
        OrmoSDKLogUtil.DebugLog(debugLine);
    }
}
