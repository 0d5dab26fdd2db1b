using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Marks a subtree that rarely changes: the back end draws it once into a texture and then that
/// one texture until the subtree changes. <see cref="Check"/> takes a signature of everything
/// the subtree draws (activity, transforms, rectangles, components and their drawn state) and moves
/// <see cref="Version"/> on when it differs. A subtree with a running effect (particles, trails)
/// is <see cref="Live"/> and is drawn as it stands.
/// </summary>
public sealed class LayerCache : Component
{
    private static readonly List<LayerCache> _active = new();

    static LayerCache() => Runtime.Resetting += _active.Clear;
    private int _signature;
    private bool _signed;

    /// <summary>The caches on active nodes, in the order they became active.</summary>
    public static IReadOnlyList<LayerCache> Active => _active;

    /// <summary>Moves on whenever <see cref="Check"/> finds the subtree changed.</summary>
    public int Version { get; private set; }

    /// <summary>The subtree held a running effect at the last <see cref="Check"/>.</summary>
    public bool Live { get; private set; }

    protected override void OnEnable() => _active.Add(this);
    protected override void OnDisable() => _active.Remove(this);

    /// <summary>Signs the subtree as it stands; true (and a new <see cref="Version"/>) when it changed since the last call.</summary>
    public bool Check()
    {
        var h = new HashCode();
        bool live = false;
        Sign(Node, ref h, ref live, true);
        int signature = h.ToHashCode();
        Live = live;
        if (_signed && signature == _signature) return false;
        _signed = true;
        _signature = signature;
        Version++;
        return true;
    }

    private static void Sign(Node n, ref HashCode h, ref bool live, bool top)
    {
        h.Add(n.ActiveSelf);
        if (!n.ActiveSelf) return;
        if (!top) h.Add(n.LocalMatrix); // the cached node's own place goes with where the texture is drawn
        h.Add(n.Rect);
        var components = n.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            h.Add(RuntimeHelpers.GetHashCode(c));
            h.Add(c.IsActiveAndEnabled);
            if (!c.IsActiveAndEnabled) continue;
            if (c is Canvas { OverrideSorting: true } && !top) return; // drawn as a layer of its own
            if (c is ParticleSystem or TrailRenderer) live = true;
            c.AddDrawnState(ref h);
        }
        h.Add(n.ChildCount);
        for (int i = 0; i < n.ChildCount; i++) Sign(n.GetChild(i), ref h, ref live, false);
    }
}
