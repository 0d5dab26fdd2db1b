using Engine;

namespace Home;

/// <summary>The enter-level popup of the map's popup layer (child "EnterLevel").</summary>
public sealed class UiEnterLevel
{
    public Node? root;

    public void init(Node node)
    {
        root = node.Find("EnterLevel");
        root?.SetActive(false);
    }

    public void refresh() { }

    public void show() => root?.SetActive(true);
}
