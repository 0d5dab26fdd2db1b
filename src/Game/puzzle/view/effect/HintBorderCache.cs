using Engine;

namespace Game;

/// <summary>Hint border pieces: the children of the board's hint node are the pool.</summary>
public static class HintBorderCache
{
    public const string template = "General/HintBorder1";

    /// <summary>The first inactive child of the hint node, activated; else a new unparented piece (the hint display parents it).</summary>
    public static Node get()
    {
        if (MapNode.ins.hint is { } hint)
            foreach (var child in hint.Children)
                if (!child.ActiveSelf)
                {
                    child.SetActive(true);
                    return child;
                }
        return Prefab.ins.instantiate(template);
    }

    /// <summary>Stops the piece's tweens and hides it; it stays under the hint node as a free piece.</summary>
    public static void put(Node piece)
    {
        Tweens.Kill(piece);
        foreach (var group in piece.GetComponents<CanvasGroup>()) Tweens.Kill(group);
        piece.SetActive(false);
    }
}
