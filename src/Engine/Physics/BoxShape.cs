namespace LanternRun.Engine.Physics;

/// <summary>A box that moves with its object, and that blocks movers or, as a trigger, only notices them. Disable it to switch it off.</summary>
public sealed class BoxShape : Component
{
    private OrientedBox _box;
    private Bounds _bounds;
    private int _version;

    public Vector3 Center
    {
        get;
        set => (field, _version) = (value, 0);
    }

    public Vector3 Size
    {
        get;
        set => (field, _version) = (value, 0);
    } = Vector3.One;

    public bool IsTrigger { get; set; }

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return _bounds;
        }
    }

    internal ref readonly OrientedBox Box
    {
        get
        {
            Refresh();
            return ref _box;
        }
    }

    /// <summary>The box's place in the physics world's list.</summary>
    internal int Slot { get; set; }

    protected override void OnEnable() => PhysicsWorld.Add(this);

    protected override void OnDisable() => PhysicsWorld.Remove(this);

    private void Refresh()
    {
        if (_version == Transform.Version)
            return;
        _version = Transform.Version;
        _box = new OrientedBox(Transform.ToWorld(Center), Transform.Rotation, Vector3.Abs(Size * Transform.Scale) / 2);
        _bounds = _box.Bounds;
    }
}
