using LanternRun.StandIns;

namespace LanternRun.Game.Tests.Harness;

/// <summary>
/// Puts the desktop's stand-in phone behind the recording one, with its cards drawn over the game: a video then plays
/// for its five seconds or is skipped by a click, as in the real window.
/// </summary>
public static class PhoneOnScreen
{
    public const string Skip = "跳过 / Skip";
    public const string CloseInterstitial = "关闭 / Close";

    /// <summary>The phone of the game's context; each context has its own.</summary>
    private static StandInPhone? s_phone;

    /// <param name="hasVideos">False for an ad network that has nothing to show.</param>
    public static void Use(TestGame game, bool hasVideos = true) => game.Inside(host =>
    {
        var phone = s_phone = new StandInPhone { HasVideos = hasVideos };
        host.Phone.Answer = call => phone.Call(call.Method, call.Argument);
        _ = new PhoneScreen(phone);
    });

    /// <summary>The ad network has videos again, or has run dry.</summary>
    public static void HasVideos(TestGame game, bool hasVideos) => game.Inside(() => s_phone!.HasVideos = hasVideos);

    /// <summary>Whether the phone shows a card or sheet over the game now.</summary>
    public static bool IsUp(TestGame game) => game.Inside(static () => UiSearch.FindShown("StandInPhone").Count > 0
        && UiSearch.FindShown("StandInPhone")[0] is UiPanel { ChildCount: > 0 });
}
