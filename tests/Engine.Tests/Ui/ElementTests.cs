/*
 * Checks elements after their layout is built: who owns a held model, how anchors and groups place
 * their members, how wide marked-up text is, and what repainting costs. The tests change elements
 * that Show has built, or measure texts made directly, and read back positions, sizes or the
 * painted list.
 */
namespace LanternRun.Engine.Tests.Ui;

public class ElementTests : UiTest
{
    [Fact]
    public void A_disposed_shape_destroys_the_model_it_holds_but_not_one_that_was_let_go()
    {
        var screen = Show("""<shape name="a"/><shape name="b"/>""");
        var (held, spared) = (new SceneObject("held"), new SceneObject("spared"));
        screen.Find<UiShape>("a").Model = new UiModelHolder(held);
        var holder = screen.Find<UiShape>("b").Model = new UiModelHolder(spared);

        screen.Visible = false;
        Assert.False(held.IsActiveInTree);
        // The holder must let go before the screen is disposed of, since disposal destroys
        // whatever model is still held. The spared one ends up active although its screen was
        // hidden.
        holder.Target = null;
        screen.Dispose();
        Run(Frame);

        Assert.True(held.IsDestroyed);
        Assert.True(spared is { IsDestroyed: false, IsActiveInTree: true });
    }

    [Fact]
    public void Members_follow_their_anchors_and_their_group()
    {
        var screen = Show("""
            <group name="bar" anchor="bottom" size="*,100"><shape name="end" anchor="right" at="-10,0" size="40"/></group>
            """);
        var end = screen.Find<UiShape>("end");
        // The screen is 750 by 1334: 750 - 40 - 10 = 700 and 1334 - 100 + 30 = 1264, the shape
        // being centred in the bar's height. So a member's position counts from the screen, not
        // from its group.
        Assert.Equal(new Vector2(700, 1264), end.Position);

        screen.Size = new Vector2(400, 400);
        screen.Find<UiGroup>("bar").Y -= 30;
        Assert.Equal(new Vector2(350, 300), end.LocalToRoot(default));
    }

    /// <summary>
    /// The last case names no hex colour, so it is plain text and as wide as the same characters in
    /// an order that cannot be a tag.
    /// </summary>
    [Theory]
    [InlineData("[color=#FF0000]30[/color]/50", "30/50")]
    [InlineData("30[color=#FF0000]/50", "30/50")]
    [InlineData("[color=red]", "]color=red[")]
    public void Colour_tags_take_no_room_and_other_brackets_do(string marked, string plain) =>
        Assert.Equal(new UiText { Text = plain }.TextSize.X, new UiText { Text = marked }.TextSize.X, 1f);

    [Fact]
    public void A_long_text_stays_inside_its_box_and_repainting_it_is_one_call_without_garbage()
    {
        Show("""
            <shape color="#FF0000" size="50"/>
            <richtext at="100,100" size="200,80" font-size="40" text="收集金币和爆竹，建好每一座小屋，解锁新的伙伴！"/>
            """);
        // The first two paints let buffers grow to size, so that the third can be held to
        // allocating nothing.
        var painter = new Painter();
        painter.Paint();
        painter.Paint();

        long before = GC.GetAllocatedBytesForCurrentThread();
        var list = painter.Paint();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, list.Calls.Length);

        var letters = list.LooseVertices.ToArray().Where(vertex => vertex.Color == Color.White.Pack()).ToList();
        Assert.Equal(23 * 4, letters.Count);
        // At size 40 five letters fill a line, and 23 would need five lines, 200 high, so the text
        // has to shrink into its 80. Four pixels of overhang are allowed on each side.
        Assert.All(letters,
            vertex => Assert.True(vertex.Position is { X: > 96 and < 304, Y: > 96 and < 184 }, $"{vertex.Position}"));
    }
}
