namespace LanternRun.Engine.Ui;

/// <summary>
/// Shows a value by the width of its child "bar", the height of "bar_v" and the amount of any child with a fill.
/// </summary>
public class UiProgressBar : UiPanel
{
    public const float Full = 100;

    /// <summary>From 0 to <see cref="Full"/>; what lies beyond shows as empty or full.</summary>
    public float Value
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    protected override void OnBuilt()
    {
        base.OnBuilt();
        ShowValue();
    }

    private protected override void OnResized()
    {
        base.OnResized();
        ShowValue();
    }

    private void ShowValue()
    {
        float share = float.IsNaN(Value) ? 0 : Scalar.Clamp01(Value / Full);
        for (int i = 0; i < ChildCount; i++)
        {
            switch (GetChildAt(i))
            {
                case UiGraphic { Fill: not UiFill.None } graphic:
                    graphic.FillAmount = share;
                    break;
                case { Name: "bar" } bar:
                    bar.Place(Size);
                    bar.Width *= share;
                    break;
                case { Name: "bar_v" } bar:
                    bar.Place(Size);
                    bar.Y += bar.Height * (1 - share);
                    bar.Height *= share;
                    break;
            }
        }
    }
}
