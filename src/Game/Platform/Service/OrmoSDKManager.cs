namespace LanternRun.Game.Platform;

/// <summary>The root of the service layer: reads the service files, makes the managers and tells the phone it is ready.</summary>
public sealed partial class OrmoSDKManager : Component
{
    public const string NOTIFY_SDK = "Notify_Sdk";
    public const string NOTIFY_JOYSTICK = "Notify_Joystick";
    public const string SDK_PAY_MANAGER = "sdkPayManager";
    public const string SDK_USER_MANAGER = "sdkUserManager";
    public const string SDK_EXPAND_MANAGER = "sdkExpandManager";
    public const string SDK_CYBER_CLOUD_NOTIF = "sdkCyberCloudNotif";

    private static OrmoSDKManager? s_root;

    private bool _isReady;

    public static string CONFIG_PATH => $"{App.StreamingFolder}/{ServiceFiles.Folder}";

    /// <summary>Start-up has run to its end, so every manager exists.</summary>
    public static bool IsReady => s_root is { IsDestroyed: false, _isReady: true };

    public Transform thisTransform => Transform;

    protected override void OnCreate()
    {
        // The logo scene and the boot scene each ask for the layer; a second one would take every answer twice.
        if (s_root.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        s_root = this;
        Owner.IsPersistent = true;
        StartRoutine(InitSdk());
    }

    protected override void OnQuit() => TearDown();

    protected override void OnDestroy() => TearDown();

    private static IEnumerator<Wait> LoadSdkPlugin() => ServiceFiles.Read<OrmoPluginConfig>(ServiceFiles.Plugins, config =>
    {
        config.Init();
        OrmoGameConfigManager.pluginConfig = config;
    });

    private static IEnumerator<Wait> LoadGameConfig() => ServiceFiles.Read<OrmoGameConfig>(ServiceFiles.Game, config =>
    {
        OrmoGameConfigManager.Config = config;
        OrmoSDKLogUtil.debug = config.debug;
    });

    private static IEnumerator<Wait> LoadChannelConfig() =>
        ServiceFiles.Read<ChannelConfig>(ServiceFiles.Channel, config => OrmoChannelManager.Config = config);

    private static IEnumerator<Wait> LoadPayConfig() => ServiceFiles.Read<OrmoGamePayConfig>(ServiceFiles.Pay, config =>
    {
        var manager = OrmoSDKPayManager.Instance ?? throw new InvalidOperationException("There is no pay manager.");
        manager.PayConfig.Config = config;
    });

    private IEnumerator<Wait> InitSdk()
    {
        yield return Wait.For(LoadSdkPlugin());
        yield return Wait.For(LoadGameConfig());
        yield return Wait.For(LoadChannelConfig());
        AddNotify();
        yield return Wait.For(LoadPayConfig());

        var channel = OrmoChannelManager.Config;
        OrmoStatisticsManage.Instance.init(channel.gameId, channel.channel, uid: "", newUser: true);
        _isReady = true;
        SDKInitFinish();
    }

    private void AddNotify()
    {
        AddOrmoNotify();
        AddOrmoJoystick();
        AddPayManager();
        AddUserManager();
        AddAccountManager();
        AddExpandManager();
    }

    private void AddOrmoNotify() => Owner.AddChild(NOTIFY_SDK).Add<OrmoSDKNotifyManager>();

    private void AddOrmoJoystick() => Owner.AddChild(NOTIFY_JOYSTICK).Add<OrmoNotifyJoystick>();

    private void AddPayManager() => Owner.AddChild(SDK_PAY_MANAGER).Add<OrmoSDKPayManager>();

    private void AddUserManager() => Owner.AddChild(SDK_USER_MANAGER).Add<OrmoSDKUserManager>();

    private void AddAccountManager() => Owner.AddChild(SDK_USER_MANAGER).Add<OrmoSDKAccountManager>();

    private void AddExpandManager()
    {
        var managers = Owner.AddChild(SDK_EXPAND_MANAGER);
        managers.Add<OrmoSDKGiftManager>();
        managers.Add<OrmoPhonePhotoManager>();
        managers.Add<OrmoAliyunManager>();
        managers.Add<OrmoSDKVersionManager>();
        managers.Add<OrmoSDKGlobalManager>();
        managers.Add<OrmoDateManager>();
        managers.Add<OrmoAds>();
        managers.Add<TaviManager>();
    }

    private void TearDown()
    {
        if (s_root != this)
            return;
        s_root = null;
        ChannelQihooUtils.ExitServer();
        OrmoStatisticsManage.Instance.Destroy();
    }
}
