/*
 * Checks that StageInit.bg swaps the children of Stage/Bg for the prefab named by
 * LevelParam.ins.stageBg, and throws when there is no such prefab.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Lifecycle;

public class StageInitTests : GameTest
{
    [Fact]
    public void TheStageBackgroundReplacesWhatStoodUnderStageBg()
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Content");
        var bg = new Node("Bg");
        bg.SetParent(new Node("Stage"), false);
        new Node("old").SetParent(bg, false);
        var before = LevelParam.ins.stageBg;
        // LevelParam.ins is shared between tests, so the finally block restores the old name even
        // when an assertion fails.
        LevelParam.ins.stageBg = "Ui/Dialog";
        try
        {
            StageInit.bg();
            Runtime.Step(1);
            Assert.Equal(["Dialog(Clone)"], bg.Children.Where(c => !c.IsDestroyed).Select(c => c.Name));

            LevelParam.ins.stageBg = "Stage/none";
            Assert.Throws<InvalidOperationException>(StageInit.bg);
        }
        finally { LevelParam.ins.stageBg = before; }
    }
}
