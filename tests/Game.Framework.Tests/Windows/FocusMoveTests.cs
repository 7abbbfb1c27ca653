/*
 * Exercises directional focus movement in UWForFUIContorlData on a small graph that Build makes in
 * code: a container Row with A, B and C in a line, linked to a container K with X and Y. Build
 * hooks up callbacks that read _hidden and append to _told, so a test can hide buttons after the
 * build and read back what was reported. xUnit creates a new instance for each test, so both
 * collections start empty.
 */
using UIWorld;

namespace LanternRun.Game.Framework.Tests.Windows;

public class FocusMoveTests
{
    /// <summary>
    /// Looked up by button name alone at every visibility query, so names added after Build take
    /// effect on the next move.
    /// </summary>
    private readonly HashSet<string> _hidden = [];
    private readonly List<string> _told = [];

    [Fact]
    public void A_move_passes_over_hidden_buttons_and_enters_the_next_container_at_its_remembered_button()
    {
        // Row: A -> B -> C, then the container K to the right, whose Y had the focus last.
        var data = Build(loop: false, withEvent: false);
        // K is focused once so that it remembers Y instead of its default X; the focus then
        // returns to Row, where the moves start.
        data.ChangeFocus("K", "Y");
        data.ChangeFocus("Row", "A");
        _hidden.Add("B");

        Assert.True(data.MoveFocusDir(UWLinkPinDir.Right));
        Assert.Equal(("Row", "C"), Focus(data));
        Assert.True(data.MoveFocusDir(UWLinkPinDir.Right));
        Assert.Equal(("K", "Y"), Focus(data));
        Assert.True(data.MoveFocusDir(UWLinkPinDir.Left));
        Assert.Equal(("Row", "C"), Focus(data));
        Assert.True(data.MoveFocusDir(UWLinkPinDir.Left));
        Assert.Equal(("Row", "A"), Focus(data));
        // A has no left neighbour and Row has no container to its left, so the move fails and must
        // report nothing.
        Assert.False(data.MoveFocusDir(UWLinkPinDir.Left));
        // A successful move reports the button that loses the focus before the one that gains it,
        // so four moves give eight entries. Counting from the end skips whatever the set-up
        // reported.
        Assert.Equal(["Row|A|False", "Row|C|True", "Row|C|False", "K|Y|True", "K|Y|False", "Row|C|True", "Row|C|False", "Row|A|True"], _told[^8..]);
    }

    [Fact]
    public void A_walk_round_a_loop_of_hidden_buttons_ends_at_the_container_link()
    {
        var data = Build(loop: true, withEvent: false);
        // Even A, which holds the focus, is hidden. The walk A, B, C, A finds no visible button
        // and has to stop after one round; K was never focused, so it is entered at its default X.
        _hidden.UnionWith(["A", "B", "C"]);

        Assert.True(data.MoveFocusDir(UWLinkPinDir.Right));
        Assert.Equal(("K", "X"), Focus(data));
    }

    [Fact]
    public void Reaching_an_event_panel_fires_it_and_leaves_the_focus_where_it_was()
    {
        var data = Build(loop: false, withEvent: true);

        // An event counts as a successful move although the focus stays on A.
        Assert.True(data.MoveFocusDir(UWLinkPinDir.Right));
        Assert.Equal(("Row", "A"), Focus(data));
        Assert.Equal("event Row|B", _told[^1]);
    }

    private static (string, string) Focus(UWForFUIContorlData data) => (data.curContainerName, data.GetCutBtnName(data.curContainerName));

    private UWForFUIContorlData Build(bool loop, bool withEvent)
    {
        var graph = new UWGraph();
        var row = Container("Row", isDefault: true);
        var a = Button(row, "A", isDefault: true);
        var b = withEvent ? new UWEvent { Caption = "B", PType = UWPanelType.Event } : new UWButton { Caption = "B", PType = UWPanelType.Button };
        b.CreateLinkPin(Pins(b));
        row.Buttons.Add(b);
        var c = Button(row, "C");
        Link(a, b);
        Link(b, c);
        if (loop)
            Link(c, a);

        var k = Container("K");
        Button(k, "X", isDefault: true);
        Button(k, "Y");
        Link(row, k);
        graph.Panel.AddRange([row, k]);

        var data = UWForFUIContorlData.CreateControlData(graph);
        data.btnVisible = (_, name) => !_hidden.Contains(name);
        data.changeFocusDel = (container, button, isFocus) => _told.Add($"{container}|{button}|{isFocus}");
        data.eventBtn = (container, button) => _told.Add($"event {container}|{button}");
        // Comes after the callbacks are set, so its own reports may land in _told, and before a
        // test hides anything.
        data.SetDefaultFocus();
        return data;
    }

    private static UWContainer Container(string caption, bool isDefault = false)
    {
        var container = new UWContainer { Caption = caption, PType = UWPanelType.Container, IsDefault = isDefault };
        container.CreateLinkPin(Pins(container));
        return container;
    }

    private static UWButton Button(UWContainer container, string caption, bool isDefault = false)
    {
        var button = new UWButton { Caption = caption, PType = UWPanelType.Button, IsDefault = isDefault, Parent = container };
        button.CreateLinkPin(Pins(button));
        container.Buttons.Add(button);
        return button;
    }

    /// <summary>
    /// Link indexes the pins by the numeric value of the direction. Enum.GetValues returns the
    /// values in ascending order, which keeps index and direction in step.
    /// </summary>
    private static UWLinkPin[] Pins(UWPanel panel) => [.. Enum.GetValues<UWLinkPinDir>().Select(dir => new UWLinkPin(panel, dir))];

    /// <summary>From <paramref name="left"/> rightwards to <paramref name="right"/>, and back.</summary>
    private static void Link(UWPanel left, UWPanel right)
    {
        left.LinkPin[(int)UWLinkPinDir.Right].TargetNode = right;
        right.LinkPin[(int)UWLinkPinDir.Left].TargetNode = left;
    }
}
