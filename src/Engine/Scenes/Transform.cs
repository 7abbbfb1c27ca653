using System.Runtime.InteropServices;

namespace LanternRun.Engine.Scenes;

/// <summary>An object's place in the hierarchy and in space. World values are worked out on demand and cached.</summary>
public sealed class Transform : IMortal
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;
    private int _version;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Owner = owner;
        Attach(parent);
    }

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>For the painter's walk; valid until a child is added or removed.</summary>
    internal ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(_children);

    public bool IsDestroyed => Owner.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (IsSame(value, _localPosition))
                return;
            _localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (IsSame(value, _localRotation))
                return;
            _localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (IsSame(value, _localScale))
                return;
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales up the hierarchy; exact unless a rotated child hangs under an uneven scale.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
                Recompute();
            return ref _localToWorld;
        }
    }

    /// <summary>Changes whenever <see cref="LocalToWorld"/> does, so that what is derived from it can be cached. Never 0.</summary>
    internal int Version
    {
        get
        {
            if (_isStale)
                Recompute();
            return _version;
        }
    }

    /// <summary>
    /// The painter's box of the views under the owner; see <see cref="SceneObject.TreeBounds"/>. Cleared on this transform and
    /// its ancestors by whatever can move or change the views under it: a move, a view that starts or stops running, a new
    /// mesh, a change of layer or of being hidden. One without it has ancestors without it, so clearing stops at the first
    /// that has none.
    /// </summary>
    internal bool HasTreeBounds
    {
        get;
        set
        {
            field = value;
            if (!value && HasKeptViews)
                ForgetKeptViews();
        }
    }

    internal Bounds TreeBounds { get; private set; }

    internal int TreeBoundsMask { get; private set; }

    internal KeptViews? KeptViews { get; set; }

    internal bool HasKeptViews { get; set; }

    public Transform GetChild(int index) => _children[index];

    /// <summary>The descendant at a path of names such as "a/b", switched on or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Owner.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first descendant of that name at any depth, switched on or not.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Owner.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }

        return null;
    }

    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root. Keeps either its world pose or its local one.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.IfAlive();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"\"{Owner.Name}\" cannot become a child of its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Attach(parent);
        MarkStale();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            var above = parent?.Scale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0)
                LocalScale = scale / above;
        }

        Owner.RefreshActive();
    }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns about the object's own axes, by Euler angles in degrees.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(_localRotation * Rotations.Euler(degrees));

    public void LookAt(Vector3 target) => Rotation = Rotations.Facing(target - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : Vector3.Zero;

    internal void Detach()
    {
        var siblings = Parent?._children ?? World.RootList;
        int index = siblings.LastIndexOf(this);
        if (index >= 0)
            siblings.RemoveAt(index);
        if (Owner.RunningViewsInTree != 0)
            Parent?.Owner.CountRunningViews(-Owner.RunningViewsInTree);
        Parent = null;
    }

    /// <summary>Also called while the owner is being built, before its <see cref="SceneObject.Transform"/> is set.</summary>
    private void Attach(Transform? parent)
    {
        Parent = parent.IfAlive();
        (Parent?._children ?? World.RootList).Add(this);
        if (Owner.RunningViewsInTree != 0)
            Parent?.Owner.CountRunningViews(Owner.RunningViewsInTree);
    }

    /// <summary>
    /// Animations and scripts write the same pose frame after frame; leaving the world matrix standing then spares its
    /// descendants and whatever caches it. The bits are compared, so that even a zero's sign is kept as it was written.
    /// </summary>
    private static bool IsSame(Vector3 a, Vector3 b) => IsSame(a.X, b.X) && IsSame(a.Y, b.Y) && IsSame(a.Z, b.Z);

    private static bool IsSame(Quaternion a, Quaternion b) => IsSame(a.X, b.X) && IsSame(a.Y, b.Y) && IsSame(a.Z, b.Z) && IsSame(a.W, b.W);

    private static bool IsSame(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    internal void KeepTreeBounds(in Bounds bounds, int layerMask)
    {
        if (HasKeptViews)
            ForgetKeptViews();
        (TreeBounds, TreeBoundsMask, HasTreeBounds) = (bounds, layerMask, true);
    }

    internal void ForgetTreeBounds()
    {
        for (var transform = this; transform is not null && transform.HasTreeBounds; transform = transform.Parent)
            transform.HasTreeBounds = false;
    }

    /// <summary>The list lets go of its views, which may be on their way out of the world.</summary>
    private void ForgetKeptViews()
    {
        KeptViews!.Clear();
        HasKeptViews = false;
    }

    private void MarkStale()
    {
        if (_isStale)
            return;
        ForgetTreeBounds();
        MarkTreeStale();
    }

    private void MarkTreeStale()
    {
        // A stale transform's descendants are stale already, and have no box kept: the painter keeps one only once it has
        // read the world matrices under it.
        if (_isStale)
            return;
        _isStale = true;
        HasTreeBounds = false;
        foreach (var child in _children)
            child.MarkTreeStale();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _isStale = false;
        _version++;
    }
}
