/*
 * Checks that PropBlock.exe copies the level's block texts onto the prop buttons: a prop listed in
 * LevelParam.ins.propBlock shows its text, an unlisted one an empty string. Input and output both
 * go through singletons, so the bar must be in UiMain.ins before the call.
 */
using Engine;
using Game.Ui;

namespace Game.Tests.Puzzle.Core.Config;

public class PropBlockTests : BoardTest
{
    [Fact]
    public void BlockedPropsShowTheirLabel()
    {
        var bar = new UiMain();
        UiMain.ins = bar;
        UiPropButton Button(PropType type)
        {
            var blockade = Node.CreateDetached("Blockade");
            new Node("Label", blockade).AddComponent<Text>();
            var b = new UiPropButton { propType = type, blockade = blockade };
            bar.prop.buttonList.buttons.Add(b);
            return b;
        }
        var hammer = Button(PropType.Hammer);
        var rollback = Button(PropType.Rollback);
        LevelParam.ins.propBlock.Clear();
        LevelParam.ins.propBlock[PropType.Hammer] = "3关解锁";
        try
        {
            PropBlock.exe();
            Assert.Equal("3关解锁", hammer.blockade!.GetComponentInChildren<Text>(true)!.Content);
            Assert.Equal("", rollback.blockade!.GetComponentInChildren<Text>(true)!.Content);
        }
        finally
        {
            // In a finally block because a failed assertion would otherwise leave the entry and
            // this bar in the singletons.
            LevelParam.ins.propBlock.Clear();
            UiMain.ins = new UiMain();
        }
    }
}
