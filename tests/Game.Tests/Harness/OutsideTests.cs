/*
 * Checks the recorders that stand in for the world outside the game: web server, phone, analytics
 * and sound. One step makes a call to each, two frames are played, and the host's records are then
 * compared as plain text.
 */
namespace LanternRun.Game.Tests.Harness;

public class OutsideTests
{
    private const string Server = "https://partner.example";

    private static readonly List<string> Replies = [];

    [Fact]
    public void Requests_get_the_scripted_answer_or_none_and_calls_reports_and_sounds_are_recorded()
    {
        using var game = TestGame.StartWith(static () => { });
        // Only /gift is scripted, so /rank shows what a request without an answer gets.
        game.Inside(static host => host.Http.Answer("/gift", 200, "GIFT2024"));
        game.Inside(static () =>
        {
            Http.Send(new HttpCall(Server + "/gift"), static reply => Replies.Add($"{reply.Status} {reply.Text}"));
            Http.Send(new HttpCall(Server + "/rank"), static reply => Replies.Add($"{reply.HasResponse} {reply.Error}"));
            App.Phone!.Call("pay", "6");
            App.Analytics!.Pay(6, 1, 60);
            new SceneObject("Music").Add(new SoundPlayer { Clip = new SoundClip("theme"), Loops = true }).Play();
        });
        // Sending only queues the request: no callback has run until frames are played.
        Assert.Empty(game.Inside(static () => Replies.ToArray()));

        game.RunFrames(2);
        // The unanswered request still calls back, with HasResponse false and an error naming its
        // address.
        Assert.Equal(["200 GIFT2024", $"False No server answers {Server}/rank."], game.Inside(static () => Replies.ToArray()));
        Assert.Equal([Server + "/gift", Server + "/rank"], game.Inside(static host => host.Http.Calls.Select(call => call.Url).ToArray()));
        Assert.Equal(["pay 6"], game.Inside(static host => host.Phone.Calls.Select(call => $"{call.Method} {call.Argument}").ToArray()));
        Assert.Equal(["Pay 6 1 60"], game.Inside(static host => host.Analytics.Reports.ToArray()));
        Assert.Equal(["theme"], game.Inside(static host => host.Sound.Playing.Select(voice => voice.Clip).ToArray()));
    }
}
