namespace LanternRun.Game.Platform;

public delegate void OnOrmoSDKPayDelegate(string payName, int type, string desc);

public delegate void OnRestorePurchaseDelegate(int type, List<string>? payIds, string desc);

/// <summary>The pay configuration file: the items for sale, by pay name.</summary>
public sealed record OrmoGamePayConfig(OrderedDictionary<string, OrmoPayItemData>? items);

/// <summary>An item as the channel sells it.</summary>
public sealed class OrmoPayItemData
{
    /// <summary>The product id at the channel.</summary>
    public string? payId;

    /// <summary>The "price", as a whole number, and whatever else the phone wants to know.</summary>
    public Dictionary<string, string>? custom;
}

/// <summary>Holds the pay configuration.</summary>
public sealed class OrmoPayConfig
{
    public OrmoGamePayConfig? Config { get; set; }

    public OrmoPayItemData? GetItemData(string name) => Config?.items?.GetValueOrDefault(name);
}

/// <summary>An order as the phone is asked to pay it, and as it is kept until it is answered.</summary>
public sealed record OrmoPayData(string payName, string order, OrmoPayItemData? itemData);

/// <summary>The pay server's reply to a request for an order number.</summary>
public sealed record OrmoOrderResult(
    string? gd_order_no, string? return_code = null, string? return_message = null, Dictionary<string, string>? param = null);

/// <summary>The order of the purchase in progress.</summary>
public sealed record OrderResultTemp(string uid, OrmoOrderResult result);

/// <summary>What a subscription check keeps for the order that may follow it.</summary>
public sealed record OrmoMonthlyConsumptionParam(string uid, string cost, Dictionary<string, string>? orderParam);

/// <summary>An order that names its item by product id.</summary>
public sealed record OrmoSdkPayData(string? payId, string? order, OrmoSdkPayItemData? itemData);

/// <summary>The item of an <see cref="OrmoSdkPayData"/>.</summary>
public sealed record OrmoSdkPayItemData(Dictionary<string, string>? custom);
