/*
 * Lends the player a role that is not owned, for a limited time, in return for a rewarded video.
 * InitTryButtons creates the clocks and wires the buttons per platform. The two TryPlayer methods
 * check the tries, show the video and, on success, end in Borrow, which starts the role's clock
 * and selects it. OnUpdate keeps redrawing the buttons from the time left and takes the role out
 * of use when none remains.
 */
namespace LanternRun.Game.Meta;

// Borrowing a locked role for a few minutes in return for a video.
public sealed partial class FUIWindow_JueSeShengJiVO
{
    private const int IosTriesPerDay = 9;
    private const int IosTryMinutes = 10;
    private const int IosCooldownMinutes = 20;

    /// <summary>
    /// Runs on m_btnTried, which ShowTryButtons shows while the borrowed role is the selected one;
    /// _tryingClock serves a borrowed role that is not selected.
    /// </summary>
    private CountdownText _triedClock = null!;
    private CountdownText _tryingClock = null!;

    public override void OnUpdate()
    {
        if (lastSelectIndex == NoIndex || HomeRoles.IsOwned(playerInf.id))
            return;
        int roleId = playerInf.id;
        bool isAndroid = Global.IsAndroidPlatform();
        if (isAndroid ? HomeRoles.ComesWithHome(roleId) : !Global.IsIOSPlatform())
            return;

        if (ShowTryButtons(roleId) > 0)
            return;
        // No time is left, so a role still selected for the next run gives way to the starter.
        // Select changes selectHeroId, which keeps the save from being repeated on later frames.
        if (roleId == Saves.GetUser().selectHeroId)
            RoleChoice.Select(HomeRoles.Starter);
        if (isAndroid)
            ShowTryGroup(Saves.GetPlayer(roleId).tryCount >= 1 && Ads.isAdOpen());
    }

    private static void CheckResetTryCount(int playerId)
    {
        var role = Saves.GetPlayer(playerId);
        long now = OrmoDateUtil.CurrentUnixMs();
        // The tries refill over a rolling window, not a calendar day: a press at 15:00 with an
        // expired stamp sets nine tries and a stamp for 15:00 tomorrow, and until that has passed
        // the count is left alone.
        if (role.tryStemp >= now)
            return;
        role.tryCount = IosTriesPerDay;
        role.tryStemp = now + OrmoDateUtil.DAY;
        Saves.SoleSavePlayer();
    }

    private void InitTryButtons()
    {
        _triedClock = new CountdownText(_fui.m_btnTried.m_cooldown);
        _tryingClock = new CountdownText(_fui.m_btnTrying.m_remainTime);
        _fui.m_btnTry.Visible = _fui.m_btnTrying.Visible = _fui.m_btnTried.Visible = false;
        if (!Global.IsIOSPlatform() && !Global.IsAndroidPlatform())
            return;
        Wire(_fui.m_btnTry, Global.IsIOSPlatform() ? TryPlayerByAd : (Action)TryPlayerByVideo);
        Wire(_fui.m_btnTrying, ClickSelectPlayer);
    }

    private void SetPlayerTryState(int pid)
    {
        if (HomeRoles.IsOwned(pid))
            return;
        long left = ShowTryButtons(pid);
        var role = Saves.GetPlayer(pid);
        Log.Info($"试玩:id={pid} tryCount={role.tryCount} left={left} tryStemp={role.tryStemp - OrmoDateUtil.CurrentToday()}");
    }

    /// <summary>Returns the milliseconds left of the role's try-out.</summary>
    private long ShowTryButtons(int roleId)
    {
        long left = Global.getPlayerDemoTimeSecondInfo(roleId);
        bool isRunning = left > 0;
        bool isInUse = roleId == Saves.GetUser().selectHeroId;
        _fui.m_btnTry.Visible = !isRunning;
        _fui.m_btnTried.Visible = isRunning && isInUse;
        _fui.m_btnTrying.Visible = isRunning && !isInUse;
        if (isRunning)
            (isInUse ? _triedClock : _tryingClock).Show(left);
        else
            RoleChoice.ShowCooldown(_fui.m_btnTry, roleId);
        return left;
    }

    private void TryPlayerByAd()
    {
        // Kept in a local because playerInf may be another role by the time the callback runs.
        int roleId = playerInf.id;
        CheckResetTryCount(roleId);
        if (!MayAskForVideo(roleId, "每个角色每天最多试玩九次"))
            return;
        Ads.ShowNoCdrAd(ADManager.ADID.tryPlayer_video, (result, text) =>
        {
            ReleasePress();
            if (result == OrmoNotifyConfig.UNIFIED_FAIL)
            {
                Global.TextPopupBox(text);
                Global.trialherodemovie();
            }
            else if (result == OrmoNotifyConfig.UNIFIED_SUCCESS)
            {
                Borrow(roleId, IosTryMinutes, IosCooldownMinutes);
                Global.trialherosumovie();
            }
        });
    }

    private void TryPlayerByVideo()
    {
        int roleId = playerInf.id;
        if (!MayAskForVideo(roleId, "每个角色每天最多试玩1次"))
            return;
        Ads.PlayAwardVideo(ADManager.ADID.tryPlayer_android_video, (result, text) =>
        {
            ReleasePress();
            Global.trialheroclickmovie1();
            if (result == OrmoNotifyConfig.UNIFIED_FAIL)
            {
                // The retry starts from the top, so it reads playerInf anew and checks the tries
                // again.
                Global.GoOnVideoPopupBox(text, TryPlayerByVideo);
                Global.trialherodemovie1();
            }
            else if (result == OrmoNotifyConfig.UNIFIED_SUCCESS)
            {
                Borrow(roleId, Global.TryOutMinutes, Global.TryOutMinutes);
                Global.trialherosumovie1();
            }
        });
    }

    /// <summary>
    /// The press is taken only when a try is left, so a refusal has nothing to release; after a
    /// true result the video's callback has to call ReleasePress.
    /// </summary>
    private bool MayAskForVideo(int roleId, string noTriesLeft)
    {
        if (Saves.GetPlayer(roleId).tryCount > 0)
            return TryPress();
        Global.TextPopupBox(noTriesLeft);
        return false;
    }

    private void Borrow(int roleId, int minutes, int cooldownMinutes)
    {
        RoleChoice.BeginTryOut(roleId, minutes, cooldownMinutes);
        // The carousel may have moved on while the video was being fetched.
        lastSelectIndex = GetSelectIndex(roleId);
        // Selects by lastSelectIndex, so the index has to be set first.
        ClickSelectPlayer();
    }
}
