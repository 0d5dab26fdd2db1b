namespace MV;

/// <summary>A stack of pooled objects.</summary>
public class Pool<T> where T : class
{
    protected Stack<T> m_data = new();

    /// <summary>The top object, or null when the pool is empty.</summary>
    public T? get() => m_data.TryPop(out var obj) ? obj : null;

    public void put(T obj) => m_data.Push(obj);

    public void clear() => m_data.Clear();
}
