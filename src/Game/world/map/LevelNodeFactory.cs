/*
 * Finds a level child's state nodes, star marks and labels by path and stores them in the node's
 * presentation, through which LevelNodeUpdate later shows the level's state.
 */
using Engine;

namespace Home;

public static class LevelNodeFactory
{
    /// <summary>Binds the presentation of <paramref name="node"/> to the level child <paramref name="child"/>.</summary>
    public static void presentaion(LevelNode node, Node child)
    {
        var p = node.presentaion;
        p.root = child;
        p.current = child.Find("State/Current");
        p.before = child.Find("State/Before");
        p.after = child.Find("State/After");
        // Cleared first, so binding the same node again does not list its stars twice.
        p.stars.Clear();
        if (child.Find("State/Before/Star") is { } stars)
            for (int i = 0; i < stars.ChildCount; i++) p.stars.Add(stars.GetChild(i));
        p.id = child.Find("Id")?.GetComponent<Text3D>();
        p.id2 = child.Find("Id2")?.GetComponent<Text3D>();
    }
}
