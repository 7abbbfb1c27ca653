namespace LanternRun.Game.Meta;

/// <summary>What the player is shown when a price in firecrackers or diamonds is more than the purse holds.</summary>
public static class Shortages
{
    public static void Report(Currency lacking)
    {
        if (Global.IsPayVersion())
            OfferPack(lacking);
        else
            Global.TextPopupBox(lacking == Currency.Firecracker ? "超能卡不足！" : "钻石卡不足！");
    }

    public static FUIWindow_juesekubaoVO OfferPack(Currency lacking)
    {
        var pack = FUIPopupManager.GetInstance().ShowPopup<FUIWindow_juesekubaoVO>(FUIWindowId.juesekubao);
        pack.targetCurrencyType = (int)lacking;
        return pack;
    }
}
