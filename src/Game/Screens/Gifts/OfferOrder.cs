namespace LanternRun.Game.Screens;

/// <summary>The order in which a popup lists its offers.</summary>
internal static class OfferOrder
{
    /// <summary>Moves the first match to the front. Without a match the order stays.</summary>
    public static void BringToFront<T>(this List<T> offers, Predicate<T> isWanted)
    {
        int index = offers.FindIndex(isWanted);
        if (index <= 0)
            return;
        var wanted = offers[index];
        offers.RemoveAt(index);
        offers.Insert(0, wanted);
    }
}
