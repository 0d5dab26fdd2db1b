using System.Numerics;
using Engine;

namespace Home;

/// <summary>Map touch on "Canvas/Touch": a vertical drag moves the camera along the rail, a tap is a ray into the section.</summary>
public sealed class UiTouch
{
    public static UiTouch ins = new();
    static UiTouch() => Runtime.Resetting += () => ins = new();

    public const string touchPath = "Canvas/Touch";
    /// <summary>A release farther than this (canvas pixels) from the drag's start is no tap.</summary>
    public const float tapDistance = 100f;
    /// <summary>Rail units per pixel of vertical drag.</summary>
    public const float dragScale = 0.1f;

    /// <summary>Where the current drag began.</summary>
    public Vector2 pos;
    /// <summary>The camera distance when the drag began.</summary>
    public float len;
    public bool isDrag;

    public void init()
    {
        var node = SceneManager.ActiveScene?.Find(touchPath)
            ?? throw new InvalidOperationException($"the scene has no \"{touchPath}\"");
        var drag = node.GetOrAddComponent<MV.EventTriggerDrag>();
        drag.onBeginDrag = onBeginDrag;
        drag.onDrag = onDrag;
        drag.onEndDrag = _ => isDrag = false;
        node.GetOrAddComponent<MV.EventTriggerPointer>().onPointerUp = onPointerUp;
    }

    private void onBeginDrag(PointerEventData e)
    {
        isDrag = true;
        pos = e.Position;
        len = PathMoveCtrl.len;
    }

    private void onDrag(PointerEventData e) => PathMoveCtrl.position(len - (e.Position.Y - pos.Y) * dragScale);

    private void onPointerUp(PointerEventData e)
    {
        if (isDrag && Vector2.Distance(e.Position, pos) > tapDistance) return;
        isDrag = false;
        if (Physics3D.RaycastScreen(Input.PointerPosition, PathMoveCtrl.camera) is not { } hit) return;
        var o = hit.Node;
        if (clickTransfer(o)) return;
        clickLevelNode(o);
    }

    /// <summary>A portal's collider: back, forward, or the message why not. True when it switched sections.</summary>
    private static bool clickTransfer(Node o)
    {
        if (o.Parent?.Parent?.Name != "Transfer") return false;
        Sound.ins.clickTransfer();
        var sd = SectionInit.current;
        switch (o.Parent.Name)
        {
            case "1":
                SectionInit.previous();
                return true;
            case "2":
                if (SectionInit.getNextSectionData() == null)
                    Common.UiDialog.createAndShow().text.Content = "更多游戏内容\n敬请期待！";
                else if (sd != null && Account.ins.progress.linear1.idx >= sd.range2 + 1)
                {
                    SectionInit.next();
                    return true;
                }
                else Common.UiDialog.createAndShow().text.Content = "请完成本地图的所有关卡哦！";
                return false;
        }
        return false;
    }

    private static void clickLevelNode(Node o)
    {
        var node = LevelNodeMgr.ins.data.Find(n => n.presentaion.root == o.Parent);
        if (node == null) return;
        Sound.ins.clickLevelNode();
        if (node.idx > Account.ins.progress.linear1.idx) return;
        WorldEnv.levelIdx = node.idx;
        Game.LevelParam.ins.id = node.id;
        UiMain.ins?.popup.openEnterLevel();
    }
}
