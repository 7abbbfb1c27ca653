/*
 * Decides which offer popup, advert or review prompt the player meets at home, and which offer
 * buttons are visible. InitOnAwake calls OfferAtFirstStart, while ReStart runs the advert,
 * rotation and review steps in that order. The rotation keeps its place in the static
 * showGiftCount and showGiftIndex, so that place outlives the window. Role popups report a chosen
 * role back through ChangeRole, and box popups end in TakeBox, which tells HomeControl to hide the
 * box.
 */
namespace LanternRun.Game.Meta;

// What the home screen sells: the offer at start-up, the gift rotation, advertising, and the row of offer buttons.
public sealed partial class FUIWindow_HomeUIVO
{
    private const int AnyRole = -1;
    private const long ReviewIntervalMs = 3 * 24 * 60 * 60 * 1000L;

    /// <summary>The role that the role-purchase button opens the packs at.</summary>
    private readonly int _tempLeftIcon = AnyRole;

    /// <summary>0 while the rotation walks the first-tier packs, 1 when the second tier is due.</summary>
    public static int showGiftCount { get; set; }

    /// <summary>The first-tier pack that the rotation offers next.</summary>
    public static int showGiftIndex { get; set; }

    private static PlayerGiftManager Gifts => PlayerGiftManager.GetInstance();

    /// <summary>
    /// Keeps HomeManager, the Constant copy and the user record on one role and saves it; the video
    /// mark comes last because IsVideoPlayer reads User.selectHeroId.
    /// </summary>
    public void ChangeRole(int playerId)
    {
        HomeManager.GetInstance().ChangeRole(playerId);
        Constant.Select_HeroId = User.selectHeroId = playerId;
        UserDataManager.GetInstance().SoleSaveUser();
        RefreshVideoMark();
    }

    public void RefreshGiftBtn()
    {
        // Hiding the whole row first means that a build without payments returns with no offer
        // button showing.
        HideOfferButtons();
        if (!Global.IsPayVersion())
            return;
        _fui.m_Btn_mavo.Visible = Gifts.IsShowBuyGift1() || Gifts.IsShowBuyGift();
        _fui.m_Btn_mavo.m_anniu_mavo.Url = UiIcons.Global(Gifts.IsShowBuyGift1() ? "anniu_mavo" : "anniu_goumaijuese");
        _fui.m_btnZorin.Visible = Gifts.IsShowGiftWithPet();
    }

    private static void AdvertiseOnReturn()
    {
        if (!Global.IsIOSPlatform())
        {
            ADManager.GetInstance().ShowInsertionAd(false);
            return;
        }
        if (Constant.isResultBackHome && !Global.HasRemoveAd())
            HomewardVideo.PlayByChance();
        // Cleared whether or not a video played, so one return gives at most one chance.
        Constant.isResultBackHome = false;
    }

    private static void AskForReview()
    {
        const long NeverSet = 99;
        if (!Global.IsIOSPlatform())
            return;
        long now = OrmoDateUtil.CurrentMs();
        // A stamp of 99 or less only starts the three-day wait; a later one prompts once it has
        // passed. The early return keeps the old stamp, so a prompt blocked by the tutorial, the
        // switch or being offline is tried again at the next ReStart.
        if (User.reviewStamp > NeverSet)
        {
            if (TeachManager.IsTeach() || OrmoSDK.GetOLIntParameter("REVIEW_SWITCH") != 1 || User.reviewStamp >= now || !App.IsOnline)
                return;
            OrmoSDKManager.NotifySdkUnified("Review", "ShowReviewAlert", "");
        }
        User.reviewStamp = now + ReviewIntervalMs;
        UserDataManager.GetInstance().SoleSaveUser();
    }

    private static void OpenPropGift()
    {
        Popups.ShowPopup<FUIWindow_juesekubaoVO>(FUIWindowId.juesekubao).targetCurrencyType = -1;
        Global.menuclickgift();
    }

    private static void OpenMotorOffer()
    {
        Popups.ShowPopup<FUIWindow_GamemotoVO>(FUIWindowId.Gamemoto).SetupVisible(-1);
        Global.menuclickmotor();
    }

    private static void OpenHomeBox()
    {
        if (TeachManager.IsTeach() || !HomeControl.isBaoXiangVisiable)
            return;
        if (ADManager.GetInstance().isAdOpen() && Global.IsFreeBaoXiang())
            Popups.ShowPopup<FUIWindow_mianfeilibaoComVO>(FUIWindowId.mianfeilibaoCom).baoxiangHandler = () => TakeBox(isFree: true);
        else
            Popups.ShowPopup<FUIWindow_juesekubaoVO>(FUIWindowId.juesekubao).baoxiangHandler = () => TakeBox(isFree: false);
    }

    private static void TakeBox(bool isFree)
    {
        Global.OpenBaoXiang(isFree ? 1 : 0);
        HomeControl.PostBoxVisible(false);
    }

    private void HideOfferButtons() =>
        _fui.m_Btn_goumaijuese.Visible = _fui.m_Btn_motuo.Visible = _fui.m_Btn_mavo.Visible =
            _fui.m_Btn_huodong.Visible = _fui.m_btnZorin.Visible = false;

    private void OfferAtFirstStart()
    {
        if (TeachManager.IsTeach() || !Global.IsPayVersion())
            return;
        // At most one popup opens, with the pet gift before the second tier and that before the
        // first.
        if (Gifts.IsShowGiftWithPet())
        {
            OpenPetGift();
        }
        else if (Gifts.IsShowBuyGift1())
        {
            OfferSecondTier();
        }
        else if (Gifts.IsShowBuyGift())
        {
            var packs = Gifts.GetGifts();
            // With four packs, a pick of 0 opens at no particular role, and 1 to 3 open at that
            // pack's role.
            int pick = Dice.Range(0, packs.Count);
            ShowRolePacks().Initialize(packs, pick == 0 ? AnyRole : packs[pick].playerId);
        }
    }

    private void OfferNextGiftInRotation()
    {
        // The run count must exceed the threshold: with GameManager.showGiftCount at 2, a count of
        // 3 passes. That threshold is not the showGiftCount of this class.
        if (Constant.isFirstInGame || TeachManager.IsTeach() || Constant.IsShwoHeroGiftInResultUI
            || GameManager.inGameCount <= GameManager.showGiftCount)
            return;
        if (Gifts.IsShowBuyGift1() && (showGiftCount != 0 || !Gifts.IsShowBuyGift()))
        {
            OfferSecondTier();
            showGiftCount = 0;
        }
        else if (Gifts.IsShowBuyGift())
        {
            var packs = Gifts.GetGifts();
            // An index left beyond the end of a shorter list falls back to pack 0.
            ShowRolePacks().Initialize2(packs, packs[showGiftIndex < packs.Count ? showGiftIndex : 0].playerId);
            // With three packs the index goes 0, 1, 2, then wraps to 0 and makes the second tier
            // due; if that tier is unavailable, the first-tier walk goes on.
            if (++showGiftIndex >= packs.Count)
                (showGiftIndex, showGiftCount) = (0, 1);
        }
        GameManager.inGameCount = 0;
    }

    private void OfferSecondTier() => ShowRolePacks().Initialize(Gifts.GetGift1s(), AnyRole);

    private FUIWindow_haohualibaoVO ShowRolePacks()
    {
        var popup = Popups.ShowPopup<FUIWindow_haohualibaoVO>(FUIWindowId.haohualibao);
        popup.ChangeRoleHandler = ChangeRole;
        return popup;
    }

    private void OpenRoleGifts() => Global.PopMavoGift(null).ChangeRoleHandler = ChangeRole;

    private void OpenPetGift() => Popups.ShowPopup<FUIWindow_ZorinGiftVO>(FUIWindowId.ZorinGift).ChangeRoleHandler = ChangeRole;

    private void OpenPlayerGift() =>
        Popups.ShowPopup<FUIWindow_haohualibaoVO>(FUIWindowId.haohualibao).Initialize(Gifts.GetGifts(), _tempLeftIcon);
}
