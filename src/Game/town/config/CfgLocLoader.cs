/*
 * Snaps the counter's node to the nearest walk vertex, so the graph must be loaded before.
 */
namespace Game2;

public static class CfgLocLoader
{
    public static void exe()
    {
        var node = WorldNode.ins.root.Find("CfgLoc/Checkstand") ?? throw Init.missing("Canvas/World/CfgLoc/Checkstand");
        CfgLoc.checkstand = VertexFind.nearest(node.LocalPosition.X, node.LocalPosition.Y);
    }
}
