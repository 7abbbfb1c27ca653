using System.Text;

namespace LanternRun.Engine.Storage;

/// <summary>Writes files so that a crash or a full disk leaves either the old content or the new, never a part of it.</summary>
public static class SafeFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            // On the disk before the rename, or a power cut could leave the new name on an empty file.
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves a damaged file out of the way, under a name that keeps those set aside earlier. Returns that name.</summary>
    public static string SetAside(string path)
    {
        string aside = path + ".damaged";
        for (int n = 2; File.Exists(aside); n++)
            aside = $"{path}.damaged{n}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an exception is the file system saying no, rather than a fault of ours.</summary>
    public static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;
}
