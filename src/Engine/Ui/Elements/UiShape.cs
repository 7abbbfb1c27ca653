namespace LanternRun.Engine.Ui;

/// <summary>A rounded rectangle that stops the pointer even when it is transparent. It can also hold a 3D object.</summary>
public sealed class UiShape : UiGraphic
{
    public UiShape() => IsSolid = true;

    public Color Color { get; set; } = Color.Clear;

    /// <summary>The holder that was here before is disposed, along with what it still holds.</summary>
    public UiModelHolder? Model
    {
        get;
        set
        {
            if (field == value)
                return;
            field?.Dispose();
            field = value;
            value?.StandIn(this);
        }
    }

    /// <summary>When set, the colour runs from <see cref="Color"/> at the top to this at the bottom.</summary>
    internal Color? BottomColor { get; set; }

    internal float Radius { get; set; }

    internal float Outline { get; set; }

    internal Color OutlineColor { get; set; }

    public override void Dispose()
    {
        Model = null;
        base.Dispose();
    }

    private protected override void Paint(UiCanvas canvas, in UiPen pen)
    {
        var box = new UiBox(default, Size);
        var ink = pen.Ink(Color, BottomColor);
        float radius = MathF.Min(Radius, MathF.Min(Width, Height) / 2);
        if (Color.A > 0 || BottomColor?.A > 0)
            canvas.DrawSliced(canvas.Atlas.GetRounded(radius, 0), box, FilledPart(box), pen.Matrix, ink);
        if (Outline > 0)
            canvas.DrawSliced(canvas.Atlas.GetRounded(radius, Outline), box, box, pen.Matrix, pen.Ink(OutlineColor));
        if (Model?.Stage is { } stage)
            canvas.DrawModel(stage, Matrix3x2.CreateTranslation(Pivot * Size) * pen.Matrix, pen.Alpha);
    }
}
