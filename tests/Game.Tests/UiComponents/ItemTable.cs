using System.Globalization;

namespace LanternRun.Game.Tests.UiComponents;

/// <summary>One member of an item: a child, a controller or a transition at its index.</summary>
/// <param name="Kind">For a child, the kind word or "package/name" of a nested item; empty otherwise.</param>
internal sealed record ItemMember(char Sort, int Index, string Name, string Kind)
{
    public const char Child = 'm';
    public const char Controller = 'c';
    public const char Transition = 't';

    public string MemberName => $"{Sort}_{Name}";
}

internal sealed record ItemRow(string Package, string Name, string Kind, string Id, IReadOnlyList<ItemMember> Members)
{
    public string ClassName => "UI_" + Name;
}

/// <summary>The items that the code relies on, read from items.txt beside the tests.</summary>
internal sealed class ItemTable
{
    private ItemTable(Dictionary<string, string> packageIds, List<ItemRow> rows) => (PackageIds, Rows) = (packageIds, rows);

    /// <summary>Package name to package id.</summary>
    public IReadOnlyDictionary<string, string> PackageIds { get; }

    public IReadOnlyList<ItemRow> Rows { get; }

    public static ItemTable Read()
    {
        Dictionary<string, string> packageIds = [];
        List<ItemRow> rows = [];
        string path = Path.Combine(AppContext.BaseDirectory, "UiComponents", "items.txt");
        foreach (string line in File.ReadLines(path).Where(line => line.Length > 0 && !line.StartsWith('#')))
        {
            string[] words = line.Split(' ');
            if (words[0] == "package")
                packageIds.Add(words[1], words[2]);
            else
                rows.Add(new ItemRow(words[0], words[1], words[2], words[3], [.. words.Skip(4).Select(MemberOf)]));
        }

        return new ItemTable(packageIds, rows);
    }

    public string UrlOf(ItemRow row) => $"ui://{PackageIds[row.Package]}{row.Id}";

    public ItemRow Find(string packageAndName) =>
        Rows.Single(row => $"{row.Package}/{row.Name}" == packageAndName);

    private static ItemMember MemberOf(string word)
    {
        string[] parts = word.Split(':');
        return parts[0][0] is ItemMember.Controller or ItemMember.Transition
            ? new ItemMember(parts[0][0], int.Parse(parts[0][1..], CultureInfo.InvariantCulture), parts[1], "")
            : new ItemMember(ItemMember.Child, int.Parse(parts[0], CultureInfo.InvariantCulture), parts[1], parts[2]);
    }
}
