/*
 * Buys or earns goods through the real buttons while the phone's answer is set beforehand to each
 * outcome in turn. Each loop keeps its window open through the refusals and puts success last, so
 * the grant is measured against a purse that the earlier rounds must have left alone. Between
 * rounds the message is closed and some time passes, so that the next double click reaches the
 * button again. Two of the tests then restart the game to see that the goods were saved.
 */
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Tests.Shop;

/// <summary>
/// Money in: a purchase or video grants its goods exactly once, on success only, however often its button is pressed.
/// Each test meets a failure, a cancel or a busy answer before the success, so a refusal must also leave the screen usable.
/// </summary>
public class PurchaseTests
{
    /// <summary>The shop's entries, not the parts inside them that carry the same name.</summary>
    private const string Item = "List/Btn_shangpin";

    [Fact]
    public void A_shop_item_tapped_twice_is_paid_and_granted_once_and_only_on_success()
    {
        using var game = ShopGame.Start();
        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.PayTheMall));
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.GouMai) is { } shop && shop.IsShow());
        game.RunSeconds(0.6);
        // Taken once, before the first round, so a grant made by the failed or cancelled payment
        // would show in the rounds after it.
        var before = Holding(game);
        // What the entry sells is read from its award row, so the test holds for whichever
        // currency and amount come first in the shop.
        var kind = game.Inside(static () => (Currency)ItemAward().value1);
        int amount = game.Inside(static () => ItemAward().value2);

        foreach (var (result, message) in (ReadOnlySpan<(int, string)>)[(UNIFIED_FAIL, "支付失败"), (UNIFIED_CANCEL, "取消支付"), (UNIFIED_SUCCESS, "购买成功")])
        {
            ShopGame.AnswerWith(game, result);
            ShopGame.DoubleClick(game, Item);
            game.RunSeconds(1);
            Assert.Equal(message, ShopGame.Message(game));
            Assert.Equal(before[kind] + (result == UNIFIED_SUCCESS ? amount : 0), Holding(game)[kind]);
            game.Inside(static () => FUIPopupManager.GetInstance().ClosePopups());
            // The entries take a tap again once the result is 1.2 s old.
            game.RunSeconds(1.5);
        }

        // A later, separate tap is a new purchase. If an item gives 100, the holding is now 200
        // above the start.
        game.Click(Item);
        game.RunSeconds(1);
        Assert.Equal(before[kind] + 2 * amount, Holding(game)[kind]);
        // Three double clicks and one single click make 4 payment calls: the second tap of each
        // pair must not reach the phone.
        Assert.Equal(4, game.Inside(static host => host.Phone.Calls.Count(call => call.Argument.Contains($"\"{SDK_METHOD_PAY}\""))));
        game.Restart();
        ShopGame.ReachHome(game);
        Assert.Equal(before[kind] + 2 * amount, Holding(game)[kind]);
    }

    [Fact]
    public void The_big_pack_and_a_motorbike_pressed_twice_grant_once_and_only_on_success()
    {
        using var game = ShopGame.Start();
        var before = ShopGame.Purse(game);
        // 601, then the pay item's 602 and 603.
        var granted = (before.Gold + 5000, before.Diamonds + 60, before.Firecrackers + 30);
        // The big pack is shown first and the motorbike offers after it, so the pack is still
        // waiting when the offers are done.
        game.Inside(static () => { FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.juesekubao); });
        game.Inside(static () => FUIPopupManager.GetInstance().ShowPopup<FUIWindow_GamemotoVO>(FUIWindowId.Gamemoto).SetupVisible(-1));
        game.RunSeconds(0.5);

        foreach (int result in (int[])[UNIFIED_FAIL, UNIFIED_CANCEL, UNIFIED_SUCCESS])
        {
            ShopGame.AnswerWith(game, result);
            ShopGame.DoubleClick(game, "buyButton");
            game.RunSeconds(1.5);
            // Success swaps the offers for the new item window; a refusal leaves the offers open
            // for the next round.
            Assert.Equal(result == UNIFIED_SUCCESS, ShopGame.IsPopup(game, FUIWindowId.NewitemsUI));
            Assert.Equal(result != UNIFIED_SUCCESS, ShopGame.IsPopup(game, FUIWindowId.Gamemoto));
            game.Inside(static () => FUIPopupManager.GetInstance().ClosePopup(FUIPopupManager.GetInstance().GetWindow(FUIWindowId.GlobalTextPopupMessage)));
            game.RunSeconds(0.5);
        }

        // The new item window has to go before the pack's button is pressed.
        game.Inside(static () => FUIPopupManager.GetInstance().ClosePopup(FUIPopupManager.GetInstance().GetWindow(FUIWindowId.NewitemsUI)));
        game.RunSeconds(0.5);
        foreach (int result in (int[])[UNIFIED_FAIL, UNIFIED_CANCEL, UNIFIED_SUCCESS])
        {
            ShopGame.AnswerWith(game, result);
            ShopGame.DoubleClick(game, "Btn_dakai");
            game.RunSeconds(1.5);
            // The purse was read before the motorbike was bought, so the refused rounds also show
            // that the motorbike changed none of the three currencies.
            Assert.Equal(result == UNIFIED_SUCCESS ? granted : before, ShopGame.Purse(game));
            Assert.Equal(result == UNIFIED_SUCCESS, ShopGame.IsPopup(game, FUIWindowId.RewardTips));
            Assert.Equal(result != UNIFIED_SUCCESS, ShopGame.IsPopup(game, FUIWindowId.juesekubao));
            game.Inside(static () => FUIPopupManager.GetInstance().ClosePopup(FUIPopupManager.GetInstance().GetWindow(FUIWindowId.GlobalTextPopupMessage)));
            game.RunSeconds(0.5);
        }

        game.Restart();
        ShopGame.ReachHome(game);
        // The motorbike bought in the first loop is still the chosen one after the restart.
        Assert.Equal(2201, game.Inside(static () => UserDataManager.GetInstance().GetUser().selectMotorId));
        Assert.Equal(granted, ShopGame.Purse(game));
    }

    [Fact]
    public void The_free_pack_grants_once_for_a_watched_video_and_offers_another_try_when_none_was_shown()
    {
        using var game = ShopGame.StartPastTheTutorial();
        var before = ShopGame.Purse(game);
        game.Inside(static () => { FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.mianfeilibaoCom); });
        game.RunSeconds(0.5);

        // Just the failed answer must bring up the window that offers another try. A cancelled or
        // merely processed video leaves the pack as it was, and success pays out.
        foreach (int result in (int[])[UNIFIED_CANCEL, UNIFIED_PROCESSED, UNIFIED_FAIL, UNIFIED_SUCCESS])
        {
            ShopGame.AnswerWith(game, result);
            ShopGame.DoubleClick(game, "Btn_dakai");
            game.RunSeconds(1.5);
            // 623, then the pay item's 624 and 625.
            var expected = result == UNIFIED_SUCCESS ? (before.Gold + 800, before.Diamonds + 5, before.Firecrackers + 5) : before;
            Assert.Equal(expected, ShopGame.Purse(game));
            Assert.Equal(result == UNIFIED_SUCCESS, ShopGame.IsPopup(game, FUIWindowId.RewardTips));
            Assert.Equal(result == UNIFIED_FAIL, ShopGame.IsPopup(game, FUIWindowId.Jixuguankan_1));
            // Closed after each round, so that it does not stand over the pack when the next
            // double click comes.
            game.Inside(static () => FUIPopupManager.GetInstance().ClosePopup(FUIPopupManager.GetInstance().GetWindow(FUIWindowId.Jixuguankan_1)));
            game.RunSeconds(0.5);
        }
    }

    /// <summary>What the entry that a click on <see cref="Item"/> reaches sells.</summary>
    private static AwardInfoPO ItemAward() =>
        Config.Row<AwardInfoPO>(((UI_goumaitanchuang_shiyong)UiSearch.FindClickable(Item, out _)!)._po!.awardIds.Single());

    /// <summary>
    /// Turns the purse into a lookup by currency, so that the shop test can ask for the kind it
    /// found on the entry. It knows three currencies; asking for another one throws.
    /// </summary>
    private static Dictionary<Currency, long> Holding(TestGame game)
    {
        var (gold, diamonds, firecrackers) = ShopGame.Purse(game);
        return new() { [Currency.Gold] = gold, [Currency.Diamond] = diamonds, [Currency.Firecracker] = firecrackers };
    }
}
