/*
 * Checks how prices are paid and awards granted, against the purse of a first start, which holds
 * 500 gold. Each test acts inside the game's context and hands back only numbers or text. The last
 * one also restarts, to tell what an award saves by itself from what stays in memory.
 */
namespace LanternRun.Game.Tests.Meta;

[Collection(MetaGame.Name)]
public class PriceTests
{
    [Fact]
    public void A_price_is_paid_only_when_asked_and_only_when_the_purse_covers_all_of_it()
    {
        using var game = AtHome.Start();
        string seen = game.Inside(static () =>
        {
            var prices = ConsumeManager.GetInstance();
            var saves = UserDataManager.GetInstance();
            long held = saves.GetCurrency(Currency.Gold);
            int refreshes = 0;
            var counter = new object();
            // Counts the currency refreshes, to show which calls tell the interface about a
            // change.
            NotificationCenter.DefaultCenter().AddObserver(counter, _ => refreshes++, NotifName.UI_REFRESH_CURRENCY);
            // Without consume the call only answers whether the purse covers the price, and takes
            // nothing.
            bool asked = prices.Consume(Currency.Gold, held);
            long afterAsking = saves.GetCurrency(Currency.Gold);
            // One more than is held: refused whole, with no part taken and no refresh sent.
            bool tooMuch = prices.Consume(Currency.Gold, held + 1, consume: true, isSyncUI: true);
            long afterRefusal = saves.GetCurrency(Currency.Gold);
            int refreshesBeforePaying = refreshes;
            // Paying exactly what is held is allowed; it leaves 0 gold and sends one refresh.
            bool paid = prices.Consume(Currency.Gold, held, consume: true, isSyncUI: true);
            // A currency with nothing in it covers a price of 0 but not of 1.
            bool neverHeldIsFree = prices.Consume(Currency.Egg_green, 0) && !prices.Consume(Currency.Egg_green, 1);
            bool unknownPrice = prices.Consume(987654, consume: true);
            NotificationCenter.DefaultCenter().RemoveObserver(counter);
            return $"{asked} {afterAsking == held} {tooMuch} {afterRefusal == held} {refreshesBeforePaying} {paid} "
                + $"{saves.GetCurrency(Currency.Gold)} {refreshes} {neverHeldIsFree} {unknownPrice}";
        });
        Assert.Equal("True True False True 0 True 0 1 True False", seen);
    }

    [Fact]
    public void An_award_list_skips_empty_slots_and_unknown_ids_and_grants_the_rest_in_order()
    {
        using var game = AtHome.Start();
        long[] gained = game.Inside(static () =>
        {
            var saves = UserDataManager.GetInstance();
            long gold = saves.GetCurrency(Currency.Gold), firecrackers = saves.GetCurrency(Currency.Firecracker);
            // Award 701 gives 200 gold each time it is listed, and 711 gives 3 firecrackers; the
            // zeros and 99999 give nothing.
            AwardManager.GetInstance().Award([0, 701, 0, 99999, 711, 701]);
            return new[] { saves.GetCurrency(Currency.Gold) - gold, saves.GetCurrency(Currency.Firecracker) - firecrackers };
        });
        Assert.Equal([200L + 200, 3], gained);
    }

    [Fact]
    public void A_role_award_unlocks_and_saves_the_role_and_a_negative_amount_takes_from_the_purse()
    {
        using var game = AtHome.Start();
        game.Inside(static () =>
        {
            var awards = AwardManager.GetInstance();
            awards.Award(new AwardInfoPO { type = AwardManager.RoleAward, value1 = 2012 });
            // No role has this id; the award must pass without a logged error, which would fail
            // the step.
            awards.Award(new AwardInfoPO { type = AwardManager.RoleAward, value1 = 123456 });
            awards.Award(new AwardInfoPO { type = AwardManager.CurrencyAward, value1 = (int)Currency.Gold, value2 = -120 });
            awards.Award(new AwardInfoPO { type = 7, value1 = (int)Currency.Gold, value2 = 1000 });
        });
        // 500 - 120 = 380, so the award of type 7 added none of its 1000.
        Assert.Equal(380L, game.Inside(static () => UserDataManager.GetInstance().GetCurrency(Currency.Gold)));

        // The role is saved by the award itself; the purse is the caller's to save, and nobody did.
        game.Restart();
        AtHome.ReachHome(game);
        Assert.False(game.Inside(static () => UserDataManager.GetInstance().GetPlayer(2012).isLock));
        // Back at 500, since the 120 taken was never written to the save.
        Assert.Equal(500L, game.Inside(static () => UserDataManager.GetInstance().GetCurrency(Currency.Gold)));
    }
}
