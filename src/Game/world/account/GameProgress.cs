namespace Home;

/// <summary>The player's way along the levels.</summary>
public sealed class GameProgress
{
    public readonly Linear linear1 = new();

    /// <summary>The one linear track of levels.</summary>
    public sealed class Linear
    {
        /// <summary>The 1-based index of the next level to beat: the ones below are won, the ones above locked.</summary>
        public int idx = 1;
        /// <summary>The best stars of every level won so far, by level index.</summary>
        public readonly SortedDictionary<int, PassResult> passResults = new();
    }

    public sealed class PassResult
    {
        public int star;
    }
}
