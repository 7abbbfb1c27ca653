/*
 * Starts a run, gives it a known sum of gold, opens the trial offer over it and raises the offer's
 * close button twice. The run must then reach its result with the gold paid into the purse once
 * and no popup left open. The purse is read before the gold is added, so the check does not depend
 * on what the save starts with.
 */
using LanternRun.Game.Tests.Harness;

namespace LanternRun.Game.Tests.Screens;

/// <summary>The trial offer between a run and its result.</summary>
public class TrialOfferTests
{
    private const double BootSeconds = 30;
    private const long RunGold = 23;

    [Fact]
    public void A_second_click_on_the_closing_offer_does_not_end_the_run_a_second_time()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunUntilAtHome();
        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.Game));
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.GameUI) is { } hud && hud.IsShow(), BootSeconds);
        long before = game.Inside(static () => UserDataManager.GetInstance().GetCurrency(Currency.Gold));
        game.Inside(static () =>
        {
            GameManager.GetInstance().AddGameCurrency(Currency.Gold, RunGold);
            FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.Mianfeituijian);
        });
        game.RunSeconds(1);
        Assert.True(game.Inside(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.Mianfeituijian) is not null));

        game.Inside(static () =>
        {
            var close = FUIPopupManager.GetInstance().GetWindowById<FUIWindow_MianfeituijianVO>(FUIWindowId.Mianfeituijian)!.View.m_mianfeituijian.m_Btn_guanbi;
            // Both clicks are raised in the same call, with no frame between them, so the second
            // arrives before the offer has had time to leave.
            close.Clicked.Raise();
            close.Clicked.Raise();
        });
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.ResultUI) is { } result && result.IsShow() && Constant.isReleaseShowTerrains, BootSeconds);
        game.RunSeconds(2);

        // A run paid out twice would show here as 46 more gold instead of 23.
        Assert.Equal(before + RunGold, game.Inside(static () => UserDataManager.GetInstance().GetCurrency(Currency.Gold)));
        Assert.False(game.Inside(static () => FUIPopupManager.GetInstance().hasAnyPopup));
    }
}
