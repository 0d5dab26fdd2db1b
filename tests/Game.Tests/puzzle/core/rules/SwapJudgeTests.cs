namespace Game.Tests.Puzzle.Core.Rules;

public class SwapJudgeTests : BoardTest
{
    private static readonly Coord Left = new(0, 0), Right = new(1, 0);

    public static TheoryData<string, string, int> Refusals => new()
    {
        // main row, upper row, expected swappable (0 refuse, 1 special, 2 match test)
        { "xa", "..", 0 },   // a Forbidden piece
        { "Ra", ".c", 0 },   // a swap lock refuses even a rainbow
        { "aR", "l.", 0 },
        { "Ha", "..", 1 },   // BombH_Base
        { "aV", "..", 1 },   // Base with BombV, either order
        { "RG", "..", 1 },   // Rainbow_Gun
        { "XA", "..", 1 },   // BombCross is in no pair, but CombineAndMatch with an area bomb is special
        { "Xa", "..", 1 },
        { "aX", "..", 2 },   // the target cell is CombineAndMatch, so the dragged plain piece decides
        { "aF", "..", 2 },   // BombFull asks for a match
        { "ab", "..", 2 },
        { "af", "..", 2 },   // a Match-type piece with a plain one
    };

    [Theory, MemberData(nameof(Refusals))]
    public void SwappableRefusesThenTypesThenAsksForAMatch(string main, string upper, int expected)
    {
        BoardFixture.Build(main, upper: upper);
        Assert.Equal(expected, SwapJudge.swappable(Left, Right));
    }

    [Theory]
    [InlineData("""
        .a..
        a.aa
        """, true)]   // moving the raised piece down makes a line through the target cell
    [InlineData("""
        bd..
        abaa
        """, false)]
    public void PlainPiecesSwapOnlyIntoAShape(string grid, bool accepted)
    {
        BoardFixture.Build(grid.Replace('.', 'e'));
        Assert.Equal(accepted, SwapJudge.exe(new Coord(1, 1), new Coord(1, 0)));
    }

    [Theory]
    [InlineData(1, 1, 1, 0)] // the line runs through the target cell
    [InlineData(1, 0, 1, 1)] // the line runs through the cell the drag started from
    public void ALineIsFoundThroughEitherSwappedCellAndTheTrialIsUndone(int x1, int y1, int x2, int y2)
    {
        BoardFixture.Build("""
            cacd
            abaa
            """);
        var before = BoardFixture.Dump();
        Assert.True(SwapJudge.exe(new Coord(x1, y1), new Coord(x2, y2)));
        Assert.Equal(before, BoardFixture.Dump());
    }

    [Theory]
    [InlineData("aFaa", true)]
    [InlineData("cFad", false)]
    public void ABombFullSwapNeedsAShape(string top, bool accepted)
    {
        BoardFixture.Build(top + "\nbabd");
        Assert.Equal(accepted, SwapJudge.exe(new Coord(1, 1), new Coord(1, 0)));
    }

    [Fact]
    public void SwapExchangesMainPiecesOnly()
    {
        BoardFixture.Build("ab", upper: "c.");
        var a = BoardFixture.At(0, 0).entity!;
        var cover = BoardFixture.At(0, 0).entityLayers[0];
        Assert.True(Swap.exe(Left, Right));
        Assert.Same(a, BoardFixture.At(1, 0).entity);
        Assert.Same(BoardFixture.At(1, 0), a.cell);
        Assert.Same(cover, BoardFixture.At(0, 0).entityLayers[0]);
        BoardFixture.Build("a.");
        Assert.False(Swap.exe(Left, Right));
    }

    [Fact]
    public void TheSpecialSwapTableIsSymmetricAndRecordedWithTheDraggedPieceFirst()
    {
        var judge = SwapTypeJudge.ins;
        Assert.Equal(SwapType.Gun_Base, judge.exe(SkillType.Base, SkillType.Flyer));
        Assert.Equal(SwapType.Gun_Base, judge.exe(SkillType.Flyer, SkillType.Base));
        Assert.Equal(SwapType.Rainbow_Raibow, judge.exe(SkillType.Rainbow, SkillType.Rainbow));
        Assert.Equal(SwapType.None, judge.exe(SkillType.BombCross, SkillType.Base));
        Assert.Equal(SwapType.None, judge.exe(SkillType.BombFull, SkillType.Rainbow));
        var pairs = Enum.GetValues<SkillType>().SelectMany(a => Enum.GetValues<SkillType>().Select(b => judge.exe(a, b)))
            .Where(t => t != SwapType.None).Distinct().Count();
        Assert.Equal(20, pairs);

        BoardFixture.Build("Ha");
        var bomb = BoardFixture.At(0, 0).entity!;
        var plain = BoardFixture.At(1, 0).entity!;
        Swap.exe(Left, Right);
        SwapMemory.ins.record(dragged: bomb, other: plain);
        Assert.Equal([plain, bomb], SwapMemory.ins.data);
        Assert.Equal(SwapType.BombH_Base, SwapMemory.ins.type);
    }

    [Theory]
    [InlineData("aaa", true)]
    [InlineData("aab", false)]
    [InlineData("aHa", false)]   // a special piece is no plain piece
    [InlineData("aa.", false)]
    public void ThreeCellsMatchWhenAllArePlainAndPairwiseAlike(string row, bool expected)
    {
        BoardFixture.Build(row);
        Assert.Equal(expected, SwapJudge.isMatch(new Coord(0, 0), new Coord(1, 0), new Coord(2, 0)));
        Assert.False(SwapJudge.isMatch(new Coord(0, 0), new Coord(1, 0), new Coord(-1, 0)));
    }

    [Fact]
    public void MainIdsMatchOnlyWhenBothAreAvailableAndAlike()
    {
        BoardFixture.Build("aab");
        var (a, a2, b) = (BoardFixture.At(0, 0).entity!.match, BoardFixture.At(1, 0).entity!.match, BoardFixture.At(2, 0).entity!.match);
        Assert.True(EntityMatch.isMatchMain(a, a2));
        Assert.False(EntityMatch.isMatchMain(a, b));
        a2.lockCount = 1;
        Assert.False(EntityMatch.isMatchMain(a, a2));
    }
}
