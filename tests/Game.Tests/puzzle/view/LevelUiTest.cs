using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>The level scene with a player account; taps go to HUD nodes through the engine's pointer.</summary>
public abstract class LevelUiTest : LevelSceneTest
{
    protected LevelUiTest()
    {
        MV.UserData.mode = MV.UserData.Mode.Mode_PreferenceStore;
        Home.Account.ins = new Home.Account();
    }

    /// <summary>Presses and releases over the node's centre.</summary>
    protected static void TapNode(Node node)
    {
        var canvas = node.GetComponentInParent<Engine.Canvas>()!.Node;
        var p = node.Position;
        var local = canvas.InverseTransformPoint(new Vector2(p.X, p.Y));
        Tap(new Vector2(Screen.DefaultWidth / 2f + local.X, Screen.DefaultHeight / 2f + local.Y));
    }

    protected static Node Hud(string path) => Game.Ui.UiMain.ins.root!.Find(path) ?? throw new InvalidOperationException(path);

    protected static Node? PopupOf(string name) =>
        Game.Ui.UiMain.ins.popup.root!.Children.FirstOrDefault(c => c.Name == name + "(Clone)" && !c.IsDestroyed && c.ActiveSelf);
}
