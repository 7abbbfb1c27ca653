/*
 * Drives the pointer through Input, runs frames so that each change is noticed, and compares what
 * a listener on a box in front of a camera wrote down.
 */
namespace LanternRun.Engine.Tests.Physics;

public sealed class PointerTests : PhysicsTest
{
    private static readonly Vector2 Middle = new(Screen.Width / 2f, Screen.Height / 2f);

    [Fact]
    public void A_press_on_a_box_is_followed_to_its_release_wherever_the_pointer_goes()
    {
        var (egg, _) = Scene();

        Input.MovePointer(Middle);
        Input.SetPointer(true);
        Run(Frame);
        Input.MovePointer(Vector2.Zero);
        Run(2 * Frame);
        Input.SetPointer(false);
        Run(2 * Frame);

        // The frame held on the egg gives the down, the two at the corner a drag each, and of the
        // last two frames only one gives the up.
        Assert.Equal(["down", "drag", "drag", "up"], egg.Heard);
    }

    [Fact]
    public void A_press_beside_the_box_or_on_a_layer_the_camera_leaves_out_is_not_heard()
    {
        var (egg, camera) = Scene();

        Input.MovePointer(Vector2.Zero);
        Input.SetPointer(true);
        Run(Frame);
        Input.SetPointer(false);
        Run(Frame);
        // The first press missed at the corner. The next one is aimed at the egg, so only the mask
        // keeps it from being heard.
        camera.CullingMask = ~Layers.Mask(egg.Owner.Layer);
        Input.MovePointer(Middle);
        Input.SetPointer(true);
        Run(Frame);
        Input.SetPointer(false);
        Run(Frame);

        Assert.Empty(egg.Heard);
    }

    private static (Listener Egg, Camera Camera) Scene()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 2, -10);
        var egg = Box("Egg", new Vector3(0, 2, 0), new Vector3(2, 2, 2), layer: 5);
        return (egg.Owner.Add<Listener>(), camera);
    }

    private sealed class Listener : Component, IPointerListener
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown() => Heard.Add("down");

        public void OnPointerDrag() => Heard.Add("drag");

        public void OnPointerUp() => Heard.Add("up");
    }
}
