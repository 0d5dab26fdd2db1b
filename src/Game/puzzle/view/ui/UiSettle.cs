using Engine;

namespace Game.Ui;

/// <summary>The HUD's settlement panels; drawn by the level view.</summary>
public sealed class UiSettle
{
    public readonly UiCoinAward coinAward = new();
}

/// <summary>The coin counter of the settlement.</summary>
public sealed class UiCoinAward
{
    /// <summary>The text of the child "val": the coin count.</summary>
    public Text? val;
}
