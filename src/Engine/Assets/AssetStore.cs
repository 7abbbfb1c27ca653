namespace LanternRun.Engine.Assets;

/// <summary>
/// The packaged assets, by path without extension. An asset is either offered by code, and then made at its first use, or it
/// is the baked file "resources/&lt;path&gt;.bytes", which loads as a <see cref="DataAsset"/>.
/// </summary>
public static class AssetStore
{
    public const string FileFolder = "resources";
    public const string FileExtension = ".bytes";

    private static readonly Dictionary<string, Lazy<object>> Offered = [];

    public static IEnumerable<string> OfferedPaths => Offered.Keys;

    public static void Offer(string path, Func<object> make)
    {
        if (!Offered.TryAdd(path, new Lazy<object>(make)))
            throw new ArgumentException($"The asset \"{path}\" is offered twice.", nameof(path));
    }

    /// <summary>Offers a template whose instances are named after the last part of the path.</summary>
    public static void OfferTemplate(string path, Action<SceneObject> recipe) =>
        Offer(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], recipe));

    /// <summary>The asset, or null when there is none at that path or it is no <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string path) where T : class
    {
        path = path.TrimStart('/');
        if (Offered.TryGetValue(path, out var asset))
            return asset.Value as T;

        string file = Path.Combine(App.ContentFolder, FileFolder, path + FileExtension);
        return File.Exists(file) ? new DataAsset(path, File.ReadAllBytes(file)) as T : null;
    }

    public static AssetRequest LoadAsync(string path) => new(() => Load<object>(path));

    /// <summary>Gives back the memory of whatever nothing refers to any more.</summary>
    public static void FreeUnused() => GC.Collect();

    internal static void Reset() => Offered.Clear();
}
