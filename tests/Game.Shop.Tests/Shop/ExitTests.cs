/*
 * Presses Escape at home, checks that the phone was asked to exit, then posts the phone's success
 * answer by hand, since it is that answer, not the key, that must quit the app.
 */
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Tests.Shop;

public class ExitTests
{
    [Fact]
    public void Back_at_home_asks_the_phone_whether_to_quit_and_its_yes_quits()
    {
        using var game = ShopGame.StartPastTheTutorial();

        game.Press(Key.Escape);
        game.RunFrames(3);

        Assert.True(game.Inside(static host => host.Phone.Calls.Any(call => call.Argument.Contains($"\"{SDK_METHOD_EXIT}\""))));
        game.Inside(static () => OrmoSDKTools.PostNotification(NOTIFY_DATA_ID_EXIT, new OrmoNotifyDataBean(NOTIFY_DATA_ID_EXIT, UNIFIED_SUCCESS, [])));
        game.RunFrames(3);
        Assert.True(game.Inside(static () => App.IsQuitting));
    }
}
