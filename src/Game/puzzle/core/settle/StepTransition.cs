using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// One round of turning steps into special pieces: a light flies from the step counter to each of up
/// to as many shuffled plain pieces as steps are left, 0.16 s apart, and each piece it reaches becomes
/// a random line bomb, area bomb or gun, paying one coin when the level pays.
/// </summary>
public static class StepTransition
{
    public const float gap = 0.16f;

    /// <summary>The kinds a step can become, drawn with equal chance.</summary>
    public static readonly string[] ids = ["BombV_0", "BombH_0", "BombArea_0", "Gun_0"];

    /// <summary>The running round, or none.</summary>
    public static Sequence? seq;
    public static Action? onComplete;

    private static int flights;
    private static int landed;

    public static void exe()
    {
        if (PlayerMgr.ins.local.step.current <= 0)
        {
            onComplete?.Invoke();
            return;
        }
        var pieces = plainPieces();
        Shuffle.exe(pieces);
        var n = Math.Min(PlayerMgr.ins.local.step.current, pieces.Count);
        if (n == 0)
        {
            onComplete?.Invoke();
            return;
        }
        flights = n;
        landed = 0;
        seq = Tweens.Sequence().SetTarget(MapNode.ins.root);
        for (var i = 0; i < n; i++)
        {
            var e = pieces[i];
            seq.AppendCallback(Settle.guard(() =>
            {
                PlayerMgr.ins.local.step.current -= 1;
                Ui.UiMain.ins.step.refresh();
                var target = e.presentation.root?.Position ?? Vector3.Zero;
                StepTransitionPresentation.fly(target).OnComplete(Settle.guard(() => onComplete_fly(e)));
            }));
            seq.AppendInterval(gap);
        }
    }

    /// <summary>A light reached its piece: the piece becomes a special one.</summary>
    public static void onComplete_fly(Entity e)
    {
        var eNew = randomEntity();
        if (eNew != null && e.cell != null)
        {
            replace(e, eNew);
            Sound.ins.settleStepTransition();
            if (StettleParam.ins.awardCoin) coin(eNew);
        }
        else Log.Warning($"settlement: {e} could not become a special piece");
        landed++;
        if (landed < flights) return;
        seq = null;
        onComplete?.Invoke();
    }

    /// <summary>A new special piece of a kind drawn from <see cref="ids"/>, made by the factory, not the pool.</summary>
    public static Entity? randomEntity() => EntityFactory.create(ids[RndLogic.ins.range(0, ids.Length)]);

    /// <summary>The piece leaves the board for the pool; the new one takes its cell.</summary>
    public static void replace(Entity e, Entity eNew)
    {
        EntityReplace.exe(e, eNew, e.cell!);
        StepTransitionPresentation.replace(eNew);
    }

    public static void stop()
    {
        if (seq == null) return;
        seq.Kill();
        seq = null;
        StepTransitionPresentation.clearAll();
    }

    /// <summary>Whether any plain piece is left to take a step.</summary>
    public static bool hasPlainPiece() => plainPieces().Count > 0;

    /// <summary>The plain main pieces in board order.</summary>
    public static List<Entity> plainPieces()
    {
        var list = new List<Entity>();
        MapTraversal.allEntities(e =>
        {
            if (e.skill.type == SkillType.Base) list.Add(e);
        });
        return list;
    }

    // One coin from the new piece to the counter.
    private static void coin(Entity eNew)
    {
        var parent = MapNode.ins.effect;
        var start = eNew.cell != null ? PropEffect.cellPos(eNew.cell) : Vector3.Zero;
        start.Z = -40;
        var end = parent != null ? PropEffect.localOf(parent, Ui.UiMain.ins.settle.coinAward.root) : Vector3.Zero;
        end.Z = 0;
        Settle.coinsInFlight++;
        CoinFly.exe2(start, end, parent).OnComplete(Settle.guard(Settle.coinLanded));
    }
}
