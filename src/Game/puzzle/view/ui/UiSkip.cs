using Engine;

namespace Game.Ui;

/// <summary>The settlement's skip button ("Settle/Skip"): jumps to the win panel.</summary>
public sealed class UiSkip
{
    public Node? root;
    public bool shown;

    public void init(Node settle)
    {
        root = settle.Find("Skip");
        if (root == null) return;
        root.SetActive(false);
        foreach (var button in root.GetComponentsInChildren<Button>(true)) button.OnClick.AddListener(onClick);
    }

    public void show()
    {
        shown = true;
        root?.SetActive(true);
    }

    public void hide()
    {
        shown = false;
        if (root is { IsDestroyed: false }) root.SetActive(false);
    }

    public void onClick() => Settle.skip();
}
