namespace LanternRun.Bake.Levels;

/// <summary>How the runner gets past what a lane-map symbol stands for, in its own lane.</summary>
public enum Passage
{
    /// <summary>Run through it: coins, props, events, scenery.</summary>
    Free,
    Jump,
    Slide,

    /// <summary>Run up its ramp and along its roof. It may only be entered from the side at its first row.</summary>
    Climb,

    /// <summary>Jump it; it stands in the road as a hole, so a floor must be under it.</summary>
    Hole,

    /// <summary>Change lane before it.</summary>
    Block,
}

/// <summary>What a symbol of a lane map places, and what the checks may assume about it.</summary>
public sealed record LegendEntry(char Symbol, string File, int Line)
{
    /// <summary>The element every placement starts from; its position is set by the map.</summary>
    public TerrainElementData? Element { get; init; }

    public Passage Pass { get; init; }

    /// <summary>The number of rows one object spans; the symbol is written in each of them.</summary>
    public int Rows { get; init; } = 1;

    /// <summary>One object across the whole road, written in all three lanes of its rows.</summary>
    public bool Wide { get; init; }

    /// <summary>Copies in each row, spread evenly along it (coins).</summary>
    public int Count { get; init; } = 1;

    public float Y { get; init; }

    /// <summary>The height of its top: what shares a cell with it is lifted there, and so is the rival.</summary>
    public float Top { get; init; }

    /// <summary>Rows nearer the runner that it also closes: a car drives that far toward the runner before they meet.</summary>
    public int Sweeps { get; init; }

    public bool Places => Element is not null;

    /// <summary>The empty cell.</summary>
    public static readonly LegendEntry Empty = new('.', "", 0);
}
