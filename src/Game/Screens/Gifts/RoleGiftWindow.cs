namespace LanternRun.Game.Screens;

/// <summary>A popup that sells a role in a gift pack, and lends it for a run in return for a video.</summary>
public abstract class RoleGiftWindow<TView> : FUIWindowBase<TView> where TView : UiPanel
{
    /// <summary>Runs after a purchase's awards have been granted.</summary>
    public Action? handler;

    /// <summary>Runs after the reward list of a purchase has gone.</summary>
    public Action? SuccessHandler;

    /// <summary>Runs when the offer is declined.</summary>
    public Action? FailHandler;

    /// <summary>Gets the id of the role that was bought.</summary>
    public Action<int>? ChangeRoleHandler;

    protected virtual string Describe(PlayerGiftInfoPO gift) => RoleGifts.Describe(gift);

    protected void OnBuyButtonClick(PlayerGiftInfoPO gift) => PayManager.GetInstance().Pay(gift.payId, result =>
    {
        if (result != OrmoNotifyConfig.UNIFIED_SUCCESS)
            return;
        var awardIds = Offers.PayItem(gift.payId).awardIds;
        RoleGifts.Gain(awardIds);
        RunOnce(ref handler);
        Close();

        var rewards = FUIWindow_RewardTipsVO.Open();
        rewards.Initialize(awardIds, Describe(gift), null);
        rewards.CloseHandler = SuccessHandler;
        ChangeRoleHandler?.Invoke(gift.playerId);
        ChangeRoleHandler = null;
        Global.StatisticsByPifu(gift.playerId);
    });

    protected void RunWithAd(int roleId)
    {
        if (!TryPress())
            return;
        ADManager.GetInstance().PlayAwardVideo(ADManager.ADID.tryPlayer_video, (code, description) =>
        {
            ReleasePress();
            Log.Info($"------------HelpMe AD:{code}|desc:{description}");
            Global.trialheroclickmovie1();
            if (code == OrmoNotifyConfig.UNIFIED_SUCCESS)
            {
                RoleChoice.BeginTryOut(roleId);
                RunWithNotAd(roleId);
                Global.trialherosumovie1();
            }
            else
            {
                Global.GoOnVideoPopupBox(description, () => RunWithAd(roleId));
                Global.trialherodemovie1();
            }
        });
    }

    protected void RunWithNotAd(int roleId)
    {
        Constant.ResultUITryHeroId = roleId;
        RoleChoice.Select(roleId);
        Close();
        AfterClosing.Run(QuickRun.ResetRunGame);
    }

    protected virtual void OnCloseButtonClick()
    {
        if (!TryPress())
            return;
        Close();
        RunOnce(ref FailHandler);
    }
}
