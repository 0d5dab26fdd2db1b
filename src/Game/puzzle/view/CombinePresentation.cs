/*
 * Plays a merge as tweens that all start within one call: effects chosen by the new piece's skill,
 * the matched pieces and their lights sliding to the merge point, and the new piece growing there.
 * exe returns before anything has moved. It also hands each matched piece to EntityCache, so the
 * caller must not return them itself.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>The merge of matched pieces into a new special piece.</summary>
public static class CombinePresentation
{
    /// <summary>Seconds the matched pieces take to gather; the elimination waits this long.</summary>
    public const float gather = 0.4f;

    /// <summary>
    /// The matched pieces and a light under each gather at <paramref name="position"/> and go back to the
    /// pool; the new piece pops up there, to twice its size and back.
    /// </summary>
    public static void exe(List<Entity> pieces, Entity newPiece, Vector2 position)
    {
        var at = new Vector3(position, 0);
        var layer0 = MapNode.ins.entityLayer0;
        foreach (var name in appearEffects(newPiece.skill.type))
            if (EffectEmitter.emit(name, true) is { } fx)
            {
                fx.root.SetParent(MapNode.ins.effect, false);
                fx.root.LocalPosition = at;
                // Only the line bombs' effect has this ending; it is flipped left to right about
                // half the time, and negating X keeps its size.
                if (name.EndsWith("006", StringComparison.Ordinal) && Random.Shared.Next(2) == 0)
                    fx.root.LocalScale = fx.root.LocalScale with { X = -fx.root.LocalScale.X };
            }

        foreach (var piece in pieces)
        {
            var node = piece.presentation.root;
            // A piece that can't be shown gathering still has to reach the pool, so it goes there
            // at once.
            if (node == null || layer0 == null)
            {
                EntityCache.ins.put(piece);
                continue;
            }
            var light = ImageCache.ins.get("General/CombineLight");
            light.Node.SetParent(layer0, false);
            light.Node.LocalPosition = node.LocalPosition;
            BoardTimer.sequence()
                .Append(Tweens.MoveLocal(light.Node, at, gather))
                .AppendCallback(() => ImageCache.ins.put(light, "General/CombineLight"));
            // Runs beside the move: 0.2 s of waiting and 0.2 s of fading end together with the 0.4
            // s slide.
            BoardTimer.sequence().AppendInterval(gather / 2).Append(Tweens.Fade(light, 0, gather / 2));
            node.SetAsLastSibling();
            // The piece is hidden and pooled only on arrival, so its node must stay untouched
            // until then.
            Tweens.MoveLocal(node, at, gather).OnComplete(() =>
            {
                node.SetActive(false);
                EntityCache.ins.put(piece);
            });
        }

        if (EffectEmitter.emit("Effect/Combine/CombineAppear007", true) is { } pop)
        {
            pop.root.SetParent(layer0, false);
            pop.root.LocalPosition = at;
        }
        if (newPiece.presentation.root is { } root)
        {
            root.SetActive(true);
            root.SetParent(layer0, false);
            root.SetAsLastSibling();
            root.LocalPosition = at;
            root.LocalScale = new Vector3(0.2f);
            // The waits add up to gather: 0.1 + 0.3 = 0.4 s, so the new piece is at its largest
            // just as the others arrive, and settles by 0.6 s.
            BoardTimer.sequence()
                .AppendInterval(0.1f)
                .Append(Tweens.Scale(root, 2, 0.3f))
                .Append(Tweens.Scale(root, 1, 0.2f));
        }
        EntityPresentationCtrl.appear(newPiece);
    }

    /// <summary>
    /// Other skills get no effect from here, though exe still shows CombineAppear007 for them.
    /// </summary>
    private static string[] appearEffects(SkillType skill) => skill switch
    {
        SkillType.BombH or SkillType.BombV => ["Effect/Combine/CombineAppear006"],
        SkillType.BombArea => ["Effect/Combine/CombineAppear001"],
        SkillType.Flyer => ["Effect/Combine/CombineAppear003"],
        SkillType.Rainbow => ["Effect/Combine/CombineAppear002", "Effect/Combine/CombineAppear005"],
        _ => [],
    };
}
