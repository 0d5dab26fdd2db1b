namespace Engine;

/// <summary>A scene file ("Scenes/&lt;Name&gt;.node.json", top level { "roots": [ node, ... ] }) as loaded: detached roots.</summary>
public sealed class SceneTemplate
{
    private readonly Node _container;

    /// <summary>The resource path it was loaded from.</summary>
    public string Path { get; }

    /// <summary>The detached root templates in scene order.</summary>
    public IReadOnlyList<Node> Roots => _container.Children;

    internal SceneTemplate(string path, Node container)
    {
        Path = path;
        _container = container;
    }

    /// <summary>
    /// Copies the roots into the active scene, references between them remapped. Every root is in the
    /// scene before the first one wakes, so Awake may find the others.
    /// </summary>
    public IReadOnlyList<Node> Instantiate()
    {
        var copy = Node.InstantiateDetached(_container);
        var roots = copy.Children.ToList();
        var active = roots.Select(r => r.ActiveSelf).ToList();
        foreach (var r in roots)
        {
            r.SetActive(false);
            r.SetParent(null, false);
        }
        for (int i = 0; i < roots.Count; i++)
            if (active[i] && !roots[i].IsDestroyed) roots[i].SetActive(true);
        return roots;
    }

    public override string ToString() => Path;
}
