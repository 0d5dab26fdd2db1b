namespace Game;

public enum BombOrderDir
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
}

/// <summary>One item of a bomb wave: a cell it acts on, and how the wave goes on from there.</summary>
public sealed class BombOrderItem
{
    public readonly Cell cell;
    /// <summary>The skill of the bomb whose centre this is; none for every other item.</summary>
    public readonly SkillType skillType;
    /// <summary>The direction in which a line item goes on; none for centre and area items.</summary>
    public readonly BombOrderDir dir;
    /// <summary>The area this item floods, or none.</summary>
    public readonly ScopeExpand? scopeExpand;
    /// <summary>The batch id shared by the items of one pattern.</summary>
    public readonly int id;

    public BombOrderItem(Cell cell, SkillType skillType, BombOrderDir dir, ScopeExpand? scopeExpand, int id)
    {
        this.cell = cell;
        this.skillType = skillType;
        this.dir = dir;
        this.scopeExpand = scopeExpand;
        this.id = id;
    }

    public override string ToString() => $"{cell.coord} {skillType} {dir} #{id}";

    /// <summary>An area shared by all its items.</summary>
    public sealed class ScopeExpand
    {
        /// <summary>The cells the area may cover (not consulted for the whole board).</summary>
        public readonly HashSet<Cell> cells = new();
        /// <summary>The cells already queued for this area.</summary>
        public readonly HashSet<Cell> m = new();
        public bool isfull;

        public bool contains(Cell c) => isfull || cells.Contains(c);
    }
}
