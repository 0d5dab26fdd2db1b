namespace Game;

/// <summary>One move of a fall step: the piece, the cell it left and the cell it entered.</summary>
public sealed class FallStepRetItem
{
    public readonly Entity e;
    public readonly Cell cell1;
    public readonly Cell cell2;

    public FallStepRetItem(Entity e, Cell cell1, Cell cell2)
    {
        this.e = e;
        this.cell1 = cell1;
        this.cell2 = cell2;
    }

    public override string ToString() => $"{e.kindId} {cell1.coord}->{cell2.coord}";
}
