/*
 * Tests the start of a level, when CarriedGen.exe drops the boosters listed in
 * LevelParam.entitiesCarried on the board and then calls onComplete to let the first turn begin.
 * The constructor counts these calls and switches touch off; Dispose removes the callback again.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Carried;

public class CarriedGenTests : IdleBoardTest
{
    private int _completed;

    public CarriedGenTests()
    {
        CarriedGen.onComplete = () => _completed++;
        UiTouch.ins.setEnabled(false); // as at level start
    }

    public override void Dispose()
    {
        // The callback is static and would otherwise go on counting into a finished test.
        CarriedGen.onComplete = null;
        base.Dispose();
    }

    private static void Carry(params (string kind, int count)[] kinds)
    {
        foreach (var (kind, count) in kinds) LevelParam.ins.entitiesCarried[kind] = count;
    }

    // Plain pieces, a covered plain piece, a floored plain piece, a bomb and a blocker.
    private static void Board() => BoardFixture.Build("abcab\nbHa#c\ncabca", upper: "c....\n.....\n.....", lower: ".....\n.....\n..p..");

    [Fact]
    public void WithoutBoostersTheFirstTurnStartsAtOnce()
    {
        Board();
        CarriedGen.exe();
        Assert.Equal(1, _completed);
    }

    [Fact]
    public void ThreeBoostersLand016ApartOnPlainUncoveredCellsAndTheTurnWaitsForTheLast()
    {
        Board();
        // BombH has a count of 2, yet one lands: the count does not set the number of drops.
        Carry(("BombV", 1), ("BombH", 2), ("Gun", 1));
        CarriedGen.exe();
        Assert.False(PropTurn.canUse);
        // The drops come at 0, 0.16 and 0.32 s, so two have landed by 0.25 s and the third by 0.45
        // s.
        Runtime.Advance(0.25f);
        Assert.Equal(0, _completed);
        // The board's own bomb at (1,1) is left out of the count.
        Assert.Equal(2, Specials().Count(e => e.kindId != "BombH" || e.cell != At(1, 1)));
        Runtime.Advance(0.2f);
        Assert.Equal(1, _completed);
        Assert.False(FlowState.ins.isRunning);

        var landed = Specials().Where(e => e.cell != At(1, 1)).ToList();
        Assert.Equal(["BombH", "BombV", "Gun"], landed.Select(e => e.kindId).Order());
        Assert.All(landed, e => Assert.Empty(e.cell!.entityLayers));
        Assert.Equal("Block", At(3, 1).entity!.kindId);
        Assert.Equal("BombH", At(1, 1).entity!.kindId);
    }

    [Fact]
    public void TheSameSeedDropsTheBoostersOnTheSameCells()
    {
        Carry(("BombV", 1), ("Rainbow", 1), ("NoSuchKind", 1));
        var dumps = new List<string>();
        for (var run = 0; run < 2; run++)
        {
            Board();
            // Seeded again for each run, as the first run has used up random numbers. The carried
            // list is filled just once, so exe has to leave it intact.
            RndLogic.ins.init(42);
            CarriedGen.exe();
            Runtime.Advance(0.5f);
            dumps.Add(BoardFixture.Dump());
        }
        Assert.Equal(dumps[0], dumps[1]);
        // The unknown kind is logged and skipped and does not hold up the completion.
        Assert.Equal(2, _completed);
        Assert.Contains(Logged, m => m.Contains("NoSuchKind"));
    }

    private static List<Entity> Specials()
    {
        var list = new List<Entity>();
        MapTraversal.allEntities(e =>
        {
            if (e.skill.type is not (SkillType.Base or SkillType.Block)) list.Add(e);
        });
        return list;
    }
}
