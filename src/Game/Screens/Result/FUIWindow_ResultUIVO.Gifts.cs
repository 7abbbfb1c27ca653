/*
 * Decides which packs the gift button opens and whether a free try comes between the result and
 * the home screen. Jiayou picks the tier from counters kept on the home window, and its purchase
 * handlers move those counters on and redraw the result. LeaveByWayOfFreeTry draws a random role
 * and gives the offer two handlers, one that starts another run and one that goes home.
 */
namespace LanternRun.Game.Screens;

// The gift button, which shares its rotation with the home screen, and the free try that iOS offers on the way home.
public sealed partial class FUIWindow_ResultUIVO
{
    private const int DailyFreeTries = 9;
    private const long MillisecondsPerDay = 86_400_000;
    private const float FreeTryStartDelay = 0.5f;
    private const int NoRole = -1;
    private const int RoleOnSale = 1;

    private static PlayerGiftManager Gifts => PlayerGiftManager.GetInstance();

    private static bool IsSecondTierDue => Gifts.IsShowBuyGift1() && (FUIWindow_HomeUIVO.showGiftCount != 0 || !Gifts.IsShowBuyGift());

    /// <summary>Null when all first-tier packs are bought.</summary>
    private static PlayerGiftInfoPO? NextFirstTierPack =>
        Gifts.GetGifts().ElementAtOrDefault(FUIWindow_HomeUIVO.showGiftIndex) ?? Gifts.GetGifts().FirstOrDefault();

    /// <summary>
    /// Follows the same order as Jiayou, second tier before the next first-tier pack, so that the
    /// picture matches what the button opens. Change the two together.
    /// </summary>
    private static string GetHeroImg()
    {
        if (IsSecondTierDue)
            return "Img_juesej_1";
        return NextFirstTierPack is null or { playerId: Constant.Player_Konglong } ? "Img_juesej_3" : "Img_juesej_2";
    }

    private static FUIWindow_haohualibaoVO OpenPacks() =>
        FUIPopupManager.GetInstance().ShowPopup<FUIWindow_haohualibaoVO>(FUIWindowId.haohualibao);

    private static void AdvanceFirstTier()
    {
        // With three packs, index 1 becomes 2 and the first tier goes on; index 2 becomes 3, wraps
        // to 0 and sets showGiftCount, which lets the second tier have its turn.
        if (++FUIWindow_HomeUIVO.showGiftIndex < Gifts.GetGifts().Count)
            return;
        FUIWindow_HomeUIVO.showGiftIndex = 0;
        FUIWindow_HomeUIVO.showGiftCount = 1;
    }

    private static void LeaveByWayOfFreeTry()
    {
        // A role that is still locked, such as one just tried, must not stay selected at home. The
        // default role takes its place, and no new offer is made this time.
        if (UserDataManager.GetInstance().GetPlayer(Constant.Select_HeroId).isLock)
        {
            ChangeToRole(Constant.DefaultSelectHeroId);
            GameManager.ResultToHome();
            return;
        }

        int roleId = TeachManager.IsTeach() ? NoRole : GetRunGiftAndNoTryRoleId();
        if (roleId == NoRole)
        {
            GameManager.ResultToHome();
            return;
        }

        var offer = OpenPacks();
        offer.InitWithOneAndTry(roleId);
        offer.FailHandler = DeclineFreeTry;
        offer.SuccessHandler = () => StartFreeTry(roleId);
    }

    private static void ChangeToRole(int roleId)
    {
        var saves = UserDataManager.GetInstance();
        // The saved user and the running game each hold the selected role, so both are set
        // together.
        saves.GetUser().selectHeroId = Constant.Select_HeroId = roleId;
        saves.SoleSaveUser();
        HomeManager.GetInstance().ChangeRole(roleId);
    }

    private static void DeclineFreeTry()
    {
        Constant.IsTryPlayerInResultUI = false;
        Constant.IsShwoHeroGiftInResultUI = true;
        GameManager.ResultToHome();
    }

    private static void StartFreeTry(int roleId)
    {
        var saves = UserDataManager.GetInstance();
        Constant.IsTryPlayerInResultUI = true;
        Constant.ResultUITryHeroId = Constant.resultPlayerId = roleId;
        ChangeToRole(roleId);
        // The role was drawn from those with at least one try left, and this spends one.
        saves.GetPlayer(roleId).tryCount--;
        Global.SetPlayerTryState(roleId, Global.TryOutMinutes, Global.TryOutMinutes);
        saves.SoleSavePlayer();
        // Runs on the shared manager, since the routine disposes the result screen before it
        // starts the run.
        CoroutineManger.GetInstance().StartRoutine(RunAgain());

        static IEnumerator<Wait> RunAgain()
        {
            yield return Wait.Seconds(FreeTryStartDelay);
            if (!Constant.isReleaseShowTerrains)
                yield break;
            FUIManager.Instance.DisposeInterface(FUIInterfaceId.Result);
            GameManager.MenuToGame(UserDataManager.GetInstance().DefHomeId);
        }
    }

    /// <summary>A random locked gift role that may be tried now, or <see cref="NoRole"/>.</summary>
    private static int GetRunGiftAndNoTryRoleId()
    {
        List<int> candidates = [];
        foreach (var role in PlayerManager.GetInstance().AllPlayerInf)
        {
            // Comes before the test of tryCount, so that a role whose tries ran out is a candidate
            // again once its period has passed.
            CheckResetTryCount(role.id);
            if (role is { giftId: not 0, enable: RoleOnSale, id: not RunBonus.PetRole }
                && UserDataManager.GetInstance().GetPlayer(role.id) is { isLock: true, tryCount: >= 1 }
                && Global.getPlayerDemoTimeSecondInfo(role.id) == 0
                && Global.CanTryPlayer(role.id))
            {
                candidates.Add(role.id);
            }
        }

        return candidates.Count == 0 ? NoRole : candidates[Dice.Range(0, candidates.Count)];
    }

    /// <summary>
    /// The period runs 24 hours from the first check after the old one ended, not from midnight.
    /// With tryStemp 1000 and now 2000, the count returns to 9 and tryStemp becomes 86402000; while
    /// tryStemp is at or past now, nothing changes.
    /// </summary>
    private static void CheckResetTryCount(int playerId)
    {
        var saved = UserDataManager.GetInstance().GetPlayer(playerId);
        long now = OrmoDateUtil.CurrentUnixMs();
        if (saved.tryStemp >= now)
            return;
        saved.tryCount = DailyFreeTries;
        saved.tryStemp = now + MillisecondsPerDay;
        UserDataManager.GetInstance().SoleSavePlayer();
    }

    /// <summary>The gift button.</summary>
    private void Jiayou()
    {
        // Reads the press guard without setting it, because opening the packs does not leave the
        // result.
        if (IsPressed)
            return;
        Global.settlementuisum();
        if (IsSecondTierDue)
        {
            var packs = OpenPacks();
            packs.Initialize(Gifts.GetGift1s(), NoRole);
            // A second-tier purchase hands the turn back to the first tier, if that still has
            // packs to show.
            packs.SuccessHandler = () => FUIWindow_HomeUIVO.showGiftCount = 0;
            packs.SuccessHandler += RedrawAfterPurchase;
        }
        else if (NextFirstTierPack is { } pack)
        {
            var packs = OpenPacks();
            packs.Initialize2(Gifts.GetGifts(), pack.playerId);
            packs.SuccessHandler = AdvanceFirstTier;
            // Added after the counter's handler, so that the redraw already sees the new index.
            packs.SuccessHandler += RedrawAfterPurchase;
        }

        GameManager.inGameCount = 0;
    }

    private void RedrawAfterPurchase()
    {
        // The purchase may succeed after the result has been disposed.
        if (!IsDisposed)
            ResetInfo();
    }
}
