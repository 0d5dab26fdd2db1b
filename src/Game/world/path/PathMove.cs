using Engine;

namespace Home;

/// <summary>The camera rail of the shown section and the look target.</summary>
public sealed class PathMove
{
    public static PathMove ins = new();
    static PathMove() => Runtime.Resetting += () => ins = new();

    public readonly List<PathMoveNode> nodes = new();
    /// <summary>The scene node "TargetLook" the camera turns to.</summary>
    public Node? targetLook;
}
