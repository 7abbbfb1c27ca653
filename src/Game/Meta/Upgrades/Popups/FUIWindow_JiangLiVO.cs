namespace LanternRun.Game.Meta;

/// <summary>The reward popup: a random amount of one currency.</summary>
public sealed class FUIWindow_JiangLiVO : FUIWindowBase<UI_JiangLi>
{
    public Currency awardType { get; set; } = Currency.Gold;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_JiangLiVO>(UI_JiangLi.CreateInstance);

    public override void InitOnAwake()
    {
        WireBack(_fui.m_Kanshipin.m_Btn_guanbi, Close);

        // No video is booked for this popup: the button only clicks, and the reward is its opener's to grant.
        Wire(_fui.m_Kanshipin.m_Btn_guankashipin, () => { });
    }

    public void AddCurrency()
    {
        var range = Config.Row<RandomAwardInfPO>(awardType);
        int amount = Dice.Range(range.min, range.max + 1);
        var saves = UserDataManager.GetInstance();
        saves.AddCurrency(awardType, amount, true);
        saves.SoleSaveCurrency();
        FUIPopupManager.GetInstance().ShowPopup<FUIWindow_RewardTipsVO>(FUIWindowId.RewardTips).Initialize((int)awardType, amount, "", null);
    }
}
