namespace LanternRun.Engine.Physics;

public sealed partial class CapsuleMover
{
    private readonly Dictionary<BoxShape, List<Vector3>> _touching = [];
    private readonly HashSet<BoxShape> _touched = [];

    private void Touch(CastHit hit)
    {
        if (!_touching.TryGetValue(hit.Shape, out var points))
            _touching[hit.Shape] = points = [];
        points.Add(hit.Point);
    }

    /// <summary>Tells of the boxes that the last move did not touch; the move's touches become the ones to compare with.</summary>
    private void DeliverCollisions()
    {
        List<Collision>? entered = null;
        foreach (var (shape, points) in _touching)
        {
            if (!_touched.Contains(shape) && shape.IsRunning)
                (entered ??= []).Add(new Collision(shape, [.. points]));
        }

        _touched.Clear();
        _touched.UnionWith(_touching.Keys);
        foreach (var collision in entered ?? [])
            Owner.Notify<ICollisionListener, Collision>(collision, static (listener, what) => listener.OnCollisionEntered(what));
    }
}
