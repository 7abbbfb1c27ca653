namespace LanternRun.Game.Framework;

/// <summary>What a screen needs to know to keep its bottom row clear of the partner's banner.</summary>
public static class BannerLayout
{
    private const string Plugin = "ormoTaviAd";
    private const int DefaultHeight = 100;

    /// <summary>Null while no banner is in use.</summary>
    public static int? Height
    {
        get
        {
            if (!TaviAdManagr.IsUseBanner())
                return null;
            return OrmoGameConfigManager.IsBePlugin(Plugin)
                ? OrmoGameConfigManager.GetPluginParamInt(Plugin, "banner_height")
                : DefaultHeight;
        }
    }

    /// <summary>A full-screen or notched display, for which screens have transitions and offsets of their own.</summary>
    public static bool IsTallDisplay => Global.isQuanMian() || Global.isLiuHai();
}
