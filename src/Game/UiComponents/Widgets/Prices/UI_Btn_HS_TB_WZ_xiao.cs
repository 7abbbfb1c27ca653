namespace LanternRun.Game.UiComponents;

/// <summary>A price button that shows a price in a currency, a price in money, or none.</summary>
public sealed partial class UI_Btn_HS_TB_WZ_xiao
{
    private int _consumeId;

    public int ConsumeId => _consumeId;

    public void ShowConsume(int consumeId)
    {
        _consumeId = consumeId;
        if (ConsumeManager.GetInstance().GetConsume(consumeId) is not { } price)
            return;
        m_Btn_HS.m_Com.m_icon.Url = UiIcons.OfCurrency(price.value1);
        m_Btn_HS.m_Com.m_title.Text = $"{price.value2}";
        ShowParts(currency: true, money: false);
    }

    public void ShowMoney(PayInfoPO pay)
    {
        m_Btn_HS.m_money.Text = PayTexts.ShortPrice(pay);
        ShowParts(currency: false, money: true);
    }

    /// <summary>The look of a role that cannot be bought.</summary>
    public void SetLockTest() => ShowParts(currency: false, money: false);

    private void ShowParts(bool currency, bool money)
    {
        m_Btn_HS.m_Com.Visible = currency;
        m_Btn_HS.m_money.Visible = m_Btn_HS.m_yuan.Visible = money;
    }
}
