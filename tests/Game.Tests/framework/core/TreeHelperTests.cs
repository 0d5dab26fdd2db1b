/*
 * Covers the helpers that search, walk and empty a node tree, and the pool that parks nodes under
 * a key. Each test builds a small tree by passing the parent to the Node constructor, so the order
 * of construction is the order of siblings.
 */
using Engine;
using MV;

namespace Game.Tests.Framework.Core;

public class TreeHelperTests : GameTest
{
    [Fact]
    public void FindBfsPrefersShallowNodesAndTestsTheRootFirst()
    {
        var root = new Node("root");
        var first = new Node("first", root);
        // This match sits at depth two but in the first branch, so a depth-first search would
        // return it before the shallow one. The shallow match is inactive, which must not hide it.
        var deep = new Node("x", first);
        var shallow = new Node("x", root);
        shallow.SetActive(false);
        Assert.Same(shallow, Finder.FindBfs(root, "x"));
        Assert.Same(root, Finder.FindBfs(root, "root"));
        Assert.Null(Finder.FindBfs(root, "none"));
        Assert.Null(Finder.FindBfs(null, "x"));
        Assert.NotSame(deep, shallow);
    }

    [Fact]
    public void TraverseDfsVisitsTheLastChildFirstAndStopsOnFalse()
    {
        var root = new Node("root");
        var a = new Node("A", root);
        new Node("B", root);
        var c = new Node("C", root);
        new Node("a1", a);
        new Node("c1", c);

        var seen = new List<string>();
        Traversal.TraverseDfs(root, n => { seen.Add(n.Name); });
        // Children are taken from last to first, each subtree being finished before the next
        // sibling.
        Assert.Equal(["root", "C", "c1", "B", "A", "a1"], seen);

        seen.Clear();
        // Returning false ends the whole walk, not just C's subtree: B and A are not visited
        // either.
        Traversal.TraverseDfs(root, n => { seen.Add(n.Name); return n.Name != "C"; });
        Assert.Equal(["root", "C"], seen);
    }

    [Fact]
    public void RemoveAllChildrenDestroysThemAtOnce()
    {
        var root = new Node("root");
        // With no children the call must simply do nothing.
        TransformHelper.RemoveAllChildren(root);
        var kids = new[] { new Node("a", root), new Node("b", root) };
        TransformHelper.RemoveAllChildren(root);
        Assert.Equal(0, root.ChildCount);
        Assert.All(kids, k => Assert.True(k.IsDestroyed));
    }

    [Fact]
    public void SceneNodePoolParksNodesInactiveByKey()
    {
        // Put needs Init first and throws without it.
        Assert.Throws<InvalidOperationException>(() => SceneNodePool.Put("k", new Node("n")));
        SceneNodePool.Init();
        var n = new Node("n");
        Assert.Null(SceneNodePool.Get("k"));
        SceneNodePool.Put("k", n);
        Assert.False(n.ActiveSelf);
        Assert.Equal("{SceneNodePool}/k", n.Parent!.Parent!.Name + "/" + n.Parent.Name);
        Assert.Same(n, SceneNodePool.Get("k"));
        Assert.True(n.ActiveSelf);
        // Get leaves the node registered, so a second Get under the same key returns the same
        // node.
        Assert.Same(n, SceneNodePool.Get("k"));
    }
}
