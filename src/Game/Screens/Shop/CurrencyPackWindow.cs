namespace LanternRun.Game.Screens;

/// <summary>A popup with one pack of currencies: a fixed award, and the two awards of a pay item.</summary>
public abstract class CurrencyPackWindow<TView>(string payId, int staticAward) : FUIWindowBase<TView> where TView : UiPanel
{
    /// <summary>The currency that the opener was short of, or -1. The pack is the same whatever it is.</summary>
    public int targetCurrencyType;

    /// <summary>Runs when the player is done with the pack, whether it was taken or not.</summary>
    public Action? handler;

    /// <summary>The home box's handler, which runs once the pack has been granted.</summary>
    public Action? baoxiangHandler;

    protected PayInfoPO PayItem => Offers.PayItem(payId);

    protected string StaticAmount => Config.Row<AwardInfoPO>(staticAward).value2.ToString();

    public override void ReStart() => Global.gifttehuiuisum();

    protected void Init(params UI_BJ_icon_6[] m_List_item)
    {
        foreach (var (index, slot) in m_List_item.Index())
        {
            // A pay item with a single award leaves the second slot empty rather than showing a stray default.
            slot.Visible = index < PayItem.awardIds.Count;
            if (slot.Visible)
                slot.SetAward(PayItem.awardIds[index]);
        }
        RefreshAward();
        if (GameManager.isNextDate)
            UserDataManager.GetInstance().ReduceGift();
    }

    /// <summary>Fills in what is particular to the pack.</summary>
    protected abstract void RefreshAward();

    protected void Gain()
    {
        int[] awardIds = [staticAward, .. PayItem.awardIds];
        AwardManager.GetInstance().Award(awardIds);
        UserDataManager.GetInstance().SoleSaveCurrency();
        Close();
        var rewards = FUIWindow_RewardTipsVO.Open();
        RunOnce(ref baoxiangHandler);
        rewards.Initialize(awardIds, "", handler);
    }

    protected void ClickClose()
    {
        if (!TryPress())
            return;
        Close();
        RunOnce(ref handler);
    }
}
