/*
 * Offers to cover a shortage of one currency by paying in another. Initialize stores both
 * currencies, the price and the opener's callback, and must run before a press, since the button
 * handler reads those fields. A press either charges the purse, closes the prompt and runs the
 * callback, or, if the second currency is short too, offers a pack of that one.
 */
namespace LanternRun.Game.Screens;

/// <summary>The prompt that offers to make up a lack of one currency with another.</summary>
public sealed class FUIWindow_TishiwenziVO : FUIWindowBase<UI_Tishiwenzi>
{
    private Currency type;
    private Currency requireType;
    private int requireCount;
    private Action? rechargeButtonCallback;

    private UI_Btn_HS_TB_TZ_xiao Face => _fui.m_com.m_Btn_huobi.m_Btn_HS;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_TishiwenziVO>(UI_Tishiwenzi.CreateInstance);

    public override void InitOnAwake()
    {
        Wire(_fui.m_com.m_Btn_huobi, OnExchangeButtonClick);
        WireBack(_fui.m_com.m_Btn_guanbi, OnCloseButtonClick);
    }

    /// <summary>
    /// The price here is in a currency, so the button's money parts stay hidden.
    /// </summary>
    public override void ReStart() => Face.m_money.Visible = Face.m_yuan.Visible = false;

    /// <param name="count">How much of <paramref name="type"/> is lacking.</param>
    /// <param name="rechargeButtonCallback">Completes the opener's purchase, which the exchange has paid for.</param>
    public void Initialize(Currency type, int count, Currency requireType, int requireCount, Action? rechargeButtonCallback)
    {
        (this.type, this.requireType, this.requireCount) = (type, requireType, requireCount);
        this.rechargeButtonCallback = rechargeButtonCallback;
        _fui.m_com.m_Com_qian.m_icon.Url = UiIcons.OfCurrency(type);
        _fui.m_com.m_Com_qian.m_title.Text = count.ToString();
        Face.m_Com.m_icon.Url = UiIcons.OfCurrency(requireType);
        Face.m_Com.m_title.Text = requireCount.ToString();
        MarkIfAffordable();
    }

    /// <summary>
    /// Without the consume flag the call serves as a test; only OnExchangeButtonClick passes it to
    /// charge.
    /// </summary>
    private bool IsRechargeValueEnough() => ConsumeManager.GetInstance().Consume(requireType, requireCount);

    private void MarkIfAffordable() => Face.m_green.Visible = IsRechargeValueEnough();

    private void OnExchangeButtonClick()
    {
        if (!IsRechargeValueEnough())
        {
            // The handler lets the green mark be refreshed while the prompt stays open; the
            // exchange itself needs another press.
            Shortages.OfferPack(requireType).handler = MarkIfAffordable;
            return;
        }

        var purse = ConsumeManager.GetInstance();
        // Takes all that is owned of the lacking currency. For a price of 500 with 300 owned,
        // count is 200: the 300 go here and requireCount of the other currency stands in for the
        // 200.
        purse.Consume(type, UserDataManager.GetInstance().GetCurrency(type), consume: true, isSyncUI: true);
        purse.Consume(requireType, requireCount, consume: true, isSyncUI: true);
        Close();
        rechargeButtonCallback?.Invoke();
    }

    private void OnCloseButtonClick() => Close();
}
