namespace Game.Tests.Puzzle;

/// <summary>What one play of a level by the automatic player came to; stars count the score at the win.</summary>
public readonly record struct PlayOutcome(bool won, int stepsLeft, int stepCount, int stars, int score, int moves, IReadOnlyList<(string id, int left)> targetsLeft);

/// <summary>Plays a shipped level with the automatic player, on the board of its own seed or of another.</summary>
public static class LevelPlay
{
    /// <summary>Moves after which an undecided play is given up.</summary>
    public const int moveLimit = 200;

    /// <summary>
    /// Loads <paramref name="id"/> (with <paramref name="boardSeed"/> for its seed when given) and plays it out;
    /// <paramref name="check"/> runs on the starting board and after every move.
    /// </summary>
    public static PlayOutcome Play(LevelRunner runner, string id, int? boardSeed, int playerSeed, int maxMoves = moveLimit, Action? check = null)
    {
        runner.LoadShipped(id, boardSeed);
        check?.Invoke();
        var moves = new AutoPlayer(runner, playerSeed).Play(maxMoves, check);
        var step = PlayerMgr.ins.local.step;
        var won = FlowState.ins.judgeRet == GameJudgeRet.Win;
        var targets = PlayerMgr.ins.local.passTarget.collection.Select(t => (t.Key, t.Value)).ToList();
        return new(won, step.current, step.initial, won ? StarRating.ins.getStar() : 0, StarRating.ins.score, moves, targets);
    }
}
