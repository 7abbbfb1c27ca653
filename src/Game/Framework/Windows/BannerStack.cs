namespace LanternRun.Game.Framework;

/// <summary>
/// Keeps the banner advertisement in step with the screens: each pushes what it wants, and its leaving brings back what the
/// one below wanted. Interfaces and windows share the stack and differ only in their log lines.
/// </summary>
internal sealed class BannerStack(string restoredLine, string stillHiddenLine)
{
    private const int LeaveAlone = -1;
    private const int Hidden = 0;

    public static BannerStack ForInterfaces { get; } = new("不显示Banner，从缓存获取显示出Banner:", "不显示Banner，从缓存获取也不显示:");

    public static BannerStack ForWindows { get; } = new("不显示Banner，缓存获取显示出Banner:", "不显示Banner，缓存获取不显示:");

    private static TaviAdManagr Ads => TaviAdManagr.GetInstance();

    public void Push(string screenName, int bannerType)
    {
        if (bannerType == LeaveAlone)
            return;
        bool isShown = bannerType != Hidden;
        Apply(Ads.CacheBannerParam(isShown, "", isShown ? $"{bannerType}" : "", "", ""));
        Report(screenName, isShown ? "显示Banner 并缓存显示:" : "不显示Banner，并缓存:");
    }

    public void Pop(string screenName, int bannerType)
    {
        if (bannerType == LeaveAlone)
            return;
        var top = Ads.RemoveCurBannerCanche();
        Report(screenName, top is null ? "隐藏Banner:" : top.show ? restoredLine : stillHiddenLine);
        Apply(top);
    }

    private static void Apply(BannerParams? state)
    {
        if (state is { show: true })
            Ads.CreateBanner(state);
        Ads.SetBannerVisiable(state is { show: true });
    }

    private static void Report(string screenName, string line)
    {
        if (TaviAdManagr.IsUseBanner())
            Log.Info(screenName + line + Ads.GetCancheCount());
    }
}
