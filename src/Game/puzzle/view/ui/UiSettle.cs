using Engine;

namespace Game.Ui;

/// <summary>The win settlement's panels under "Settle": banner, coin counter, win panel and skip button.</summary>
public sealed class UiSettle
{
    public Node? root;
    public readonly UiCongratsTarget congratsTaget = new();
    public readonly UiCoinAward coinAward = new();
    public readonly UiCongratsPass congratsPass = new();
    public readonly UiSkip skip = new();

    public void init(Node hud)
    {
        root = hud.Find("Settle");
        if (root == null)
        {
            Log.Error("the level HUD has no \"Settle\"");
            return;
        }
        root.SetActive(true);
        skip.init(root);
        congratsTaget.init(root);
        coinAward.init(root);
        congratsPass.init(root);
    }
}
