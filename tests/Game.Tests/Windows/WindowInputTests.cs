/*
 * Plays through opening and closing of interfaces and popups with real key presses and clicks, and
 * checks the history, the closing of popups and their sorting orders. Each test starts its own
 * game and waits for the home before it acts. Input is followed by RunUntil for the expected
 * state, often with another second so that animations can end. State is read through game.Inside,
 * and the static fields carry values from callbacks in one such call to the assertion in a later
 * one.
 */
using LanternRun.Game.Tests.Harness;

namespace LanternRun.Game.Tests.Windows;

/// <summary>
/// Interfaces, the history, popups and Back under the keys and the pointer of a player. The screens are opened as the
/// home's buttons open them, since the home's own layout does not yet keep its buttons apart.
/// </summary>
public class WindowInputTests
{
    /// <summary>
    /// Raised by the callback given to the message popup, so it tells how often the popup was
    /// dismissed.
    /// </summary>
    private static int s_dismissals;
    private static readonly List<int> s_orders = [];

    [Fact]
    public void A_button_of_the_home_opens_the_shop_and_Back_returns_to_the_same_home()
    {
        using var game = AtHome();
        // The hash code is a plain number that can leave the game and stands for the object's
        // identity: a home built anew on return would be expected to give another one.
        int home = game.Inside(static () => FUIManager.Instance.GetInterface(FUIInterfaceId.Home)!.GetHashCode());

        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.PayTheMall));
        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.PayTheMall);
        // The shop is current before it has necessarily finished opening, so Back is pressed only
        // after another second.
        game.RunSeconds(1);
        game.Press(Key.Escape);
        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home);
        game.RunSeconds(1);

        Assert.Equal(home, game.Inside(static () => FUIManager.Instance.GetInterface(FUIInterfaceId.Home)!.GetHashCode()));
        Assert.False(game.Inside(static () => FUIManager.Instance.GetWindow(FUIWindowId.GouMai)!.IsShow()));
        Assert.True(game.Inside(static () => FUIManager.Instance.GetWindow(FUIWindowId.HomeUI)!.IsShow()));
        // Going back must not put the shop into the history, or a further Back could lead into it
        // again.
        Assert.NotEqual(FUIInterfaceId.PayTheMall, game.Inside(static () => FUIManager.Instance.GetLastInterface()));
    }

    [Fact]
    public void Back_on_a_popup_presses_its_close_button_and_leaves_the_interfaces_alone()
    {
        using var game = AtHome();
        // Taken before the popup opens. An equal string afterwards shows that the popup used up
        // the key press and the interfaces did not react to it.
        string history = History(game);

        OpenTasks(game);
        game.RunUntil(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.MeiRiRenWu) is not null);
        game.RunSeconds(1);
        game.Press(Key.Escape);
        game.RunUntil(static () => !FUIPopupManager.GetInstance().hasAnyPopup);
        game.RunSeconds(1);

        Assert.Equal(history, History(game));
        Assert.True(game.Inside(static () => FUIManager.Instance.GetWindow(FUIWindowId.HomeUI)!.IsShow()));

    }

    [Fact]
    public void A_popup_that_plays_its_closing_takes_no_second_click()
    {
        using var game = AtHome();
        game.Inside(static () => FUIPopupManager.GetInstance()
            .ShowPopup<FUIWindow_GlobalTextPopupMessageVO>(FUIWindowId.GlobalTextPopupMessage)
            .SetContent("?", static () => s_dismissals++));
        game.RunSeconds(1);
        // Needed before the first click, because Click refuses a button that is covered at its
        // centre. It also means that the refusal of the second click comes from the closing popup
        // and not from the layout.
        ClearAround(game, "Btn_close");

        game.Click("Btn_close");
        // Read straight after the click, while the closing still plays. Any waiting in between
        // could let the popup disappear.
        Assert.True(game.Inside(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.GlobalTextPopupMessage)!.IsClosing));
        var second = Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => game.Click("Btn_close"));
        Assert.Contains("lies over the centre", second.Message);
        // Back is pressed during the closing too. The count of 1 below shows that neither the
        // refused click nor this key dismissed the popup again.
        game.Press(Key.Escape);
        game.RunUntil(static () => !FUIPopupManager.GetInstance().hasAnyPopup);

        Assert.Equal(1, game.Inside(static () => s_dismissals));
        Assert.Equal(FUIInterfaceId.Home, game.Inside(static () => FUIManager.Instance.GetCurInterface()));
    }

    [Fact]
    public void The_bottom_popup_sets_the_order_of_the_stack_and_the_one_left_takes_its_own()
    {
        using var game = AtHome();
        game.Inside(static () =>
        {
            var popups = FUIPopupManager.GetInstance();
            var lower = popups.ShowPopup(FUIWindowId.MeiRiRenWu)!;
            var upper = popups.ShowPopup(FUIWindowId.GlobalTextPopupMessage)!;
            // Orders are stored relative to a configured order: the bottom popup sits at its own
            // (0) and the next one above the bottom's (1). Once the lower one is closed, the upper
            // one falls back to its own order (0).
            s_orders.Add(lower.GetFuiWindow().SortingOrder - lower.WindowPO.sortingOrder);
            s_orders.Add(upper.GetFuiWindow().SortingOrder - lower.WindowPO.sortingOrder);
            popups.ClosePopup(lower, now: true);
            s_orders.Add(upper.GetFuiWindow().SortingOrder - upper.WindowPO.sortingOrder);
            // The list holds numbers, so the truth of this check is stored as 1 or 0.
            s_orders.Add(popups.GetWindow(FUIWindowId.MeiRiRenWu) is null && popups.GetWindow(FUIWindowId.GlobalTextPopupMessage) == upper ? 1 : 0);
        });

        Assert.Equal([0, 1, 0, 1], game.Inside(static () => s_orders.ToArray()));
    }

    [Fact]
    public void Over_an_age_notice_at_the_bottom_popups_count_up_from_200_and_age_notices_from_400()
    {
        using var game = AtHome();
        // Announced before the popups are shown, since the message is logged while they are being
        // stacked.
        game.ExpectError("==sortingOrder==");

        // The popups' own orders are all 200, so only the stack's rule tells them apart.
        game.Inside(static () =>
        {
            var popups = FUIPopupManager.GetInstance();
            FUIWindowId[] ids = [FUIWindowId.AgeTips, FUIWindowId.MeiRiRenWu, FUIWindowId.GlobalTextPopupMessage, FUIWindowId.AgeTips];
            // ToList shows the popups once, in the order of ids. Left as a lazy query, every later
            // pass over it would show them again.
            var shown = ids.Select(id => popups.ShowPopup(id)!).ToList();
            s_orders.AddRange(shown.Select(static popup => popup.GetFuiWindow().SortingOrder));
            popups.ClosePopup(shown[0], now: true);
            s_orders.AddRange(shown.Skip(1).Select(static popup => popup.GetFuiWindow().SortingOrder));
        });

        // Place is added to the base: the popups at places 1 and 2 get 201 and 202, the age notice
        // at place 3 gets 403. After the bottom notice is closed, an ordinary popup is at the
        // bottom and the remaining notice gets 202 instead of a number from 400.
        Assert.Equal([400, 201, 202, 403, 200, 201, 202], game.Inside(static () => s_orders.ToArray()));
    }

    private static TestGame AtHome()
    {
        var game = TestGame.Start();
        game.RunUntilAtHome();
        game.RunSeconds(1);
        return game;
    }

    private static void OpenTasks(TestGame game) => game.Inside(static () => { FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.MeiRiRenWu); });

    /// <summary>Hides whatever the skeleton layout piles onto the button, from the button up to its window.</summary>
    private static void ClearAround(TestGame game, string path) => game.Inside(() =>
    {
        UiElement kept = UiSearch.FindShown(path)[0];
        // Climbs from the button and hides its neighbours at each level. It stops below
        // UiRoot.View, so other windows are not hidden.
        while (kept.Parent is { } parent && parent != UiRoot.View)
        {
            foreach (var sibling in parent.Children.Where(child => child != kept))
                sibling.Visible = false;
            kept = parent;
        }
    });

    /// <summary>
    /// Last interface, current interface and number of interfaces in one string, so that a change
    /// in any of them shows up in a single comparison.
    /// </summary>
    private static string History(TestGame game) => game.Inside(static () =>
        $"{FUIManager.Instance.GetLastInterface()} {FUIManager.Instance.GetCurInterface()} {FUIManager.Instance.Interfaces.Count}");
}
