using System.Collections;

namespace Engine;

/// <summary>
/// Behaviour attached to a node. Awake runs when the node first becomes active in a scene,
/// OnEnable/OnDisable follow the active and enabled state, Start runs before the first Update,
/// Update runs each frame while active and enabled, OnDestroy when the node or component is destroyed.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _awoken;
    private bool _live; // OnEnable delivered and not yet OnDisable
    internal bool _started;
    internal List<Coroutine>? _coroutines;

    public Node Node { get; internal set; } = null!;
    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node active in a loaded scene, and not destroyed.</summary>
    public bool IsActiveAndEnabled => _live;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Adds what the component draws (colours, pictures, text) to a <see cref="LayerCache"/>'s signature.</summary>
    internal virtual void AddDrawnState(ref HashCode h) { }

    /// <summary>Called on a fresh copy made by <see cref="Node.Instantiate"/>: remap node and component references.</summary>
    protected internal virtual void OnCloned(CloneMap map) { }

    internal Component CloneRaw()
    {
        var c = (Component)MemberwiseClone();
        c._awoken = c._live = c._started = false;
        c._coroutines = null;
        c.IsDestroyed = false;
        return c;
    }

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => Node.AddComponent<T>();

    internal void HandleNodeActivated() => Refresh();
    internal void HandleNodeDeactivated() => Refresh();

    internal void Refresh()
    {
        if (IsDestroyed) return;
        bool active = Node.ActiveInHierarchy;
        if (active && !_awoken)
        {
            _awoken = true;
            Runtime.Guard(Awake);
            if (IsDestroyed || !Node.ActiveInHierarchy) return;
        }
        bool shouldLive = active && _enabled;
        if (shouldLive == _live) return;
        _live = shouldLive;
        if (shouldLive)
        {
            Runtime.Register(this);
            Runtime.Guard(OnEnable);
        }
        else
        {
            Runtime.Unregister(this);
            StopAllCoroutines();
            Runtime.Guard(OnDisable);
        }
    }

    internal void RunStart()
    {
        _started = true;
        Runtime.Guard(Start);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        if (_live)
        {
            _live = false;
            Runtime.Unregister(this);
            StopAllCoroutines();
            Runtime.Guard(OnDisable);
        }
        IsDestroyed = true;
        if (_awoken) Runtime.Guard(OnDestroy);
    }

    /// <summary>Removes this component from its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        DestroyNow();
        Node._components.Remove(this);
    }

    // ---- routines resumed every frame ----

    /// <summary>Runs a routine: yield null for the next frame, a <see cref="WaitForSeconds"/>, or a nested routine.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        var co = new Coroutine(routine);
        if (!_live) { co.Finished = true; return co; }
        (_coroutines ??= new List<Coroutine>()).Add(co);
        Runtime.RegisterCoroutines(this);
        co.MoveNext(); // runs to the first yield at once
        return co;
    }

    public void StopCoroutine(Coroutine co) => co.Finished = true;

    public void StopAllCoroutines()
    {
        if (_coroutines == null) return;
        foreach (var c in _coroutines) c.Finished = true;
        _coroutines.Clear();
    }
}

/// <summary>Old and new nodes and components of one <see cref="Node.Instantiate"/>.</summary>
public sealed class CloneMap
{
    internal readonly Dictionary<Node, Node> Nodes = new();
    internal readonly Dictionary<Component, Component> Components = new();

    /// <summary>The copy of a node inside the cloned tree, or the node itself when it lies outside.</summary>
    public Node? Map(Node? n) => n != null && Nodes.TryGetValue(n, out var m) ? m : n;

    public T? Map<T>(T? c) where T : Component => c != null && Components.TryGetValue(c, out var m) ? (T)m : c;
}
