using System.Collections;

namespace LanternRun.Bake.Tables;

/// <summary>The rows of all the tables, each with the place it was written at.</summary>
public sealed class TableSet(BakeContext context)
{
    private readonly Dictionary<IConfigRecord, Source> _sources = [];

    /// <summary>The rows as the game will hold them.</summary>
    public PropertyData Data { get; } = PropertyData.WithEmptyContainers();

    public IEnumerable<IConfigRecord> AllRows => _sources.Keys;

    public IEnumerable<T> Rows<T>() where T : IConfigRecord => TableOf(typeof(T)).Values.Cast<T>();

    public T? Find<T>(int id) where T : class, IConfigRecord => Data.GetPrototypeValue<T>(id);

    public bool Has(Type recordType, int id) => TableOf(recordType).Contains(id);

    /// <summary>Appends a row to its table, whether it was read or derived from other content. A used id is refused.</summary>
    public void Add(IConfigRecord row, string file, int line, IReadOnlyDictionary<string, int>? fieldLines = null)
    {
        var table = TableOf(row.GetType());
        if (table[row.id] is IConfigRecord earlier)
        {
            var source = _sources[earlier];
            context.Refuse(file, line, $"the id {row.id} is already used at {Path.GetFileName(source.File)}({source.Line})");
            return;
        }

        table.Add(row.id, row);
        _sources.Add(row, new Source(file, line, fieldLines));
    }

    public void Refuse(IConfigRecord row, string field, string reason)
    {
        var (file, line, fieldLines) = _sources[row];
        context.Refuse(file, fieldLines?.GetValueOrDefault(field, line) ?? line, $"{field} of row {row.id}: {reason}");
    }

    /// <summary>Refuses a table as a whole.</summary>
    public void Refuse<T>(string reason) where T : IConfigRecord => context.Refuse(
        Path.Combine(context.SourceFolder, TableFiles.Folder, TableFiles.NameOf(typeof(T)) + TableFiles.Extension), 1, reason);

    private IDictionary TableOf(Type recordType) => Data.GetTables()[recordType];

    private sealed record Source(string File, int Line, IReadOnlyDictionary<string, int>? FieldLines);
}
