/*
 * Draws the runner's vertical line, its downward probe and its capsule, using the hit and
 * character that the rest of the class holds.
 */
using LanternRun.Game.DevTools.Overlays;

namespace LanternRun.Game.Gameplay;

public partial class PlayerController
{
    /// <summary>How far ahead of the runner its capsule is drawn, clear of the runner's own lines.</summary>
    private const float CapsuleDrawingAhead = 10;

    protected override void OnDrawGizmos()
    {
        var position = Transform.Position;
        var previous = Gizmos.Color;
        Gizmos.Color = WireShapes.Green;
        Gizmos.DrawLine(position + Vector3.UnitY, position - Vector3.UnitY * 0.2f);
        Gizmos.Color = previous;

        // The probe box is drawn where the last hit distance puts it: a distance of 0.3 centres it
        // 0.3 below the runner's position.
        var down = -Vector3.UnitY * hit.Distance;
        Gizmos.DrawRay(position, down);
        Gizmos.DrawWireCube(position + down, Vector3.One * checkGroupdBoxSize);
        WireShapes.DrawCapsuleImp(position + Vector3.UnitZ * CapsuleDrawingAhead, character.Center, Vector3.One,
            WireShapes.AxisY, character.Radius, character.Height, WireShapes.Red);
    }
}
