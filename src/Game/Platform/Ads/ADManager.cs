using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LanternRun.Game.Platform;

/// <summary>Decides whether an advertisement may play at a placement, plays it and books its cool-down.</summary>
public sealed partial class ADManager : SingletonManagerBase<ADManager>
{
    /// <summary>The id of the saved cool-down that covers all placements.</summary>
    public const int GLOBAL_ADPROPERTY = 10001;

    private const string AudioSwitchesChanged = "audio_update_off";

    private readonly Dictionary<int, AdProperty> _adPropertys = [];
    private SAD? _globalSAD;
    private bool isChangeBGMOn;
    private bool _wasSoundOn;

    private static long Now => OrmoDateUtil.CurrentUnixMs();

    public void Create()
    {
        var saves = UserDataManager.GetInstance();
        foreach (var row in Config.Rows<ADInfoPO>())
            _adPropertys[row.id] = new AdProperty(row, saves.GetAD(row.id));
        _globalSAD = saves.GetAD(GLOBAL_ADPROPERTY);
        RefreshAd();
    }

    /// <summary>On the first launch of a day, forgets all cool-downs and play counts.</summary>
    public void RefreshAd()
    {
        if (!GameManager.isNextDate)
            return;
        Log.Info("new Day RefreshAd");
        _globalSAD?.cdTime = 0;
        foreach (var placement in _adPropertys.Values)
            (placement.sad.cdIndex, placement.sad.cdTime) = (0, 0);

        foreach (var (handler, _) in DailyCapKeys)
            OrmoAds.Instance?.SetAdPlayCount(handler, 0);
        // A restart on the same day gets no second reset, and would otherwise load yesterday's counts.
        OrmoAds.Instance?.Save();
        UserDataManager.GetInstance().SoleSaveAd();
    }

    public AdProperty? GetADProperty(ADID id) => _adPropertys.GetValueOrDefault((int)id);

    /// <summary>
    /// The placement's row as the phone expects it; empty when there is none. It is written member by member: the first
    /// time the serializer meets a type it builds that type's accessors, which would stall the frame of a run's first
    /// revive offer.
    /// </summary>
    public string GetADParam(ADID id)
    {
        if (GetADProperty(id)?.inf is not { } row)
            return "";
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            WriteNumbers(json, "cdTimes", row.cdTimes);
            json.WriteNumber("id", row.id);
            WriteNumbers(json, "_cdTimes", row.cdTimes);
            json.WriteNumber("addGlobalCdTime", row.addGlobalCdTime);
            json.WriteNumber("adType", row.adType);
            json.WriteString("ormoAdId", row.ormoAdId);
            json.WriteString("tip", row.tip);
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static void WriteNumbers(Utf8JsonWriter json, string name, IReadOnlyList<int> numbers)
    {
        json.WriteStartArray(name);
        foreach (int number in numbers)
            json.WriteNumberValue(number);
        json.WriteEndArray();
    }

    public void ShowFloatIcon(string posxy) => TaviAdManagr.GetInstance().ShowFloatIcon(posxy);

    public void HideFloatIcon(string text) => TaviAdManagr.GetInstance().HideFloatIcon(text);

    public void HideBanner() => OrmoAds.Instance?.DestroyBanner();

    /// <summary>Silences the game for an advertisement, unless its music is off anyway. The saved settings stay.</summary>
    public void PlayAdStartOffSound()
    {
        if (!Constant.IsBGMOn)
            return;
        isChangeBGMOn = true;
        _wasSoundOn = Constant.IsSoundOn;
        SetAudio(music: false, sound: false);
    }

    public void PlayAdEndOnSound()
    {
        if (!isChangeBGMOn)
            return;
        isChangeBGMOn = false;
        SetAudio(music: true, _wasSoundOn);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OrmoSDKTools.AddObserver(this, NotifTaviWWWData, TaviManager.ParametersArrived);
        OrmoSDKTools.AddObserver(this, CloseInterstitialAd, OrmoNotifyConfig.NOTIF_DATA_ID_PLUGIN_AD_CLOSE_INTERSTITIAL);
    }

    private static void SetAudio(bool music, bool sound)
    {
        (Constant.IsBGMOn, Constant.IsSoundOn) = (music, sound);
        OrmoSDKTools.PostNotification(AudioSwitchesChanged, null);
    }
}
