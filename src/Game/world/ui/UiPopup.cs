using Engine;

namespace Home;

/// <summary>The map's popup layer "Canvas/Popup" and the enter-level popup in it.</summary>
public sealed class UiPopup
{
    public Node root = null!;
    public readonly UiEnterLevel enterLevel = new();

    public void init(Node canvas)
    {
        root = canvas.Find("Popup") ?? throw new InvalidOperationException("the map canvas has no \"Popup\"");
        root.SetActive(true);
        enterLevel.init(root);
    }

    /// <summary>Shows the enter-level popup for the level of the hand-over.</summary>
    public void openEnterLevel()
    {
        enterLevel.show();
        enterLevel.refresh();
    }

    /// <summary>Parents a popup under the layer, keeping its authored local placement.</summary>
    public void add(Node popupNode) => popupNode.SetParent(root, false);
}
