namespace LanternRun.Game.Screens;

/// <summary>The small gift pack ("xiaolibao") of one role.</summary>
public sealed class FUIWindow_XiaolibaoUIVO : FUIWindowBase<UI_XiaolibaoUI>
{
    private Action? successHandler;
    private Action? failHandler;
    private Action? exrHandler;

    private UI_jspfItem Item => _fui.m_Com_jianzhujiesuo.m_jspfItem;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_XiaolibaoUIVO>(UI_XiaolibaoUI.CreateInstance);

    public static PlayerGiftInfoPO? getInifo(int pid) =>
        PlayerGiftManager.GetInstance().GetGift2s().Find(gift => gift.playerId == pid);

    public override void InitOnAwake()
    {
        WireBack(_fui.m_Com_jianzhujiesuo.m_Btn_close, OnCloseButtonClick);
        Wire(Item.m_btn_xiaolibao, OnBuyButtonClick);
    }

    /// <summary>A role without a small pack cannot be offered, which counts as declined.</summary>
    /// <param name="successHandler">Runs once the celebration of a purchase has gone.</param>
    /// <param name="failHandler">Runs when the offer is declined.</param>
    /// <param name="exrHandler">Runs at the tap that ends the celebration.</param>
    public void Initialize(int pid, Action? successHandler, Action? failHandler, Action? exrHandler)
    {
        (this.successHandler, this.failHandler, this.exrHandler) = (successHandler, failHandler, exrHandler);
        if (getInifo(pid) is { } gift)
        {
            Item.Initialize(gift);
            return;
        }

        RunOnce(ref this.failHandler);
        CloseNow();
    }

    private void OnBuyButtonClick()
    {
        var (roleId, awardIds) = (Item.roleId, Item.awardIds);
        PayManager.GetInstance().Pay(Item.payId, result =>
        {
            if (result != OrmoNotifyConfig.UNIFIED_SUCCESS)
                return;
            RoleGifts.Gain(awardIds);
            Close();
            FUIWindow_UIUnLockRoleEffectVO.Open().Initialize(roleId, successHandler, exrHandler);
            Global.StatisticsByGiftRole(Config.Row<PlayerInfoPO>(roleId).giftId);
        });
    }

    private void OnCloseButtonClick()
    {
        if (!TryPress())
            return;
        RunOnce(ref failHandler);
        Close();
    }
}
