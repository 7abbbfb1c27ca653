/*
 * Offers a missing amount of gold for firecrackers, first at a price the purse can pay and then at
 * one it can't. The purse, the popups and a counter raised by the completion callback show what
 * each press did.
 */
namespace LanternRun.Game.Tests.Shop;

public class ExchangeTests
{
    [Fact]
    public void An_affordable_exchange_spends_all_of_the_lacking_currency_once_and_an_unaffordable_one_offers_the_big_pack()
    {
        using var game = ShopGame.Start();
        var before = ShopGame.Purse(game);
        game.Inside(static () =>
        {
            Completed = 0;
            FUIPopupManager.GetInstance().ShowPopup<FUIWindow_TishiwenziVO>(FUIWindowId.Tishiwenzi)
                .Initialize(Currency.Gold, 700, Currency.Firecracker, 20, () => Completed++);
        });
        game.RunSeconds(0.5);

        // The double click must still spend and complete once: the gold held goes to 0, since all
        // of it counts towards the 700, and 20 firecrackers cover the rest.
        ShopGame.DoubleClick(game, "Btn_huobi");
        game.RunSeconds(0.5);

        Assert.Equal((0, before.Diamonds, before.Firecrackers - 20), ShopGame.Purse(game));
        Assert.Equal(1, game.Inside(static () => Completed));
        Assert.False(ShopGame.IsPopup(game, FUIWindowId.Tishiwenzi));

        // 500 firecrackers are more than the purse holds, so the press must leave it untouched,
        // keep this popup open and show the big pack aimed at firecrackers.
        game.Inside(static () => FUIPopupManager.GetInstance().ShowPopup<FUIWindow_TishiwenziVO>(FUIWindowId.Tishiwenzi)
            .Initialize(Currency.Gold, 700, Currency.Firecracker, 500, null));
        game.RunSeconds(0.5);
        game.Click("Btn_huobi");
        game.RunSeconds(0.5);

        Assert.True(ShopGame.IsPopup(game, FUIWindowId.Tishiwenzi));
        Assert.Equal((int)Currency.Firecracker, game.Inside(static () =>
            FUIPopupManager.GetInstance().GetWindowById<FUIWindow_juesekubaoVO>(FUIWindowId.juesekubao)?.targetCurrencyType));
        Assert.Equal((0, before.Diamonds, before.Firecrackers - 20), ShopGame.Purse(game));
    }

    /// <summary>
    /// Static, so that the static lambdas can reach it. It outlives a single popup, which is why
    /// the test sets it to 0 first.
    /// </summary>
    private static int Completed;
}
