/*
 * Fills the context's tables from the source files, checks the ids by which rows refer to each
 * other, and serializes the result. Read must come first, and CheckReferences only after derived
 * rows are added, or ids pointing at them would be refused.
 */
using System.Reflection;

namespace LanternRun.Bake.Tables;

/// <summary>Makes the config file out of the tables. Steps that derive rows go right after <see cref="Read"/>.</summary>
public static class TableStep
{
    public static void Read(BakeContext context)
    {
        foreach (string file in context.SourceFiles(TableFiles.Folder, "*" + TableFiles.Extension))
        {
            if (TableFiles.RecordTypes.TryGetValue(Path.GetFileNameWithoutExtension(file), out var recordType))
                new TableReader(context, file, recordType).Read();
            else
                context.Refuse(file, 1, "there is no table of this name");
        }
    }

    /// <summary>Follows every property that is marked with a <see cref="RefersAttribute"/>.</summary>
    public static void CheckReferences(BakeContext context)
    {
        var tables = context.Tables;
        foreach (var row in tables.AllRows)
        {
            foreach (var property in row.GetType().GetProperties())
            {
                if (property.GetCustomAttribute<RefersAttribute>() is not { } refers)
                    continue;
                object value = property.GetValue(row)!;
                // A marked property holds either one int or a sequence of them; null or another
                // type throws here. An empty sequence passes, and 0 passes only where OrNone is
                // set, for list elements too.
                foreach (int id in value as IEnumerable<int> ?? [(int)value])
                {
                    if (!tables.Has(refers.Target, id) && !(refers.OrNone && id == 0))
                        tables.Refuse(row, property.Name, $"there is no row {id} in {TableFiles.NameOf(refers.Target)}");
                }
            }
        }
    }

    public static void Write(BakeContext context) =>
        context.WriteAsset(PropertyManager.AssetPath, OrmoExcelUtil.SerializerClass(context.Tables.Data));
}
