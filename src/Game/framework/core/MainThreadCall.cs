using Engine;

namespace MV;

/// <summary>
/// Hands work from worker threads to the main thread: <see cref="exe"/> may be called from any
/// thread, and the node "MainThreadCall" runs everything posted, in order, once per frame while
/// it is active. Deactivating the node holds posted actions until it is active again.
/// </summary>
public class MainThreadCall
{
    public const string NodeName = "MainThreadCall";

    /// <summary>The instance the game's start-up makes.</summary>
    public static MainThreadCall? ins;

    public EventUpdate? update;
    /// <summary>Pending actions; the list is also the lock.</summary>
    public readonly List<Action> data = new();

    static MainThreadCall() => Runtime.Resetting += () => ins = null;

    /// <summary>Makes the hand-off's node (kept across scene loads) unless an active one exists.</summary>
    public void init()
    {
        if (Node.FindActive(NodeName) != null) return;
        var node = new Node(NodeName);
        node.DontDestroyOnLoad();
        update = node.AddComponent<EventUpdate>();
        update.onUpdate = drain;
    }

    /// <summary>Posts <paramref name="fn"/> to run on the main thread; returns at once.</summary>
    public void exe(Action fn)
    {
        lock (data) data.Add(fn);
    }

    private void drain()
    {
        Action[] taken;
        lock (data)
        {
            if (data.Count == 0) return;
            taken = data.ToArray();
            data.Clear();
        }
        foreach (var fn in taken)
        {
            try { fn(); }
            catch (Exception ex) { Log.Exception(ex); }
        }
    }
}
