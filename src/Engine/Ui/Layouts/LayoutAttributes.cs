/*
 * Translates the attributes of a layout node into properties of the element being built. The
 * overloads of Apply set what is particular to a kind of element; ApplyCommon sets what elements
 * share and comes after them in LayoutBuilder, so its attributes have the last word. ReadPlacement
 * computes the placement separately, because it also needs the element's own size. Reading an
 * attribute also marks it as known to the node, so an attribute that is not read here or by the
 * builder ends in a fault.
 */
namespace LanternRun.Engine.Ui;

/// <summary>What the attributes of a layout mean for each kind of element.</summary>
internal static class LayoutAttributes
{
    private static readonly (string, Vector2)[] Anchors =
    [
        ("top-left", new(0, 0)), ("top", new(0.5f, 0)), ("top-right", new(1, 0)),
        ("left", new(0, 0.5f)), ("center", new(0.5f, 0.5f)), ("right", new(1, 0.5f)),
        ("bottom-left", new(0, 1)), ("bottom", new(0.5f, 1)), ("bottom-right", new(1, 1)),
    ];

    /// <summary>An element that states no size and has none of its own fills its room.</summary>
    public static UiPlacement ReadPlacement(LayoutNode node, Vector2? ownSize)
    {
        // Stretch and extent add up per axis: "*-20,50" gives stretch (1, 0) and extent (-20, 50),
        // which in a room of 300 by 200 makes 280 by 50. A stated size replaces the own size on
        // both axes.
        var (stretch, extent) = ownSize is { } size ? (Vector2.Zero, size) : (Vector2.One, Vector2.Zero);
        if (node.Text("size") is { } text)
        {
            // A single length counts for both axes, since the first and the last part are then the
            // same.
            string[] lengths = text.Split(',');
            if (lengths.Length > 2)
                throw node.Fault($"\"{text}\" is not a size.");
            (stretch.X, extent.X) = ParseLength(node, lengths[0].Trim());
            (stretch.Y, extent.Y) = ParseLength(node, lengths[^1].Trim());
        }

        return new UiPlacement(node.Choice<Vector2>("anchor", Anchors) ?? default, node.Pair("at") ?? default, stretch, extent);
    }

    public static void ApplyCommon(LayoutNode node, UiElement element)
    {
        // An absent attribute keeps the present value instead of a fixed default. That matters for
        // an instance of an item: this runs first with the item's root node and then with the node
        // that places it, which thus overrides just what it states.
        element.Name = node.Text("name") ?? element.Name;
        element.Pivot = node.Pair("pivot") ?? element.Pivot;
        element.Scale = node.Pair("scale") ?? element.Scale;
        element.Rotation = node.Number("rotation") ?? element.Rotation;
        element.Alpha = node.Number("alpha") ?? element.Alpha;
        element.Visible = node.Flag("visible") ?? element.Visible;
        element.Touchable = node.Flag("touchable") ?? element.Touchable;
        element.Greyed = node.Flag("grey") ?? element.Greyed;
        element.IsSolid = node.Flag("solid") ?? element.IsSolid;
        element.Squashes = node.Flag("squash") ?? element.Squashes;
        if (element is UiPanel panel)
            panel.Clips = node.Flag("clip") ?? panel.Clips;
    }

    public static UiImage Apply(LayoutNode node, UiImage image)
    {
        ApplyFill(node, image);
        image.Tint = node.Color("tint") ?? image.Tint;
        image.IsAdditive = node.Flag("additive") ?? false;
        image.Mirror = node.Choice<Vector2>("flip", ("x", new(-1, 1)), ("y", new(1, -1)), ("xy", new(-1, -1))) ?? Vector2.One;
        return image;
    }

    public static UiShape Apply(LayoutNode node, UiShape shape)
    {
        ApplyFill(node, shape);
        shape.Color = node.Color("color") ?? shape.Color;
        shape.BottomColor = node.Color("color2");
        shape.Radius = node.Number("radius") ?? 0;
        shape.Outline = node.Number("outline") ?? 0;
        shape.OutlineColor = node.Color("outline-color") ?? Color.Black;
        return shape;
    }

    public static UiText Apply(LayoutNode node, UiText text)
    {
        // XML turns a real line break in an attribute into a space, so layouts write a backslash
        // and an "n" instead.
        text.Text = node.Text("text")?.Replace(@"\n", "\n") ?? "";
        text.FontSize = node.Number("font-size") ?? text.FontSize;
        text.Color = node.Color("color") ?? text.Color;
        text.BottomColor = node.Color("color2");
        text.Outline = node.Number("outline") ?? 0;
        text.OutlineColor = node.Color("outline-color") ?? text.OutlineColor;
        text.Shadow = node.Number("shadow") ?? 0;
        text.LineHeight = node.Number("line-height") ?? text.LineHeight;
        text.Grows = node.Flag("grow") ?? false;
        // Growing text wraps too unless "wrap" says otherwise, so Grows has to be set before this
        // line.
        text.Wraps = node.Flag("wrap") ?? (text.Wraps || text.Grows);
        text.Alignment = new Vector2(
            node.Choice("align", ("left", 0), ("center", 0.5f), ("right", 1)) ?? 0.5f,
            node.Choice("valign", ("top", 0), ("middle", 0.5f), ("bottom", 1)) ?? 0.5f);
        if (text is UiTextInput input)
        {
            input.Prompt = node.Text("prompt") ?? "";
            input.MaxLength = (int?)node.Number("max-length") ?? input.MaxLength;
        }

        return text;
    }

    public static UiList Apply(LayoutNode node, UiList list)
    {
        list.Flow = node.Choice<UiFlow>("layout") ?? UiFlow.Column;
        list.Gap = node.Number("gap") ?? 0;
        list.Alignment = node.Choice("align", ("start", 0), ("center", 0.5f), ("end", 1)) ?? 0;
        list.Folds = node.Flag("fold") ?? false;
        list.Snaps = node.Flag("snap") ?? false;
        // One flag sets all three, so a list with scroll="false" neither scrolls, clips nor is
        // solid. ApplyCommon can still change the last two through "clip" and "solid".
        list.IsScrollable = list.IsSolid = list.Clips = node.Flag("scroll") ?? true;
        return list;
    }

    private static void ApplyFill(LayoutNode node, UiGraphic graphic)
    {
        graphic.Fill = node.Choice<UiFill>("fill") ?? UiFill.None;
        graphic.FillAmount = node.Number("amount") ?? 1;
    }

    /// <summary>
    /// "*" is the whole room, "*-20" the room less 20, and "50" a fixed 50 whatever the room.
    /// </summary>
    private static (float Stretch, float Extent) ParseLength(LayoutNode node, string text) => text switch
    {
        "*" => (1, 0),
        ['*', .. string rest] => (1, node.ParseNumber(rest)),
        _ => (0, node.ParseNumber(text)),
    };
}
