/*
 * Fills a shop card from a pay item, with the parts for free offers hidden.
 */
namespace LanternRun.Game.UiComponents;

/// <summary>One entry of the shop.</summary>
public sealed partial class UI_goumaitanchuang_shiyong
{
    public PayInfoPO? _po { get; private set; }

    public void Init(PayInfoPO pay)
    {
        _po = pay;
        var card = m_Btn_shangpin;
        card.m_COm_mianfei.Visible = card.m_Btn_mianfei.Visible = false;
        // An item without an icon name clears the picture, so a reused card does not keep the
        // previous one.
        card.m_icon.Url = pay.iconName is { } icon ? UiIcons.Global(icon) : null;
        card.m_Text.Text = pay.awardDesc ?? "";
        card.m_Btn_shangpin.Title = "¥" + pay.costDesc;
    }
}
