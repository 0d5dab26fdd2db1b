namespace Game.Tests.Puzzle.Core.Fall;

public class FallStepTests : TurnTest
{
    public static TheoryData<string, string, string> Diagonals => new()
    {
        // A fallable piece above, the left neighbour cannot fall: the hole down-left is filled from here.
        { "under a falling piece beside a wall", ".a.\n#b.\n.#.", "1,1>0,0 1,2>1,1" },
        // The same hole under an emitter is left to the emitter; the right side has a free cell above it.
        { "the emitter above the target fills it", ".a.\nEb.\n.#.", "" },
        // Nothing above: a falling piece on the upper diagonal lets it go; the column over the target is walled.
        { "fed from the upper left", "a..\n#b.\n.#.", "1,1>0,0" },
        { "nothing feeds it", "...\n#b#\n.#.", "" },
        // Both sides free and allowed: left first.
        { "left before right", ".a.\n#b#\n.#.", "1,1>0,0 1,2>1,1" },
        // A falling piece above and an empty cell beside: the hole is left to the column above it.
        { "the target column falls itself", "aa.\n.b.\n.#.", "0,2>0,1" },
    };

    [Theory]
    [MemberData(nameof(Diagonals))]
    public void DiagonalSlides(string what, string grid, string expected)
    {
        var emitters = new List<Coord>();
        var rows = grid.Split('\n');
        for (var r = 0; r < rows.Length; r++)
            for (var c = 0; c < rows[r].Length; c++)
                if (rows[r][c] == 'E') emitters.Add(new Coord(c, rows.Length - 1 - r));
        Board(grid.Replace('E', '.'), null, [.. emitters]);

        Assert.True(expected == Moves(FallStep.ins.exe(Map.ins)), what);
    }

    [Fact]
    public void AColumnOverTwoHolesReachesTheBottomInTwoStepsAllMovingTogether()
    {
        Board("a\nb\nc\nd\ne\n.\n.");
        Assert.Equal("0,2>0,1 0,3>0,2 0,4>0,3 0,5>0,4 0,6>0,5", Moves(FallStep.ins.exe(Map.ins)));
        Assert.Equal(5, FallStep.ins.exe(Map.ins).Count);
        Assert.Empty(FallStep.ins.exe(Map.ins));
        Assert.Equal(".\n.\na\nb\nc\nd\ne", BoardFixture.Dump());
    }

    [Fact]
    public void ALockedPieceMovesNeitherStraightNorDiagonally()
    {
        Board(".a.\n#b.\n...", upper: "...\n.c.\n...");
        Assert.Equal("", Moves(FallStep.ins.exe(Map.ins)));
    }

    [Fact]
    public void MovesBindThePieceAndMarkIt()
    {
        Board("a\n.");
        var e = At(0, 1).entity!;
        var move = FallStep.ins.exe(Map.ins).Single();
        Assert.Same(e, move.e);
        Assert.Same(At(0, 0), e.cell);
        Assert.Same(e, At(0, 0).entity);
        Assert.Null(At(0, 1).entity);
        Assert.True(e.fall.fellStep);
    }
}
