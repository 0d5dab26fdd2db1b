/*
 * Exercises the developer routines in Test and test111 that change a live board, draw from weight
 * tables or prototype a continuous fall. The board tests start a level first, call the routines
 * one after another and compare Map and PortalMgr with what was there before. The weight table
 * test works on a file it writes under the test's data directory, and the last test reads the
 * notes attached to the level scene's canvas.
 */
using Engine;
using Game.Inspactor;

namespace Game.Tests.Puzzle.View.Dev;

public class LevelTestRoutinesTests : LevelSceneTest
{
    public override void Dispose()
    {
        // Map.ins outlives the test, so the size is set back to 11 by 11.
        Map.ins.mapWidth = Map.ins.mapHeight = 11;
        base.Dispose();
    }

    [Fact]
    public void TheBoardExperimentsChangeTheLiveBoard()
    {
        StartAndSettle();
        // A started level may bring its own emitters and portals, so the checks below skip these
        // and see only the added ones.
        var emitters = Map.ins.emitter.Count;
        var portals = PortalMgr.ins.data.Count;

        Test.exe1();
        for (var x = 3; x <= 8; x++)
        {
            // Each cell from x 3 to 8 in row 4 must hold a Block that cannot fall and that points
            // back to its cell.
            var cell = MapHelper.getCell(x, 4)!;
            Assert.Equal(("Block", false, cell), (cell.entity?.kindId, cell.entity!.fall.enabled, cell.entity.cell));
        }
        Assert.Equal([new Coord(3, 9), new Coord(4, 9), new Coord(5, 9)], Map.ins.emitter.Skip(emitters).Select(e => e.coord));

        Test.exe4();
        Assert.Equal([(new Coord(5, 6), new Coord(5, 4)), (new Coord(9, 6), new Coord(1, 4))],
            PortalMgr.ins.data.Skip(portals).Select(p => (p.cell1!.coord, p.cell2!.coord)));

        Test.exe3();
        Assert.Contains(nameof(SwapType.Rainbow_BombH), Logged);

        Test.createMap();
        Assert.Equal(10, Map.ins.data.Count);
        Assert.All(Map.ins.data, row => Assert.Equal(10, row.Count));
        Assert.All(Map.ins.data.SelectMany(r => r), c => Assert.Null(c.entity));
    }

    [Fact]
    public void TheWeightTablesAreDrawnInOrderAndABadFileIsNamed()
    {
        var file = DataDir + Test.weightsFile;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The expected draw is Emitter, then 0, 1 and so on up to the first gap, then -1. There is
        // no table 2, so 3 is never reached, and the zero weight of a leaves b as the only choice
        // in table 0.
        File.WriteAllText(file, """
            { "Emitter": { "Rnd": { "e": 1 } }, "0": { "Rnd": { "a": 0, "b": 2 } }, "1": { "Rnd": { "c": 1 } },
              "3": { "Rnd": { "skipped": 1 } }, "-1": { "Rnd": { "d": 1 } } }
            """);
        Assert.Equal(["e", "b", "c", "d"], Test.exe2());

        // A weight that is no number and a missing file must both end in an InvalidDataException
        // that names the file.
        File.WriteAllText(file, """{ "Emitter": { "Rnd": { "e": "heavy" } } }""");
        Assert.Contains(Test.weightsFile, Assert.Throws<InvalidDataException>(() => Test.exe2()).Message);
        File.Delete(file);
        Assert.Contains(Test.weightsFile, Assert.Throws<InvalidDataException>(() => Test.exe2()).Message);
    }

    [Fact]
    public void TheContinuousFallPrototypeRefillsAheadAndLandsPiecesInSequence()
    {
        StartAndSettle();
        // Recorded before the piece is removed, so the emptied cell (4, 3) is among those that
        // must be full again.
        var filled = Map.ins.data.SelectMany(r => r).Where(c => c.entity != null).ToList();
        var cell = MapHelper.getCell(4, 3)!;
        var gone = cell.entity!;
        EntityCellRelation.unbind(gone);
        EntityCache.ins.put(gone);
        var above = MapHelper.getCell(4, 4)!.entity!;
        var reported = false;
        Fall.ins.onComplete = _ => reported = true;

        test111.exe3();
        // The cells are filled before any time passes: the piece above already belongs to the
        // lower cell while its node is still on the way there.
        Assert.All(filled, c => Assert.NotNull(c.entity));
        Assert.Same(cell, above.cell);
        Assert.NotEqual(PropEffect.cellPos(cell), above.presentation.root!.LocalPosition);
        Runtime.Advance(3);
        Assert.Equal(PropEffect.cellPos(cell), above.presentation.root!.LocalPosition);
        // The prototype does not report through Fall's onComplete, even once the pieces have
        // landed.
        Assert.False(reported);
    }

    [Fact]
    public void TheLevelSceneCarriesTheEditorNotes()
    {
        StartLevel();
        var scene = SceneManager.ActiveScene!;
        Assert.NotNull(scene.Find("Canvas")!.GetComponent<Inspector_Game_Cfg>());
        var notes = scene.Find("Canvas")!.GetComponent<Inspector_Entity>()!.entities;
        Assert.Equal(2, notes.Length);
        Assert.Equal("Base_1", notes[0].entity!.Name);
        Assert.NotNull(notes[0].effect.die);
        Assert.NotNull(notes[0].sound.die);
        Assert.Null(notes[1].effect.die);
        Assert.NotNull(notes[1].sound.die);
    }
}
