namespace LanternRun.Bake.Levels;

/// <summary>Where the level files are written as text, one for each level data id.</summary>
public static class LevelFiles
{
    public const string Folder = "levels";
    public const string Extension = ".yaml";
    public const string Prefix = "level_";

    /// <summary>The symbols of the lane maps that every level file knows.</summary>
    public const string SharedLegend = "legend";

    /// <summary>A run object goes back to its pool every second frame: at 60 frames a second, this many a second.</summary>
    public const float PoolReturnsPerSecond = 30;

    public static string SourceOf(BakeContext context, int levelDataId) =>
        Path.Combine(context.SourceFolder, Folder, Prefix + levelDataId + Extension);
}
