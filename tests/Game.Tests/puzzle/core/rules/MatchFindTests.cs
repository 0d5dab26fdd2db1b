/*
 * Builds small boards from text, runs the match search and compares the result as one string. In
 * that text the last line is row 0, so coordinates read as column,row counted from the bottom
 * left. The last tests go below whole boards, to the id rule between pieces and to the helper that
 * turns offsets into cells.
 */
namespace Game.Tests.Puzzle.Core.Rules;

public class MatchFindTests : BoardTest
{
    /// <summary>
    /// Gives type:id@x,y/x,y per match. Order counts, both of the matches and of the cells inside
    /// each one.
    /// </summary>
    private static string Found() =>
        string.Join(" ", MatchFind.exe().Select(m => $"{m.type}:{m.matchId}@{string.Join("/", m.cells.Select(c => c.coord))}"));

    [Fact]
    public void FiveInARowBeatsThreeInARow()
    {
        BoardFixture.Build("""
            bcdbc
            aaaaa
            """);
        Assert.Equal("Line5H:1@0,0/1,0/2,0/3,0/4,0", Found());
        // The search must leave its static exclude collection empty, or one search would affect
        // the next.
        Assert.Empty(ShapeMatch.exclude);
    }

    [Fact]
    public void ShapesAreAnchoredOnTheirTopLeftAndCellsAreUsedOnce()
    {
        // an L of five over a line of three: the L (higher group) takes its cells first
        BoardFixture.Build("""
            abcd
            abcd
            aaab
            """);
        // Cell 0,0 is in both a column and a row of three; neither is reported beside the L.
        Assert.Equal("L1:1@0,2/0,1/0,0/1,0/2,0", Found());
    }

    [Fact]
    public void ACellTakenByOneMatchIsLostToTheOthers()
    {
        BoardFixture.Build("""
            bab
            aaa
            cad
            """);
        // the horizontal line is found first (lower row); the vertical one has lost its middle cell
        Assert.Equal("Line3H:1@0,1/1,1/2,1", Found());
        BoardFixture.Build("""
            abc
            abc
            abc
            """);
        Assert.Equal("Line3V:1@0,2/0,1/0,0 Line3V:2@1,2/1,1/1,0 Line3V:3@2,2/2,1/2,0", Found());
    }

    [Fact]
    public void LockedOrSpecialPiecesBreakAMatch()
    {
        BoardFixture.Build("aaa", upper: ".l.");
        Assert.Empty(MatchFind.exe());
        BoardFixture.Build("aaa", upper: ".k."); // a cage locks swap and fall, not match
        Assert.Single(MatchFind.exe());
        BoardFixture.Build("aHa");
        Assert.Empty(MatchFind.exe());
    }

    [Fact]
    public void AMatchNeedsEveryPairToShareAnId()
    {
        // A and AB share a, AB and B share b, but A and B share nothing, so neighbours alike are
        // not enough.
        CfgEntity.ins.load(new()
        {
            ["AB"] = BoardFixture.Row(("match", "a,b"), ("skill", "Base")),
            ["A"] = BoardFixture.Row(("match", "a"), ("skill", "Base")),
            ["B"] = BoardFixture.Row(("match", "b"), ("skill", "Base")),
        });
        Map.ins.mapWidth = 3;
        Map.ins.mapHeight = 1;
        Map.ins.init();
        foreach (var (x, kind) in new[] { (0, "A"), (1, "AB"), (2, "B") })
            EntityCellRelation.bind(BoardFixture.Make(kind), BoardFixture.At(x, 0));
        Assert.Empty(MatchFind.exe());
        EntityCellRelation.bind(BoardFixture.Make("AB"), BoardFixture.At(2, 0));
        Assert.Equal("Line3H:a@0,0/1,0/2,0", Found());
    }

    [Fact]
    public void GetCells2SkipsCellsOffTheBoard()
    {
        BoardFixture.Build("""
            ab
            cd
            """);
        // The offset (1, 0) leads to 2,1, outside the 2 by 2 board; the other cells keep the order
        // of their offsets.
        var cells = ShapeMatch.getCells2(Map.ins, new Coord(1, 1), [new(-1, 0), new(0, 0), new(1, 0), new(0, -1)]);
        Assert.Equal([new(0, 1), new(1, 1), new(1, 0)], cells.Select(c => c.coord));
    }
}
