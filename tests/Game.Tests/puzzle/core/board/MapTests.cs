/*
 * Checks the board grid and the helpers that read it: bounds, walk orders, binding of pieces to
 * cells, flood fill, fall predicates and the upward search for an emitter. Most tests fill the
 * shared Map.ins through init or BoardFixture.Build and then query it by Coord, with (0,0) at the
 * bottom left and y growing upwards. The registries and the id counter are shared too, so several
 * tests hold only if they start from a cleared state.
 */
namespace Game.Tests.Puzzle.Core.Board;

public class MapTests : BoardTest
{
    [Theory]
    [InlineData(-1, 0, false)]
    [InlineData(0, 11, false)]
    [InlineData(11, 0, false)]
    [InlineData(0, 0, true)]
    [InlineData(10, 10, true)]
    public void LookupTestsTheBounds(int x, int y, bool valid)
    {
        // init makes 11 rows of 11 cells, so 10 is the last valid index on either axis and 11 is
        // already outside.
        Map.ins.init();
        Assert.Equal(valid, MapHelper.isValid(x, y));
        var cell = MapHelper.getCell(new Coord(x, y));
        Assert.Equal(valid, cell != null);
        if (cell != null) Assert.Equal(new Coord(x, y), cell.coord);
    }

    /// <summary>
    /// No init is called here: with no rows at all, even (0,0) has to be refused and not throw.
    /// </summary>
    [Fact]
    public void AnEmptyBoardHasNoValidCell() => Assert.False(MapHelper.isValid(0, 0));

    [Fact]
    public void InitTwiceKeepsOneBoard()
    {
        Map.ins.init();
        // A second init that appended to the old rows would give 22 of them.
        Map.ins.init();
        Assert.Equal(11, Map.ins.data.Count);
        Assert.All(Map.ins.data, row => Assert.Equal(11, row.Count));
    }

    [Fact]
    public void TraversalRunsRowsFromTheBottomLeftToRight()
    {
        BoardFixture.Build("""
            ab
            cd
            """);
        var order = new List<string>();
        MapTraversal.allEntities(e => order.Add(e.kindId));
        // Letters a to d stand for Base_1 to Base_4. The lower text row "cd" is y = 0, so it comes
        // first.
        Assert.Equal(["Base_3", "Base_4", "Base_1", "Base_2"], order);

        var visited = 0;
        // The callback's result says whether to go on: it gives true, true, false, so the walk
        // stops at the third cell.
        MapTraversal.allCells(c => ++visited < 3);
        Assert.Equal(3, visited);
    }

    [Fact]
    public void AMultiCellPieceFillsItsBlockAndIsVisitedOncePerCell()
    {
        BoardFixture.Build("""
            ...
            ...
            4..
            """);
        var piece = BoardFixture.At(0, 0).entity!;
        // cellsExpanded leaves out the piece's own cell (0,0) and lists the others right, up, then
        // diagonal.
        Assert.Equal([BoardFixture.At(1, 0), BoardFixture.At(0, 1), BoardFixture.At(1, 1)], piece.cellsExpanded);
        var visits = 0;
        // A caller that counts pieces with this walk gets 4 for this single piece, so it must
        // remove the duplicates itself.
        MapTraversal.allEntities(e => { Assert.Same(piece, e); visits++; });
        Assert.Equal(4, visits);

        EntityCellRelation2.unbind(piece);
        EntityCellRelation.unbind(piece);
        Assert.All(Map.ins.data.SelectMany(r => r), c => Assert.Null(c.entity));
    }

    /// <summary>
    /// One Q builds five entities: the head at index 0 and four members, which fill the 2x2 block
    /// from the bottom left, row by row. The head's cell is (0,0), but that cell's entity is member
    /// 1, so the head can be reached only through the coalition.
    /// </summary>
    [Fact]
    public void ACoalitionPutsItsMembersInTheBlockAndKeepsTheHeadOutOfTheSlots()
    {
        BoardFixture.Build("""
            ..
            Q.
            """);
        var member1 = BoardFixture.At(0, 0).entity!;
        var members = member1.coalition!.members;
        Assert.Equal(5, members.Count);
        Assert.Same(member1, members[1]);
        Assert.Same(members[2], BoardFixture.At(1, 0).entity);
        Assert.Same(members[3], BoardFixture.At(0, 1).entity);
        Assert.Same(members[4], BoardFixture.At(1, 1).entity);
        Assert.Same(BoardFixture.At(0, 0), members[0].cell);
        Assert.Equal("..\nQ.", BoardFixture.Dump());

        EntityCellRelation2.unbind(members[0]);
        Assert.All(Map.ins.data.SelectMany(r => r), c => Assert.Null(c.entity));
        // Unbinding the head empties the four slots but leaves each checked member's own cell
        // reference, so a non-null cell does not prove that a member is still on the board.
        Assert.Same(BoardFixture.At(1, 1), members[4].cell);
    }

    [Fact]
    public void CellContentsRunFromTheTopDown()
    {
        Map.ins.init();
        var cell = BoardFixture.At(2, 2);
        Entity A = new("A"), B = new("B"), M = new("M"), C = new("C"), D = new("D");
        cell.entityLayers.AddRange([A, B]);
        EntityCellRelation.bind(M, cell);
        cell.entityLayersNegative.AddRange([C, D]);
        // Upper layers are read from the last added to the first, then the main slot, then the
        // negative layers in list order.
        Assert.Equal([B, A, M, C, D], CellEntityHelper.getAllEntitis(cell));
        var shared = CellEntityHelper.getAllEntitis(BoardFixture.At(0, 0));
        Assert.Empty(shared);
    }

    [Fact]
    public void UnbindOfALayerPieceLeavesTheMainSlot()
    {
        BoardFixture.Build("a", upper: "c");
        var cell = BoardFixture.At(0, 0);
        var cover = cell.entityLayers[0];
        EntityCellRelation.unbind(cover);
        Assert.Null(cover.cell);
        Assert.Empty(cell.entityLayers);
        Assert.NotNull(cell.entity);

        var loose = new Entity("x");
        // A piece that was never bound can be unbound without an error.
        EntityCellRelation.unbind(loose);
        Assert.Null(loose.cell);
    }

    [Fact]
    public void PendingRegistriesRefuseDuplicates()
    {
        var e = new Entity("BombH");
        Assert.True(MgrBomb.ins.add(e));
        Assert.False(MgrBomb.ins.add(e));
        Assert.Single(MgrBomb.ins.data);
    }

    [Fact]
    public void BatchIdsCountFromZero()
    {
        Assert.Equal(0, IdGen.ins.get());
        Assert.Equal(1, IdGen.ins.get());
    }

    /// <summary>
    /// Columns are grid, start x and y, isBeset, and the expected cell count. With isBeset true, a
    /// region that reaches the board's edge gives null: in the second grid (4,1) lies on the right
    /// edge. With false, the same start gives (1,1) to (4,1), four cells. The plain piece does not
    /// stop the fill.
    /// </summary>
    public static TheoryData<string, int, int, bool, int?> FloodFills => new()
    {
        // walled in: the three inner cells, with or without the edge test
        { "#####\n#..a#\n#####", 1, 1, true, 3 },
        { "#####\n#..a#\n#####", 1, 1, false, 3 },
        // touching the edge
        { "#####\n#..a.\n#####", 1, 1, true, null },
        { "#####\n#..a.\n#####", 1, 1, false, 4 },
        // starting on a blocker finds nothing
        { "#####\n#..a#\n#####", 0, 0, false, null },
    };

    [Theory, MemberData(nameof(FloodFills))]
    public void FloodFillStopsOnlyAtBlockers(string grid, int x, int y, bool isBeset, int? count)
    {
        BoardFixture.Build(grid);
        var region = MapSearch.exe(Map.ins, new Coord(x, y), isBeset);
        Assert.Equal(count, region?.Count);
    }

    [Fact]
    public void DiagonalFallPredicatesReadTheCells()
    {
        BoardFixture.Build("""
            ..
            #.
            xa
            """, upper: """
            ..
            ..
            .c
            """);
        var map = Map.ins;
        Assert.True(CellTest.test1(map, -1, 0));   // off the board
        Assert.True(CellTest.test1(map, 0, 0));    // a box cannot fall
        Assert.False(CellTest.test1(map, 1, 0));
        // test1 is false and test2 true for this same cell: test1 goes by the kind of piece, test2
        // also counts the cover.
        Assert.True(CellTest.test2(map, 1, 0));    // covered: cannot fall now
        Assert.False(CellTest.test2(map, 1, 1));   // empty
        Assert.False(CellTest.test4(map, 0, 0));
        Assert.True(CellTest.test4(map, 1, 0));
        Assert.True(CellTest.test5(map, 1, 2));    // empty top cell: walks off the board
        Assert.True(CellTest.test5(map, 0, 1));    // the blocker cannot fall
        // The cover on (1,0) makes no difference to test5, unlike test2.
        Assert.False(CellTest.test5(map, 1, 0));   // a piece that can fall

        BoardFixture.AddEmitter(1, 2);
        Assert.True(CellTest.test3(map, 1, 2));
        // From the empty cell (1,1) the walk goes up to (1,2), which now has an emitter, so pieces
        // can still arrive.
        Assert.False(CellTest.test5(map, 1, 1));   // an empty emitter cell above
        BoardFixture.AddPortal(new Coord(0, 2), new Coord(1, 1));
        Assert.True(CellTest.testPortal(map, 1, 1));
        Assert.False(CellTest.testPortal(map, 1, 2));
    }

    [Fact]
    public void TheOlderWalksAndPredicatesSeeTheTopRowFirstAndEmptyCells()
    {
        BoardFixture.Build("""
            ab
            c.
            """);
        var order = new List<Coord>();
        MapTraversal.allCellsTopBottom(c => order.Add(c.coord));
        Assert.Equal([new Coord(0, 1), new Coord(1, 1), new Coord(0, 0), new Coord(1, 0)], order);

        Assert.False(CellTest.isEmpy(Map.ins, 0, 0));
        Assert.True(CellTest.isEmpy(Map.ins, 1, 0));
        // Off the board counts as empty here, while test1 counts it as unable to fall, so the two
        // cannot replace each other at the edge.
        Assert.True(CellTest.isEmpy(Map.ins, -1, 0));

        // One id is taken first, so that reset has something to undo.
        IdGen.ins.get();
        IdGen.ins.reset();
        Assert.Equal(0, IdGen.ins.get());
    }

    [Theory]
    [InlineData("a.\na.\na.", true)]
    [InlineData("a.\n#.\na.", false)]   // a block bounds the way up
    [InlineData("a.\n#a\na.", true)]    // and a diagonal goes round it
    [InlineData("..\na.\na.", false)]   // the emitter's cell must hold a piece that can fall
    public void TheUpwardSearchReachesAnEmitterThroughPiecesThatCanFall(string grid, bool expected)
    {
        // The search starts at (0,0) and the emitter sits above (0,2). In the third grid the block
        // at (0,1) is passed by way of (1,1).
        BoardFixture.Build(grid);
        BoardFixture.AddEmitter(0, 2);
        Assert.Equal(expected, PathFind.find(Map.ins, 0, 0));
        // The cases without a way up have nothing left to close.
        if (!expected) return;
        foreach (var e in new[] { BoardFixture.At(0, 1).entity, BoardFixture.At(1, 1).entity })
            if (e != null) e.fall.fellStep = true;  // pieces that moved this step are no way up
        Assert.False(PathFind.find(Map.ins, 0, 0));
    }
}
