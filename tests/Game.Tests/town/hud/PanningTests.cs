/*
 * Tests panning in the booted town from pointer input to the local positions of the world and
 * prompt layers. Drag feeds the pointer through Runtime.Step, and results are compared with the
 * position read beforehand, so the tests do not depend on where the boot leaves the layers. The
 * game button is tested apart from this, by invoking its handler.
 */
using System.Numerics;
using Engine;
using static Game.Tests.Town.TownFixture;

namespace Game.Tests.Town.Hud;

using Game2;

/// <summary>Dragging on the touch area pans the world and the prompts together; the game button.</summary>
public class PanningTests : TownTest
{
    public PanningTests()
    {
        UseShippedTown(DataDir);
        BootTown();
    }


    private static Node World => WorldNode.ins.root;
    private static Node Prompts => UiMain.ins.interactive;

    /// <summary>Presses at a free screen point, moves the pointer by the offset in steps and lets go.</summary>
    private static void Drag(Vector2 offset)
    {
        // The press gets a step of its own before five equal moves, 20,10 each for an offset of
        // 100,50. The release happens at the last point and so adds no movement.
        var from = new Vector2(540, 1300);
        Input.SetPointer(from, true);
        Runtime.Step();
        for (int i = 1; i <= 5; i++)
        {
            Input.SetPointer(from + offset * i / 5, true);
            Runtime.Step();
        }
        Input.SetPointer(from + offset, false);
        Runtime.Step();
    }

    private static Vector2 At(Node n) => new(n.LocalPosition.X, n.LocalPosition.Y);

    [Fact]
    public void ADragMovesBothLayersFromWhereTheyWereAndATapMovesNothing()
    {
        var start = At(World);
        Assert.Equal(start, At(Prompts));
        Drag(new Vector2(100, 50));
        Assert.Equal(start + new Vector2(100, 50), At(World));
        Assert.Equal(start + new Vector2(100, 50), At(Prompts));
        // Drags add up: 100,50 and then -30,10 make 70,60.
        Drag(new Vector2(-30, 10));
        Assert.Equal(start + new Vector2(70, 60), At(World));
        // A zero offset still presses and releases, which makes it a tap.
        Drag(Vector2.Zero);
        Assert.Equal(start + new Vector2(70, 60), At(Prompts));
        Assert.Equal(0, World.LocalPosition.Z);
    }

    [Fact]
    public void TheHiddenPromptLayerStillPansWhileChoosingAVariant()
    {
        ActionTip.ins.list["b_bench1"].root.GetComponentInChildren<Button>()!.OnClick.Invoke();
        UiMain.ins.root.Children.Single(c => c.Name == "Confirm(Clone)").Find("btnOK")!.GetComponent<Button>()!.OnClick.Invoke();
        // Choosing a variant hides the prompts, yet they must keep moving, or they would be out of
        // line with the world when shown again.
        Assert.False(Prompts.ActiveSelf);
        var start = At(Prompts);
        Drag(new Vector2(0, -80));
        Assert.Equal(start + new Vector2(0, -80), At(Prompts));
        Assert.Equal(At(World), At(Prompts));
    }

    [Fact]
    public void TheGameButtonOpensTheEnterLevelPopupOfTheFirstLevelOnce()
    {
        // Cleared first, so that the id checked below can only come from the button.
        Game.LevelParam.ins.id = null;
        var button = UiMain.ins.root.Find("ToGame")!.GetComponent<Button>()!;
        button.OnClick.Invoke();
        // The second press must not add a second popup, which Single would reject.
        button.OnClick.Invoke();
        Assert.Equal("001", Game.LevelParam.ins.id);
        var popup = Assert.Single(UiMain.ins.root.Children, c => c.Name == Home.UiEnterLevel.nodeName);
        Assert.Equal("第 001 关", MV.Finder.FindBfs(popup, "Title")!.GetComponent<Text>()!.Content);
    }
}
