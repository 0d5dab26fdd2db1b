namespace MV;

/// <summary>One lazily made instance of <typeparamref name="T"/> per process.</summary>
public class Singleton<T> where T : class, new()
{
    private static T? m_Ins;

    public static T Instance => m_Ins ??= new T();

    /// <summary>Forgets the instance; the next use makes a new one.</summary>
    public static void DestroyInstance() => m_Ins = null;
}

/// <summary>One lazily made instance of <typeparamref name="T"/> per holder object.</summary>
public class Singleton2<T> where T : class, new()
{
    private T? m_Ins;

    public T Get() => m_Ins ??= new T();

    public void Destroy() => m_Ins = null;
}
