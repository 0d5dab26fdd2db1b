using Engine;

namespace MV;

/// <summary>An older main-thread hand-off: one posted action runs per frame.</summary>
public class MainThreadInvoke : Singleton<MainThreadInvoke>
{
    public const string NodeName = "{MainThreadInvoke}";

    /// <summary>Pending actions; the queue is also the lock.</summary>
    public readonly Queue<Action> m_q = new();

    public void Init()
    {
        var node = Node.FindActive(NodeName);
        if (node == null)
        {
            node = new Node(NodeName);
            node.DontDestroyOnLoad();
        }
        if (node.GetComponent<Detector>() == null) node.AddComponent<Detector>().m_q = m_q;
    }

    /// <summary>Queues <paramref name="fn"/>; callable from any thread.</summary>
    public void Invoke(Action fn)
    {
        lock (m_q) m_q.Enqueue(fn);
    }

    /// <summary>Runs at most one queued action per frame.</summary>
    public class Detector : Component
    {
        public Queue<Action>? m_q;

        protected override void Update()
        {
            if (m_q == null) return;
            Action? fn;
            lock (m_q)
            {
                if (!m_q.TryDequeue(out fn)) return;
            }
            fn();
        }
    }
}
