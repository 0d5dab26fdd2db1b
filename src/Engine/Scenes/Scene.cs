/*
 * Keeps a scene's top-level nodes in order, links each added one back to the scene, and resolves
 * slash-separated paths from them.
 */
namespace Engine;

/// <summary>A loaded scene: an ordered list of root nodes.</summary>
public sealed class Scene
{
    internal readonly List<Node> RootList = new();

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;
    public ListView<Node> Roots => new(RootList);

    internal Scene(string name) { Name = name; }

    internal void AddRoot(Node n)
    {
        n._scene = this;
        RootList.Add(n);
    }

    internal void RemoveRoot(Node n) => RootList.Remove(n);

    internal int RootIndex(Node n) => RootList.IndexOf(n);

    /// <summary>The root or descendant at this path ("Canvas/World/Board"), inactive included.</summary>
    public Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var r in RootList)
        {
            // Roots may share a name: if one lacks the rest of the path, the next is tried.
            // "Canvas/World/Board" looks for "World/Board" below each "Canvas".
            if (r.Name != first) continue;
            var hit = slash < 0 ? r : r.Find(path[(slash + 1)..]);
            if (hit != null) return hit;
        }
        return null;
    }

    internal void DestroyAll()
    {
        // Destroying a root may shorten the list, even by several entries, so the index is checked
        // again before use.
        for (int i = RootList.Count - 1; i >= 0; i--)
            if (i < RootList.Count) RootList[i].Destroy();
        RootList.Clear();
        IsLoaded = false;
    }

    public override string ToString() => Name;
}
