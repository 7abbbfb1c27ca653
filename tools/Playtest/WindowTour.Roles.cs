namespace LanternRun.Playtest;

// The role screen on the selected role, on one that a home brings and on one for sale, and the popups of a purchase.
internal sealed partial class WindowTour
{
    private const int RoleForSale = 2004;

    private static WindowStep[] RoleSteps =>
    [
        new(null, () => true, () => Global.ChangeInterface(FUIInterfaceId.JueSeShengJi)),
        new("JueSeShengJi", () => IsShown(FUIWindowId.JueSeShengJi), null, SettleFrames: 120),
        new(null, () => true, () => Press("Btn_you"), SettleFrames: 60),
        new("JueSeShengJi_home_role", () => true, null, SettleFrames: 1),
        new(null, () => true, () => Press("Btn_BuyPlayer"), SettleFrames: 1),
        new("Gamejuesejiesuo", () => IsPopup(FUIWindowId.Gamejuesejiesuo), null),
        new(null, () => true, CloseAllPopups, SettleFrames: 30),
        new(null, () => true, () => Press("Btn_you"), SettleFrames: 40),
        new(null, () => true, () => Press("Btn_you"), SettleFrames: 60),
        new("JueSeShengJi_for_sale", () => true, null, SettleFrames: 1),
        new(null, () => true, OfferSmallPack, SettleFrames: 1),
        new("XiaolibaoUI", () => IsPopup(FUIWindowId.XiaolibaoUI), null),
        new(null, () => true, CloseAllPopups, SettleFrames: 30),
        new(null, () => true, () => FUIWindow_UIUnLockRoleEffectVO.Open().Initialize(RoleForSale, null, null), SettleFrames: 1),
        new("UIUnLockRoleEffect", () => IsPopup(FUIWindowId.UIUnLockRoleEffect), null, SettleFrames: 100),
        new(null, () => true, () => { CloseAllPopups(); Global.ChangeInterface(FUIInterfaceId.Home); }),
        new(null, IsAtHome, null),
    ];

    /// <summary>
    /// As the role purchase offers a role's small pack. The shipped tables give no shown role one, so the role for sale
    /// lends its pack for the picture.
    /// </summary>
    private static void OfferSmallPack()
    {
        var packs = PlayerGiftManager.GetInstance().GetGift2s();
        if (FUIWindow_XiaolibaoUIVO.getInifo(RoleForSale) is null)
            packs.Add(Config.Rows<PlayerGiftInfoPO>().First(gift => gift.playerId == RoleForSale));
        FUIPopupManager.GetInstance().ShowPopup<FUIWindow_XiaolibaoUIVO>(FUIWindowId.XiaolibaoUI).Initialize(RoleForSale, null, null, null);
    }
}
