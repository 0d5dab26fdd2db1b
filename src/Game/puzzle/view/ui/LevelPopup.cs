using Engine;

namespace Game.Ui;

/// <summary>The level popups' common steps: a copy of the template under the HUD's popup layer, and the restart.</summary>
public static class LevelPopup
{
    /// <summary>A copy of <paramref name="path"/> under the popup layer with its authored placement; none, with a log line, without a HUD or template.</summary>
    public static Node? instantiate(string path)
    {
        if (UiMain.ins.popup.root is not { IsDestroyed: false } layer)
        {
            Log.Warning($"no level popup layer for \"{path}\"");
            return null;
        }
        var node = Resources.Instantiate(path, layer);
        if (node == null) Log.Error($"the level popup \"{path}\" does not load");
        return node;
    }

    /// <summary>The button of the node at <paramref name="path"/> below the root, or else of the first node of its last name breadth-first.</summary>
    public static Button? button(Node root, string path) =>
        (root.Find(path) ?? MV.Finder.FindBfs(root, path[(path.LastIndexOf('/') + 1)..]))?.GetComponentInChildren<Button>(true);

    /// <summary>
    /// Offers the running level again through the enter-level popup: its Enter checks the stamina, fills
    /// the hand-over and changes to a new level scene, and the running level is torn down at once while
    /// the curtain closes; its close runs <paramref name="onClose"/>, and without Enter play goes on.
    /// </summary>
    public static Home.UiEnterLevel? restart(Action? onClose = null)
    {
        if (UiMain.ins.popup.root is not { IsDestroyed: false } layer)
        {
            Log.Warning("no level popup layer for the restart");
            return null;
        }
        var enter = Home.UiEnterLevel.create();
        enter.popup.setDestroyIfClose();
        enter.root.SetParent(layer, false);
        enter.show();
        enter.refresh();
        var tornDown = false;
        enter.btnEnter.OnClick.AddListener(() =>
        {
            if (!enter.entered || tornDown) return;
            tornDown = true;
            Uninit.exe();
        });
        var closed = false;
        if (onClose != null) enter.popup.ButtonClose?.OnClick.AddListener(() =>
        {
            if (closed || enter.entered) return;
            closed = true;
            onClose();
        });
        return enter;
    }
}

/// <summary>
/// The set-up the lose, quit and add-steps popups share: a hidden copy of the template under the
/// popup layer, its popup destroyed when closed, click sounds on its buttons, and one choice per popup.
/// </summary>
public abstract class LevelPopupBase
{
    public Node root = null!;
    public readonly MV.UiPopup popup = new();
    /// <summary>A choice was made; a second press during the close or the curtain does nothing.</summary>
    protected bool done { get; private set; }

    /// <summary>Binds <paramref name="node"/>; unless <paramref name="closeCloses"/>, its close button does only what the popup wires to it.</summary>
    protected void setUp(Node node, bool closeCloses = true)
    {
        root = node;
        node.SetActive(false);
        popup.Init(node);
        if (!closeCloses) popup.ButtonClose?.OnClick.RemoveListener(popup.BehaviorClose.Close);
        popup.setDestroyIfClose();
        Common.ButtonClickSoundSetter.add(node);
    }

    protected void wire(string path, Action onClick) => LevelPopup.button(root, path)?.OnClick.AddListener(onClick);

    /// <summary>True for the first choice only.</summary>
    protected bool take()
    {
        if (done) return false;
        done = true;
        return true;
    }
}
