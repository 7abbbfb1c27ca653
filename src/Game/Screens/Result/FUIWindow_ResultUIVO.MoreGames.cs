/*
 * Fills a strip with icons of other games and scrolls it back and forth. ShowMoreGames reuses the
 * icons kept from earlier results, or else asks the partner for a list and starts one download per
 * game. Downloads add their icons as they arrive, and the last to end starts the scrolling.
 */
namespace LanternRun.Game.Screens;

// On iOS, the strip of the partner's other games.
public sealed partial class FUIWindow_ResultUIVO
{
    private const float ScrollPerFrame = 0.32f;

    /// <summary>The icons fetched so far, kept for all later results.</summary>
    private static readonly List<GameItem> moreGameList = [];

    /// <summary>The downloads that have ended, well or not.</summary>
    private int itemCount;

    private int totalCount;
    private bool isMoveLeft = true;

    private static void OpenStorePage(FUIEventCallBack touch)
    {
        string url = (string)touch.data!;
        OrmoSDKManager.NotifySdkUnified("Review", "OpenAppStore", url);
        TaviManager.Instance?.OnJumpAppstore(url);
    }

    private void ShowMoreGames()
    {
        _fui.m_MoreGameList.RemoveChildren(dispose: true);
        _fui.m_MoreGame.Visible = false;
        RunScreens.HideIosBanner();
        if (!Global.IsIOSPlatform() || Global.IsTestModel())
            return;

        isMoveLeft = true;
        if (moreGameList.Count > 0)
            InitializeGameBox();
        else
            TaviManager.Instance?.GetTaviGameBox(OnGameList);
    }

    private void InitializeGameBox()
    {
        moreGameList.ForEach(AddGameIcon);
        StartRoutine(UpdateMoreGameListMove());
    }

    private void OnGameList(int result)
    {
        // The reply comes later, when the window may no longer be running.
        if (result != OrmoNotifyConfig.UNIFIED_SUCCESS || !IsRunning || TaviManager.Instance is not { } partner)
            return;
        var games = partner.GetMoreGameList();
        itemCount = 0;
        totalCount = games.Count;
        foreach (var game in games)
            StartRoutine(GetTexture(game.iconUrl ?? "", game.jumpUrl ?? ""));
    }

    private IEnumerator<Wait> GetTexture(string url, string appstoreUrl)
    {
        var download = new Download(url);
        yield return download.Finish();
        if (download.Error is null && Texture.Decode(download.Bytes) is { } texture)
        {
            var game = new GameItem(appstoreUrl, texture);
            moreGameList.Add(game);
            AddGameIcon(game);
        }

        // Failed downloads count too, or the total would not be reached. With three games and one
        // failure, the third to end starts the scrolling with two icons.
        if (++itemCount == totalCount)
            StartRoutine(UpdateMoreGameListMove());
    }

    private void AddGameIcon(GameItem game)
    {
        var strip = _fui.m_MoreGameList;
        var icon = strip.AddChild(UI_Game_icon.CreateInstance()).m_icon;
        icon.Texture = game.texture;
        // The link travels with the icon as its event data, which OpenStorePage casts back to a
        // string.
        WireItem(icon, strip.ChildCount - 1, OpenStorePage, game.appstoreUrl);
        _fui.m_MoreGame.Visible = true;
    }

    private IEnumerator<Wait> UpdateMoreGameListMove()
    {
        var strip = _fui.m_MoreGameList;
        while (true)
        {
            // The step is per frame, so the speed follows the frame rate. With an end of 100, a
            // strip at 99.88 reaches 100.2, turns round, is held at 100 and moves to 99.68 next.
            float x = strip.ScrollPosition + (isMoveLeft ? ScrollPerFrame : -ScrollPerFrame);
            // Zero when the icons fit the view; the direction then flips back and forth, but the
            // clamp keeps the strip at 0.
            float end = Math.Max(strip.ContentLength - strip.ViewLength, 0);
            if (x >= end || x < 0)
                isMoveLeft = x < 0;
            strip.ScrollTo(Math.Clamp(x, 0, end));
            yield return Wait.Frame;
        }
    }

    private sealed record GameItem(string appstoreUrl, Texture texture);
}
