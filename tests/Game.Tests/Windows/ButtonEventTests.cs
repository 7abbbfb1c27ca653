/*
 * Checks how FUIEventManager finds a handler from a button's name, what happens to a button
 * without a table row, and how FUIManager's history treats the loading screen. Each test starts
 * its own game and waits for the home. Probe adds a named button to a window, AddCustomRows gives
 * such names the table rows their handlers need, and Force fires a name and records the outcome in
 * s_hits. The rows are added before the probes are registered and fired.
 */
namespace LanternRun.Game.Tests.Windows;

/// <summary>
/// Buttons fired by name, as the Back key and the focus fire them: which registration a name reaches, and what a
/// button without a row of the button table does.
/// </summary>
public class ButtonEventTests
{
    /// <summary>
    /// First of the ids given to added rows, which count up from here. An id already in the table
    /// would be overwritten.
    /// </summary>
    private const int FirstProbeRow = 990_001;

    /// <summary>
    /// Handlers append their own entries here, and Force then folds them into one line per fired
    /// name.
    /// </summary>
    private static readonly List<string> s_hits = [];
    private static readonly List<UiButton> s_homeProbes = [];

    [Fact]
    public void A_forced_name_reaches_the_registration_at_its_place_among_those_of_its_name_the_focus_popup_first()
    {
        using var game = AtHome();
        string[] hits = game.Inside(static () =>
        {
            var events = FUIEventManager.GetInstance();
            var home = FUIManager.Instance.GetWindow(FUIWindowId.HomeUI)!;
            // The same name is listed for the home and for the popup, so only the choice of window
            // decides which handler runs.
            AddCustomRows((FUIWindowId.HomeUI, "Probe"), (FUIWindowId.MeiRiRenWu, "Probe"));

            // Registered with the indexes of their list, which a forced name does not use: it counts places.
            foreach (int index in new[] { 5, 6, 7 })
            {
                s_homeProbes.Add(Probe(home, "Probe"));
                events.AddCustomEventArray(s_homeProbes[^1], index, callBack => s_hits.Add($"home {callBack.index}"));
            }

            // The number after & is a place counted from 0: "Probe&2" reaches the third button,
            // registered with index 7. Place 5 does not exist and reaches nothing, although an
            // index 5 does. A suffix that is not one number falls back to the first place.
            foreach (string name in new[] { "Probe", "Probe&2", "Probe&5", "Probe&x", "Probe&1&2" })
                Force(name);

            var popups = FUIPopupManager.GetInstance();
            var tasks = popups.ShowPopup(FUIWindowId.MeiRiRenWu)!;
            events.AddCustomEvent(Probe(tasks, "Probe"), _ => s_hits.Add("popup"));
            // The home's three probes are still registered, yet the open popup's probe must win.
            Force("Probe");
            // Closed at once, so the next forced name finds no popup and goes to the home again.
            popups.ClosePopup(tasks, now: true);
            Force("Probe");

            // With the first probe released, the others move up a place, and the plain name now
            // reaches the one registered with index 6.
            events.ReleseBtn(s_homeProbes[0]);
            Force("Probe");
            // A click on the released button must run nothing. If it did, a bare "home 5" would
            // appear as a ninth entry.
            s_homeProbes[0].Clicked.Raise();
            return s_hits.ToArray();
        });

        Assert.Equal(
        [
            "Probe: home 5", "Probe&2: home 7", "Probe&5:", "Probe&x: home 5", "Probe&1&2: home 5",
            "Probe: popup", "Probe: home 5", "Probe: home 6",
        ], hits);
        // The 5 in the message is the place asked for by "Probe&5". The line must be logged
        // exactly once.
        Assert.Equal(1, game.Inside(static host => host.Logged.Lines.Count(line => line.Entry.Message == "Btn Not Register|Probe|5")));
    }

    [Fact]
    public void A_registered_button_without_a_row_logs_its_window_and_name_and_runs_nothing()
    {
        using var game = AtHome();
        game.ExpectError("UIBtnEvent Not Find Data|HomeUI|Unlisted");

        int ran = game.Inside(static () =>
        {
            var button = Probe(FUIManager.Instance.GetWindow(FUIWindowId.HomeUI)!, "Unlisted");
            FUIEventManager.GetInstance().AddCustomEvent(button, _ => s_hits.Add("unlisted"));
            // The button is tried both ways, by a click and by its name. Either one running the
            // handler would raise the count above 0.
            button.Clicked.Raise();
            FUIEventManager.GetInstance().EnterBtn("Unlisted");
            return s_hits.Count;
        });

        Assert.Equal(0, ran);
    }

    [Fact]
    public void The_history_keeps_no_loading_screen_and_names_nothing_before_its_first_two_entries()
    {
        using var game = AtHome();

        string[] seen = game.Inside(static () =>
        {
            var manager = FUIManager.Instance;
            List<string> seen = [];
            // Empties the history first, so that the entries made while reaching the home do not
            // count.
            manager.ClearLastInterface();
            seen.Add($"{manager.GetCurInterface()} {manager.GetLastInterface()}");
            manager.AddLastInterface(FUIInterfaceId.Home);
            seen.Add($"{manager.GetCurInterface()} {manager.GetLastInterface()}");
            // Both ways of adding an entry are tried with the loading screen, and neither may
            // change the current or the last interface.
            manager.AddLastInterface(FUIInterfaceId.Loading);
            manager.AddCustomLastInterfaceId(FUIInterfaceId.Loading);
            seen.Add($"{manager.GetCurInterface()} {manager.GetLastInterface()}");
            // With a single entry there is nothing to go back to: the home must stay current and
            // its first window shown.
            manager.BackInterface();
            seen.Add($"{manager.GetCurInterface()} {manager.GetInterface(FUIInterfaceId.Home)?.ChildWindows[0].IsShow()}");
            return seen.ToArray();
        });

        Assert.Equal(["InterfaceId_Invaild InterfaceId_Invaild", "Home InterfaceId_Invaild", "Home InterfaceId_Invaild", "Home True"], seen);
    }

    private static TestGame AtHome()
    {
        var game = TestGame.Start();
        game.RunUntilAtHome();
        game.RunSeconds(1);
        return game;
    }

    private static void Force(string name)
    {
        // Remembers the length so that entries added by this call can be told from older ones.
        // They are replaced by one line: "home 5" becomes "Probe: home 5", and no hit leaves
        // "Probe&5:". If several handlers ran, only the last is kept.
        int before = s_hits.Count;
        FUIEventManager.GetInstance().EnterBtn(name);
        string hit = s_hits.Count > before ? " " + s_hits[^1] : "";
        s_hits.RemoveRange(before, s_hits.Count - before);
        s_hits.Add($"{name}:{hit}");
    }

    /// <summary>
    /// Only creates the button and puts it in the window. Registering it is left to the caller, as
    /// the tests need different registrations.
    /// </summary>
    private static UiButton Probe(FUIWindowBase window, string name)
    {
        var button = new UiButton { Name = name };
        window.GetFuiWindow().AddChild(button);
        return button;
    }

    /// <summary>Rows of the button table that make the buttons of those names run their handlers.</summary>
    private static void AddCustomRows(params (FUIWindowId Window, string Name)[] buttons)
    {
        // The live table is changed, so the rows last as long as the game's configuration and are
        // seen by whatever reads it.
        var table = Config.Table<UIBtnEventPO>();
        int id = FirstProbeRow;
        foreach (var (window, name) in buttons)
        {
            table[id] = new UIBtnEventPO { id = id, windowId = (int)window, evenName = name, eventType = (int)FUIEventType.Custom };
            id++;
        }

        // Loading again puts every row in a second time, after the first: the first row of a name still decides.
        FUIEventManager.GetInstance().LoadEvent();
    }
}
