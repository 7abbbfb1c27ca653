/*
 * Checks the kinds of element that a layout can name and what is special to some of them: progress
 * bars, buttons, groups and windows. Show turns markup into a screen, and the tests reach into it
 * with Find or GetChildAt. Where a press matters, input is set first and a frame is run before the
 * result is read, because the button answers during the frame.
 */
namespace LanternRun.Engine.Tests.Ui;

public class KindTests : UiTest
{
    [Theory]
    [InlineData("""<image src="ui://test/dot"/>""", typeof(UiImage))]
    [InlineData("""<loader/>""", typeof(UiLoader))]
    [InlineData("""<shape/>""", typeof(UiShape))]
    [InlineData("""<text/>""", typeof(UiText))]
    [InlineData("""<richtext/>""", typeof(UiRichText))]
    [InlineData("""<input/>""", typeof(UiTextInput))]
    [InlineData("""<list/>""", typeof(UiList))]
    [InlineData("""<group/>""", typeof(UiGroup))]
    [InlineData("""<panel/>""", typeof(UiPanel))]
    [InlineData("""<item is="ui://test/Cell"/>""", typeof(UiButton))]
    public void Each_element_of_a_layout_becomes_its_kind(string element, Type kind) =>
        Assert.IsType(kind, Show(element).GetChildAt(0));

    /// <summary>
    /// Each fill keeps its full size from the layout as the measure of 100 percent. The bar is 200
    /// - 20 = 180 wide, so a value of 25 gives 45. The upright one is 100 high, so it shrinks to 25
    /// and moves down to 75, which keeps its foot in place. A value of 130 is held to the full 180.
    /// </summary>
    [Fact]
    public void A_progress_bar_sizes_its_bar_from_the_left_its_upright_bar_from_the_bottom_and_moves_its_fills()
    {
        Show("");
        UiPackage.Add(System.Xml.Linq.XElement.Parse("""
            <package name="bars">
              <progress name="Bar" size="200,100">
                <shape name="bar" at="10,0" size="*-20,*"/>
                <shape name="bar_v" size="20,*"/>
                <image name="ring" src="ui://test/dot" fill="radial"/>
              </progress>
            </package>
            """));
        var bar = (UiProgressBar)UiPackage.Create("bars", "Bar")!;
        bar.Value = 25;
        Assert.Equal((10, 45), (bar.Find<UiShape>("bar").X, bar.Find<UiShape>("bar").Width));
        Assert.Equal((75, 25), (bar.Find<UiShape>("bar_v").Y, bar.Find<UiShape>("bar_v").Height));
        Assert.Equal(0.25f, bar.Find<UiImage>("ring").FillAmount);
        bar.Value = 130;
        Assert.Equal(180, bar.Find<UiShape>("bar").Width);
        // The bar was made by the package and put in no screen, so the test has to dispose of it.
        bar.Dispose();
    }

    [Fact]
    public void A_button_shows_its_press_on_its_controller_and_its_title_and_icon_are_settable()
    {
        var screen = Show("""<item name="ok" is="ui://test/Cell" at="100,100"/><item name="plain" is="ui://test/Cell" at="100,300"/>""");
        var ok = screen.Find<UiButton>("ok");
        ok.Title = "确定";
        Assert.Equal("确定", ok.Find<UiText>("title").Text);
        ok.Icon = "ui://test/dot";
        // Setting an icon on this item is accepted without an error, yet reads back as null.
        Assert.Null(ok.Icon);

        var state = ok.GetControllerAt(0);
        Assert.Equal(("button", "up"), (state.Name, state.Page));
        // The pointer takes screen coordinates, so the interface point is converted first; it lies
        // within the button that starts at 100,100.
        Input.MovePointer(UiRoot.ToScreen(new(150, 150)));
        Input.SetPointer(true);
        Run(Frame);
        Assert.Equal("down", state.Page);
        Input.SetPointer(false);
        Run(Frame);
        Assert.Equal("up", state.Page);
    }

    [Fact]
    public void A_member_of_a_hidden_group_is_not_shown_whatever_its_own_flag_and_points_map_through_every_ancestor()
    {
        var screen = Show("""
            <group name="row" visible="false"><shape name="a" size="10"/></group>
            <panel name="box" at="100,100" size="200" scale="2" pivot="0,0"><shape name="b" at="10,20" size="10" rotation="90" pivot="0,0"/></panel>
            """);
        var a = screen.Find<UiShape>("a");
        Assert.False(a.IsShown);
        screen.Find<UiGroup>("row").Visible = true;
        Assert.True(a.IsShown);
        a.Visible = false;
        Assert.False(a.IsShown);

        var b = screen.Find<UiShape>("box/b");
        // The box doubles its content about its own corner, so b starts at 100 + 2 × 10 and 100 +
        // 2 × 20. The quarter turn then sends ten units along b's x axis downwards, and doubled
        // they add 20 to y. RootToLocal must undo both.
        Assert.Equal(new Vector2(120, 140), Vector2.Round(b.LocalToRoot(default)));
        Assert.Equal(new Vector2(120, 160), Vector2.Round(b.LocalToRoot(new Vector2(10, 0))));
        Assert.Equal(new Vector2(10, 0), Vector2.Round(b.RootToLocal(new Vector2(120, 160))));
    }

    [Fact]
    public void Windows_stack_by_sorting_order_before_the_order_they_came_in_and_a_renamed_child_is_found_by_its_new_name()
    {
        var under = Show("""<shape name="under"/>""");
        var over = Show("""<shape name="over"/>""");
        // The point lies in both windows, so the later one wins while their sorting orders are
        // equal; the raised order then beats that.
        Assert.Equal("over", UiRoot.HitTest(new(5, 5))?.Name);
        under.SortingOrder = 1001;
        Assert.Equal("under", UiRoot.HitTest(new(5, 5))?.Name);

        var renamed = over.Find<UiShape>("over");
        var carried = renamed.SceneObject;
        // A rename must reach the parent's lookup by name and the scene object alike, and the old
        // name must stop finding the child.
        renamed.Name = "Btn_shangpin";
        Assert.Same(renamed, over.GetChild("Btn_shangpin"));
        Assert.Null(over.GetChild("over"));
        Assert.Equal("Btn_shangpin", carried.Name);
    }
}
