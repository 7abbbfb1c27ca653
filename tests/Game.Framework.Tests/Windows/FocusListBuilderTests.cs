/*
 * Covers building focus containers and buttons from a name and a count, with items named by
 * prefix, "&" and index from 0. AddUWContainer makes the containers; AddUWForFUINodeArray and
 * AddUWForFUINodeTwoArray then fill an existing one with a line or a grid of buttons. The tests
 * read the resulting links as text through the Links helper.
 */
using UIWorld;

namespace LanternRun.Game.Framework.Tests.Windows;

/// <summary>The containers and buttons that a screen adds at run time for a list whose length only it knows.</summary>
public class FocusListBuilderTests
{
    /// <summary>
    /// Each string holds one container's right and left neighbour, for Row&amp;0 to Row&amp;2. With
    /// looping, the right of Row&amp;2 wraps to Row&amp;0; without it, both ends show "-".
    /// </summary>
    [Theory]
    [InlineData(true, "Row&1 Row&2", "Row&2 Row&0", "Row&0 Row&1")]
    [InlineData(false, "Row&1 -", "Row&2 Row&0", "- Row&1")]
    public void A_row_of_containers_links_each_to_its_neighbours_and_loops_only_when_asked(bool isLoop, params string[] rightAndLeft)
    {
        var data = new UWForFUIContorlData();

        data.AddUWContainer("Row", 3, UWLinkPinDir.Right, isLoop);

        Assert.Equal(rightAndLeft, Enumerable.Range(0, 3).Select(i => Links(data.GetContainerByName($"Row&{i}")!, UWLinkPinDir.Right, UWLinkPinDir.Left)));
        Assert.All(data.ContainerDic.Values, container => Assert.Equal(UWPanelType.Container, container.pType));
    }

    [Fact]
    public void A_second_row_of_the_same_name_stops_at_the_first_name_taken()
    {
        var data = new UWForFUIContorlData();
        data.AddUWContainer("Row", 2, UWLinkPinDir.Bottom, isLoop: false);
        var first = data.GetContainerByName("Row&0");

        // The first name, Row&0, is taken, so the call stops there: Row&2 and Row&3 are not added
        // either, and the existing containers stay.
        data.AddUWContainer("Row", 4, UWLinkPinDir.Bottom, isLoop: false);

        Assert.Same(first, data.GetContainerByName("Row&0"));
        Assert.Equal(["Row&0", "Row&1"], data.ContainerDic.Keys.Order());
        // A count of zero adds nothing, even when a loop is asked for.
        data.AddUWContainer("Empty", 0, UWLinkPinDir.Right, isLoop: true);
        Assert.Equal(2, data.ContainerDic.Count);
    }

    [Fact]
    public void A_list_of_buttons_replaces_the_containers_buttons_and_starts_at_the_default_one()
    {
        var data = new UWForFUIContorlData();
        data.AddUWContainer("List", 1, UWLinkPinDir.Right, isLoop: false);
        // These five buttons are there to be replaced. The next call is shorter and uses another
        // prefix, so leftovers would show among the keys.
        data.AddUWForFUINodeArray("List&0", 5, "Old", UWLinkPinDir.Right, isLoop: false, defId: 0);

        data.AddUWForFUINodeArray("List&0", 3, "Item", UWLinkPinDir.Bottom, isLoop: true, defId: 1);

        var container = data.GetContainerByName("List&0")!;
        Assert.Equal(["Item&0", "Item&1", "Item&2"], container.btns.Keys.Order());
        // defId is an index into the new buttons, and it sets both the default and the current
        // button.
        Assert.Equal(("Item&1", "Item&1"), (container.defaultBtnName, container.curBtnName));
        // The event name is the bare prefix without an index, so the whole list shares one event.
        Assert.All(container.btns.Values, button => Assert.Equal(("Item", UWPanelType.Button), (button.eventName, button.pType)));
        Assert.Equal("Item&0 Item&1", Links(container.GetBtnByName("Item&2")!, UWLinkPinDir.Bottom, UWLinkPinDir.Top));

        // GetEventName is asked only after the focus has been set on the default button, whose
        // event it returns.
        data.SetDefaultFocus("List&0", data.GetDefaultBtnName("List&0"));
        Assert.Equal("Item", data.GetEventName("List&0"));
    }

    // A grid of seven in rows of three: 0 1 2 / 3 4 5 / 6. Links as left, right, top, bottom.
    [Theory]
    [InlineData(false, 0, "- Grid&1 - Grid&3")]
    [InlineData(false, 2, "Grid&1 - - Grid&5")]
    [InlineData(false, 3, "- Grid&4 Grid&0 Grid&6")]
    [InlineData(false, 5, "Grid&4 - Grid&2 -")]
    [InlineData(false, 6, "- - Grid&3 -")]
    [InlineData(true, 0, "Grid&2 Grid&1 - Grid&3")]
    [InlineData(true, 2, "Grid&1 Grid&0 - Grid&5")]
    [InlineData(true, 3, "Grid&5 Grid&4 Grid&0 Grid&6")]
    [InlineData(true, 5, "Grid&4 Grid&3 Grid&2 -")]
    [InlineData(true, 6, "Grid&6 - Grid&3 -")]
    public void A_grid_links_rows_and_columns_and_loops_only_within_a_row(bool isLoop, int index, string links)
    {
        var data = new UWForFUIContorlData();
        data.AddUWContainer("Panel", 1, UWLinkPinDir.Right, isLoop: false);

        // The first number is the row length, the second the total. Button 5 has nothing below,
        // since 5 + 3 = 8 is past the last index, 6. With looping, button 6 is alone in its row
        // and its left link wraps to itself, while its right stays empty.
        data.AddUWForFUINodeTwoArray("Panel&0", 3, 7, "Grid", isLoop, defId: 0);

        var button = data.GetContainerByName("Panel&0")!.GetBtnByName($"Grid&{index}")!;
        Assert.Equal(links, Links(button, Enum.GetValues<UWLinkPinDir>()));
    }

    [Fact]
    public void Buttons_for_a_container_that_does_not_exist_change_nothing()
    {
        // With no container to fill, both calls return without creating one, and asking for the
        // current button then gives an empty string instead of null.
        var data = new UWForFUIContorlData();

        data.AddUWForFUINodeArray("Missing", 3, "Item", UWLinkPinDir.Right, isLoop: false, defId: 0);
        data.AddUWForFUINodeTwoArray("Missing", 2, 4, "Item", isLoop: false, defId: 0);

        Assert.Empty(data.ContainerDic);
        Assert.Equal("", data.GetCutBtnName("Missing"));
    }

    /// <summary>
    /// Neighbours are listed in the order the directions are passed, with "-" for a missing one, so
    /// expected strings depend on that order.
    /// </summary>
    private static string Links(UWForFUINode node, params UWLinkPinDir[] dirs) =>
        string.Join(" ", dirs.Select(dir => node.Neighbour(dir) ?? "-"));
}
