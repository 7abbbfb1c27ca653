/*
 * Turns one YAML level file into a TerrainLevelData. Read sorts the root keys, then hands each
 * terrain to ReadElements when it is written as a list, or to ReadMapPiece when it is a mapping.
 * ReadElement fills elements by reflection, with ReadValue choosing the conversion from the
 * field's type. Bad input goes to Refuse with its line and reading carries on, so one run can
 * report several mistakes. Elements and TerrainLines fill up during Read, so LevelStep consults
 * them only afterwards, with a new reader for each file.
 */
using System.Globalization;
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace LanternRun.Bake.Levels;

/// <summary>
/// Reads one level file: a mapping with <c>id</c> and <c>terrains</c>, which maps each terrain id to the list of its
/// elements, or to a lane map (<see cref="LaneMap"/>). An element is a mapping of the fields of
/// <see cref="TerrainElementData"/>; vectors are written as <c>[x, y, z]</c>, enums by member name, and <c>child</c> is
/// a list of elements again. A file with maps may add <c>legend</c>, <c>dress</c> and <c>row</c>.
/// </summary>
public sealed partial class LevelReader(BakeContext context, string file)
{
    private const int VectorLength = 3;

    /// <summary>
    /// A public field added to TerrainElementData can be written in YAML at once, under its exact,
    /// case-sensitive name. ReadValue must suit its type, though: whatever is not a vector, enum or
    /// float is read as an int.
    /// </summary>
    private static readonly Dictionary<string, FieldInfo> ElementFields = typeof(TerrainElementData)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => field.Name != nameof(TerrainElementData.debugGizmos))
        .ToDictionary(field => field.Name);

    /// <summary>Every element that was read, with its line, for the checks that need the tables.</summary>
    public List<(TerrainElementData Element, int Line)> Elements { get; } = [];

    /// <summary>Each terrain id with the line it was written at.</summary>
    public Dictionary<long, int> TerrainLines { get; } = [];

    public TerrainLevelData? Read()
    {
        var yaml = new YamlStream();
        try
        {
            yaml.Load(new StringReader(File.ReadAllText(file)));
        }
        catch (YamlException e)
        {
            context.Refuse(file, (int)e.Start.Line, $"this is not valid YAML: {e.Message}");
            return null;
        }

        // The pattern needs exactly one document with a mapping at its root, so an empty file and
        // one split in two by "---" are both refused.
        if (yaml.Documents is not [{ RootNode: YamlMappingNode root }])
        {
            context.Refuse(file, 1, "a level file is one mapping with id and terrains");
            return null;
        }

        var level = new TerrainLevelData();
        YamlMappingNode? terrains = null;
        foreach (var (key, value) in root.Children)
        {
            switch (key.ToString())
            {
                case "id":
                    // An unreadable id has already been refused by ReadWhole; the 0 only lets the
                    // rest of the file be read.
                    level.id = ReadWhole(value, "id") is { } id ? (int)id : 0;
                    break;
                // A "terrains" that is not a mapping fails the guard and falls to the default
                // case, whose message says it must be one.
                case "terrains" when value is YamlMappingNode pieces:
                    terrains = pieces;
                    break;
                case LegendKey:
                    InMapForm(() => ReadLegend(value));
                    break;
                case DressKey:
                    _dress = InMapForm(() => ReadElements(value));
                    break;
                case RowKey:
                    _rowLength = ReadNumber(value, RowKey) ?? _rowLength;
                    break;
                default:
                    Refuse(key, $"there is no field \"{key}\"; a level file has id, terrains (a mapping), legend, dress and row");
                    break;
            }
        }

        // Terrains wait until the whole root is read, so legend, dress and row count even when
        // written below them.
        if (terrains is not null)
            ReadTerrains(level, terrains);
        return level;
    }

    private static int LineOf(YamlNode node) => (int)node.Start.Line;

    private void ReadTerrains(TerrainLevelData level, YamlMappingNode terrains)
    {
        foreach (var (key, value) in terrains.Children)
        {
            if (ReadWhole(key, "a terrain id") is not { } terrainId)
                continue;
            // Keys that differ as text can be one id: 1_000 and 1000 both read as 1000. The first
            // piece stays and the second is skipped. The line lookup cannot miss, since each id
            // added here gets its line just below.
            if (!level.terrains.TryAdd(terrainId, new TerrainData { id = terrainId }))
            {
                Refuse(key, $"the terrain {terrainId} is already defined at line {TerrainLines[terrainId]}");
                continue;
            }

            TerrainLines[terrainId] = LineOf(key);
            level.terrains[terrainId].elements.AddRange(
                value is YamlMappingNode piece ? ReadMapPiece(terrainId, LineOf(key), piece) : ReadElements(value));
        }
    }

    /// <summary>
    /// With register false, neither these elements nor their children enter Elements. Items that
    /// are not mappings are refused and dropped from the result.
    /// </summary>
    private List<TerrainElementData> ReadElements(YamlNode node, bool register = true)
    {
        if (node is YamlSequenceNode items)
            return items.Select(item => ReadElement(item, register)).OfType<TerrainElementData>().ToList();
        Refuse(node, "the elements of a piece are a list");
        return [];
    }

    private TerrainElementData? ReadElement(YamlNode node, bool register = true)
    {
        if (node is not YamlMappingNode fields)
        {
            Refuse(node, "an element is a mapping of fields to values");
            return null;
        }

        var element = new TerrainElementData();
        // These defaults come before the fields are read, so a value written in the file still
        // wins.
        if (_isMapForm)
        {
            element.moveSpeed = 0;
            element.localScale.Copy(1, 1, 1);
        }

        foreach (var (key, value) in fields.Children)
        {
            string name = key.ToString();
            if (!ElementFields.TryGetValue(name, out var field))
                Refuse(key, $"there is no field \"{name}\"; an element has {string.Join(", ", ElementFields.Keys)}");
            else if (name == nameof(TerrainElementData.child))
                element.child.AddRange(ReadElements(value, register));
            else if (ReadValue(value, field) is { } read)
                field.SetValue(element, read);
        }

        // Children were registered during the loop above, so they stand before their parent in
        // Elements.
        if (register)
            Elements.Add((element, LineOf(node)));
        return element;
    }

    /// <summary>
    /// Null means the value was refused, and the element's field keeps its default.
    /// </summary>
    private object? ReadValue(YamlNode node, FieldInfo field)
    {
        var type = field.FieldType;
        if (type == typeof(ProptoVector3))
            return ReadVector(node, field.Name);
        string text = (node as YamlScalarNode)?.Value ?? "";
        if (type.IsEnum)
        {
            // TryParse also accepts numbers, so "99" could yield a value without a member;
            // IsDefined turns that away.
            if (Enum.TryParse(type, text, ignoreCase: false, out object? member) && Enum.IsDefined(type, member))
                return member;
            Refuse(node, $"{field.Name} must be one of {string.Join(", ", Enum.GetNames(type))}, not \"{node}\"");
            return null;
        }

        if (type == typeof(float))
            return ReadNumber(node, field.Name);
        if (ReadWhole(node, field.Name) is not { } whole)
            return null;
        // A value such as 3_000_000_000 is refused here instead of wrapping in the cast.
        if (whole is >= int.MinValue and <= int.MaxValue)
            return (int)whole;
        Refuse(node, $"{field.Name} must fit in 32 bits");
        return null;
    }

    private ProptoVector3? ReadVector(YamlNode node, string field)
    {
        if (node is YamlSequenceNode { Children.Count: VectorLength } items
            && items.Select(item => ReadNumber(item, field)).ToList() is [float x, float y, float z])
        {
            var vector = new ProptoVector3();
            vector.Copy(x, y, z);
            return vector;
        }

        // Only a wrong shape is reported here: for [1, a, 3] ReadNumber has already refused the
        // "a".
        if (node is not YamlSequenceNode { Children.Count: VectorLength })
            Refuse(node, $"{field} must be [x, y, z]");
        return null;
    }

    /// <summary>
    /// Parsing ignores the machine's culture, so "1.5" is read and "1,5" refused; NaN and
    /// infinities are refused too.
    /// </summary>
    internal float? ReadNumber(YamlNode node, string field)
    {
        if (node is YamlScalarNode { Value: { } text }
            && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number))
            return number;
        Refuse(node, $"{field} must be a number, not \"{node}\"");
        return null;
    }

    /// <summary>
    /// Underscores may group digits, as in 1_000, but a decimal point is refused, even in "1.0".
    /// </summary>
    private long? ReadWhole(YamlNode node, string field)
    {
        if (node is YamlScalarNode { Value: { } text }
            && long.TryParse(text.Replace("_", ""), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number))
            return number;
        Refuse(node, $"{field} must be a whole number, not \"{node}\"");
        return null;
    }

    private void Refuse(YamlNode node, string reason) => context.Refuse(file, LineOf(node), reason);
}
