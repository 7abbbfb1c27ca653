namespace LanternRun.Engine.Ui;

/// <summary>An element with children.</summary>
public partial class UiPanel : UiElement
{
    private readonly List<UiElement> _children = [];

    // Code addresses children by index, which must not dictate what lies on top of what, so there are two orders.
    private readonly List<UiElement> _backToFront = [];
    private UiElement[]? _drawOrder;

    public IReadOnlyList<UiElement> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>The children from the one at the back to the one in front: by sorting order, then as the layout lists them.</summary>
    public IReadOnlyList<UiElement> ChildrenInDrawOrder => DrawOrder;

    /// <summary>What lies outside the panel's box is neither drawn nor hit.</summary>
    public bool Clips { get; set; }

    /// <summary>From the children's coordinates to the panel's own.</summary>
    internal virtual Matrix3x2 ContentMatrix => Matrix3x2.Identity;

    private UiElement[] DrawOrder => _drawOrder ??= [.. _backToFront.OrderBy(static child => child.SortingOrder)];

    public UiElement GetChildAt(int index) => _children[index];

    public UiElement? GetChild(string name) => _children.Find(child => child.Name == name);

    public int IndexOf(UiElement child) => _children.IndexOf(child);

    /// <summary>The descendant at a path of names such as "frame/title".</summary>
    public T Find<T>(string path) where T : UiElement =>
        TryFind(path) as T ?? throw new KeyNotFoundException($"{this} has no {typeof(T).Name} at \"{path}\".");

    public T AddChild<T>(T child) where T : UiElement => AddChildAt(child, _children.Count);

    /// <summary>Takes the child from wherever it was, and puts it behind the one that has the index now.</summary>
    public T AddChildAt<T>(T child, int index) where T : UiElement
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        if (child.Parent == this)
            Unlist(child);
        else
            child.RemoveFromParent();

        index = Math.Min(index, _children.Count);
        _backToFront.Insert(index < _children.Count ? _backToFront.IndexOf(_children[index]) : _children.Count, child);
        _children.Insert(index, child);
        child.SetParent(this);
        ForgetDrawOrder();
        OnChildrenChanged();
        return child;
    }

    public void SetChildIndex(UiElement child, int index)
    {
        if (child.Parent != this)
            throw new ArgumentException($"{child} is no child of {this}.", nameof(child));
        AddChildAt(child, index);
    }

    /// <summary>Does nothing for an element that is not a child.</summary>
    public void RemoveChild(UiElement child, bool dispose = false)
    {
        if (child.Parent != this)
            return;
        Unlist(child);
        child.Group?.Remove(child);
        child.SetParent(null);
        ForgetDrawOrder();
        OnChildrenChanged();
        if (dispose)
            child.Dispose();
    }

    public void RemoveChildAt(int index, bool dispose = false) => RemoveChild(_children[index], dispose);

    public void RemoveChildren(bool dispose = false)
    {
        while (_children.Count > 0)
            RemoveChildAt(_children.Count - 1, dispose);
    }

    public override void Dispose()
    {
        foreach (var transition in _transitions)
            transition.Abandon();
        RemoveChildren(dispose: true);
        base.Dispose();
    }

    internal UiElement? TryFind(string path)
    {
        UiElement? found = this;
        foreach (string name in path.Split('/'))
            found = (found as UiPanel)?.GetChild(name);
        return found;
    }

    /// <summary>Renumbers the children and leaves the drawing order as it is.</summary>
    internal void Renumber(IReadOnlyList<UiElement> children)
    {
        _children.Clear();
        _children.AddRange(children);
    }

    internal void ForgetDrawOrder() => _drawOrder = null;

    /// <summary>A child came, went, or changed its visibility.</summary>
    internal virtual void OnChildrenChanged()
    {
    }

    private protected override void OnResized()
    {
        foreach (var child in _backToFront)
            child.Place(Size);
        foreach (var child in _backToFront)
            (child as UiGroup)?.Arrange();
    }

    public override void PreparePictures()
    {
        foreach (var child in _children)
            child.PreparePictures();
    }

    private protected override void Paint(UiCanvas canvas, in UiPen pen)
    {
        var outerClip = canvas.Clip;
        if (Clips)
            canvas.Clip = outerClip.Intersect(UiBox.Around(Size, pen.Matrix));
        var contentPen = pen with { Matrix = ContentMatrix * pen.Matrix };
        foreach (var child in DrawOrder)
            child.Draw(canvas, contentPen);
        canvas.Clip = outerClip;
    }

    private protected override UiElement? HitTestContent(Vector2 point)
    {
        if (Clips && !Covers(point))
            return null;
        var contentPoint = point - ContentMatrix.Translation;
        var order = DrawOrder;
        for (int i = order.Length - 1; i >= 0; i--)
        {
            if (order[i].HitTest(contentPoint) is { } hit)
                return hit;
        }

        return null;
    }

    private void Unlist(UiElement child)
    {
        _children.Remove(child);
        _backToFront.Remove(child);
    }
}
