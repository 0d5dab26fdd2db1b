/*
 * Checks when PortalSys.update carries a piece from a portal's first cell to its second, and that
 * it returns the pieces it moved. The exit must be empty and the piece must be of a kind that can
 * fall.
 */
namespace Game.Tests.Puzzle.Core.Portals;

public class PortalTests : TurnTest
{
    [Fact]
    public void APieceWaitsOnTheEntranceWhileTheExitIsTakenAndPassesWhenItEmpties()
    {
        Board("a.\n#.\nb.");
        AddPortal(new Coord(0, 2), new Coord(0, 0));
        var a = At(0, 2).entity!;

        Assert.Empty(PortalSys.update());
        Assert.Same(a, At(0, 2).entity);

        EntityCellRelation.unbind(At(0, 0).entity!);
        Assert.Equal([a], PortalSys.update());
        Assert.Same(At(0, 0), a.cell);
        Assert.Null(At(0, 2).entity);
    }

    [Fact]
    public void FallLocksDoNotHoldAPieceBackButAPieceThatCannotFallStays()
    {
        Board("a#\n..", upper: "c.\n..");
        AddPortal(new Coord(0, 1), new Coord(0, 0));
        AddPortal(new Coord(1, 1), new Coord(1, 0));
        // The cover locks the fall of the piece under it, so its passage below shows that the lock
        // count is not asked. The block has no cover and still stays.
        Assert.True(At(0, 1).entity!.fall.lockCount > 0);

        var moved = PortalSys.update();

        Assert.Equal("Base_1", moved.Single().kindId);
        Assert.Equal(".#\na.", BoardFixture.Dump());
        Assert.Single(At(0, 1).entityLayers);            // the cover stays with its cell
    }

    [Fact]
    public void APieceBroughtOntoALaterEntranceGoesOnInTheSameStep()
    {
        Board("a..");
        // Portals are handled in the order they were added: the first brings the piece to cell 1,
        // and the second then finds it there and takes it to cell 2.
        AddPortal(new Coord(0, 0), new Coord(1, 0));
        AddPortal(new Coord(1, 0), new Coord(2, 0));

        var a = At(0, 0).entity!;
        Assert.Equal([a, a], PortalSys.update());    // listed once per portal it passed
        Assert.Equal("..a", BoardFixture.Dump());
    }

    [Fact]
    public void APortalMissingAnEndMovesNothing()
    {
        Board("a.");
        // cell2 is left unset, so the piece on cell1 has nowhere to go.
        PortalMgr.ins.data.Add(new Game.Portal { cell1 = At(0, 0) });
        Assert.Empty(PortalSys.update());
    }
}
