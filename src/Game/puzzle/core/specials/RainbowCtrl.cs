namespace Game;

/// <summary>The rainbow's swaps with a special piece: converting a colour into that special, and two rainbows.</summary>
public static class RainbowCtrl
{
    public const float convertInterval = 0.08f;
    public const float beamToConvert = 0.3f;
    public const float activateDelay = 1f;
    public const float completeDelay = 1.2f;
    public const float rainbowRainbowDelay = 1f;

    /// <summary>
    /// The rainbow leaves, the partner (a bomb or gun) is set off, and the plain pieces of one colour become
    /// pieces of the partner's kind, each set off 1 s after its conversion.
    /// </summary>
    public static void exe(Entity rainbow, Entity target, Action onComplete)
    {
        EntityAnimPlay.activate(rainbow);
        var cell = rainbow.cell;
        var from = cell?.presentation.localPos ?? default;
        EntityCellRelation.unbind(rainbow);
        Attack.exe(cell, new AttackArg(AttackType.None));
        RainbowPresentationCtrl.playExe(rainbow);
        ActivateCombine.exe(target);
        var sparkle = RainbowPresentationCtrl.playExe2(rainbow);
        Sound.ins.rainbow();

        void finish()
        {
            sparkle?.Kill();
            complete(rainbow, onComplete);
        }

        var colours = RainbowTargetAllot.getTargetIds();
        var pieces = colours.Count == 0 ? new List<Entity>() : RainbowTargetAllot.getBasesById(colours[0]);
        if (pieces.Count == 0)
        {
            finish();
            return;
        }
        Shuffle.exe(pieces);
        var seq = BoardTimer.sequence();
        for (var i = 0; i < pieces.Count; i++)
        {
            var old = pieces[i];
            var to = old.cell!.presentation.localPos;
            var at = i * convertInterval;
            seq.InsertCallback(at, () => RainbowPresentationCtrl.playEffect1(from, to));
            seq.InsertCallback(at + beamToConvert, () =>
            {
                RainbowPresentationCtrl.playEffect2(to);
                Sound.ins.rainbowReplace();
                replace(old, target);
            });
        }
        seq.InsertCallback((pieces.Count - 1) * convertInterval + beamToConvert, finish);
    }

    /// <summary>Turns one plain piece into a piece of the partner's kind; line bombs draw their direction.</summary>
    public static void replace(Entity old, Entity target)
    {
        var cell = old.cell;
        // The piece may have left its cell since the colour was chosen.
        if (cell == null || cell.entity != old) return;
        var kind = target.skill.type is SkillType.BombH or SkillType.BombV
            ? RndLogic.ins.range(0, 2) == 1 ? "BombV_0" : "BombH_0"
            : target.kindId;
        var created = EntityCache.ins.get(kind);
        if (created == null) return;
        EntityCellRelation.unbind(old);
        EntityCache.ins.put(old);
        EntityCellRelation.bind(created, cell);
        RainbowCtrlPresentation.replace(created, cell);
        BoardTimer.unbound(activateDelay, () => ActivateCombine.exe(created));
    }

    /// <summary>The end of a conversion run: the rainbow vanishes, and the cascade goes on 1.2 s later.</summary>
    public static void complete(Entity rainbow, Action onComplete)
    {
        disappear(rainbow);
        BoardTimer.delay(completeDelay, onComplete);
    }

    /// <summary>Two rainbows: both leave, and a full-board bomb is set off in the second one's cell.</summary>
    public static void rainbow_rainbow(Entity rainbow1, Entity rainbow2, Action onComplete)
    {
        var c = rainbow2.cell;
        EntityCellRelation.unbind(rainbow1);
        EntityCellRelation.unbind(rainbow2);
        EntityAnimPlay.activate(rainbow1);
        EntityAnimPlay.activate(rainbow2);
        Sound.ins.rainbowAndRainbow1();
        var shrink = RainbowPresentationCtrl.playDisappear2(rainbow1);
        BoardTimer.delay(shrink?.Duration ?? 0, () => EntityCache.ins.put(rainbow1));
        var sparkle = RainbowPresentationCtrl.playExe2(rainbow2);
        var lift = RainbowCtrlPresentation.rainbowRainbow(rainbow2, c);
        BoardTimer.delay(lift, () =>
        {
            sparkle?.Kill();
            EntityCache.ins.put(rainbow2);
            RainbowCtrlPresentation.restore(rainbow2);
        });
        var full = EntityCache.ins.get("BombFull");
        if (full != null && c != null)
        {
            MgrBomb.ins.add(full);
            EntityCellRelation.bind(full, c);
        }
        BoardTimer.delay(rainbowRainbowDelay, onComplete);
    }

    /// <summary>A lifted rainbow vanishes and goes back to the pool when its shrinking ends.</summary>
    public static void disappear(Entity rainbow)
    {
        var shrink = RainbowPresentationCtrl.playDisappear(rainbow);
        BoardTimer.delay(shrink?.Duration ?? 0, () =>
        {
            RainbowCtrlPresentation.restore(rainbow);
            EntityCache.ins.put(rainbow);
        });
    }
}
