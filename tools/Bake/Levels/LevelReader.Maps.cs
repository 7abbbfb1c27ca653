using YamlDotNet.RepresentationModel;

namespace LanternRun.Bake.Levels;

// Lane maps: the legend of their symbols, the dress laid in every piece, and the pieces themselves.
public sealed partial class LevelReader
{
    public const string LegendKey = "legend";
    public const string DressKey = "dress";
    public const string RowKey = "row";
    public const string MapKey = "map";
    public const string ElementsKey = "elements";

    /// <summary>Metres of track for each row of a map, unless the file says otherwise.</summary>
    public const float DefaultRowLength = 6;

    private readonly Dictionary<char, LegendEntry> _legend = [];

    /// <summary>The pieces written as lane maps, for the search of the ways through them.</summary>
    public List<MappedPiece> Maps { get; } = [];
    private List<TerrainElementData> _dress = [];
    private float _rowLength = DefaultRowLength;

    /// <summary>
    /// Elements written for maps (legend, dress and a mapped piece's own) stand still and at scale 1 unless they say
    /// otherwise; in the plain form a field left out keeps the record's default.
    /// </summary>
    private bool _isMapForm;

    private T InMapForm<T>(Func<T> read)
    {
        _isMapForm = true;
        try
        {
            return read();
        }
        finally
        {
            _isMapForm = false;
        }
    }

    private void InMapForm(Action read) => InMapForm(() =>
    {
        read();
        return 0;
    });

    /// <summary>The symbols that every level file knows; the file's own legend may override them.</summary>
    public IReadOnlyDictionary<char, LegendEntry> SharedLegend { get; init; } = new Dictionary<char, LegendEntry>();

    /// <summary>Reads a file that holds nothing but a legend: a mapping of symbols to what they place.</summary>
    public Dictionary<char, LegendEntry> ReadLegendFile()
    {
        var yaml = new YamlStream();
        yaml.Load(new StringReader(File.ReadAllText(file)));
        if (yaml.Documents is [{ RootNode: var root }])
            InMapForm(() => ReadLegend(root));
        return _legend;
    }

    private void ReadLegend(YamlNode node)
    {
        if (node is not YamlMappingNode entries)
        {
            Refuse(node, "a legend maps symbols to what they place");
            return;
        }

        foreach (var (key, value) in entries.Children)
        {
            string symbol = key.ToString();
            if (symbol.Length != 1 || char.IsWhiteSpace(symbol[0]) || symbol[0] is LaneMap.EmptySymbol or LaneMap.CommentMark)
                Refuse(key, $"a symbol is one character, not space, '{LaneMap.EmptySymbol}' or '{LaneMap.CommentMark}'; not \"{symbol}\"");
            else if (value is not YamlMappingNode fields)
                Refuse(value, "a legend entry is a mapping: id (or prop, or tunnel), pass, rows, wide, count, y, top, sweeps, element");
            else if (ReadEntry(symbol[0], fields) is { } entry)
                _legend[symbol[0]] = entry;
        }
    }

    private LegendEntry? ReadEntry(char symbol, YamlMappingNode fields)
    {
        var entry = new LegendEntry(symbol, file, LineOf(fields));
        TerrainElementData? element = null;
        (int Id, BISourceType Source)? placed = null;
        foreach (var (key, value) in fields.Children)
        {
            switch (key.ToString())
            {
                case "id": placed = (Whole(value, "id"), BISourceType.Objects); break;
                case "prop": placed = (Whole(value, "prop"), BISourceType.PropRandom); break;
                case "tunnel": placed = (Whole(value, "tunnel"), BISourceType.MapRandom); break;
                case "pass" when Enum.TryParse<Passage>(value.ToString(), ignoreCase: true, out var pass):
                    entry = entry with { Pass = pass };
                    break;
                case "pass":
                    Refuse(value, $"pass is one of {string.Join(", ", Enum.GetNames<Passage>().Select(name => name.ToLowerInvariant()))}");
                    break;
                case "rows": entry = entry with { Rows = Math.Max(1, Whole(value, "rows")) }; break;
                case "count": entry = entry with { Count = Math.Max(1, Whole(value, "count")) }; break;
                case "sweeps": entry = entry with { Sweeps = Math.Max(0, Whole(value, "sweeps")) }; break;
                case "wide": entry = entry with { Wide = value.ToString() == "true" }; break;
                case "y": entry = entry with { Y = ReadNumber(value, "y") ?? 0 }; break;
                case "top": entry = entry with { Top = ReadNumber(value, "top") ?? 0 }; break;
                case "element": element = ReadElement(value, register: false); break;
                default:
                    Refuse(key, $"there is no field \"{key}\"; a legend entry has id, prop, tunnel, pass, rows, wide, count, y, top, sweeps, element");
                    break;
            }
        }

        if (entry.Count > 1 && entry.Rows > 1)
            Refuse(fields, "an entry with several copies in a row spans one row");
        if (placed is not { } what)
            return entry;

        if (element is null)
        {
            element = new TerrainElementData { moveSpeed = 0 };
            element.localScale.Copy(1, 1, 1);
        }

        (element.objectId, element.souceType) = what;
        return entry with { Element = element };
    }

    private int Whole(YamlNode node, string field) => ReadWhole(node, field) is { } number ? (int)number : 0;

    private List<TerrainElementData> ReadMapPiece(long terrainId, int line, YamlMappingNode piece)
    {
        YamlScalarNode? text = null;
        var dress = _dress;
        var extra = new List<TerrainElementData>();
        foreach (var (key, value) in piece.Children)
        {
            switch (key.ToString())
            {
                case MapKey when value is YamlScalarNode scalar: text = scalar; break;
                case DressKey: dress = InMapForm(() => ReadElements(value)); break;
                case ElementsKey: extra = InMapForm(() => ReadElements(value)); break;
                default:
                    Refuse(key, $"there is no field \"{key}\"; a mapped piece has map (a block of text), dress and elements");
                    break;
            }
        }

        if (text is null)
        {
            context.Refuse(file, line, "a piece written as a mapping needs a map: a block of rows, left middle right");
            return [];
        }

        var legend = new Dictionary<char, LegendEntry>(SharedLegend);
        foreach (var (symbol, entry) in _legend)
            legend[symbol] = entry;
        // A block's text starts on the line after its '|'.
        int firstLine = LineOf(text) + (text.Style == YamlDotNet.Core.ScalarStyle.Literal ? 1 : 0);
        if (LaneMap.Parse(context, file, terrainId, line, _rowLength, text.Value ?? "", firstLine, legend) is not { } map)
            return [];

        var elements = dress.Select(LaneMapLayout.Copy).Concat(extra).ToList();
        var tables = context.Tables;
        bool hasFloor = elements.Any(element => tables.Find<TerrainObjectPO>(element.objectId) is { } po && po.Kind == BIObjectTypeV2.Ground);
        float? length = tables.Rows<ConstantsInfoPO>().FirstOrDefault() is { terrainLength: > 0 } constants ? constants.terrainLength : null;
        int problems = context.Problems.Count;
        var checks = new LaneMapChecks(context, map, entry => entry.Element is { souceType: BISourceType.Objects } e ? tables.Find<TerrainObjectPO>(e.objectId) : null);
        checks.Check(length, hasFloor);
        if (extra.Any(element => element.souceType == BISourceType.AIRoot))
            context.Refuse(file, line, "a mapped piece gets its rival path from its map; it may not list one of its own");

        var layout = new LaneMapLayout(context, map, (element, at) => Elements.Add((element, at)));
        layout.Lay();
        elements.AddRange(layout.Elements);
        // The search of the ways through a piece is left for those that pass the simpler checks, which say more.
        if (context.Problems.Count == problems)
            Maps.Add(new MappedPiece(map, layout.Elements.FirstOrDefault(element => element.souceType == BISourceType.AIRoot), checks.IsTutorial()));
        return elements;
    }
}

/// <summary>A piece read from a lane map: the map, the rival path laid from it, and whether it teaches the moves.</summary>
public sealed record MappedPiece(LaneMap Map, TerrainElementData? RivalPath, bool IsTutorial);
