namespace LanternRun.Game.Platform;

/// <summary>What packaging this build for its channel needs. The running game reads none of it.</summary>
public static class OrmoPackagingConfig
{
    public const string COMPANY_NAME = "tavi";
    public const string PRODUCT_NAME = "灯笼跑酷";
    public const string PACKAGE_NAME = "com.tavi.lanternrun.n4399";
    public const string PACKAGE_CHANNEL_NAME = "n4399net";
    public const int PACKAGE_VERSION_CODE = 118;
    public const string PACKAGE_VERSION_NNAME = "1.1.8";
    public const string PACKAGE_KEYSTORENAME = "signing/lanternrun.keystore";
    public const string PACKAGE_KEYALIASNAME = COMPANY_NAME;
    public const string PACKAGE_LOGO_SCENE_PATH = "src/Art/Logo/ChannelLogoScene.cs";
    public const string BUILD_CHANNEL_OUT_APK = $"artifacts/packages/lanternrun-{PACKAGE_CHANNEL_NAME}.apk";
    public const string SCRIPTING_DEFINE_SYMBOLS = "n4399net;ormoGlobal;ormo4399Ad";

    /// <summary>From the build machine's environment variable of this name: a constant would ship inside the game.</summary>
    public static string? PACKAGE_KEYSTOREPASS => Environment.GetEnvironmentVariable(nameof(PACKAGE_KEYSTOREPASS));

    /// <inheritdoc cref="PACKAGE_KEYSTOREPASS"/>
    public static string? PACKAGE_KEYALIASPASS => Environment.GetEnvironmentVariable(nameof(PACKAGE_KEYALIASPASS));
}
