/*
 * Loads small tile maps, written as text by TmxFixture, and checks what arrives in Map and the
 * managers for steps, targets, belts and portals. Load resets the map and passes the layers
 * through LevelLoader_Tilemap: layer 0 holds pieces and level options, numbered layers hold covers
 * and pads, and named layers hold emitters, conveyors and portals. Grids count rows from the top
 * and the board counts from the bottom, so row r of a full 11-row grid is y = 10 - r. Broken
 * levels must fail before anything on the board changes.
 */
using Engine;
using static Game.Tests.Puzzle.TmxFixture;

namespace Game.Tests.Puzzle.Core.Level;

public class LevelLoaderTests : BoardTest
{
    /// <summary>
    /// A grid value n picks entry n of this table and 0 leaves the cell empty. For pieces a pair is
    /// a kind and its weight in the draw; other layers read the pairs as settings. New entries
    /// belong at the end, since the tests refer to the numbers.
    /// </summary>
    private static readonly (string, string)[][] Tiles =
    [
        [("Base_1", "1")],                                   // 1
        [("Base_1", "1"), ("Base_2", "1"), ("Base_3", "1")], // 2
        [("Base_2", "1"), ("Base_3", "0")],                  // 3
        [("Block", "1")],                                    // 4
        [("Cover_001", "1")],                                // 5
        [("Pad_001", "1")],                                  // 6
        [("Mode", "M3_2"), ("Base_1", "2"), ("Base_2", "0"), ("Base_4", "1")], // 7
        [("Id", "A"), ("Direction", "1")],                   // 8
        [("Id", "B")],                                       // 9
        [("Id", "P1"), ("Type", "Start")],                   // 10
        [("Id", "P1"), ("Type", "end")],                     // 11
        [("FourCell_002", "1")],                             // 12
        [("Ghost", "1")],                                    // 13
    ];

    /// <summary>
    /// The map is reset first, so a second load in the same test does not meet the pieces of the
    /// first.
    /// </summary>
    private static void Load(params Layer[] layers)
    {
        Map.ins.init();
        LevelLoader_Tilemap.load(Text(Tiles, layers), "test.tmx");
    }

    /// <summary>
    /// Layer 0 is refused without properties, so a default step count stands in when a test gives
    /// none.
    /// </summary>
    private static Layer Zero(string csv, params (string, string)[] options) => new("0", csv, options.Length > 0 ? options : [("StepCount", "5")]);

    [Fact]
    public void GridRowsAreTurnedOverAndAShortGridFillsTheBottomRows()
    {
        // Nine lines on a board of eleven rows: line r lands at y = 8 - r. The 3 in the first line
        // therefore ends up at (0,8), and rows 9 and 10 stay empty.
        var lines = Enumerable.Range(0, 9).Select(r => r == 0 ? "3,1,1,1,1,1,1,1,1,1,1" : "1,1,1,1,1,1,1,1,1,1,1");
        Load(Zero(string.Join("\n", lines)));
        Assert.Equal("Base_2", BoardFixture.At(0, 8).entity!.kindId); // the first line
        Assert.Equal("Base_1", BoardFixture.At(0, 0).entity!.kindId);
        Assert.Null(BoardFixture.At(0, 9).entity);
    }

    [Fact]
    public void ASeedFixesTheBoardAndZeroWeightsAreNeverDrawn()
    {
        (string, string)[] seeded = [("RndSeed", "42")];
        Load(Zero(Fill(2), seeded));
        var first = BoardFixture.Dump();
        Load(Zero(Fill(2), seeded));
        Assert.Equal(first, BoardFixture.Dump());
        Assert.Contains('a', first);
        Assert.Contains('c', first);

        // Without a seed the draw continues from where the previous load left the random sequence,
        // so the same tile gives another board.
        Load(Zero(Fill(2), [("StepCount", "1")])); // no seed: the sequence runs on
        Assert.NotEqual(first, BoardFixture.Dump());

        // Tile 3 gives Base_3 a weight of 0, so every cell must draw Base_2.
        Load(Zero(Fill(3)));
        Assert.All(Map.ins.data.SelectMany(r => r), c => Assert.Equal("Base_2", c.entity!.kindId));
    }

    [Fact]
    public void OptionsSetStepsTargetsAndStars()
    {
        // Base_2 has no count and the text ends in a line break; neither may add a target.
        // MaxValue stands for the largest int.
        Load(Zero(Fill(1), ("StepCount", "25"), ("PassTarget", "Base_1:20\nBox_001:5\nBase_2\n"), ("StarRating", "1:500-1500\n2:1500-MaxValue")));
        var local = PlayerMgr.ins.local;
        Assert.Equal((25, 25), (local.step.initial, local.step.current));
        Assert.Equal([new("Base_1", 20), new("Box_001", 5)], local.passTarget.collection.ToList());
        Assert.Equal([(500, 1500), (1500, int.MaxValue)], StarRating.ins.ranges);
    }

    /// <summary>
    /// A single bound leaves the range open at the top, three bounds give an empty (0, 0), and
    /// spaces around the numbers are ignored, as is the name before the colon.
    /// </summary>
    [Theory]
    [InlineData("1:500", 500, int.MaxValue)]
    [InlineData("1:1-2-3", 0, 0)]
    [InlineData(" a : 7 - 9 ", 7, 9)]
    public void StarRangesTakeOneOrTwoBounds(string text, int low, int high) =>
        Assert.Equal([(low, high)], LevelOptions.parseStarRating(text));

    [Fact]
    public void PiecesOfTheLayersAreStackedAndLockTheirPiece()
    {
        // Grid entries are (row, column, tile), so row 10 is the bottom line, y = 0. Tile 5 goes
        // above the piece and tile 6 beneath it.
        Load(Zero(Fill(1)), new Layer("1", Grid((10, 0, 5))), new Layer("-1", Grid((10, 0, 6), (10, 1, 6))));
        var cell = BoardFixture.At(0, 0);
        Assert.Equal("Cover_001", cell.entityLayers.Single().kindId);
        Assert.Same(cell, cell.entityLayers[0].cell);
        Assert.Equal("Pad_001", cell.entityLayersNegative.Single().kindId);
        // Only the cover above locks the piece; the pad beneath adds nothing, otherwise the count
        // would be 2.
        Assert.Equal(1, cell.entity!.swap.lockCount);
        Assert.Single(BoardFixture.At(1, 0).entityLayersNegative);
    }

    [Fact]
    public void UnknownKindsAreSkippedCellByCellWithALogLine()
    {
        var lines = new List<string>();
        Log.MessageReceived += (m, _, _) => lines.Add(m);
        Load(Zero(Grid((10, 0, 13), (10, 1, 1))), new Layer("1", Grid((0, 0, 13), (0, 1, 5))));
        Assert.Null(BoardFixture.At(0, 0).entity);
        Assert.NotNull(BoardFixture.At(1, 0).entity);
        Assert.Single(BoardFixture.At(1, 10).entityLayers); // the layer goes on after the unknown kind
        // Tile 13 is used once in each layer, and both uses are logged with the source name.
        Assert.Equal(2, lines.Count(l => l.Contains("no kind \"Ghost\"") && l.Contains("test.tmx")));
    }

    [Fact]
    public void ATwoByTwoPieceStandsInItsBottomLeftCellAndFillsTheBlock()
    {
        // The 2x2 piece at (0,0) takes the cells up to (1,1). The tile for (1,0) comes later in
        // the row and gives way, while (2,0) lies outside and is filled normally.
        Load(Zero(Grid((10, 0, 12), (10, 1, 1), (10, 2, 1))));
        var piece = BoardFixture.At(0, 0).entity!;
        Assert.Equal("FourCell_002", piece.kindId);
        Assert.Same(piece, BoardFixture.At(1, 1).entity);
        Assert.Same(piece, BoardFixture.At(1, 0).entity); // the later cell of the row was skipped
        Assert.Equal("Base_1", BoardFixture.At(2, 0).entity!.kindId);
        Assert.Empty(EntityCache.ins.data["Base_1"]); // the skipped piece went back to the pool and was used next

        // Grid row 9 is y = 1 and is read before row 10, so (0,1) already holds a piece when the
        // 2x2 piece needs it.
        var ex = Assert.Throws<InvalidDataException>(() => Load(Zero(Grid((9, 0, 1), (10, 0, 12)))));
        Assert.Contains("row 11, column 1: the 2x2 piece \"FourCell_002\" needs 0,1 free", ex.Message);
        // This is the top right corner of the board, where the block would reach beyond both
        // edges.
        Assert.Throws<InvalidDataException>(() => Load(Zero(Grid((0, 10, 12)))));
    }

    [Theory]
    [InlineData(10, 0)]  // under its own cell
    [InlineData(9, 1)]   // under its top right cell
    public void ATwoByTwoPieceOnAConveyorIsRefused(int row, int column)
    {
        // Only the first belt tile lies under the 2x2 block; those at column + 2 and + 3 are
        // outside it. One shared cell is enough to refuse the level, and the message names the
        // cell of the piece, not that of the belt.
        var ex = Assert.Throws<InvalidDataException>(() =>
            Load(Zero(Grid((10, 0, 12))), new Layer("Conveyor", Grid((row, column, 9), (row, column + 2, 9), (row, column + 3, 9)))));
        Assert.Contains("row 11, column 1: the 2x2 piece \"FourCell_002\" covers", ex.Message);
        Assert.Contains("on a conveyor", ex.Message);
    }

    [Fact]
    public void EmittersTakeModeAndWeightsInOrder()
    {
        Load(Zero(Fill(0)), new Layer("Emitter", Grid((0, 3, 7), (0, 5, 7))));
        Assert.Equal([new(3, 10), new(5, 10)], Map.ins.emitter.Select(e => e.coord));
        var em = Map.ins.emitter[0];
        Assert.Equal(Emitter.Mode.M3_2, em.mode);
        // The weighted list keeps all kinds in the order of the file, even Base_2 with its weight
        // of 0. The random order leaves that kind out, and its ids are sorted here because their
        // sequence is not fixed.
        Assert.Equal(["Base_1", "Base_2", "Base_4"], em.probability.items.Select(i => i.id));
        Assert.Equal(["Base_1", "Base_4"], em.rndOrder.ids.Order());
        Assert.Equal("EmitMask", em.presentation.mask!.Name);
    }

    [Fact]
    public void AnLShapedBeltRunsFromItsEndAndDirectionReversesIt()
    {
        // tile 9 (Id B): (0,0) (1,0) (1,1) in grid cells; tile 8 (Id A, reversed): an L from the other side
        Load(Zero(Fill(0)), new Layer("Conveyor", Grid((0, 0, 9), (1, 0, 9), (1, 1, 9), (5, 6, 8), (5, 5, 8), (6, 5, 8))));
        var b = ConveyorMgr.ins.data[0];
        Assert.Equal(Conveyor.Type.Oneway, b.type);
        Assert.Equal([new(0, 10), new(0, 9), new(1, 9)], b.elems.Select(e => e.cell.coord));
        var a = ConveyorMgr.ins.data[1];
        // The ends of this belt are grid cells (5,6) and (6,5). The corner (5,5) is read first but
        // cannot be a start. Direction 1 makes the belt run from the lower end, (5,4) on the
        // board, up and then to the right.
        Assert.Equal([new(5, 4), new(5, 5), new(6, 5)], a.elems.Select(e => e.cell.coord));
    }

    [Fact]
    public void ARingIsALoopThatRunsAlongTheRowFirst()
    {
        // Eight tiles surround the empty grid cell (3,3). The first one read has a neighbour to
        // the right and one below; the belt goes right first, which fixes the direction of the
        // whole loop.
        Load(Zero(Fill(0)), new Layer("Conveyor", Grid((2, 2, 9), (2, 3, 9), (2, 4, 9), (3, 2, 9), (3, 4, 9), (4, 2, 9), (4, 3, 9), (4, 4, 9))));
        var belt = ConveyorMgr.ins.data.Single();
        Assert.Equal(Conveyor.Type.Loop, belt.type);
        Assert.Equal([new(2, 8), new(3, 8), new(4, 8), new(4, 7), new(4, 6), new(3, 6), new(2, 6), new(2, 7)],
            belt.elems.Select(e => e.cell.coord));
    }

    [Fact]
    public void TwoSeparateBeltsOfOneTileMakeOneBeltAndAWarning()
    {
        var lines = new List<string>();
        Log.MessageReceived += (m, _, t) => { if (t == LogType.Warning) lines.Add(m); };
        Load(Zero(Fill(0)), new Layer("Conveyor", Grid((0, 0, 9), (0, 1, 9), (5, 5, 9), (5, 6, 9))));
        // The belt keeps the pair it reached first. The two cells of the other pair are left out,
        // with one warning for each.
        Assert.Equal(2, ConveyorMgr.ins.data.Single().elems.Count);
        Assert.Equal(2, lines.Count(l => l.Contains("layer \"Conveyor\"")));
    }

    [Fact]
    public void PortalsPairTheirEntranceAndExit()
    {
        // The exit is read before the entrance here, and the two tiles spell their Type with
        // different capitals. Neither may matter: Start fills cell1 and end fills cell2.
        Load(Zero(Fill(0)), new Layer("Portal", Grid((0, 0, 11), (5, 0, 10))));
        var p = PortalMgr.ins.data.Single();
        Assert.Equal(new Coord(0, 5), p.cell1!.coord);
        Assert.Equal(new Coord(0, 10), p.cell2!.coord);

        // Both tiles are entrances of the same portal. The one read later, in grid row 5, replaces
        // the first, and the exit stays empty.
        Load(Zero(Fill(0)), new Layer("Portal", Grid((0, 0, 10), (5, 0, 10))));
        Assert.Null(LevelLoader_Tilemap.portals["P1"].cell2);
        Assert.Equal(new Coord(0, 5), LevelLoader_Tilemap.portals["P1"].cell1!.coord);
    }

    /// <summary>
    /// Each row pairs a broken level with a part of its message. Messages count rows and columns
    /// from 1 while Grid counts from 0, so (3, 4) is reported as row 4, column 5; tiles are named
    /// by their id, which starts at 0. The deeply nested text has to end in an ordinary error as
    /// well, not in a stack overflow.
    /// </summary>
    public static TheoryData<string, string> BadLevels => new()
    {
        { Text(Tiles, new Layer("0", Grid((3, 4, 99)), ("StepCount", "1"))), "layer \"0\", row 4, column 5: no tile for 99" },
        { Text(Tiles, new Layer("0", Grid((3, 4, 1)) + ",1", ("StepCount", "1"))), "layer \"0\", row 11, column 12: outside the 11x11 board" },
        { Text(Tiles, new Layer("0", Fill(1))), "layer \"0\" has no properties" },
        { Text(Tiles, new Layer("0", Fill(1), ("StepCount", "many"))), "layer \"0\": StepCount: \"many\" is not an integer" },
        { Text(Tiles, new Layer("0", Fill(1), ("PassTarget", "a:1\na:2"))), "\"a\" is given twice" },
        { Text([[("Base_1", "0")]], new Layer("0", Fill(1), ("StepCount", "1"))), "row 1, column 1: tile 0 has no kind of positive weight" },
        { Text([[("Base_1", "x")]], new Layer("-1", Fill(1))), "layer \"-1\", row 1, column 1: weight of \"Base_1\"" },
        { Text([[("Mode", "M9")]], new Layer("Emitter", Fill(1))), "layer \"Emitter\", row 1, column 1: Mode: \"M9\"" },
        { Text([[("Type", "start")]], new Layer("Portal", Fill(1))), "tile 0 has no \"Id\"" },
        { "<map><tile id=\"0\"/></map>", "tile 0 has no properties" },
        { "<map>", "not a readable tile map" },
        { "<map>" + string.Concat(Enumerable.Repeat("<x>", 200_000)) + string.Concat(Enumerable.Repeat("</x>", 200_000)) + "</map>",
          "nested deeper than" },
        { Text(Tiles, new Layer("1", Fill(5))), "no layer \"0\"" },
        { Text(Tiles, new Layer("0", Fill(1), ("StepCount", "-3"))), "layer \"0\": StepCount -3 is negative" },
        { Text(Tiles, new Layer("0", Fill(1), ("StepCount", "1"))).Replace("height=\"11\">\n  <properties", "height=\"12\">\n  <properties"),
          "layer \"0\" has 11 rows, fewer than its height of 12" },
    };

    [Theory, MemberData(nameof(BadLevels))]
    public void ABrokenLevelNamesThePlaceAndLeavesTheBoardAlone(string text, string expected)
    {
        // Starts from an empty board and remembers the step count, to show that a refused level
        // has written neither.
        Map.ins.init();
        var steps = PlayerMgr.ins.local.step.initial;
        var ex = Assert.Throws<InvalidDataException>(() => LevelLoader_Tilemap.load(text, "bad.tmx"));
        Assert.StartsWith("level \"bad.tmx\": ", ex.Message);
        Assert.Contains(expected, ex.Message);
        Assert.All(Map.ins.data.SelectMany(r => r), c => Assert.Null(c.entity));
        Assert.Equal(steps, PlayerMgr.ins.local.step.initial);
    }

    [Fact]
    public void LoadReadsTheHandedOverLevelOrLevel001()
    {
        var dir = DataDir + "/config/level";
        Directory.CreateDirectory(dir);
        File.WriteAllText(dir + "/001.tmx", Text(Tiles, Zero(Fill(1), ("StepCount", "12"))));
        // Without a handed-over id the loader falls back to 001 and also stores that id, so later
        // readers see the level that was really loaded.
        LevelParam.ins.id = null;
        Map.ins.init();
        LevelLoader.load();
        Assert.Equal("001", LevelParam.ins.id);
        Assert.Equal(12, PlayerMgr.ins.local.step.initial);
    }
}

/// <summary>
/// Checks how a level id becomes a file path. The id is joined to config/level as written, without
/// resolving its dots, but the resulting place has to lie inside the data folder. One step up only
/// reaches config and is accepted; three steps up leave the data folder and are refused with an
/// exception.
/// </summary>
public class LevelPathTests : GameTest
{
    [Theory]
    [InlineData("007", "/config/level/007.tmx")]
    [InlineData("../level_test/001", "/config/level/../level_test/001.tmx")]
    public void AnIdNamesItsFileInsideTheDataFolder(string id, string file) =>
        Assert.Equal(MV.PathHelper.GetPersistentDataPath() + file, LevelLoader.path(id));

    [Theory]
    [InlineData("../../../outside")]
    [InlineData("../../../../etc/passwd")]
    public void AnIdThatClimbsOutOfTheDataFolderIsRefused(string id) =>
        Assert.Throws<InvalidDataException>(() => LevelLoader.path(id));
}
