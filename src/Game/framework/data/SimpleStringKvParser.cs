namespace MV;

/// <summary>Splits texts of key, separator, value items ("a = 1\nb = 2").</summary>
public static class SimpleStringKvParser
{
    public static void parse(string text, string itemSeparator, string kvSeparator, Action<string, string> callback) =>
        parse(text, [itemSeparator], [kvSeparator], callback);

    /// <summary>
    /// Calls <paramref name="callback"/> with each item's first two pieces, trimmed, in item order;
    /// empty items and empty pieces are dropped, items of fewer than two pieces skipped.
    /// </summary>
    public static void parse(string text, IList<string> itemSeparators, IList<string> kvSeparators, Action<string, string> callback)
    {
        var itemSeps = itemSeparators.ToArray();
        var kvSeps = kvSeparators.ToArray();
        foreach (var item in text.Split(itemSeps, StringSplitOptions.RemoveEmptyEntries))
        {
            var pieces = item.Split(kvSeps, StringSplitOptions.RemoveEmptyEntries);
            if (pieces.Length < 2) continue;
            callback(pieces[0].Trim(), pieces[1].Trim());
        }
    }

    public static Dictionary<string, string> parse(string text, IList<string> itemSeparators, IList<string> kvSeparators)
    {
        var result = new Dictionary<string, string>();
        parse(text, itemSeparators, kvSeparators, (k, v) => result[k] = v);
        return result;
    }

    public static Dictionary<string, string> parse(string text, string itemSeparator, string kvSeparator) =>
        parse(text, [itemSeparator], [kvSeparator]);
}
