using System.Collections;

namespace LanternRun.Game.Framework;

/// <summary>A message of the config file whose properties are tables, or further containers of them.</summary>
public abstract class TableContainer
{
    private Dictionary<Type, IDictionary>? _tables;

    /// <summary>Every table held here or further down, by record type. An absent container counts as holding none.</summary>
    public IReadOnlyDictionary<Type, IDictionary> GetTables() => _tables ??= CollectTables();

    /// <summary>The rows by id, in file order.</summary>
    public Dictionary<int, T>? GetPrototypeDic<T>() where T : class =>
        (Dictionary<int, T>?)GetTables().GetValueOrDefault(typeof(T));

    public T? GetPrototypeValue<T>(int id) where T : class => GetPrototypeDic<T>()?.GetValueOrDefault(id);

    /// <summary>No table has 64-bit keys, so this finds nothing.</summary>
    public T? GetPrototypeValue<T>(long id) where T : class => null;

    private Dictionary<Type, IDictionary> CollectTables()
    {
        Dictionary<Type, IDictionary> tables = [];
        foreach (object? member in GetType().GetProperties().Select(property => property.GetValue(this)))
        {
            if (member is IDictionary table)
            {
                tables.Add(table.GetType().GenericTypeArguments[1], table);
            }
            else if (member is TableContainer container)
            {
                foreach (var (type, inner) in container.GetTables())
                    tables.Add(type, inner);
            }
        }

        return tables;
    }
}
