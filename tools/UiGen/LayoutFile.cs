/*
 * Parses one layout and tells from its root element whether it is a package head, a library or an
 * item. A syntax error is kept instead of thrown, so that the generator can report it and go on
 * with the other files.
 */
using System.Xml;
using System.Xml.Linq;
using Microsoft.CodeAnalysis;

namespace LanternRun.UiGen;

/// <summary>One XML file under content/ui: a package's head, a library or an item.</summary>
internal sealed class LayoutFile
{
    public LayoutFile(AdditionalText text, CancellationToken cancellation)
    {
        FilePath = text.Path;
        try
        {
            Root = XElement.Parse(text.GetText(cancellation)?.ToString() ?? "", LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            SyntaxError = e;
        }
    }

    public string FilePath { get; }

    /// <summary>
    /// Stays in place when parsing fails, which makes the file neither a head nor an item.
    /// </summary>
    public XElement Root { get; } = new("library");

    public XmlException? SyntaxError { get; }

    public string Name => Path.GetFileNameWithoutExtension(FilePath);

    public string? Id => Root.Attribute("id")?.Value;

    public bool IsPackageHead => Root.Name == "package";

    public bool IsItem => !IsPackageHead && Root.Name != "library";

    /// <summary>
    /// The separator at the end keeps "ui/Home" from claiming "ui/HomeMenu/a.xml". Files in deeper
    /// folders do count.
    /// </summary>
    public bool LiesBeside(LayoutFile head) =>
        FilePath.StartsWith(Path.GetDirectoryName(head.FilePath) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
