namespace LanternRun.Engine.Ui;

/// <summary>How a graphic shows a part of itself: from the left, from the bottom, or clockwise from the top.</summary>
public enum UiFill
{
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A picture or a shape: an element that can be shown in part.</summary>
public abstract class UiGraphic : UiElement
{
    public UiFill Fill { get; set; }

    /// <summary>The share that is shown, 0 to 1. It counts only with a <see cref="Fill"/>.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>The part of a box that a straight fill leaves visible.</summary>
    private protected UiBox FilledPart(UiBox box) => Fill switch
    {
        UiFill.Horizontal => box with { Max = box.Max with { X = Scalar.Lerp(box.Min.X, box.Max.X, FillAmount) } },
        UiFill.Vertical => box with { Min = box.Min with { Y = Scalar.Lerp(box.Max.Y, box.Min.Y, FillAmount) } },
        _ => box,
    };
}
