namespace LanternRun.Game.Tests.Harness;

/// <summary>A player's save files to start the game from, by their number: 1 is the currencies, 2 the user, and so on.</summary>
public sealed record Save(string Name)
{
    public const int FileCount = 10;

    private const string Folder = "rms";
    private const string FilePrefix = "ormo_7_";
    private const string Suffix = ".rms";

    /// <summary>The JSON text of each file that the save has. A file that is left out is missing on disk.</summary>
    public IReadOnlyDictionary<int, string> Files { get; init; } = new Dictionary<int, string>();

    /// <summary>The files that lie in a data folder now.</summary>
    public static Save ReadFrom(string dataFolder, string name) => new(name)
    {
        Files = Enumerable.Range(1, FileCount)
            .Where(number => File.Exists(PathOf(dataFolder, number)))
            .ToDictionary(number => number, number => File.ReadAllText(PathOf(dataFolder, number))),
    };

    public static string PathOf(string dataFolder, int number)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, FileCount);
        return Path.Combine(dataFolder, Folder, $"{FilePrefix}{number}{Suffix}");
    }

    public Save WithFile(int number, string json)
    {
        _ = PathOf("", number);
        return this with { Files = new Dictionary<int, string>(Files) { [number] = json } };
    }

    public void WriteTo(string dataFolder)
    {
        foreach (var (number, json) in Files)
        {
            string path = PathOf(dataFolder, number);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, json);
        }
    }

    public override string ToString() => Name;
}
