namespace LanternRun.Engine.Physics;

public sealed partial class CapsuleMover
{
    /// <summary>The boxes that this move touched, with where, in the order met.</summary>
    private readonly List<(BoxShape Shape, Vector3 Point)> _touches = [];
    private readonly HashSet<BoxShape> _touched = [];
    private readonly List<Collision> _entered = [];

    /// <summary>Only a listener's mover gathers its collisions, which cost a little memory each.</summary>
    private bool IsHeard()
    {
        var components = Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ICollisionListener)
                return true;
        }

        return false;
    }

    private bool IsEntered(BoxShape shape)
    {
        foreach (var collision in _entered)
        {
            if (collision.Shape == shape)
                return true;
        }

        return false;
    }

    private void Touch(CastHit hit) => _touches.Add((hit.Shape, hit.Point));

    /// <summary>Tells of the boxes that the move before did not touch; this move's touches become the ones to compare with.</summary>
    private void DeliverCollisions()
    {
        _entered.Clear();
        bool isHeard = IsHeard();
        foreach (var (shape, _) in _touches)
        {
            if (!isHeard)
                break;
            if (_touched.Contains(shape) || !shape.IsRunning || IsEntered(shape))
                continue;
            List<Vector3> points = [];
            foreach (var (other, point) in _touches)
            {
                if (other == shape)
                    points.Add(point);
            }

            _entered.Add(new Collision(shape, points));
        }

        _touched.Clear();
        foreach (var (shape, _) in _touches)
            _touched.Add(shape);
        _touches.Clear();
        foreach (var collision in _entered)
            Owner.Notify<ICollisionListener, Collision>(collision, static (listener, what) => listener.OnCollisionEntered(what));
        _entered.Clear();
    }
}
