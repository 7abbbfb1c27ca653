using LanternRun.Game.Gameplay;

namespace LanternRun.Game.DevTools.Overlays;

/// <summary>A placed level element as an editor holds it, with a wire drawing of what it does.</summary>
public sealed class TerrainElementV2 : Component
{
    public const float MarkerRadius = 0.5f;

    /// <summary>How far above a dynamic element its activation line runs, clear of the element itself.</summary>
    public const float MarkerHeight = 3;

    public static readonly Color Route = new(0, 1, 0);
    public static readonly Color Point = new(0, 0, 1);

    public TerrainElementData data = new();

    protected override void OnDrawGizmos()
    {
        if (!data.debugGizmos)
            return;
        var previous = Gizmos.Color;
        var position = Transform.Position;
        if (data.type == BITypeV2.Dynamic)
        {
            Gizmos.Color = Route;
            var top = position + Vector3.UnitY * MarkerHeight;
            var activation = top - Vector3.UnitZ * data.activityDistance;
            Gizmos.DrawSphere(top, MarkerRadius);
            Gizmos.DrawLine(top, activation);
            Gizmos.DrawSphere(activation, MarkerRadius);
        }
        else if (data.type == BITypeV2.Static && data.souceType == BISourceType.AIRoot)
        {
            Gizmos.Color = Route;
            var children = Transform.Children;
            for (int i = 0; i + 1 < children.Count; i++)
                Gizmos.DrawLine(children[i].Position, children[i + 1].Position);
        }
        else if (data.type == BITypeV2.Static && data.souceType == BISourceType.AIPoint)
        {
            Gizmos.Color = Point;
            Gizmos.DrawSphere(position, MarkerRadius);
        }

        Gizmos.Color = previous;
    }
}
