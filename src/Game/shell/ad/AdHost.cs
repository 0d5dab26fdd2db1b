using Engine;
using System.Collections;

namespace Common;

/// <summary>The node "{Ad}", kept across scene loads, on which the video service's timers run, so that the tween
/// reset of a scene change cannot drop a pending reward or load.</summary>
public sealed class AdHost : Component
{
    private static AdHost? s_ins;

    public static AdHost ins
    {
        get
        {
            if (s_ins == null || s_ins.IsDestroyed)
            {
                var node = new Node("{Ad}");
                node.DontDestroyOnLoad();
                s_ins = node.AddComponent<AdHost>();
            }
            return s_ins;
        }
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/>.</summary>
    public static Coroutine after(float seconds, Action action) => ins.StartCoroutine(wait(seconds, action));

    private static IEnumerator wait(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
