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

        Click(102, 102);
        Assert.Equal([buy, screen], senders);

        senders.Clear();
        Drag(new(150, 150), new(600, 600));
        Assert.Equal([screen], senders);

        void Note(UiEventArgs click) => senders.Add(click.Sender);
    }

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
        var screen = Show("""<shape name="back" slot="3"/><shape name="front" slot="0"/><text name="decoration"/>""");
        Assert.Equal(["front", "decoration", "", "back"], screen.Children.Select(child => child.Name));
        Assert.Equal("front", UiRoot.HitTest(new(5, 5))?.Name);

        screen.GetChildAt(3).SortingOrder = 99;
        Assert.Equal("back", UiRoot.HitTest(new(5, 5))?.Name);
        screen.GetChildAt(3).SortingOrder = 0;
        Assert.Equal("front", UiRoot.HitTest(new(5, 5))?.Name);
    }

    [Fact]
    public void An_input_takes_typing_and_pasting_only_while_it_has_the_focus()
    {
        var code = Show("""<input name="code" size="300,80" max-length="7"/>""").Find<UiTextInput>("code");
        Input.Type("no");
        Run(Frame);
        Click(50, 50);
        Input.Type("ab");
        Run(Frame);
        Input.SetKey(Key.Backspace, true);
        Input.SetKey(Key.Paste, true);
        Run(Frame);
        Assert.Equal("aGIFT20", code.Text);

        Click(600, 600);
        Assert.False(code.HasFocus);
    }
}
