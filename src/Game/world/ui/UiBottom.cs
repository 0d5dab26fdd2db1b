using Engine;

namespace Home;

/// <summary>An earlier bottom bar; its buttons act as the border's of the same name. The map's interface does not build it.</summary>
public sealed class UiBottom
{
    public Node? root;

    public void init(Node node)
    {
        root = node.Find("Bottom");
        if (root == null) return;
        if (root.Find("btnSettings") is { } s) UiBorder.onClick(s, UiBorder.openSettings, "Home_btnSettings_onClick");
        if (root.Find("btnHelp") is { } h) UiBorder.onClick(h, UiBorder.openHelp, "Home_btnHelp_onClick");
        if (root.Find("btnSign") is { } s2) UiBorder.onClick(s2, UiBorder.openSign, "Home_UiBottom_btnSign_onClick");
        if (root.Find("btnLottery") is { } l) UiBorder.onClick(l, UiBorder.openLottery, "Home_UiBottom_btnLottery_onClick");
    }
}
