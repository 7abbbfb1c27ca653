/*
 * Boxes held as two corners, used alike for element areas, clip regions and texture coordinates;
 * the canvas intersects them to cull and cut what it draws.
 */
using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Engine.Ui;

/// <summary>An upright rectangle.</summary>
internal readonly record struct UiBox(Vector2 Min, Vector2 Max)
{
    public static readonly UiBox WholeScreen = new(default, new Vector2(Screen.Width, Screen.Height));

    public Vector2 Size => Max - Min;

    /// <summary>
    /// Negating the test makes a box with a NaN corner count as empty too.
    /// </summary>
    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public static UiBox At(Vector2 position, Vector2 size) => new(position, position + size);

    /// <summary>The smallest box around a transformed one that starts at the origin.</summary>
    public static UiBox Around(Vector2 size, in Matrix3x2 matrix)
    {
        var across = new Vector2(matrix.M11, matrix.M12) * size.X;
        var down = new Vector2(matrix.M21, matrix.M22) * size.Y;
        // Absolute values keep the reach positive under turns and mirroring: a 10 by 4 box turned
        // by 90 degrees has edges (0, 10) and (-4, 0), so reaches (2, 5).
        var reach = (Vector2.Abs(across) + Vector2.Abs(down)) / 2;
        var center = matrix.Translation + (across + down) / 2;
        return new UiBox(center - reach, center + reach);
    }

    public UiBox Intersect(UiBox other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Boxes that do not meet give zero extent at min, never a negative size.
        return new UiBox(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The point at those shares of the width and height.</summary>
    public Vector2 PointAt(Vector2 shares) => Min + Size * shares;

    /// <summary>
    /// Inverse of PointAt; an axis of zero size yields NaN or infinity.
    /// </summary>
    public Vector2 SharesOf(Vector2 point) => (point - Min) / Size;

    public RectangleF ToRectangle() => new(Min.X, Min.Y, Size.X, Size.Y);
}
