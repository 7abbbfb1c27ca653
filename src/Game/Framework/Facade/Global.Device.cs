namespace LanternRun.Game.Framework;

// The device and the edition.
public static partial class Global
{
    /// <summary>The phone has reported a cut-out in its screen.</summary>
    public static bool IsCutoutScene;

    private static readonly string[] TallModelsWithoutNotch = ["OPPO R11s", "vivo X20A", "16 X", "JAT-AL00"];

    public static bool IsAndroidPlatform() => App.Platform == DevicePlatform.Android;

    public static bool IsIOSPlatform() => App.Platform == DevicePlatform.Ios;

    public static bool isXiaoMi() => false;

    /// <summary>Whether this edition sells anything.</summary>
    public static bool IsPayVersion() => OrmoSDKTools.GetDicString(OrmoGameConfigManager.Config?.param, "IS_NOT_PAY") != "true";

    public static bool IsTestModel() => OrmoSDK.GetOLIntParameter("taviSdkTestMode") == 1;

    /// <summary>The device is known to have no notch.</summary>
    public static bool isNotLiuHai() => TallModelsWithoutNotch.Any(App.DeviceModel.Contains);

    /// <summary>The device is taken to have a notch: its screen is at least twice as tall as wide.</summary>
    public static bool isLiuHai() => !isNotLiuHai() && IsTallScreen(Screen.Width, Screen.Height);

    /// <summary>The screen fills the phone's face.</summary>
    public static bool isQuanMian() => !IsCutoutScene && isLiuHai();

    private static bool IsTallScreen(int width, int height) => width != 0 && height / width > 1;
}
