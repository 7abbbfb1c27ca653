using System.Runtime.InteropServices;

namespace LanternRun.Engine.Scenes;

/// <summary>A named node of the scene with a <see cref="Scenes.Transform"/> and any number of components.</summary>
public sealed partial class SceneObject : IMortal
{
    private readonly List<Component> _components = [];

    /// <summary>Set while the object belongs to a template under assembly or to a prototype: no hook runs.</summary>
    private bool _isDormant = Template.IsAssembling;

    private int _layer;
    private bool _isHiddenFromCameras;

    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        _layer = parent?.Owner.Layer ?? Layers.Default;
        Transform = new Transform(this, parent);
        IsActiveInTree = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>A new child starts on its parent's layer.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (value == _layer)
                return;
            _layer = value;
            ForgetTreeBoundsUpward();
        }
    }

    public Transform Transform { get; }

    /// <summary>The object's own switch; see also <see cref="IsActiveInTree"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The object and all its ancestors are switched on.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>Whether the object survives scene loads. It counts only on an object without a parent.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>Cameras pass over this object and all under it; the interface draws such objects itself.</summary>
    public bool IsHiddenFromCameras
    {
        get => _isHiddenFromCameras;
        set
        {
            if (value == _isHiddenFromCameras)
                return;
            _isHiddenFromCameras = value;
            ForgetTreeBoundsUpward();
        }
    }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>For the painter's walk, which reads every object in view each frame; valid until a component is added or removed.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>How many of its components are views: the painter passes over the many objects that draw nothing unread.</summary>
    internal int ViewCount { get; private set; }

    /// <summary>
    /// How many views are running on this object and all under it. Most of a world is colliders, triggers and switched-off
    /// parts, and whole subtrees of them draw nothing: the painter passes over those without reading a single one.
    /// </summary>
    internal int RunningViewsInTree { get; private set; }

    /// <summary>
    /// The box around every view that the painter found running under this object, itself included, the last time that it
    /// walked here with <see cref="TreeBoundsMask"/>; valid while <see cref="HasTreeBounds"/>. Most of a world stands still
    /// while the camera passes: a subtree whose box is out of view is passed over without reading any object in it. Kept on
    /// the transform, which a move clears without reading the object.
    /// </summary>
    internal Bounds TreeBounds => Transform.TreeBounds;

    internal int TreeBoundsMask => Transform.TreeBoundsMask;

    /// <summary>See <see cref="Transform.HasTreeBounds"/>.</summary>
    internal bool HasTreeBounds => Transform.HasTreeBounds;

    /// <summary>What the painter has listed of the views in the box it keeps; valid while <see cref="HasKeptViews"/>.</summary>
    internal KeptViews? KeptViews
    {
        get => Transform.KeptViews;
        set => Transform.KeptViews = value;
    }

    internal bool HasKeptViews
    {
        get => Transform.HasKeptViews;
        set => Transform.HasKeptViews = value;
    }

    internal void KeepTreeBounds(in Bounds bounds, int layerMask) => Transform.KeepTreeBounds(bounds, layerMask);

    internal void ForgetTreeBounds() => Transform.ForgetTreeBounds();

    private bool ShouldBeActive => IsActive && !_isDormant && !IsDestroyed && (Transform.Parent?.Owner.IsActiveInTree ?? true);

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>Attaches a component whose fields are already set, and runs its creation hook.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (component.Owner is not null)
            throw new ArgumentException($"The {component.GetType().Name} already belongs to \"{component.Owner.Name}\".");
        component.Owner = this;
        _components.Add(component);
        if (component is View)
            ViewCount++;
        if (!_isDormant)
            component.Create();
        return component;
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActive();
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Owner.SetLayerOfTree(layer);
    }

    /// <summary>Hands a named message to every <see cref="IMessageReceiver"/> on this object.</summary>
    public void Tell(string message, string argument) =>
        Notify<IMessageReceiver, (string Message, string Argument)>(
            (message, argument), static (receiver, sent) => receiver.Receive(sent.Message, sent.Argument));

    /// <summary>Destroys the object and everything under it at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy() => World.DestroyLater(this);

    public override string ToString() => Name;

    /// <summary>Calls every component that is a <typeparamref name="TListener"/>; one that throws is logged.</summary>
    internal void Notify<TListener, TEvent>(TEvent happening, Action<TListener, TEvent> call) where TListener : class
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is not TListener listener)
                continue;
            try
            {
                call(listener, happening);
            }
            catch (Exception e)
            {
                Log.Error($"{listener.GetType().Name} failed as {typeof(TListener).Name} on \"{Name}\"", e);
            }
        }
    }

    /// <summary>The flags of the whole subtree change before any hook runs, so a hook may switch or move objects again.</summary>
    internal void RefreshActive()
    {
        if (IsActiveInTree == ShouldBeActive)
            return;
        using var changed = Scratch<Component>.Borrow();
        PassDownActive(changed.Items);
        foreach (var component in changed.Items)
            component.RefreshRunning();
    }

    /// <summary>Brings an assembled template to life, children first: parents bind to what their children's hooks add.</summary>
    internal void Wake()
    {
        var root = Transform;
        WakeAll(new ReadOnlySpan<Transform>(in root));
    }

    /// <summary>As <see cref="Wake"/> for the roots of a scene, which all stand before the first of their hooks runs.</summary>
    internal static void WakeAll(ReadOnlySpan<Transform> roots)
    {
        using var components = Scratch<Component>.Borrow();
        foreach (var root in roots)
            root.Owner.EndDormancy(components.Items);
        foreach (var component in components.Items)
            component.Create();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        for (int i = 0; i < _components.Count; i++)
            _components[i].Destroy();
        IsDestroyed = true;
        while (Transform.ChildCount > 0)
            Transform.GetChild(Transform.ChildCount - 1).Owner.DestroyNow();
        Transform.Detach();
    }

    internal void RemoveNow(Component component)
    {
        component.Destroy();
        if (_components.Remove(component) && component is View)
            ViewCount--;
    }

    /// <summary>Adds to the count of running views of this object and of each of its ancestors.</summary>
    internal void CountRunningViews(int change)
    {
        for (var transform = Transform; transform is not null; transform = transform.Parent)
        {
            transform.Owner.RunningViewsInTree += change;
            transform.HasTreeBounds = false;
        }
    }

    /// <summary>
    /// As <see cref="ForgetTreeBounds"/>, without stopping early: an ancestor can keep its box while this object has none
    /// when the painter passes over this object, because it is hidden or draws nothing.
    /// </summary>
    private void ForgetTreeBoundsUpward()
    {
        for (var transform = Transform; transform is not null; transform = transform.Parent)
            transform.HasTreeBounds = false;
    }

    private void PassDownActive(List<Component> changed)
    {
        if (IsActiveInTree == ShouldBeActive)
            return;
        IsActiveInTree = !IsActiveInTree;
        // One by one: most objects hold a component or two, for which a block copy costs more than it moves.
        for (int i = 0; i < _components.Count; i++)
            changed.Add(_components[i]);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Owner.PassDownActive(changed);
    }

    private void EndDormancy(List<Component> childrenFirst)
    {
        _isDormant = false;
        IsActiveInTree = ShouldBeActive;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Owner.EndDormancy(childrenFirst);
        childrenFirst.AddRange(_components);
    }
}
