/*
 * Maps online parameters to the state that the gates and the dispatcher use. NotifTaviWWWData runs
 * on the notification that OnCreate subscribes to: it stores the master switch, the global
 * cool-down and the odds, hands weights and caps to OrmoAds, then opens or closes the placements.
 * Create has to load the placements before that, because a switch for a placement that is not
 * loaded is dropped.
 */
namespace LanternRun.Game.Platform;

// What the online parameters decide. A switch or a cap that is missing closes what it governs.
public sealed partial class ADManager
{
    private const string PartnerCapKey = "AD_COUNT_TAVIAD";

    private static readonly (string Handler, string Key)[] WeightKeys =
    [
        ("Zelvo", "AD_VIDEO_WEIGHT_ZELVO"),
        ("Vungle", "AD_VIDEO_WEIGHT_VUNGLE"),
        ("Applovin", "AD_VIDEO_WEIGHT_APPLOVIN"),
        ("Mintegral", "AD_VIDEO_WEIGHT_MINTEGRAL"),
        (OrmoPluginName.IosAd, "AD_VIDEO_WEIGHT_BUAD"),
    ];

    /// <summary>
    /// RefreshAd walks this table too, to zero the counts on a new day, so an entry gives a handler
    /// both its cap and its daily reset. The handlers under PartnerCapKey share a value, not a
    /// count: with 6, each of them may play six.
    /// </summary>
    private static readonly (string Handler, string Key)[] DailyCapKeys =
    [
        ("Zelvo", "AD_VIDEO_COUNT_ZELVO"),
        ("Vungle", "AD_VIDEO_COUNT_VUNGLE"),
        ("Applovin", "AD_VIDEO_COUNT_APPLOVIN"),
        ("Mintegral", "AD_VIDEO_COUNT_MINTEGRAL"),
        (OrmoPluginName.IosAd, "AD_VIDEO_COUNT_BUAD"),
        (OrmoPluginName.OPPO_AD, "AD_COUNT_OPPO"),
        (OrmoPluginName.TAVI_AD, PartnerCapKey),
        (OrmoPluginName.P360_AD, "AD_COUNT_360"),
        (OrmoPluginName.VIVO_AD, PartnerCapKey),
        (OrmoPluginName.P4399_AD, PartnerCapKey),
        (OrmoPluginName.PTouTiao_AD, PartnerCapKey),
        (OrmoPluginName.PUc_AD, PartnerCapKey),
    ];

    /// <summary>A placement without a key is always open.</summary>
    private static readonly (ADID Id, string? Key, string Label)[] PlacementSwitches =
    [
        (ADID.hero_upgrade, "AD_HERO_UPGRADE_SWITCH", "角色升级广告开关:"),
        (ADID.home_upgrade, "AD_HOME_UPGRADE_SWITCH", "家园升级广告开关:"),
        (ADID.double_reward, "AD_DOUBLE_REWARD_SWITCH", "双倍奖励广告开关:"),
        (ADID.game_revive, "AD_GAME_REVIVE_SWITCH", "角色复活广告开关:"),
        (ADID.result_to_home, "AD_RESULT_TO_HOME_SWITCH", "结算界面关闭广告开关:"),
        (ADID.first_to_home, "AD_FIRST_IN_GAME_SWITCH", "首次进入游戏开平广告开关:"),
        (ADID.game_pause, "AD_GAME_PAUSE_SWITCH", "暂停游戏广告开关:"),
        (ADID.run_in_game, "AD_IN_RUN_SWITCH", "游戏进行中广告开关:"),
        (ADID.any_go_home, "AD_ANY_GO_HOME_SWITCH", "返回主界面:"),
        (ADID.close_haohua_gift, "AD_CLOSE_HAOHUA_SWITCH", "关闭豪华大礼包:"),
        (ADID.free_open_egg, "AD_OPEN_EGG_SWITCH", "免费开扭蛋:"),
        (ADID.tryPlayer_android_video, null, "角色试玩广告开关:"),
        (ADID.tryPlayer_Result_video, null, "角色试玩广告开关:"),
        (ADID.getGold_Result_video, null, "金币多倍开关:"),
        (ADID.home_gift_video, null, "免费礼包开关:"),
        (ADID.egg_video, null, "开蛋礼包开关:"),
        (ADID.build_video, null, "建造礼包开关:"),
    ];

    /// <summary>
    /// In minutes. While it holds MissingParameter, BookCooldowns uses the placement row's
    /// addGlobalCdTime instead.
    /// </summary>
    private int _global_cd_interval = OrmoSDK.MissingParameter;
    private bool _isAllSwitch;
    private int _resultToHomeAdOdds = 100;

    /// <summary>The chance, in percent, of an advertisement on the way back home.</summary>
    public int ResultToHomeAdOdds => _resultToHomeAdOdds;

    /// <summary>The master switch; off until the online parameters have arrived.</summary>
    public bool isAdOpen() => _isAllSwitch;

    public void NotifTaviWWWData(Notification notification)
    {
        _isAllSwitch = OrmoSDK.GetOLIntParameter("AD_ALL_SWITCH") == 1;
        Log.Info("广告总开关:" + _isAllSwitch);
        Log.Info("审核交叉推广开关:" + OrmoSDK.GetOLIntParameter(TaviAdManagr.ReviewModeKey));
        _global_cd_interval = OrmoSDK.GetOLIntParameter("AD_GLOBAL_CD_TIME");
        Log.Info($"公共广告CD:{_global_cd_interval}分钟");
        _resultToHomeAdOdds = OrmoSDK.GetOLIntParameter("AD_RESULT_TO_HOME_ODDS");
        Log.Info("结算到家园弹出广告几率:" + _resultToHomeAdOdds);

        // A missing weight is passed on as MissingParameter, which SetHandlerWeight ignores, so
        // the handler keeps its place.
        foreach (var (handler, key) in WeightKeys)
            OrmoAds.Instance?.SetHandlerWeight(handler, OrmoSDK.GetOLIntParameter(key));
        foreach (var (handler, key) in DailyCapKeys)
            OrmoAds.Instance?.SetADPlayMax(handler, OrmoSDK.GetOLIntParameter(key));
        foreach (var (id, key, label) in PlacementSwitches)
        {
            // Only the value 1 opens a placement that has a key; 0 or 2 closes it.
            bool isOpen = key is null || OrmoSDK.GetOLIntParameter(key) == 1;
            // A placement without a row is passed over, though its label is still logged. A
            // placement that is not in the table keeps the open state AdProperty gave it.
            GetADProperty(id)?.isOpen = isOpen;
            Log.Info(label + isOpen);
        }
    }
}
