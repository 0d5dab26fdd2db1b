using System.Numerics;
using Engine;

namespace Game;

/// <summary>The flight of a hit collect box's content to the goal display.</summary>
public static class HitCollectPresentation
{
    /// <summary>
    /// Flies a copy of the box's "Subobject" up from the box and on to its goal item; <paramref name="onArrive"/>
    /// runs when it gets there. Without a goal item for the kind the copy shrinks away and nothing lands;
    /// without a HUD (headless) it counts at once.
    /// </summary>
    public static void exe(Entity box, Action onArrive)
    {
        var goal = Ui.UiMain.ins.goal;
        var sub = box.presentation.root?.Find("Subobject");
        if (sub == null || goal.root == null)
        {
            onArrive();
            return;
        }
        var kind = box.kindId;
        var copy = Node.Instantiate(sub, goal.root);
        copy.SetActive(true);
        copy.Position = sub.Position;
        copy.LocalScale = new Vector3(0.2f, 0.2f, 0);
        Tweens.Scale(copy, 0.9f, 0.5f).SetTarget(copy);
        Tweens.MoveBy(copy, new Vector3(0, 50, 0), 0.5f).OnComplete(() =>
        {
            if (copy.IsDestroyed) return;
            if (!goal.items.TryGetValue(kind, out var item) || item.root == null || item.root.IsDestroyed)
            {
                Tweens.Scale(copy, 0.1f, 0.5f).OnComplete(copy.Destroy);
                return;
            }
            var world = item.root.Position;
            var target = new Vector3(copy.Parent!.InverseTransformPoint(new Vector2(world.X, world.Y)), 0);
            var d = Vector3.Distance(target, copy.Root.LocalPosition) / 1000;
            Tweens.Scale(copy, 0.7f, d);
            Tweens.MoveLocal(copy, target, d).SetEase(Ease.InCubic).OnComplete(() =>
            {
                Tweens.Kill(copy);
                copy.Destroy();
                goal.showCollectAnim(kind);
                onArrive();
            });
        });
    }
}
