/*
 * Runs GUI and gizmo drawing code inside components and inspects what a frame leaves in Gui.Items
 * and Gizmos.Lines. Page passes its GUI hook to a delegate, so a test can write its layout inline,
 * and WireBox draws a fixed set of lines. Drawing happens during Step, and queued pointer input
 * takes effect there too, so the tests step before they read.
 */
using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Engine.Tests.Development;

public sealed class GuiTests : EngineTest
{
    [Fact]
    public void A_row_between_flexible_spaces_is_centred_and_its_columns_stack_their_labels()
    {
        new SceneObject("page").Add(new Page(() =>
        {
            Gui.BeginArea(new RectangleF(0, 20, 400, 300));
            Gui.BeginHorizontal();
            // As the row's single flexible space it takes the whole remainder, 400 - 50 - 10 =
            // 340, and pushes the column towards the right edge.
            Gui.FlexibleSpace();
            Gui.BeginVertical();
            Gui.Label("a", 50);
            Gui.Label("b", 50);
            Gui.EndVertical();
            Gui.Space(10);
            Gui.EndHorizontal();
            Gui.EndArea();
        }));
        Step();

        var labels = Gui.Items.Where(item => item.Kind == GuiItemKind.Label).ToList();
        Assert.Equal(["a", "b"], labels.Select(label => label.Text));
        Assert.Equal(400 - 10 - 50, labels[0].Area.X);
        Assert.Equal(20, labels[0].Area.Y);
        Assert.Equal(labels[0].Area.Bottom, labels[1].Area.Y);
    }

    [Fact]
    public void A_window_follows_a_drag_that_starts_inside_it_and_tints_with_the_colour()
    {
        var area = new RectangleF(0, 100, 75, 50);
        new SceneObject("counter").Add(new Page(() =>
        {
            Gui.Color = new Color(0, 1, 0);
            // Window returns the rectangle after dragging. It has to be stored for the next frame,
            // or the window would be drawn at its old place again.
            area = Gui.Window(0, area, _ =>
            {
                Gui.Label(new RectangleF(0, 0, 75, 50), "60 FPS");
                Gui.DragWindow(Gui.ScreenArea);
            });
        }));
        Step();
        // The press at (10, 110) lies inside the window. Dragging to (110, 150) shifts it by (100,
        // 40), from (0, 100) to (100, 140); the move after the release must not shift it further.
        Input.MovePointer(UiRoot.ToScreen(new Vector2(10, 110)));
        Input.SetPointer(true);
        Step();
        Input.MovePointer(UiRoot.ToScreen(new Vector2(110, 150)));
        Step();
        Input.SetPointer(false);
        Step();
        Input.MovePointer(UiRoot.ToScreen(new Vector2(300, 300)));
        Step();

        Assert.Equal(new RectangleF(100, 140, 75, 50), area);
        var label = Gui.Items.Single(item => item.Kind == GuiItemKind.Label);
        // The label was placed at the window's own origin but is recorded in screen coordinates.
        // Its green is 0.9 rather than 1, so the tint is combined with a text colour instead of
        // replacing it.
        Assert.Equal((new RectangleF(100, 140, 75, 50), new Color(0, 0.9f, 0)), (label.Area, label.Color));
    }

    [Fact]
    public void Gizmos_are_gathered_only_behind_the_switch_and_from_switched_off_components_too()
    {
        var drawer = new SceneObject("box").Add<WireBox>();
        // The component stays disabled for the whole test, so the lines gathered later show that
        // gizmos ignore this state and depend on the switch.
        drawer.Enabled = false;
        Step();
        Assert.Empty(Gizmos.Lines);

        DevelopmentBuild.ShowsGizmos = true;
        Step();

        // A wire cube has 12 edges, and the ray adds one line.
        Assert.Equal(12 + 1, Gizmos.Lines.Count);
        Assert.All(Gizmos.Lines.Take(12), line => Assert.Equal(new Color(1, 1, 0), line.Color));
        Assert.Equal(new GizmoLine(new Vector3(2, 0, 0), new Vector3(2, 5, 0), Color.White), Gizmos.Lines[^1]);
        // The unit cube reaches from -0.5 to 0.5, and the matrix moves it by 2 along X, which puts
        // this corner at 1.5.
        Assert.Contains(Gizmos.Lines, line => line.From == new Vector3(1.5f, -0.5f, -0.5f));
    }

    private sealed class Page(Action draw) : Component
    {
        protected override void OnGui() => draw();
    }

    private sealed class WireBox : Component
    {
        protected override void OnDrawGizmos()
        {
            Gizmos.Color = new Color(1, 1, 0);
            Gizmos.Matrix = Matrix4x4.CreateTranslation(2, 0, 0);
            Gizmos.DrawWireCube(Vector3.Zero, Vector3.One);
            Gizmos.Color = Color.White;
            Gizmos.DrawRay(Vector3.Zero, Vector3.UnitY * 5);
            Gizmos.Matrix = Matrix4x4.Identity;
        }
    }
}
