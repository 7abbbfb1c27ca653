/*
 * Looks up an award row and writes its currency icon and amount, for widgets that differ only in
 * their fields and prefix.
 */
namespace LanternRun.Game.UiComponents;

/// <summary>Fills the icons that show one currency award.</summary>
internal static class AwardIcons
{
    /// <summary>
    /// Reads value1 as the currency and value2 as the amount, so the award must be a currency
    /// award. A value2 of 50 gives "+50" or " x 50".
    /// </summary>
    public static void Fill(UiLoader icon, UiText amount, string prefix, int awardId)
    {
        var award = Config.Row<AwardInfoPO>(awardId);
        icon.Url = UiIcons.OfCurrency(award.value1);
        amount.Text = prefix + award.value2;
    }
}

public sealed partial class UI_BJ_icon_2
{
    public void SetAward(int awardId) => AwardIcons.Fill(m_icon, m_Text_shu, "+", awardId);
}

public sealed partial class UI_BJ_icon_4
{
    public void SetAward(int awardId) => AwardIcons.Fill(m_icon, m_Text_shu, "+", awardId);
}

public sealed partial class UI_BJ_icon_6
{
    public void SetAward(int awardId) => AwardIcons.Fill(m_Img_icon, m_Text_jiage, " x ", awardId);
}
