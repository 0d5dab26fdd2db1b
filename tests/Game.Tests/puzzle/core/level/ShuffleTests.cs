/*
 * Checks that both shuffles draw from the shared RndLogic.ins, repeat themselves with the same
 * seed and lose no item.
 */
namespace Game.Tests.Puzzle.Core.Level;

public class ShuffleTests
{
    [Theory]
    [InlineData(false, 46)] // half: two exchanges, so the third draw comes next
    [InlineData(true, 65)]  // full: four exchanges
    public void ShufflesDrawOncePerExchangeAndReplayWithTheSeed(bool full, int nextDraw)
    {
        List<string> Run()
        {
            RndLogic.ins.init(1);
            var list = new List<string> { "a", "b", "c", "d" };
            if (full) Shuffle.exe2(list); else Shuffle.exe(list);
            // The next number tells how many were drawn before it: seed 1 yields 24, 11, 46, 77,
            // 65.
            Assert.Equal(nextDraw, RndLogic.ins.range(0, 100));
            return list;
        }
        var first = Run();
        Assert.Equal(first, Run());
        Assert.Equal(["a", "b", "c", "d"], first.Order());
    }
}
