namespace LanternRun.Playtest;

// The role screen on an owned role and on one for sale, and the popups that buying a role opens.
internal sealed partial class WindowTour
{
    private const int RoleWithSmallPack = 2014;
    private const int RoleForSale = 2004;

    private static WindowStep[] RoleSteps =>
    [
        new(null, () => true, () => Global.ChangeInterface(FUIInterfaceId.JueSeShengJi)),
        new("JueSeShengJi", () => IsShown(FUIWindowId.JueSeShengJi), null, SettleFrames: 120),
        new(null, () => true, () => Press("Btn_you"), SettleFrames: 60),
        new("JueSeShengJi_lock", () => true, null, SettleFrames: 1),
        new(null, () => true, () => Press("Btn_you"), SettleFrames: 60),
        new("JueSeShengJi_buy", () => true, null, SettleFrames: 1),
        new(null, () => true, () => Press("Btn_BuyPlayer"), SettleFrames: 1),
        new("Gamejuesejiesuo", () => IsPopup(FUIWindowId.Gamejuesejiesuo), null, IsOptional: true),
        new(null, () => true, CloseAllPopups, SettleFrames: 30),
        new(null, () => true, () => FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.Gamejuesejiesuo), SettleFrames: 1),
        new("Gamejuesejiesuo", () => IsPopup(FUIWindowId.Gamejuesejiesuo), null),
        new(null, () => true, CloseAllPopups, SettleFrames: 30),
        new(null, () => true, () => FUIPopupManager.GetInstance()
            .ShowPopup<FUIWindow_XiaolibaoUIVO>(FUIWindowId.XiaolibaoUI).Initialize(RoleWithSmallPack, null, null, null), SettleFrames: 1),
        new("XiaolibaoUI", () => IsPopup(FUIWindowId.XiaolibaoUI), null),
        new(null, () => true, CloseAllPopups, SettleFrames: 30),
        new(null, () => true, () => FUIWindow_UIUnLockRoleEffectVO.Open().Initialize(RoleForSale, null, null), SettleFrames: 1),
        new("UIUnLockRoleEffect", () => IsPopup(FUIWindowId.UIUnLockRoleEffect), null, SettleFrames: 100),
        new(null, () => true, () => { CloseAllPopups(); Global.ChangeInterface(FUIInterfaceId.Home); }),
        new(null, IsAtHome, null),
    ];
}
