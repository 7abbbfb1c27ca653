/*
 * Changes the balances, the eggs and the gift count in the saved records. An egg lives in two
 * places, its currency balance and the user's queue, and the two egg methods change both together.
 * ReduceGift saves the user itself; after the other changes the caller must save.
 */
namespace LanternRun.Game.Framework;

// The purse, the queue of eggs and the stock of gift packs.
public sealed partial class UserDataManager
{
    public const int EggQueueLength = 4;

    private const int FewestGiftsSold = 5;
    private const int MostGiftsSold = 20;
    private const int MinGiftCount = 10;
    private const int MaxGiftCount = 1000;

    /// <summary>
    /// A currency without a record reads as 0, and no record is made for it.
    /// </summary>
    public long GetCurrency(Currency type) => SCurrencyPODic.GetValueOrDefault((int)type)?.number ?? 0;

    public void AddCurrency(Currency type, long num, bool isSyncUI)
    {
        int id = (int)type;
        var balance = SCurrencyPODic.GetValueOrDefault(id) ?? AddValue(id, new SCurrency { id = id });
        balance.number += num;
        // The notification carries the change, not the new balance.
        if (isSyncUI)
            NotificationCenter.DefaultCenter().PostNotification(NotifName.UI_REFRESH_CURRENCY, num);
        // SubCurrency passes a negated amount, so spending logs no gain.
        if (num > 0 && GainEventOf(type) is { } gainEvent)
            OrmoStatisticsManage.Instance.Event(gainEvent, new Dictionary<string, string> { ["count"] = num.ToString() });
    }

    /// <summary>The balance is not tested, and may go negative.</summary>
    public void SubCurrency(Currency type, long num, bool isSyncUI) => AddCurrency(type, -num, isSyncUI);

    /// <summary>
    /// ConvertAll builds a new list, so changing the result leaves the queue alone.
    /// </summary>
    public List<Currency> GetEggList() => GetUser().addEggSort.ConvertAll(egg => (Currency)egg);

    /// <summary>Queues an egg; false when the queue is full.</summary>
    public bool AddBoxCurrency(Currency currency)
    {
        var eggs = GetUser().addEggSort;
        // Tested first, so that a refused fifth egg leaves the balance as it was.
        if (eggs.Count >= EggQueueLength)
            return false;
        AddCurrency(currency, 1, isSyncUI: false);
        eggs.Add((int)currency);
        return true;
    }

    public void RemoveFirstBoxCurrency()
    {
        var eggs = GetUser().addEggSort;
        if (eggs is not [int first, ..])
            return;
        eggs.RemoveAt(0);
        SubCurrency((Currency)first, 1, isSyncUI: false);
    }

    /// <summary>Lowers the count of packs that the gift screens show as left.</summary>
    public void ReduceGift()
    {
        var user = GetUser();
        // A count of 12 less a draw of 5 gives 7, which is raised to 10; 1500 less 5 is cut to
        // 1000.
        user.giftCount = Math.Clamp(user.giftCount - Dice.Range(FewestGiftsSold, MostGiftsSold + 1), MinGiftCount, MaxGiftCount);
        SoleSaveUser();
    }

    private static string? GainEventOf(Currency type) => type switch
    {
        Currency.Gold => "GET_Gold",
        Currency.Diamond => "GET_Diamond",
        Currency.Firecracker => "GET_Firecracker",
        _ => null,
    };
}
