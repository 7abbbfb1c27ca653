/*
 * Turns an item's XML layout into a tree of elements. Build makes and sizes the root panel, then
 * Fill adds the children, puts them in their numbered order, builds the transitions and finishes
 * the panel. A nested panel gets a builder of its own, one level deeper, and is complete before
 * its parent is; a group shares its parent's builder, because its members are children of the
 * panel itself. Whatever cannot be built is thrown as a fault of the node concerned.
 */
using System.Xml.Linq;

namespace LanternRun.Engine.Ui;

/// <summary>Builds the content of one panel from its layout.</summary>
internal sealed class LayoutBuilder
{
    /// <summary>
    /// Ends the recursion of an item that contains itself, directly or through others. The depth
    /// grows with each nested panel, list and list entry, not just with items.
    /// </summary>
    private const int DeepestNesting = 24;

    private readonly UiPanel _panel;
    private readonly int _depth;
    private readonly LayoutSlots<UiElement> _children = new();
    private readonly List<LayoutNode> _transitions = [];

    private LayoutBuilder(UiPanel panel, int depth) => (_panel, _depth) = (panel, depth);

    public static UiPanel Build(UiItem item, int depth = 0)
    {
        var node = new LayoutNode(item.Layout);
        var panel = MakePanel(item, node);
        panel.Size = SizeOf(item);
        new LayoutBuilder(panel, depth).Fill(item.Layout);
        return panel;
    }

    private static Vector2 SizeOf(UiItem item) => new LayoutNode(item.Layout).Pair("size") ?? UiRoot.View.Size;

    private static UiPanel MakePanel(UiItem item, LayoutNode node)
    {
        // A type registered for the item goes before the tag, which is then not looked at.
        var panel = UiPackage.MakeRegistered(item) ?? node.Tag switch
        {
            "component" => new UiPanel(),
            "button" => new UiButton(),
            "label" => new UiLabel(),
            "progress" => new UiProgressBar(),
            _ => throw node.Fault($"An item is a component, a button, a label or a progress, not <{node.Tag}>."),
        };
        // Asked for just to mark them as known, as RefuseUnasked would reject them otherwise.
        // SizeOf reads the size through a node of its own, whose record of asked names is
        // separate.
        node.Text("id");
        node.Text("size");
        (panel as UiProgressBar)?.Value = node.Number("value") ?? 0;
        LayoutAttributes.ApplyCommon(node, panel);
        node.RefuseUnasked();
        return panel;
    }

    private static UiItem FindItem(LayoutNode node, string url) =>
        UiPackage.FindItem(url) ?? throw node.Fault($"There is no item \"{url}\", or its package has not been added.");

    private void Fill(XElement layout)
    {
        AddChildren(layout, group: null);
        // Empty groups fill the numbers that no child claims, so code can rely on the indices.
        // Renumber leaves the drawing order alone.
        _panel.Renumber(_children.InOrder(() => _panel.AddChild(new UiGroup())));

        LayoutSlots<UiTransition> transitions = new();
        List<UiTransition> automatic = [];
        foreach (var node in _transitions)
        {
            var transition = TransitionBuilder.Build(node, _panel);
            transitions.Add(node, transition);
            if (node.Flag("auto") ?? false)
                automatic.Add(transition);
            node.RefuseUnasked();
        }

        // Runs OnBuilt, so automatic transitions start after it and find the panel complete.
        _panel.FinishBuilding(transitions.InOrder(() => new UiTransition("", [])));
        automatic.ForEach(transition => transition.Play());
    }

    private void AddChildren(XElement layout, UiGroup? group)
    {
        foreach (var xml in layout.Elements())
        {
            var node = new LayoutNode(xml);
            // Put off until the children are there, since a transition may stand before them in
            // the layout and is built against the finished panel.
            if (node.Tag == "transition")
                _transitions.Add(node);
            else if (node.Tag == "controller")
                _panel.Controllers.Add(new UiController(node.Required("name")));
            else
                AddChild(node, group);
        }
    }

    private void AddChild(LayoutNode node, UiGroup? group)
    {
        var (element, ownSize, content) = Make(node);
        LayoutAttributes.ApplyCommon(node, element);
        element.Placement = LayoutAttributes.ReadPlacement(node, ownSize);
        group?.Add(element);
        // The size must be settled before any content is built, because the children of a nested
        // panel are placed by that panel's size.
        element.Place(_panel.Size);
        _panel.AddChild(element);
        _children.Add(node, element);

        if (element is UiGroup inner)
        {
            // The members go into this panel and its numbering; the group just keeps track of
            // them. It is arranged once they are all placed.
            AddChildren(node.Xml, inner);
            inner.RowGap = node.Number("row");
            inner.Arrange();
        }
        else if (element is UiPanel panel)
        {
            new LayoutBuilder(panel, _depth + 1).Fill(content);
            if (panel is UiList list)
                AddEntries(node, list);
        }
        else if (node.Xml.HasElements)
        {
            throw node.Fault($"<{node.Tag}> cannot have children.");
        }

        // Comes last, when everything that reads attributes of this node has had its turn.
        node.RefuseUnasked();
    }

    private (UiElement Element, Vector2? OwnSize, XElement Content) Make(LayoutNode node)
    {
        if (node.Tag == "item")
            return MakeInstance(node);
        UiElement element = node.Tag switch
        {
            "image" => LayoutAttributes.Apply(node, new UiImage()),
            "loader" => LayoutAttributes.Apply(node, new UiLoader()),
            "shape" => LayoutAttributes.Apply(node, new UiShape()),
            "text" => LayoutAttributes.Apply(node, new UiText()),
            "richtext" => LayoutAttributes.Apply(node, new UiRichText()),
            "input" => LayoutAttributes.Apply(node, new UiTextInput()),
            "list" => LayoutAttributes.Apply(node, new UiList()),
            "group" => new UiGroup(),
            "panel" => new UiPanel(),
            _ => throw node.Fault($"There is no element <{node.Tag}>."),
        };
        // Without a picture there is no own size, so the element fills its room unless "size" is
        // given. On anything but an image "src" is not even asked for, and so is refused later.
        if (element is not UiImage image || node.Text("src") is not { Length: > 0 } url)
            return (element, null, node.Xml);

        var picture = UiPackage.FindPicture(url) ?? throw node.Fault($"There is no picture \"{url}\".");
        image.Url = url;
        return (image, picture.Size, node.Xml);
    }

    private (UiElement, Vector2?, XElement) MakeInstance(LayoutNode node)
    {
        var item = FindItem(node, node.Required("is"));
        if (_depth > DeepestNesting)
            throw node.Fault($"The item \"{item.Name}\" contains itself.");
        // The root's own attributes come from the item as it stands, the content from the layout
        // with this node's overrides applied.
        return (MakePanel(item, new LayoutNode(item.Layout)), SizeOf(item), LayoutOverrides.Apply(item.Layout, node));
    }

    private void AddEntries(LayoutNode node, UiList list)
    {
        if (node.Text("item") is not { } url)
            return;
        var item = FindItem(node, url);
        if (_depth > DeepestNesting)
            throw node.Fault($"The item \"{item.Name}\" contains itself.");
        // Entries carry the depth on, so an item that lists itself also reaches the limit.
        list.EntryMaker = () => Build(item, _depth + 1);
        list.ItemCount += (int)(node.Number("count") ?? 0);
    }
}
