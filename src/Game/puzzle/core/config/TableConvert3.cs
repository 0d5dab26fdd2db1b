namespace Game;

/// <summary>Generic sheet conversion: one object per row, its members set from the columns of the same name, keyed by "id".</summary>
public static class TableConvert3
{
    /// <summary>Adds one <typeparamref name="T"/> per row to <paramref name="result"/>; a repeated id raises <see cref="ArgumentException"/>.</summary>
    public static void exe<T>(List<List<string>> table, int headerIdx, Dictionary<string, T> result) where T : new() =>
        exe<T, T>(table, headerIdx, result);

    /// <summary>Makes objects of <typeparamref name="T"/> and stores them as <typeparamref name="TStored"/>.</summary>
    public static void exe<TStored, T>(List<List<string>> table, int headerIdx, Dictionary<string, TStored> result) where T : TStored, new()
    {
        foreach (var record in MV.TableConvert2.exe(table, headerIdx).Values)
        {
            var o = new T();
            MV.ObjectAtrributeSetter.setValues(o!, record, null);
            result.Add(record.GetValueOrDefault("id", ""), o);
        }
    }
}
