namespace Game;

/// <summary>One board cell: a main slot and the upper and lower layer lists.</summary>
public sealed class Cell
{
    public Coord coord;
    /// <summary>The piece occupying the cell; a 2x2 piece is the main entity of each of its cells.</summary>
    public Entity? entity;
    /// <summary>Covers, locks and cages on the piece; the last is the topmost.</summary>
    public readonly List<Entity> entityLayers = new();
    /// <summary>Floors under the piece, in the order they were added.</summary>
    public readonly List<Entity> entityLayersNegative = new();
    public readonly CellPresentation presentation = new();

    public override string ToString() => $"Cell({coord})";
}
