using ProtoBuf;
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform.Tests;

/// <summary>Rewarded videos through the placement policy, the dispatcher, the bridge and the stand-in phone.</summary>
public sealed class AdPolicyTests
{
    private const int CooldownMinutes = 5;

    [Fact]
    public void A_watched_video_answers_1_and_books_its_cooldown_and_cap_and_a_skipped_one_does_not()
    {
        using var layer = new ServiceLayer();
        var policy = StartPolicy(layer);
        var placement = policy.GetADProperty(ADManager.ADID.hero_upgrade)!;

        var skipped = Play(layer, policy, watch: false);
        Assert.Equal([UNIFIED_FAIL], skipped);
        Assert.Equal(0, placement.sad.cdTime);
        Assert.Equal(0, OrmoAds.Instance!.AdPlayCount(OrmoPluginName.P4399_AD));

        (Constant.IsBGMOn, Constant.IsSoundOn) = (true, false);
        var watched = Play(layer, policy, watch: true);
        // The game was silent during the video, and afterwards each switch is as the player had it.
        Assert.Equal((true, false), (Constant.IsBGMOn, Constant.IsSoundOn));
        Assert.Equal([UNIFIED_SUCCESS], watched);
        long expected = OrmoDateUtil.CurrentUnixMs() + CooldownMinutes * OrmoDateUtil.MINUTE;
        Assert.InRange(placement.sad.cdTime, expected - 10 * OrmoDateUtil.MINUTE / 60, expected);
        Assert.Equal(1, OrmoAds.Instance.AdPlayCount(OrmoPluginName.P4399_AD));

        // The cool-down now refuses the placement before any plug-in is asked.
        List<int> refused = [];
        policy.PlayAwardVideo(ADManager.ADID.hero_upgrade, (type, _) => refused.Add(type));
        Assert.Equal([UNIFIED_FAIL], refused);
        Assert.Null(layer.Phone.Overlay);
    }

    private static List<int> Play(ServiceLayer layer, ADManager policy, bool watch)
    {
        List<int> answers = [];
        policy.PlayAwardVideo(ADManager.ADID.hero_upgrade, (type, _) => answers.Add(type));
        Assert.True(layer.RunUntil(() => layer.Phone.Overlay is VideoCard, seconds: 1));
        Assert.False(Constant.IsBGMOn || Constant.IsSoundOn);
        if (watch)
            layer.RunSeconds(VideoCard.LengthSeconds + 0.5);
        else
            ((VideoCard)layer.Phone.Overlay!).Skip();
        layer.Step(3);
        return answers;
    }

    /// <summary>The policy on a table of one placement, with the stand-in partner's online parameters.</summary>
    private static ADManager StartPolicy(ServiceLayer layer)
    {
        // The tables of one row each are required; they stay empty here, as the policy reads none of them.
        var data = PropertyData.WithEmptyContainers();
        data.ADInfoPODic[(int)ADManager.ADID.hero_upgrade] = Row((int)ADManager.ADID.hero_upgrade);
        byte[] bytes = OrmoExcelUtil.SerializerClass(data);
        AssetStore.Offer(PropertyManager.AssetPath, () => new DataAsset(PropertyManager.AssetPath, bytes));
        ResourceManagerCenter.GetInstance().Init(ResourceLoaderType.TypeResources);
        var load = PropertyManager.GetInstance().LoadProtoData();
        new SceneObject("loader").Add<RoutineHost>().Run(load);
        Assert.True(layer.RunUntil(() => PropertyManager.GetInstance().IsLoaded, seconds: 1), string.Join("\n", layer.Logged.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Message + entry.Exception)) + App.Failure);

        var policy = ADManager.GetInstance();
        policy.Create();
        bool arrived = false;
        OrmoSDK.RequestOLParameter((type, _) => arrived = type == UNIFIED_SUCCESS);
        Assert.True(layer.RunUntil(() => arrived, seconds: 1));
        OrmoSDKTools.PostNotification(TaviManager.ParametersArrived, null);
        Assert.True(policy.isAdOpen());
        return policy;
    }

    private static ADInfoPO Row(int id) => Serializer.Deserialize<ADInfoPO>(new MemoryStream(SerializerUtil.SerializeClass(
        new AdRowSource { id = id, cdTimes = [CooldownMinutes], adType = (int)ADType.Video })));

    [ProtoContract]
    private sealed class AdRowSource
    {
        [ProtoMember(1)] public int id;
        [ProtoMember(2)] public List<int> cdTimes = [];
        [ProtoMember(4)] public int adType;
    }

    /// <summary>Runs a routine to its end.</summary>
    private sealed class RoutineHost : Component
    {
        public void Run(IEnumerator<Wait> routine) => StartRoutine(routine);
    }
}
