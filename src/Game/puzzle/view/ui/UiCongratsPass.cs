using Engine;

namespace Game.Ui;

/// <summary>The win panel; drawn by the level view.</summary>
public sealed class UiCongratsPass
{
    public Node? root;
    /// <summary>The coin line (the parent of the coin text).</summary>
    public Node? coinLine;
    /// <summary>The node of the video button.</summary>
    public Node? btnAd;
    public readonly UiWinStarRating starRating = new();

    public void show() { }
}

/// <summary>The stars of the win panel.</summary>
public sealed class UiWinStarRating
{
    /// <summary>Plays the stars the score has reached.</summary>
    public void showStarRating() { }
}
