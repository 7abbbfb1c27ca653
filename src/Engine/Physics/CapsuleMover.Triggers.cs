namespace LanternRun.Engine.Physics;

// Triggers are swept along every move, so none is missed at any speed. Setting the position sweeps nothing.
public sealed partial class CapsuleMover
{
    /// <summary>The lists are made this big at once, so that the first trigger contact costs no allocation halfway through a game.</summary>
    private const int TriggersAtOnce = 8;

    private readonly List<(BoxShape Trigger, float Distance)> _passed = new(TriggersAtOnce);
    private readonly List<BoxShape> _inside = new(TriggersAtOnce);
    private float _travelled;

    /// <summary>Notices the triggers that have come to a capsule that is not being moved.</summary>
    protected override void OnPhysicsStep()
    {
        Begin(reach: 0);
        DeliverTriggers();
    }

    protected override void OnDisable() => _inside.Clear();

    private void SweepTriggers(Vector3 step)
    {
        float length = step.Length();
        if (length == 0)
            return;
        var swept = Body.Bounds.Including(Body.Moved(step).Bounds);
        foreach (var shape in _near)
        {
            if (shape.IsTrigger && shape.Bounds.Overlaps(swept) && shape.Box.Sweep(Body, step / length, length, out float distance, out _))
                _passed.Add((shape, _travelled + distance));
        }

        _travelled += length;
    }

    private void DeliverTriggers()
    {
        using var touching = Scratch<BoxShape>.Borrow();
        foreach (var shape in _near)
        {
            if (shape.IsTrigger && shape.Bounds.Overlaps(Body.Bounds.Grown(Skin)) && shape.Box.Separate(Body).Gap <= Skin)
            {
                touching.Items.Add(shape);
                _passed.Add((shape, _travelled));
            }
        }

        using var entered = Scratch<BoxShape>.Borrow();
        _passed.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
        foreach (var (trigger, _) in _passed)
        {
            if (!_inside.Contains(trigger) && !entered.Items.Contains(trigger))
                entered.Items.Add(trigger);
        }

        _passed.Clear();
        _travelled = 0;
        _inside.Clear();
        _inside.AddRange(touching.Items);
        foreach (var trigger in entered.Items)
        {
            // An earlier listener may have switched it off.
            if (trigger.IsRunning)
                Owner.Notify<ITriggerListener, BoxShape>(trigger, static (listener, what) => listener.OnTriggerEntered(what));
        }
    }
}
