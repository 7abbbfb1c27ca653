namespace LanternRun.Game.UiComponents;

/// <summary>A plain buy button that sets what the player owns against the price.</summary>
public sealed partial class UI_Btn_goumai_1
{
    public void SetConsume(int consumeId)
    {
        var price = Config.Row<ConsumeInfoPO>(consumeId);
        m_icon.Url = UiIcons.OfCurrency(price.value1);
        m_Text_zhi.Text = PayTexts.OwnedOfNeeded(price);
    }
}
