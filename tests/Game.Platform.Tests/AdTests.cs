/*
 * Checks how OrmoAds answers its callers when ads are queried, watched, skipped, refused or
 * switched off. Each test builds its own ServiceLayer, starts an ad through static entry points,
 * moves time on with Step, RunSeconds or RunUntil, and compares what the callbacks collected in
 * lists. The ad itself is seen as the overlay of the layer's phone. PlayRewarded is the shared
 * start for tests that need a rewarded video on screen.
 */
namespace LanternRun.Game.Platform.Tests;

public sealed class AdTests
{
    private const string Handler = OrmoPluginName.P4399_AD;

    [Fact]
    public void A_readiness_query_is_answered_on_a_later_frame_with_the_ready_plugin()
    {
        using var layer = new ServiceLayer();
        List<string> answers = [];

        OrmoAds.Instance!.GetReadyAD(answers.Add, isForce: false, param: "");
        // Still empty right after the call, so an answer given inside GetReadyAD would fail here.
        // The steps below let it arrive.
        Assert.Empty(answers);
        layer.Step(2);

        Assert.Equal([Handler], answers);
        // With no videos on the phone the query is still answered, by an empty string in place of
        // the plugin name.
        layer.Phone.HasVideos = false;
        OrmoAds.Instance.GetReadyAD(answers.Add, isForce: false, param: "");
        layer.Step(2);
        Assert.Equal([Handler, ""], answers);
    }

    [Fact]
    public void A_video_watched_to_its_end_answers_1_once_and_counts_against_the_daily_cap_also_after_a_restart()
    {
        // Both layers use this folder, which is what carries the count over the restart.
        string data = Directory.CreateTempSubdirectory("service-data-").FullName;
        try
        {
            using (var layer = new ServiceLayer(dataFolder: data))
            {
                var answers = PlayRewarded(layer);
                Assert.True(((VideoCard)layer.Phone.Overlay!).IsRewarded);
                // Stops half a second before the end, where no answer may have come yet. The next
                // second crosses the end, and five more frames give a repeated answer time to
                // show.
                layer.RunSeconds(VideoCard.LengthSeconds - 0.5);
                Assert.Empty(answers);
                layer.RunSeconds(1);
                layer.Step(5);

                Assert.Equal([1], answers);
                Assert.Null(layer.Phone.Overlay);
                Assert.Equal(1, OrmoAds.Instance!.AdPlayCount(Handler));
            }

            using var restarted = new ServiceLayer(dataFolder: data);
            // This layer has played nothing, so the 1 can only come from what the first one left
            // in the folder.
            Assert.Equal(1, OrmoAds.Instance!.AdPlayCount(Handler));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void A_skipped_video_answers_0_and_is_not_counted()
    {
        using var layer = new ServiceLayer();
        var answers = PlayRewarded(layer);
        ((VideoCard)layer.Phone.Overlay!).Skip();
        layer.Step(3);

        Assert.Equal([0], answers);
        Assert.Equal(0, OrmoAds.Instance!.AdPlayCount(Handler));
    }

    [Fact]
    public void A_video_runs_on_real_time_while_the_game_is_paused_and_a_second_show_meanwhile_hears_busy()
    {
        using var layer = new ServiceLayer();
        var answers = PlayRewarded(layer);
        List<int> second = [];
        // A scale of 0 stops game time, so the video can end only by counting real time. It goes
        // back to 1 before the assertions, so a failing one does not leave the pause set.
        Time.Scale = 0;

        OrmoAds.Instance!.PlayAwardVideo(Handler, (type, _) => second.Add(type), "");
        layer.RunSeconds(VideoCard.LengthSeconds + 0.5);
        Time.Scale = 1;

        // The busy answer goes to the newcomer's callback, and the running video still gives its
        // single 1.
        Assert.Equal([OrmoNotifyConfig.UNIFIED_PROCESSED], second);
        Assert.Equal([1], answers);
    }

    [Fact]
    public void An_unrewarded_video_is_not_counted_and_an_interstitial_reports_only_its_closing()
    {
        using var layer = new ServiceLayer();
        List<int> answers = [];
        List<string> closed = [];
        // The list is both the store of what was heard and the key of the observer, which is why
        // RemoveObserver is given the same list.
        OrmoSDKTools.AddObserver(closed, _ => closed.Add("closed"), OrmoNotifyConfig.NOTIF_DATA_ID_PLUGIN_AD_CLOSE_INTERSTITIAL);
        try
        {
            OrmoAds.Instance!.PlayVideo(Handler, (type, _) => answers.Add(type), "");
            layer.RunSeconds(VideoCard.LengthSeconds + 0.5);
            OrmoAds.CallADSDK(Handler, AdMethods.ShowInterstitial, "");
            layer.RunSeconds(InterstitialCard.LengthSeconds + 0.5);
        }
        finally
        {
            NotificationCenter.DefaultCenter().RemoveObserver(closed);
        }

        // The one answer is the video's; the interstitial's end is heard by the observer alone.
        Assert.Equal([1], answers);
        Assert.Equal(0, OrmoAds.Instance.AdPlayCount(Handler));
        Assert.Equal(["closed"], closed);
    }

    [Fact]
    public void A_show_for_a_plugin_that_is_not_installed_fails_at_once_and_leaves_the_dispatcher_free()
    {
        using var layer = new ServiceLayer();
        List<int> answers = [];

        OrmoAds.Instance!.PlayAwardVideo(OrmoPluginName.OPPO_AD, (type, _) => answers.Add(type), "");
        // No step lies between the call and this check, so the failure has to be answered inside
        // PlayAwardVideo.
        Assert.Equal([OrmoNotifyConfig.UNIFIED_FAIL], answers);

        // PlayRewarded asserts that a video is on screen, so the call is itself the check that the
        // dispatcher is free.
        PlayRewarded(layer);
    }

    [Theory]
    [InlineData("false", false)]
    [InlineData("true", true)]
    public void The_partner_interstitial_plays_only_when_the_build_switches_it_on_and_the_parameters_open_ads(string buildSwitch, bool shows)
    {
        using var layer = new ServiceLayer(sources: files => files["ormogameconfig"] =
            ServiceJson.Write(new { param = new Dictionary<string, string> { ["USE_TAVI_AWARD_VD"] = "true", ["USE_TAVI_INTERSTITIAL"] = buildSwitch } }));
        TaviAdManagr.GetInstance().ShowInterstitialAd("5");
        // The online parameters have not been requested yet, so nothing may show even when the
        // build switch is true.
        Assert.Null(layer.Phone.Overlay);
        bool arrived = false;
        OrmoSDK.RequestOLParameter((_, _) => arrived = true);
        layer.RunUntil(() => arrived, seconds: 1);

        TaviAdManagr.GetInstance().ShowInterstitialAd("5");

        Assert.Equal(shows, layer.Phone.Overlay is InterstitialCard);
        // The award switch is true in both cases and must read so whatever the interstitial switch
        // says.
        Assert.True(TaviAdManagr.IsTaviAwardAD());
    }

    /// <summary>
    /// Starts a rewarded video, checks that it is showing and returns the list its callback fills.
    /// The caller keeps the list and reads it again after moving time on.
    /// </summary>
    private static List<int> PlayRewarded(ServiceLayer layer)
    {
        List<int> answers = [];
        OrmoAds.Instance!.PlayAwardVideo(Handler, (type, _) => answers.Add(type), "");
        Assert.IsType<VideoCard>(layer.Phone.Overlay);
        return answers;
    }
}
