namespace Game;

/// <summary>The board snapshots of the current level, newest on top; dropped snapshots are kept for reuse.</summary>
public sealed class RecordData
{
    public static readonly RecordData ins = new();

    public readonly Stack<RecordSnap> data = new();
    /// <summary>Steps the player's moves have spent in this level; a rollback gives back those spent since its snapshot.</summary>
    public int stepsSpent;
    private readonly Stack<RecordSnap> _spare = new();

    /// <summary>An empty snapshot, a dropped one when there is one.</summary>
    public RecordSnap take()
    {
        if (!_spare.TryPop(out var snap)) return new RecordSnap();
        snap.reset();
        return snap;
    }

    /// <summary>Takes the newest snapshot off and keeps it for reuse.</summary>
    public void drop() => _spare.Push(data.Pop());

    public void clear()
    {
        while (data.Count > 0) drop();
        stepsSpent = 0;
    }
}

/// <summary>One board state: every cell by kind and hit points, the step counter, the pass targets and the score.</summary>
public sealed class RecordSnap
{
    public readonly Player player = new();
    public readonly List<RecordCell> cells = new();
    public int score;
    /// <summary><see cref="RecordData.stepsSpent"/> when the snapshot was taken.</summary>
    public int stepsSpent;

    /// <summary>Empties the snapshot; its cells stay for the next save to fill.</summary>
    internal void reset()
    {
        player.passTarget.collection.Clear();
        score = stepsSpent = 0;
    }
}

/// <summary>A recorded piece: its kind and hit points, and for a coalition member the cell it stood in.</summary>
public readonly record struct RecordEntity(string id, int hp, Coord coord = default);

/// <summary>One recorded cell.</summary>
public sealed class RecordCell
{
    /// <summary>Slots per layer list.</summary>
    public const int layerSlots = 5;

    public Coord coord;
    /// <summary>The main piece recorded here, or none (empty, the extra cell of a 2x2 piece, a coalition recorded at another cell).</summary>
    public string? entityId;
    public int entityHp;
    /// <summary>For a coalition: every member, head first.</summary>
    public readonly List<RecordEntity> subEntities = new();
    public readonly RecordEntity?[] layers = new RecordEntity?[layerSlots];
    public readonly RecordEntity?[] layersNegative = new RecordEntity?[layerSlots];

    /// <summary>An empty record of the cell at <paramref name="at"/>.</summary>
    internal void reset(Coord at)
    {
        coord = at;
        entityId = null;
        entityHp = 0;
        subEntities.Clear();
        Array.Clear(layers);
        Array.Clear(layersNegative);
    }
}
