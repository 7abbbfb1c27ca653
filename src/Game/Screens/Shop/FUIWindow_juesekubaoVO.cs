/*
 * Sells the currency pack for money. InitOnAwake wires the buttons and hands both icons to Init,
 * RefreshAward writes the amount and price, and ClickBuy starts a payment whose callback grants
 * the award.
 */
namespace LanternRun.Game.Screens;

/// <summary>The big pack of currencies, offered wherever the purse falls short.</summary>
public sealed class FUIWindow_juesekubaoVO() : CurrencyPackWindow<UI_juesekubao>(PAY_ID, staticAward: 601)
{
    public const string PAY_ID = "PAY_ID_DALIBAO";

    private UI_haohualibaoCom Panel => _fui.m_Com_haohualibao;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_juesekubaoVO>(UI_juesekubao.CreateInstance);

    public override void InitOnAwake()
    {
        WireBack(Panel.m_Btn_guanbi, ClickClose);
        Wire(Panel.m_Btn_dakai, ClickBuy);
        Init(Panel.m_Com_icon1, Panel.m_Com_icon2);
    }

    protected override void RefreshAward()
    {
        Panel.m_Text_wenzi.Text = $"x {StaticAmount}";
        Panel.m_Text_tejia.Text = PayTexts.ShortPrice(PayItem);
        Panel.m_Btn_dakai.Title = "立即打开";
    }

    private void ClickBuy() => PayManager.GetInstance().Pay(PAY_ID, result =>
    {
        // Any other result ends here, so a payment that did not succeed grants nothing and is not
        // counted.
        if (result != OrmoNotifyConfig.UNIFIED_SUCCESS)
            return;
        Gain();
        Global.StatisticsByZuanshi();
    });
}
