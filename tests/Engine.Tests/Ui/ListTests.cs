/*
 * Checks how lists lay out, scroll, snap, loop and reuse their entries. The tests build a list
 * with Show, scroll it by code, wheel or drag, and call Run so that motion can settle before
 * position, children and events are read. The expected numbers rest on the Cell item being 200
 * wide and 100 high. Two tests draw random counts, positions and drags with CsCheck and check
 * rules that must hold for each sample.
 */
using CsCheck;

namespace LanternRun.Engine.Tests.Ui;

public class ListTests : UiTest
{
    [Fact]
    public void Dragging_scrolls_within_the_content_and_clicks_nothing()
    {
        var list = Show("""<list name="list" item="ui://test/Cell" count="5" gap="10" size="200,300"/>""").Find<UiList>("list");
        List<int> clicked = [];
        list.Clicked.Add(click => clicked.Add(list.IndexOf(click.Target)));

        // Five entries and four gaps make 540, and 300 are in view, so a drag of 280 is stopped at
        // 240.
        Drag(new(100, 290), new(100, 10));
        Run(1);
        Assert.Equal(240, list.ScrollPosition);
        Click(100, 290);
        // The click lands 290 + 240 = 530 into the content, in the entry that starts at 440. A
        // single index in the list also shows that the drag clicked nothing.
        Assert.Equal([4], clicked);

        Input.TurnWheel(10);
        Run(1);
        Assert.Equal(0, list.ScrollPosition);
    }

    [Fact]
    public void Setting_the_count_renders_the_entries_that_are_there_too()
    {
        var list = Show("""<list name="list" item="ui://test/Cell" count="3"/>""").Find<UiList>("list");
        var (first, last) = (list.GetChildAt(0), list.GetChildAt(2));
        list.ItemRenderer = (index, entry) => ((UiButton)entry).Title = $"{index}";
        // The renderer came after the entries were made, so their titles can only come from this
        // assignment. It keeps the first two entries and destroys the third.
        list.ItemCount = 2;

        Assert.Equal("01", Titles(list));
        Assert.Same(first, list.GetChildAt(0));
        Assert.True(last.IsDestroyed);
    }

    [Fact]
    public void A_carousel_wraps_round_snaps_and_tells_of_its_scrolling()
    {
        var list = Show("""<list name="list" layout="row" snap="true" item="ui://test/Cell" size="600,100"/>""")
            .Find<UiList>("list");
        var (renders, scrolls, ends) = (0, 0, 0);
        list.ItemRenderer = (index, entry) => (((UiButton)entry).Title, renders) = ($"{index}", renders + 1);
        list.Scrolled.Add(() => scrolls++);
        list.ScrollEnded.Add(() => ends++);
        list.MakeLooping();
        list.ItemCount = 5;

        // Three cells fill the view, so item 4 is followed by 0 and 1. A jump reports one scroll
        // at once but no end, since nothing was in motion.
        list.ScrollToItem(4);
        Assert.Equal(("401", 4, 1), (Titles(list), list.FirstItemInView, scrolls));
        Run(1);
        Assert.Equal(0, ends);

        renders = 0;
        // Going back 170 of a cell's 200 leaves the list 30 short of item 3, and snapping covers
        // the rest. Only item 3 comes into view, hence a single render.
        list.ScrollTo(list.ScrollPosition - 170, animated: true);
        Run(1);
        Assert.Equal(("340", 1, 1), (Titles(list), renders, ends));

        // A drag of 130 is more than half a cell, so the list snaps forward to item 4 and not back
        // to 3.
        Drag(new(400, 50), new(270, 50));
        Run(1);
        Assert.Equal(("401", 2), (Titles(list), ends));
    }

    [Fact]
    public void Entries_come_and_go_by_code_and_an_animated_scroll_to_one_ends_at_rest()
    {
        var list = Show("""<list name="list" item="ui://test/Cell" count="2" gap="10" size="200,250"><shape name="extra" size="200,50"/></list>""")
            .Find<UiList>("list");
        Assert.Equal(["extra", "Cell", "Cell"], list.Children.Select(entry => entry.Name));
        var added = list.AddItem();
        // The entries are 50, 100, 100 and 100 high with gaps of 10, which puts the new one at 280
        // and the end at 380.
        Assert.Equal((3, 380f, 280f), (list.IndexOf(added), list.ContentLength, added.Y));

        var (scrolls, ends) = (0, 0);
        list.Scrolled.Add(() => scrolls++);
        list.ScrollEnded.Add(() => ends++);
        list.ScrollToItem(3, animated: true);
        Assert.Equal((0, 0), (scrolls, ends));
        Run(1);
        // Item 3 starts at 280, but with 250 in view the scroll can go no further than 380 - 250 =
        // 130.
        Assert.Equal((130, 1), (list.ScrollPosition, ends));
        Assert.True(scrolls > 2);

        var extra = list.GetChildAt(0);
        list.RemoveChild(extra);
        list.RemoveChildAt(0, dispose: true);
        Assert.False(extra.IsDestroyed);
        // The two cells left need only 210 of the 250 in view, so the scroll position must fall
        // back to 0. The extra shape was removed without being disposed of and is still the test's
        // to clean up.
        Assert.Equal((2, 210f, 0f), (list.ChildCount, list.ContentLength, list.ScrollPosition));
        extra.Dispose();
    }

    /// <summary>
    /// At position -50 with three items, the cells in view are numbered -1 to 2 and show items 2,
    /// 0, 1 and 2, so an item can appear twice. FirstItemInView goes by the nearest cell, here 0,
    /// and not by the cell that is partly cut off.
    /// </summary>
    [Fact]
    public void Wherever_a_carousel_is_scrolled_its_children_are_the_cells_in_view_in_order_each_showing_its_item()
    {
        var list = Show("""<list name="list" layout="row" gap="20" item="ui://test/Cell" size="600,100"/>""").Find<UiList>("list");
        list.ItemRenderer = (index, entry) => entry.Data = index;
        list.MakeLooping();
        const float Cell = 220;

        Gen.Select(Gen.Int[1, 7], Gen.Float[-3000, 3000].Array[1, 6]).Sample(sample =>
        {
            var (count, positions) = sample;
            list.ItemCount = count;
            foreach (float position in positions)
            {
                list.ScrollTo(position);
                // The small offsets keep rounding at a cell's edge from adding a cell of which
                // nothing is seen.
                int first = (int)MathF.Floor(position / Cell + 0.001f);
                int end = (int)MathF.Ceiling((position + 600) / Cell - 0.001f);
                Assert.Equal(end - first, list.ChildCount);
                for (int i = 0; i < list.ChildCount; i++)
                {
                    var entry = list.GetChildAt(i);
                    Assert.Equal((first + i) * Cell, entry.X, 0.01f);
                    // The remainder of a negative number is negative in C#, so count is added and
                    // the remainder taken again: cell -1 of 3 gives item 2.
                    Assert.Equal(((first + i) % count + count) % count, entry.Data);
                }

                Assert.Equal(((int)MathF.Round(position / Cell) % count + count) % count, list.FirstItemInView);
            }
        }, threads: 1);
    }

    [Fact]
    public void However_hard_a_list_is_flicked_it_comes_to_rest_inside_its_content_and_a_snapping_one_on_an_entry()
    {
        var screen = Show("""
            <list name="free" item="ui://test/Cell" count="9" gap="10" size="200,500"/>
            <list name="snapping" at="300,0" snap="true" item="ui://test/Cell" count="9" gap="10" size="200,500"/>
            """);
        // The lists are not reset between samples, so each flick starts wherever the last one came
        // to rest. One thread is used because the samples share the screen and the input.
        Gen.Select(Gen.Bool, Gen.Float[-900, 900], Gen.Int[1, 4]).Sample(sample =>
        {
            var (snaps, distance, frames) = sample;
            var list = screen.Find<UiList>(snaps ? "snapping" : "free");
            float x = list.X + 100;
            for (int i = 0; i < frames; i++)
                Drag(new(x, 250 - distance / 2), new(x, 250 + distance / 2));
            Run(2);
            Assert.InRange(list.ScrollPosition, 0, list.ContentLength - list.ViewLength);
            // The far end is left out because it lies at 980 - 500 = 480, which is no multiple of
            // the 110 from one entry to the next.
            if (snaps && list.ScrollPosition < list.ContentLength - list.ViewLength)
                Assert.Equal(0, list.ScrollPosition % 110, 0.01f);
        }, iter: 40, threads: 1);

        // A gentle flick from the top comes to rest part way, not pinned to either end.
        var free = screen.Find<UiList>("free");
        free.ScrollTo(0);
        Drag(new(free.X + 100, 300), new(free.X + 100, 200));
        Run(2);
        Assert.InRange(free.ScrollPosition, 1, free.ContentLength - free.ViewLength - 1);
    }

    [Fact]
    public void A_folding_grid_closes_the_hole_of_a_hidden_entry_and_centres_its_last_row()
    {
        var list = Show("""<list name="list" layout="grid" fold="true" align="center" gap="10" item="ui://test/Cell" count="5" size="650,400"/>""")
            .Find<UiList>("list");
        // Two cells and a gap take 410 of 650, so the last row starts at 120. With one entry
        // hidden the next moves up into its place, and the single cell left is centred at 225.
        Assert.Equal([(15, 0), (225, 0), (435, 0), (120, 110), (330, 110)], list.Children.Select(entry => (entry.X, entry.Y)));
        list.GetChildAt(1).Visible = false;
        Assert.Equal([(15, 0), (225, 0), (435, 0), (225, 110)], list.Children.Where(entry => entry.Visible).Select(entry => (entry.X, entry.Y)));
        Assert.Equal(210, list.ContentLength);
    }

    /// <summary>
    /// Joins the titles in child order, so that "401" tells both which items are shown and in what
    /// order. The entries must be buttons.
    /// </summary>
    private static string Titles(UiList list) => string.Concat(list.Children.Select(entry => ((UiButton)entry).Title));
}
