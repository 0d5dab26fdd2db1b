using Engine;

namespace MV;

/// <summary>Inactive scene nodes kept by key under "{SceneNodePool}".</summary>
public static class SceneNodePool
{
    public static Node? Root;
    private static readonly Dictionary<string, Node> m_kv = new();

    static SceneNodePool() => Runtime.Resetting += () => { Root = null; m_kv.Clear(); };

    public static void Init()
    {
        if (Root != null) return;
        Root = new Node("{SceneNodePool}");
        Root.DontDestroyOnLoad();
    }

    /// <summary>Moves <paramref name="node"/> under the key's holder and deactivates it.</summary>
    public static void Put(string key, Node node)
    {
        if (Root == null) throw new InvalidOperationException("SceneNodePool.Init was not called");
        if (!m_kv.TryGetValue(key, out var holder)) m_kv[key] = holder = new Node(key, Root);
        node.SetParent(holder, true);
        node.SetActive(false);
    }

    /// <summary>The key's first pooled node, activated and left under its holder; null when there is none.</summary>
    public static Node? Get(string key)
    {
        if (!m_kv.TryGetValue(key, out var holder) || holder.ChildCount == 0) return null;
        var node = holder.GetChild(0);
        node.SetActive(true);
        return node;
    }
}
