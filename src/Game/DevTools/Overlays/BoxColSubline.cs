/*
 * Draws a wire box from the owner's box shape on each gizmo pass, or logs a warning if there is
 * none.
 */
namespace LanternRun.Game.DevTools.Overlays;

/// <summary>Outlines the box collider of its object in the wire drawings.</summary>
public sealed class BoxColSubline : Component
{
    public static readonly Color Outline = new(1, 0.92f, 0.016f);

    public bool show = true;

    protected override void OnCreate() => Enabled = false;

    protected override void OnDrawGizmos()
    {
        if (!show)
            return;
        if (Owner.Get<BoxShape>() is not { } box)
        {
            Log.Warning("BoxColSubline! not find box Collider!");
            return;
        }

        var previous = Gizmos.Matrix;
        // The box's centre and size are in the object's own space, so this matrix makes the
        // outline follow its position, rotation and scale.
        Gizmos.Matrix = Transform.LocalToWorld;
        Gizmos.Color = Outline;
        Gizmos.DrawWireCube(box.Center, box.Size);
        Gizmos.Matrix = previous;
    }
}
