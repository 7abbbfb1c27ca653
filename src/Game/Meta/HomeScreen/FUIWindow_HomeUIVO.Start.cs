/*
 * Takes a press of the start button to a run, a rewarded try-out or a purchase popup. InRunGame
 * chooses the route; GotoGameShowTry and GotoGamePopBuy finish later through callbacks, which
 * either reach GameStart or fall back to RestoreOwnRole. The start button is locked once a press
 * is accepted, and RestoreOwnRole unlocks it. IsVideoPlayer predicts from the selected role
 * whether the button should carry the video mark.
 */
namespace LanternRun.Game.Meta;

// The start button. A role that the player does not own runs only on a try-out or after its purchase.
public sealed partial class FUIWindow_HomeUIVO
{
    private const int PetRoleId = 2006;
    private const int TownHomeId = 1;
    private const int SeasideHomeId = 2;

    private static SPlayer SelectedRole => UserDataManager.GetInstance().GetPlayer(User.selectHeroId);

    /// <summary>Whether a start now would need a rewarded video.</summary>
    public static bool IsVideoPlayer() =>
        ADManager.GetInstance().isAdOpen()
        && SelectedRole is { isLock: true, tryCount: > 0 } role
        && !HomeRoles.ComesWithHome(role.id)
        && Global.getPlayerDemoTimeSecondInfo(role.id) <= 0;

    public void GameStart()
    {
        var home = _homeInfs[_selectIndex];
        // The choice is stored before ReadSelectedHome so that _selectHomeId matches it when
        // MenuToGame gets it.
        User.selectHomeId = home.id;
        ReadSelectedHome();
        GameManager.MenuToGame(_selectHomeId);
        Log.Info($"GameStart level========================== {home.skyBackgoundId}");
        NotificationCenter.DefaultCenter().PostNotification(NotifName.change_sky_level, home.skyBackgoundId);
        // Reached only with a role that is still locked; StartWithBoughtRole unlocks before it
        // starts, so a bought role skips this.
        if (SelectedRole.isLock)
            Global.trialheronum();
    }

    private void InRunGame()
    {
        if (!IsReady || Popups.IsPopupJoystick())
        {
            Log.Info(IsReady ? "开始:2" : "开始:1");
            return;
        }
        _fui.m_Btn_kaishi.Touchable = false;
        // A locked role tried on the result screen goes straight to its purchase, whatever role is
        // selected now; clearing the flag makes this a one-time detour.
        if (Constant.IsTryPlayerInResultUI
            && UserDataManager.GetInstance().GetPlayer(Constant.DefaultSelectHeroId) is { isLock: true } tried)
        {
            Log.Info("开始:3");
            Constant.IsTryPlayerInResultUI = false;
            GotoGamePopBuy(tried);
            return;
        }

        Log.Info("开始:4");
        var role = SelectedRole;
        // An owned role, the tutorial or remaining demo time starts the run at once. Otherwise a
        // locked role goes to the try-out if adverts are open, and to the purchase if not.
        if (!role.isLock || TeachManager.IsTeach() || Global.getPlayerDemoTimeSecondInfo(role.id) > 0)
            StartWithSelectedRole();
        else if (ADManager.GetInstance().isAdOpen())
            GotoGameShowTry(role);
        else
            GotoGamePopBuy(role);
    }

    private void StartWithSelectedRole()
    {
        Log.Info("开始:7");
        Constant.DefaultSelectHeroId = User.selectHeroId;
        GameStart();
        Global.StatisticsUseHero(User.selectHeroId);
        // Checked after GameStart, which reads the selected home again; homes other than 1 and 2
        // are not counted here.
        if (_selectHomeId == TownHomeId)
            Global.StatisticsInChina();
        else if (_selectHomeId == SeasideHomeId)
            Global.StatisticsInSea();
    }

    private void GotoGamePopBuy(SPlayer player)
    {
        var gifts = PlayerGiftManager.GetInstance();
        bool isSecondTier = player.id == Constant.Player_MavoId;
        Action bought = () => StartWithBoughtRole(player);
        if (isSecondTier || player.id == Constant.Player_Konglong || player.id == Constant.Player_HaiDao)
        {
            var popup = Popups.ShowPopup<FUIWindow_haohualibaoVO>(FUIWindowId.haohualibao);
            (popup.FailHandler, popup.SuccessHandler) = (RestoreOwnRole, bought);
            popup.Initialize(isSecondTier ? gifts.GetGift1s() : gifts.GetGifts(), isSecondTier ? AnyRole : player.id);
        }
        else if (player.id == PetRoleId)
        {
            var popup = Popups.ShowPopup<FUIWindow_ZorinGiftVO>(FUIWindowId.ZorinGift);
            (popup.FailHandler, popup.SuccessHandler) = (RestoreOwnRole, bought);
        }
        else
        {
            Popups.ShowPopup<FUIWindow_XiaolibaoUIVO>(FUIWindowId.XiaolibaoUI).Initialize(player.id, bought, RestoreOwnRole, null);
        }
    }

    private void GotoGameShowTry(SPlayer player)
    {
        if (player.tryCount <= 0)
        {
            Log.Info("开始:6");
            GotoGamePopBuy(player);
            return;
        }
        Log.Info("开始:5");
        ADManager.GetInstance().PlayAwardVideo(ADManager.ADID.tryPlayer_video, (result, text) =>
        {
            Log.Info($"------------ AD:{result}|desc:{text}");
            if (result == OrmoNotifyConfig.UNIFIED_SUCCESS)
            {
                // The try is spent and the demo time opened only after a successful video, so a
                // failed one costs no try. From a tryCount of 1 this leaves 0, and once the demo
                // time is over the next press goes to the purchase.
                player.tryCount--;
                Global.SetPlayerTryState(player.id, Global.TryOutMinutes, Global.TryOutMinutes);
                GameStart();
            }
            else
            {
                Global.GoOnVideoPopupBox(text, null);
                RestoreOwnRole();
            }
        });
    }

    private void StartWithBoughtRole(SPlayer role)
    {
        // Unlocking and saving come before the gift data is refreshed and the run starts, so both
        // steps find the role owned.
        role.isLock = false;
        UserDataManager.GetInstance().SavePlayerUpgrade();
        PlayerGiftManager.GetInstance().RefresGiftDatas();
        GameStart();
        Global.StatisticsBuyRole(role.id);
    }

    /// <summary>
    /// Backs out of a failed try-out or purchase by selecting the role that HomeRoles.LastOwned
    /// gives; without the last step the start button would stay dead.
    /// </summary>
    private void RestoreOwnRole()
    {
        int roleId = HomeRoles.LastOwned(User);
        Constant.Select_HeroId = Constant.resultPlayerId = User.selectHeroId = roleId;
        HomeManager.GetInstance().ChangeRole(roleId);
        RefreshVideoMark();
        _fui.m_Btn_kaishi.Touchable = true;
    }

    private void RefreshVideoMark() => _fui.m_Btn_kaishi.m_videoMark.Visible = IsVideoPlayer();
}
