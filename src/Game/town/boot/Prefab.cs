using Engine;

namespace Game2;

/// <summary>The town's miscellaneous template, held for the scene's lifetime.</summary>
public sealed class Prefab
{
    public static Prefab ins = new();
    public Node? root;

    public void init() => root = Resources.Load<Node>("Home2/Misc/PrefabMisc");
}
