namespace LanternRun.Game.UiComponents;

/// <summary>The button that revives for a price.</summary>
public sealed partial class UI_Btn_HS_TB_TZ_2
{
    private const int NotInTable = -1;

    /// <summary>The price that the button shows, for the screen to charge.</summary>
    public ConsumeInfoPO myReviveConsumeInf { get; private set; } = new();

    public void InitReviveGame(int consumeId, int multiple)
    {
        var price = Config.Row<ConsumeInfoPO>(consumeId);
        myReviveConsumeInf = new ConsumeInfoPO
        {
            id = NotInTable,
            type = price.type,
            value1 = price.value1,
            value2 = price.value2 * multiple,

            // Records are read-only, so the widget's own one is replaced; its tip is the widget's, not the table's.
            tip = myReviveConsumeInf.tip,
        };
        m_com.m_title.Text = $"{myReviveConsumeInf.value2}";
        m_com.m_icon.Url = UiIcons.OfCurrency(price.value1);
    }
}
