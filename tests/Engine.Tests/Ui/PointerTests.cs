/*
 * Checks how pointer and key input reach interface elements, and that drawing, hit testing and
 * point mapping agree. The tests build a small layout with Show, drive it with Click, Drag or
 * Input, and then read recorded events or ask UiRoot.HitTest directly. Typed text and keys act
 * when a frame runs, so Run comes between input and assertion.
 */
using CsCheck;

namespace LanternRun.Engine.Tests.Ui;

public class PointerTests : UiTest
{
    [Fact]
    public void A_click_bubbles_and_a_listener_added_twice_runs_once()
    {
        var screen = Show("""<item name="buy" is="ui://test/Cell" at="100,100"/>""");
        var buy = screen.Find<UiButton>("buy");
        List<UiElement> senders = [];
        buy.Clicked.Add(Note);
        buy.Clicked.Add(Note);
        screen.Clicked.Add(Note);

        // The button covers 100 to 300 by 100 to 200, so this point lies just inside its corner.
        Click(102, 102);
        Assert.Equal([buy, screen], senders);

        senders.Clear();
        // The press is on the button and the release outside it, so the button gets no click; the
        // screen holds both ends and still gets one.
        Drag(new(150, 150), new(600, 600));
        Assert.Equal([screen], senders);

        void Note(UiEventArgs click) => senders.Add(click.Sender);
    }

    /// <summary>
    /// The cover follows the button in the document and so lies above it. In the last row the clip
    /// cuts the large shape to 10 x 10, which leaves the click at 50,50 free.
    /// </summary>
    [Theory]
    [InlineData("""<shape/>""", false)]
    [InlineData("""<text solid="true"/>""", false)]
    [InlineData("""<text text="over"/>""", true)]
    [InlineData("""<shape visible="false"/>""", true)]
    [InlineData("""<group visible="false"><shape/></group>""", true)]
    [InlineData("""<panel touchable="false"><shape/></panel>""", true)]
    [InlineData("""<panel size="10" clip="true"><shape size="500"/></panel>""", true)]
    public void Only_what_takes_the_pointer_shields_a_button(string cover, bool isReached)
    {
        var button = Show($"""<item name="button" is="ui://test/Cell" grey="true"/>{cover}""").Find<UiButton>("button");
        bool wasClicked = false;
        button.Clicked.Add(() => wasClicked = true);
        Click(50, 50);
        Assert.Equal(isReached, wasClicked);
    }

    [Fact]
    public void Slots_number_the_children_while_document_and_sorting_order_stack_them()
    {
        // The text names no slot and gets the first free one, 1. Slot 2 is left over and holds an
        // unnamed child, so that indices match slots.
        var screen = Show("""<shape name="back" slot="3"/><shape name="front" slot="0"/><text name="decoration"/>""");
        Assert.Equal(["front", "decoration", "", "back"], screen.Children.Select(child => child.Name));
        // Front wins because it comes later in the document, though its slot is lower; the text
        // above it is not solid and lets the pointer through.
        Assert.Equal("front", UiRoot.HitTest(new(5, 5))?.Name);

        Assert.Equal(["back", "front", "decoration"], screen.ChildrenInDrawOrder.Select(child => child.Name).Where(name => name != ""));

        screen.GetChildAt(3).SortingOrder = 99;
        Assert.Equal("back", UiRoot.HitTest(new(5, 5))?.Name);
        Assert.Equal("back", screen.ChildrenInDrawOrder[^1].Name);
        screen.GetChildAt(3).SortingOrder = 0;
        Assert.Equal("front", UiRoot.HitTest(new(5, 5))?.Name);
    }

    [Fact]
    public void An_input_takes_typing_and_pasting_only_while_it_has_the_focus()
    {
        var code = Show("""<input name="code" size="300,80" max-length="7"/>""").Find<UiTextInput>("code");
        var (changes, submissions) = (0, 0);
        code.Changed.Add(() => changes++);
        code.Submitted.Add(() => submissions++);
        Input.Type("no");
        Run(Frame);
        Click(50, 50);
        Input.Type("ab");
        Run(Frame);
        // Both keys act in one frame, deletion first: "ab" becomes "a", then the clipboard text
        // loses its line break and is cut to fit seven characters. That frame counts as one
        // change, the second after the typing.
        Input.SetKey(Key.Backspace, true);
        Input.SetKey(Key.Paste, true);
        Run(Frame);
        Assert.Equal("aGIFT20", code.Text);
        Input.SetKey(Key.Backspace, false);
        Input.SetKey(Key.Paste, false);
        Input.SetKey(Key.Enter, true);
        Run(Frame);
        Assert.Equal((2, 1), (changes, submissions));

        Click(600, 600);
        Assert.False(code.HasFocus);
    }

    [Fact]
    public void However_panels_are_moved_scaled_and_turned_what_is_drawn_what_is_hit_and_mapped_points_agree()
    {
        var screen = Show("""<panel name="outer"><shape name="inner" color="#FF0000"/></panel>""");
        var (outer, inner) = (screen.Find<UiPanel>("outer"), screen.Find<UiShape>("outer/inner"));
        var placement = Gen.Select(Gen.Float[0, 500], Gen.Float[0.5f, 2], Gen.Float[-180, 180], Gen.Float[0, 1]);
        var painter = new Painter();

        Gen.Select(placement, placement, Gen.Float[0, 750], Gen.Float[0, 1334]).Sample(sample =>
        {
            var (a, b, x, y) = sample;
            Pose(outer, a, new Vector2(300));
            Pose(inner, b, new Vector2(120, 60));

            // The shape is drawn in slices: its outer corners are among theirs, and all of theirs lie on or in the box.
            var drawn = painter.Paint().LooseVertices.ToArray().Select(vertex => inner.RootToLocal(vertex.Position.AsVector2())).ToList();
            Vector2[] corners = [default, new(120, 0), new(120, 60), new(0, 60)];
            Assert.All(corners, corner => Assert.Contains(drawn, vertex => Vector2.Distance(vertex, corner) < 0.01f));
            Assert.All(drawn, vertex => Assert.True(Vector2.Distance(Vector2.Clamp(vertex, default, new(120, 60)), vertex) < 0.01f));

            var point = new Vector2(x, y);
            var local = inner.RootToLocal(point);
            Assert.True(Vector2.Distance(point, inner.LocalToRoot(local)) < 0.01f);
            // Half a unit on either side of the edge is left unjudged, since rounding may decide
            // there: a local point of (120.2, 30) is neither inside nor outside.
            bool isInside = local is { X: > 0.5f and < 119.5f, Y: > 0.5f and < 59.5f };
            bool isOutside = local.X < -0.5f || local.Y < -0.5f || local.X > 120.5f || local.Y > 60.5f;
            if (isInside || isOutside)
                Assert.Equal(isInside, UiRoot.HitTest(point) == inner);
        }, threads: 1);

        // Unequal X and Y scales under nested rotations also skew the inner shape, so a mapping
        // that merely adds angles and multiplies scales would fail.
        static void Pose(UiElement element, (float Offset, float Scale, float Rotation, float Pivot) pose, Vector2 size)
        {
            (element.Position, element.Size) = (new Vector2(pose.Offset, pose.Offset * 1.5f), size);
            (element.Scale, element.Rotation, element.Pivot) = (new Vector2(pose.Scale, 1.2f), pose.Rotation, new Vector2(pose.Pivot));
        }
    }
}
