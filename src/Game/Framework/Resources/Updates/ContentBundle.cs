using System.IO.Compression;

namespace LanternRun.Game.Framework;

/// <summary>A group of data assets in one zip file. An asset is named by its entry's file name without the extension.</summary>
public sealed class ContentBundle
{
    private readonly Dictionary<string, DataAsset> _assets = [];

    /// <exception cref="InvalidDataException">The bytes are no zip file.</exception>
    public ContentBundle(byte[] file)
    {
        using var zip = new ZipArchive(new MemoryStream(file));
        foreach (var entry in zip.Entries)
        {
            using var content = entry.Open();
            using var bytes = new MemoryStream();
            content.CopyTo(bytes);
            string name = Path.GetFileNameWithoutExtension(entry.Name);
            _assets[name] = new DataAsset(name, bytes.ToArray());
        }
    }

    /// <summary>An unloaded bundle has no assets; the file must be fetched again.</summary>
    public bool IsUnloaded { get; private set; }

    public DataAsset? Load(string? name) => name is null ? null : _assets.GetValueOrDefault(name);

    /// <param name="unloadAllLoadedObjects">Makes no difference to plain data, which lasts while anything refers to it.</param>
    public void Unload(bool unloadAllLoadedObjects)
    {
        _assets.Clear();
        IsUnloaded = true;
    }
}
