/*
 * Checks the generated interface classes against the item table by reflection and by building real
 * instances. The constructor indexes the table's rows and the generated classes by URL, and the
 * two indexes are joined on that URL from then on. CheckClasses compares declarations only and
 * creates nothing, while Build and CheckLookups create items and so need the item's package to be
 * added. A mismatch is appended to one shared list instead of being thrown, so a caller runs the
 * checks first and reads Faults last.
 */
using System.Reflection;

namespace LanternRun.Game.Tests.UiComponents;

/// <summary>
/// Builds items of the real packages and compares each with its row of items.txt. It runs inside the game's context and
/// tells what it found wrong as lines of text.
/// </summary>
internal sealed class ItemCheck
{
    public const string Probe = "item-check-probe";

    /// <summary>
    /// The exact class for each kind word a child may have in the table. A word without an entry
    /// makes ExpectedKind throw instead of recording a fault.
    /// </summary>
    private static readonly Dictionary<string, Type> ChildKinds = new()
    {
        ["graph"] = typeof(UiShape),
        ["image"] = typeof(UiImage),
        ["text"] = typeof(UiText),
        ["richtext"] = typeof(UiRichText),
        ["input"] = typeof(UiTextInput),
        ["loader"] = typeof(UiLoader),
        ["list"] = typeof(UiList),
        ["group"] = typeof(UiGroup),
        ["component"] = typeof(UiPanel),
    };

    /// <summary>
    /// The class that a generated class must name as its direct base, by the kind in its row.
    /// </summary>
    private static readonly Dictionary<string, Type> ItemKinds = new()
    {
        ["component"] = typeof(UiPanel),
        ["button"] = typeof(UiButton),
        ["label"] = typeof(UiLabel),
        ["progress"] = typeof(UiProgressBar),
    };

    private readonly ItemTable _table = ItemTable.Read();
    private readonly List<string> _faults = [];

    /// <summary>The generated classes by their URL.</summary>
    private readonly Dictionary<string, Type> _classes = [];

    private readonly Dictionary<string, ItemRow> _rowsByUrl;

    public ItemCheck()
    {
        // Throws if two rows yield the same URL, so a repeated row ends the check before it
        // starts.
        _rowsByUrl = _table.Rows.ToDictionary(_table.UrlOf);
        // Only constant URL fields count. GetField does not return inherited static fields, so a
        // class must declare its own URL to be picked up.
        var generated = typeof(UIPackageBinders).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UiPanel)) && type.GetField("URL") is { IsLiteral: true });
        foreach (var type in generated)
        {
            string url = (string)type.GetField("URL")!.GetRawConstantValue()!;
            // The first class found keeps the URL. A second one is reported here and takes no part
            // in the later checks.
            if (!_classes.TryAdd(url, type))
                _faults.Add($"{type.FullName} and {_classes[url].FullName} both have the URL {url}.");
        }
    }

    public IReadOnlyList<ItemRow> Rows => _table.Rows;

    public IReadOnlyList<string> Faults => _faults;

    /// <summary>Every generated class has a row, and every row a class of the right name, base and members.</summary>
    public void CheckClasses()
    {
        // This covers classes without a row; CheckClass covers rows without a class.
        foreach (string url in _classes.Keys.Except(_table.Rows.Select(_table.UrlOf)))
            _faults.Add($"{_classes[url].FullName} ({url}) is an item that the code does not know.");
        foreach (var row in _table.Rows)
            CheckClass(row);
    }

    /// <summary>
    /// Builds the item as the screens do and leaves it on the root view. Checks the members of the item and of every item
    /// nested in it, as a child or a list entry, since an instance may change what it holds.
    /// </summary>
    public UiPanel? Build(ItemRow row)
    {
        // Records no fault, because CheckClass already reports the missing class. A caller that
        // skips CheckClasses sees only the null.
        if (ClassOf(row) is not { } type)
            return null;
        var made = type.GetMethod("CreateInstance", BindingFlags.Public | BindingFlags.Static)!.Invoke(null, null);
        if (made is not UiPanel panel)
        {
            _faults.Add($"{row.ClassName}.CreateInstance() gave {made?.GetType().Name ?? "nothing"}.");
            return null;
        }

        UiRoot.View.AddChild(panel);
        // Tree yields the panel itself first, so one loop checks both the item and what is nested
        // in it.
        foreach (var part in Tree(panel).OfType<UiPanel>())
        {
            // Panels without a URL, or with one that has no row, are passed over. The suffix names
            // the outer item only for nested parts, since the same class can occur in many items.
            if (part.GetType().GetField("URL")?.GetRawConstantValue() is string url && _rowsByUrl.TryGetValue(url, out var partRow))
                partRow.Members.ToList().ForEach(member => CheckMember(partRow, part, member, inside: part == panel ? "" : $" in {row.ClassName}"));
        }

        return panel;
    }

    /// <summary>Looking the item up by its package and name, or by its URL, builds the same class.</summary>
    public void CheckLookups(ItemRow row)
    {
        // Both instances exist before the first comparison, and the loop then disposes each in
        // turn.
        foreach (var built in new[] { UiPackage.Create(row.Package, row.Name), UiPackage.Create(_table.UrlOf(row)) })
        {
            // When there is neither an instance nor a class, both sides are null and no fault is
            // added; CheckClass reports that row.
            if (built?.GetType() != ClassOf(row))
                _faults.Add($"{row.Package}/{row.Name} was built as {built?.GetType().Name ?? "nothing"}.");
            built?.Dispose();
        }
    }

    private Type? ClassOf(ItemRow row) => _classes.GetValueOrDefault(_table.UrlOf(row));

    private void CheckClass(ItemRow row)
    {
        if (ClassOf(row) is not { } type)
        {
            _faults.Add($"{row.Package}/{row.Name} has no class with the URL {_table.UrlOf(row)}.");
            return;
        }

        if (type.Name != row.ClassName)
            _faults.Add($"The class of {row.Package}/{row.Name} is called {type.Name}.");
        // Only the direct base passes: a class that reaches the expected base through another one
        // in between is a fault.
        if (type.BaseType != ItemKinds[row.Kind])
            _faults.Add($"{row.ClassName} derives from {type.BaseType?.Name}, not from {ItemKinds[row.Kind].Name}.");
        if (!UiPackage.IsRegistered(_table.UrlOf(row)))
            _faults.Add($"{row.ClassName} is not registered.");

        // Controllers first, then children, then transitions, each by index: the order in which they are declared.
        string[] declared = [.. type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Select(property => property.Name)
            .Where(name => name.Length >= 2 && name[1] == '_' && name[0] is ItemMember.Child or ItemMember.Controller or ItemMember.Transition)];
        // Members listed as m0, m1, c0, t0 become c0, m0, m1, t0. The comparison below is by
        // sequence, so the right names in the wrong order are a fault too.
        string[] expected = [.. row.Members
            .OrderBy(member => member.Sort switch { ItemMember.Controller => 0, ItemMember.Child => 1, _ => 2 })
            .ThenBy(member => member.Index)
            .Select(member => member.MemberName)];
        if (!declared.SequenceEqual(expected))
            _faults.Add($"{row.ClassName} declares [{string.Join(", ", declared)}], not [{string.Join(", ", expected)}].");
    }

    /// <summary>
    /// Depth first, each element before its children. The sequence is lazy and reads Children while
    /// it is enumerated, so a caller that disposes the root must copy it to a list beforehand.
    /// </summary>
    public static IEnumerable<UiElement> Tree(UiElement element) =>
        element is UiPanel panel ? panel.Children.SelectMany(Tree).Prepend(element) : [element];

    private void CheckMember(ItemRow row, UiPanel panel, ItemMember member, string inside)
    {
        string where = $"{row.ClassName}.{member.MemberName}{inside}";
        var property = panel.GetType().GetProperty(member.MemberName);
        if (property?.GetValue(panel) is not { } value)
        {
            _faults.Add($"{where} is {(property is null ? "missing" : "null")}.");
            return;
        }

        // Each sort has its own index range: c0 and m0 are both index 0, of the controllers and of
        // the children.
        object? atIndex = member.Sort switch
        {
            ItemMember.Controller => panel.GetControllerAt(member.Index),
            ItemMember.Transition => panel.GetTransitionAt(member.Index),
            _ => panel.GetChildAt(member.Index),
        };
        // Compares by identity, so a sibling of the same class and name at another index does not
        // pass.
        if (!ReferenceEquals(value, atIndex))
            _faults.Add($"{where} is not what the item has at {member.Sort}{member.Index}.");

        string name = value switch
        {
            UiController controller => controller.Name,
            UiTransition transition => transition.Name,
            UiElement element => element.Name,
            _ => "",
        };
        if (name != member.Name)
            _faults.Add($"{where} is named \"{name}\".");

        // Controllers and transitions carry an empty Kind, for which the lookup below would throw.
        if (member.Sort != ItemMember.Child)
            return;
        var kind = ExpectedKind(member);
        // Both types must match exactly. A property declared as a base class is a fault even when
        // it holds the right instance.
        if (property.PropertyType != kind || value.GetType() != kind)
            _faults.Add($"{where} is declared {property.PropertyType.Name} and holds {value.GetType().Name}, not {kind?.Name}.");
    }

    /// <summary>
    /// A slash marks a nested item, whose generated class is expected; other words go through
    /// ChildKinds. Find throws unless exactly one row matches, and a row without a class gives
    /// null, which equals no real type.
    /// </summary>
    private Type? ExpectedKind(ItemMember member) =>
        member.Kind.Contains('/') ? ClassOf(_table.Find(member.Kind)) : ChildKinds[member.Kind];
}
