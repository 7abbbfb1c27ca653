/*
 * Opens chests through the buttons of the chest screen and checks the purse around them. The tests
 * prepare the save inside the game first, then enter the screen, so that it is built from the
 * prepared values. The free chest is followed through its reveal and a restart, an empty reveal is
 * started by hand, and the golden box is tried with a full egg queue and then with one place free.
 */
namespace LanternRun.Game.Tests.Shop;

public class ChestTests
{
    [Fact]
    public void The_free_chest_pays_at_once_and_its_reveal_shows_every_award_one_tap_each()
    {
        using var game = ShopGame.Start();
        var before = ShopGame.Purse(game);
        game.Inside(static () =>
        {
            UserDataManager.GetInstance().GetBox().freeboxStamp = 0;
            Global.ChangeInterface(FUIInterfaceId.TreasureChest);
        });
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.TreasureChest) is { } chest && chest.IsShow());
        game.RunSeconds(0.5);

        game.Click("Btn_liidakai1");
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.TreasureChest_dakai) is { } shown && shown.IsShow());
        // Granted and saved as it opens: leaving the reveal early loses nothing.
        Assert.Equal((before.Gold + 200, before.Diamonds, before.Firecrackers + 5), ShopGame.Purse(game));
        // Gives the first card time to appear. The cards follow the awards one by one: 200 for the
        // gold, then after a tap 5 for the firecrackers, the same amounts the purse has already
        // received.
        game.RunSeconds(1.2);
        Assert.Equal("200", Card(game));
        game.Click("Btn_continue");
        game.RunSeconds(0.2);
        Assert.Equal("5", Card(game));
        // Two awards take two taps: the first moves on to the second card, and this one leaves for
        // the chest screen.
        game.Click("Btn_continue");
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.TreasureChest) is { } chest && chest.IsShow());
        game.RunSeconds(0.5);
        Assert.True(game.IsShown("Text_freeTime"));

        // The restart shows that the awards and the chest's used state were saved, not just held
        // in memory.
        game.Restart();
        ShopGame.ReachHome(game);
        Assert.Equal((before.Gold + 200, before.Diamonds, before.Firecrackers + 5), ShopGame.Purse(game));
        Assert.Equal(1, game.Inside(static () => UserDataManager.GetInstance().GetBox().freeboxstatus));
    }

    [Fact]
    public void A_reveal_of_nothing_waits_for_no_award_and_one_tap_leaves()
    {
        using var game = ShopGame.Start();
        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.TreasureChest));
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.TreasureChest) is { } chest && chest.IsShow());
        // The reveal is started with an empty list in the same call that opens its screen. With no
        // card to step through, the single tap below must be enough to leave.
        game.Inside(static () =>
        {
            Global.ChangeInterface(FUIInterfaceId.TreasureChest_dakai);
            FUIManager.Instance.GetWindowById<FUIWindow_TreasureChest_dakaiVO>(FUIWindowId.TreasureChest_dakai)!.PlayCoroutine([]);
        });
        game.RunSeconds(2);

        game.Click("Btn_continue");
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.TreasureChest) is { } chest && chest.IsShow());
    }

    [Fact]
    public void The_golden_box_is_refused_before_it_is_charged_when_the_egg_queue_is_full()
    {
        using var game = ShopGame.Start();
        game.Inside(static () =>
        {
            var saves = UserDataManager.GetInstance();
            saves.AddCurrency(Currency.Diamond, 1000, false);
            // Four eggs fill the queue, so the first click on the golden box must leave the purse
            // as it is and show a message.
            foreach (var egg in (Currency[])[Currency.Egg_green, Currency.Egg_blue, Currency.Egg_golden, Currency.Egg_color])
                saves.AddBoxCurrency(egg);
            Global.ChangeInterface(FUIInterfaceId.TreasureChest);
        });
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.TreasureChest) is { } chest && chest.IsShow());
        game.RunSeconds(0.5);
        // Read after the 1000 diamonds went in, so any charge made by the refused click would show
        // against it.
        var full = ShopGame.Purse(game);

        game.Click("Btn_BuyJingui");
        game.RunSeconds(0.5);
        Assert.Equal(full, ShopGame.Purse(game));
        Assert.NotNull(ShopGame.Message(game));

        // Closes the refusal and takes the head egg out. That leaves three, so the next purchase
        // goes through and brings the queue back to four.
        game.Inside(static () =>
        {
            FUIPopupManager.GetInstance().ClosePopups();
            UserDataManager.GetInstance().GetUser().addEggSort.RemoveAt(0);
        });
        game.RunSeconds(0.5);
        game.Click("Btn_BuyJingui");
        game.RunSeconds(0.5);
        Assert.True(ShopGame.Purse(game).Diamonds < full.Diamonds);
        Assert.Equal(4, game.Inside(static () => UserDataManager.GetInstance().GetEggList().Count));
    }

    /// <summary>
    /// Reads the number on the card shown at this moment, so each call must follow the tap and the
    /// wait that bring its card up. The reveal window has to be open.
    /// </summary>
    private static string Card(TestGame game) => game.Inside(static () =>
        ((UI_TreasureChest_dakai)FUIManager.Instance.GetWindow(FUIWindowId.TreasureChest_dakai)!.GetFuiWindow()).m_xiaotanchuang.m_Text_shuliang.Text);
}
