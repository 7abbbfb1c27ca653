/*
 * Exercises the online parameters and gift codes through the static OrmoSDK and RedeemManager
 * entry points, whose callbacks add to a list while the layer is stepped. Without a host override
 * the layer's in-process partner answers and the manual clock is enough; with a loopback server
 * the tests step in real time, since replies come from other threads. RequestParameters and Redeem
 * hold the shared calling pattern, and each test checks that a request is answered exactly once.
 */
using System.Text;
using static LanternRun.Game.Platform.OrmoNotifyConfig;
using Reply = LanternRun.Game.Platform.Tests.LoopbackServer.Reply;

namespace LanternRun.Game.Platform.Tests;

/// <summary>Online parameters and the partner's gift codes, from the in-process stand-in and from a real server.</summary>
public sealed class PartnerTests
{
    private const string Code = "LANTERN2026";

    [Fact]
    public void Without_a_partner_host_the_stand_in_answers_the_online_parameters_and_opens_no_connection()
    {
        using var layer = new ServiceLayer();
        var answers = RequestParameters();
        // The callback must not run inside the request call; it comes on a later frame.
        Assert.Empty(answers);
        layer.RunUntil(() => answers.Count > 0, seconds: 1);
        layer.Step(3);

        Assert.Equal([(UNIFIED_SUCCESS, "Finish")], answers);
        Assert.Equal(1, OrmoSDK.GetOLIntParameter("AD_ALL_SWITCH"));
        Assert.Equal(1, OrmoSDK.GetOLIntParameter("TAVI_AD_OPEN"));
        Assert.True(OrmoSDK.GetOLIntParameter("AD_COUNT_TAVIAD") > 100);
        // An unknown key reads as -1 even after the parameters have arrived.
        Assert.Equal(-1, OrmoSDK.GetOLIntParameter("NO_SUCH_KEY"));
    }

    [Fact]
    public void A_gift_code_pays_once_also_after_a_restart_and_an_unknown_one_never()
    {
        // Used codes are kept in the data folder, so both layers must share one. A folder passed
        // in is not deleted by the layer, hence the finally block.
        string data = Directory.CreateTempSubdirectory("service-data-").FullName;
        try
        {
            // The block disposes the first layer before the second starts. Both use the same
            // process-wide statics, so they must not overlap.
            using (var layer = new ServiceLayer(dataFolder: data))
            {
                Assert.Equal((UNIFIED_SUCCESS, "Finished"), Redeem(layer, Code));
                // The rewards are read before the next Redeem call, while they still belong to the
                // successful one.
                Assert.Equal(
                    [new RedeemManager.Reward(1, 100), new RedeemManager.Reward(2, 5)], RedeemManager.GetInstance().GetRewards());
                Assert.Equal((UNIFIED_FAIL, "激活码已使用!"), Redeem(layer, Code));
                Assert.Equal((UNIFIED_FAIL, "没有此激活码!"), Redeem(layer, "NOSUCHCODE"));
            }

            using var restarted = new ServiceLayer(dataFolder: data);
            // The new layer has only the folder in common with the old one, so this refusal shows
            // that the used code was stored on disk.
            Assert.Equal((UNIFIED_FAIL, "激活码已使用!"), Redeem(restarted, Code));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void A_real_partner_server_gets_a_signed_raw_query_and_its_slow_reply_arrives()
    {
        // The server needs a partner to answer with, but the partner comes from the layer, which
        // needs the server's origin. The lambda captures the variable, so setting it after the
        // layer is built is enough, as long as no request arrives earlier.
        PartnerServer? partner = null;
        using var server = new LoopbackServer(request =>
        {
            var reply = partner!.Answer(new HttpCall("http://partner" + request.RawUrl));
            // Half the time-out is 1 s: slow enough to span many frames, yet inside the 2 s limit.
            return new Reply(reply.Status, reply.Text) { Delay = TimeSpan.FromSeconds(ServiceLayer.TimeoutSeconds / 2) };
        });
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Partner = server.Origin });
        partner = layer.Partner;

        var answers = RequestParameters();
        layer.RunUntil(() => answers.Count > 0, seconds: 5, realTime: true);
        layer.Step(3);

        Assert.Equal([(UNIFIED_SUCCESS, "Finish")], answers);
        Assert.Equal(1, OrmoSDK.GetOLIntParameter("AD_ALL_SWITCH"));
        // Taken before the gift code is redeemed, because that call sends a request of its own and
        // Single would then fail.
        string request = Assert.Single(server.Requests);
        Assert.StartsWith(PartnerProtocol.ParametersPath + "?content=", request);
        Assert.Contains("&sign=", request);
        Assert.Equal((UNIFIED_SUCCESS, "Finished"), Redeem(layer, Code, realTime: true));
    }

    [Fact]
    public void The_first_set_of_a_reply_holds_and_its_values_read_as_whole_numbers_or_minus_one()
    {
        // Each key is one parsing case: leading zero, padding spaces, empty, fraction, boolean,
        // plain number, null, negative and text. The second set repeats "a" and adds "z" to show
        // that it is ignored.
        const string Sets = """[{"a":"07","b":" 3 ","c":"","d":1.5,"e":true,"f":5,"g":null,"h":"-2","t":"text"},{"a":"99","z":"1"}]""";
        using var server = new LoopbackServer(_ =>
            Reply.Ok("{\"result\":\"1\",\"content\":\"" + Convert.ToBase64String(Encoding.UTF8.GetBytes(Sets)) + "\"}"));
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Partner = server.Origin });

        var answers = RequestParameters();
        layer.RunUntil(() => answers.Count > 0, seconds: 5, realTime: true);

        Assert.Equal([(UNIFIED_SUCCESS, "Finish")], answers);
        string[] keys = ["a", "b", "c", "d", "e", "f", "g", "h", "t", "z"];
        // "07" gives 7 and " 3 " gives 3, while 1.5 and true are not whole numbers and give -1.
        // "a" is not 99, and "z" is missing, because only the first set counts.
        Assert.Equal([7, 3, -1, -1, -1, 5, -1, -2, -1, -1], keys.Select(OrmoSDK.GetOLIntParameter));
        // As text the value stays as written, "07" with its zero; null and a missing key both read
        // as an empty string.
        Assert.Equal(["07", "", "", "text", ""], ((string[])["a", "c", "g", "t", "z"]).Select(OrmoSDK.GetOLStrParameter));
    }

    public static TheoryData<string, string> BadReplies => new()
    {
        // No response at all, also a time-out, is told apart from a response that is an error or empty.
        { "refused", "失败，无法连接服务器!" },
        { "silent", "失败，无法连接服务器!" },
        { "empty", "失败，服务器无响应!" },
        { "status 500", "失败，服务器无响应!" },
        { "malformed", "失败，服务器错误!" },
        { "refusal", "失败!签名错误" },
        { "content no base64", "解析数据错误!" },
        { "empty array", "无获取数据!" },
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_reply_fails_the_request_once_and_keeps_the_parameters_missing(string kind, string message)
    {
        // The last arm serves "empty array". The "refused" case also falls there, but its requests
        // go to another origin and never reach this server.
        using var server = new LoopbackServer(_ => kind switch
        {
            "silent" => Reply.Silent,
            "empty" => Reply.Ok(""),
            "malformed" => Reply.Ok("{\"result\":\"1\",\"content\":"),
            "status 500" => new Reply(500, "oops"),
            "refusal" => Reply.Ok("{\"result\":\"0\",\"content\":\"签名错误\"}"),
            "content no base64" => Reply.Ok("{\"result\":\"1\",\"content\":\"%%%\"}"),
            _ => Reply.Ok("{\"result\":\"1\",\"content\":\"" + Convert.ToBase64String(Encoding.UTF8.GetBytes("[]")) + "\"}"),
        });
        string origin = kind == "refused" ? LoopbackServer.RefusingOrigin() : server.Origin;
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Partner = origin });

        var answers = RequestParameters();
        // The silent case ends only at the 2 s time-out, so the limit of 5 s leaves room for it.
        layer.RunUntil(() => answers.Count > 0, seconds: ServiceLayer.TimeoutSeconds + 3, realTime: true);
        // One more second of frames would reveal a second answer, such as a late time-out after an
        // error.
        layer.RunSeconds(1);

        var (type, text) = Assert.Single(answers);
        Assert.Equal(UNIFIED_FAIL, type);
        // Only the start is compared, so a message may go on after the expected text.
        Assert.StartsWith(message, text);
        Assert.Equal(OrmoSDK.MissingParameter, OrmoSDK.GetOLIntParameter("AD_ALL_SWITCH"));
        // The salt that signs requests must not appear in any log entry, whichever way the request
        // failed.
        Assert.DoesNotContain(layer.Logged, entry => entry.Message.Contains(Settings.Current.Keys.PartnerSalt, StringComparison.Ordinal));
    }

    [Fact]
    public void A_gift_code_fails_with_the_connection_text_when_no_server_answers()
    {
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Partner = LoopbackServer.RefusingOrigin() });

        Assert.Equal((UNIFIED_FAIL, "失败，无法连接服务器!"), Redeem(layer, Code, realTime: true));
    }

    /// <summary>
    /// Returns the list while it is normally still empty; the callback fills it as the caller steps
    /// the layer.
    /// </summary>
    private static List<(int, string)> RequestParameters()
    {
        List<(int, string)> answers = [];
        OrmoSDK.RequestOLParameter((type, text) => answers.Add((type, text)));
        return answers;
    }

    /// <summary>
    /// Steps until the code is answered, then three more frames, so Single fails on no answer as
    /// well as on a repeated one. Pass realTime when the partner host is a real origin; otherwise
    /// the 5 s are simulated and pass at once.
    /// </summary>
    private static (int, string) Redeem(ServiceLayer layer, string code, bool realTime = false)
    {
        List<(int, string)> answers = [];
        RedeemManager.GetInstance().Redeem(code, (type, text) => answers.Add((type, text)));
        layer.RunUntil(() => answers.Count > 0, seconds: 5, realTime);
        layer.Step(3);
        return Assert.Single(answers);
    }
}
