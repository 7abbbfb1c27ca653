namespace LanternRun.Game.UiComponents;

/// <summary>How prices read on buttons.</summary>
public static class PayTexts
{
    /// <summary>The price in money without its decimals.</summary>
    public static string ShortPrice(PayInfoPO pay) => Global.GetPayInfoDesc(pay).Split('.')[0];

    /// <summary>A price in currency: its icon and its amount.</summary>
    public static void Show(ConsumeInfoPO price, UiLoader icon, UiText amount)
    {
        icon.Url = UiIcons.OfCurrency(price.value1);
        amount.Text = price.value2.ToString();
    }

    /// <summary>"30/50": what the player owns, in red while it is too little, and what is needed.</summary>
    public static string OwnedOfNeeded(ConsumeInfoPO price)
    {
        long owned = UserDataManager.GetInstance().GetCurrency((Currency)price.value1);
        return owned < price.value2 ? $"[color=#FF0000]{owned}[/color]/{price.value2}" : $"{owned}/{price.value2}";
    }
}
