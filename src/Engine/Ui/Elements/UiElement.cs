namespace LanternRun.Engine.Ui;

/// <summary>Anything that stands in the interface.</summary>
public abstract partial class UiElement : IMortal, IDisposable
{
    private SceneObject? _sceneObject;

    /// <summary>The scene object that the element carries goes by the same name.</summary>
    public string Name
    {
        get;
        set
        {
            field = value;
            _sceneObject?.Name = value;
        }
    } = "";

    /// <summary>Free for the element's user.</summary>
    public object? Data { get; set; }

    public UiPanel? Parent { get; private set; }

    /// <summary>The sibling that shows, fades and moves this element along with its other members.</summary>
    public UiGroup? Group { get; internal set; }

    /// <summary>The element or ancestor that stands directly under the root view.</summary>
    public UiElement? Window => Parent == UiRoot.View ? this : Parent?.Window;

    public bool IsDestroyed { get; private set; }

    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _sceneObject.IfAlive()?.SetActive(value);
            Group?.Arrange();
            Parent?.OnChildrenChanged();
        }
    } = true;

    /// <summary>The element, its groups and its ancestors are all visible, and it stands under the root view.</summary>
    public bool IsShown => IsVisibleInParent && (Parent?.IsShown ?? this == UiRoot.View);

    public float Alpha { get; set; } = 1;

    /// <summary>Draws the element and all in it without colour. It still takes clicks.</summary>
    public bool Greyed { get; set; }

    /// <summary>Siblings of a higher order lie on top, whatever their place among the children.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            Parent?.ForgetDrawOrder();
        }
    }

    /// <summary>Carries the element's components and routines. It is inactive while the element is invisible.</summary>
    public SceneObject SceneObject => _sceneObject ??= MakeSceneObject();

    internal bool IsVisibleInParent => Visible && (Group?.IsVisibleInParent ?? true);

    private float AlphaInParent => Alpha * (Group?.AlphaInParent ?? 1);

    public void RemoveFromParent() => Parent?.RemoveChild(this);

    /// <summary>Takes the element out of the interface for good. Disposing twice is harmless.</summary>
    public virtual void Dispose()
    {
        if (IsDestroyed)
            return;
        RemoveFromParent();
        IsDestroyed = true;
        _clicked = _pressed = _released = null;
        _sceneObject?.Destroy();
    }

    public override string ToString() => $"{GetType().Name} \"{Name}\"";

    internal void SetParent(UiPanel? parent)
    {
        Parent = parent;
        _sceneObject.IfAlive()?.Transform.SetParent(parent?.SceneObject.Transform, keepWorldPose: false);
    }

    internal void Draw(UiCanvas canvas, in UiPen parentPen)
    {
        float alpha = parentPen.Alpha * AlphaInParent;
        if (IsVisibleInParent && alpha > 0)
            Paint(canvas, new UiPen(ToParent * parentPen.Matrix, MathF.Min(alpha, 1), parentPen.IsGrey || Greyed));
    }

    private protected abstract void Paint(UiCanvas canvas, in UiPen pen);

    /// <summary>
    /// Reads now the vector art of every picture in the element and all it holds, shown or not, so that the moment when it
    /// is first shown, perhaps in the middle of play, costs no parsing.
    /// </summary>
    public virtual void PreparePictures()
    {
    }

    private SceneObject MakeSceneObject()
    {
        var made = new SceneObject(Name, Parent?.SceneObject.Transform) { IsPersistent = true, IsHiddenFromCameras = true };
        made.SetActive(Visible);
        if (IsDestroyed)
            made.Destroy();
        return made;
    }
}
