/*
 * Each instance gets its own variation of a shared item layout by editing XML. Apply turns the
 * title and icon attributes into set elements first, then takes the instance's children in order,
 * so a later set of the same attribute wins. Set follows the target path to the element to change.
 */
using System.Xml.Linq;

namespace LanternRun.Engine.Ui;

/// <summary>Works what an instance of an item says differently into a copy of that item's layout.</summary>
internal static class LayoutOverrides
{
    private const string SetTag = "set";
    private const string Target = "target";

    public static XElement Apply(XElement item, LayoutNode instance)
    {
        string? title = instance.Text("title");
        string? icon = instance.Text("icon");
        if (title is null && icon is null && !instance.Xml.HasElements)
            return item;

        // Other instances use the same item, so edits go to a deep copy.
        var copy = new XElement(item);
        if (title is not null)
            Set(copy, Shorthand(instance, "title", new XAttribute("text", title)));
        if (icon is not null)
            Set(copy, Shorthand(instance, "icon", new XAttribute("src", icon), new XAttribute("visible", icon.Length > 0)));
        foreach (var child in instance.Xml.Elements())
        {
            if (child.Name == SetTag)
                Set(copy, child);
            else
                copy.Add(child);
        }

        return copy;
    }

    private static XElement Shorthand(LayoutNode instance, string target, params XAttribute[] values) =>
        new(SetTag, new XAttribute(Target, target), values, instance.Xml.Attribute(LayoutNode.OriginAttribute));

    private static void Set(XElement item, XElement set)
    {
        var node = new LayoutNode(set);
        string[] path = node.Required(Target).Split('/', 2);
        // The first match in document order wins, at any depth.
        var target = item.Descendants()
            .FirstOrDefault(element => element.Name != "transition" && element.Attribute("name")?.Value == path[0])
            ?? throw node.Fault($"\"{item.Attribute("name")?.Value}\" has no child \"{path[0]}\".");

        if (path.Length == 1)
        {
            foreach (var attribute in set.Attributes().Where(attribute => attribute.Name != Target))
                target.SetAttributeValue(attribute.Name, attribute.Value);
            return;
        }

        // With "a/b", "b" is left once "a" is found. If "a" is itself an item, the set is stored
        // inside it, where Apply finds it when "a" is the instance.
        var deeper = new XElement(set);
        deeper.SetAttributeValue(Target, path[1]);
        if (target.Name == "item")
            target.Add(deeper);
        else
            Set(target, deeper);
    }
}
