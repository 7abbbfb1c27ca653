namespace LanternRun.Engine.Ui;

/// <summary>A picture of a package, stretched over the element's box.</summary>
public class UiImage : UiGraphic
{
    private UiPicture? _picture;

    /// <summary>See <see cref="UiPackage.GetUrl"/>. Null or empty shows nothing.</summary>
    public string? Url
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _picture = string.IsNullOrEmpty(value) ? null : UiPackage.FindPicture(value);
            if (_picture is null && !string.IsNullOrEmpty(value))
                Log.Warning($"{this} cannot show \"{value}\": there is no such picture.");
        }
    }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind rather than covering it.</summary>
    internal bool IsAdditive { get; set; }

    /// <summary>-1 on an axis that is mirrored, else 1.</summary>
    internal Vector2 Mirror { get; set; } = Vector2.One;

    public override void PreparePictures() => _picture?.Prepare();

    private protected virtual UiBox BoxFor(Vector2 pictureSize) => new(default, Size);

    private protected override void Paint(UiCanvas canvas, in UiPen pen)
    {
        if (_picture is null)
            return;
        var box = BoxFor(_picture.Size);
        var matrix = Matrix3x2.CreateScale(Mirror, Size / 2) * pen.Matrix;
        if (box.IsEmpty || !canvas.Sees(Size, pen.Matrix))
            return;

        var sprite = canvas.Atlas.Get(_picture, box.Size);
        var ink = pen.Ink(Tint) with { IsAdditive = IsAdditive };
        if (Fill == UiFill.Radial)
            canvas.DrawSector(sprite, box, matrix, ink, FillAmount);
        else
            canvas.DrawSliced(sprite, box, FilledPart(box), matrix, ink);
    }
}
