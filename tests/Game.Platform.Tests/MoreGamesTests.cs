/*
 * Checks the more-games list and the jump report against a loopback HTTP server. Each test starts
 * the server first, points a service layer's MoreGames host at it, calls TaviManager, and steps
 * frames in real time until an answer or a request turns up. The request the server recorded is
 * then taken apart to check its path, content and signature.
 */
using System.Text;
using Reply = LanternRun.Game.Platform.Tests.LoopbackServer.Reply;

namespace LanternRun.Game.Platform.Tests;

public sealed class MoreGamesTests
{
    /// <summary>
    /// The reply body is Base64 over UTF-8 JSON, so the non-ASCII game name also tests the
    /// decoding.
    /// </summary>
    private static readonly string List = Convert.ToBase64String(Encoding.UTF8.GetBytes(
        """{"code":0,"adverts":{"icon":[{"id":1,"appId":7,"gamename":"灯火","iconUrl":"i","jumpUrl":"https://store/7","isOpen":1}]}}"""));

    [Theory]
    [InlineData("good", 1)]
    [InlineData("empty", 0)]
    [InlineData("status 500", 0)]
    [InlineData("not base64", 0)]
    [InlineData("silent", 0)]
    public void The_list_arrives_signed_with_the_more_games_key_and_a_bad_reply_leaves_it_empty(string kind, int expected)
    {
        // The 500 reply carries the valid list, so only its status can make the result empty.
        using var server = new LoopbackServer(_ => kind switch
        {
            "good" => Reply.Ok(List),
            "empty" => Reply.Ok(""),
            "status 500" => new Reply(500, List),
            "silent" => Reply.Silent,
            _ => Reply.Ok("%%%"),
        });
        using var layer = new ServiceLayer(hosts: hosts => hosts with { MoreGames = server.Origin });
        List<int> answers = [];

        TaviManager.Instance!.GetTaviGameBox(answers.Add);
        // A silent server answers nothing until the 2 s request time-out, so the wait of 5 s must
        // outlast it.
        layer.RunUntil(() => answers.Count > 0, ServiceLayer.TimeoutSeconds + 3, realTime: true);
        // Further frames would let a second callback show up in the list.
        layer.Step(3);

        Assert.Equal([expected], answers);
        Assert.Equal(expected == 1 ? ["灯火"] : [], TaviManager.Instance.GetMoreGameList().Select(game => game.gamename));
        string request = Assert.Single(server.Requests);
        // The content is cut out as it was sent, without decoding, because the signature is
        // computed over that form.
        string content = request.Split("content=")[1].Split('&')[0];
        Assert.EndsWith("&sign=" + PartnerProtocol.Sign(content, Settings.Current.Keys.MoreGamesKey), request);
        Assert.StartsWith(PartnerProtocol.MoreGamesPath + "?", request);
    }

    [Fact]
    public void Following_a_game_reports_the_md5_of_its_link()
    {
        using var server = new LoopbackServer(_ => Reply.Ok(""));
        using var layer = new ServiceLayer(hosts: hosts => hosts with { MoreGames = server.Origin });

        TaviManager.Instance!.OnJumpAppstore("https://store/7");
        layer.RunUntil(() => server.Requests.Count > 0, seconds: 5, realTime: true);

        string request = Assert.Single(server.Requests);
        string content = Encoding.UTF8.GetString(Convert.FromBase64String(request.Split("content=")[1].Split('&')[0]));
        // The report carries the link only as its MD5, next to the app id.
        Assert.Equal(ServiceJson.Write(new { appId = "lanternrun", appkey = OrmoMD5Util.GetMD5("https://store/7", false) }), content);
        Assert.StartsWith(PartnerProtocol.JumpStatisticsPath + "?", request);
    }
}
