/*
 * Turns a click on the buy button into one of three paths. Roles with home hints lead the player
 * to building, roles with a gift pack go through PayManager, and the rest are paid for from the
 * purse. Both buying paths end by redrawing the carousel through MoveChange and calling Cheer, but
 * the money path first presents the reward in a window and finishes in LiBaoGain.
 */
namespace LanternRun.Game.Meta;

// Buying the centre role: for money when it has a gift pack, otherwise from the purse.
public sealed partial class FUIWindow_JueSeShengJiVO
{
    private const int GoldPerFirecracker = 30;

    /// <summary>
    /// Null outside the pay version, which sends gift pack roles to the purse path.
    /// </summary>
    private static PlayerGiftInfoPO? GetGiftItemBuyPayid(int id) =>
        Global.IsPayVersion() ? PlayerGiftManager.GetInstance().GetGiftByPlayerId(id) : null;

    private static PayInfoPO? getPay(string payid) => Config.Rows<PayInfoPO>().FirstOrDefault(pay => pay.payId == payid);

    private static PayInfoPO? GiftPriceOf(int roleId) => GetGiftItemBuyPayid(roleId) is { } gift ? getPay(gift.payId) : null;

    private static void OnBuyPlayerCompleted(string payId) => RoleGifts.Gain(Offers.PayItem(payId).awardIds);

    private void ClickBuyPlayer()
    {
        var role = playerInf;
        if (HomeRoles.IsOwned(role.id))
            return;
        if (HomeRoleHints.Of(role.id) is { } hints)
            PointToBuilding(role.id, hints);
        else if (GetGiftItemBuyPayid(role.id) is { } gift)
            BuyHero(gift);
        else
            BuyFromPurse(role);
    }

    /// <summary>
    /// On iOS, and for roles other than the first home's, the refusal text is the whole answer.
    /// Otherwise indexCache keeps the present place, so that MoveChange() can return to it after
    /// the detour.
    /// </summary>
    private void PointToBuilding(int roleId, HomeRoleHints hints)
    {
        if (roleId != HomeRoleHints.FirstHomeRole || Global.IsIOSPlatform())
        {
            Global.TextPopupBox(hints.Refusal);
            return;
        }

        indexCache = lastSelectIndex;
        Popups.ShowPopup(FUIWindowId.Gamejuesejiesuo);
    }

    /// <summary>
    /// The awards are gained before the window opens, so they do not depend on it being closed. A
    /// result other than success changes nothing.
    /// </summary>
    private void BuyHero(PlayerGiftInfoPO gift) => PayManager.GetInstance().Pay(gift.payId, result =>
    {
        if (result != OrmoNotifyConfig.UNIFIED_SUCCESS)
            return;
        OnBuyPlayerCompleted(gift.payId);
        if (gift.playerId is Constant.Player_MavoId or Constant.Player_Konglong or Constant.Player_HaiDao)
        {
            FUIWindow_RewardTipsVO.Open().Initialize(Offers.PayItem(gift.payId).awardIds, RoleGifts.Describe(gift), LiBaoGain);
            Global.StatisticsByPifu(gift.playerId);
        }
        else
        {
            FUIWindow_UIUnLockRoleEffectVO.Open().Initialize(gift.playerId, null, LiBaoGain);
        }
    });

    /// <summary>Shows the role as owned once its gift pack ("libao") has been presented.</summary>
    private void LiBaoGain()
    {
        MoveChange(true);
        Cheer();
    }

    private void BuyFromPurse(PlayerInfoPO role)
    {
        var price = Config.Row<ConsumeInfoPO>(role.buyConsumeId);
        if (ConsumeManager.GetInstance().Consume(price, consume: true, isSyncUI: true))
        {
            Unlock(role.id);
            Global.StatisticsByBuyRole(role.id);
        }
        else if ((Currency)price.value1 == Currency.Gold)
        {
            // Lacking 200 gold asks for 200 / 30 = 6 firecrackers, as the division drops the rest;
            // lacking 20 gives 0, which is raised to 1.
            int lacking = (int)(price.value2 - Saves.GetCurrency(Currency.Gold));
            int firecrackers = Math.Max(1, lacking / GoldPerFirecracker);
            Popups.ShowPopup<FUIWindow_TishiwenziVO>(FUIWindowId.Tishiwenzi)
                .Initialize(Currency.Gold, lacking, Currency.Firecracker, firecrackers, () => Unlock(role.id));
        }
        else
        {
            Shortages.Report((Currency)price.value1);
        }
    }

    /// <summary>
    /// The lock is cleared first because MoveChange redraws the buttons from it.
    /// </summary>
    private void Unlock(int roleId)
    {
        Saves.GetPlayer(roleId).isLock = false;
        MoveChange(false);
        Saves.SavePlayerUpgrade();
        PlayerGiftManager.GetInstance().RefresGiftDatas();
        Global.StatisticsBuyRole(roleId);
        Cheer();
    }
}
