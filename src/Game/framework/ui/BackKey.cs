using Engine;

namespace MV;

/// <summary>
/// The back key (Escape on a desktop): presses the close or cancel button ("btnClose", "btnCancel")
/// of the topmost open popup or menu, or, with none open, the settings button ("btnSettings") when a tap could reach it
/// (a popup without a close button keeps the key from the buttons under it). Runs on a node kept
/// across scene loads.
/// </summary>
public static class BackKey
{
    public const string NodeName = "BackKey";
    public const string closeButton = "btnClose";
    public const string cancelButton = "btnCancel";
    public const string settingsButton = "btnSettings";

    private static readonly List<Canvas> layers = new();

    /// <summary>Makes the key's node unless an active one exists.</summary>
    public static void init()
    {
        if (Node.FindActive(NodeName) != null) return;
        var node = new Node(NodeName);
        node.DontDestroyOnLoad();
        node.AddComponent<EventUpdate>().onUpdate = () =>
        {
            if (Input.BackPressed) press();
        };
    }

    /// <summary>What the key does: true when it pressed a button.</summary>
    public static bool press()
    {
        var button = topmost(closeButton, cancelButton) ?? (topmost(settingsButton) is { } settings && reachable(settings) ? settings : null);
        if (button == null) return false;
        button.OnClick.Invoke();
        return true;
    }

    /// <summary>The interactable button of one of those names drawn last (on top), if any is showing.</summary>
    public static Button? topmost(string name, string? other = null)
    {
        Canvas.CollectLayers(layers);
        Button? found = null;
        foreach (var layer in layers) visit(layer.Node, layer.Node, name, other ?? name, ref found);
        layers.Clear();
        return found;
    }

    private static readonly List<RaycastResult> hits = new();

    /// <summary>Whether a tap at the button's centre would land on it rather than on something drawn over it.</summary>
    public static bool reachable(Button button)
    {
        EventSystem.RaycastAll(RectUtil.ScreenBounds(button.Node).Center, hits);
        var top = hits.Count > 0 ? hits[0].Node : null;
        hits.Clear();
        for (var n = top; n != null; n = n.Parent)
            if (n == button.Node) return true;
        return false;
    }

    private static void visit(Node n, Node layerRoot, string name, string other, ref Button? found)
    {
        if (!n.ActiveSelf) return;
        if (n != layerRoot && n.GetComponent<Canvas>() is { IsLayer: true, IsActiveAndEnabled: true }) return; // drawn as a layer of its own
        if ((n.Name == name || n.Name == other) && n.GetComponent<Button>() is { } b && b.IsActiveAndEnabled && b.IsInteractable()) found = b;
        for (var i = 0; i < n.ChildCount; i++) visit(n.GetChild(i), layerRoot, name, other, ref found);
    }
}
