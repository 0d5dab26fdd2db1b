namespace Game;

/// <summary>
/// The first cascade stage: the effect of a swap of special pieces (or of a special with a plain piece),
/// routed by the swap type of the turn's swap memory.
/// </summary>
public static class SysSwapSpecial
{
    public const float gunGunDelay = 0.5f;
    public const float bombAreaDelay = 1f;

    /// <summary>Continues the cascade (the match stage).</summary>
    public static Action? onComplete;

    public static void update()
    {
        var data = SwapMemory.ins.data;
        if (data.Count > 1)
        {
            HintCtrl.ins.stop();
            route(SwapMemory.ins.type, data[0], data[1]);
        }
        else
        {
            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// <paramref name="e1"/> stands in the cell where the drag started (the drag's partner),
    /// <paramref name="e2"/> is the dragged piece, now in the target cell.
    /// </summary>
    public static void route(SwapType type, Entity e1, Entity e2)
    {
        switch (type)
        {
            case SwapType.Rainbow_Base:
            {
                var (rainbow, other) = pick(SkillType.Rainbow, e1, e2);
                rainbow.skill.swapEntity = other;
                ActivateCombine.exe(rainbow);
                onComplete?.Invoke();
                break;
            }
            case SwapType.Rainbow_Raibow:
                Rainbow_Rainbow(e1, e2);
                break;
            case SwapType.Rainbow_BombH or SwapType.Rainbow_BombV or SwapType.Rainbow_BombArea:
                Rainbow_BombH_BombV(e1, e2);
                break;
            case SwapType.Rainbow_Gun:
                Rainbow_Gun(e1, e2);
                break;
            case SwapType.Gun_Gun:
                Gun_Gun(e1, e2);
                break;
            case SwapType.Gun_BombArea or SwapType.Gun_BombH or SwapType.Gun_BombV:
                Gun_Bomb(e1, e2);
                break;
            case SwapType.BombArea_BombArea:
                BombArea_BombArea(e1, e2);
                break;
            case SwapType.BombArea_BombH:
                BombArea_BombH(e1, e2);
                break;
            case SwapType.BombArea_BombV:
                BombArea_BombV(e1, e2);
                break;
            case SwapType.BombH_BombV or SwapType.BombH_BombH or SwapType.BombV_BombV:
                BombH_BombV(e1, e2);
                break;
            case SwapType.BombV_Base:
                MgrBomb.ins.add(pick(SkillType.BombV, e1, e2).special);
                onComplete?.Invoke();
                break;
            case SwapType.BombH_Base:
                MgrBomb.ins.add(pick(SkillType.BombH, e1, e2).special);
                onComplete?.Invoke();
                break;
            case SwapType.BombArea_Base:
                MgrBomb.ins.add(pick(SkillType.BombArea, e1, e2).special);
                onComplete?.Invoke();
                break;
            case SwapType.Gun_Base:
                MgrGun.ins.add(pick(SkillType.Flyer, e1, e2).special);
                onComplete?.Invoke();
                break;
            default:
                ActivateCombine.exe(e1);
                ActivateCombine.exe(e2);
                onComplete?.Invoke();
                break;
        }
    }

    public static void Rainbow_Rainbow(Entity e1, Entity e2) => RainbowCtrl.rainbow_rainbow(e1, e2, () => delayComplete(0));

    public static void Rainbow_Gun(Entity e1, Entity e2) => Rainbow_BombH_BombV(e1, e2);

    /// <summary>A rainbow with a bomb or a gun: one colour is converted into the other piece's kind.</summary>
    public static void Rainbow_BombH_BombV(Entity e1, Entity e2)
    {
        var (rainbow, other) = pick(SkillType.Rainbow, e1, e2);
        RainbowCtrl.exe(rainbow, other, () => delayComplete(0));
    }

    /// <summary>Both guns take off from their own cells, and a third one joins them from no cell.</summary>
    public static void Gun_Gun(Entity e1, Entity e2)
    {
        leaveSlot(e1);
        leaveSlot(e2);
        MgrGun.ins.add(e1);
        MgrGun.ins.add(e2);
        var third = EntityCache.ins.get("Gun_0");
        if (third != null)
        {
            MgrGun.ins.add(third);
            SwapSpecialPresentation.gunGun(third, e1, e2);
        }
        delayComplete(gunGunDelay);
    }

    /// <summary>The gun, standing in the cell where the drag ended, carries the bomb.</summary>
    public static void Gun_Bomb(Entity e1, Entity e2)
    {
        var (gun, bomb) = pick(SkillType.Flyer, e1, e2);
        if (gun == e1 && e1.cell != null && e2.cell != null)
        {
            var c1 = e1.cell;
            var c2 = e2.cell;
            EntityCellRelation.bind(e1, c2);
            EntityCellRelation.bind(e2, c1);
        }
        gun.skill.carried = bomb;
        EntityCellRelation.unbind(bomb);
        MgrGun.ins.add(gun);
        delayComplete(0);
    }

    /// <summary>Two area bombs make one larger area at the dragged piece's cell.</summary>
    public static void BombArea_BombArea(Entity e1, Entity e2)
    {
        var c = e2.cell;
        if (c != null) BombOrderCalc.ins.add(c, "Rect7x7_1");
        EntityCellRelation.unbind(e1);
        EntityCache.ins.put(e1);
        EntityCellRelation.unbind(e2);
        var grow = SwapSpecialPresentation.bombAreaBombArea(e2, c);
        BoardTimer.delay(grow, () =>
        {
            EntityCache.ins.put(e2);
            if (c != null) BombPresentation.bombBomb(c);
        });
        Sound.ins.bombRect_bombRect();
        delayComplete(bombAreaDelay);
    }

    public static void BombArea_BombH(Entity e1, Entity e2)
    {
        whirl(e1, e2);
        Sound.ins.bombRect_bombH();
        areaWithLines(e1, e2, SkillType.BombH, new Coord(0, 1));
    }

    public static void BombArea_BombV(Entity e1, Entity e2)
    {
        whirl(e1, e2);
        Sound.ins.bombRect_bombV();
        areaWithLines(e1, e2, SkillType.BombV, new Coord(1, 0));
    }

    // After the whirl: the area and three parallel lines through the dragged piece's cell and its two sides.
    private static void areaWithLines(Entity e1, Entity e2, SkillType line, Coord side)
    {
        var c = e2.cell;
        BoardTimer.delay(bombAreaDelay, () =>
        {
            if (c != null) BombOrderCalc.ins.add(c, SkillType.BombArea);
            leave(e1);
            leave(e2);
            if (c != null)
            {
                BombOrderCalc.ins.add(c, line);
                var a = MapHelper.getCell(c.coord + side);
                if (a != null) BombOrderCalc.ins.add(a, line);
                var b = MapHelper.getCell(c.coord - side);
                if (b != null) BombOrderCalc.ins.add(b, line);
            }
            delayComplete(0);
        });
    }

    /// <summary>Two line bombs of any orientation make a cross at the dragged piece's cell.</summary>
    public static void BombH_BombV(Entity e1, Entity e2)
    {
        var c = e2.cell;
        leave(e1);
        leave(e2);
        if (c != null) BombOrderCalc.ins.add(c, SkillType.BombCross);
        delayComplete(0);
    }

    public static void delayComplete(float seconds)
    {
        Engine.Log.Info("SysSwapSpecial::delayComplete");
        if (seconds == 0) onComplete?.Invoke();
        else BoardTimer.delay(seconds, () => onComplete?.Invoke());
    }

    /// <summary>The whirling of an area bomb with a line bomb around the dragged piece's cell.</summary>
    public static void whirl(Entity e1, Entity e2) => SwapSpecialPresentation.whirl(e1, e2);

    // The piece of the given skill and the other one; the dragged piece wins when both have it.
    private static (Entity special, Entity other) pick(SkillType skill, Entity e1, Entity e2) =>
        e2.skill.type == skill ? (e2, e1) : (e1, e2);

    private static void leave(Entity e)
    {
        EntityCellRelation.unbind(e);
        EntityCache.ins.put(e);
    }

    private static void leaveSlot(Entity e)
    {
        if (e.cell?.entity == e) e.cell.entity = null;
    }
}
