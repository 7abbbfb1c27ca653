namespace LanternRun.Bake.Tests;

/// <summary>A content folder of a few files, written by the test, and the bake's findings in it.</summary>
public sealed class ContentFolder : IDisposable
{
    public ContentFolder() => Root = Directory.CreateTempSubdirectory("lantern-run-bake-").FullName;

    public string Root { get; }

    public string Write(string relativePath, string text)
    {
        string path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public BakeContext Context() => new(Root, Path.Combine(Root, "out"));

    /// <summary>The problems as "file(line): reason", with the file's name only.</summary>
    public static List<string> Describe(BakeContext context) =>
        [.. context.Problems.Select(problem => $"{Path.GetFileName(problem.File)}({problem.Line}): {problem.Reason}")];

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
