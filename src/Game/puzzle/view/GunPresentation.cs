using System.Numerics;
using Engine;

namespace Game;

/// <summary>The gun's arched flight with its shadow, its launch, its floor light and its carried piece.</summary>
public static class GunPresentation
{
    /// <summary>Pixels per second of the flight.</summary>
    public const float speed = 500;

    /// <summary>Flies the gun to a position in the board's frame; <paramref name="onComplete"/> runs when it lands.</summary>
    public static void move(Entity gun, Vector2 target, Action onComplete)
    {
        var node = gun.presentation.root;
        if (node == null)
        {
            onComplete();
            return;
        }
        var engine = Sound.ins.gunFly();
        EntityAnimPlay.fly(gun);

        var start = node.LocalPosition;
        var end = new Vector3(target, start.Z);
        var d = end - start;
        var c1 = start + 0.2f * d + new Vector3(0, Random.Shared.Next(100, 200), 0);
        var c2 = start + 0.7f * d + new Vector3(0, Random.Shared.Next(100, 200), 0);
        var path = Bezier.Bezier3Path(start, c1, c2, end, 5);
        var duration = BezierHelper.getPathLen(path) / speed;

        Tweens.Path(node, path, duration).SetEase(Ease.InSine).OnComplete(() =>
        {
            onComplete();
            if (MapNode.ins.entityLayer0 is { } layer0) node.SetParent(layer0, true);
            engine?.Stop();
        });
        CarrierPresentationCtrl.shadowMove(start, end, duration).SetEase(Ease.InSine);
        if (MapNode.ins.effect is { } effect)
        {
            node.SetParent(effect, true);
            node.SetAsLastSibling();
        }
        BoardTimer.sequence()
            .Append(Tweens.Scale(node, 2, 0.2f * duration))
            .AppendInterval(0.5f * duration)
            .Append(Tweens.Scale(node, 1, 0.3f * duration))
            .SetEase(Ease.InSine);
    }

    /// <summary>A floor light under <c>effectFloor</c> for the caller to place: shown 0.5 s, faded over 1.5 s; none without a board on screen.</summary>
    public static Node? floorLight()
    {
        if (MapNode.ins.effectFloor == null) return null;
        var light = ImageCache.ins.get("Map/TileLight");
        light.Node.SetParent(MapNode.ins.effectFloor, false);
        BoardTimer.sequence()
            .Append(Tweens.Fade(light, 1, 0.5f))
            .Append(Tweens.Fade(light, 0, 1.5f))
            .AppendCallback(() => ImageCache.ins.put(light, "Map/TileLight"));
        return light.Node;
    }

    /// <summary>The launch effect at the gun's cell towards neighbour <paramref name="i"/> (quarter turns).</summary>
    public static void takeoff(Cell cell, int i)
    {
        if (EffectEmitter.emit("Effect/Combine/GunAttack", true) is not { } fx) return;
        fx.root.SetParent(MapNode.ins.effect, false);
        fx.root.SetAsFirstSibling();
        fx.root.LocalPosition = cell.presentation.root?.LocalPosition ?? new Vector3(cell.presentation.localPos, 0);
        fx.root.LocalRotation = i * 90;
    }

    /// <summary>Attaches the gun's carried piece to its "Carried" child.</summary>
    public static void handleCarried1(Entity gun)
    {
        var carried = gun.skill.carried;
        if (carried?.presentation.root is not { } node || gun.presentation.root?.FindBfs("Carried") is not { } slot) return;
        if (carried.skill.type == SkillType.BombArea) EntityAnimPlay.activate(carried);
        node.SetParent(slot, true);
        Tweens.MoveLocal(node, Vector3.Zero, 0.3f);
    }
}
