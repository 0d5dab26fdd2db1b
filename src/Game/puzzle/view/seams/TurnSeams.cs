namespace Game;

// Minimal forms of the turn logic's result records that the presentations read; replaced by the
// turn logic's own when it lands.

/// <summary>One move of a fall step.</summary>
public sealed class FallStepRetItem
{
    public Entity e = null!;
    public Cell cell1 = null!;
    public Cell cell2 = null!;
}

/// <summary>One possible move found by the hint search.</summary>
public sealed class HintCalcRetItem
{
    public Cell? from;
    public Cell? to;
    public readonly List<Cell> shapeCoords = new();
    public readonly List<Entity> entities = new();
}
