/*
 * Plays to the result screen on iOS with faked partner replies and watches the strip of game icons
 * there. StartWithPartnerGames sets the replies up before the game goes home, PlayToResult enters
 * a run and ends it at once, and Strip finds the list on the result window. One test covers an
 * icon that can't be downloaded; the other covers a second result, which must reuse the pictures
 * of the first.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace LanternRun.Game.Tests.Shop;

/// <summary>The iOS result screen's strip of the partner's other games.</summary>
public class MoreGamesTests
{
    private const string IconHost = "http://icons.test/";
    /// <summary>
    /// The faked list holds one game more than this, and its first icon answers 404, so 6 of 7
    /// icons reach the strip.
    /// </summary>
    private const int GoodIcons = 6;

    // One transparent pixel.
    private static readonly byte[] Icon = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==");

    [Fact]
    public void An_icon_that_fails_to_download_is_left_out_but_counted_so_the_strip_still_scrolls()
    {
        using var game = StartWithPartnerGames();
        PlayToResult(game);
        game.RunUntil(static () => Strip()?.ChildCount == GoodIcons, ShopGame.BootSeconds);
        // The strip has to move by itself: its position is read, a second passes with no input,
        // and it must have grown.
        float start = game.Inside(static () => Strip()!.ScrollPosition);
        game.RunSeconds(1);

        Assert.True(game.Inside(static () => Strip()!.ScrollPosition) > start);
        Assert.True(game.IsShown("MoreGame"));
    }

    [Fact]
    public void A_later_result_builds_the_strip_from_the_icons_kept_in_their_order_and_a_touch_opens_the_store_page()
    {
        using var game = StartWithPartnerGames();
        PlayToResult(game);
        game.RunUntil(static () => Strip()?.ChildCount == GoodIcons, ShopGame.BootSeconds);
        // Identity hashes tell picture objects apart even when their pixels are equal, as they are
        // here. The same hashes in the same order later mean that the pictures were kept and not
        // loaded anew.
        var first = game.Inside(static () => IconIdentities());

        game.Inside(static () => GameManager.ResultToHome());
        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, ShopGame.BootSeconds);
        PlayToResult(game);
        // One second is allowed here instead of the boot time, as the icons should already be at
        // hand.
        game.RunUntil(static () => Strip() is { ChildCount: > 0 }, timeoutSeconds: 1);
        Assert.Equal(first, game.Inside(static () => IconIdentities()));
        // Two results were shown, but the list may have been asked for just once.
        Assert.Equal(1, game.Inside(static host => host.Http.Calls.Count(call => call.Url.Contains(PartnerProtocol.MoreGamesPath))));
        float start = game.Inside(static () => Strip()!.ScrollPosition);
        game.RunSeconds(0.5);
        Assert.True(game.Inside(static () => Strip()!.ScrollPosition) > start);

        game.Inside(static () => ((UI_Game_icon)Strip()!.GetChildAt(0)).m_icon.Clicked.Raise());
        game.RunFrames(2);
        Assert.True(game.Inside(static host => host.Phone.Calls.Any(call =>
            call.Argument.Contains("OpenAppStore") && call.Argument.Contains("https://store.test/"))));
    }

    private static TestGame StartWithPartnerGames()
    {
        var game = TestGame.Start(Saves.FirstStart, platform: DevicePlatform.Ios);
        // Game 0 gets the missing icon and games 1 to 6 the good ones, so the failure comes first
        // in the list.
        var games = Enumerable.Range(0, GoodIcons + 1).Select(i => new
        {
            id = i,
            appId = i,
            gamename = $"游戏{i}",
            iconUrl = IconHost + (i == 0 ? "missing.png" : $"{i}.png"),
            jumpUrl = $"https://store.test/{i}",
            isOpen = 1,
        });
        // The reply body is the JSON text in Base64, with the games under adverts and then icon.
        string list = Convert.ToBase64String(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new { code = 0, adverts = new { icon = games } })));
        game.Inside(host =>
        {
            host.Http.Answer(PartnerProtocol.MoreGamesPath, 200, list);
            // Answers icon addresses alone: 404 for the missing one, the pixel for the others, and
            // null for a call that is not for an icon.
            host.Http.Answer(call => call.Url.StartsWith(IconHost, StringComparison.Ordinal)
                ? call.Url.EndsWith("missing.png", StringComparison.Ordinal) ? HttpReply.Answer(404, []) : HttpReply.Answer(200, Icon)
                : null);
        });
        ShopGame.ReachHome(game);
        return game;
    }

    private static void PlayToResult(TestGame game)
    {
        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.Game));
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.GameUI) is { } hud && hud.IsShow(), ShopGame.BootSeconds);
        game.Inside(static () => GameManager.GameToResult());
    }

    /// <summary>Which downloaded picture each icon shows, in the strip's order.</summary>
    private static List<int> IconIdentities() =>
        [.. Strip()!.Children.Cast<UI_Game_icon>().Select(icon => RuntimeHelpers.GetHashCode(icon.m_icon.Texture))];

    /// <summary>
    /// Null until the result window exists, so the waits can poll it from the moment the run ends.
    /// </summary>
    private static UiList? Strip() =>
        (FUIManager.Instance.GetWindow(FUIWindowId.ResultUI)?.GetFuiWindow() as UI_ResultUI)?.m_MoreGameList;
}
