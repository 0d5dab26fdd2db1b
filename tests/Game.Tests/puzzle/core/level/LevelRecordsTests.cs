/*
 * Checks plain level data: how an index becomes a level id, what a new LevelParam holds, and which
 * part of a LevelChallengeRet survives reset.
 */
namespace Game.Tests.Puzzle.Core.Level;

public class LevelRecordsTests
{
    [Theory]
    [InlineData(0, "000")]
    [InlineData(7, "007")]
    [InlineData(123, "123")]
    [InlineData(1234, "1234")]
    public void LevelIdsHaveAtLeastThreeDigits(int index, string id) => Assert.Equal(id, LevelParam.idOf(index));

    [Fact]
    public void AFreshHandOverAwardsCoinsWithTheDefaultBackground()
    {
        var param = new LevelParam();
        Assert.Null(param.id);
        Assert.True(param.isAward);
        Assert.Equal("Stage/bg/defualt", param.stageBg);
        Assert.Empty(param.entitiesCarried);
        Assert.Empty(param.propBlock);
    }

    [Fact]
    public void ResetClearsTheOutcomeButKeepsTheStars()
    {
        var result = new LevelChallengeRet { ret = ChallengeRet.Win, star = 2 };
        result.reset();
        // Both fields are compared in one tuple: ret goes from Win to None while star keeps its 2.
        Assert.Equal((ChallengeRet.None, 2), (result.ret, result.star));
    }
}
