using System.Numerics;
using Engine;

namespace Game;

/// <summary>A piece's reactions to a hit, its death and its appearance.</summary>
public static class EntityPresentationCtrl
{
    /// <summary>Shows each piece's hit, or its death when its hit points are gone.</summary>
    public static void underattack(List<Entity> pieces)
    {
        foreach (var e in pieces) underattack(e);
    }

    public static void underattack(Entity e)
    {
        if (e.life.isDead)
        {
            die(e);
            return;
        }
        EntityAnimPlay.hurt(e);
        EntityAnimPlay.hp(e);
        EntityAnimPlay.shake(e);
        underattackSound(e);

        var p = e.presentation;
        if (p.effect.hp.TryGetValue(e.life.hp, out var hurtEffect)) emitAtPiece(hurtEffect, e);
        if (p.root?.Find("Part/" + (e.life.hp + 1)) != null && p.effect.data.TryGetValue("DiePart", out var partEffects))
        {
            foreach (var name in partEffects) emitAtPiece(name, e);
            Log.Info("播放子元素死亡动画");
        }
    }

    public static void die(Entity e)
    {
        foreach (var name in e.presentation.effect.die) emitAtPiece(name, e);
        if (e.presentation.root is { } root)
        {
            Tweens.Kill(root);
            root.SetActive(false);
        }
        dieSound(e);
    }

    /// <summary>A new special piece appearing in place of another: line bombs flash along their line.</summary>
    public static void appear(Entity e)
    {
        var rotation = e.skill.type switch
        {
            SkillType.BombV => 90f,
            SkillType.BombH => 0f,
            _ => (float?)null,
        };
        if (rotation is { } angle && e.presentation.root is { } root && EffectEmitter.emit("Effect/Combine/BombAppear", true) is { } fx)
        {
            fx.root.SetParent(root, false);
            fx.root.LocalPosition = Vector3.Zero;
            fx.root.LocalRotation = angle;
        }
        EntityAnimPlay.appear(e);
    }

    /// <summary>The sound for the piece's current hit points, else its hurt sound.</summary>
    public static void underattackSound(Entity e)
    {
        var s = e.presentation.sound;
        var path = s.hp.TryGetValue(e.life.hp, out var byHp) ? byHp : s.getHurt;
        if (path != null) Sound.ins.play(path);
    }

    /// <summary>The death sounds, else the hurt sound.</summary>
    public static void dieSound(Entity e)
    {
        var s = e.presentation.sound;
        if (s.die is { Count: > 0 } list) Sound.ins.play(list);
        else if (s.getHurt != null) Sound.ins.play(s.getHurt);
    }

    /// <summary>An effect with auto return under the board's effect layer at the piece's place.</summary>
    private static void emitAtPiece(string name, Entity e)
    {
        if (EffectEmitter.emit(name, true) is not { } fx) return;
        fx.root.SetParent(MapNode.ins.effect, false);
        fx.root.LocalPosition = e.presentation.root?.LocalPosition ?? Vector3.Zero;
    }
}
