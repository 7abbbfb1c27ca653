/*
 * Exercises the focus graph editor's geometry without a window: starting values of panels,
 * dragging and resizing, the camera, link pins and rectangle overlap. Most tests set Bounds
 * directly and compare the resulting coordinates, while those concerned with names or smallest
 * sizes call Initialize first. Expected positions are exact, so a change to a margin, a limit or
 * the order of clamping shows up here.
 */
using System.Numerics;
using UIWorld;
using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Game.Framework.Tests.Windows;

/// <summary>What an editor of focus graphs does to panels, pins and its view.</summary>
public class FocusGraphEditingTests
{
    [Fact]
    public void Each_kind_of_panel_starts_with_its_own_name_caption_and_smallest_size()
    {
        var graph = new UWGraph();
        var container = new UWContainer();
        var button = new UWButton();
        var panel = new UWEvent();

        container.Initialize("1", graph);
        button.Initialize("2", graph);
        panel.Initialize("3", graph);

        Assert.Equal(("MarkerUWContainer_1", "UWContainer", UWPanelType.Container, new Vector2(300, 200)), Described(container));
        Assert.Equal(("MarkerUWButton_2", "UWButton", UWPanelType.Button, new Vector2(120, 70)), Described(button));
        Assert.Equal(("MarkerUWEvent_3", "UWEvent", UWPanelType.Event, new Vector2(90, 60)), Described(panel));
        // The counter still starts at 1 after three Initialize calls, so initialising a panel
        // takes no z index from the graph.
        Assert.Equal([1, 2], new[] { graph.TopZIndex.GetNext(), graph.TopZIndex.GetNext() });
    }

    [Fact]
    public void A_dragged_button_stays_inside_its_container_and_one_too_wide_keeps_to_the_right_edge()
    {
        var container = new UWContainer { Bounds = new RectangleF(100, 100, 300, 200) };
        var button = new UWButton { Parent = container, Bounds = new RectangleF(150, 150, 120, 70) };
        container.Buttons.Add(button);

        // The drag aims at (70, 650). X is held at the container's left edge, 100, and y at its
        // bottom less the button's height, 300 - 70 = 230.
        button.DragNode(new Vector2(-80, 500));
        Assert.Equal(new Vector2(100, 230), button.Position);

        // At 400 wide the button can't fit in 300, so both limits can't hold. The right edge wins:
        // the button ends at x = 400 and sticks out on the left.
        button.Size = new Vector2(400, 70);
        button.DragNode(new Vector2(-30, 0));
        Assert.Equal(400, button.Bounds.Right);

        // Dragging the container carries its button along by the same offset, from 400 to 410.
        container.DragNode(new Vector2(10, 20));
        Assert.Equal((new Vector2(110, 120), 410f), (container.Position, button.Bounds.Right));
    }

    [Fact]
    public void A_panel_never_shrinks_below_its_smallest_size()
    {
        var container = new UWContainer();
        container.Initialize("c", new UWGraph());
        var button = new UWButton();
        button.Initialize("b", new UWGraph());
        // Never initialised, so it keeps the 300 by 200 minimum instead of the 120 by 70 that
        // Initialize gives a button.
        var readBack = new UWButton();

        foreach (var panel in new UWPanel[] { container, button, readBack })
            panel.DragChangeSize(new Vector2(-1000, -1000));

        Assert.Equal([new Vector2(300, 200), new Vector2(120, 70), new Vector2(300, 200)], new[] { container.Size, button.Size, readBack.Size });
        button.DragChangeSize(new Vector2(30, 0));
        Assert.Equal(new RectangleF(button.Bounds.Right - 30, button.Bounds.Bottom - 30, 30, 30), button.GetChangeSizePoint());
    }

    [Fact]
    public void The_wheel_zooms_between_one_and_six_around_the_point_under_the_mouse()
    {
        var camera = new UWCamera();
        var mouse = new Vector2(40, 30);

        // A positive wheel step zooms towards 1, which is already the lower limit, so nothing
        // moves.
        camera.HandleInput(new UWViewEvent.Wheel(mouse, 1));
        Assert.Equal(1, camera.ZoomLevel);

        // Taken before zooming: the camera has to shift its position so that this world point
        // stays under the mouse.
        var underMouse = camera.ScreenToWorld(mouse);
        camera.HandleInput(new UWViewEvent.Wheel(mouse, -1));
        Assert.Equal(1.1f, camera.ZoomLevel, 5);
        Assert.True(Vector2.Distance(underMouse, camera.ScreenToWorld(mouse)) < 1e-4f);

        camera.ZoomLevel = 6;
        camera.HandleInput(new UWViewEvent.Wheel(mouse, -1));
        Assert.Equal(6, camera.ZoomLevel);

        var before = camera.Position;
        // At zoom 6 a drag of (5, -5) with button 2 moves the camera by (-30, 30): opposite to the
        // mouse and scaled by the zoom. The drag with button 0 must add nothing.
        camera.HandleInput(new UWViewEvent.Drag(2, new Vector2(5, -5)));
        camera.HandleInput(new UWViewEvent.Drag(0, new Vector2(100, 100)));
        Assert.Equal(before + new Vector2(-30, 30), camera.Position);
        Assert.Equal(mouse, camera.WorldToScreen(camera.ScreenToWorld(mouse)));
    }

    [Fact]
    public void Pins_sit_beside_their_node_and_their_curve_is_never_stronger_than_half_the_way()
    {
        var node = new UWButton { Bounds = new RectangleF(100, 100, 120, 70) };
        // The expected centres follow the enum order left, right, top, bottom. Each lies 7.5
        // outside its edge and 7.5 past the edge's midpoint; for the left pin that is 100 - 7.5
        // and 135 + 7.5.
        var pins = Enum.GetValues<UWLinkPinDir>().Select(dir => new UWLinkPin(node, dir)).ToArray();

        Assert.Equal(
            [new Vector2(92.5f, 142.5f), new Vector2(227.5f, 142.5f), new Vector2(167.5f, 92.5f), new Vector2(167.5f, 177.5f)],
            pins.Select(pin => pin.GetPositionCenter()));
        // The left pin's centre is x = 92.5, so 86 is 6.5 away and hits, while 101 is 8.5 away and
        // misses.
        Assert.True(pins[0].MouseTarget(new Vector2(86, 136)));
        Assert.False(pins[0].MouseTarget(new Vector2(101, 136)));
        // The first target is 40 away, giving half, 20. The second is 300 away, where half would
        // be 150 and the cap of 50 applies.
        Assert.Equal(20, pins[1].GetTangentStrength(new Vector2(267.5f, 142.5f)));
        Assert.Equal(50, pins[1].GetTangentStrength(new Vector2(527.5f, 142.5f)));
    }

    /// <summary>
    /// The third case spans y from -200 to 150 with its centre at (50, -25), so it overlaps the
    /// square yet counts as not meeting it.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 20, 20, true)]     // a corner inside
    [InlineData(-10, -10, 120, 120, true)] // the centre inside, no corner
    [InlineData(40, -200, 20, 350, false)] // a crossing with no corner or centre inside
    [InlineData(200, 200, 10, 10, false)]
    public void A_rectangle_meets_another_by_its_centre_or_a_corner(float x, float y, float width, float height, bool meets) =>
        Assert.Equal(meets, UWMathUtils.Intersects(new RectangleF(0, 0, 100, 100), new RectangleF(x, y, width, height)));

    private static (string, string, UWPanelType, Vector2) Described(UWPanel panel) => (panel.Name, panel.Caption, panel.PType, panel.Size);
}
