namespace LanternRun.Bake.Levels;

/// <summary>
/// One track piece drawn as a grid: three lanes across (left, middle, right: x = -4, 0, 4), rows along the track. The
/// last line of the map is the row nearest the start of the piece, so the map reads as the road ahead is seen.
/// </summary>
public sealed class LaneMap(string file, long terrainId, int line)
{
    public const int LaneCount = 3;
    public const char EmptySymbol = '.';
    public const char CommentMark = '#';

    public string File => file;

    public long TerrainId => terrainId;

    /// <summary>The line of the piece's terrain id.</summary>
    public int Line => line;

    /// <summary>Nearest first.</summary>
    public List<MapRow> Rows { get; } = [];

    public float RowLength { get; init; }

    public static float LaneX(int lane) => (lane - 1) * Lanes.Width;

    /// <summary>Reads the lines of a map; a line is three cells, each one or more symbols, <c>.</c> for none.</summary>
    public static LaneMap? Parse(
        BakeContext context, string file, long terrainId, int line, float rowLength, string text, int firstLine,
        IReadOnlyDictionary<char, LegendEntry> legend)
    {
        var map = new LaneMap(file, terrainId, line) { RowLength = rowLength };
        bool isSound = true;
        string[] lines = text.Replace("\r", "").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string content = lines[i];
            int comment = content.IndexOf(CommentMark);
            if (comment >= 0)
                content = content[..comment];
            string[] cells = content.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (cells.Length == 0)
                continue;
            int at = firstLine + i;
            if (cells.Length != LaneCount)
            {
                context.Refuse(file, at, $"a map row has {LaneCount} cells, left middle right; this one has {cells.Length}");
                isSound = false;
                continue;
            }

            var row = new MapRow(at);
            for (int lane = 0; lane < LaneCount; lane++)
            {
                foreach (char symbol in cells[lane])
                {
                    if (symbol == EmptySymbol)
                        continue;
                    if (legend.TryGetValue(symbol, out var entry))
                    {
                        row.Cells[lane].Add(entry);
                        continue;
                    }

                    context.Refuse(file, at, $"the symbol '{symbol}' is in no legend");
                    isSound = false;
                }
            }

            map.Rows.Add(row);
        }

        map.Rows.Reverse();
        return isSound ? map : null;
    }

    /// <summary>The near edge of a row, from the start of the piece.</summary>
    public float RowZ(int row) => row * RowLength;

    /// <summary>The solid thing in a cell, if any: what the runner has to get past there.</summary>
    public LegendEntry? Obstacle(int row, int lane) => Rows[row].Cells[lane].FirstOrDefault(entry => entry.Pass != Passage.Free);

    /// <summary>How the runner gets past a cell, counting a car that drives into it from further on.</summary>
    public Passage PassageAt(int row, int lane)
    {
        if (Obstacle(row, lane) is { } here)
            return here.Pass;
        for (int ahead = row + 1; ahead < Rows.Count; ahead++)
        {
            if (Obstacle(ahead, lane) is { Sweeps: > 0 } car && ahead - row <= car.Sweeps)
                return Passage.Block;
        }

        return Passage.Free;
    }
}

/// <summary>One line of a lane map: what stands in each lane.</summary>
public sealed class MapRow(int line)
{
    public int Line => line;

    public List<LegendEntry>[] Cells { get; } = [[], [], []];
}
