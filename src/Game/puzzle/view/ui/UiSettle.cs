using Engine;

namespace Game.Ui;

/// <summary>The HUD's settlement panels; drawn by the level view.</summary>
public sealed class UiSettle
{
    public readonly UiCongratsTarget congratsTaget = new();
    public readonly UiCoinAward coinAward = new();
    public readonly UiCongratsPass congratsPass = new();
    public readonly UiSkip skip = new();
}

/// <summary>The coin counter of the settlement.</summary>
public sealed class UiCoinAward
{
    public Node? root;
    /// <summary>The text of the child "val": the coin count.</summary>
    public Text? val;
    public readonly UiCoinLight coinLight = new();

    /// <summary>Slides the counter in.</summary>
    public void show() { }
}

/// <summary>The sparkles of landing coins.</summary>
public sealed class UiCoinLight
{
    public void showOne() { }
}
