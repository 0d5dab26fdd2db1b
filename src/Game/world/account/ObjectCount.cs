namespace Home;

/// <summary>Counts per key: an absent key counts 0; <see cref="set"/> and <see cref="subtract"/> never store a negative count.</summary>
public sealed class ObjectCount<T> where T : notnull
{
    /// <summary>The counts in the order their keys were first stored; entries are never removed.</summary>
    public readonly OrderedDictionary<T, int> data = new();

    public int get(T key) => data.TryGetValue(key, out var n) ? n : 0;

    public void set(T key, int n) => data[key] = Math.Max(0, n);

    /// <summary>Adds without clamping at 0 (held at the 32-bit range); an absent key is created with <paramref name="n"/>.</summary>
    public void add(T key, int n) => data[key] = Account.sum(get(key), n);

    /// <summary>Takes <paramref name="n"/> away, not below 0; an absent key stays absent.</summary>
    public void subtract(T key, int n)
    {
        if (data.TryGetValue(key, out var have)) data[key] = Math.Max(0, have - n);
    }
}
