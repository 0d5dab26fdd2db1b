namespace Game;

/// <summary>
/// The rainbow stage: swapped rainbows clear their partner's colour, the others take distinct colours of
/// the board; a rainbow left without a colour vanishes at once.
/// </summary>
public static class SysRainbow
{
    public const float startInterval = 0.2f;
    public const float targetInterval = 0.08f;
    public const float beamToFlash = 0.3f;
    public const float flashToHit = 0.5f;

    /// <summary>Continues the cascade.</summary>
    public static Action? onComplete;
    /// <summary>Rainbows of this stage that have not finished.</summary>
    public static int counter;

    public static void update()
    {
        var queue = MgrRainbow.ins.data.ToList();
        MgrRainbow.ins.data.Clear();
        // A rainbow killed while it waited is gone and takes no colour.
        queue.RemoveAll(r => r.life.isDead);
        if (queue.Count == 0)
        {
            onComplete?.Invoke();
            return;
        }
        counter = queue.Count;
        var seq = BoardTimer.sequence();
        for (var i = queue.Count - 1; i >= 0; i--)
        {
            var rainbow = queue[i];
            var partner = rainbow.skill.swapEntity;
            if (partner == null) continue;
            queue.RemoveAt(i);
            var colour = partner.kindId;
            seq.AppendCallback(() => Rainbow_Base(rainbow, RainbowTargetAllot.getBasesById(colour), finished));
            seq.AppendInterval(startInterval);
        }
        if (queue.Count == 0) return;
        var colours = RainbowTargetAllot.getTargetIds();
        while (queue.Count > 0 && colours.Count > 0)
        {
            var colour = colours[0];
            colours.RemoveAt(0);
            var bases = RainbowTargetAllot.getBasesById(colour);
            if (bases.Count == 0) continue;
            var rainbow = queue[0];
            queue.RemoveAt(0);
            seq.AppendCallback(() => Rainbow_Base(rainbow, bases, finished));
            seq.AppendInterval(startInterval);
        }
        foreach (var rainbow in queue) vanish(rainbow);
    }

    private static void finished() => checkComplete(--counter);

    /// <summary>Continues the cascade once every rainbow has finished.</summary>
    public static void checkComplete(int counter)
    {
        if (counter <= 0) onComplete?.Invoke();
    }

    // A rainbow with no colour left leaves at once.
    private static void vanish(Entity rainbow)
    {
        var cell = rainbow.cell;
        EntityCellRelation.unbind(rainbow);
        Attack.exe(cell, new AttackArg(AttackType.None));
        var shrink = RainbowPresentationCtrl.playDisappear2(rainbow);
        BoardTimer.delay(shrink?.Duration ?? 0, () =>
        {
            finished();
            EntityCache.ins.put(rainbow);
        });
    }

    /// <summary>One rainbow clearing a list of pieces, one after another; the i-th is hit 0.8 + 0.08 i s after the start.</summary>
    public static void Rainbow_Base(Entity rainbow, List<Entity> targets, Action onComplete)
    {
        var cell = rainbow.cell;
        var from = cell?.presentation.localPos ?? default;
        EntityCellRelation.unbind(rainbow);
        Attack.exe(cell, new AttackArg(AttackType.None));
        RainbowPresentationCtrl.playExe(rainbow);
        var sparkle = RainbowPresentationCtrl.playExe2(rainbow);
        Sound.ins.rainbow();
        Shuffle.exe(targets);
        var splash = new AttackArg(AttackType.SputterRainbow, IdGen.ins.get());

        void end()
        {
            sparkle?.Kill();
            RainbowCtrl.disappear(rainbow);
            onComplete();
        }

        if (targets.Count == 0)
        {
            end();
            return;
        }
        var left = targets.Count;
        var seq = BoardTimer.sequence();
        for (var i = 0; i < targets.Count; i++)
        {
            var t = targets[i];
            var to = t.cell?.presentation.localPos ?? default;
            var at = i * targetInterval;
            seq.InsertCallback(at, () => RainbowPresentationCtrl.playEffect1(from, to));
            seq.InsertCallback(at + beamToFlash, () =>
            {
                RainbowPresentationCtrl.playEffect2(to);
                RainbowPresentationCtrl.playEffect3(t);
            });
            seq.InsertCallback(at + beamToFlash + flashToHit, () =>
            {
                var c = t.cell;
                if (c != null)
                {
                    Attack.exe(c, new AttackArg(AttackType.None));
                    Sputter.ins.exe(c, t, x => Attack.exe(x, splash));
                }
                if (--left == 0) end();
            });
        }
    }
}
