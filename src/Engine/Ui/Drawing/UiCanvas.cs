namespace LanternRun.Engine.Ui;

/// <summary>
/// Turns sprites into the overlay's polygons. What is neither scaled nor turned lands on whole pixels and stays crisp.
/// </summary>
internal sealed class UiCanvas
{
    /// <summary>Outlines and shadows reach this far beyond an element's box.</summary>
    private const float Overhang = 16;

    /// <summary>None while painting ahead: the sprites are made, and nothing is drawn.</summary>
    private Overlay? _overlay;

    public UiAtlas Atlas { get; } = new();

    public UiBox Clip
    {
        get;
        set
        {
            field = value;
            _overlay?.Clip = value == UiBox.WholeScreen ? null : value.ToRectangle();
        }
    }

    /// <summary>Starts a pass that makes the sprites of what it is given to draw, and draws nothing.</summary>
    public void BeginAside()
    {
        _overlay = null;
        Clip = UiBox.WholeScreen;
    }

    public void Begin(Overlay overlay)
    {
        _overlay = overlay;
        Clip = UiBox.WholeScreen;
        Atlas.BeginFrame();
    }

    /// <summary>Anything of a box of that size could show.</summary>
    public bool Sees(Vector2 size, in Matrix3x2 matrix)
    {
        var box = UiBox.Around(size, matrix);
        return !Clip.Intersect(new UiBox(box.Min - new Vector2(Overhang), box.Max + new Vector2(Overhang))).IsEmpty;
    }

    /// <summary>
    /// Stretches a sprite, all but its border, over a box and draws the part of that which is <paramref name="shown"/>.
    /// </summary>
    public void DrawSliced(in UiSprite sprite, UiBox box, UiBox shown, Matrix3x2 matrix, in UiInk ink)
    {
        if (IsPlainShift(matrix))
        {
            matrix.Translation = Snap(matrix.Translation + box.Min) - box.Min;
            var snapped = UiBox.At(box.Min, Snap(box.Size));
            (shown, box) = (shown == box ? snapped : shown, snapped);
        }

        if (shown.IsEmpty)
            return;
        var near = new Vector2(sprite.Border.X, sprite.Border.Y);
        var far = new Vector2(sprite.Border.Z, sprite.Border.W);
        var squeeze = Vector2.Min(box.Size / Vector2.Max(near + far, new Vector2(1e-3f)), Vector2.One);
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + near * squeeze, box.Max - far * squeeze, box.Max];
        ReadOnlySpan<Vector2> uvs =
            [sprite.Uv.Min, sprite.Uv.PointAt(near / sprite.Size), sprite.Uv.PointAt(Vector2.One - far / sprite.Size), sprite.Uv.Max];

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var cell = Cell(cuts, column, row);
                var part = cell.Intersect(shown);
                if (part.IsEmpty)
                    continue;
                var uv = Cell(uvs, column, row);
                var partInk = ink with
                {
                    Top = Color.Lerp(ink.Top, ink.Bottom, box.SharesOf(part.Min).Y),
                    Bottom = Color.Lerp(ink.Top, ink.Bottom, box.SharesOf(part.Max).Y),
                };
                var partUv = new UiBox(uv.PointAt(cell.SharesOf(part.Min)), uv.PointAt(cell.SharesOf(part.Max)));
                DrawQuad(sprite.Texture, part, partUv, matrix, partInk);
            }
        }
    }

    /// <summary>Draws the share of a sprite that a clock's hand sweeps from twelve.</summary>
    public void DrawSector(in UiSprite sprite, UiBox box, in Matrix3x2 matrix, in UiInk ink, float amount)
    {
        const int Eighths = 8;
        var middle = new Vector2(0.5f);
        amount = Scalar.Clamp01(amount);
        int steps = (int)MathF.Ceiling(amount * Eighths);
        Span<OverlayVertex> fan = stackalloc OverlayVertex[steps + 2];
        for (int i = 0; i < fan.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Min((i - 1f) / Eighths, amount) * MathF.Tau);
            var shares = i == 0 ? middle : middle + new Vector2(sin, -cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            fan[i] = new OverlayVertex(Vector2.Transform(box.PointAt(shares), matrix), sprite.Uv.PointAt(shares), ink.Top);
        }

        _overlay?.Polygon(sprite.Texture, fan, ink.IsGrey, ink.IsAdditive);
    }

    public void DrawGlyph(in UiSprite sprite, Vector2 origin, in Matrix3x2 matrix, in UiInk ink)
    {
        if (IsPlainShift(matrix))
            origin = Snap(origin + matrix.Translation) - matrix.Translation;
        DrawQuad(sprite.Texture, UiBox.At(origin + sprite.Offset, sprite.Size), sprite.Uv, matrix, ink);
    }

    public void DrawModel(SceneObject stage, in Matrix3x2 matrix, float alpha) => _overlay?.Model(stage, matrix, alpha);

    private static bool IsPlainShift(in Matrix3x2 matrix) => matrix is { M11: 1, M12: 0, M21: 0, M22: 1 };

    private static UiBox Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private Vector2 Snap(Vector2 point) => Vector2.Round(point * Atlas.Scale) / Atlas.Scale;

    private void DrawQuad(Texture texture, UiBox box, UiBox uv, in Matrix3x2 matrix, in UiInk ink) => _overlay?.Polygon(
        texture,
        [
            new(Vector2.Transform(box.Min, matrix), uv.Min, ink.Top),
            new(Vector2.Transform(box.Min with { X = box.Max.X }, matrix), uv.Min with { X = uv.Max.X }, ink.Top),
            new(Vector2.Transform(box.Max, matrix), uv.Max, ink.Bottom),
            new(Vector2.Transform(box.Max with { X = box.Min.X }, matrix), uv.Max with { X = uv.Min.X }, ink.Bottom),
        ],
        ink.IsGrey,
        ink.IsAdditive);
}
