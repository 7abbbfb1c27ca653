/*
 * Ties one side of a node to a neighbour and works out where an editor draws and hits that link.
 * The bounds rectangle only caches the last placement: GetPositionCenter recomputes it from the
 * node's current position and size, and both the hit test and the tangent lengths go through that
 * method.
 */
using RectangleF = System.Drawing.RectangleF;

namespace UIWorld;

/// <summary>One side of a node, and the neighbour that it leads to.</summary>
public sealed class UWLinkPin(UWPanel node, UWLinkPinDir dir)
{
    private RectangleF bounds = new(0, 0, 15, 15);
    private UWPanel? targetNode;
    private UWLinkPinDir targetDir;
    private float tangentStrength = 50;

    public UWPanel Node => node;

    public UWLinkPinDir Dir => dir;

    public UWPanel? TargetNode { get => targetNode; set => targetNode = value; }

    /// <summary>The side of the target at which the drawn connection ends.</summary>
    public UWLinkPinDir TargetDir { get => targetDir; set => targetDir = value; }

    public Vector2 Size => bounds.Size.ToVector2();

    public Vector2 Tangent { get; set; }

    public float TangentStrength { get => tangentStrength; set => tangentStrength = value; }

    /// <summary>Places the pin beside its node and gives its centre.</summary>
    public Vector2 GetPositionCenter()
    {
        var around = node.Bounds;
        var middle = node.Position + node.Size / 2;
        (bounds.X, bounds.Y) = dir switch
        {
            UWLinkPinDir.Left => (around.Left - bounds.Width, middle.Y),
            UWLinkPinDir.Right => (around.Right, middle.Y),
            UWLinkPinDir.Top => (middle.X, around.Top - bounds.Height),
            UWLinkPinDir.Bottom => (middle.X, around.Bottom),
            _ => (bounds.X, bounds.Y),
        };
        return bounds.Location.ToVector2() + Size / 2;
    }

    public bool MouseTarget(Vector2 point)
    {
        // Called for its side effect on bounds; without it the test would use the place where the
        // pin was before its node moved.
        GetPositionCenter();
        return bounds.Contains(point.X, point.Y);
    }

    public float GetTangentStrength() =>
        TargetNode is null ? TangentStrength : GetTangentStrength(TargetNode.LinkPin[(int)TargetDir].GetPositionCenter());

    /// <summary>
    /// Half the distance caps the strength, so close pins get a flatter curve: at the initial
    /// strength of 50, a distance of 60 gives 30 and a distance of 200 gives 50.
    /// </summary>
    public float GetTangentStrength(Vector2 point) => Math.Min(TangentStrength, Vector2.Distance(GetPositionCenter(), point) / 2);
}
