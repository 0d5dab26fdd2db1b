namespace Game;

/// <summary>A conveyor belt: a chain of cells whose pieces shift one cell along it once per turn.</summary>
public sealed class Conveyor
{
    public enum Type
    {
        None = 0,
        /// <summary>The chain closes on itself.</summary>
        Loop = 1,
        /// <summary>The chain has two ends.</summary>
        Oneway = 2,
    }

    public Type type = Type.None;
    /// <summary>From the belt's start to its end.</summary>
    public readonly List<ConveyorElem> elems = new();
    public readonly ConveyorPresentation presentation = new();
}

public sealed class ConveyorElem
{
    public readonly Cell cell;
    public readonly ConveyorCellPresentation presentation = new();

    public ConveyorElem(Cell cell) => this.cell = cell;
}

public sealed class ConveyorMgr
{
    public static readonly ConveyorMgr ins = new();

    /// <summary>The level's belts in load order.</summary>
    public readonly List<Conveyor> data = new();
}
