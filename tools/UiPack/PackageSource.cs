using System.Xml.Linq;

namespace LanternRun.UiPack;

/// <summary>One package on its way from a folder of files to a single document.</summary>
public sealed class PackageSource
{
    internal PackageSource(string folder, XElement head)
    {
        Folder = folder;
        Name = Path.GetFileName(folder);
        IsShared = head.Attribute("shared")?.Value == "true";
        Document = new XElement(
            "package", new XAttribute("name", Name), head.Attribute("id"), head.Attribute(LayoutNode.OriginAttribute));
    }

    public string Name { get; }

    /// <summary>What <see cref="UiPackage.Add(XElement)"/> takes.</summary>
    public XElement Document { get; }

    public IEnumerable<XElement> Items => Document.Elements().Where(element => element.Name != "picture");

    public IEnumerable<XElement> Pictures => Document.Elements("picture");

    internal string Folder { get; }

    /// <summary>Other packages may use its items and pictures by their bare names.</summary>
    internal bool IsShared { get; }

    internal HashSet<(bool IsPicture, string Name)> Names { get; } = [];

    public static string NameOf(XElement entry) => new LayoutNode(entry).Required("name");

    /// <summary>The document as it ships: it does not tell where on the builder's machine the sources lay.</summary>
    public string ToBakedText()
    {
        var baked = new XElement(Document);
        baked.DescendantsAndSelf().Attributes(LayoutNode.OriginAttribute).Remove();
        baked.DescendantsAndSelf().Attributes(LayoutNode.LibraryOriginAttribute).Remove();
        return baked.ToString(SaveOptions.DisableFormatting);
    }

    internal void Add(string name, XElement entry)
    {
        var node = new LayoutNode(entry);
        if (!Names.Add((node.Tag == "picture", name)))
            throw node.Fault($"The package already has a \"{name}\".");
        if (node.Text("id") is { } id && Items.Any(item => item.Attribute("id")?.Value == id))
            throw node.Fault($"The id \"{id}\" is taken.");
        entry.SetAttributeValue("name", name);
        Document.Add(entry);
    }
}
