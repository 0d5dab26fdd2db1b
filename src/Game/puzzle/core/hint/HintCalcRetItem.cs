namespace Game;

/// <summary>One possible move: a swap of <see cref="from"/> onto <see cref="to"/>, or a tap when both are none.</summary>
public sealed class HintCalcRetItem
{
    /// <summary>The cell whose piece is dragged; none for a tap.</summary>
    public Cell? from;
    /// <summary>The neighbour it is dragged onto; none for a tap.</summary>
    public Cell? to;
    /// <summary>The cells of the shape the move makes (the special piece's cell for a tap).</summary>
    public readonly List<Coord> shapeCoords = new();
    /// <summary>The main pieces of those cells as they stood during the trial swap.</summary>
    public readonly List<Entity> entities = new();

    public bool isTap => from == null;

    public override string ToString() =>
        isTap ? $"tap {shapeCoords[0]}" : $"{from!.coord}->{to!.coord} [{string.Join(" ", shapeCoords)}]";
}
