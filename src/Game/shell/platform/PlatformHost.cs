using System.Collections.Concurrent;
using Engine;

namespace Common;

/// <summary>
/// The node "{Platform}", kept across scene loads, that hands the platform services' answers to the
/// main thread: a posted action runs in a later frame than the one it was posted in, never inside the
/// call that posted it. Posting works from any thread.
/// </summary>
public sealed class PlatformHost : Component
{
    private static PlatformHost? s_ins;
    private static readonly ConcurrentQueue<(long frame, double at, Action action)> s_posted = new();
    private readonly List<(long frame, double at, Action action)> _waiting = new();

    static PlatformHost() => Runtime.Resetting += () =>
    {
        s_ins = null;
        s_posted.Clear();
    };

    /// <summary>Runs <paramref name="action"/> on the main thread in a later frame, and not before <paramref name="delaySeconds"/> have passed.</summary>
    public static void post(Action action, float delaySeconds = 0) =>
        s_posted.Enqueue((Clock.FrameCount, Clock.UnscaledTime + delaySeconds, action));

    /// <summary>Makes the node unless it stands; the services call it when they start.</summary>
    public static void ensure()
    {
        if (s_ins != null && !s_ins.IsDestroyed) return;
        var node = new Node("{Platform}");
        node.DontDestroyOnLoad();
        s_ins = node.AddComponent<PlatformHost>();
    }

    protected override void Update()
    {
        while (s_posted.TryDequeue(out var item)) _waiting.Add(item);
        if (_waiting.Count == 0) return;
        var due = _waiting.Where(w => w.frame < Clock.FrameCount && w.at <= Clock.UnscaledTime).ToList();
        foreach (var item in due)
        {
            _waiting.Remove(item);
            try { item.action(); }
            catch (Exception ex) { Log.Exception(ex); }
        }
    }
}
