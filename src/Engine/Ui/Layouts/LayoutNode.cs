/*
 * Wraps one XML element for the layout code and turns its attribute texts into typed values. The
 * typed readers go through Text, which notes each name it is asked for; they give null for an
 * absent attribute and throw for one that does not parse. Once a node has been read completely,
 * RefuseUnasked compares those notes with the attributes present, which is how misspelt names come
 * to light. Fault builds the exceptions, with the place in the source layout.
 */
using System.Globalization;
using System.Xml.Linq;

namespace LanternRun.Engine.Ui;

/// <summary>Reads the attributes of one element of a baked layout, and knows which of them nobody asked for.</summary>
public sealed class LayoutNode(XElement xml)
{
    /// <summary>The attribute in which a baked element remembers its source, as "file:line".</summary>
    public const string OriginAttribute = "origin";

    /// <summary>For an element that a library entry put there, that entry's "file:line", which the fault names as well.</summary>
    public const string LibraryOriginAttribute = "library-origin";

    private readonly HashSet<string> _asked = [OriginAttribute, LibraryOriginAttribute];

    public XElement Xml => xml;

    public string Tag => xml.Name.LocalName;

    public LayoutException Fault(string reason)
    {
        var (file, line) = Split(xml.Attribute(OriginAttribute)?.Value ?? "layout:0");
        if (xml.Attribute(LibraryOriginAttribute)?.Value is { } library && Split(library) is var (libraryFile, libraryLine))
            reason += $" (It comes from the library at {libraryFile}({libraryLine}).)";
        return new LayoutException(file, line, reason);

        static (string File, int Line) Split(string origin)
        {
            // The last colon, because a path may contain one: "C:/ui/shop.xml:12" splits into
            // "C:/ui/shop.xml" and 12.
            int colon = origin.LastIndexOf(':');
            return (origin[..colon], int.Parse(origin[(colon + 1)..], CultureInfo.InvariantCulture));
        }
    }

    public string? Text(string name)
    {
        // Noted even when the attribute is absent. The notes belong to this object, so a second
        // node on the same XML starts afresh.
        _asked.Add(name);
        return xml.Attribute(name)?.Value;
    }

    public string Required(string name) => Text(name) ?? throw Fault($"<{Tag}> needs the attribute \"{name}\".");

    internal float? Number(string name) => Text(name) is { } text ? ParseNumber(text) : null;

    internal Vector2? Pair(string name) => Text(name) is { } text ? ParsePair(text) : null;

    internal Color? Color(string name) => Text(name) is { } text ? ParseColor(text) : null;

    internal bool? Flag(string name) => Choice(name, ("true", true), ("false", false));

    /// <summary>
    /// The words must match exactly, case included, unlike the names of an enum in the overload
    /// below.
    /// </summary>
    internal T? Choice<T>(string name, params ReadOnlySpan<(string Word, T Value)> choices) where T : struct
    {
        if (Text(name) is not { } text)
            return null;
        foreach (var (word, value) in choices)
        {
            if (word == text)
                return value;
        }

        throw Fault(
            $"\"{name}\" is one of {string.Join(", ", choices.ToArray().Select(choice => choice.Word))}, not \"{text}\".");
    }

    internal T? Choice<T>(string name) where T : struct, Enum
    {
        if (Text(name) is not { } text)
            return null;
        return Enum.TryParse(text, ignoreCase: true, out T value)
            ? value
            : throw Fault($"\"{name}\" is one of {string.Join(", ", Enum.GetNames<T>())}, not \"{text}\".");
    }

    /// <summary>
    /// The comma is refused because the parser takes it for a thousands separator and would read
    /// "1,5" as 15.
    /// </summary>
    internal float ParseNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && !text.Contains(',')
            ? number
            : throw Fault($"\"{text}\" is not a number.");

    /// <summary>Reads "x,y"; a single number stands for both.</summary>
    internal Vector2 ParsePair(string text) => text.Split(',') switch
    {
        [string both] => new Vector2(ParseNumber(both)),
        [string x, string y] => new Vector2(ParseNumber(x), ParseNumber(y)),
        _ => throw Fault($"\"{text}\" is not a pair of numbers."),
    };

    internal Color ParseColor(string text) => ColorText.Parse(text) ?? throw Fault($"\"{text}\" is not a colour like #RRGGBB.");

    /// <summary>
    /// Call it after the last read: an attribute that is asked for later would be reported as
    /// unknown. The first stray one is enough to throw.
    /// </summary>
    internal void RefuseUnasked()
    {
        if (xml.Attributes().FirstOrDefault(attribute => !_asked.Contains(attribute.Name.LocalName)) is { } stray)
            throw Fault($"<{Tag}> has no attribute \"{stray.Name}\".");
    }
}
