namespace MV.ResourceUpdate;

/// <summary>A first-in first-out queue whose every operation holds one lock.</summary>
public class ConcurrentQueue<T>
{
    private readonly object m_Lock = new();
    private readonly Queue<T> m_Queue = new();

    public void Push(T value)
    {
        lock (m_Lock) m_Queue.Enqueue(value);
    }

    /// <summary>The oldest value; an empty queue raises <see cref="InvalidOperationException"/>.</summary>
    public T Pop()
    {
        lock (m_Lock) return m_Queue.Dequeue();
    }

    public int Count
    {
        get { lock (m_Lock) return m_Queue.Count; }
    }

    public void Clear()
    {
        lock (m_Lock) m_Queue.Clear();
    }
}
