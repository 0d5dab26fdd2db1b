namespace Home;

/// <summary>The progress and star records of a won level.</summary>
public static class LevelProgressUpdate
{
    /// <summary>A won frontier level: its stars under the progress index, the index raised, the account saved.</summary>
    public static void exe()
    {
        var ret = Game.LevelChallengeRet.ins;
        var linear = Account.ins.progress.linear1;
        if (ret.ret != Game.ChallengeRet.Win || WorldEnv.levelIdx < linear.idx) return;
        linear.passResults[linear.idx] = new GameProgress.PassResult { star = ret.star };
        linear.idx += 1;
        UaAccount.save();
    }

    /// <summary>A won replay: the stars rise, never fall; saved with the account's next save.</summary>
    public static void star(int levelIdx)
    {
        var ret = Game.LevelChallengeRet.ins;
        if (ret.ret != Game.ChallengeRet.Win) return;
        var results = Account.ins.progress.linear1.passResults;
        if (results.TryGetValue(levelIdx, out var stored) && stored.star > ret.star) return;
        results[levelIdx] = new GameProgress.PassResult { star = ret.star };
    }
}
