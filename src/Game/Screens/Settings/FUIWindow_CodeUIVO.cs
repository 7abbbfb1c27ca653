namespace LanternRun.Game.Screens;

/// <summary>The popup that redeems a gift code. It stays open after a refusal, so that the code can be corrected.</summary>
public sealed class FUIWindow_CodeUIVO : FUIWindowBase<UI_CodeUI>
{
    private FUIWindowBase? waitUI;

    private UiTextInput input => _fui.m_DuiHuanMa.m_Com_shurukuang.m_Input;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_CodeUIVO>(UI_CodeUI.CreateInstance);

    public override void InitOnAwake()
    {
        Wire(_fui.m_DuiHuanMa.m_Btn_exchange, OnExchargeButtonClick);
        WireBack(_fui.m_DuiHuanMa.m_Btn_guanbi, OnCloseButtonClick);
        input.Clicked.Add(OnInputFieldClick);
    }

    public override void ReStart()
    {
        _fui.m_title.Visible = true;
        input.Text = "";
    }

    private static void Gain(List<RedeemManager.Reward> awards)
    {
        var saves = UserDataManager.GetInstance();
        foreach (var award in awards)
            saves.AddCurrency((Currency)award.type, award.count, false);
        saves.SoleSaveCurrency();
    }

    /// <summary>
    /// The rewards that the purse can hold. The reply comes from outside: a currency that this game does not have, or an
    /// amount that is not above zero, is left out rather than breaking the reward list or taking from the purse.
    /// </summary>
    private static List<RedeemManager.Reward> Grantable(List<RedeemManager.Reward>? rewards) =>
        [.. (rewards ?? []).Where(static reward =>
            reward.count > 0 && PropertyManager.GetInstance().GetPrototypeValue<CurrencyInfoPO>(reward.type) is not null)];

    private void OnInputFieldClick()
    {
        if (input.Text.Length == 0)
            _fui.m_title.Visible = false;
    }

    private void OnExchargeButtonClick()
    {
        waitUI = FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.WaitUI);
        RedeemManager.GetInstance().Redeem(input.Text.Trim(), OnAnswer);
    }

    private void OnAnswer(int result, string message)
    {
        FUIPopupManager.GetInstance().ClosePopup(waitUI);
        waitUI = null;
        var service = RedeemManager.GetInstance();
        if (result != OrmoNotifyConfig.UNIFIED_SUCCESS)
        {
            Global.TextPopupBox(message);
        }
        else if (Grantable(service.GetRewards()) is { Count: > 0 } rewards)
        {
            Gain(rewards);
            var totals = rewards.GroupBy(reward => reward.type)
                .ToDictionary(kind => kind.Key, kind => (int)Math.Min(kind.Sum(reward => (long)reward.count), int.MaxValue));
            FUIWindow_RewardTipsVO.Open().Initialize(totals, service.GetDesc(), null);
            Close();
        }
        else
        {
            Global.TextPopupBox("该CDK没有奖励");
        }
    }

    private void OnCloseButtonClick() => Close();
}
