using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>Board touch on the level scene through a tutorial step's gate.</summary>
public class GuideTouchTests : LevelSceneTest
{
    public override void Dispose()
    {
        GuideData.ins.data.Clear();
        Guide.ins.init();
        base.Dispose();
    }

    /// <summary>Puts a step for the steps spent now on the running level and shows it.</summary>
    private static void Step(params Coord[] order)
    {
        GuideData.ins.data[LevelParam.ins.id!] = new() { [PlayerMgr.ins.local.step.elapsed] = new GuideData.Item { cellOperationOrder = [.. order] } };
        Guide.ins.init();
        Guide.ins.stepBegin();
    }

    [Fact]
    public void OnlyTheScriptedSwapGetsThroughAndOtherSwipesAndTapsAreDroppedSilently()
    {
        StartAndSettle();
        var move = HintCalc.ins.result.First(m => !m.isTap);
        var (from, to) = (move.from!.coord, move.to!.coord);
        var cell = Map.ins.data.SelectMany(r => r).First(c => c.entity?.skill.type == SkillType.Base && c.coord != from && c.coord != to);
        var bomb = EntityFactory.create("BombH")!;
        cell.entity = bomb;
        bomb.cell = cell;
        Step(to, from);
        var board = BoardFixture.Dump();
        var steps = PlayerMgr.ins.local.step.current;

        Swipe(ScreenOf(from), Direction(from, to)); // the scripted cells, dragged the wrong way
        Tap(ScreenOf(cell.coord));
        Runtime.Step(2);
        Assert.Equal(board, BoardFixture.Dump());
        Assert.True(UiTouch.ins.enabled); // no deny lock either
        Assert.Equal(steps, PlayerMgr.ins.local.step.current);

        Swipe(ScreenOf(to), Direction(to, from));
        Runtime.Advance(UiTouch.swapTime);
        Assert.Equal(steps - 1, PlayerMgr.ins.local.step.current);
        WaitTurnEnd();
    }
}
