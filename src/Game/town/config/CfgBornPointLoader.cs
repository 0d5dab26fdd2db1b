/*
 * Fills the spawn list in child order, which matters because Crowd pairs points by index.
 */
namespace Game2;

public static class CfgBornPointLoader
{
    public static void exe()
    {
        var crowd = WorldNode.ins.root.Find("CfgCrowd") ?? throw Init.missing("Canvas/World/CfgCrowd");
        foreach (var child in crowd.Children) CfgBornPoint.ins.list1.Add(child.LocalPosition);
    }
}
