namespace LanternRun.Game.Platform;

/// <summary>The names of the advertising plug-ins.</summary>
public static class OrmoPluginName
{
    public const string TAVI_AD = "ormoTaviAd";
    public const string OPPO_AD = "ormoOppoAd";
    public const string P360_AD = "ormoqihooAd";
    public const string VIVO_AD = "ormoVivoAd";
    public const string P4399_AD = "ormo4399Ad";
    public const string PTouTiao_AD = "ormoToutiaoAd";
    public const string PUc_AD = "ormoUcAd";
    public const string Tavi_Cross = "ormoTaviCross";

    /// <summary>The banner and video network of iOS builds.</summary>
    public const string IosAd = "BUAd";
}
