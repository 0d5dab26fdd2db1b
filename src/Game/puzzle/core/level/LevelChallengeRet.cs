namespace Game;

public enum ChallengeRet
{
    None = 0,
    Win = 1,
    Lose = 2,
    Exit = 3,
}

/// <summary>The result of the last level attempt, read by the world map.</summary>
public sealed class LevelChallengeRet
{
    public static readonly LevelChallengeRet ins = new();

    public ChallengeRet ret = ChallengeRet.None;
    /// <summary>The stars of the last win.</summary>
    public int star;

    /// <summary>Clears the outcome; the stars stay.</summary>
    public void reset() => ret = ChallengeRet.None;
}
