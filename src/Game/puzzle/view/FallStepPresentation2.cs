using System.Numerics;
using Engine;

namespace Game;

/// <summary>One fall step: each moved piece slides one cell in <see cref="duration"/>.</summary>
public sealed class FallStepPresentation2
{
    public static readonly FallStepPresentation2 ins = new();

    /// <summary>Seconds of one fall step; the fall waits as long between steps.</summary>
    public float duration = 0.1f;

    public void exe(List<FallStepRetItem> moves)
    {
        foreach (var m in moves)
        {
            if (m.e.presentation.root is not { } node) continue;
            Tweens.MoveLocal(node, new Vector3(m.cell2.presentation.localPos, 0), duration).SetEase(Ease.Linear);
            EntityAnimPlay.fall(m.e);
        }
    }
}
