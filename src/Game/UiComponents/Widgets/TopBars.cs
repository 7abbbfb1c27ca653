/*
 * Gives two separate top bar widgets one shape, so that the same extension methods serve both.
 * ShowPurse ties each display to its currency; CountToPurse passes none, so it belongs after
 * ShowPurse.
 */
namespace LanternRun.Game.UiComponents;

/// <summary>The three currency displays at the top of a menu screen.</summary>
public interface ITopBar
{
    UI_BJ_daojushuliang Gold { get; }

    UI_BJ_daojushuliang Firecrackers { get; }

    UI_BJ_daojushuliang Diamonds { get; }
}

public static class TopBars
{
    /// <param name="offersShop">The firecracker display shows its buy button.</param>
    public static void ShowPurse(this ITopBar bar, bool offersShop)
    {
        bar.Gold.SetUserTopBarCurrency(Currency.Gold, false);
        bar.Firecrackers.SetUserTopBarCurrency(Currency.Firecracker, offersShop);
        bar.Diamonds.SetUserTopBarCurrency(Currency.Diamond, false);
    }

    public static void CountToPurse(this ITopBar bar)
    {
        bar.Gold.UpdateUserCurrency();
        bar.Firecrackers.UpdateUserCurrency();
        bar.Diamonds.UpdateUserCurrency();
    }
}

public sealed partial class UI_dingbu : ITopBar
{
    public UI_BJ_daojushuliang Gold => m_BJ_daojushuru;

    /// <summary>
    /// This child's name differs from the gold one's only by its suffix, so the mapping here alone
    /// decides which display gets Currency.Firecracker and, through offersShop, may show a buy
    /// button. Swapping the two would swap both.
    /// </summary>
    public UI_BJ_daojushuliang Firecrackers => m_BJ_daojushuru1;

    public UI_BJ_daojushuliang Diamonds => m_BJ_xinhuobi;
}

public sealed partial class UI_dingbu_meidi : ITopBar
{
    public UI_BJ_daojushuliang Gold => m_BJ_daojushuru;

    public UI_BJ_daojushuliang Firecrackers => m_BJ_daojushuru1;

    public UI_BJ_daojushuliang Diamonds => m_BJ_xinhuobi;
}
