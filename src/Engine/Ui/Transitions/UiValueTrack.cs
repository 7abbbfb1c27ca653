namespace LanternRun.Engine.Ui;

/// <summary>Takes one property of an element through evenly spaced waypoints.</summary>
/// <param name="from">Where it starts; null for wherever the property is at that moment.</param>
internal sealed class UiValueTrack(
    UiElement target, UiProperty property, Vector4? from, Vector4[] waypoints, float start, float length, Ease ease)
    : UiTrack(start, length)
{
    private Vector4 _first = from ?? property.Get(target);

    public string? Label { get; init; }

    /// <summary>No earlier track of the transition sets the same value, so this one's start holds while it waits.</summary>
    public bool IsLeading { get; set; }

    public (UiElement Target, UiProperty Property) Subject => (target, property);

    public void SetEnd(Vector4 value) => waypoints[^1] = value;

    public override void Rewind(bool isBackwards)
    {
        base.Rewind(isBackwards);
        if (IsLeading && !isBackwards && from is { } value)
            property.Set(target, value);
    }

    protected override void Begin(bool isBackwards)
    {
        if (!isBackwards)
            _first = from ?? property.Get(target);
    }

    protected override void Apply(float progress)
    {
        float along = progress * waypoints.Length;
        int leg = Math.Min((int)along, waypoints.Length - 1);
        property.Set(target, Vector4.Lerp(leg == 0 ? _first : waypoints[leg - 1], waypoints[leg], ease.At(along - leg)));
    }
}
