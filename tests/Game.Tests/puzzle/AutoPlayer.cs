namespace Game.Tests.Puzzle;

/// <summary>A simple player: takes a move from the hint list, mostly the first (threes first), sometimes another, from its own seed.</summary>
public sealed class AutoPlayer
{
    private readonly LevelRunner runner;
    private readonly System.Random random;

    public AutoPlayer(LevelRunner runner, int seed)
    {
        this.runner = runner;
        random = new System.Random(seed);
    }

    /// <summary>Plays one move of the current list; false when the list is empty.</summary>
    public bool Move()
    {
        var moves = HintCalc.ins.result;
        if (moves.Count == 0) return false;
        var item = moves[random.Next(4) == 0 ? random.Next(moves.Count) : 0];
        var played = item.isTap ? runner.Tap(item.shapeCoords[0]) : runner.Swap(item.from!.coord, item.to!.coord);
        if (!played) throw new InvalidOperationException($"the hint {item} was refused");
        return true;
    }

    /// <summary>Plays until the level is decided or <paramref name="maxTurns"/> moves were made; calls <paramref name="afterTurn"/> after each and gives the number made.</summary>
    public int Play(int maxTurns, Action? afterTurn = null)
    {
        var moves = 0;
        for (; moves < maxTurns && LevelRunner.Playing; moves++)
        {
            if (!Move()) break;
            afterTurn?.Invoke();
        }
        return moves;
    }
}
