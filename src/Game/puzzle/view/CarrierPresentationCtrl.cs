using System.Numerics;
using Engine;

namespace Game;

/// <summary>The arched flight of carried-in boosters onto the board, and the shadow under any flight.</summary>
public static class CarrierPresentationCtrl
{
    /// <summary>Pixels per second of a booster's flight.</summary>
    public const float speed = 700;

    /// <summary>Flies <paramref name="node"/> along an arch; returns the path tween for the caller's landing callback.</summary>
    public static Tween move(Node node, Vector3 from, Vector3 to)
    {
        var d = to - from;
        var c1 = from + 0.2f * d + new Vector3(0, 300, 0);
        var c2 = from + 0.7f * d + new Vector3(0, 250, 0);
        var path = Bezier.Bezier3Path(from, c1, c2, to, 10);
        var duration = BezierHelper.getPathLen(path) / speed;
        var flight = Tweens.Path(node, path, duration).SetEase(Ease.Linear);
        Tweens.Sequence().SetTarget(MapNode.ins.entityLayer0)
            .Append(Tweens.Scale(node, 1.5f, 0.7f * duration))
            .Append(Tweens.Scale(node, 1, 0.3f * duration));
        shadowMove(from, to, duration);
        return flight;
    }

    /// <summary>A shadow sliding along the ground under a flight; returns its move tween.</summary>
    public static Tween shadowMove(Vector3 from, Vector3 to, float duration)
    {
        var shadow = ImageCache.ins.get("General/EntityShadow");
        shadow.Node.SetParent(MapNode.ins.effect, false);
        shadow.Node.SetAsFirstSibling();
        shadow.Node.LocalPosition = from;
        BoardTimer.sequence()
            .AppendInterval(0.7f * duration)
            .Append(Tweens.Scale(shadow.Node, 0.8f, 0.3f * duration));
        return Tweens.MoveLocal(shadow.Node, to, duration)
            .OnComplete(() => ImageCache.ins.put(shadow, "General/EntityShadow"));
    }
}
