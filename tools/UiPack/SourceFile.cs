using System.Xml;
using System.Xml.Linq;

namespace LanternRun.UiPack;

/// <summary>Reads the XML and SVG files of content/ui.</summary>
internal static class SourceFile
{
    public static XElement Read(string file)
    {
        try
        {
            return XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new LayoutException(file, e.LineNumber, e.Message);
        }
    }

    /// <summary>
    /// Every element is marked with its file and line, so that a fault can be traced through copies and merges.
    /// </summary>
    public static XElement ReadLayout(string file)
    {
        var root = Read(file);
        foreach (var element in root.DescendantsAndSelf())
            element.SetAttributeValue(LayoutNode.OriginAttribute, $"{file}:{((IXmlLineInfo)element).LineNumber}");
        root.DescendantNodes().OfType<XComment>().Remove();
        return root;
    }

    public static XElement ReadPicture(string file)
    {
        var svg = Read(file);
        return new XElement(
            "picture",
            new XAttribute("size", $"{svg.Attribute("width")?.Value},{svg.Attribute("height")?.Value}"),
            svg.Attribute("data-slice") is { } slice ? new XAttribute("slice", slice.Value) : null,
            new XAttribute(LayoutNode.OriginAttribute, $"{file}:1"),
            new XCData(svg.ToString(SaveOptions.DisableFormatting)));
    }
}
