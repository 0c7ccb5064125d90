namespace Quorvane;

/// <summary>Reaches into tables of tables.</summary>
public static class NestedTables
{
    /// <summary>The inner table under a key, added empty when there is none yet.</summary>
    public static TTable Inner<TKey, TTable>(this Dictionary<TKey, TTable> tables, TKey key)
        where TKey : notnull
        where TTable : new() =>
        tables.TryGetValue(key, out var table) ? table : tables[key] = new TTable();
}
