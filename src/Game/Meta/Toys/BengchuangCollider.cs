/*
 * Turns presses on the trampoline's collider into movement of its parent along z. After Init has
 * hooked it to PlayerEntityBengchuang, Report tells that entity where the trampoline is and
 * whether it is held, which decides there whether a landing counts and whether the next bounce is
 * higher. A reset puts the parent back where Init found it.
 */
namespace LanternRun.Game.Meta;

/// <summary>Lets the pointer drag the trampoline along z, to keep it under the bouncing hero.</summary>
public sealed class BengchuangCollider : Component, IPointerListener
{
    private const float Reach = 100;

    private Transform parent = null!;
    private Vector3 startPos;
    private Vector3 oriPos;
    private float deltaZ;
    private bool isDraging;

    public void Init()
    {
        parent = Transform.Parent!;
        oriPos = parent.LocalPosition;
        PlayerEntityBengchuang.Instance.onReset = Restart;
        PlayerEntityBengchuang.Instance.onFailed = OnFail;
        Report(isHeld: false);
    }

    public void Restart()
    {
        parent.LocalPosition = oriPos;
        Report(isHeld: false);
    }

    /// <summary>
    /// A fall ends the drag, so further pointer moves are ignored until the next press.
    /// </summary>
    public void OnFail() => isDraging = false;

    public void OnPointerDown()
    {
        startPos = parent.LocalPosition;
        // Keeps the gap between the grabbed point and the trampoline, so it does not jump to the
        // pointer: grabbed at 1.5 while standing at 1, it moves to 1.5 when the pointer reaches 2.
        if (PointedZ() is { } z)
            deltaZ = z - startPos.Z;
        isDraging = true;
    }

    public void OnPointerDrag()
    {
        if (!isDraging || PointedZ() is not { } z)
            return;
        parent.LocalPosition = startPos with { Z = z - deltaZ };
        Report(isHeld: true);
    }

    public void OnPointerUp()
    {
        Report(isHeld: false);
        isDraging = false;
    }

    private void Report(bool isHeld) => PlayerEntityBengchuang.Instance.SetDraging(isHeld, parent.LocalPosition);

    private float? PointedZ() =>
        Camera.Main?.ScreenToRay(Controls.PointerPosition) is { } ray
        && PhysicsWorld.Raycast(ray, Reach, Layers.Mask(LayerId.Event), out var hit, true)
        && hit.Shape.Owner == Owner
            ? hit.Point.Z
            : null;
}
