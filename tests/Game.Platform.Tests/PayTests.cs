using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform.Tests;

public sealed class PayTests
{
    private const string Item = "PAY_ID_2";

    /// <summary>The pay manager holds every answer back by this much real time.</summary>
    private const double AnswerDelay = 0.5;

    [Theory]
    [InlineData(PurchaseChoice.Confirmed, UNIFIED_SUCCESS)]
    [InlineData(PurchaseChoice.Cancelled, UNIFIED_CANCEL)]
    [InlineData(PurchaseChoice.Failed, UNIFIED_FAIL)]
    public void A_purchase_without_login_needs_no_server_and_answers_its_caller_once(PurchaseChoice choice, int expected)
    {
        using var layer = new ServiceLayer();
        var answers = Buy(Item);
        // The sheet is up as soon as PayItem returns, with no frame stepped.
        var sheet = Assert.IsType<PurchaseSheet>(layer.Phone.Overlay);
        Assert.Equal((Item, "6"), (sheet.PayName, sheet.Price));

        Choose(sheet, choice);
        // 0.5 - 0.1 = 0.4 s, or 24 frames, ends just short of the delay, so an answer here would
        // be too early.
        layer.RunSeconds(AnswerDelay - 0.1);
        Assert.Empty(answers);
        // Runs far past the delay, so a repeated answer would be seen too.
        layer.RunSeconds(3);

        Assert.Equal([(Item, expected)], answers);
        // The manager has to be back in its normal state, or it would still count a purchase as
        // running.
        Assert.Equal(OrmoSDKState.normal, OrmoSDKPayManager.Instance!.State);
    }

    [Fact]
    public void A_channel_without_rows_of_its_own_sells_the_fallback_rows_in_the_shops_order_and_the_first_of_a_pay_id_counts()
    {
        using var layer = new ServiceLayer();
        (string PayId, string Channel)[] rows =
        [
            ("PAY_ID_6", PayManager.FallbackChannel), ("PAY_ID_2", PayManager.FallbackChannel), ("PAY_ID_2", PayManager.FallbackChannel),
            ("PAY_ID_3", PayManager.FallbackChannel), ("PAY_ID_5", PayManager.FallbackChannel), ("PAY_ID_3", "own"),
        ];
        layer.LoadTables(data =>
        {
            // Ids are the position in the list plus one: 1 is PAY_ID_6, 2 and 3 are both PAY_ID_2,
            // 4 is PAY_ID_3, 5 is PAY_ID_5, and 6 is the other channel's PAY_ID_3.
            for (int id = 1; id <= rows.Length; id++)
                data.PayInfoPODic[id] = new PayInfoPO { id = id, payId = rows[id - 1].PayId, Channel = rows[id - 1].Channel, costDesc = "6.00" };
        });
        var payments = PayManager.GetInstance();

        OrmoChannelManager.Config = new ChannelConfig { channel = "none of its own" };
        // The ids 2, 4, 5, 1 stand for PAY_ID_2, 3, 5 and 6, so the order is not that of the
        // table. Row 3 is dropped as the second PAY_ID_2, and row 6 belongs to a different
        // channel.
        Assert.Equal([2, 4, 5, 1], payments.GetShopPayInfo().Select(row => row.id));
        // The lookup is case-sensitive.
        Assert.Null(payments.GetPayInfo("pay_id_2"));
        // The channel is read at each call, so the same manager now gives another result.
        OrmoChannelManager.Config = new ChannelConfig { channel = "own" };
        // One row of its own is enough to shut out the fallback rows altogether; the two sets are
        // not merged.
        Assert.Equal([6], payments.GetShopPayInfo().Select(row => row.id));
    }

    [Fact]
    public void An_answer_about_another_item_does_not_end_the_running_purchase()
    {
        using var layer = new ServiceLayer();
        var answers = Buy(Item);
        // Reports success for PAY_ID_6 while PAY_ID_2 is being bought. Accepting it would pay out
        // for the wrong item.
        Tell(layer, NOTIFY_DATA_ID_PAY, UNIFIED_SUCCESS, "PAY_ID_6");
        layer.RunSeconds(2);
        Assert.Empty(answers);

        ((PurchaseSheet)layer.Phone.Overlay!).Cancel();
        // The purchase was still open after the stray answer, so cancelling its sheet is what ends
        // it.
        layer.RunSeconds(2);
        Assert.Equal([(Item, UNIFIED_CANCEL)], answers);
    }

    [Fact]
    public void A_second_purchase_meanwhile_is_refused_to_the_running_one_and_leaves_it_to_finish()
    {
        using var layer = new ServiceLayer();
        var first = Buy(Item);
        var second = Buy("PAY_ID_3");
        // Lets the refusal come through before the first purchase is confirmed, which fixes the
        // order of the two answers below.
        layer.RunSeconds(1);

        ((PurchaseSheet)layer.Phone.Overlay!).Confirm();
        layer.RunSeconds(2);

        Assert.Empty(second);
        // The refusal goes to the purchase that is running, and names the item that was refused.
        Assert.Equal([("PAY_ID_3", UNIFIED_PROCESSED), (Item, UNIFIED_SUCCESS)], first);
        // The refused purchase left no sheet of its own waiting behind the first.
        Assert.Null(layer.Phone.Overlay);
    }

    /// <summary>
    /// An exit is turned into a plain failure. Success and cancel get a text from the service,
    /// while failures without a reason keep an empty one.
    /// </summary>
    [Theory]
    [InlineData(UNIFIED_EXIT, UNIFIED_FAIL, "")]
    [InlineData(UNIFIED_FAIL, UNIFIED_FAIL, "")]
    [InlineData(UNIFIED_SUCCESS, UNIFIED_SUCCESS, "支付成功")]
    [InlineData(UNIFIED_CANCEL, UNIFIED_CANCEL, "取消支付")]
    public void An_answer_without_a_reason_reaches_the_caller_with_the_services_own_text_or_none(int answer, int type, string text)
    {
        using var layer = new ServiceLayer();
        List<(int, string)> answers = [];
        OrmoSDK.PayItem((_, result, desc) => answers.Add((result, desc)), OrmoSDKPayManager.NotNetwork, Item, null, 0);

        // The answer comes straight from the phone with no description, bypassing the sheet's
        // buttons.
        Tell(layer, NOTIFY_DATA_ID_PAY, answer, Item);
        layer.RunSeconds(1);

        Assert.Equal([(type, text)], answers);
    }

    [Fact]
    public void An_item_that_the_pay_file_lacks_fails_without_asking_the_phone()
    {
        using var layer = new ServiceLayer();
        var answers = Buy("PAY_ID_NONE");
        layer.RunSeconds(1);

        // The item is looked up before the phone is asked, so no sheet opens, yet the caller still
        // gets its failure.
        Assert.Null(layer.Phone.Overlay);
        Assert.Equal([("PAY_ID_NONE", UNIFIED_FAIL)], answers);
    }

    [Fact]
    public void A_player_who_waits_for_restored_purchases_hears_once_and_on_a_later_frame_that_there_were_none()
    {
        using var layer = new ServiceLayer();
        List<(int Type, int Count)> reports = [];
        // A null list is recorded as -1, so the 0 expected below means a list that exists and is
        // empty.
        OrmoSDK.RestorePurchase((type, payIds, _) => reports.Add((type, payIds?.Count ?? -1)));

        OrmoSDKTools.PostNotification(PayManager.RestoreAwaited, null);
        // The notification itself must not call back; the report waits for a later frame.
        Assert.Empty(reports);
        layer.Step(3);

        Assert.Equal([(UNIFIED_CANCEL, 0)], reports);
    }

    /// <summary>
    /// The list holds the pay name with each result, because an answer can name an item other than
    /// the one bought here.
    /// </summary>
    private static List<(string, int)> Buy(string item)
    {
        List<(string, int)> answers = [];
        OrmoSDK.PayItem((payName, type, _) => answers.Add((payName, type)), OrmoSDKPayManager.NotNetwork, item, null, 0);
        return answers;
    }

    private static void Choose(PurchaseSheet sheet, PurchaseChoice choice)
    {
        switch (choice)
        {
            case PurchaseChoice.Confirmed: sheet.Confirm(); break;
            case PurchaseChoice.Cancelled: sheet.Cancel(); break;
            default: sheet.Fail(); break;
        }
    }

    /// <summary>An answer as the phone sends it, of its own accord.</summary>
    private static void Tell(ServiceLayer layer, string id, int type, string payName) =>
        layer.Root.Transform.Find(OrmoSDKManager.NOTIFY_SDK)!.Owner.Tell(
            "Unifiedcallback", ServiceJson.Write(new OrmoNotifyDataBean(id, type, new() { [NOTIFY_DATA_KEY_PAYNAME] = payName })));
}
