using Engine;

namespace Home;

/// <summary>One level of the shown section.</summary>
public sealed class LevelNode
{
    public int idx;
    public string id = "";
    public readonly LevelNodePresentaion presentaion = new();
}

public sealed class LevelNodePresentaion
{
    public Node root = null!;
    /// <summary>"State/Current".</summary>
    public Node? current;
    /// <summary>"State/Before", shown for passed levels.</summary>
    public Node? before;
    /// <summary>"State/After", shown for locked levels.</summary>
    public Node? after;
    /// <summary>The children of "State/Before/Star" in child order.</summary>
    public readonly List<Node> stars = new();
    /// <summary>The 3D text of "Id".</summary>
    public Text3D? id;
    /// <summary>The text of "Id2".</summary>
    public Text3D? id2;
}

public sealed class LevelNodeMgr
{
    public static LevelNodeMgr ins = new();
    static LevelNodeMgr() => Runtime.Resetting += () => ins = new();

    /// <summary>The shown section's level nodes in child order.</summary>
    public readonly List<LevelNode> data = new();
}
