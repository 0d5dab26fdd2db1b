using System.Numerics;

namespace Engine;

/// <summary>
/// One object of the scene tree: name, parent, ordered children, active flag,
/// transform (position with z, z rotation, mirror, scale), UI rectangle and components.
/// A node without a parent is a root of a scene, or a detached template when it has no scene.
/// </summary>
public sealed partial class Node
{
    private string _name;
    private Node? _parent;
    private readonly List<Node> _children = new();
    internal readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private Vector3 _localPosition;
    private float _localRotation;
    private bool _mirror;
    private Vector3 _localScale = Vector3.One;

    internal Scene? _scene;

    /// <summary>Creates a root node in the active scene.</summary>
    public Node(string name) : this(name, SceneManager.ActiveScene) { }

    /// <summary>Creates a node under <paramref name="parent"/> (a root of the active scene when null).</summary>
    public Node(string name, Node? parent) : this(name, parent == null ? SceneManager.ActiveScene : null)
    {
        if (parent != null) SetParent(parent, false);
    }

    private Node(string name, Scene? scene)
    {
        _name = name;
        if (scene != null) scene.AddRoot(this);
    }

    /// <summary>Creates a node in no scene: a template, whose components do not run.</summary>
    public static Node CreateDetached(string name) => new(name, (Scene?)null);

    public string Name { get => _name; set => _name = value; }
    public Node? Parent => _parent;
    public ListView<Node> Children => new(_children);
    public int ChildCount => _children.Count;
    public Node GetChild(int index) => _children[index];
    public Scene? Scene => _scene;
    public bool IsDestroyed { get; private set; }

    /// <summary>Free-form tag that content and tools may use.</summary>
    public string Tag { get; set; } = "";

    public Node Root
    {
        get { var n = this; while (n._parent != null) n = n._parent; return n; }
    }

    /// <summary>How many ancestors the node has (0 for a root).</summary>
    internal int Depth
    {
        get { int d = 0; for (var p = _parent; p != null; p = p._parent) d++; return d; }
    }

    // ---- activity ----

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself, all ancestors active, and in a loaded scene.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            if (IsDestroyed || _scene == null) return false;
            for (var n = this; n != null; n = n._parent)
                if (!n._activeSelf) return false;
            return true;
        }
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        bool was = ActiveInHierarchy;
        _activeSelf = active;
        bool now = ActiveInHierarchy;
        if (was != now) PropagateActivationFromHere(now);
    }

    internal void PropagateActivation(bool active)
    {
        if (active)
        {
            if (!_activeSelf) return;
            for (int i = 0; i < _components.Count; i++) _components[i].HandleNodeActivated();
            for (int i = 0; i < _children.Count; i++) _children[i].PropagateActivation(true);
        }
        else
        {
            if (!_activeSelf && !IsDestroyed) return;
            for (int i = 0; i < _children.Count; i++) _children[i].PropagateActivation(false);
            for (int i = 0; i < _components.Count; i++) _components[i].HandleNodeDeactivated();
        }
    }

    // ---- hierarchy ----

    public int SiblingIndex => _parent != null ? _parent._children.IndexOf(this)
        : _scene != null ? _scene.RootIndex(this) : 0;

    public void SetSiblingIndex(int index)
    {
        var list = _parent != null ? _parent._children : _scene?.RootList;
        if (list == null) return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the world position, rotation and scale are kept.</summary>
    public void SetParent(Node? parent, bool worldPositionStays = true)
    {
        if (parent == _parent && (parent != null || _scene != null)) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"cannot parent \"{_name}\" under its own descendant");

        Matrix3x2 world = default;
        float worldZ = 0;
        if (worldPositionStays) { world = WorldMatrix; worldZ = WorldZ; }
        bool wasActive = ActiveInHierarchy;

        if (_parent != null) _parent._children.Remove(this);
        else _scene?.RemoveRoot(this);

        _parent = parent;
        var newScene = parent != null ? parent._scene : (_scene ?? SceneManager.ActiveScene);
        if (parent != null) parent._children.Add(this);
        else newScene?.AddRoot(this);
        SetSceneRecursive(newScene);

        if (worldPositionStays) SetWorldMatrix(world, worldZ);

        bool nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) PropagateActivationFromHere(nowActive);
    }

    private void PropagateActivationFromHere(bool active)
    {
        if (active) PropagateActivation(true);
        else
        {
            for (int i = 0; i < _children.Count; i++) _children[i].PropagateActivation(false);
            for (int i = 0; i < _components.Count; i++) _components[i].HandleNodeDeactivated();
        }
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        _scene = scene;
        for (int i = 0; i < _children.Count; i++) _children[i].SetSceneRecursive(scene);
    }

    /// <summary>Finds a descendant by a slash-separated path of child names ("a/b/c"), inactive included.</summary>
    public Node? Find(string path)
    {
        Node? cur = this;
        foreach (var part in path.Split('/'))
        {
            if (part.Length == 0) continue;
            Node? next = null;
            foreach (var c in cur!._children)
                if (c._name == part) { next = c; break; }
            if (next == null) return null;
            cur = next;
        }
        return cur;
    }

    /// <summary>Breadth-first search for the first node of that name, this node and inactive nodes included.</summary>
    public Node? FindBfs(string name)
    {
        var queue = new Queue<Node>();
        queue.Enqueue(this);
        while (queue.Count > 0)
        {
            var n = queue.Dequeue();
            if (n._name == name) return n;
            foreach (var c in n._children) queue.Enqueue(c);
        }
        return null;
    }

    /// <summary>Finds an active node by name or path ("Canvas/Ui") among the roots of every loaded scene.</summary>
    public static Node? FindActive(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var scene in SceneManager.LoadedScenes)
            foreach (var root in scene.RootList)
            {
                if (!root.ActiveInHierarchy) continue;
                Node? hit = root._name == first ? (slash < 0 ? root : root.Find(path[(slash + 1)..])) : null;
                if (hit == null && slash < 0) hit = FindActiveByName(root, path);
                if (hit != null && hit.ActiveInHierarchy) return hit;
            }
        return null;
    }

    private static Node? FindActiveByName(Node n, string name)
    {
        foreach (var c in n._children)
        {
            if (!c._activeSelf) continue;
            if (c._name == name) return c;
            var hit = FindActiveByName(c, name);
            if (hit != null) return hit;
        }
        return null;
    }

    public bool IsChildOf(Node ancestor)
    {
        for (var n = this; n != null; n = n._parent) if (n == ancestor) return true;
        return false;
    }

    public override string ToString() => _name;

    public string Path
    {
        get
        {
            var parts = new List<string>();
            for (var n = this; n != null; n = n._parent) parts.Add(n._name);
            parts.Reverse();
            return string.Join("/", parts);
        }
    }
}
