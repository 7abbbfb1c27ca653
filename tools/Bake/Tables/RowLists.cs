namespace LanternRun.Bake.Tables;

/// <summary>Fills the lists of a derived row, which the game sees as read-only.</summary>
public static class RowLists
{
    /// <summary>As in <c>new TerrainGroupInfoPO { id = 7 }.With(row => row.terrainIds, pieces)</c>.</summary>
    public static TRow With<TRow, TItem>(this TRow row, Func<TRow, IReadOnlyList<TItem>> list, IEnumerable<TItem> items)
        where TRow : IConfigRecord
    {
        ((List<TItem>)list(row)).AddRange(items);
        return row;
    }
}
