using Engine;

namespace Home;

/// <summary>The right-hand column of the map's interface; nothing is bound to it.</summary>
public sealed class UiRight
{
    public Node? root;

    public void init(Node canvas) => root = canvas.Find("Right");
}
