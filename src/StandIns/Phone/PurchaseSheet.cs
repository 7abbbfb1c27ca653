namespace LanternRun.StandIns;

/// <summary>The outcome of a purchase sheet, as the phone's store reports it.</summary>
public enum PurchaseChoice
{
    Confirmed,
    Cancelled,
    Failed,
}

/// <summary>A purchase sheet: item, price, confirm and cancel. No money is taken.</summary>
public sealed class PurchaseSheet(string payName, string goods, string price, Action<PurchaseChoice> chosen)
    : PhoneOverlay
{
    public const string NoMoneyText = "测试支付，不会扣款 / Test purchase: no money is taken";

    public string PayName => payName;

    /// <summary>What is bought, in the words of the item for sale; the pay name when the item says nothing.</summary>
    public string Goods => goods == "" ? payName : goods;

    /// <summary>In yuan, as the pay configuration gives it; empty when it gives none.</summary>
    public string Price => price;

    public void Confirm() => End(() => chosen(PurchaseChoice.Confirmed));

    public void Cancel() => End(() => chosen(PurchaseChoice.Cancelled));

    /// <summary>As a store that refuses the payment.</summary>
    public void Fail() => End(() => chosen(PurchaseChoice.Failed));
}
