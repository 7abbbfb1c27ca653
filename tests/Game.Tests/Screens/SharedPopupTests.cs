/*
 * Opens the shared popups over the home by code, then clicks them by button name and checks what
 * they show and how often they run their handlers. The handlers only raise the static counts in
 * Calls, which are read back through game.Inside, because both the popups and the counts live in
 * the game's context. The tests that click let the entrance end first, and those that count clear
 * Calls before they open a popup.
 */
using LanternRun.Game.Tests.Harness;

namespace LanternRun.Game.Tests.Screens;

/// <summary>The message box, the video retry box and the reward list, clicked through the pointer as a player would.</summary>
public class SharedPopupTests
{
    /// <summary>Long enough for a popup's entrance to end.</summary>
    private const double PopupInSeconds = 1;

    private static TestGame AtHome()
    {
        var game = TestGame.Start(Saves.FirstStart);
        game.RunUntilAtHome();
        return game;
    }

    /// <summary>Counts kept inside the game's context, where the popups run the handlers.</summary>
    private static class Calls
    {
        public static int Action;
        public static int Handler;
        public static int CloseHandler;

        /// <summary>
        /// Sets the three counts to zero in one go; a test calls it before its first popup, since
        /// it then compares exact numbers.
        /// </summary>
        public static void Reset() => Action = Handler = CloseHandler = 0;
    }

    private static bool NoPopup() => !FUIPopupManager.GetInstance().hasAnyPopup;

    [Theory]
    [InlineData("Btn_enter")]
    [InlineData("Btn_close")]
    public void Either_button_of_the_message_box_runs_its_action_once_and_closes_it(string button)
    {
        using var game = AtHome();
        game.Inside(static () => Calls.Reset());
        game.Inside(static () => Global.TextPopupBox("金币不够", static () => Calls.Action++));
        game.RunSeconds(PopupInSeconds);
        Assert.Equal("金币不够", game.Inside(static () => Shown<FUIWindow_GlobalTextPopupMessageVO>(FUIWindowId.GlobalTextPopupMessage).View.m_shezhi.m_Text_1.Text));
        game.Click(button);
        // One frame after the click the box is on its way out, and a second click on the same
        // button has to throw. That refusal is what holds the count at one.
        game.RunFrames(1);
        Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => game.Click(button));
        game.RunUntil(static () => NoPopup(), 5);
        Assert.Equal(1, game.Inside(static () => Calls.Action));
    }

    [Fact]
    public void The_video_box_runs_its_action_only_from_the_watch_button()
    {
        using var game = AtHome();
        game.Inside(static () => Calls.Reset());
        game.Inside(static () => Global.GoOnVideoPopupBox("没有视频", static () => Calls.Action++));
        game.RunSeconds(PopupInSeconds);
        game.Click("Btn_guanbi");
        game.RunUntil(static () => NoPopup(), 5);
        // The counts are not cleared before the second box, so this zero is also the starting
        // point for the one expected below.
        Assert.Equal(0, game.Inside(static () => Calls.Action));

        game.Inside(static () => Global.GoOnVideoPopupBox("没有视频", static () => Calls.Action++));
        game.RunSeconds(PopupInSeconds);
        game.Click("Btn_guankashipin");
        game.RunUntil(static () => NoPopup(), 5);
        Assert.Equal(1, game.Inside(static () => Calls.Action));
    }

    [Fact]
    public void The_reward_list_shows_the_currencies_and_runs_its_two_handlers_once_each_in_turn()
    {
        using var game = AtHome();
        game.Inside(static () =>
        {
            Calls.Reset();
            var rewards = FUIWindow_RewardTipsVO.Open();
            // Each currency becomes one entry with its amount, in the order given: 500 gold and 6
            // diamonds read "x 500" and "x 6".
            rewards.Initialize(new Dictionary<int, int> { [(int)Currency.Gold] = 500, [(int)Currency.Diamond] = 6 }, "", static () => Calls.Handler++);
            rewards.CloseHandler = static () => Calls.CloseHandler++;
        });
        game.RunSeconds(PopupInSeconds);
        var (entries, desc) = game.Inside(static () =>
        {
            var view = Shown<FUIWindow_RewardTipsVO>(FUIWindowId.RewardTips).View;
            // The texts are copied out as plain strings inside the game's context, so the test
            // holds no view objects.
            return (view.m_com.m_List_daoju.Children.Select(entry => ((UI_BJ_icon_4)entry).m_Text_shu.Text).ToArray(), view.m_com.m_desc.Text);
        });
        Assert.Equal(["x 500", "x 6"], entries);
        Assert.Equal("获得以下物品：", desc);

        game.Click("Btn_accept");
        game.RunFrames(1);
        Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => game.Click("Btn_guanbi"));
        // The two handlers run at different moments: the first has run within a frame of the
        // click, the second waits until the list has gone, so the pair goes from (1, 0) to (1, 1).
        Assert.Equal((1, 0), game.Inside(static () => (Calls.Handler, Calls.CloseHandler)));
        game.RunSeconds(0.6);
        Assert.Equal((1, 1), game.Inside(static () => (Calls.Handler, Calls.CloseHandler)));
        Assert.True(game.Inside(static () => NoPopup()));
    }

    [Fact]
    public void A_pack_that_grants_a_role_lists_the_role_by_name_after_its_currencies_so_a_role_alone_is_no_empty_list()
    {
        using var game = AtHome();
        // Closes whatever is open first, because the test calls this twice and the second list
        // must not meet the first. The entries are read straight after Initialize, without waiting
        // for the entrance.
        string[] Entries(int[] awardIds) => game.Inside(() =>
        {
            FUIPopupManager.GetInstance().ClosePopups();
            var rewards = FUIWindow_RewardTipsVO.Open();
            rewards.Initialize(awardIds, "", null);
            return rewards.View.m_com.m_List_daoju.Children.Select(entry => ((UI_BJ_icon_4)entry).m_Text_shu.Text).ToArray();
        });

        // The kite's pack: 1000 gold, 10 firecrackers and the kite; the tiger's pack is the tiger alone.
        Assert.Equal(["x 1000", "x 10", "风筝"], Entries([661, 663, 651]));
        Assert.Equal(["小虎"], Entries([653]));
    }

    /// <summary>
    /// The popup must be open: the null-forgiving mark checks nothing, so a missing window comes
    /// back as null and fails at the caller's first member access.
    /// </summary>
    private static T Shown<T>(FUIWindowId window) where T : FUIWindowBase => (T)FUIPopupManager.GetInstance().GetWindow(window)!;
}
