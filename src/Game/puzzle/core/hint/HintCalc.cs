namespace Game;

/// <summary>
/// The list of possible moves: every neighbour swap that makes a configured shape and every tap on
/// a special piece. The search runs on a copy of the board (<see cref="HintBoard"/>), so it may run
/// on a worker thread; turning its moves into <see cref="result"/> happens on the main thread.
/// </summary>
public sealed class HintCalc
{
    public static readonly HintCalc ins = new();

    /// <summary>The moves of the last search, threes first.</summary>
    public readonly List<HintCalcRetItem> result = new();

    private readonly List<HintCalcRetItem> items = new();
    private readonly Stack<HintBoard> idleBoards = new();
    private HintBoard? lastBoard;

    /// <summary>Searches the live board now (main thread) and fills <see cref="result"/>.</summary>
    public List<HintCalcRetItem> exe()
    {
        var board = capture();
        board.search();
        return apply(board);
    }

    /// <summary>A copy of the live board for one search; hand it back through <see cref="apply"/> or <see cref="release"/>.</summary>
    public HintBoard capture()
    {
        var board = idleBoards.Count > 0 ? idleBoards.Pop() : new HintBoard { shapes = lastBoard?.shapes };
        board.capture(Map.ins);
        lastBoard = board;
        return board;
    }

    /// <summary>Turns a finished search into <see cref="result"/> (main thread, the board unchanged since the copy) and releases the copy.</summary>
    public List<HintCalcRetItem> apply(HintBoard board)
    {
        result.Clear();
        var used = 0;
        for (var n = 0; n < board.moveCount; n++)
        {
            ref readonly var m = ref board.moves[n];
            var item = next(ref used);
            item.from = m.from < 0 ? null : MapHelper.getCell(board.coordOf(m.from));
            item.to = m.to < 0 ? null : MapHelper.getCell(board.coordOf(m.to));
            var at = board.coordOf(m.at);
            if (m.placement == null) add(item, at, board.entityDuring(m, m.at));
            else
                foreach (var c in m.placement.coords)
                {
                    var p = at + c;
                    add(item, p, board.entityDuring(m, board.index(p.x, p.y)));
                }
            result.Add(item);
        }
        release(board);
        HintSort.exe(result);
        return result;
    }

    /// <summary>Takes back a copy whose search is dropped.</summary>
    public void release(HintBoard board) => idleBoards.Push(board);

    /// <summary>Empties the list (level end).</summary>
    public void clear() => result.Clear();

    private static void add(HintCalcRetItem item, Coord c, Entity? e)
    {
        item.shapeCoords.Add(c);
        if (e != null) item.entities.Add(e);
    }

    // Items are reused from search to search, except the one the hint display still holds.
    private HintCalcRetItem next(ref int used)
    {
        while (used < items.Count && ReferenceEquals(items[used], HintShow.item)) used++;
        if (used == items.Count) items.Add(new HintCalcRetItem());
        var item = items[used++];
        item.shapeCoords.Clear();
        item.entities.Clear();
        return item;
    }
}
