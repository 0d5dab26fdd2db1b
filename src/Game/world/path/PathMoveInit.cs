using Engine;

namespace Home;

public static class PathMoveInit
{
    public const string targetLookName = "TargetLook";

    /// <summary>Builds the rail from the points under <paramref name="root"/>, then puts the camera at its start and starts the look.</summary>
    public static void init(Node root)
    {
        var pm = PathMove.ins;
        pm.nodes.Clear();
        root.SetActive(false);
        float len = 0;
        for (int i = 0; i < root.ChildCount; i++)
        {
            var pos = root.GetChild(i).Position;
            if (i == 0)
            {
                pm.nodes.Add(new PathMoveNode { pos = pos });
                continue;
            }
            var v = pos - pm.nodes[^1].pos;
            if (v.LengthSquared() == 0)
            {
                // a repeated point would make a segment of no length
                Log.Warning($"rail \"{root.Path}\": point {i} repeats the one before it; left out");
                continue;
            }
            len += v.Length();
            pm.nodes.Add(new PathMoveNode { pos = pos, v = v, lenToStart = len });
        }
        if (pm.targetLook == null || pm.targetLook.IsDestroyed) pm.targetLook = new Node(targetLookName);
        PathMoveCtrl.position(0);
        PathMoveCtrl.startLook();
    }
}
