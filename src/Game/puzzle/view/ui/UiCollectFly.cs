using System.Numerics;
using Engine;

namespace Game;

/// <summary>The flight of a piece collected at the bottom: into its goal item, or off the top of the screen.</summary>
public static class UiCollectFly
{
    public const float flyTime = 1f;
    public const float liftScale = 1.5f;

    /// <summary>The piece counts as it leaves the board; its landing only shows the count and judges.</summary>
    public static void exe(Entity e)
    {
        var held = Ui.UiMain.ins.goal.collect(e.kindId);
        var root = e.presentation.root;
        if (root == null || root.IsDestroyed || MapNode.ins.effect2 == null)
        {
            land(e, null, held);
            return;
        }
        root.SetParent(MapNode.ins.effect2, worldPositionStays: true);
        EntityAnimPlay.collected(e);
        root.SetAsLastSibling();
        var goal = Ui.UiMain.ins.goal;
        if (PlayerMgr.ins.local.passTarget.collection.ContainsKey(e.kindId) && goal.items.TryGetValue(e.kindId, out var item) && item.icon != null)
            toGoal(e, root, item.icon, held);
        else
            away(e, root, held);
    }

    private static void toGoal(Entity e, Node root, Image icon, Ui.UiPassTargetItem? held)
    {
        var endScale = icon.Node.Rect.Width / MapInfo.tileWidth;
        BoardTimer.sequence()
            .Append(Tweens.Scale(root, liftScale, 0.3f))
            .AppendInterval(0.4f)
            .Append(Tweens.Scale(root, endScale, 0.3f));
        BoardTimer.sequence()
            .Append(Tweens.Move(root, icon.Node.Position, flyTime).SetEase(Ease.InSine))
            .AppendCallback(() =>
            {
                land(e, root, held);
                Ui.UiMain.ins.goal.showCollectAnim(e.kindId);
            });
    }

    private static void away(Entity e, Node root, Ui.UiPassTargetItem? held)
    {
        BoardTimer.sequence().Append(Tweens.Scale(root, liftScale, 0.3f));
        var offTop = new Vector3(Screen.Width / 2f, Screen.Height + 20, 0);
        BoardTimer.sequence()
            .Append(Tweens.Move(root, offTop, flyTime).SetEase(Ease.InSine))
            .AppendCallback(() => land(e, root, held));
    }

    // Every count is judged: a kind that counts for another target also ends the level when it completes it.
    private static void land(Entity e, Node? root, Ui.UiPassTargetItem? held)
    {
        root?.SetActive(false);
        Ui.UiMain.ins.goal.land(held);
        Flow.ins.judgeIfComplete();
        EntityCache.ins.put(e);
    }
}
