namespace Game;

/// <summary>One piece on the board, made from a row of the entity table.</summary>
public sealed class Entity
{
    /// <summary>The entity table id it was made from, after alias mapping.</summary>
    public string kindId;
    public readonly EntityPresentation presentation = new();
    public readonly ComFall fall = new();
    public readonly ComSwap swap = new();
    /// <summary>The cell the entity is bound to (main slot or a layer list).</summary>
    public Cell? cell;
    /// <summary>The three extra cells of a multi-cell piece; absent for every other piece.</summary>
    public List<Cell>? cellsExpanded;
    public readonly MatchData match = new();
    public readonly ComSkill skill = new();
    public readonly Life life = new();
    public ComCoalition? coalition;
    /// <summary>Scratch values that a rule attaches to this entity.</summary>
    public readonly Dictionary<string, object> data = new();

    public Entity(string kindId) => this.kindId = kindId;

    public override string ToString() => cell == null ? kindId : $"{kindId}@{cell.coord}";
}
