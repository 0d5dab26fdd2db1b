/*
 * Checks how a score becomes stars and progress, and how destroyed pieces count down the level's
 * targets. Both work on shared singletons, whose ranges, scores and targets the tests set
 * directly. The target test also loads redirects, through which several kinds count towards one
 * target.
 */
namespace Game.Tests.Puzzle.Core.Target;

public class StarRatingTests : BoardTest
{
    /// <summary>
    /// A low bound belongs to its own range and a high bound to the next: 2999 gives two stars,
    /// 3000 gives three.
    /// </summary>
    [Theory]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    [InlineData(1999, 1)]
    [InlineData(2999, 2)]
    [InlineData(3000, 3)]
    [InlineData(int.MaxValue - 1, 3)]
    public void DefaultRangesAreHalfOpen(int score, int stars)
    {
        StarRating.ins.score = score;
        Assert.Equal(stars, StarRating.ins.getStar());
    }

    [Fact]
    public void AScoreBetweenRangesHasNoStar()
    {
        StarRating.ins.ranges.Clear();
        StarRating.ins.ranges.AddRange([(500, 1000), (1500, int.MaxValue)]);
        // 1200 lies between the two ranges, and the stars of the range below are not kept.
        StarRating.ins.score = 1200;
        Assert.Equal(0, StarRating.ins.getStar());
    }

    [Fact]
    public void ProgressIsTheScoreOverTheLastLowBoundUnclamped()
    {
        // The last range starts at 3000, so 4500 / 3000 = 1.5, beyond a full bar.
        StarRating.ins.score = 4500;
        Assert.Equal(1.5f, StarRating.ins.getProgress());
        StarRating.ins.ranges.Clear();
        Assert.Equal(0, StarRating.ins.getProgress());
        // A low bound of 0 must give 0 and not a division by zero.
        StarRating.ins.ranges.Add((0, 0));
        Assert.Equal(0, StarRating.ins.getProgress());
    }

    [Fact]
    public void EachPieceScoresTenAndResetKeepsTheRanges()
    {
        StarRating.ins.add();
        StarRating.ins.add();
        Assert.Equal(20, StarRating.ins.score);
        // Leaves two of the three ranges, so a reset that restored the defaults would show.
        StarRating.ins.ranges.RemoveAt(0);
        StarRating.ins.reset();
        Assert.Equal(0, StarRating.ins.score);
        Assert.Equal(2, StarRating.ins.ranges.Count);
    }

    [Fact]
    public void TargetsCountDownThroughRedirectsAndStopAtZero()
    {
        PassTargetRule.ins.load([("Box_001", "Box"), ("Box_002", "Box")]);
        var targets = PlayerMgr.ins.local.passTarget.collection;
        targets["Base_1"] = 1;
        targets["Box"] = 2;
        PassTargetCount.exe("Box_001");
        PassTargetCount.exe("Box_002");
        PassTargetCount.exe("Box_002");
        PassTargetCount.exe("Base_1");
        PassTargetCount.exe("Base_1");
        PassTargetCount.exe("Base_2"); // no target, no redirect
        // Three boxes against a target of 2 stop at 0, and Base_2 has added no entry.
        Assert.Equal([new("Base_1", 0), new("Box", 0)], targets.ToList());
        Assert.Equal(["Box_001", "Box_002"], PassTargetRule.ins.redirect2["Box"].Order());
    }
}
