/*
 * Keeps library entries by kind and name, and rewrites layouts in place until they need no
 * library. All libraries must be added before Expand runs, since a name that is not found is a
 * fault. Expand walks down the tree: a use gives way to a copy of its fragment, a transition with
 * a use attribute takes in the shared tracks, and styles turn into plain attributes. Instantiate
 * makes the copies for the first two and fills in their parameters. The entries themselves are not
 * changed, so they can be used again.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace LanternRun.UiPack;

/// <summary>The styles, fragments and shared transitions of all packages, and their expansion into plain layouts.</summary>
internal sealed partial class Library
{
    /// <summary>
    /// Bounds fragments within fragments as well as styles built on styles. Styles start from the
    /// depth of the fragments around them, so the two add up.
    /// </summary>
    private const int DeepestUse = 16;

    private readonly Dictionary<(string Kind, string Name), XElement> _entries = [];

    [GeneratedRegex(@"\{([a-z][\w-]*)\}")]
    private static partial Regex Parameter { get; }

    public void Add(XElement library)
    {
        foreach (var entry in library.Elements())
        {
            var node = new LayoutNode(entry);
            if (node.Tag is not ("style" or "fragment" or "transition"))
                throw node.Fault($"A library holds styles, fragments and transitions, not <{node.Tag}>.");
            // Names are unique within a kind only: a style and a fragment may share one.
            if (!_entries.TryAdd((node.Tag, node.Required("name")), entry))
                throw node.Fault($"There already is a {node.Tag} \"{node.Required("name")}\".");
        }
    }

    /// <summary>
    /// Depth grows on entering a fragment's content, not with each level of elements, so deep
    /// layouts are fine while a fragment that uses itself soon passes the limit.
    /// </summary>
    public void Expand(XElement element, int depth = 0)
    {
        if (depth > DeepestUse)
            throw new LayoutNode(element).Fault("A fragment uses itself.");
        if (element.Name == "use")
        {
            var content = Instantiate(element, "fragment", "fragment");
            element.ReplaceWith(content);
            // The copies now stand in the tree, so this works on the layout itself. Parameters in
            // a nested use were already filled in, so it passes on finished values.
            content.ForEach(child => Expand(child, depth + 1));
            return;
        }

        if (element.Name == "transition" && element.Attribute("use") is not null)
            ExpandTransition(element);
        // Comes after a transition has taken in its tracks, which are then expanded with the other
        // children. The list below is a copy because a child may replace itself.
        ApplyStyles(element, element, depth);
        foreach (var child in element.Elements().ToList())
            Expand(child, depth);
    }

    /// <summary>
    /// What an entry hands on to its user. Its own styles are left out because ApplyStyles follows
    /// them separately.
    /// </summary>
    private static IEnumerable<XAttribute> Settings(XElement entry) =>
        entry.Attributes().Where(attribute =>
            attribute.Name.LocalName is not ("name" or "style" or LayoutNode.OriginAttribute or LayoutNode.LibraryOriginAttribute));

    /// <summary>What an element says itself counts first, then its styles from the last to the first.</summary>
    private void ApplyStyles(XElement element, XElement styled, int depth)
    {
        string[] names = styled.Attribute("style")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        if (depth > DeepestUse)
            throw new LayoutNode(styled).Fault("A style builds on itself.");
        // Only missing attributes are added, so whoever comes first wins. With style="a b", where
        // a says width 5 and color red and b says width 10, the element gets width 10 and color
        // red. The styles that b builds on also come before a.
        foreach (var style in names.Reverse().Select(name => Find(styled, "style", name)))
        {
            element.Add(Settings(style).Where(setting => element.Attribute(setting.Name) is null));
            ApplyStyles(element, style, depth + 1);
        }

        element.SetAttributeValue("style", null);
    }

    private void ExpandTransition(XElement transition)
    {
        // These belong to the transition itself. Whatever else it carries, apart from use and
        // target, must be a parameter of the shared tracks.
        string[] own = ["name", "slot", "auto", "repeat", LayoutNode.OriginAttribute, LayoutNode.LibraryOriginAttribute];
        var shared = Find(transition, "transition", transition.Attribute("use")!.Value);
        var tracks = Instantiate(transition, "transition", "use", [.. own, "target"]);
        // The transition's target is only a default. If it has none either, Add gets null and does
        // nothing.
        foreach (var track in tracks.Where(track => track.Attribute("target") is null))
            track.Add(transition.Attribute("target"));

        transition.AddFirst(tracks);
        // Other attributes of the shared entry are defaults for parameters, already used by
        // Instantiate, and are not copied.
        transition.Add(Settings(shared).Where(setting =>
            own.Contains(setting.Name.LocalName) && transition.Attribute(setting.Name) is null));
        // Must come last: use, target and the arguments have been read by now and would otherwise
        // stay in the layout.
        transition.Attributes().Where(attribute => !own.Contains(attribute.Name.LocalName)).Remove();
    }

    /// <summary>Copies an entry's content, with each {parameter} taken from the user or else from the entry itself.</summary>
    private List<XElement> Instantiate(XElement user, string kind, string nameAttribute, params string[] others)
    {
        var node = new LayoutNode(user);
        var entry = Find(user, kind, node.Required(nameAttribute));
        // Argument adds each parameter it meets, so the check for strays has to wait until all
        // attributes are filled in.
        HashSet<string> known = [nameAttribute, LayoutNode.OriginAttribute, LayoutNode.LibraryOriginAttribute, .. others];
        var content = entry.Elements().Select(child => new XElement(child)).ToList();
        foreach (var element in content.DescendantsAndSelf())
        {
            // A fault is told at the use, which is what the designer edits, and at the entry, which may be what is wrong.
            if (element.Attribute(LayoutNode.LibraryOriginAttribute) is null)
                element.SetAttributeValue(LayoutNode.LibraryOriginAttribute, element.Attribute(LayoutNode.OriginAttribute)?.Value);
            element.SetAttributeValue(LayoutNode.OriginAttribute, node.Required(LayoutNode.OriginAttribute));
        }

        foreach (var attribute in content.DescendantsAndSelf().Attributes())
        {
            // Origins are skipped because a file path may hold braces of its own.
            if (attribute.Name != LayoutNode.OriginAttribute && attribute.Name != LayoutNode.LibraryOriginAttribute)
                attribute.Value = Parameter.Replace(attribute.Value, match => Argument(match.Groups[1].Value));
        }

        if (user.Attributes().FirstOrDefault(attribute => !known.Contains(attribute.Name.LocalName)) is { } stray)
            throw node.Fault($"The {kind} \"{node.Required(nameAttribute)}\" has no parameter \"{stray.Name}\".");
        return content;

        string Argument(string name)
        {
            known.Add(name);
            // For text="{title}", a title on the user wins, then one on the entry as default. With
            // neither, Required faults at the user.
            return node.Text(name) ?? entry.Attribute(name)?.Value ?? node.Required(name);
        }
    }

    private XElement Find(XElement user, string kind, string name) =>
        _entries.GetValueOrDefault((kind, name)) ?? throw new LayoutNode(user).Fault($"There is no {kind} \"{name}\".");
}
