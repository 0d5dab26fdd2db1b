namespace MV;

/// <summary>One stack of pooled objects per category.</summary>
public class PoolClassified<T, K> where T : class where K : notnull
{
    protected Dictionary<K, Stack<T>> m_data = new();

    /// <summary>The top object of the category (made on first use), or null when it is empty.</summary>
    public T? get(K id)
    {
        if (!m_data.TryGetValue(id, out var stack)) m_data[id] = stack = new Stack<T>();
        return stack.TryPop(out var obj) ? obj : null;
    }

    /// <summary>Pushes the object onto its category, which an earlier <see cref="get"/> must have made.</summary>
    public void put(T obj, K id)
    {
        if (!m_data.TryGetValue(id, out var stack))
            throw new KeyNotFoundException($"pool category \"{id}\" was never requested");
        stack.Push(obj);
    }

    public void clear() => m_data.Clear();
}
