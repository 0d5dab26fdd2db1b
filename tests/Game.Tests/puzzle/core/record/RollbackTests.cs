/*
 * Checks that undoing moves brings back the board, target counts, steps, score and hit points.
 * Snapshots lie on the stack RecordData.ins.data, and the one for the board on show stays there,
 * so a single snapshot means there is nothing to undo. Some tests play whole turns, which save by
 * themselves; others call Rollback.save by hand to choose the moment. The last two check that a
 * new level starts with no history and takes nothing over from old snapshots.
 */
namespace Game.Tests.Puzzle.Core.Record;

public class RollbackTests : IdleBoardTest
{
    // The swap (2,1) <-> (2,0) makes four Base_1 in row 1; after the fall the board still has moves.
    private const string Board4 =
        "cdcdc\n" +
        "dcdcd\n" +
        "aabae\n" +
        "edace";

    private static void Swap(Coord from, Coord to)
    {
        Assert.True(PlayerMove.swap(from, to));
        RunUntil(LevelRunner.TurnEnded);
    }

    /// <summary>
    /// Runs a turn without a player move, so that the starting board gets the snapshot a later
    /// rollback returns to.
    /// </summary>
    private static void FirstTurn()
    {
        Assert.True(Flow.ins.exe());
        RunUntil(LevelRunner.TurnEnded);
    }

    [Fact]
    public void RollingBackAMoveThatMetPartOfATargetBringsTheCountTheStepAndTheScoreBack()
    {
        BoardFixture.Build(Board4);
        Steps(5);
        Target("Base_1", 6);
        FirstTurn();
        Assert.False(Rollback.canRecover());
        var before = BoardFixture.Dump();

        Swap(new Coord(2, 1), new Coord(2, 0));
        // The four matched pieces take the target from 6 to 2, and the swap costs one of the 5
        // steps.
        Assert.Equal(2, PlayerMgr.ins.local.passTarget.collection["Base_1"]);
        Assert.Equal(4, PlayerMgr.ins.local.step.current);
        Assert.True(StarRating.ins.score > 0);
        Assert.Equal(2, RecordData.ins.data.Count);

        Assert.True(PropUse.exe(PropType.Rollback));
        Assert.Equal(before, BoardFixture.Dump());
        Assert.Equal(6, PlayerMgr.ins.local.passTarget.collection["Base_1"]);
        Assert.Equal(5, PlayerMgr.ins.local.step.current);
        Assert.Equal(0, StarRating.ins.score);
        // The snapshot of the undone move is gone, and the one left is that of the board now on
        // show.
        Assert.Single(RecordData.ins.data);
        Assert.False(Rollback.canRecover());
        Assert.False(PropUse.exe(PropType.Rollback));
        // The stock goes from 3 to 2 for the rollback that worked; the refused second one costs
        // nothing.
        Assert.Equal(2, Stock(PropType.Rollback));
        Assert.NotEmpty(HintCalc.ins.result);
    }

    /// <summary>Takes one plain piece off the board as a move would, spending a step.</summary>
    private static void Spend(int x)
    {
        // The piece is attacked directly and no turn is started here, so the test itself decides
        // when a snapshot is taken.
        Attack.exe2(At(x, 0), new AttackArg(AttackType.None));
        Flow.ins.countdownStep();
    }

    [Fact]
    public void RollbacksWalkBackMoveByMoveAndKeepBoughtSteps()
    {
        BoardFixture.Build("abcab");
        Steps(5);
        var boards = new List<string>();
        Rollback.save();
        boards.Add(BoardFixture.Dump());
        Spend(0);
        Rollback.save();
        boards.Add(BoardFixture.Dump());
        Spend(1); // a losing move takes no snapshot
        PlayerMgr.ins.local.step.current += 5; // steps bought after the loss

        // No snapshot was taken after the last move, so the newest one is not the board on show,
        // and recover returns to it instead of the one below.
        Assert.True(Rollback.recover());
        Assert.Equal(boards[1], BoardFixture.Dump());
        // Before this the count was 3 + 5 = 8. Each undone move gives one step back, so it becomes
        // 9 and then 10, and the five bought steps are kept.
        Assert.Equal(4 + 5, PlayerMgr.ins.local.step.current);
        Assert.True(Rollback.recover());
        Assert.Equal(boards[0], BoardFixture.Dump());
        Assert.Equal(5 + 5, PlayerMgr.ins.local.step.current);
        Assert.False(Rollback.canRecover());
        Assert.Single(RecordData.ins.data);
    }

    [Fact]
    public void CoalitionsMultiCellPiecesAndLayeredCellsComeBackWithTheirHitPoints()
    {
        BoardFixture.Build("....a\nQ.4.a", lower: ".....\n....p");
        var ice = Cover(At(4, 0), "Ice_2");
        // Hit points set by hand, here and on the block below, have to come back through the
        // snapshot.
        ice.life.hp = 1;
        Attack.exe2(At(1, 1), new AttackArg(AttackType.None)); // member 4, top right
        var block = At(2, 0).entity!;
        block.life.hp = 3;
        Rollback.save();
        // Inside this namespace the bare name Record means the namespace
        // Game.Tests.Puzzle.Core.Record, so the class needs its full name.
        global::Game.Record.clear();
        Rollback.save();

        Rollback.exe2();

        var members = At(0, 0).entity!.coalition!.members;
        // The last member is the one that was hit, so it must come back with 0 while the others
        // keep 1; the order of members has to survive as well.
        Assert.Equal([1, 1, 1, 1, 0], members.Select(m => m.life.hp));
        Assert.Equal([At(0, 0), At(1, 0), At(0, 1), At(1, 1)], members.Skip(1).Select(m => m.cell));
        var rebuilt = At(2, 0).entity!;
        Assert.Equal("FourCell_002", rebuilt.kindId);
        Assert.Equal(3, rebuilt.life.hp);
        // A piece that covers four cells is one entity, so its cells must share the same object
        // and not hold four copies.
        Assert.All(new[] { At(3, 0), At(2, 1), At(3, 1) }, c => Assert.Same(rebuilt, c.entity));
        Assert.Equal(1, At(4, 0).entityLayers.Single(e => e.kindId == "Ice_2").life.hp);
        Assert.Equal("Pad_001", At(4, 0).entityLayersNegative.Single().kindId);
        // One cover means one lock; a count of 2 would show that rebuilding had locked the piece
        // twice.
        Assert.Equal(1, At(4, 0).entity!.fall.lockCount);
    }

    [Fact]
    public void ANewLevelStartsWithoutHistory()
    {
        BoardFixture.Build("abcab");
        Rollback.save();
        Spend(0);
        Rollback.save();
        // Two snapshots make an undo possible here, which gives the refusal after init its
        // meaning.
        Assert.True(Rollback.canRecover());
        Flow.ins.init();
        Assert.False(Rollback.canRecover());
        Assert.Empty(RecordData.ins.data);
    }

    [Fact]
    public void SnapshotsOfAnEarlierLevelAreReusedWithNothingOfThemLeft()
    {
        BoardFixture.Build("....a\nQ.4.a", lower: ".....\n....p");
        Cover(At(4, 0), "Ice_2");
        Rollback.save();
        var used = RecordData.ins.data.Peek();
        Flow.ins.init();

        BoardFixture.Build("abcab");
        var board = BoardFixture.Dump();
        Rollback.save();
        // The snapshot object of the first level is taken again for this save, so whatever it
        // still held would turn up on the restored board.
        Assert.Same(used, RecordData.ins.data.Peek());
        Spend(0);
        Rollback.save();
        Assert.True(Rollback.recover());
        Assert.Equal(board, BoardFixture.Dump());
        // In the first level this cell had ice above and a pad below; neither may appear after the
        // recovery.
        Assert.Empty(At(4, 0).entityLayers);
        Assert.Empty(At(4, 0).entityLayersNegative);
    }
}
