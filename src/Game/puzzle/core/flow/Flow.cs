using Engine;

namespace Game;

/// <summary>
/// The turn controller. A turn runs cascade, bottom collection, fall, conveyors and cascade again
/// until a fall moves nothing; then the level is judged, and while it goes on the possible moves are
/// searched on a worker thread, the hints start and a rollback snapshot is taken, or a board
/// without moves is rearranged or ends the level. Each board system calls the next through the end
/// callbacks wired by <see cref="init"/>.
/// </summary>
public sealed class Flow
{
    public const string noMoveText = "找不到重新排列的解，游戏结束";

    public static readonly Flow ins = new();

    /// <summary>The running move search, if any.</summary>
    public Task? searchTask;

    private static FlowState state => FlowState.ins;

    /// <summary>Wires the board systems for a level and forgets every wait of the level before.</summary>
    public void init()
    {
        EliminateFlow.init();
        EliminateFlow.onComplete = onComplete_Eliminate;
        Flow1.init();
        Fall.ins.onComplete = onComplete_Fall;
        Rearrange.onComplete = onComplete_Rearrange;
        state.isComplete = false;
        state.judgeRet = GameJudgeRet.Underway;
        state.isRunning = false;
        state.noMove = false;
        state.generation++;
        ConveyorSys.onComplete = onComplete_Conveyor;
        Rollback.clear();
        Settle.reset();
    }

    /// <summary>Ends the level's turn flow: pending waits and searches are dropped and the hints stop.</summary>
    public void uninit()
    {
        state.generation++;
        state.isRunning = false;
        searchTask = null;
        ConveyorSys.trigger = false;
        HintCtrl.ins.stop();
        HintCalc.ins.clear();
        Rollback.clear();
        Settle.reset();
        Guide.ins.clear();
    }

    /// <summary>Starts a turn; refused (false, with a log line) while another turn, search or rearrangement runs.</summary>
    public bool exe()
    {
        if (state.isRunning)
        {
            Log.Warning("a turn is already running; the new turn is refused");
            return false;
        }
        state.isRunning = true;
        state.generation++;
        HintCtrl.ins.stop();
        UiTouch.ins.setEnabled(false);
        state.isComplete = false;
        ConveyorSys.setEnabledOnce();
        EliminateFlow.exe();
        return true;
    }

    /// <summary>One step less, shown by the HUD.</summary>
    public void countdownStep()
    {
        PlayerMgr.ins.local.step.current -= 1;
        RecordData.ins.stepsSpent += 1;
        Ui.UiMain.ins.step.refresh();
    }

    /// <summary>
    /// Play goes on after steps were bought at a loss: the moves are searched as after any turn, so a
    /// board left without a move is rearranged (or ends the level) instead of waiting for ever.
    /// </summary>
    public void resume()
    {
        if (state.isRunning || state.judgeRet != GameJudgeRet.Lose) return;
        state.judgeRet = GameJudgeRet.Underway;
        state.isRunning = true;
        state.generation++;
        RoleMgr.ins.role1?.presentation.animPlay.play("Idle");
        underway();
    }

    /// <summary>Judges again after a collected piece landed on its goal once the turn was over.</summary>
    public void judgeIfComplete()
    {
        if (LevelChallengeRet.ins.ret != ChallengeRet.None || !state.isComplete || state.judgeRet != GameJudgeRet.Underway) return;
        state.judgeRet = GameJudge.exe();
        if (state.judgeRet == GameJudgeRet.Win) win();
        else if (state.judgeRet == GameJudgeRet.Lose) lose();
    }

    private void onComplete_Eliminate()
    {
        SwapMemory.ins.clear();
        Flow1.exe();
    }

    private void onComplete_Fall(bool fell)
    {
        LockLower.update();
        if (fell)
        {
            ConveyorSys.update();
            return;
        }
        Log.Info("一轮完成");
        complete();
    }

    private void onComplete_Conveyor() => EliminateFlow.exe();

    private void complete()
    {
        EliminateFoundation.resetCounter();
        UiTouch.ins.setEnabled(true);
        // A winning turn's praise would stack on the settlement's banner.
        if (GameJudge.exe() != GameJudgeRet.Win) ElimEvaluate.ins.exe();
        ElimEvaluate.ins.reset();
        state.isComplete = true;
        judge();
        // A won level goes to its settlement; no tutorial step shows over it.
        if (state.judgeRet != GameJudgeRet.Win) Guide.ins.stepBegin();
    }

    private void judge()
    {
        state.judgeRet = GameJudge.exe();
        switch (state.judgeRet)
        {
            case GameJudgeRet.Lose: lose(); break;
            case GameJudgeRet.Win: win(); break;
            default: underway(); break;
        }
    }

    public void lose()
    {
        state.generation++;
        state.isRunning = false;
        UiTouch.ins.setEnabled(true);
        Ui.UiAddSteps.createAndShow();
        Sound.ins.lose();
        LevelChallengeRet.ins.ret = ChallengeRet.Lose;
        RoleMgr.ins.role1?.presentation.animPlay.play("Lose");
    }

    // Settlement owns the board from here on, so no turn starts any more.
    public void win()
    {
        state.generation++;
        state.isRunning = true;
        UiTouch.ins.setEnabled(false);
        Guide.ins.dismiss();
        Settle.exe();
        LevelChallengeRet.ins.ret = ChallengeRet.Win;
        LevelChallengeRet.ins.star = StarRating.ins.getStar();
        RoleMgr.ins.role1?.presentation.animPlay.play("Win");
    }

    /// <summary>Touch stays off while the moves are searched on a copy of the board, on a worker of the thread pool.</summary>
    private void underway()
    {
        UiTouch.ins.setEnabled(false);
        var board = HintCalc.ins.capture();
        board.generation = state.generation;
        var handOff = MV.MainThreadCall.ins;
        if (handOff?.update == null)
        {
            Log.Warning("no main-thread hand-off: the moves are searched on the main thread");
            onSearched(board, search(board));
            return;
        }
        handOff.update.Node.SetActive(true);
        searchTask = Task.Run(() =>
        {
            var error = search(board);
            handOff.exe(() => onSearched(board, error));
        });
    }

    private static Exception? search(HintBoard board)
    {
        try
        {
            board.search();
            return null;
        }
        catch (Exception ex)
        {
            return ex;
        }
    }

    /// <summary>The search's follow-up on the main thread; a search of an older turn or level is dropped.</summary>
    private void onSearched(HintBoard board, Exception? error)
    {
        if (board.generation != state.generation)
        {
            HintCalc.ins.release(board);
            Log.Info("move search of an earlier board dropped");
            return;
        }
        searchTask = null;
        MV.MainThreadCall.ins?.update?.Node.SetActive(false);
        if (error != null)
        {
            Log.Error("move search failed; the board goes on without hints");
            Log.Exception(error);
            idle(hints: false);
            return;
        }
        if (HintCalc.ins.apply(board).Count > 0)
        {
            idle(hints: true);
            return;
        }
        if (Rearrange.exe())
        {
            // Its animation ends by starting a turn; when that came at once, the turn's own end takes over.
            if (state.isComplete)
            {
                HintCtrl.ins.start();
                Rollback.save();
            }
            return;
        }
        noMove();
    }

    private void idle(bool hints)
    {
        state.isRunning = false;
        UiTouch.ins.setEnabled(true);
        if (!hints) return;
        HintCtrl.ins.start();
        Rollback.save();
    }

    private static void onComplete_Rearrange()
    {
        state.isRunning = false;
        ins.exe();
    }

    private static void noMove()
    {
        state.noMove = true;
        Log.Warning(noMoveText);
        var dialog = Common.UiDialog.createAndShow();
        if (Ui.UiMain.ins.popup.root is { IsDestroyed: false } layer) dialog.root.SetParent(layer, false);
        dialog.text.Content = noMoveText;
        // The board has no move: closing the box leaves as OK does.
        dialog.btnOK.OnClick.AddListener(leave);
        dialog.btnClose.OnClick.AddListener(leave);
        static void leave() => Common.SceneChange.exe("Home");
    }
}
