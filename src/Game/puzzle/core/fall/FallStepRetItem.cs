namespace Game;

/// <summary>One move of a fall step: the piece and the cells it left and entered.</summary>
public readonly record struct FallStepRetItem(Entity e, Cell cell1, Cell cell2)
{
    public override string ToString() => $"{e.kindId} {cell1.coord}->{cell2.coord}";
}
