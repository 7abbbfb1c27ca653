namespace LanternRun.Engine.Ui;

public abstract partial class UiElement
{
    private const float PressedScale = 0.92f;
    private const float PressSeconds = 0.06f;
    private const float SpringBackSeconds = 0.45f;

    private UiEvent? _clicked;
    private UiEvent? _pressed;
    private UiEvent? _released;
    private float _squash = 1;
    private Tween? _squashing;

    /// <summary>When false, the pointer passes through the element and all in it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>The pointer went down and up again on the element or on something in it.</summary>
    public UiEvent Clicked => _clicked ??= new UiEvent(this);

    public UiEvent Pressed => _pressed ??= new UiEvent(this);

    public UiEvent Released => _released ??= new UiEvent(this);

    /// <summary>The element stops the pointer even when nobody listens to it.</summary>
    internal bool IsSolid { get; set; }

    internal bool Squashes { get; set; }

    internal UiEvent? ClickListeners => _clicked;

    internal UiEvent? PressListeners => _pressed;

    internal UiEvent? ReleaseListeners => _released;

    private bool HasListeners => _clicked?.Count > 0 || _pressed?.Count > 0 || _released?.Count > 0;

    private bool IsTouchableInParent => Touchable && (Group?.IsTouchableInParent ?? true);

    /// <summary>The topmost element that takes the pointer at a point of the parent.</summary>
    internal UiElement? HitTest(Vector2 parentPoint)
    {
        if (!IsVisibleInParent || !IsTouchableInParent || !Matrix3x2.Invert(ToParent, out var toLocal))
            return null;
        var point = Vector2.Transform(parentPoint, toLocal);
        return HitTestContent(point) ?? ((IsSolid || HasListeners) && Covers(point) ? this : null);
    }

    internal virtual void ShowPressed(bool isPressed)
    {
        _squashing?.Kill();
        _squashing = Tweens
            .Between(_squash, isPressed ? PressedScale : 1, isPressed ? PressSeconds : SpringBackSeconds,
                value => _squash = value)
            .Eased(isPressed ? Ease.OutQuad : Ease.OutElastic)
            .InRealTime()
            .BoundTo(this);
    }

    private protected virtual UiElement? HitTestContent(Vector2 point) => null;

    private protected bool Covers(Vector2 point)
    {
        // A squashed button keeps its full reach, or a press near its edge would slip off.
        point = (point - Pivot * Size) * _squash + Pivot * Size;
        return point.X >= 0 && point.Y >= 0 && point.X < Width && point.Y < Height;
    }
}
