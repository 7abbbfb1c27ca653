namespace LanternRun.Game.Screens;

/// <summary>The list of what has just been granted.</summary>
public sealed class FUIWindow_RewardTipsVO : FUIWindowBase<UI_RewardTips>
{
    /// <summary>Runs once the list has gone; the handler given to <c>Initialize</c> runs as it starts to close.</summary>
    public Action? CloseHandler;

    private Action? handler;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_RewardTipsVO>(UI_RewardTips.CreateInstance);

    public static FUIWindow_RewardTipsVO Open() =>
        FUIPopupManager.GetInstance().ShowPopup<FUIWindow_RewardTipsVO>(FUIWindowId.RewardTips);

    public override void InitOnAwake()
    {
        WireBack(_fui.m_com.m_Btn_guanbi, OnCloseButtonClick);
        Wire(_fui.m_com.Find<UiButton>("Btn_accept"), OnCloseButtonClick);
    }

    public void Initialize(int type, int count, string desc, Action? handler) => Fill([(type, count)], desc, handler);

    /// <summary>Only currency awards are listed.</summary>
    public void Initialize(IReadOnlyList<int> awardIds, string desc, Action? handler)
    {
        var currencies = awardIds
            .Select(id => PropertyManager.GetInstance().GetPrototypeValue<AwardInfoPO>(id))
            .OfType<AwardInfoPO>()
            .Where(award => award.type == AwardManager.CurrencyAward);
        Fill(currencies.Select(award => (award.value1, award.value2)), desc, handler);
    }

    /// <param name="dic">Amounts by currency.</param>
    public void Initialize(Dictionary<int, int> dic, string desc, Action? handler) =>
        Fill(dic.Select(pair => (pair.Key, pair.Value)), desc, handler);

    private void Fill(IEnumerable<(int Currency, int Amount)> rewards, string desc, Action? handler)
    {
        var list = _fui.m_com.m_List_daoju;
        list.RemoveChildren(dispose: true);
        foreach (var (currency, amount) in rewards)
        {
            var entry = list.AddChild(UI_BJ_icon_4.CreateInstance());
            entry.m_icon.Url = UiIcons.OfCurrency(currency);
            entry.m_Text_shu.Text = $"x {amount}";
        }

        this.handler = handler;
        _fui.m_com.m_desc.Text = desc.Length == 0 ? "获得以下物品：" : desc;
    }

    private void OnCloseButtonClick()
    {
        Close();
        RunOnce(ref handler);
        AfterClosing.Run(() => RunOnce(ref CloseHandler));
    }
}
