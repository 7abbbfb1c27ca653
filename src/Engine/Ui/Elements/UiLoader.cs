namespace LanternRun.Engine.Ui;

/// <summary>Shows whatever picture or texture it is given, centred and as large as its proportions allow.</summary>
public sealed class UiLoader : UiImage
{
    /// <summary>Shown in place of the picture at <see cref="UiImage.Url"/>.</summary>
    public Texture? Texture { get; set; }

    private protected override UiBox BoxFor(Vector2 pictureSize)
    {
        var size = pictureSize * MathF.Min(Width / pictureSize.X, Height / pictureSize.Y);
        return UiBox.At((Size - size) / 2, size);
    }

    private protected override void Paint(UiCanvas canvas, in UiPen pen)
    {
        if (Texture is null)
        {
            base.Paint(canvas, pen);
            return;
        }

        var box = BoxFor(new Vector2(Texture.Width, Texture.Height));
        canvas.DrawSliced(UiSprite.Whole(Texture), box, box, pen.Matrix, pen.Ink(Tint));
    }
}
