using System.Numerics;
using Engine;

namespace Game;

/// <summary>The light that flies from the step counter to a piece at settlement, and the piece that replaces it.</summary>
public static class StepTransitionPresentation
{
    public const string imageId = "General/StepTransition";
    public const float speed = 1200;
    public const float returnDelay = 0.2f;

    /// <summary>The light's flight to <paramref name="target"/> (a world position); the caller chains the replacement to it.</summary>
    public static Tween fly(Vector3 target)
    {
        var hud = Ui.UiMain.ins.root;
        var counter = Ui.UiMain.ins.step.txt?.Node;
        if (hud == null || counter == null) return Tweens.Sequence();
        var s = local(hud, counter.Position);
        var e = local(hud, target);
        var image = ImageCache.ins.get(imageId);
        var node = image.Node;
        node.SetParent(hud, false);
        node.LocalPosition = s;
        node.GetComponent<TrailRenderer>()?.Clear();
        var path = Bezier.Bezier2Path(s, control(s, e, Random.Shared.Next(-400, 650)), e, 10);
        var duration = BezierHelper.getPathLen(path) / speed;
        // the caller sets the flight's own completion, so the light goes back on a timer of its own
        Tweens.Sequence().SetTarget(node).AppendInterval(duration + returnDelay).AppendCallback(() =>
        {
            if (!node.IsDestroyed) ImageCache.ins.put(image, imageId);
        });
        return Tweens.Path(node, path, duration).SetEase(Ease.Linear);
    }

    /// <summary>The curve's control point: the midpoint moved sideways, never more than 10 left of the counter.</summary>
    public static Vector3 control(Vector3 s, Vector3 e, int offset)
    {
        var c = (s + e) / 2;
        c.X += offset;
        if (c.X < s.X - 10) c.X = s.X;
        return c;
    }

    /// <summary>Shows the special piece that replaced the one the light reached, and queues it to go off.</summary>
    public static void replace(Entity eNew)
    {
        EntityPresentationCtrl.appear(eNew);
        ActivateCombine.exe(eNew);
        var root = eNew.presentation.root;
        var pos = eNew.cell?.presentation.localPos ?? Vector2.Zero;
        if (EffectEmitter.emit("Effect/Misc/Carrier2") is { } effect)
        {
            effect.root.SetParent(MapNode.ins.effect, false);
            effect.root.LocalPosition = new Vector3(pos, 0);
        }
        if (root == null) return;
        root.LocalScale = new Vector3(0.2f);
        Tweens.Sequence().SetTarget(root)
            .Append(Tweens.Scale(root, 1.5f, 0.3f))
            .Append(Tweens.Scale(root, 1, 0.2f));
    }

    /// <summary>Removes the lights still flying.</summary>
    public static void clearAll()
    {
        if (Ui.UiMain.ins.root is not { } hud) return;
        for (var i = hud.ChildCount - 1; i >= 0; i--)
        {
            var child = hud.GetChild(i);
            if (!child.Name.StartsWith("StepTransition", StringComparison.Ordinal)) continue;
            Tweens.Kill(child);
            child.Destroy();
        }
    }

    private static Vector3 local(Node space, Vector3 world) => new(space.InverseTransformPoint(new Vector2(world.X, world.Y)), world.Z);
}
