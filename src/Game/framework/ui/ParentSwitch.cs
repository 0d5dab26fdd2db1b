/*
 * Switch records each node's parent before moving it, and Restore uses those records to move the
 * nodes back.
 */
using Engine;

namespace MV;

/// <summary>Moves nodes under other parents and back, keeping their world positions.</summary>
public class ParentSwitch
{
    public readonly Dictionary<Node, Node> m_parents = new();

    public void Switch(Node node, Node newParent)
    {
        m_parents[node] = node.Parent ?? throw new ArgumentException($"\"{node.Name}\" has no parent to return to", nameof(node));
        node.SetParent(newParent, true);
    }

    public void Restore()
    {
        // Pairs with a destroyed node or parent are skipped.
        foreach (var (node, parent) in m_parents)
            if (!node.IsDestroyed && !parent.IsDestroyed) node.SetParent(parent, true);
        m_parents.Clear();
    }

    /// <summary>
    /// Forgets the recorded parents, leaving nodes where they are.
    /// </summary>
    public void Clear() => m_parents.Clear();
}
