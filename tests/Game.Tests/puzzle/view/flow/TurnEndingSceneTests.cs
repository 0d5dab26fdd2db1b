using Engine;
using Game.Ui;

namespace Game.Tests.Puzzle.View.Flow;

/// <summary>The endings of a turn on the level scene: win, lose, bought steps and a board without moves.</summary>
public class TurnEndingSceneTests : LevelUiTest
{
    /// <summary>Replaces every piece of the board: <paramref name="kind"/> names the kind for each cell.</summary>
    private static void Refill(Func<Coord, string> kind)
    {
        global::Game.Record.clear();
        MapTraversal.allCells(cell =>
        {
            var e = EntityCache.ins.get(kind(cell.coord))!;
            EntityCellRelation.bind(e, cell);
        });
        MapDrawEntity.exe();
    }

    private static Animator Role => RoleMgr.ins.role1!.presentation.animator!;

    [Theory]
    [InlineData(true, "Win")]
    [InlineData(false, "Lose")]
    public void TheStageCharacterPlaysTheOutcome(bool win, string clip)
    {
        StartAndSettle();
        var local = PlayerMgr.ins.local;
        if (win) foreach (var id in local.passTarget.collection.Keys.ToList()) local.passTarget.collection[id] = 0;
        else local.step.current = 0;

        global::Game.Flow.ins.judgeIfComplete();
        Runtime.Step(2);

        Assert.Equal(clip, Role.GetCurrentStateName());
    }

    [Fact]
    public void BoughtStepsSearchTheMovesSoABoardWithoutMovesIsRearranged()
    {
        StartAndSettle();
        Home.Account.ins.money = UiAddSteps.price;
        // One row "ababa" among blocks: no move, but a rearrangement makes one.
        Refill(c => c.y == 4 && c.x is >= 3 and <= 7 ? (c.x % 2 == 1 ? "Base_1" : "Base_2") : "Block");
        PlayerMgr.ins.local.step.current = 0;
        global::Game.Flow.ins.judgeIfComplete();
        var offer = PopupOf("AddSteps")!;
        Runtime.Advance(0.3f);
        HintCalc.ins.clear();

        TapNode(offer.Find("Panel/BtnList/btnOK")!);
        WaitTurnEnd();

        Assert.NotEmpty(HintCalc.ins.result);
        Assert.True(UiTouch.ins.enabled);
        Runtime.Step(2);
        Assert.Equal("Idle", Role.GetCurrentStateName()); // play goes on, so the character stops sulking
    }

    [Fact]
    public void ABoardWithoutAnyMoveEndsInAMessageOfThePopupLayerWhoseCloseLeavesToo()
    {
        StartAndSettle();
        Refill(c => c.x == 5 && c.y is 4 or 5 ? (c.y == 4 ? "Base_1" : "Base_2") : "Block");

        Assert.True(global::Game.Flow.ins.exe());
        for (var i = 0; i < 600 && !FlowState.ins.noMove; i++) { LevelRunner.AwaitSearch(); Runtime.Step(1); }

        Assert.True(FlowState.ins.noMove);
        var box = PopupOf("Dialog")!;
        Assert.Equal(global::Game.Flow.noMoveText, MV.Finder.FindBfs(box, "Text")!.GetComponent<Text>()!.Content);
        Runtime.Advance(0.3f);
        TapNode(MV.Finder.FindBfs(box, "btnClose")!);
        Assert.Equal("Home", Common.SceneChange.id);
    }
}
