/*
 * Sends gift code, version and order requests through OrmoSDK to a LoopbackServer and checks what
 * the caller hears. A test gives the server a function that makes the reply, then points the
 * Statistics or Pay host of a ServiceLayer at it, so the server has to exist first. It makes the
 * call and runs the layer in real time until the answer is in, because the reply comes from other
 * threads. The failures share one theory, fed by BadReplies and begun by Start; one last test has
 * no host at all.
 */
using System.Net;
using static LanternRun.Game.Platform.OrmoNotifyConfig;
using Reply = LanternRun.Game.Platform.Tests.LoopbackServer.Reply;

namespace LanternRun.Game.Platform.Tests;

/// <summary>The requests to the maker's own servers, against a real server on the loopback address.</summary>
public sealed class MakerServerTests
{
    /// <summary>
    /// The requests that Start can make. GiftCode and Version go to the Statistics host, PayOrder
    /// to the Pay host.
    /// </summary>
    public enum Exchange
    {
        GiftCode,
        Version,
        PayOrder,
    }

    /// <summary>
    /// The ways an exchange goes wrong: nothing listens, no reply ever comes, status 200 with an
    /// empty body, status 500, and status 200 with text that is not JSON.
    /// </summary>
    public enum Bad
    {
        Refused,
        Silent,
        Empty,
        ServerError,
        Malformed,
    }

    /// <summary>What each exchange tells its caller for each bad reply.</summary>
    public static TheoryData<Exchange, Bad, string> BadReplies => new()
    {
        { Exchange.GiftCode, Bad.Refused, "无法连接礼包服务器！" },
        { Exchange.GiftCode, Bad.Silent, "无法连接礼包服务器！" },
        { Exchange.GiftCode, Bad.Empty, "礼包服务器错误！" },
        { Exchange.GiftCode, Bad.ServerError, "礼包服务器错误！" },
        { Exchange.GiftCode, Bad.Malformed, "礼包服务器错误！" },
        { Exchange.Version, Bad.Refused, "获取失败 无法连接服务器" },
        { Exchange.Version, Bad.Silent, "获取失败 无法连接服务器" },
        { Exchange.Version, Bad.Empty, "版本服务器错误" },
        { Exchange.Version, Bad.Malformed, "版本获取错误" },
        { Exchange.PayOrder, Bad.Refused, "订单获取失败 无法连接服务器" },
        { Exchange.PayOrder, Bad.Silent, "订单获取失败 无法连接服务器" },
        { Exchange.PayOrder, Bad.ServerError, "订单服务器错误!" },
        { Exchange.PayOrder, Bad.Malformed, "订单服务器错误!" },
    };

    /// <summary>
    /// Within one exchange, Refused and Silent expect the same message, since neither brings a
    /// reply; a reply that cannot be used has a message of its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_reply_answers_the_caller_once_with_its_failure_and_grants_nothing(Exchange exchange, Bad bad, string message)
    {
        // The 500 reply says result true, so an exchange that read the body without heeding the
        // status would report success. Refused falls to the last arm too, but its request goes to
        // another port.
        using var server = new LoopbackServer(_ => bad switch
        {
            Bad.Silent => Reply.Silent,
            Bad.Empty => Reply.Ok(""),
            Bad.ServerError => new Reply(500, "{\"result\":\"true\"}"),
            _ => Reply.Ok("<html>"),
        });
        string origin = bad == Bad.Refused ? LoopbackServer.RefusingOrigin() : server.Origin;
        // Both hosts get the same origin, so the theory need not know which of them an exchange
        // uses.
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Statistics = origin, Pay = origin });

        var answers = Start(exchange);
        // The silent case ends only when the request times out, so the wait must be longer than
        // TimeoutSeconds.
        layer.RunUntil(() => answers.Count > 0, ServiceLayer.TimeoutSeconds + 3, realTime: true);
        // One more second lets a repeated answer show itself before the list is compared with a
        // single entry.
        layer.RunSeconds(1);

        Assert.Equal([(UNIFIED_FAIL, message)], answers);
        // A failed order must not go on to the phone, where it would open a purchase sheet.
        Assert.Null(layer.Phone.Overlay);
    }

    [Fact]
    public void A_gift_code_goes_percent_encoded_and_its_rewards_come_back()
    {
        // Bare in a query, & would end the value, # would cut off the rest, + would read as a
        // space and % would begin an escape.
        const string code = "AB&C#D+E%F";
        using var server = new LoopbackServer(_ => Reply.Ok("{\"result\":\"true\",\"reward\":[{\"key\":\"gold\",\"value\":100}]}"));
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Statistics = server.Origin });
        OrmoSDK.GetUserInf();
        List<(int, string, List<OrmoSDKCodeGift>?)> answers = [];

        OrmoSDK.GetCodeGift((type, desc, award) => answers.Add((type, desc, award)), code);
        layer.RunUntil(() => answers.Count > 0, seconds: 5, realTime: true);

        var (type, desc, awards) = Assert.Single(answers);
        Assert.Equal((UNIFIED_SUCCESS, "领取成功"), (type, desc));
        Assert.Equal([new OrmoSDKCodeGift("gold", 100)], awards);
        string request = Assert.Single(server.Requests);
        Assert.StartsWith("/gm/statistics_exchange/api_reward?data=", request);
        // Takes all that follows the first equals sign, undoes the encoding and reads the JSON, so
        // the code compares equal only if each special character was encoded on the way out.
        var sent = ServiceJson.Read<OrmoSDKGetCodeGiftRq>(WebUtility.UrlDecode(request[(request.IndexOf('=') + 1)..]));
        Assert.Equal((code, OrmoSDKPayManager.NotNetwork), (sent.code, sent.uid));
    }

    [Fact]
    public void A_busy_gift_code_request_is_refused_to_the_running_one_and_each_reply_reaches_its_own_caller()
    {
        // The reply to CODE-1 comes half a second late, which keeps that request running while the
        // other two are made.
        using var server = new LoopbackServer(request => request.RawUrl!.Contains("CODE-1", StringComparison.Ordinal)
            ? Reply.Ok("{\"result\":\"true\"}") with { Delay = TimeSpan.FromSeconds(0.5) }
            : Reply.Ok("{\"result\":\"false\",\"reason\":\"second\"}"));
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Statistics = server.Origin });
        OrmoSDK.GetUserInf();
        List<(int, string)> first = [], second = [], third = [];

        OrmoSDK.GetCodeGift((type, desc, _) => first.Add((type, desc)), "CODE-1");
        OrmoSDK.GetCodeGift((type, desc, _) => second.Add((type, desc)), "CODE-2");
        OrmoSDK.GetCodeGift((type, desc, _) => third.Add((type, desc)), "CODE-3");
        // Waits for both counts, since the first caller is to hear two answers and the third one.
        layer.RunUntil(() => first.Count == 2 && third.Count == 1, seconds: 5, realTime: true);

        // The refusal of CODE-2 is told to the first caller, ahead of its real answer, and the
        // second caller hears nothing. CODE-3 is accepted again, and its reply, which need not
        // wait for the delayed one, must still reach the third caller.
        Assert.Equal([(UNIFIED_PROCESSED, "正在查询~"), (UNIFIED_SUCCESS, "领取成功")], first);
        Assert.Empty(second);
        Assert.Equal([(UNIFIED_FAIL, "second")], third);
    }

    /// <summary>
    /// The two sides of the limit: abcd has four characters and is refused, abcde has five and is
    /// sent.
    /// </summary>
    [Theory]
    [InlineData("abcd", false)]
    [InlineData("abcde", true)]
    public void A_gift_code_shorter_than_five_is_refused_without_a_request(string code, bool isSent)
    {
        using var server = new LoopbackServer(_ => Reply.Ok("{\"result\":\"true\"}"));
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Statistics = server.Origin });
        OrmoSDK.GetUserInf();
        List<string> answers = [];

        OrmoSDK.GetCodeGift((_, desc, _) => answers.Add(desc), code);
        layer.RunUntil(() => answers.Count > 0, seconds: 5, realTime: true);

        Assert.Equal(isSent ? "领取成功" : "输入的礼包码不正常！", Assert.Single(answers));
        // A count of 0 shows that the short code was turned down before anything reached the
        // server.
        Assert.Equal(isSent ? 1 : 0, server.Requests.Count);
    }

    [Fact]
    public void A_logged_in_purchase_gets_its_order_from_the_pay_server_and_then_asks_the_phone()
    {
        using var server = new LoopbackServer(_ => Reply.Ok("{\"gd_order_no\":\"order-7\",\"return_code\":\"0\"}"));
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Pay = server.Origin });
        List<(string, int)> answers = [];

        OrmoSDK.PayItem((payName, type, _) => answers.Add((payName, type)), "user-1", "PAY_ID_3", null, 0);
        // The sheet opens only after the server's reply, hence the wait in real time. Confirm then
        // acts for the buyer.
        Assert.True(layer.RunUntil(() => layer.Phone.Overlay is PurchaseSheet, seconds: 5, realTime: true));
        ((PurchaseSheet)layer.Phone.Overlay!).Confirm();
        layer.RunSeconds(1);

        Assert.Equal([("PAY_ID_3", UNIFIED_SUCCESS)], answers);
        string request = Assert.Single(server.Requests);
        Assert.Contains("itemId=PAY_ID_3", request);
        // The call above does not mention 12: the price of PAY_ID_3 is filled in on the way to the
        // server.
        Assert.Contains("price=12", request);
        // The last call to the phone is the payment. Its parameter is JSON kept as a string, so it
        // takes two reads: first the record, then the OrmoPayData inside it, which must carry the
        // server's order number.
        var call = ServiceJson.Read<OrmoHandlerNotifyBean>(layer.Phone.Calls.Last().Argument);
        Assert.Equal(("ChannelSdk", "pay"), (call.handlerName, call.methodName));
        Assert.Equal("order-7", ServiceJson.Read<OrmoPayData>(call.methodParam!).order);
    }

    /// <summary>
    /// The result decides the answer. 1002 gives the same text as a number or as a string, and a
    /// reply without a result leaves nothing after the colon.
    /// </summary>
    [Theory]
    [InlineData("{\"result\":\"true\",\"url\":\"u\",\"version\":\"2.0\"}", UNIFIED_SUCCESS, "获取成功")]
    [InlineData("{\"result\":1002,\"url\":\"\",\"version\":\"\"}", UNIFIED_FAIL, "获取失败! 错误码: 1002")]
    [InlineData("{\"result\":\"1002\"}", UNIFIED_FAIL, "获取失败! 错误码: 1002")]
    [InlineData("{\"url\":\"u\"}", UNIFIED_FAIL, "获取失败! 错误码: ")]
    public void A_version_reply_is_answered_by_its_result_also_when_the_code_comes_as_a_number(string body, int type, string desc)
    {
        using var server = new LoopbackServer(_ => Reply.Ok(body));
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Statistics = server.Origin });
        List<(int, string, string?)> answers = [];

        OrmoSDK.GetVersion((answer, text, inf) => answers.Add((answer, text, inf?.version)));
        layer.RunUntil(() => answers.Count > 0, seconds: 5, realTime: true);

        // The version reaches the caller only on success: the second case carries an empty one,
        // and null is still expected.
        Assert.Equal([(type, desc, type == UNIFIED_SUCCESS ? "2.0" : null)], answers);
    }

    [Fact]
    public void Without_a_host_a_request_to_the_makers_servers_fails_at_once_through_its_callback()
    {
        using var layer = new ServiceLayer();

        // This layer is given no hosts, so no server takes part and three frames must be enough.
        // The message is the one for a refused connection.
        var answers = Start(Exchange.Version);
        layer.Step(3);

        Assert.Equal([(UNIFIED_FAIL, "获取失败 无法连接服务器")], answers);
    }

    /// <summary>
    /// Makes the request with fixed arguments and returns the list its callback fills, which the
    /// caller watches for an entry. The three callbacks differ in shape, so each is cut down to
    /// type and message for one common comparison. GiftCode calls GetUserInf first, as the other
    /// gift code tests do.
    /// </summary>
    private static List<(int, string)> Start(Exchange exchange)
    {
        List<(int, string)> answers = [];
        switch (exchange)
        {
            case Exchange.GiftCode:
                OrmoSDK.GetUserInf();
                OrmoSDK.GetCodeGift((type, desc, _) => answers.Add((type, desc)), "GIFT-CODE-1");
                break;
            case Exchange.Version:
                OrmoSDK.GetVersion((type, desc, _) => answers.Add((type, desc)));
                break;
            // PayOrder, the one value left. Its callback gives the pay name first, which is
            // dropped here.
            default:
                OrmoSDK.PayItem((_, type, desc) => answers.Add((type, desc)), "user-1", "PAY_ID_2", null, 0);
                break;
        }

        return answers;
    }
}
