namespace LanternRun.Bake.Levels;

/// <summary>Where the level files are written as text, one for each level data id.</summary>
public static class LevelFiles
{
    public const string Folder = "levels";
    public const string Extension = ".yaml";
    public const string Prefix = "level_";

    public static string SourceOf(BakeContext context, int levelDataId) =>
        Path.Combine(context.SourceFolder, Folder, Prefix + levelDataId + Extension);
}
