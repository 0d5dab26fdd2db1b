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
