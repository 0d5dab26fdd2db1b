/*
 * Manages a node's components, its destruction and its cloning. Attaching a component hands over
 * to Component.Refresh, which delivers Awake and OnEnable according to the active state, while
 * searches walk the component lists and skip destroyed entries. Destruction unlinks the top node
 * first and then tears the subtree down from the leaves. Cloning works in two passes: the whole
 * tree is copied in no scene while a CloneMap records old and new, and only then do the copies
 * remap their references.
 */
namespace Engine;

public sealed partial class Node
{
    public ListView<Component> Components => new(_components);

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Attaches a component made elsewhere (the content loader makes them by type name).</summary>
    public Component AddComponent(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"node \"{_name}\" is destroyed");
        c.Node = this;
        _components.Add(c);
        // Runs last because Awake and OnEnable may fire inside it and need Node and the list in
        // place. On an active node they have run before the caller gets the component back, so
        // values set afterwards come too late for them.
        c.Refresh();
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components) if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components) if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>The first component of type T on this node or a descendant, depth-first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Tests only this node's own flag, not its ancestors'; during the descent an inactive
        // child hides its whole subtree.
        if (!includeInactive && !_activeSelf) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var ch in _children)
        {
            var hit = ch.GetComponentInChildren<T>(includeInactive);
            if (hit != null) return hit;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !_activeSelf) return;
        foreach (var c in _components) if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var ch in _children) ch.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n != null; n = n._parent)
        {
            var c = n.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    // ---- destroy ----

    /// <summary>Destroys the node and its subtree at once: OnDisable and OnDestroy run, children first.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        // Unlinked before any callback runs, so OnDisable and OnDestroy no longer find this node
        // among its parent's children. The link upward stays until the teardown is done, so they
        // can still search the ancestors.
        if (_parent != null) _parent._children.Remove(this);
        else _scene?.RemoveRoot(this);
        DestroySubtree();
        _parent = null;
    }

    private void DestroySubtree()
    {
        // Both loops run backwards by index, so removing the current entry from a callback skips
        // none of the remaining ones.
        for (int i = _children.Count - 1; i >= 0; i--) _children[i].DestroySubtree();
        for (int i = _components.Count - 1; i >= 0; i--) _components[i].DestroyNow();
        // Set after the components' callbacks, which therefore still see the node as not
        // destroyed; handlers of Destroyed see it as destroyed.
        IsDestroyed = true;
        Destroyed?.Invoke(this);
        _scene = null;
    }

    /// <summary>Raised once when the node is destroyed.</summary>
    public event Action<Node>? Destroyed;

    /// <summary>Keeps this root node across scene loads.</summary>
    public void DontDestroyOnLoad()
    {
        // A child is first detached from its parent, since the kept scene takes the node as a
        // root.
        if (_parent != null) SetParent(null, true);
        var kept = SceneManager.KeptScene;
        if (_scene == kept) return;
        _scene?.RemoveRoot(this);
        kept.AddRoot(this);
        SetSceneRecursive(kept);
    }

    // ---- instantiate ----

    /// <summary>Clones a node tree (a template or a live node); the copy's root is named "&lt;name&gt;(Clone)".</summary>
    public static Node Instantiate(Node template, Node? parent = null, bool worldPositionStays = false)
    {
        var copy = InstantiateDetached(template);
        copy._name = template._name + "(Clone)";
        if (parent != null) copy.SetParent(parent, worldPositionStays);
        else copy.SetParent(null, false);
        return copy;
    }

    /// <summary>A copy of a tree in no scene, root name kept (the content loader builds includes with it).</summary>
    internal static Node InstantiateDetached(Node template)
    {
        var map = new CloneMap();
        var copy = template.CloneDetached(map);
        // Waits until the whole tree is copied, so a component can map a reference to a node that
        // was cloned after its own. References outside the tree map to themselves.
        foreach (var (_, c) in map.Components) c.OnCloned(map);
        return copy;
    }

    private Node CloneDetached(CloneMap map)
    {
        var n = CreateDetached(_name);
        map.Nodes[this] = n;
        n._activeSelf = _activeSelf;
        n._localPosition = _localPosition;
        n._localRotation = _localRotation;
        n._mirror = _mirror;
        n._localScale = _localScale;
        n._size = _size;
        n._pivot = _pivot;
        n._anchorMin = _anchorMin;
        n._anchorMax = _anchorMax;
        n.Tag = Tag;
        foreach (var ch in _children)
        {
            var cc = ch.CloneDetached(map);
            cc._parent = n;
            n._children.Add(cc);
        }
        foreach (var c in _components)
        {
            if (c.IsDestroyed) continue;
            // A memberwise copy with the lifecycle flags cleared: reference fields still point at
            // the template's objects until OnCloned remaps them, and the copy will get an Awake of
            // its own. Nothing is refreshed here, so no callbacks run during copying.
            var cc = c.CloneRaw();
            cc.Node = n;
            n._components.Add(cc);
            map.Components[c] = cc;
        }
        return n;
    }
}
