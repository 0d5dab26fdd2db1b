namespace Game;

public enum GameJudgeRet
{
    Lose = 0,
    Win = 1,
    Underway = 2,
}

/// <summary>Where the turn flow stands.</summary>
public sealed class FlowState
{
    public static readonly FlowState ins = new();

    /// <summary>False while a turn runs, true once it has completed.</summary>
    public bool isComplete;
    public GameJudgeRet judgeRet = GameJudgeRet.Underway;
    /// <summary>
    /// True from the start of a turn until the board waits for input again: through the cascades and
    /// falls, the move search and an automatic rearrangement, and for good after a win or a board
    /// without moves. No turn starts while it is set.
    /// </summary>
    public bool isRunning;
    /// <summary>Set when no move was left and no rearrangement found one: the level is over.</summary>
    public bool noMove;
    /// <summary>Raised at every level start and end, turn start and outcome; timers and move searches of an older value are dropped.</summary>
    public int generation;
}
