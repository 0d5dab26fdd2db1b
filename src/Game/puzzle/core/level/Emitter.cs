namespace Game;

/// <summary>A refill source: makes a new piece in its own cell whenever that cell is empty.</summary>
public sealed class Emitter
{
    public enum Mode
    {
        /// <summary>Weighted draw.</summary>
        M1 = 0,
        /// <summary>Shuffled cycle through the kinds.</summary>
        M2 = 1,
        /// <summary>Weighted draw with at most 1, 2, 3 or 4 equal kinds in a row.</summary>
        M3_1 = 2,
        M3_2 = 3,
        M3_3 = 4,
        M3_4 = 5,
    }

    public Coord coord;
    public Mode mode = Mode.M1;
    public readonly MV.WeightProbabilityExtracting probability = new();
    public readonly EmitterRndOrder rndOrder = new();
    /// <summary>Kinds produced in an M3 mode, oldest first.</summary>
    public readonly List<string> history = new();
    public readonly EmitterPresentation presentation = new();
}

/// <summary>The shuffled cycle of an M2 emitter.</summary>
public sealed class EmitterRndOrder
{
    /// <summary>The kinds of weight above 0, in property order, then shuffled.</summary>
    public readonly List<string> ids = new();
    public int counter;
}
