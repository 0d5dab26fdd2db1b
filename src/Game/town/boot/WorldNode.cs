using Engine;

namespace Game2;

/// <summary>The world layer "Canvas/World" and its children "Interactive" and "Sort".</summary>
public sealed class WorldNode
{
    public static WorldNode ins = new();
    public Node root = null!;
    public Node interactive = null!;
    public Node sort = null!;

    public void init()
    {
        root = Init.find("Canvas/World");
        interactive = root.Find("Interactive") ?? throw Init.missing("Canvas/World/Interactive");
        sort = root.Find("Sort") ?? throw Init.missing("Canvas/World/Sort");
    }
}
