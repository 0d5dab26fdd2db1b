/*
 * Looks up the HUD's nodes and sets up its buttons. Other town code reaches the nodes through ins,
 * so init has to run on that instance first.
 */
using Engine;

namespace Game2;

/// <summary>The town's HUD root "Canvas/Ui" with its prompt layer and buttons.</summary>
public sealed class UiMain
{
    public static UiMain ins = new();
    public Node root = null!;
    public Node interactive = null!;
    public UiBtnGame btnGame = null!;

    public void init()
    {
        root = Init.find("Canvas/Ui");
        interactive = root.Find("Interactive") ?? throw Init.missing("Canvas/Ui/Interactive");
        btnGame = new UiBtnGame();
        btnGame.init(root);
        // Needs root set above, since it parents its node to ins.root.
        UiDebug.checkCreate();
        Modal.button(root, "btnActionList").OnClick.AddListener(() => UiActionList.createAndShow());
    }
}
