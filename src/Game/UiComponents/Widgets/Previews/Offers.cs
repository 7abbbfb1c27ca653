namespace LanternRun.Game.UiComponents;

/// <summary>What the panels that sell something for money share.</summary>
internal static class Offers
{
    /// <summary>Screens offer only what the channel sells, so a missing item is a fault of the tables.</summary>
    public static PayInfoPO PayItem(string payId) =>
        PayManager.GetInstance().GetPayInfo(payId) ?? throw new KeyNotFoundException($"There is no pay item {payId}.");

    public static int ModelOf(int roleId) => Config.Row<PlayerInfoPO>(roleId).resId;
}
