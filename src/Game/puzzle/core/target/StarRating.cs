namespace Game;

/// <summary>The level's score and the score ranges of one, two and three stars.</summary>
public sealed class StarRating
{
    public static readonly (int low, int high)[] defaultRanges = [(1000, 2000), (2000, 3000), (3000, int.MaxValue)];

    public static readonly StarRating ins = new();

    /// <summary>Points of one destroyed or merged piece.</summary>
    public const int piecePoints = 10;

    public int score;
    /// <summary>Half-open ranges [low, high); the first is one star, the second two, and so on.</summary>
    public readonly List<(int low, int high)> ranges = [.. defaultRanges];

    public void add() => score += piecePoints;

    /// <summary>The 1-based position of the first range holding the score; 0 when none does.</summary>
    public int getStar()
    {
        for (var i = 0; i < ranges.Count; i++)
            if (ranges[i].low <= score && score < ranges[i].high) return i + 1;
        return 0;
    }

    /// <summary>The score over the low bound of the last range, unclamped; 0 without ranges or with a bound of 0.</summary>
    public float getProgress()
    {
        if (ranges.Count == 0) return 0;
        var low = ranges[^1].low;
        return low == 0 ? 0 : (float)score / low;
    }

    public void reset() => score = 0;
}
