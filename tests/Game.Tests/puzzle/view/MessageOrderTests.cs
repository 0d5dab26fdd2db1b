/*
 * Checks that messages on the level scene take turns instead of covering one another. Each test
 * starts a real level, forces one message or state through the shared singletons, then steps the
 * engine's clock to just before or after the moment when the next message may appear. Since those
 * singletons outlive a test, the guide is emptied again on the way out.
 */
using Engine;
using Game.Ui;

namespace Game.Tests.Puzzle.View;

/// <summary>One message at a time on the level scene: prompts, tutorial steps, hints, praise and the skip button.</summary>
public class MessageOrderTests : LevelUiTest
{
    public override void Dispose()
    {
        GuideData.ins.data.Clear();
        Guide.ins.init();
        base.Dispose();
    }

    [Fact]
    public void ATutorialStepWaitsUntilTheGoalPromptHasGone()
    {
        StartLevel("000");
        // The steps of StartAndSettle are not used whole here, as that would wait the prompt out
        // and tap the tutorial step away.
        Runtime.Advance(Init.startDelay);
        WaitTurnEnd();
        var prompt = UiGoalPrompt.current!.root!;
        var descr = UiMain.ins.root!.Find("Guide/Descr")!;
        Assert.False(prompt.IsDestroyed);
        Assert.NotNull(Guide.ins.item);
        Assert.False(descr.ActiveInHierarchy);

        Runtime.Advance(UiGoalPrompt.showTime);
        Assert.True(prompt.IsDestroyed);
        Assert.True(descr.ActiveInHierarchy);
    }

    [Fact]
    public void NoHintShowsUnderADimOrATutorialStep()
    {
        StartAndSettle();
        UiHighLightCtrl.ins.show(true);
        Runtime.Advance(HintCtrl.firstDelay + 0.5f);
        Assert.Null(HintShow.item);
        UiHighLightCtrl.ins.show(false);
        Runtime.Advance(HintCtrl.showTime + HintCtrl.gapTime + 0.1f);
        Assert.NotNull(HintShow.item);

        // With the flag left set, lifting the dim below is not enough to bring a hint back.
        Guide.ins.showing = true;   // a step came up while the hint pulsed
        UiHighLightCtrl.ins.show(true);
        Assert.Null(HintShow.item);
        UiHighLightCtrl.ins.show(false);
        Runtime.Advance(HintCtrl.showTime + HintCtrl.gapTime + 0.1f);
        Assert.Null(HintShow.item);
    }

    [Fact]
    public void AWinningTurnShowsNoPraiseOverTheSettlementBanner()
    {
        StartAndSettle();
        var targets = PlayerMgr.ins.local.passTarget.collection;
        // Goals at zero make the next judgement a win. The keys are copied because the loop writes
        // to the collection.
        foreach (var id in targets.Keys.ToList()) targets[id] = 0;
        ElimEvaluate.ins.count = 35;

        Assert.True(global::Game.Flow.ins.exe());
        for (var i = 0; i < 600 && LevelChallengeRet.ins.ret != ChallengeRet.Win; i++) Runtime.Step(1);

        Assert.Equal(ChallengeRet.Win, LevelChallengeRet.ins.ret);
        Assert.All(UiMain.ins.evaluate.items, b => Assert.False(b.ActiveSelf));
    }

    [Fact]
    public void TheSkipButtonShowsOnceThePropsBarHasSlidAway()
    {
        StartAndSettle();
        var targets = PlayerMgr.ins.local.passTarget.collection;
        foreach (var id in targets.Keys.ToList()) targets[id] = 0;
        global::Game.Flow.ins.judgeIfComplete();
        var skip = UiMain.ins.settle.skip;

        // Stops 0.1 s short of the bar's slide; the next advance ends 0.1 s after it.
        Runtime.Advance(SettleStep1.barTime - 0.1f);
        Assert.False(skip.shown);
        Runtime.Advance(0.2f);
        Assert.True(skip.shown);
        Assert.True(skip.root!.ActiveSelf);
    }
}
