namespace LanternRun.Engine.Ui;

/// <summary>
/// Shows a scene object at the pivot of a <see cref="UiShape"/>. The object keeps its local pose: one unit is one pixel of the
/// interface, and y is up.
/// </summary>
public sealed class UiModelHolder(SceneObject? target) : IDisposable
{
    private SceneObject? _target = target;
    private UiShape? _shape;

    /// <summary>What was held before is let go and lives on.</summary>
    public SceneObject? Target
    {
        get => _target;
        set
        {
            if (IsOnStage)
                _target?.Transform.SetParent(null, keepWorldPose: false);
            _target = value;
            PutOnStage();
        }
    }

    /// <summary>The tree to draw; null while there is nothing in it.</summary>
    internal SceneObject? Stage => IsOnStage ? _shape?.SceneObject : null;

    /// <summary>False too once somebody else, such as a pool, has taken the object back.</summary>
    private bool IsOnStage => _target.IsAlive() && _shape is not null && _target.Transform.Parent == _shape.SceneObject.Transform;

    /// <summary>Destroys what is still held.</summary>
    public void Dispose()
    {
        if (IsOnStage || _shape is null)
        {
            _target.IfAlive()?.SetActive(false);
            _target.IfAlive()?.Destroy();
        }

        _target = null;
    }

    internal void StandIn(UiShape shape)
    {
        _shape = shape;
        PutOnStage();
    }

    private void PutOnStage()
    {
        if (_shape.IsAlive())
            _target.IfAlive()?.Transform.SetParent(_shape.SceneObject.Transform, keepWorldPose: false);
    }
}
