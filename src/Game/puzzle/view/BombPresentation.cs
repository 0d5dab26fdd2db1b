/*
 * Plays the display of a bomb going off at a cell: effects, bullets, board shakes and sounds, with
 * no change to the pieces themselves. exe picks the display by skill, and both line directions end
 * in line, which fires two opposite bullets; bombBomb and floorLight are not reached from exe.
 * Effects come from emit, which puts them at the cell's centre under a given layer or gives null,
 * and then just that effect is left out while sounds and shakes still go on.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>Bomb explosions: line bullets, the area blast, the full bomb's jolt, and floor lights under hit cells.</summary>
public static class BombPresentation
{
    /// <summary>How far line bullets fly and in how long (700 pixels per second, past any board).</summary>
    public const float bulletLength = 2000;
    /// <summary>
    /// Written out as 2000 / 700 = 2.857143, so changing bulletLength alone changes the bullets'
    /// speed.
    /// </summary>
    public const float bulletDuration = 2.857143f;

    /// <summary>The explosion of a bomb of that skill at a cell (nothing for other skills).</summary>
    public static void exe(SkillType skillType, Cell cell)
    {
        switch (skillType)
        {
            case SkillType.BombV:
                bombV(cell, bulletLength, bulletDuration);
                break;
            case SkillType.BombH:
                bombH(cell, bulletLength, bulletDuration);
                break;
            case SkillType.BombCross:
                // Both lines run in full, so a cross asks for four bullets, two flashes and the
                // bomb sound twice.
                bombV(cell, bulletLength, bulletDuration);
                bombH(cell, bulletLength, bulletDuration);
                break;
            case SkillType.BombArea:
                if (emit("Effect/Combine/Blast", true, MapNode.ins.effect, cell) is { } blast)
                {
                    blast.root.SetAsFirstSibling();
                    blast.root.LocalRotation = Random.Shared.Next(360);
                }
                Sound.ins.bomb2();
                BoardShake.exe1();
                break;
            case SkillType.BombFull:
                Sound.ins.rainbowAndRainbowExplosion();
                BoardShake.exe3();
                break;
        }
    }

    public static void bombV(Cell cell, float len, float duration) => line(cell, len, duration, vertical: true);

    public static void bombH(Cell cell, float len, float duration) => line(cell, len, duration, vertical: false);

    private static void line(Cell cell, float len, float duration, bool vertical)
    {
        if (emit("Effect/Combine/BombDie", true, MapNode.ins.effect, cell) is { } flash)
        {
            flash.root.SetAsLastSibling();
            flash.root.LocalRotation = vertical ? 90 : 0;
        }
        if (vertical)
        {
            // The angles fit a bullet picture that points left: 0 leaves it so, -90 turns it up,
            // 90 turns it down, and the right-hand bullet is mirrored instead of turned.
            bullet(cell, new Vector3(0, len, 0), duration, rotation: -90, mirror: false);
            bullet(cell, new Vector3(0, -len, 0), duration, rotation: 90, mirror: false);
        }
        else
        {
            bullet(cell, new Vector3(len, 0, 0), duration, rotation: 0, mirror: true);
            bullet(cell, new Vector3(-len, 0, 0), duration, rotation: 0, mirror: false);
        }
        Sound.ins.bomb();
    }

    private static void bullet(Cell cell, Vector3 by, float duration, float rotation, bool mirror)
    {
        if (emit("Effect/Combine/Bullet", true, MapNode.ins.effect2, cell) is not { } fx) return;
        fx.root.LocalRotation = rotation;
        fx.root.Mirror = mirror;
        Tweens.MoveBy(fx.root, by, duration);
    }

    /// <summary>The double blast of two area bombs swapped together: a smaller blast returned by its own timer.</summary>
    public static void bombBomb(Cell cell)
    {
        if (emit("Effect/Combine/Blast", false, MapNode.ins.effect, cell) is { } blast)
        {
            var scale = blast.root.LocalScale;
            blast.root.LocalScale = new Vector3(0.7f, 0.7f, 0);
            blast.root.SetAsFirstSibling();
            blast.root.LocalRotation = Random.Shared.Next(360);
            // The effect was emitted without auto return, so this timer has to give it back. Its
            // scale is restored before the put, or the 0.7 would go into the cache with it; a
            // negative duration counts as 0.
            Tweens.Delay(Math.Max(0, blast.duration), () =>
            {
                blast.root.SetActive(false);
                blast.root.LocalScale = scale;
                EffectCache.ins.put(blast);
            });
        }
        Sound.ins.bomb2();
        BoardShake.exe2();
    }

    /// <summary>A floor light on a cell hit by ring <paramref name="layerIdx"/> of a blast; outer rings stay lit longer.</summary>
    public static void floorLight(Cell cell, int layerIdx)
    {
        // A cell without a tile node gets no light, and leaving before the cache is asked means no
        // image is taken that nobody returns.
        if (cell.presentation.root is not { } tile) return;
        var light = ImageCache.ins.get("Map/TileLight");
        light.Alpha = 0;
        light.Node.SetParent(MapNode.ins.effectFloor, false);
        light.Node.LocalPosition = tile.LocalPosition;
        // Ring 0 fades in over 0.2 s and out over 0.4 s; ring 2 takes 0.8 s to fade out. The image
        // goes back only after both fades.
        BoardTimer.sequence()
            .Append(Tweens.Fade(light, 1, 0.2f))
            .Append(Tweens.Fade(light, 0, (layerIdx + 2) * 0.2f))
            .AppendCallback(() => ImageCache.ins.put(light, "Map/TileLight"));
    }

    private static Effect? emit(string name, bool auto, Node? parent, Cell cell)
    {
        if (EffectEmitter.emit(name, auto) is not { } fx) return null;
        fx.root.SetParent(parent, false);
        fx.root.LocalPosition = new Vector3(cell.presentation.localPos, 0);
        return fx;
    }
}
