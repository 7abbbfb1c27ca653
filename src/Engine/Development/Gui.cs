using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Engine.Development;

/// <summary>
/// An interface drawn anew every frame by the components that override <c>OnGui</c>, in interface pixels with y downward.
/// What a pass draws is kept in <see cref="Items"/> until the next pass.
/// </summary>
public static partial class Gui
{
    private static readonly List<GuiItem> Drawing = [];
    private static readonly List<GuiItem> Shown = [];
    private static readonly Stack<GuiLayout> Open = [];
    private static RectangleF s_area;
    private static Vector2 s_origin;
    private static int? s_window;
    private static RectangleF s_windowArea;
    private static int? s_dragged;
    private static Vector2 s_dragFrom;

    public static GuiSkin Skin { get; } = new();

    /// <summary>Tints what is drawn next; white at the start of each pass.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>What the last pass drew, in order.</summary>
    public static IReadOnlyList<GuiItem> Items => Shown;

    public static RectangleF ScreenArea => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Opens an area in which rows, columns and labels are laid out, until <see cref="EndArea"/>.</summary>
    public static void BeginArea(RectangleF area)
    {
        if (Open.Count > 0)
            throw new InvalidOperationException("An area is open already.");
        s_area = area;
        Open.Push(new GuiLayout(isRow: false));
    }

    public static void EndArea()
    {
        if (Open.Count != 1)
            throw new InvalidOperationException("No area, or a row or column left open.");
        Open.Pop().Place(Offset(s_area), Drawing);
    }

    public static void BeginHorizontal() => BeginGroup(isRow: true);

    public static void EndHorizontal() => EndGroup(isRow: true);

    public static void BeginVertical() => BeginGroup(isRow: false);

    public static void EndVertical() => EndGroup(isRow: false);

    /// <summary>A label of the text's own width, or of <paramref name="width"/>, one line high.</summary>
    public static void Label(string text, float? width = null, GuiStyle? style = null)
    {
        style ??= Skin.Label;
        Current.Children.Add(new GuiLayout(isRow: false)
        {
            IsGroup = false,
            Wanted = new Vector2(width ?? style.Measure(text), style.LineSize),
            Text = text,
            Style = style,
            Color = style.TextColor * Color,
        });
    }

    /// <summary>A label at a place of its own, outside any layout.</summary>
    public static void Label(RectangleF area, string text, GuiStyle? style = null)
    {
        style ??= Skin.Label;
        Drawing.Add(new GuiItem(GuiItemKind.Label, Offset(area), text, style, style.TextColor * Color));
    }

    /// <summary>Empty room along the open row or column.</summary>
    public static void Space(float pixels)
    {
        var layout = Current;
        layout.Children.Add(new GuiLayout(false) { IsGroup = false, Wanted = layout.IsRow ? new(pixels, 0) : new(0, pixels) });
    }

    /// <summary>Takes a share of whatever room the open row or column has left.</summary>
    public static void FlexibleSpace() => Current.Children.Add(new GuiLayout(false) { IsGroup = false, IsFlexible = true });

    private static GuiLayout Current => Open.Count > 0 ? Open.Peek() : throw new InvalidOperationException("No area is open.");

    private static RectangleF Offset(RectangleF area) => area with { X = area.X + s_origin.X, Y = area.Y + s_origin.Y };

    private static void BeginGroup(bool isRow)
    {
        var group = new GuiLayout(isRow);
        Current.Children.Add(group);
        Open.Push(group);
    }

    private static void EndGroup(bool isRow)
    {
        if (Open.Count < 2 || Open.Peek().IsRow != isRow)
            throw new InvalidOperationException(isRow ? "No row is open." : "No column is open.");
        Open.Pop();
    }

    internal static void BeginPass()
    {
        Drawing.Clear();
        Open.Clear();
        Color = Color.White;
        s_origin = Vector2.Zero;
    }

    internal static void EndPass()
    {
        if (Open.Count > 0)
            Log.Warning("An interface area was left open.");
        Open.Clear();
        Shown.Clear();
        Shown.AddRange(Drawing);
    }

    internal static void Reset()
    {
        BeginPass();
        Shown.Clear();
        (s_window, s_dragged) = (null, null);
    }
}
