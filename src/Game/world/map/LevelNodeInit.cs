/*
 * Rebuilds the shared level list for a newly created section and writes each level's id and number
 * on its labels; SectionInit.setCurrent runs it before LevelNodeUpdate.update, which reads that
 * list.
 */
using System.Globalization;
using Engine;

namespace Home;

public static class LevelNodeInit
{
    /// <summary>One level node per child of the template's "LevelNode", numbered from <paramref name="idx1"/>.</summary>
    public static void exe(Node root, int idx1)
    {
        var list = LevelNodeMgr.ins.data;
        list.Clear();
        var parent = root.Find("LevelNode")
            ?? throw new InvalidDataException($"world section \"{root.Name}\" has no \"LevelNode\"");
        for (int i = 0; i < parent.ChildCount; i++)
        {
            // Child order decides the index: with idx1 = 11, the third child (i = 2) becomes level
            // 13.
            var node = new LevelNode { idx = idx1 + i };
            node.id = LevelIdxToId.get(node.idx);
            LevelNodeFactory.presentaion(node, parent.GetChild(i));
            if (node.presentaion.id != null) node.presentaion.id.Text = node.id;
            if (node.presentaion.id2 != null) node.presentaion.id2.Text = node.idx.ToString(CultureInfo.InvariantCulture);
            list.Add(node);
        }
    }
}
