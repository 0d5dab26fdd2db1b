using Engine;

namespace Game.Ui;

/// <summary>The HUD's popup layer: the parent of every level popup.</summary>
public sealed class UiPopup
{
    public Node? root;

    public void init(Node hud)
    {
        root = hud.Find("Popup");
        root?.SetActive(true);
    }
}
