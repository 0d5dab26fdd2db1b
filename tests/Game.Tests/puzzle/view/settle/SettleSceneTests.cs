using System.Numerics;
using Engine;
using Game.Ui;

namespace Game.Tests.Puzzle.View.Settlement;

/// <summary>Settlement on the level scene: what the HUD and the panels look like whenever the player skips.</summary>
public class SettleSceneTests : LevelUiTest
{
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
        var homes = nodes.Select(n => n.LocalPosition).ToArray();

        Win();
        if (skipAt >= 0)
        {
            Runtime.Advance(skipAt);
            if (Settle.state == Settle.State.Running) Settle.skip();
        }
        for (var i = 0; i < 3600 && Settle.state != Settle.State.Done; i++) Runtime.Step(1);
        Assert.Equal(Settle.State.Done, Settle.state);
        Runtime.Advance(SettleStep3.duration + 0.1f);

        for (var i = 0; i < nodes.Length; i++)
            Assert.True(Vector3.Distance(homes[i] + offsets[i], nodes[i].LocalPosition) < 0.5f, $"{nodes[i].Name} at {nodes[i].LocalPosition}, not {homes[i] + offsets[i]}");
    }
}
