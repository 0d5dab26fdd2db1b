using Game.Tests.Puzzle;

namespace Game.Tests.Puzzle.Core.Level;

/// <summary>Shipped levels opened in the desktop tile-map editor and saved again load and play as the shipped ones.</summary>
public class EditorResavedLevelTests : GameTest
{
    public override void Dispose()
    {
        LevelRunner.ResetTurnState();
        BoardFixture.Reset();
        base.Dispose();
    }

    [Theory]
    [InlineData("006")] // portals
    [InlineData("007")] // conveyors
    [InlineData("009")] // every kind of emitter, colour boxes
    public void AResavedLevelPlaysAsTheShippedOne(string id)
    {
        LevelRunner.UseTestConfig();
        Assert.True(LevelRunner.UseShippedData(DataDir), "the build ships no levels");
        var shipped = File.ReadAllText(LevelLoader.path(id));
        var resaved = File.ReadAllText(SourceDirs.Fixture($"puzzle/core/level/Fixtures/{id}.tiled.tmx"));
        Assert.NotEqual(shipped, resaved);
        Assert.Equal(Play(shipped, id), Play(resaved, id + ".tiled"));
    }

    // The starting board, steps and targets, then the board and outcome after a seeded game.
    private static string Play(string tmx, string source)
    {
        var runner = new LevelRunner();
        LevelParam.ins.id = source[..3];
        runner.Load(tmx, source);
        var local = PlayerMgr.ins.local;
        var start = $"{LevelRunner.Dump()}\n{local.step.initial}\n{string.Join(",", local.passTarget.collection)}";
        new AutoPlayer(runner, 3).Play(60);
        return $"{start}\n{LevelRunner.Dump()}\n{FlowState.ins.judgeRet}\n{local.step.current}";
    }
}
