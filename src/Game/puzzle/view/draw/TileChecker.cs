using Engine;

namespace Game;

/// <summary>Content component of a board tile: tints the tile of every other cell, so that the board reads as a checkerboard.</summary>
public sealed class TileChecker : Component
{
    /// <summary>The tint of cells whose column plus row is odd.</summary>
    public Color Odd { get; set; } = Color.White;

    protected override void Start()
    {
        if (Node.GetComponent<Image>() is { } image && isOdd(Node.LocalPosition.X, Node.LocalPosition.Y)) image.Color = Odd;
    }

    /// <summary>The parity of a cell centre's tile column plus row; centres lie on whole or half tiles.</summary>
    public static bool isOdd(float x, float y)
    {
        var column = (int)MathF.Floor(x / MapInfo.tileWidth + 0.25f);
        var row = (int)MathF.Floor(y / MapInfo.tileHeight + 0.25f);
        return ((column + row) & 1) == 1;
    }
}
