namespace LanternRun.Game.UiComponents;

/// <summary>A buy button that sets what the player owns against the price.</summary>
public sealed partial class UI_Btn_goumai_3
{
    public void SetConsume(int consumeId)
    {
        var price = Config.Row<ConsumeInfoPO>(consumeId);
        m_Btn_HS.m_Com.m_icon.Url = UiIcons.OfCurrency(price.value1);
        m_Btn_HS.m_Com.m_title.Text = PayTexts.OwnedOfNeeded(price);
    }
}
