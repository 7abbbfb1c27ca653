using System.Xml.Linq;

namespace LanternRun.Engine.Ui;

/// <summary>
/// The packages of layouts and pictures that have been added, and the classes registered for their items. An item is addressed
/// as "ui://package/name" or as "ui://" followed by the ids of the package and the item.
/// </summary>
public static class UiPackage
{
    private const string Scheme = "ui://";
    private const string PictureFolder = "Ui/Pictures";

    private static readonly HashSet<string> AddedPaths = [];
    private static readonly Dictionary<string, UiItem> Items = [];
    private static readonly Dictionary<string, UiPicture> Pictures = [];
    private static readonly Dictionary<string, Func<UiPanel>> Classes = [];

    /// <summary>Where a layout names a picture: an image's own, and an instance's or an override's in its place.</summary>
    private static readonly string[] PictureAttributes = ["src", "icon"];

    /// <summary>Where a layout names another item: one that it holds, and the entries of a list.</summary>
    private static readonly string[] ItemAttributes = ["is", "item"];

    /// <summary>Loads the baked package at an asset path. Adding it again changes nothing.</summary>
    public static void Add(string assetPath)
    {
        if (AddedPaths.Contains(assetPath))
            return;
        if (AssetStore.Load<DataAsset>(assetPath) is not { } asset)
        {
            Log.Error($"There is no UI package \"{assetPath}\".");
            return;
        }

        Add(XElement.Parse(asset.Text));
        AddedPaths.Add(assetPath);
    }

    public static void Add(XElement package)
    {
        var head = new LayoutNode(package);
        foreach (var xml in package.Elements())
        {
            var node = new LayoutNode(xml);
            string name = node.Required("name");
            string url = GetUrl(head.Required("name"), name);
            if (node.Tag == "picture")
            {
                Pictures[url] = new UiPicture(node);
                continue;
            }

            var item = Items[url] = new UiItem(name, node.Text("id") is { } id ? Scheme + head.Required("id") + id : null, xml);
            if (item.IdUrl is not null)
                Items[item.IdUrl] = item;
        }
    }

    public static string GetUrl(string package, string item) => $"{Scheme}{package}/{item}";

    /// <summary>
    /// Where code may offer a <see cref="UiPicture"/> of a package as an asset, for pictures that are made rather than drawn:
    /// a package's own picture of that name comes first.
    /// </summary>
    public static string PicturePath(string package, string item) => $"{PictureFolder}/{package}/{item}";

    /// <summary>The names of the items of an added package, in the order of its data.</summary>
    public static IEnumerable<string> ItemNames(string package) =>
        Items.Where(entry => entry.Key == GetUrl(package, entry.Value.Name)).Select(entry => entry.Value.Name);

    /// <summary>An added package has an item or a picture there.</summary>
    public static bool Exists(string url) => Items.ContainsKey(url) || FindPicture(url) is not null;

    /// <summary>From now on the item is built as what <paramref name="make"/> returns, wherever it occurs.</summary>
    public static void Register(string url, Func<UiPanel> make) => Classes[url] = make;

    public static bool IsRegistered(string url) => Classes.ContainsKey(url);

    public static UiPanel? Create(string package, string item) => Create(GetUrl(package, item));

    /// <summary>Builds the item; null when no added package has it.</summary>
    public static UiPanel? Create(string url) => FindItem(url) is { } item ? LayoutBuilder.Build(item) : null;

    internal static UiItem? FindItem(string url) => Items.GetValueOrDefault(url);

    /// <summary>Reads now the vector art of the picture there, for one that code shows in the middle of play; none is no error.</summary>
    public static void PreparePicture(string url) => FindPicture(url)?.Prepare();

    /// <summary>
    /// Reads now the vector art of every picture that the item's layout names, and the layouts of the items it holds or
    /// lists, as <see cref="UiElement.PreparePictures"/> does for a built element, without building anything: for a screen
    /// that comes up in the middle of play. Pictures that code sets later are not named in a layout, and are not read.
    /// </summary>
    public static void PreparePictures(string url)
    {
        var seen = new HashSet<UiItem>();
        var waiting = new Stack<UiItem>();
        if (FindItem(url) is { } first)
            waiting.Push(first);
        while (waiting.TryPop(out var item))
        {
            if (!seen.Add(item))
                continue;
            foreach (var element in item.Layout.DescendantsAndSelf())
            {
                foreach (string name in PictureAttributes)
                {
                    if (element.Attribute(name)?.Value is { Length: > 0 } picture)
                        PreparePicture(picture);
                }

                foreach (string name in ItemAttributes)
                {
                    if (element.Attribute(name)?.Value is { Length: > 0 } inner && FindItem(inner) is { } held)
                        waiting.Push(held);
                }
            }
        }
    }

    internal static UiPicture? FindPicture(string url) =>
        Pictures.GetValueOrDefault(url) ?? (OfferedPathOf(url) is { } path ? AssetStore.Load<UiPicture>(path) : null);

    /// <summary>The <see cref="PicturePath"/> of a "ui://package/name" address; null for one by ids.</summary>
    private static string? OfferedPathOf(string url)
    {
        if (!url.StartsWith(Scheme, StringComparison.Ordinal))
            return null;
        string rest = url[Scheme.Length..];
        int slash = rest.IndexOf('/');
        return slash <= 0 || slash == rest.Length - 1 ? null : PicturePath(rest[..slash], rest[(slash + 1)..]);
    }

    internal static UiPanel? MakeRegistered(UiItem item) =>
        item.IdUrl is null ? null : Classes.GetValueOrDefault(item.IdUrl)?.Invoke();

    internal static void Reset()
    {
        AddedPaths.Clear();
        Items.Clear();
        Pictures.Clear();
        Classes.Clear();
    }
}
