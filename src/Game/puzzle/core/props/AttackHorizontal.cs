using System.Numerics;
using Engine;

namespace Game;

/// <summary>The horizontal attack: a sweep along the cell's row, hitting from the left end to the right, then the turn.</summary>
public static class AttackHorizontal
{
    public const string effectPath = "Effect/Prop/AttackH6";
    public const float leadIn = 0.02f;
    public const float gap = 0.08f;
    /// <summary>Units a second of the flying effect.</summary>
    public const float speed = 1500;

    public static bool exe(Cell cell)
    {
        if (!PropTurn.begin("AttackH")) return false;
        Common.Tracking.event2("Prop_Use_AttackH");
        presentation2(cell);
        // The ease runs over the whole sequence: the hits come slowly at first, faster towards the end.
        PropTurn.hits(PropTurn.sequence().AppendInterval(leadIn), Map.ins.data[cell.coord.y], gap, push: true)
            .SetEase(Ease.InSine);
        return true;
    }

    /// <summary>The effect flying across the screen along the row.</summary>
    public static void presentation2(Cell cell)
    {
        Sound.ins.propAttackH();
        var parent = MapNode.ins.effect2;
        var fx = PropEffect.emit(effectPath, parent, autoCache: false)?.root;
        if (fx == null || parent == null) return;
        var width = CanvasWidth();
        var start = getPos(cell, parent);
        fx.LocalPosition = start;
        var by = new Vector3(width + 1000, 0, 0);
        var duration = new Vector3(width + 1000 - start.X, -start.Y, -start.Z).Length() / speed;
        Tweens.MoveLocal(fx, start + by, duration).SetEase(Ease.InSine).OnComplete(() => BoardTimer.unbound(5, () =>
        {
            if (!fx.IsDestroyed) fx.Destroy();
        }));
    }

    /// <summary>Left of the screen, at the height of the cell.</summary>
    public static Vector3 getPos(Cell cell, Node parent)
    {
        var p = PropEffect.localOf(parent, cell.presentation.root);
        return new Vector3(-(CanvasWidth() / 2 + 100), p.Y, p.Z);
    }

    private static float CanvasWidth() => CanvasMgr.mainRt?.Size.X ?? 1080;
}
