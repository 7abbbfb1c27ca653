using LanternRun.Bake.Tables;

namespace LanternRun.Bake;

/// <summary>A fault in the content. It prints in the form that build tools and editors link to the line.</summary>
public sealed record Problem(string File, int Line, string Reason)
{
    public override string ToString() => $"{File}({Line}): error BAKE: {Reason}";
}

/// <summary>Where a bake reads and writes, and what it has found wrong.</summary>
public sealed class BakeContext(string sourceFolder, string outputFolder)
{
    private readonly List<Problem> _problems = [];

    public string SourceFolder => sourceFolder;

    public string OutputFolder => outputFolder;

    public IReadOnlyList<Problem> Problems => _problems;

    public TableSet Tables => field ??= new TableSet(this);

    /// <summary>The pictures that the interface's packages hold, as (package, name).</summary>
    public HashSet<(string Package, string Name)> Pictures { get; } = [];

    public void Refuse(string file, int line, string reason) => _problems.Add(new Problem(file, line, reason));

    /// <summary>The files under a source folder, in an order that is the same on every machine.</summary>
    public IEnumerable<string> SourceFiles(string folder, string pattern = "*")
    {
        string path = Path.Combine(sourceFolder, folder);
        return Directory.Exists(path) ? Directory.GetFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal) : [];
    }

    /// <summary>Writes an output file, unless it already holds these bytes: an untouched file is not copied on again.</summary>
    public void Write(string relativePath, ReadOnlySpan<byte> bytes)
    {
        string path = Path.Combine(outputFolder, relativePath);
        if (!File.Exists(path) || !bytes.SequenceEqual(File.ReadAllBytes(path)))
            SafeFile.Write(path, bytes);
    }

    /// <summary>Writes what the game loads as a <see cref="DataAsset"/> at that asset path.</summary>
    public void WriteAsset(string assetPath, ReadOnlySpan<byte> bytes) =>
        Write(Path.Combine(AssetStore.FileFolder, assetPath + AssetStore.FileExtension), bytes);

    public void CopyFolder(string folder)
    {
        foreach (string file in SourceFiles(folder))
            Write(Path.GetRelativePath(sourceFolder, file), File.ReadAllBytes(file));
    }
}
