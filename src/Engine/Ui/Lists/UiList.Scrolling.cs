namespace LanternRun.Engine.Ui;

public sealed partial class UiList : IUiMotion
{
    private const float WheelStep = 120;
    private const float GlideRate = 14;
    private const float ArrivalDistance = 0.75f;
    private const float CoastSeconds = 0.18f;
    private const float OverscrollGrip = 0.35f;

    private UiListLoop? _loop;
    private float? _target;
    private float _dragSpeed;

    /// <summary>Raised at every change of <see cref="ScrollPosition"/> by scrolling.</summary>
    public UiEvent Scrolled { get; }

    /// <summary>Raised when a drag or an animated scroll has come to rest.</summary>
    public UiEvent ScrollEnded { get; }

    /// <summary>Where the view begins, in the entries' coordinates.</summary>
    public float ScrollPosition { get; private set; }

    /// <summary>The index of the first item that is at least half in view.</summary>
    public int FirstItemInView => _loop?.ItemAt(ScrollPosition) ?? Math.Max(NearestEntry(ScrollPosition), 0);

    /// <summary>The player may scroll it.</summary>
    internal bool IsScrollable { get; set; } = true;

    /// <summary>It comes to rest with an entry at the start of the view.</summary>
    internal bool Snaps { get; set; }

    internal bool CanScroll => IsScrollable && (_loop is not null || ContentLength > ViewLength);

    internal override Matrix3x2 ContentMatrix => Matrix3x2.CreateTranslation(-Direction * ScrollPosition);

    bool IUiMotion.IsMoving => _target is not null;

    /// <summary>Makes the list endless. From then on its children are just the entries in view, in their order.</summary>
    public void MakeLooping()
    {
        if (_loop is not null)
            return;
        RemoveChildren(dispose: true);
        _loop = new UiListLoop(this);
    }

    /// <summary>Without animation it raises <see cref="Scrolled"/> before it returns, and no <see cref="ScrollEnded"/>.</summary>
    public void ScrollTo(float position, bool animated = false)
    {
        position = Confine(Snaps ? Snap(position) : position);
        _target = animated ? position : null;
        if (animated)
            UiRoot.Start(this);
        else
            MoveTo(position);
    }

    /// <summary>Scrolls until the item is the first in view, or as near to that as the list goes.</summary>
    public void ScrollToItem(int index, bool animated = false) =>
        ScrollTo(_loop?.NearestPositionOf(index) ?? Along(GetChildAt(index).Position), animated);

    void IUiMotion.Advance(float seconds)
    {
        if (_target is not { } target)
            return;
        float next = float.Lerp(target, ScrollPosition, MathF.Exp(-GlideRate * seconds));
        bool hasArrived = MathF.Abs(target - next) < ArrivalDistance;
        if (hasArrived)
            _target = null;
        MoveTo(hasArrived ? target : next);
        if (hasArrived)
            ScrollEnded.Raise();
    }

    internal void TurnWheel(float notches)
    {
        float step = Snaps && ChildCount > 0 ? Along(GetChildAt(0).Size) + Gap : WheelStep;
        ScrollTo((_target ?? ScrollPosition) - (Snaps ? MathF.Sign(notches) : notches) * step, animated: true);
    }

    internal bool TryBeginDrag(Vector2 travel)
    {
        if (!CanScroll || MathF.Abs(Along(travel)) < travel.Length() / 2)
            return false;
        _target = null;
        _dragSpeed = 0;
        Drag(travel);
        return true;
    }

    internal void Drag(Vector2 movement)
    {
        float step = -Along(movement);
        if (Time.RealDelta > 0)
            _dragSpeed = float.Lerp(_dragSpeed, step / Time.RealDelta, 0.5f);
        if (step != 0)
            MoveTo(ScrollPosition + step * (Confine(ScrollPosition + step) == ScrollPosition + step ? 1 : OverscrollGrip));
    }

    internal void EndDrag()
    {
        float coast = _dragSpeed * CoastSeconds;
        if (Snaps && ChildCount > 0)
        {
            // However hard the flick, it turns one page.
            float halfEntry = Along(GetChildAt(0).Size) / 2;
            coast = Math.Clamp(coast * 2, -halfEntry, halfEntry);
        }

        ScrollTo(ScrollPosition + coast, animated: true);
    }

    private void MoveTo(float position)
    {
        ScrollPosition = position;
        _loop?.CoverView();
        Scrolled.Raise();
    }

    private float Confine(float position) =>
        _loop is null ? Math.Clamp(position, 0, MathF.Max(ContentLength - ViewLength, 0)) : position;

    private float Snap(float position) =>
        _loop?.Snap(position) ?? (NearestEntry(position) is >= 0 and int index ? Along(GetChildAt(index).Position) : 0);

    private int NearestEntry(float position)
    {
        int nearest = -1;
        float least = float.MaxValue;
        for (int i = 0; i < ChildCount; i++)
        {
            float distance = MathF.Abs(Along(Children[i].Position) - position);
            if (TakesRoom(Children[i]) && distance < least)
                (nearest, least) = (i, distance);
        }

        return nearest;
    }
}
