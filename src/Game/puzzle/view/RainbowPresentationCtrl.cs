using System.Numerics;
using Engine;

namespace Game;

/// <summary>The rainbow's lift, sparkle, beams and vanishing.</summary>
public static class RainbowPresentationCtrl
{
    /// <summary>Length in pixels of the beam picture along its x axis.</summary>
    public const float beamLength = 380;

    /// <summary>The shadow under each lifted rainbow, from its lift until it vanishes.</summary>
    public static readonly Dictionary<Entity, Image> shadows = new();

    /// <summary>Lifts the rainbow piece over its shadow.</summary>
    public static void playExe(Entity piece)
    {
        if (piece.presentation.root is not { } node) return;
        var shadow = ImageCache.ins.get("General/EntityShadow");
        shadow.Color = new Color(1, 1, 1, 0.5f);
        shadow.Node.SetParent(MapNode.ins.effect, false);
        shadow.Node.SetAsLastSibling();
        shadow.Node.LocalPosition = node.LocalPosition + new Vector3(20, -40, 0);
        Tweens.Scale(shadow.Node, 1.5f, 0.5f);
        shadows[piece] = shadow;

        if (MapNode.ins.effect is { } effect) node.SetParent(effect, true);
        Tweens.Scale(node, 1.5f, 0.5f);
        node.SetAsLastSibling();
        node.FindBfs("Shadow")?.SetActive(false);
    }

    /// <summary>The endless sparkle around where the rainbow stands; the caller kills the returned sequence.</summary>
    public static Sequence? playExe2(Entity piece)
    {
        if (piece.presentation.root is not { } node) return null;
        var at = node.LocalPosition;
        return BoardTimer.sequence()
            .AppendCallback(() =>
            {
                if (EffectEmitter.emit("Effect/Combine/Rainbow_3", true) is not { } fx) return;
                fx.root.SetParent(MapNode.ins.effect, false);
                fx.root.LocalPosition = at;
                fx.root.LocalRotation = Random.Shared.Next(360);
                fx.root.SetAsFirstSibling();
                if (fx.root.GetComponentInChildren<Image>(true) is { } image) image.Alpha = Random.Shared.Next(70) / 100f;
            })
            .AppendInterval(0.1f)
            .SetLoops(-1);
    }

    /// <summary>A beam between two positions in the board's frame.</summary>
    public static void playEffect1(Vector2 from, Vector2 to)
    {
        if (EffectEmitter.emit("Effect/Combine/Rainbow_1", true) is not { } fx) return;
        fx.root.SetParent(MapNode.ins.effect, false);
        fx.root.SetAsLastSibling();
        fx.root.LocalPosition = new Vector3(from, 0);
        var d = to - from;
        fx.root.LocalScale = fx.root.LocalScale with { X = LineReach.getScale(d.X, d.Y, beamLength) };
        fx.root.LocalRotation = LineReach.getAngle(d.X, d.Y);
    }

    /// <summary>The hit flash at a position in the board's frame.</summary>
    public static void playEffect2(Vector2 at)
    {
        if (EffectEmitter.emit("Effect/Combine/Rainbow_2", true) is not { } fx) return;
        fx.root.SetParent(MapNode.ins.effect, false);
        fx.root.LocalPosition = new Vector3(at, 0);
    }

    /// <summary>The target piece wobbles until its tweens are killed.</summary>
    public static void playEffect3(Entity piece)
    {
        if (piece.presentation.root is { } node)
            Tweens.Sequence().SetTarget(node)
                .Append(Tweens.RotateBy(node, 30, 0.2f))
                .Append(Tweens.RotateBy(node, -30, 0.2f))
                .SetLoops(-1);
        Sound.ins.rainbowHit();
    }

    /// <summary>The lifted rainbow vanishes; returns its shrinking tween.</summary>
    public static Tween? playDisappear(Entity piece)
    {
        if (shadows.Remove(piece, out var shadow)) ImageCache.ins.put(shadow, "General/EntityShadow");
        if (piece.presentation.root is not { } node) return null;
        var shrink = Tweens.Scale(node, 0.2f, 0.2f);
        vanishEffect(node);
        return shrink;
    }

    /// <summary>A rainbow that was not lifted vanishes; returns its sequence.</summary>
    public static Sequence? playDisappear2(Entity piece)
    {
        if (piece.presentation.root is not { } node) return null;
        var s = BoardTimer.sequence()
            .Append(Tweens.Scale(node, 1.2f, 0.3f))
            .Append(Tweens.Scale(node, 0.1f, 0.2f));
        vanishEffect(node);
        return s;
    }

    /// <summary>Forgets the shadows of a board that was cleared.</summary>
    public static void clear() => shadows.Clear();

    private static void vanishEffect(Node node)
    {
        if (EffectEmitter.emit("Effect/Combine/Rainbow_Disappear", true) is not { } fx) return;
        fx.root.SetParent(MapNode.ins.effect, false);
        fx.root.Position = node.Position;
    }
}
