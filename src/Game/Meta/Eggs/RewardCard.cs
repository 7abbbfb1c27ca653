/*
 * Fills the card from one reward row, where value1 is the currency and value2 the amount, and logs
 * both.
 */
using System.Globalization;

namespace LanternRun.Game.Meta;

/// <summary>The card on which an opened egg or chest shows one reward.</summary>
public static class RewardCard
{
    public static void Show(UI_xiaotanchuang card, AwardInfoPO reward)
    {
        var kind = (Currency)reward.value1;
        var players = PlayerManager.GetInstance();
        // The badge's visibility also decides whether an upgrade icon is looked up at all.
        card.m_levelUpdate.Visible = players.IsPlayerUpgrade(kind);
        if (card.m_levelUpdate.Visible)
            card.m_com_icon.m_icon.Url = UiIcons.Of(players.GetUpgradeIconName(kind));
        card.m_icon_tubiao.Url = UiIcons.OfCurrency(kind);
        card.m_Text_shuliang.Text = reward.value2.ToString();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "type:{0},num:{1}", reward.value1, reward.value2));
    }
}
