using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>
/// Starts the level scene headless from the shipped content: the built-in archive is released into
/// the test's data folder as a direct start does, and pointer input goes in through the engine.
/// </summary>
public abstract class LevelSceneTest : GameTest
{
    protected LevelSceneTest()
    {
        AppPaths.Override(installPath: AppContext.BaseDirectory);
        Resources.Root = AppPaths.ContentPath;
        Shell.ShellFixture.ResetTables();
        ConfigLoader.isExe = false;
        Shell.ShellFixture.ResetHandOver();
        PlayerMgr.ins.local.passTarget.collection.Clear();
    }

    public override void Dispose()
    {
        LevelRunner.AwaitSearch();
        Shell.ShellFixture.ResetTables();
        base.Dispose();
        // The scene's nodes are gone; later tests must not bind their timers to them.
        var nodes = MapNode.ins;
        nodes.root = nodes.bg = nodes.entityRoot = nodes.entityLayer0 = nodes.hint = nodes.effectFloor = nodes.effect = nodes.effect2 = null;
        nodes.entityLayers.Clear();
        nodes.entityLayersNegative.Clear();
        EffectEmitter.parent = null;
        UiTouch.ins.setEnabled(false);
    }

    /// <summary>Loads "Game" and steps until the HUD is built.</summary>
    protected void StartLevel(string? id = null)
    {
        LevelParam.ins.id = id;
        LevelParam.ins.isAward = true; // a level entered from the map in an earlier test may have been a replay
        Home.Init.isInit = true; // as if from the map, so the scene's direct-start hook keeps the id
        SceneManager.LoadScene("Game");
        for (var i = 0; i < 30 && Ui.UiMain.ins.root == null; i++) Runtime.Step(1);
        Assert.NotNull(Ui.UiMain.ins.root);
    }

    /// <summary>Steps until the running turn and its move search have ended, or the level has an outcome.</summary>
    protected static void WaitTurnEnd(float limit = 60)
    {
        for (float t = 0; t < limit; t += Clock.FrameStep)
        {
            LevelRunner.AwaitSearch();
            var s = FlowState.ins;
            if (s.isComplete && (s.judgeRet != GameJudgeRet.Underway || !s.isRunning && UiTouch.ins.enabled)) return;
            Runtime.Step(1);
        }
        throw new TimeoutException("the turn did not end");
    }

    /// <summary>
    /// Starts the level and waits until the first turn is over, the goal prompt has gone and the player
    /// may touch: a tutorial step that waits for a tap anywhere is tapped away.
    /// </summary>
    protected void StartAndSettle(string? id = null)
    {
        StartLevel(id);
        Runtime.Advance(Init.startDelay);
        WaitTurnEnd();
        for (var i = 0; i < 600 && Ui.UiGoalPrompt.current?.root is { IsDestroyed: false }; i++) Runtime.Step(1);
        if (Guide.ins.clickClear.root is { ActiveInHierarchy: true }) Tap(new Vector2(540, 1700));
    }

    protected static Vector2 ScreenOf(Coord c) =>
        Vector2.Transform(MapHelper.getCell(c)!.presentation.localPos, MapNode.ins.entityLayer0!.WorldMatrix);

    protected static void Hold(Vector2 at, bool held, int frames = 2)
    {
        Input.SetPointer(at, held);
        Runtime.Step(frames);
    }

    /// <summary>Presses at <paramref name="from"/>, slides <paramref name="length"/> pixels along <paramref name="dir"/> in steps, releases.</summary>
    protected static void Swipe(Vector2 from, Vector2 dir, float length = 60)
    {
        Hold(from, true);
        foreach (var share in new[] { 0.25f, 0.5f, 1f }) Hold(from + Vector2.Normalize(dir) * (length * share), true);
        Hold(from + Vector2.Normalize(dir) * length, false);
    }

    protected static void Tap(Vector2 at)
    {
        Hold(at, true);
        Hold(at, false);
    }

    protected static Vector2 Direction(Coord from, Coord to) => new(to.x - from.x, to.y - from.y);
}
