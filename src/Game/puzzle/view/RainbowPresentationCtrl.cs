using System.Numerics;
using Engine;

namespace Game;

/// <summary>The rainbow's lift, sparkle, beams and vanishing; drawn by the level view.</summary>
public static class RainbowPresentationCtrl
{
    /// <summary>Lifts the rainbow piece over its shadow.</summary>
    public static void playExe(Entity piece) { }

    /// <summary>The endless sparkle; the caller kills the returned sequence.</summary>
    public static Sequence? playExe2(Entity piece) => null;

    /// <summary>A beam between two positions in the board's frame.</summary>
    public static void playEffect1(Vector2 from, Vector2 to) { }

    /// <summary>The hit flash at a position in the board's frame.</summary>
    public static void playEffect2(Vector2 at) { }

    /// <summary>The target piece wobbles until its tweens are killed.</summary>
    public static void playEffect3(Entity piece) { }

    /// <summary>The lifted rainbow vanishes; returns its shrinking tween.</summary>
    public static Tween? playDisappear(Entity piece) => null;

    /// <summary>A rainbow that was not lifted vanishes; returns its sequence.</summary>
    public static Sequence? playDisappear2(Entity piece) => null;
}
