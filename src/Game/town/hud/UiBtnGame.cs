using System.Globalization;
using Engine;

namespace Game2;

/// <summary>The button into the puzzle game; its label shows the world map's progress.</summary>
public sealed class UiBtnGame
{
    public const string levelId = "001";

    public Node root = null!;
    public Text levelIdx = null!;

    public void init(Node node)
    {
        root = node.Find("ToGame") ?? throw Init.missing("Canvas/Ui/ToGame");
        (root.GetComponentInChildren<Button>(true) ?? throw new InvalidDataException("\"ToGame\" has no button")).OnClick.AddListener(onClick);
        levelIdx = Modal.text(root, "LevelIdx");
        refresh();
    }

    public void refresh() =>
        levelIdx.Content = Home.Account.ins.progress.linear1.idx.ToString(CultureInfo.InvariantCulture);

    public void onClick()
    {
        if (Modal.isOpen) return;
        Game.LevelParam.ins.id = levelId;
        openEnterLevel();
    }

    /// <summary>Opens the world map's enter-level popup under "Canvas/Ui"; closing it destroys it.</summary>
    private static void openEnterLevel()
    {
        var enter = Home.UiEnterLevel.create();
        enter.popup.setDestroyIfClose();
        enter.root.SetParent(UiMain.ins.root, false);
        Modal.current = enter.root;
        enter.refresh();
        enter.show();
    }
}
