using System.Drawing;
using LanternRun.Engine.Ui;

namespace LanternRun.Engine.Tests.Ui;

public sealed class AtlasPageTests
{
    [Fact]
    public void A_sprite_with_no_room_for_a_shelf_of_its_own_shares_the_lowest_taller_shelf_that_has_room()
    {
        var page = new UiAtlasPage(256, 256);
        // A tall backdrop, then a middling sprite, fill the page's height with two shelves.
        var tall = page.Reserve(100, 150);
        var middling = page.Reserve(60, 90);
        Assert.NotNull(tall);
        Assert.NotNull(middling);

        // Too short for either shelf's tolerance and with no height left for a shelf: it goes beside the middling one.
        var small = page.Reserve(40, 40);
        Assert.Equal(new Rectangle(middling.Value.Right + UiAtlasPage.Padding, middling.Value.Y, 40, 40), small);

        // Nothing fits once no shelf is both tall enough and wide enough.
        Assert.Null(page.Reserve(200, 100));
        Assert.Null(page.Reserve(10, 200));
    }
}
