using Engine;

namespace MV;

public static class Traversal
{
    /// <summary>Visits the tree depth-first, the last child first; a false result ends the walk.</summary>
    public static void TraverseDfs(Node trans, Func<Node, bool> cb)
    {
        var stack = new Stack<Node>();
        stack.Push(trans);
        while (stack.Count > 0)
        {
            var node = stack.Pop();
            if (!cb(node)) return;
            foreach (var child in node.Children) stack.Push(child);
        }
    }

    /// <summary>Visits every node of the tree depth-first, the last child first.</summary>
    public static void TraverseDfs(Node trans, Action<Node> cb) =>
        TraverseDfs(trans, n => { cb(n); return true; });
}
