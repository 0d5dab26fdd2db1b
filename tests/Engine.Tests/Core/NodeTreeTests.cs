/*
 * Checks the node tree: searching by name and path, changing parents, ordering siblings and
 * surviving a scene load. The tests build small hierarchies through the Node constructor, whose
 * second argument is the parent; without one the node is a root. Effects are asserted straight
 * after each call, since none of these operations needs a frame to pass.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Core;

public class NodeTreeTests : EngineTest
{
    [Fact]
    public void Breadth_first_find_includes_the_root_and_inactive_nodes_nearest_first()
    {
        var root = new Node("btnClose");
        var a = new Node("a", root);
        var deep = new Node("btnClose", new Node("x", a));
        var b = new Node("b", root);
        var shallow = new Node("target", b);
        shallow.SetActive(false);
        // This active target lies under a/y, three levels down, and a depth-first walk would meet
        // it first. The inactive one under b is only two levels down, so breadth-first order must
        // return that.
        new Node("target", new Node("y", a));

        Assert.Same(root, root.FindBfs("btnClose"));
        Assert.Same(shallow, root.FindBfs("target"));
        Assert.Same(deep, a.FindBfs("btnClose"));
        Assert.Null(root.FindBfs("missing"));
    }

    [Fact]
    public void Find_by_path_and_find_active_differ_on_inactive_nodes()
    {
        var canvas = new Node("Canvas");
        var ui = new Node("Ui", canvas);
        var popup = new Node("Popup", ui);
        popup.SetActive(false);
        // Find takes a path below the node it is called on and accepts inactive nodes. FindActive
        // starts with the root's own name and gives null once a node on the path is inactive.
        Assert.Same(popup, canvas.Find("Ui/Popup"));
        Assert.Same(ui, Node.FindActive("Canvas/Ui"));
        Assert.Null(Node.FindActive("Canvas/Ui/Popup"));
        Assert.Null(canvas.Find("Ui/Nope"));
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_when_asked()
    {
        var p = new Node("p") { LocalPosition = new Vector3(100, 50, 0), LocalRotation = 90, LocalScale = new Vector3(2, 2, 1) };
        var c = new Node("c") { LocalPosition = new Vector3(10, 20, 3) };
        // Keeping the world placement means undoing the parent's transform: rotation 0 - 90 = -90,
        // scale 1 / 2 = 0.5, and a local position of (-15, 45).
        c.SetParent(p, true);
        Assert.Equal(10, c.Position.X, 3);
        Assert.Equal(20, c.Position.Y, 3);
        Assert.Equal(3, c.Position.Z, 3);
        Assert.Equal(-90, c.LocalRotation, 3);
        Assert.Equal(0.5f, c.LocalScale.X, 3);

        var d = new Node("d") { LocalPosition = new Vector3(10, 0, 0) };
        d.SetParent(p, false);
        Assert.Equal(new Vector3(10, 0, 0), d.LocalPosition);
        // Here the local values stay and the world position follows: (10, 0) scaled by 2 is (20,
        // 0), turned by 90 degrees (0, 20), plus the parent's (100, 50) gives (100, 70).
        Assert.Equal(100, d.Position.X, 3);
        Assert.Equal(70, d.Position.Y, 3);
        // d is already a child of p, so this would close a cycle in the tree and has to be
        // refused.
        Assert.Throws<InvalidOperationException>(() => p.SetParent(d));
    }

    [Fact]
    public void Sibling_order_moves_a_node_among_its_siblings()
    {
        var root = new Node("r");
        var a = new Node("a", root);
        var b = new Node("b", root);
        var c = new Node("c", root);
        // From a, b, c the first move gives b, c, a and the second c, b, a.
        a.SetAsLastSibling();
        c.SetAsFirstSibling();
        Assert.Equal(new[] { "c", "b", "a" }, root.Children.Select(n => n.Name));
        Assert.Equal(1, b.SiblingIndex);
    }

    [Fact]
    public void Kept_nodes_survive_a_scene_load_and_the_rest_is_destroyed()
    {
        // Registers the scene as code, so LoadScene needs no content file here.
        SceneFiles.Register("Next", scene => new Node("fresh"));
        var kept = new Node("MainThreadCall");
        kept.DontDestroyOnLoad();
        var dropped = new Node("old");
        Assert.True(SceneManager.LoadScene("Next"));
        Assert.False(kept.IsDestroyed);
        Assert.True(dropped.IsDestroyed);
        Assert.NotNull(Node.FindActive("MainThreadCall"));
        Assert.NotNull(Node.FindActive("fresh"));
    }
}
