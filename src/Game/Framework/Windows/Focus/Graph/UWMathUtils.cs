using RectangleF = System.Drawing.RectangleF;

namespace UIWorld;

/// <summary>Rectangle tests of a graph editor.</summary>
public static class UWMathUtils
{
    /// <summary>Whether the centre or a corner of <paramref name="inner"/> lies in <paramref name="outer"/>; a mere crossing is not enough.</summary>
    public static bool Intersects(RectangleF outer, RectangleF inner) =>
        outer.Contains(inner.X + inner.Width / 2, inner.Y + inner.Height / 2)
        || outer.Contains(inner.Left, inner.Top) || outer.Contains(inner.Right, inner.Top)
        || outer.Contains(inner.Left, inner.Bottom) || outer.Contains(inner.Right, inner.Bottom);
}
