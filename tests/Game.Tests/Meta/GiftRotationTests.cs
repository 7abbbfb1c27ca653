namespace LanternRun.Game.Tests.Meta;

[Collection(MetaGame.Name)]
public class GiftRotationTests
{
    /// <summary>Leaves the home for the upgrade screen and comes back after the given number of runs, closing any offer first.</summary>
    private static string ComeBackAfter(TestGame game, int runs) => game.Inside(() =>
    {
        FUIPopupManager.GetInstance().ClosePopups();
        Global.ChangeInterface(FUIInterfaceId.HomeUpgrade);
        // As the runs' starts leave the counters.
        (GameManager.inGameCount, GameManager.showGiftCount) = (runs, 4);
        Global.ChangeInterface(FUIInterfaceId.Home);
        bool offered = FUIPopupManager.GetInstance().GetWindow(FUIWindowId.haohualibao) is not null;
        return $"{offered} {FUIWindow_HomeUIVO.showGiftIndex} {FUIWindow_HomeUIVO.showGiftCount} {GameManager.inGameCount}";
    });

    [Fact]
    public void Every_fifth_run_offers_the_next_first_tier_role_and_after_the_last_of_them_the_second_tier_pack()
    {
        using var game = AtHome.Start();
        game.Inside(static () =>
        {
            TeachManager.GetInstance().SetTeachId(TeachId.Finish);
            // The shipped roles have no second-tier pack on sale; one of the first tier's packs stands in for it.
            var gifts = PlayerGiftManager.GetInstance();
            if (gifts.GetGift1s().Count == 0)
                gifts.GetGift1s().Add(gifts.GetGifts()[0]);
        });
        game.RunFrames(2);
        int firstTier = game.Inside(static () => PlayerGiftManager.GetInstance().GetGifts().Count);
        Assert.Equal(2, firstTier);

        Assert.Equal("False 0 0 4", ComeBackAfter(game, 4));
        Assert.Equal("True 1 0 0", ComeBackAfter(game, 5));
        Assert.Equal("True 0 1 0", ComeBackAfter(game, 5));
        Assert.Equal("True 0 0 0", ComeBackAfter(game, 5));
        Assert.Equal("True 1 0 0", ComeBackAfter(game, 5));
    }
}
