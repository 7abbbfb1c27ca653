/*
 * Checks the traffic between game and phone in both directions. Calls out are read back from
 * layer.Phone.Calls or seen as a question or toast on the phone. Answers come in through Tell on
 * the NOTIFY_SDK object or by pressing a button of the question, and reach the test through
 * callbacks, observers or later queries. Where an answer needs frames to travel, the test steps
 * the layer before it looks. Observers are keyed by the list they fill and removed in a finally
 * block.
 */
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform.Tests;

public sealed class BridgeTests
{
    [Fact]
    public void A_call_out_is_one_json_record_with_its_members_in_order_and_a_json_parameter_as_a_string()
    {
        using var layer = new ServiceLayer();

        OrmoSDKManager.NotifySdkUnified(PLUGIN_ORMO_GLOBAL_SDK, SDK_PLUGIN_METHOD_TOAST, "hi");
        // A parameter that is itself JSON must stay a single string in the record, so its quotes
        // go out escaped and the receiver parses it separately.
        OrmoSDKManager.NotifySdkUnified("ChannelSdk", "pay", "{\"a\":1}");
        // Vibration does not use the JSON record: it has its own method, and 1 and 300 go out
        // joined as 1;300.
        OrmoSDKManager.VibrateController(1, 300);

        // Compares just the last three calls, so anything sent while the layer starts does not
        // matter.
        Assert.Equal(
            [
                (OrmoSDKManager.UnifiedMethod, """{"handlerName":"ormoGlobal","methodName":"toast","methodParam":"hi"}"""),
                (OrmoSDKManager.UnifiedMethod, """{"handlerName":"ChannelSdk","methodName":"pay","methodParam":"{\"a\":1}"}"""),
                (OrmoSDKManager.VibrateMethod, "1;300"),
            ],
            layer.Phone.Calls[^3..]);
    }

    [Theory]
    [InlineData("""{"id":"77001","type":1,"param":{"desc":"x"}}""", "1:x")]
    [InlineData("""{"id":"77001","type":2}""", "2:")]
    [InlineData("""{"id":"77001","type":""", null)]
    public void An_answer_is_posted_under_its_id_and_a_broken_one_is_logged_and_dropped(string answer, string? heard)
    {
        using var layer = new ServiceLayer();
        List<string> heardAnswers = [];
        OrmoSDKTools.AddObserver(heardAnswers, notification =>
        {
            // The observer listens for 77001, the id inside the answer, so hearing anything shows
            // that the id routes it. Type 1 with desc x becomes 1:x; without a param, Desc() adds
            // no text and 2: remains.
            var bean = OrmoNotifyDataBean.Of(notification);
            heardAnswers.Add($"{bean.type}:{bean.Desc()}");
        }, "77001");
        try
        {
            // The answer enters by method name, and no step follows before the check, so it has to
            // be posted within Tell.
            layer.Root.Transform.Find(OrmoSDKManager.NOTIFY_SDK)!.Owner.Tell("Unifiedcallback", answer);
        }
        finally
        {
            NotificationCenter.DefaultCenter().RemoveObserver(heardAnswers);
        }

        Assert.Equal(heard is null ? [] : [heard], heardAnswers);
        // An error must be logged exactly when nothing was heard: the cut-off JSON leaves one, the
        // two readable answers leave none.
        Assert.Equal(heard is null, layer.Logged.Exists(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void Sensitive_words_are_matched_literally_and_a_bar_separates_them()
    {
        using var layer = new ServiceLayer();
        // The word is not sensitive before the list arrives, so the True for it below is the
        // effect of SensitiveWords.
        Assert.False(OrmoSDKNotifyManager.CheckSensitiveWords("c"));

        layer.Root.Transform.Find(OrmoSDKManager.NOTIFY_SDK)!.Owner.Tell("SensitiveWords", "a.b|c");

        Assert.True(OrmoSDKNotifyManager.CheckSensitiveWords("xa.by"));
        Assert.True(OrmoSDKNotifyManager.CheckSensitiveWords("c"));
        // Read as a pattern, the dot in a.b would match the x here; False shows that words are
        // compared as plain text.
        Assert.False(OrmoSDKNotifyManager.CheckSensitiveWords("axb"));
    }

    [Theory]
    [InlineData(true, UNIFIED_SUCCESS)]
    [InlineData(false, UNIFIED_CANCEL)]
    public void An_alert_is_a_question_on_the_phone_answered_once_and_a_second_meanwhile_is_dropped(bool accept, int expected)
    {
        using var layer = new ServiceLayer();
        List<int> answers = [], second = [];

        OrmoSDK.AlertDialog((type, _) => answers.Add(type), "存档？", "好", "不", "标题", showAppIcon: false);
        // Asked while the first question is open. Unlike a second ad, it hears no busy answer: its
        // callback stays silent.
        OrmoSDK.AlertDialog((type, _) => second.Add(type), "again", "ok", "no", "", showAppIcon: false);
        var question = Assert.IsType<QuestionBox>(layer.Phone.Overlay);
        // The box still holds the texts of the first question, so the second call has not replaced
        // it.
        Assert.Equal(("标题", "存档？", "好", "不"), (question.Title, question.Message, question.ContinueName, question.CancelName));
        if (accept)
            question.Continue();
        else
            question.Cancel();
        // The extra frames would let a repeated answer show up, and exactly one is expected.
        layer.Step(3);

        Assert.Equal([expected], answers);
        Assert.Empty(second);
        Assert.Null(layer.Phone.Overlay);
    }

    [Fact]
    public void A_toast_shows_for_a_while_and_goes_by_itself()
    {
        using var layer = new ServiceLayer();

        OrmoSDK.ToastPhoneText("已保存");
        layer.Step();
        Assert.Equal(["已保存"], layer.Phone.Toasts.Select(toast => toast.Text));
        layer.RunSeconds(StandInPhone.ToastSeconds + 0.1);
        Assert.Empty(layer.Phone.Toasts);
    }

    [Fact]
    public void The_exit_question_answers_only_when_the_player_leaves()
    {
        using var layer = new ServiceLayer();
        List<string> exits = [];
        OrmoSDKTools.AddObserver(exits, _ => exits.Add("exit"), NOTIFY_DATA_ID_EXIT);
        try
        {
            OrmoSDKManager.NotifyChannelSdk(SDK_METHOD_EXIT, "");
            ((QuestionBox)layer.Phone.Overlay!).Cancel();
            // Steps before looking, so that an exit posted by Cancel would have had time to
            // arrive.
            layer.Step(3);
            Assert.Empty(exits);

            // A cancelled question must not block the next one; the test fails here if no new box
            // opens.
            OrmoSDKManager.NotifyChannelSdk(SDK_METHOD_EXIT, "");
            ((QuestionBox)layer.Phone.Overlay!).Continue();
            layer.Step(3);
        }
        finally
        {
            NotificationCenter.DefaultCenter().RemoveObserver(exits);
        }

        Assert.Equal(["exit"], exits);
    }

    [Fact]
    public void A_new_day_is_seen_once_per_utc_date_also_across_a_restart()
    {
        string data = Directory.CreateTempSubdirectory("service-data-").FullName;
        try
        {
            using (var layer = new ServiceLayer(dataFolder: data))
            {
                // The first check with an empty data folder counts as a new day, and a repeat in
                // the same layer does not.
                Assert.True(OrmoSDK.CheckNextDate());
                Assert.False(OrmoSDK.CheckNextDate());
            }

            using (var sameDay = new ServiceLayer(dataFolder: data))
                Assert.False(OrmoSDK.CheckNextDate());

            using var nextDay = new ServiceLayer(dataFolder: data);
            // Moves only this layer's clock. The folder still holds the earlier date, so the check
            // turns true again.
            nextDay.Clock.Now += TimeSpan.FromDays(1);
            Assert.True(OrmoSDK.CheckNextDate());
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
