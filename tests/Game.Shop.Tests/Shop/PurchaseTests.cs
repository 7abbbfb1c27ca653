using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Tests.Shop;

/// <summary>Money in: a purchase grants its goods exactly once, on success only, however often its button is pressed.</summary>
public class PurchaseTests
{
    /// <summary>The shop's entries, not the parts inside them that carry the same name.</summary>
    private const string Item = "List/Btn_shangpin";

    [Theory]
    [InlineData(UNIFIED_FAIL)]
    [InlineData(UNIFIED_SUCCESS)]
    [InlineData(UNIFIED_CANCEL)]
    public void A_shop_item_tapped_twice_is_paid_and_granted_once_and_only_on_success(int result)
    {
        using var game = ShopGame.Start();
        ShopGame.AnswerWith(game, result);
        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.PayTheMall));
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.GouMai) is { } shop && shop.IsShow());
        game.RunSeconds(0.6);
        var before = Holding(game);
        var kind = game.Inside(static () => (Currency)ItemAward().value1);
        int amount = game.Inside(static () => ItemAward().value2);

        ShopGame.DoubleClick(game, Item);
        game.RunSeconds(1);

        long paid = result == UNIFIED_SUCCESS ? amount : 0;
        Assert.Equal(before[kind] + paid, Holding(game)[kind]);
        Assert.Equal(1, game.Inside(static host => host.Phone.Calls.Count(call => call.Argument.Contains($"\"{SDK_METHOD_PAY}\""))));
        Assert.Equal(result == UNIFIED_SUCCESS ? "购买成功" : null, ShopGame.Message(game));

        // The items take a tap again once the result is 1.2 s old.
        game.Inside(static () => FUIPopupManager.GetInstance().ClosePopups());
        game.RunSeconds(1.5);
        game.Click(Item);
        game.RunSeconds(1);
        Assert.Equal(before[kind] + 2 * paid, Holding(game)[kind]);
        game.Restart();
        ShopGame.ReachHome(game);
        Assert.Equal(before[kind] + 2 * paid, Holding(game)[kind]);
    }

    [Theory]
    [InlineData(UNIFIED_FAIL)]
    [InlineData(UNIFIED_SUCCESS)]
    [InlineData(UNIFIED_CANCEL)]
    public void The_big_pack_and_a_motorbike_pressed_twice_grant_once_and_only_on_success(int result)
    {
        using var game = ShopGame.Start();
        ShopGame.AnswerWith(game, result);
        var before = ShopGame.Purse(game);

        game.Inside(static () => { FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.juesekubao); });
        game.RunSeconds(0.5);
        ShopGame.DoubleClick(game, "Btn_dakai");
        game.RunSeconds(1.5);

        bool paid = result == UNIFIED_SUCCESS;
        // 601, then the pay item's 602 and 603.
        Assert.Equal(paid ? (before.Gold + 5000, before.Diamonds + 60, before.Firecrackers + 30) : before, ShopGame.Purse(game));
        Assert.Equal(paid, ShopGame.IsPopup(game, FUIWindowId.RewardTips));
        Assert.Equal(!paid, ShopGame.IsPopup(game, FUIWindowId.juesekubao));

        game.Inside(static () => FUIPopupManager.GetInstance().ClosePopups());
        game.RunSeconds(0.5);
        game.Inside(static () => FUIPopupManager.GetInstance().ShowPopup<FUIWindow_GamemotoVO>(FUIWindowId.Gamemoto).SetupVisible(-1));
        game.RunSeconds(0.5);
        ShopGame.DoubleClick(game, "buyButton");
        game.RunSeconds(1.5);

        Assert.Equal(paid, ShopGame.IsPopup(game, FUIWindowId.NewitemsUI));
        Assert.Equal(!paid, ShopGame.IsPopup(game, FUIWindowId.Gamemoto));
        game.Restart();
        ShopGame.ReachHome(game);
        Assert.Equal(paid ? 2201 : 0, game.Inside(static () => UserDataManager.GetInstance().GetUser().selectMotorId));
        Assert.Equal(paid ? (before.Gold + 5000, before.Diamonds + 60, before.Firecrackers + 30) : before, ShopGame.Purse(game));
    }

    [Theory]
    [InlineData(UNIFIED_FAIL)]
    [InlineData(UNIFIED_SUCCESS)]
    [InlineData(UNIFIED_CANCEL)]
    [InlineData(UNIFIED_PROCESSED)]
    public void The_free_pack_grants_once_for_a_watched_video_and_offers_another_try_when_none_was_shown(int result)
    {
        using var game = ShopGame.StartPastTheTutorial();
        ShopGame.AnswerWith(game, result);
        var before = ShopGame.Purse(game);
        game.Inside(static () => { FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.mianfeilibaoCom); });
        game.RunSeconds(0.5);

        ShopGame.DoubleClick(game, "Btn_dakai");
        game.RunSeconds(1.5);

        bool watched = result == UNIFIED_SUCCESS;
        // 623, then the pay item's 624 and 625.
        Assert.Equal(watched ? (before.Gold + 800, before.Diamonds + 5, before.Firecrackers + 5) : before, ShopGame.Purse(game));
        Assert.Equal(watched, ShopGame.IsPopup(game, FUIWindowId.RewardTips));
        Assert.Equal(result == UNIFIED_FAIL, ShopGame.IsPopup(game, FUIWindowId.Jixuguankan_1));
    }

    /// <summary>What the entry that a click on <see cref="Item"/> reaches sells.</summary>
    private static AwardInfoPO ItemAward() =>
        Config.Row<AwardInfoPO>(((UI_goumaitanchuang_shiyong)UiSearch.FindClickable(Item, out _)!)._po!.awardIds.Single());

    private static Dictionary<Currency, long> Holding(TestGame game)
    {
        var (gold, diamonds, firecrackers) = ShopGame.Purse(game);
        return new() { [Currency.Gold] = gold, [Currency.Diamond] = diamonds, [Currency.Firecracker] = firecrackers };
    }
}
