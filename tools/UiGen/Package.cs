namespace LanternRun.UiGen;

/// <summary>The items in one package's folder.</summary>
internal sealed class Package(LayoutFile head, IEnumerable<LayoutFile> files)
{
    public const string Namespace = "LanternRun.Game.UiComponents";

    public string Name { get; } = Path.GetFileName(Path.GetDirectoryName(head.FilePath));

    public string? Id => head.Id;

    /// <summary>Other packages may use this one's items by their bare names.</summary>
    public bool IsShared => head.Root.Attribute("shared")?.Value == "true";

    public Dictionary<string, LayoutFile> Items { get; } = files
        .Where(file => file.IsItem && file.LiesBeside(head))
        .GroupBy(file => file.Name)
        .ToDictionary(same => same.Key, same => same.First());

    /// <summary>The items that get a class.</summary>
    public IEnumerable<LayoutFile> BoundItems =>
        Items.Values.Where(item => item.Id is not null).OrderBy(item => item.Name, StringComparer.Ordinal);

    /// <summary>All classes share one namespace, but for those whose name a shared package has too.</summary>
    public string NamespaceOf(LayoutFile item, IEnumerable<Package> packages) =>
        !IsShared && packages.Any(other => other.IsShared && other.BoundItems.Any(namesake => namesake.Name == item.Name))
            ? $"{Namespace}.{char.ToUpperInvariant(Name[0])}{Name.Substring(1)}Package"
            : Namespace;
}
