namespace LanternRun.Game.UiComponents;

/// <summary>The URLs of the pictures that the tables name.</summary>
public static class UiIcons
{
    public static string Game(string item) => UiPackage.GetUrl("game", item);

    public static string Global(string item) => UiPackage.GetUrl("global", item);

    /// <param name="name">The package, then the item.</param>
    public static string Of(IReadOnlyList<string> name) => UiPackage.GetUrl(name[0], name[1]);

    public static string OfCurrency(Currency currency) => OfCurrency((int)currency);

    public static string OfCurrency(int currency) => Of(Config.Row<CurrencyInfoPO>(currency).btnIconName);
}
