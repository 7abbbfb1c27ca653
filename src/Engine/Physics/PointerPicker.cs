/*
 * Advance picks an object once, at the press, and keeps it in s_pressed, so drags and the release
 * reach that object even after the pointer has left it.
 */
namespace LanternRun.Engine.Physics;

/// <summary>Tells the <see cref="IPointerListener"/> under a press about it, until the release.</summary>
internal static class PointerPicker
{
    private static SceneObject? s_pressed;

    public static void Advance()
    {
        if (Controls.PointerWentDown && !Controls.IsCaptured && Camera.Main is { } camera)
        {
            s_pressed = Pick(camera);
            s_pressed?.Notify<IPointerListener, bool>(true, static (listener, _) => listener.OnPointerDown());
        }
        else if (Controls.PointerIsDown)
        {
            s_pressed.IfAlive()?.Notify<IPointerListener, bool>(true, static (listener, _) => listener.OnPointerDrag());
        }
        else
        {
            s_pressed.IfAlive()?.Notify<IPointerListener, bool>(true, static (listener, _) => listener.OnPointerUp());
            // Forgetting the object here keeps later frames with the pointer up from telling it of
            // the release again.
            s_pressed = null;
        }
    }

    public static void Reset() => s_pressed = null;

    /// <summary>
    /// Triggers count too, and the nearest box takes the press even if its owner has no listener,
    /// hiding those behind it.
    /// </summary>
    private static SceneObject? Pick(Camera camera) =>
        PhysicsWorld.Raycast(camera.ScreenToRay(Controls.PointerPosition), camera.Far, camera.CullingMask, out var hit) ? hit.Shape.Owner : null;
}
