using Engine;

namespace Game;

/// <summary>The board's scene nodes, refilled at every level start; logic and presentation reach the board only through it.</summary>
public sealed class MapNode
{
    public static readonly MapNode ins = new();

    // A clean engine has no board: timers bound to a root of an unloaded scene would end at once.
    static MapNode() => Runtime.Resetting += ins.clear;

    /// <summary>"Canvas/World/Board": the target to which level tweens and timers are bound.</summary>
    public Node? root;
    public Node? bg;
    /// <summary>Parent of all piece layers.</summary>
    public Node? entityRoot;
    /// <summary>The main piece layer and the board's local frame.</summary>
    public Node? entityLayer0;
    /// <summary>Upper piece layers: item k holds layer k + 1.</summary>
    public readonly List<Node> entityLayers = new();
    /// <summary>Lower piece layers: item k holds layer -(k + 1).</summary>
    public readonly List<Node> entityLayersNegative = new();
    public Node? hint;
    public Node? effectFloor;
    public Node? effect;
    public Node? effect2;

    /// <summary>Forgets every node.</summary>
    public void clear()
    {
        root = bg = entityRoot = entityLayer0 = hint = effectFloor = effect = effect2 = null;
        entityLayers.Clear();
        entityLayersNegative.Clear();
    }
}
