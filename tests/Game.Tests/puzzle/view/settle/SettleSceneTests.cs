/*
 * Wins a level and checks the screen during and after settlement. Win clears the goal and lets
 * Flow judge it, which puts Settle in the Running state. One test then skips at various moments
 * and waits for Done; the other opens the settings menu first and expects the win to close it.
 */
using System.Numerics;
using Engine;
using Game.Ui;

namespace Game.Tests.Puzzle.View.Settlement;

/// <summary>Settlement on the level scene: what the HUD and the panels look like whenever the player skips.</summary>
public class SettleSceneTests : LevelUiTest
{
    /// <summary>
    /// Needs a started level. Setting each remaining target count to 0 fulfils the goal; the keys
    /// are copied first because the loop writes to the same collection.
    /// </summary>
    private static void Win()
    {
        var targets = PlayerMgr.ins.local.passTarget.collection;
        foreach (var id in targets.Keys.ToList()) targets[id] = 0;
        global::Game.Flow.ins.judgeIfComplete();
        Assert.Equal(Settle.State.Running, Settle.state);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.9f)]
    [InlineData(2.5f)]
    [InlineData(-1f)]   // no skip
    public void WhateverTheSkipStopsTheHudEndsWhereItsSlidePutsIt(float skipAt)
    {
        StartAndSettle();
        var hud = UiMain.ins;
        var nodes = new[] { hud.step.root!, hud.starRating.root!, hud.goal.root!, hud.settle.coinAward.root! };
        var offsets = new[] { new Vector3(-200, 200, 0), new Vector3(-200, 200, 0), new Vector3(0, 200, 0), new Vector3(200, 0, 0) };
        // The home positions must be read before the win, since the slide moves these nodes. The
        // offsets pair with the nodes by index.
        var homes = nodes.Select(n => n.LocalPosition).ToArray();

        Win();
        if (skipAt >= 0)
        {
            Runtime.Advance(skipAt);
            // By the later skip times settlement may already have left Running, and then there is
            // nothing to skip.
            if (Settle.state == Settle.State.Running) Settle.skip();
        }
        // The limit of 3600 steps turns a settlement that never finishes into a failed assertion
        // and not an endless loop.
        for (var i = 0; i < 3600 && Settle.state != Settle.State.Done; i++) Runtime.Step(1);
        Assert.Equal(Settle.State.Done, Settle.state);
        // Done can be reached while the slide is still moving, so its full duration passes before
        // positions are compared.
        Runtime.Advance(SettleStep3.duration + 0.1f);

        for (var i = 0; i < nodes.Length; i++)
            Assert.True(Vector3.Distance(homes[i] + offsets[i], nodes[i].LocalPosition) < 0.5f, $"{nodes[i].Name} at {nodes[i].LocalPosition}, not {homes[i] + offsets[i]}");
    }

    [Theory]
    [InlineData(false)] // the settings menu is open
    [InlineData(true)]  // its quit popup is open
    public void AWinClosesTheSettingsMenuAndItsQuitPopupAndKeepsThemShut(bool quitOpen)
    {
        StartAndSettle();
        var settings = UiMain.ins.settings;
        TapNode(settings.btnSettings!.Node);
        Runtime.Advance(0.6f);
        // State 1 is the open menu, 0 the closed one.
        Assert.Equal(1, settings.state);
        if (quitOpen)
        {
            TapNode(settings.settingsPanel.root!.Find("btnExit")!.GetComponentInChildren<Button>(true)!.Node);
            Runtime.Advance(0.5f);
            Assert.NotNull(PopupOf("Quit"));
        }

        Win();
        Runtime.Advance(1f);

        Assert.Equal(0, settings.state);
        Assert.Null(PopupOf("Quit"));
        Assert.False(settings.btnSettings.Interactable);
        Assert.False(MV.BackKey.press()); // Escape finds nothing to open either
        Assert.Equal(ChallengeRet.Win, LevelChallengeRet.ins.ret);
    }
}
