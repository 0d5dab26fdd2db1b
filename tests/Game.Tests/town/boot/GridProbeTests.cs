/*
 * Checks the text that two grid probes write to the log. They differ in rounding: the first cuts
 * the fraction off, the second takes the floor.
 */
namespace Game.Tests.Town.Boot;

public class GridProbeTests : GameTest
{
    [Theory]
    [InlineData(0, 1000, "-10 , 10")]
    [InlineData(150, 0, "11 , 28")]
    [InlineData(-150, 1000, "-11 , 11")] // integer parts, toward zero
    public void TheSceneToGridProbeLogsIntegerParts(float x, float y, string line)
    {
        Game2.Test.exe22(x, y, 0);
        Assert.Equal(line, Logged[^1]);
    }

    /// <summary>
    /// With a cell of 100 by 50, the point (50, 10) is 0.5 and 0.2 cells out: 0.2 - 0.5 = -0.3
    /// floors to -1 and 0.2 + 0.5 = 0.7 to 0.
    /// </summary>
    [Theory]
    [InlineData(150, 25, "-1 , 2")]
    [InlineData(50, 10, "-1 , 0")] // floors, also below zero
    public void TheDiamondProbeLogsFloors(float x, float y, string line)
    {
        Game2.Test.exe33(100, 50, x, y, 0);
        Assert.Equal(line, Logged[^1]);
    }
}
