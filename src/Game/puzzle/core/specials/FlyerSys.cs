using System.Numerics;

namespace Game;

/// <summary>
/// The gun stage: each gun hits its cell and the four neighbours, flies to a target and hits it; a gun
/// next to another chains it into the same stage.
/// </summary>
public static class FlyerSys
{
    public const float fireInterval = 0.1f;

    /// <summary>Continues the cascade.</summary>
    public static Action? onComplete;
    /// <summary>Set when this stage set off another special piece or released a carried bomb.</summary>
    public static bool hasBomb;
    /// <summary>Guns of this stage that have not finished.</summary>
    public static int counter;
    /// <summary>The guns of this stage: those queued at its start and those it chained.</summary>
    public static readonly HashSet<Entity> guns = new();

    public static void update()
    {
        hasBomb = false;
        guns.Clear();
        var queued = MgrGun.ins.data.Where(g => g.life.isAlive).ToList();
        MgrGun.ins.data.Clear();
        if (queued.Count == 0)
        {
            onComplete?.Invoke();
            return;
        }
        GunTargetAllot.init();
        counter = queued.Count;
        var seq = BoardTimer.sequence();
        for (var i = 0; i < queued.Count; i++)
        {
            var gun = queued[i];
            guns.Add(gun);
            seq.InsertCallback(i * fireInterval, () => attack(gun));
        }
    }

    /// <summary>One gun's take-off, flight and landing.</summary>
    public static void attack(Entity gun)
    {
        var c = gun.cell;
        EntityCellRelation.unbind(gun);
        if (c != null) attackCell(c);
        var t = GunTargetAllot.exe();
        if (t == null)
        {
            handleBomb(gun, c);
            die(gun);
            checkComplete();
            Sound.ins.gunHit();
            return;
        }
        var tc = t.cell;
        handleBomb(gun, tc);
        GunPresentation.move(gun, position(t), () => land(gun, tc));
    }

    private static void land(Entity gun, Cell? tc)
    {
        die(gun);
        if (gun.skill.carried != null) EntityCache.ins.put(gun.skill.carried);
        var hit = new AttackArg(AttackType.None);
        var there = tc?.entity;
        if (there != null && guns.Contains(there))
        {
            // A gun of this stage that has not fired yet survives the hit, so that it still fires.
            there.life.hp += 1;
            Attack.exe(tc, hit);
        }
        else if (ActivateCombine.exe(tc))
        {
            hasBomb = true;
        }
        else
        {
            Attack.exe(tc, hit);
        }
        Sound.ins.gunHit();
        checkComplete();
    }

    /// <summary>The take-off hits: the gun's own cell, then the four neighbours up, right, down, left.</summary>
    public static void attackCell(Cell c)
    {
        EntityPresentationCtrl.underattack(Attack.exe2(c, new AttackArg(AttackType.None)));
        floorLight(c);
        var around = CoordExpand.exe4(c.coord);
        for (var i = 0; i < around.Count; i++)
        {
            var n = MapHelper.getCell(around[i]);
            if (n == null) continue;
            if (n.presentation.root != null) floorLight(n);
            GunPresentation.takeoff(c, i);
            EntityPush.exe4(n);
            var top = n.entityLayers.Count > 0 ? n.entityLayers[^1] : n.entity;
            if (top?.skill.type == SkillType.Flyer && top.life.isAlive)
            {
                if (guns.Add(top)) chain(top);
                continue;
            }
            if (ActivateCombine.exe(n))
            {
                hasBomb = true;
                continue;
            }
            Attack.exe(n, new AttackArg(AttackType.None));
        }
    }

    // A chained gun fires 0.1 s later in this stage. A landing may already have queued it for the
    // next gun stage; it leaves that queue, so that it never fires twice.
    private static void chain(Entity gun)
    {
        MgrGun.ins.data.Remove(gun);
        EntityAnimPlay.activate(gun);
        counter += 1;
        BoardTimer.unbound(fireInterval, () => attack(gun));
    }

    /// <summary>Releases a carried bomb at a cell: the next bomb stage seeds its pattern there.</summary>
    public static void handleBomb(Entity gun, Cell? cell)
    {
        var carried = gun.skill.carried;
        if (carried == null) return;
        hasBomb = true;
        if (carried.skill.type is SkillType.BombH or SkillType.BombV or SkillType.BombArea)
        {
            carried.cell = cell;
            MgrBomb.ins.add(carried);
        }
        GunPresentation.handleCarried1(gun);
    }

    /// <summary>Counts a finished gun; the last one ends the stage.</summary>
    public static void checkComplete()
    {
        counter -= 1;
        if (counter > 0) return;
        GunTargetAllot.reset();
        guns.Clear();
        onComplete?.Invoke();
    }

    private static void die(Entity gun)
    {
        gun.life.hp = 0;
        EntityPresentationCtrl.underattack(gun);
    }

    private static void floorLight(Cell c)
    {
        var light = GunPresentation.floorLight();
        if (light != null) light.LocalPosition = new Vector3(c.presentation.localPos, 0);
    }

    private static Vector2 position(Entity t) => t.cell?.presentation.localPos ?? Vector2.Zero;
}
