/*
 * Turns the YAML text of one file into records by reflection and hands them to the context's
 * tables. Each row is first flattened with the row it starts from, then its fields are set one by
 * one on a new record, and last the required ones are checked. Mistakes go to the context with the
 * file and a line, and the code after a refused field carries on with the next, so one reading can
 * report several.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace LanternRun.Bake.Tables;

/// <summary>
/// Reads one table file: a YAML list of rows whose keys are the record's properties. A whole number may be written as the
/// member of one of the game's enums (<c>Currency.Gold</c>), and a row may start from an earlier one with
/// <c>&lt;&lt;: *anchor</c>.
/// </summary>
public sealed class TableReader(BakeContext context, string file, Type recordType)
{
    private const string MergeKey = "<<";

    /// <summary>
    /// Keyed by simple name, which enums in different namespaces may share; an unknown name gives
    /// an empty group instead of throwing.
    /// </summary>
    private static readonly ILookup<string, Type> Enums =
        typeof(PropertyData).Assembly.GetExportedTypes().Where(type => type.IsEnum).ToLookup(type => type.Name);

    public void Read()
    {
        var yaml = new YamlStream();
        try
        {
            yaml.Load(new StringReader(File.ReadAllText(file)));
        }
        catch (Exception e) when (e is YamlException or InvalidOperationException)
        {
            context.Refuse(file, (int)((e as YamlException)?.Start.Line ?? 1), $"this is not valid YAML: {e.Message}");
            return;
        }

        foreach (var root in yaml.Documents.Select(document => document.RootNode))
        {
            if (root is YamlSequenceNode rows)
                rows.Children.ToList().ForEach(ReadRow);
            else
                Refuse(root, "a table is a list of rows");
        }
    }

    private static int LineOf(YamlNode node) => (int)node.Start.Line;

    /// <summary>
    /// Underscores may group digits, so "1_000" gives 1000. Otherwise the text must be exactly two
    /// parts around a dot, matched with case against the enums; null means neither form fits.
    /// </summary>
    private static long? ParseWhole(string text)
    {
        if (long.TryParse(text.Replace("_", ""), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number))
            return number;
        return text.Split('.') is [var enumName, var member]
            && Enums[enumName].FirstOrDefault(type => Enum.IsDefined(type, member)) is { } named
            ? Convert.ToInt64(Enum.Parse(named, member))
            : null;
    }

    /// <summary>
    /// Null means the text does not fit: 3000000000 is refused for an int, not wrapped. A float
    /// that fails to parse or is not finite gets a second try as a whole number, which lets "1_000"
    /// and enum members through.
    /// </summary>
    private static object? Parse(string text, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => ParseWhole(text) is >= int.MinValue and <= int.MaxValue and var number ? (int)number : null,
        TypeCode.Int64 => ParseWhole(text),
        TypeCode.Single => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            && float.IsFinite(number) ? number : (float?)ParseWhole(text),
        _ => text,
    };

    private static string Describe(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => "a text",
        TypeCode.Single => "a number",
        _ => "a whole number or the member of an enum",
    };

    /// <summary>The row's own fields, over those of the row it starts from.</summary>
    private static Dictionary<string, YamlNode> FieldsOf(YamlMappingNode row)
    {
        var own = row.Children.ToDictionary(field => field.Key.ToString(), field => field.Value);
        // A merge value that is not a mapping stays among the fields, where SetField refuses it as
        // unknown.
        if (own.GetValueOrDefault(MergeKey) is not YamlMappingNode start)
            return own;
        own.Remove(MergeKey);
        // The recursion settles chains of starting rows first, and TryAdd lets the row's own value
        // win: {id: 2} over {id: 1, count: 5} gives id 2, count 5. A list is replaced whole, not
        // joined.
        foreach (var (name, value) in FieldsOf(start))
            own.TryAdd(name, value);
        return own;
    }

    private void ReadRow(YamlNode node)
    {
        if (node is not YamlMappingNode mapping)
        {
            Refuse(node, "a row is a mapping of fields to values");
            return;
        }

        var fields = FieldsOf(mapping);
        var row = (IConfigRecord)Activator.CreateInstance(recordType)!;
        foreach (var (name, value) in fields)
            SetField(row, name, value);

        // Creation by reflection bypasses the compiler's check of required members, so it is made
        // here. Inherited fields count as present.
        foreach (var property in recordType.GetProperties())
        {
            bool isRequired = property.Name == nameof(row.id) || property.IsDefined(typeof(RequiredMemberAttribute));
            if (isRequired && !fields.ContainsKey(property.Name))
                Refuse(node, $"the row has no {property.Name}");
        }

        // An inherited field keeps the line where its value was written, in the starting row.
        context.Tables.Add(row, file, LineOf(node), fields.ToDictionary(field => field.Key, field => LineOf(field.Value)));
    }

    private void SetField(IConfigRecord row, string name, YamlNode value)
    {
        if (recordType.GetProperty(name) is not { } property)
        {
            string known = string.Join(", ", recordType.GetProperties().Select(other => other.Name));
            Refuse(value, $"there is no field \"{name}\"; a {recordType.Name} has {known}");
        }
        else if (property.GetValue(row) is not IList list)
        {
            // A refused value arrives as null, which reflection stores as the type's default, such
            // as 0.
            property.SetValue(row, ReadValue(name, value, property.PropertyType));
        }
        else if (value is YamlSequenceNode items)
        {
            var itemType = property.PropertyType.GenericTypeArguments[0];
            // Fills the list the record already holds; OfType drops the nulls of refused items.
            foreach (object item in items.Select(item => ReadValue(name, item, itemType)).OfType<object>())
                list.Add(item);
        }
        else
        {
            Refuse(value, $"{name} must be a list");
        }
    }

    private object? ReadValue(string field, YamlNode node, Type type)
    {
        object? value = node is YamlScalarNode { Value: { } text } ? Parse(text, type) : null;
        if (value is null)
            Refuse(node, $"{field} must be {Describe(type)}, not \"{node}\"");
        return value;
    }

    private void Refuse(YamlNode node, string reason) => context.Refuse(file, LineOf(node), reason);
}
