/*
 * Checks how conveyor belts shift their pieces and when they let the turn go on. Belt registers
 * one belt over the given cells, in travel order. setEnabledOnce arms the belts for a single
 * update; update calls onComplete at once when they are not armed, and after the animation when
 * they are. The field shifted counts those calls.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Portals;

public class ConveyorTests : TurnTest
{
    private int shifted;

    public ConveyorTests() => ConveyorSys.onComplete = () => shifted++;

    private static Conveyor Belt(params Coord[] cells)
    {
        var belt = new Conveyor { type = Conveyor.Type.Oneway };
        foreach (var c in cells) belt.elems.Add(new ConveyorElem(At(c.x, c.y)));
        ConveyorMgr.ins.data.Add(belt);
        return belt;
    }

    [Fact]
    public void EveryPieceMovesOneElementOnAndTheLastComesBackToTheStartWhileLayersStay()
    {
        Board("a.b#", upper: "...c");
        Belt(new(0, 0), new(1, 0), new(2, 0), new(3, 0));
        var ice = At(3, 0).entityLayers.Single();

        ConveyorSys.setEnabledOnce();
        ConveyorSys.update();

        // The belt is a ring and gaps travel too: the block in the last cell comes round to cell
        // 0, and a, the gap and b each go one cell on.
        Assert.Equal("#a.b", BoardFixture.Dump());
        Assert.Same(ice, At(3, 0).entityLayers.Single());
        Assert.Equal(1, At(3, 0).entity!.fall.lockCount);   // the piece that arrived under the ice is locked now
        Assert.Equal(0, At(0, 0).entity!.fall.lockCount);
    }

    [Fact]
    public void TheBeltsMoveOnceAfterArmingAndTheTurnGoesOnAfterTheirAnimation()
    {
        Board("ab");
        Belt(new(0, 0), new(1, 0));

        ConveyorSys.update();
        Assert.Equal("ab", BoardFixture.Dump());
        Assert.Equal(1, shifted);                     // not armed: on at once

        ConveyorSys.setEnabledOnce();
        ConveyorSys.update();
        Assert.Equal("ba", BoardFixture.Dump());
        // The board has already changed here, but the callback waits for the animation, which is
        // over within 0.32 seconds.
        Assert.Equal(1, shifted);
        Runtime.Advance(0.32f);
        Assert.Equal(2, shifted);

        ConveyorSys.update();
        Assert.Equal("ba", BoardFixture.Dump());
        Assert.Equal(3, shifted);
    }
}
