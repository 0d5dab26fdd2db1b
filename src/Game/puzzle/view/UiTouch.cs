using Engine;

namespace Game;

/// <summary>The board's touch layer; the level view binds its node and pointer relays.</summary>
public sealed class UiTouch
{
    public static readonly UiTouch ins = new();

    /// <summary>The touch layer's node, or none before the HUD is built (headless runs).</summary>
    public Node? root;
    /// <summary>Whether board touch is on; kept also without a node.</summary>
    public bool enabled;

    public void setEnabled(bool on)
    {
        enabled = on;
        root?.SetActive(on);
    }
}
