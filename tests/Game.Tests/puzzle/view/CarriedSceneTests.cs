using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>The carried-in boosters on the level scene: they fly in with their displays and the first turn follows.</summary>
public class CarriedSceneTests : LevelSceneTest
{
    public override void Dispose()
    {
        LevelParam.ins.entitiesCarried.Clear();
        base.Dispose();
    }

    [Fact]
    public void BoostersFlyOntoTheBoardBeforeTheFirstTurn()
    {
        LevelParam.ins.entitiesCarried["BombV"] = 1;
        LevelParam.ins.entitiesCarried["Gun"] = 1;
        var errors = new List<string>();
        Log.MessageReceived += (m, _, type) =>
        {
            // The level scene ships no tutorial template yet.
            if (type is LogType.Error or LogType.Exception && !m.Contains("General/Guide")) errors.Add(m);
        };
        StartLevel();
        var generation = FlowState.ins.generation;
        Runtime.Advance(Init.startDelay + 0.1f);
        Assert.Equal(generation, FlowState.ins.generation); // no turn while the boosters come in
        Assert.False(UiTouch.ins.enabled);

        for (var t = 0f; FlowState.ins.generation == generation; t += Clock.FrameStep)
        {
            Assert.True(t < 10, "the first turn did not start");
            Runtime.Step(1);
        }
        // The last landing starts the turn at once, before its cascade has moved anything.
        var boosters = new List<Entity>();
        MapTraversal.allEntities(e =>
        {
            if (e.kindId is "BombV" or "Gun" && !boosters.Contains(e)) boosters.Add(e);
        });
        Assert.Equal(["BombV", "Gun"], boosters.Select(b => b.kindId).Order());
        Assert.All(boosters, e => Assert.Same(MapNode.ins.entityLayer0, e.presentation.root!.Parent));
        Assert.All(boosters, e => Assert.Same(MapNode.ins.entityLayer0, e.presentation.root?.Parent));
        WaitTurnEnd();
        Assert.Empty(errors);
    }
}
