namespace LanternRun.Engine.Tweening;

/// <summary>Waypoints for its object, and a tween that carries the object from where it stands through all of them.</summary>
public sealed class PathTween : Component
{
    public const int DefaultSubdivisions = 10;

    public Vector3[] Waypoints { get; set; } = [];

    public float Duration { get; set; } = 1;

    /// <summary>Straight pieces per segment between two waypoints.</summary>
    public int Subdivisions { get; set; } = DefaultSubdivisions;

    public Ease Ease { get; set; } = Ease.Linear;

    public Tween? Playing { get; private set; }

    /// <summary>Starts again from the present position, ending what played before.</summary>
    public Tween Play()
    {
        Playing?.Kill();
        return Playing = Transform.TweenPath([Transform.Position, .. Waypoints], Duration, Subdivisions).Eased(Ease);
    }
}
