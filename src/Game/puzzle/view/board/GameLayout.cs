using Engine;

namespace Game;

/// <summary>Places the board halfway between the screen layout's anchors "World/Border1" and "World/Border2".</summary>
public static class GameLayout
{
    public static void exe()
    {
        // The level start sets the main canvas from the scene node "Canvas"; read that node here.
        var canvas = SceneManager.ActiveScene.Find("Canvas");
        var border1 = canvas?.Find("World/Border1");
        var border2 = canvas?.Find("World/Border2");
        var board = MapNode.ins.entityRoot?.Parent;
        if (canvas == null || border1 == null || border2 == null || board == null) return;
        LayoutRebuilder.ForceRebuildLayoutImmediate(canvas);
        LayoutRebuilder.ForceRebuildLayoutImmediate(border2);
        board.Position = (border1.Position + border2.Position) / 2;
    }
}
