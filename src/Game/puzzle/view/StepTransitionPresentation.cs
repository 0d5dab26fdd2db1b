using System.Numerics;
using Engine;

namespace Game;

/// <summary>The light that flies from the step counter to a piece at settlement; drawn by the level view.</summary>
public static class StepTransitionPresentation
{
    /// <summary>The light's flight to <paramref name="target"/> (a world position); the caller chains the replacement to it.</summary>
    public static Tween fly(Vector3 target) => Tweens.Sequence();

    /// <summary>Shows the special piece that replaced the one the light reached.</summary>
    public static void replace(Entity eNew) { }

    /// <summary>Removes the lights still flying.</summary>
    public static void clearAll() { }
}
