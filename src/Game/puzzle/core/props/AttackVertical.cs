using System.Numerics;
using Engine;

namespace Game;

/// <summary>The vertical attack: a cannon rises under the cell's column and fires; the column is hit from the bottom up, then the turn.</summary>
public static class AttackVertical
{
    public const string cannonPath = "Effect/Prop/AttackV3";
    /// <summary>The cannon's rise, after which the first cell is hit.</summary>
    public const float rise = 0.3f;
    public const float gap = 0.03f;
    /// <summary>From the shot until the cannon goes back down.</summary>
    public const float stay = 1f;

    public static bool exe(Cell cell)
    {
        if (!PropTurn.begin("AttackV")) return false;
        Common.Tracking.event2("Prop_Use_AttackV");
        presentation2(cell);
        PropTurn.after(rise, () => start(cell));
        return true;
    }

    /// <summary>The hits, one row after the other from the bottom, then the turn.</summary>
    public static void start(Cell cell)
    {
        Sound.ins.propAttackV();
        PropTurn.hits(PropTurn.sequence(), Map.ins.data.Select(row => row[cell.coord.x]), gap, push: true);
    }

    /// <summary>The cannon: the bar moves aside, the cannon rises to its firing point, recoils, and goes back after a second.</summary>
    public static void presentation2(Cell cell)
    {
        var bar = Ui.UiMain.ins.prop;
        var parent = bar.root;
        var cannon = PropEffect.instantiate(cannonPath, parent);
        if (cannon == null || parent == null) return;
        bar.buttonList.retract();
        var firing = getPos(cell, parent);
        var below = firing - new Vector3(0, 150, 0);
        cannon.LocalPosition = below;
        // The shot waits, frozen on its first frame, until the cannon is up.
        var shot = cannon.Find("Gun")?.GetComponent<SkeletonAnimation>();
        if (shot != null)
        {
            shot.AnimationState.SetAnimation(0, "animation", false);
            shot.TimeScale = 0;
        }
        Tweens.MoveLocal(cannon, firing, rise).OnComplete(() =>
        {
            if (shot != null)
            {
                shot.AnimationState.SetAnimation(0, "animation", false);
                shot.TimeScale = 1;
            }
            if (cannon.Find("Gun") is { } gun)
                Tweens.Sequence().SetTarget(gun)
                    .Append(Tweens.MoveBy(gun, new Vector3(0, -50, 0), 0.1f))
                    .Append(Tweens.MoveBy(gun, new Vector3(0, 50, 0), 0.1f));
            var arrow = cannon.Find("Arrow");
            if (arrow != null) Tweens.MoveBy(arrow, new Vector3(0, 2000, 0), 4f / 3f);
            BoardTimer.delay(stay, () =>
            {
                bar.buttonList.retract2();
                if (cannon.IsDestroyed) return;
                Tweens.MoveLocal(cannon, below, rise).OnComplete(() =>
                {
                    if (arrow != null) Tweens.Kill(arrow);
                    if (!cannon.IsDestroyed) cannon.Destroy();
                });
            });
        });
    }

    public const string olderPath1 = "Effect/Prop/AttackV1";
    public const string olderPath2 = "Effect/Prop/AttackV2";
    /// <summary>From the older effect's start to the hits.</summary>
    public const float olderDelay = 1.0416666f;

    /// <summary>The older effect: "AttackV1" at the cell's x under the bar, then the hits with "AttackV2" 200 higher.</summary>
    public static void presentation(Cell cell)
    {
        var parent = Ui.UiMain.ins.prop.root;
        var x = parent == null ? 0 : PropEffect.localOf(parent, cell.presentation.root).X;
        if (PropEffect.emit(olderPath1, parent) is { } first) first.root.LocalPosition = new Vector3(x, 0, 0);
        PropTurn.after(olderDelay, () =>
        {
            start(cell);
            if (PropEffect.emit(olderPath2, parent) is { } second) second.root.LocalPosition = new Vector3(x, 200, 0);
        });
    }

    /// <summary>Under the cell's column, 50 above the bottom of the main canvas, in the bar's space.</summary>
    public static Vector3 getPos(Cell cell, Node parent)
    {
        var p = PropEffect.localOf(parent, cell.presentation.root);
        var height = CanvasMgr.mainRt?.Size.Y ?? 1920;
        return new Vector3(p.X, -height / 2 + 50, p.Z);
    }
}
