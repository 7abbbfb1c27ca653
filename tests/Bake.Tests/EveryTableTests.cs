/*
 * Sends one generated row of each table type through the bake and compares what comes out of the
 * config file with what went in. Reflection lists the fields, and the same function gives the
 * value written to the YAML and the value expected back, so a new field is covered without a
 * change here. A field of a new kind needs a case in both the value and the YAML function.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using LanternRun.Bake.Tables;

namespace LanternRun.Bake.Tests;

public sealed class EveryTableTests : IDisposable
{
    private const int RowId = 7;

    private readonly ContentFolder _content = new();

    [Fact]
    public void A_row_of_every_table_reaches_the_config_file_with_every_field()
    {
        // Keeps the loop from passing over a table that has dropped out of the list; the number
        // changes with each table added or removed.
        Assert.Equal(36, TableFiles.RecordTypes.Count);
        foreach (var (name, type) in TableFiles.RecordTypes)
            _content.Write($"tables/{name}.yaml", "- " + RowOf(type));
        var context = _content.Context();

        // Reading fills the context that writing then takes its rows from, so the order matters.
        TableStep.Read(context);
        TableStep.Write(context);

        Assert.Empty(context.Problems);
        byte[] file = File.ReadAllBytes(Path.Combine(context.OutputFolder, "resources", PropertyManager.AssetPath + ".bytes"));
        var data = OrmoExcelUtil.DeserializeClass<PropertyData>(file);
        foreach (var type in TableFiles.RecordTypes.Values)
        {
            object row = data.GetTables()[type][RowId] ?? throw new Xunit.Sdk.XunitException($"{type.Name} lost its row");
            foreach (var (property, index) in Fields(type))
            {
                object expected = ValueOf(property.PropertyType, index), actual = property.GetValue(row)!;
                // Lists compare by reference under Equals, so their items are compared in
                // sequence; a string is enumerable too and must go the other way.
                if (expected is IEnumerable list and not string)
                    Assert.True(list.Cast<object>().SequenceEqual(((IEnumerable)actual).Cast<object>()), $"{type.Name}.{property.Name}");
                else
                    Assert.True(expected.Equals(actual), $"{type.Name}.{property.Name}: {expected} became {actual}");
            }
        }
    }

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Numbers start at 1 after the id is left out, so the third remaining field, if an int, holds
    /// -3, and no number equals the default 0 that a lost field would show.
    /// </summary>
    private static IEnumerable<(PropertyInfo Property, int Index)> Fields(Type type) =>
        type.GetProperties().Where(property => property.Name != "id").Select((property, index) => (property, index + 1));

    /// <summary>A row in flow style with a value of its own in every field.</summary>
    private static string RowOf(Type type) =>
        "{" + string.Join(", ", Fields(type).Select(field => $"{field.Property.Name}: {Yaml(ValueOf(field.Property.PropertyType, field.Index))}")
            .Prepend($"id: {RowId}")) + "}\n";

    /// <summary>
    /// The long values do not fit in an int, and the fractions are exact in binary, so a narrowed
    /// or rounded number shows up as a difference.
    /// </summary>
    private static object ValueOf(Type type, int index)
    {
        if (type.IsGenericType)
        {
            var item = type.GenericTypeArguments[0];
            return Type.GetTypeCode(item) switch
            {
                TypeCode.Int32 => new List<int> { index, -index },
                TypeCode.Int64 => new List<long> { 10_000_000_000L + index, -1 },
                TypeCode.Single => new List<float> { index + 0.5f, -0.25f },
                _ => new List<string> { $"词{index}", "b#c" },
            };
        }

        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => -index,
            TypeCode.Int64 => 5_000_000_000L + index,
            TypeCode.Single => index + 0.75f,
            _ => $"文字 {index}",
        };
    }

    /// <summary>
    /// The invariant culture keeps the decimal point: a comma would split the number in a flow
    /// list.
    /// </summary>
    private static string Yaml(object value) => value switch
    {
        IEnumerable list and not string => "[" + string.Join(", ", list.Cast<object>().Select(Yaml)) + "]",
        string text => $"\"{text}\"",
        float number => number.ToString(CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };
}
