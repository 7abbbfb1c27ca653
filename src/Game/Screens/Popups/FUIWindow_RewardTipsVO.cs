/*
 * Lists rewards as icons with captions and reports its closing in two steps. The Initialize
 * overloads reduce their input to pairs of currency and amount for Fill, which rebuilds the list
 * and stores the first handler. Both buttons end in OnCloseButtonClick, which runs that handler at
 * once and CloseHandler after a delay.
 */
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

    /// <summary>Currencies are listed with their amounts, and a role that comes with them by its portrait.</summary>
    public void Initialize(IReadOnlyList<int> awardIds, string desc, Action? handler)
    {
        // Ids without a row give null, which OfType drops.
        var awards = awardIds
            .Select(id => PropertyManager.GetInstance().GetPrototypeValue<AwardInfoPO>(id))
            .OfType<AwardInfoPO>()
            .ToList();
        // Has to come before the roles, because Fill empties the list. A role listed ahead of 50
        // of a currency still shows after its "x 50"; awards of other types are not shown.
        Fill(awards.Where(award => award.type == AwardManager.CurrencyAward).Select(award => (award.value1, award.value2)), desc, handler);
        foreach (var award in awards.Where(award => award.type == AwardManager.RoleAward))
        {
            if (PropertyManager.GetInstance().GetPrototypeValue<PlayerInfoPO>(award.value1) is { } role)
                AddEntry(UiIcons.Game(role.uiIcon), role.name);
        }
    }

    /// <param name="dic">Amounts by currency.</param>
    public void Initialize(Dictionary<int, int> dic, string desc, Action? handler) =>
        Fill(dic.Select(pair => (pair.Key, pair.Value)), desc, handler);

    private void Fill(IEnumerable<(int Currency, int Amount)> rewards, string desc, Action? handler)
    {
        var list = _fui.m_com.m_List_daoju;
        // Clears what an earlier Initialize put in, so that a second call replaces the entries
        // instead of adding to them.
        list.RemoveChildren(dispose: true);
        foreach (var (currency, amount) in rewards)
            AddEntry(UiIcons.OfCurrency(currency), $"x {amount}");

        this.handler = handler;
        _fui.m_com.m_desc.Text = desc.Length == 0 ? "获得以下物品：" : desc;
    }

    private void AddEntry(string icon, string caption)
    {
        var entry = _fui.m_com.m_List_daoju.AddChild(UI_BJ_icon_4.CreateInstance());
        entry.m_icon.Url = icon;
        entry.m_Text_shu.Text = caption;
    }

    private void OnCloseButtonClick()
    {
        Close();
        RunOnce(ref handler);
        // CloseHandler is read when the delay ends, not here, so one that is set by the first
        // handler still runs.
        AfterClosing.Run(() => RunOnce(ref CloseHandler));
    }
}
