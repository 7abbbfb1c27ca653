/*
 * Drives the account, login and cloud calls through a ServiceLayer, with its Statistics host
 * pointed at a loopback server where a test needs replies. Answers come through callbacks, which
 * add them to a list while the layer is stepped. Where more steps or seconds follow the first
 * answer, they leave room for an unwanted second one to show. The tests then check the answers,
 * the requests the server saw, and what was cached, logged or written to disk.
 */
using System.Net;
using static LanternRun.Game.Platform.OrmoNotifyConfig;
using Reply = LanternRun.Game.Platform.Tests.LoopbackServer.Reply;

namespace LanternRun.Game.Platform.Tests;

/// <summary>Accounts with a name and password, and the cloud store's credentials, against a real loopback server.</summary>
public sealed class AccountAndCloudTests
{
    /// <summary>
    /// In a raw query &amp; would start a new parameter and # would end the query, so the name
    /// comes through whole only if it is percent-encoded.
    /// </summary>
    private const string UserName = "lan&tern#run";
    /// <summary>
    /// An unencoded + would be decoded to a space, and a raw &amp; would split the query.
    /// </summary>
    private const string Password = "p+w%d&x=1";
    private const string Secret = "very-secret-key";
    private const string Token = "session-token-123";

    /// <summary>
    /// The first value picks the server's behaviour, the second is how the message must begin. A
    /// refused connection and a server that never replies give the same text; a refusal in the
    /// reply adds its own reason at the end.
    /// </summary>
    public static TheoryData<string, string> BadAccountReplies => new()
    {
        { "refused", "登录失败，无法连接服务器!" },
        { "silent", "登录失败，无法连接服务器!" },
        { "empty", "登录失败，服务器无响应!" },
        { "malformed", "登录失败，服务器错误!" },
        { "refusal", "登录失败!wrong password" },
    };

    [Fact]
    public void A_login_sends_name_and_password_percent_encoded_and_keeps_the_password_out_of_log_and_disk()
    {
        using var server = new LoopbackServer(_ => Reply.Ok("{\"result\":\"true\",\"uid\":\"u9\",\"imei\":\"device-9\"}"));
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Statistics = server.Origin });
        OrmoSDKLogUtil.debug = true;
        List<(int, string, string?)> answers = [];

        OrmoSDK.AccLogin((type, desc, user) => answers.Add((type, desc, user?.uid)), UserName, Password);
        layer.RunUntil(() => answers.Count > 0, seconds: 5, realTime: true);
        layer.Step(3);

        Assert.Equal([(UNIFIED_SUCCESS, "登录成功", "u9")], answers);
        string request = Assert.Single(server.Requests);
        Assert.StartsWith("/gm/statistics_account/api_login?data=", request);
        // Cuts at the first =, which ends the parameter name, then undoes the percent-encoding and
        // reads the JSON.
        var sent = ServiceJson.Read<OrmoSDKAccountLoginRq>(WebUtility.UrlDecode(request[(request.IndexOf('=') + 1)..]));
        Assert.Equal((UserName, Password), (sent.username, sent.password));
        Assert.Equal("device-9", OrmoGameConfigManager.Imei);
        Assert.Equal(("u9", UserName), (OrmoSDK.GetAccountCacheInf()?.uid, OrmoSDK.GetAccountCacheInf()?.userName));
        Assert.DoesNotContain(layer.Logged, entry => entry.Message.Contains("p+w", StringComparison.Ordinal));
        // Reads each file under the data folder, at any depth, so the password would be found
        // wherever the cached account had put it.
        Assert.DoesNotContain(Password, string.Concat(Directory.GetFiles(layer.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText)));
    }

    [Theory]
    [MemberData(nameof(BadAccountReplies))]
    public void A_bad_login_reply_fails_once_and_stores_no_account(string kind, string message)
    {
        // The default arm serves "refusal". A "refused" case never gets here, because its login
        // goes to the refusing origin instead.
        using var server = new LoopbackServer(_ => kind switch
        {
            "silent" => Reply.Silent,
            "empty" => Reply.Ok(""),
            "malformed" => Reply.Ok("{\"result\":"),
            _ => Reply.Ok("{\"result\":\"false\",\"reason\":\"wrong password\"}"),
        });
        string origin = kind == "refused" ? LoopbackServer.RefusingOrigin() : server.Origin;
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Statistics = origin });
        List<(int, string)> answers = [];

        OrmoSDK.AccLogin((type, desc, _) => answers.Add((type, desc)), UserName, Password);
        // Three seconds more than the layer's timeout, so that the silent server ends in a failure
        // answer and not in the test giving up first.
        layer.RunUntil(() => answers.Count > 0, ServiceLayer.TimeoutSeconds + 3, realTime: true);
        layer.RunSeconds(1);

        var (type, text) = Assert.Single(answers);
        Assert.Equal(UNIFIED_FAIL, type);
        Assert.StartsWith(message, text);
        Assert.Null(OrmoSDK.GetAccountCacheInf());
    }

    [Fact]
    public void A_busy_account_request_is_refused_to_the_running_one_and_each_reply_reaches_its_own_caller()
    {
        // The user name is part of the URL, so the server can hold back only the first login, for
        // half a second, while the other two are made.
        using var server = new LoopbackServer(request => request.RawUrl!.Contains("first", StringComparison.Ordinal)
            ? Reply.Ok("{\"result\":\"true\",\"uid\":\"u1\"}") with { Delay = TimeSpan.FromSeconds(0.5) }
            : Reply.Ok("{\"result\":\"true\",\"uid\":\"u3\"}"));
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Statistics = server.Origin });
        List<(int, string?)> first = [], second = [], third = [];

        OrmoSDK.AccLogin((type, _, user) => first.Add((type, user?.uid)), "first", Password);
        OrmoSDK.AccLogin((type, _, user) => second.Add((type, user?.uid)), "second", Password);
        OrmoSDK.AccLogin((type, _, user) => third.Add((type, user?.uid)), "third", Password);
        layer.RunUntil(() => first.Count == 2 && third.Count == 1, seconds: 5, realTime: true);

        // The second login is refused because the first is still running, and that notice goes to
        // the first caller's callback, with no user, ahead of its own success. The second caller
        // hears nothing, and the third gets its own user u3, not u1.
        Assert.Equal([(UNIFIED_PROCESSED, null), (UNIFIED_SUCCESS, "u1")], first);
        Assert.Empty(second);
        Assert.Equal([(UNIFIED_SUCCESS, "u3")], third);
    }

    /// <summary>
    /// The bodies are, in order: complete, with an empty key id, refused, and cut off before the
    /// closing brace. Each carries the secret and the token, so logging a raw reply would be caught
    /// whether it parses or not. Doubled braces are literal ones in these interpolated strings.
    /// </summary>
    public static TheoryData<string, int> CloudReplies => new()
    {
        { $"{{\"result\":\"true\",\"accessKeyId\":\"id\",\"accessKeySecret\":\"{Secret}\",\"securityToken\":\"{Token}\",\"tokenExpireTime\":\"3600\"}}", UNIFIED_SUCCESS },
        { $"{{\"result\":\"true\",\"accessKeyId\":\"\",\"accessKeySecret\":\"{Secret}\",\"securityToken\":\"{Token}\"}}", UNIFIED_FAIL },
        { $"{{\"result\":\"false\",\"reason\":\"denied\",\"accessKeySecret\":\"{Secret}\",\"securityToken\":\"{Token}\"}}", UNIFIED_FAIL },
        { $"{{\"result\":\"true\",\"accessKeySecret\":\"{Secret}\",\"securityToken\":\"{Token}\"", UNIFIED_FAIL },
    };

    [Theory]
    [MemberData(nameof(CloudReplies))]
    public void Cloud_credentials_need_all_three_values_and_their_secrets_never_reach_the_log(string body, int expected)
    {
        using var server = new LoopbackServer(_ => Reply.Ok(body));
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Statistics = server.Origin });
        OrmoSDKLogUtil.debug = true;
        List<int> answers = [];

        OrmoAliyunManager.Instance!.GetAccess((type, _) => answers.Add(type), "u1");
        layer.RunUntil(() => answers.Count > 0, seconds: 5, realTime: true);
        layer.Step(3);

        Assert.Equal([expected], answers);
        Assert.StartsWith("/gm/aliyun_os/api_oss_sts?", Assert.Single(server.Requests));
        Assert.DoesNotContain(layer.Logged, entry => entry.Message.Contains(Secret) || entry.Message.Contains(Token));
    }

    [Fact]
    public void Without_the_store_plugin_an_upload_and_a_download_each_answer_once_with_0()
    {
        // The credentials are complete, so the calls get past that stage and the answer is about
        // the missing plug-in.
        using var server = new LoopbackServer(_ => Reply.Ok(
            $"{{\"result\":\"true\",\"accessKeyId\":\"id\",\"accessKeySecret\":\"{Secret}\",\"securityToken\":\"{Token}\",\"tokenExpireTime\":\"3600\"}}"));
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Statistics = server.Origin });
        List<string> answers = [];
        layer.Step();

        OrmoAliyunManager.Instance!.UploadingFromLocal((_, desc) => answers.Add("up " + desc), "u1", "save.dat", "saves");
        layer.RunUntil(() => answers.Count > 0, seconds: 5, realTime: true);
        OrmoAliyunManager.Instance.DownloadFromLocal((_, desc, _, _) => answers.Add("down " + desc), "u1", [], "saves");
        layer.RunUntil(() => answers.Count > 1, seconds: 5, realTime: true);
        layer.Step(3);

        Assert.Equal(["up not install plugin", "down not install plugin"], answers);
    }

    [Fact]
    public void A_channel_login_is_answered_once_by_the_phone_without_a_user_so_purchases_stay_local()
    {
        using var layer = new ServiceLayer(sources: files => files["ormochannelinf"] =
            """{"gameId":"lanternrun","channel":"n4399net","sdkLogin":true}""");
        List<int> answers = [];

        OrmoSDK.Login((type, _, _) => answers.Add(type), "1.1.8");
        // Nothing is answered inside the call itself; the callback comes in a later step.
        Assert.Empty(answers);
        layer.Step(3);

        Assert.Equal([UNIFIED_FAIL], answers);
        Assert.Equal(OrmoSDKPayManager.NotNetwork, OrmoSDK.GetUserInf()?.uid);
    }

    [Fact]
    public void A_first_login_with_the_makers_server_registers_the_device_and_later_ones_need_no_request()
    {
        using var server = new LoopbackServer(_ => Reply.Ok("{\"result\":\"true\",\"uid\":\"u5\",\"newUser\":true}"));
        using var layer = new ServiceLayer(hosts: hosts => hosts with { Statistics = server.Origin });
        List<(int, string?)> answers = [];

        OrmoSDK.Login((type, _, user) => answers.Add((type, user?.uid)), "1.1.8");
        layer.RunUntil(() => answers.Count > 0, seconds: 5, realTime: true);
        // The user from the first login is remembered, so this one must answer without the
        // network; a second request would break the Single check below.
        OrmoSDK.Login((type, _, user) => answers.Add((type, user?.uid)), "1.1.8");
        layer.Step(3);

        Assert.Equal([(UNIFIED_SUCCESS, "u5"), (UNIFIED_SUCCESS, "u5")], answers);
        Assert.Single(server.Requests);
        Assert.Equal("u5", OrmoSDK.GetUserInf()?.uid);
    }
}
