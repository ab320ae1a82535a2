namespace Glimhop.Data;

/// <summary>The lookup that the profile's record lists share: a record comes into being when it is first asked for.</summary>
public static class SavedRecordLists
{
    public static TRecord GetOrAdd<TRecord, TKey>(
        this List<TRecord> records, TKey key, Func<TRecord, TKey?> keyOf, Func<TKey, TRecord> create)
    {
        foreach (var record in records)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(record), key))
                return record;
        }

        records.Add(create(key));
        return records[^1];
    }
}
