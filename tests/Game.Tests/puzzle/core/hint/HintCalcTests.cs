/*
 * Checks the move search of HintCalc, which works on a copy of the board. The main test compares
 * it on random boards with Reference(), a slower search that really swaps the pieces of the live
 * board and swaps them back. Both lists are turned into text by Describe and must agree in content
 * and in order. The remaining tests pin single rules: the order by size, the cells listed for a
 * move, and which special pieces count as a tap.
 */
namespace Game.Tests.Puzzle.Core.Hint;

public class HintCalcTests : TurnTest
{
    private static string Describe(HintCalcRetItem m) =>
        m.isTap
            ? $"tap {m.shapeCoords[0]}"
            : $"{m.from!.coord}>{m.to!.coord} [{string.Join(" ", m.shapeCoords)}] {string.Join(",", m.entities.Select(e => e.kindId))}";

    /// <summary>The search as written for the live board: trial swaps of the pieces and the shape rules of the swap judge.</summary>
    private static List<string> Reference()
    {
        var found = new List<(string text, int cells)>();
        var groups = MgrShape.ins.matchPriority;
        // Looks for shapes through the piece that has just landed on a cell. The break leaves only
        // the inner loop, so each priority group adds at most its first fitting shape and one
        // landing can yield several moves. Groups are tried from the last to the first.
        void side(Coord at, Coord other)
        {
            for (var g = groups.Count - 1; g >= 0; g--)
                foreach (var shape in groups[g])
                    if (ShapeMatch.exe2(Map.ins, at, shape.coords) is { } cells)
                    {
                        found.Add(($"{other}>{at} [{string.Join(" ", cells.Select(c => c.coord))}] {string.Join(",", cells.Select(c => c.entity!.kindId))}", cells.Count));
                        break;
                    }
        }
        MapTraversal.allCells(cell =>
        {
            if (cell.entity == null) return;
            // Looking only right and up visits each pair of neighbours once; their other two sides
            // are covered when the neighbour itself is visited.
            foreach (var n in new[] { new Coord(cell.coord.x + 1, cell.coord.y), new Coord(cell.coord.x, cell.coord.y + 1) })
            {
                if (MapHelper.getCell(n)?.entity == null || SwapJudge.swappable(cell.coord, n) == SwapJudge.refuse) continue;
                Game.Swap.exe(cell.coord, n);
                side(cell.coord, n);
                side(n, cell.coord);
                // The same swap again restores the board, which the cells visited later rely on.
                Game.Swap.exe(cell.coord, n);
            }
            // A tap is entered with a size of 1, so it sorts behind the threes, among all other
            // moves in the order found.
            if (cell.entity.skill.type is SkillType.BombH or SkillType.BombV or SkillType.BombCross or SkillType.BombArea or SkillType.Flyer or SkillType.Rainbow
                && !ActivateCombine.hasBlock(cell))
                found.Add(($"tap {cell.coord}", 1));
        });
        // Moves of three cells come first, then the rest. Both groups keep the order in which they
        // were found, as the lists are compared item by item.
        return [.. found.Where(f => f.cells == 3).Select(f => f.text), .. found.Where(f => f.cells != 3).Select(f => f.text)];
    }

    [Fact]
    public void TheSearchOnTheBoardCopyFindsWhatTrialSwapsOnTheLiveBoardFind()
    {
        var kinds = BoardFixture.Kinds();
        kinds["Wild"] = BoardFixture.Row(("match", "1,2"), ("swapRule", "CombineAndMatch"), ("skill", "Base"));
        CfgEntity.ins.load(kinds);
        // The fixed seed yields the same 60 boards in each run, so a failure can be repeated.
        var random = new System.Random(5);
        // The five plain colours appear three times each and make up 15 of the 22 characters,
        // which keeps matches frequent beside blocks, holes and special pieces.
        const string letters = "aaabbbcccdddeee#.HVRGW";
        for (var board = 0; board < 60; board++)
        {
            var rows = Enumerable.Range(0, 8).Select(_ => new string(Enumerable.Range(0, 8)
                .Select(_ => letters[random.Next(letters.Length)]).ToArray())).ToList();
            var upper = Enumerable.Range(0, 8).Select(_ => new string(Enumerable.Range(0, 8)
                .Select(_ => random.Next(12) == 0 ? 'c' : '.').ToArray())).ToList();
            // W stands for the kind added above. Its cells are built empty and filled by hand
            // afterwards; text row i counts from the top, hence y = 7 - i.
            BoardFixture.Build(string.Join("\n", rows).Replace('W', '.'), string.Join("\n", upper));
            for (var i = 0; i < 8; i++)
                for (var j = 0; j < 8; j++)
                    if (rows[i][j] == 'W') EntityCellRelation.bind(BoardFixture.Make("Wild"), At(j, 7 - i));
            // Runs after the wild pieces are bound, so that covers lying over them are taken into
            // account too.
            LockLower.update();
            var before = BoardFixture.Dump();

            var found = HintCalc.ins.exe().Select(Describe).ToList();

            Assert.Equal(Reference(), found);
            // Searching must leave the live board as it was.
            Assert.Equal(before, BoardFixture.Dump());
        }
    }

    [Fact]
    public void ThreesComeFirstAndTheDraggedPieceIsListedWhereItLands()
    {
        // Dragging the a at (1,2) down completes the row of four. Swapping (0,1) with (1,1) gives
        // only three, at x = 1 to 3, yet has to be listed earlier.
        Board("""
            .a....
            abaa..
            ......
            """);
        var moves = HintCalc.ins.exe();
        Assert.Equal(3, moves[0].shapeCoords.Count);
        Assert.Contains(moves, m => m.shapeCoords.Count == 4);
        Assert.True(moves.FindIndex(m => m.shapeCoords.Count == 4) > moves.FindLastIndex(m => m.shapeCoords.Count == 3));
        var four = moves.First(m => m.shapeCoords.Count == 4);
        Assert.Equal(new Coord(1, 2), four.from!.coord);
        Assert.Equal(new Coord(1, 1), four.to!.coord);
        Assert.All(four.entities, e => Assert.Equal("Base_1", e.kindId));
        Assert.Contains(At(1, 2).entity!, four.entities);
    }

    [Fact]
    public void ASpecialPieceThatCannotBeSwappedIsStillATap()
    {
        // Blocks on all sides rule out a swap, so only the tap remains.
        Board("###\n#R#\n###");
        Assert.Equal(["tap 1,1"], HintCalc.ins.exe().Select(Describe));
    }

    [Fact]
    public void ASpecialPieceUnderAShieldIsNoTap()
    {
        // The second grid lays a cover on the special piece; activating it fails, and the search
        // must agree.
        Board("###\n#R#\n###", "...\n.c.\n...");
        Assert.False(ActivateCombine.exe(At(1, 1)));
        Assert.Empty(HintCalc.ins.exe());
    }

    [Fact]
    public void ABoardWithoutAShapeHasNoMove()
    {
        Board("ab\nba");
        Assert.Empty(HintCalc.ins.exe());
    }
}
