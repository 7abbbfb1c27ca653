/*
 * Follows a rewarded video from ADManager.PlayAwardVideo to the VideoCard on the layer's phone and
 * back to the callback, and checks what is booked on the way: the cool-down in the placement's SAD
 * and the play count in OrmoAds. StartPolicy comes before Play and gives the policy its table, its
 * online parameters and the notification that they have arrived. Table rows are made by
 * serializing AdRowSource and reading the bytes back as ADInfoPO.
 */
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

        // The skipped run goes first, while nothing is booked: a cool-down set here would also
        // refuse the watched run that follows.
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
        // The end time was set a little before expected is worked out, so expected is the upper
        // bound. The lower one is 10 * 60,000 / 60 = 10,000 ms, ten seconds, earlier.
        Assert.InRange(placement.sad.cdTime, expected - 10 * OrmoDateUtil.MINUTE / 60, expected);
        Assert.Equal(1, OrmoAds.Instance.AdPlayCount(OrmoPluginName.P4399_AD));

        // The cool-down now refuses the placement before any plug-in is asked.
        List<int> refused = [];
        policy.PlayAwardVideo(ADManager.ADID.hero_upgrade, (type, _) => refused.Add(type));
        // The refusal comes inside the call, without a step of the layer.
        Assert.Equal([UNIFIED_FAIL], refused);
        Assert.Null(layer.Phone.Overlay);
    }

    [Fact]
    public void A_placement_uses_up_the_days_cooldowns_in_order_and_then_keeps_to_the_last()
    {
        var placement = new AdProperty(Row((int)ADManager.ADID.home_upgrade, 1, 5, 30), new SAD());

        Assert.Equal([1, 5, 30, 30, 30], Enumerable.Range(0, 5).Select(_ => placement.TakeCooldown()));
        // Five takes leave the index at 3, the list's length, so it stops growing once the last
        // value, 30, has been given.
        Assert.Equal(3, placement.sad.cdIndex);
    }

    [Fact]
    public void The_row_handed_to_the_phone_reads_as_the_serializer_would_write_those_members()
    {
        using var layer = new ServiceLayer();
        // The quotes and angle brackets in the tip are characters that JSON writers may escape, so
        // both texts have to escape them alike.
        var source = new AdRowSource { id = (int)ADManager.ADID.hero_upgrade, cdTimes = [1, 5, 30], adType = (int)ADType.Video, addGlobalCdTime = 2, tip = "看\"视频\"<免费>" };
        layer.LoadTables(data => data.ADInfoPODic[source.id] = Serializer.Deserialize<ADInfoPO>(new MemoryStream(SerializerUtil.SerializeClass(source))));
        var policy = ADManager.GetInstance();
        policy.Create();
        var row = policy.GetADProperty(ADManager.ADID.hero_upgrade)!.inf;

        // Compared as text, so the order of members counts, and the list has to appear twice, as
        // cdTimes and as _cdTimes.
        Assert.Equal(
            ServiceJson.Write(new { row.cdTimes, row.id, _cdTimes = row.cdTimes, row.addGlobalCdTime, row.adType, row.ormoAdId, row.tip }),
            policy.GetADParam(ADManager.ADID.hero_upgrade));
        Assert.Equal("", policy.GetADParam(ADManager.ADID.home_upgrade));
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
        layer.LoadTables(data => data.ADInfoPODic[(int)ADManager.ADID.hero_upgrade] = Row((int)ADManager.ADID.hero_upgrade, CooldownMinutes));

        var policy = ADManager.GetInstance();
        policy.Create();
        bool arrived = false;
        OrmoSDK.RequestOLParameter((type, _) => arrived = type == UNIFIED_SUCCESS);
        Assert.True(layer.RunUntil(() => arrived, seconds: 1));
        OrmoSDKTools.PostNotification(TaviManager.ParametersArrived, null);
        // Checked here because with ads closed a later refusal could have the wrong cause.
        Assert.True(policy.isAdOpen());
        return policy;
    }

    private static ADInfoPO Row(int id, params int[] cdTimes) => Serializer.Deserialize<ADInfoPO>(new MemoryStream(SerializerUtil.SerializeClass(
        new AdRowSource { id = id, cdTimes = [.. cdTimes], adType = (int)ADType.Video })));

    /// <summary>
    /// Protobuf carries field numbers and not names, so these tags have to match the ones ADInfoPO
    /// reads.
    /// </summary>
    [ProtoContract]
    private sealed class AdRowSource
    {
        [ProtoMember(1)] public int id;
        [ProtoMember(2)] public List<int> cdTimes = [];
        [ProtoMember(3)] public int addGlobalCdTime;
        [ProtoMember(4)] public int adType;
        [ProtoMember(6)] public string? tip;
    }
}
