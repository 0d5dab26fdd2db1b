using System.Numerics;
using Engine;

namespace Game;

/// <summary>The plain pieces sliding to their new cells after the board was rearranged.</summary>
public static class RearrangePresentation
{
    public static void exe(Action? callback) => playAnim(() =>
    {
        foreach (var row in Map.ins.data)
            foreach (var cell in row)
                if (cell.entity is { skill.type: SkillType.Base, fall.enabled: true } e && e.presentation.root is { } node)
                    Tweens.MoveLocal(node, new Vector3(cell.presentation.localPos, 0), 0.4f);
        if (callback != null) BoardTimer.delay(0.45f, callback);
    });

    /// <summary>The step before the slide: it plays nothing and goes on at once.</summary>
    public static void playAnim(Action next) => next();
}
