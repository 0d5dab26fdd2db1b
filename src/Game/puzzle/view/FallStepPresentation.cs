using System.Numerics;
using Engine;

namespace Game;

/// <summary>An earlier fall animation that walks the cells; only the developer page steps with it.</summary>
public sealed class FallStepPresentation
{
    public static readonly FallStepPresentation ins = new();

    public float duration = 0.1f;
    public readonly HashSet<Entity> moveMemory = new();

    public void reset() => moveMemory.Clear();

    /// <summary>Every cell of the board; a piece fell when the last step marked it.</summary>
    public void exe()
    {
        foreach (var row in Map.ins.data)
            foreach (var cell in row) exe(cell, e => e.fall.fellStep);
    }

    /// <summary>The cells the step's moves entered.</summary>
    public void exe(List<FallStepRetItem> moves)
    {
        var moved = moves.Select(m => m.e).ToHashSet();
        foreach (var m in moves) exe(m.cell2, moved.Contains);
    }

    /// <summary>A piece that fell slides into its cell; one that did not lands if it was moving or was just emitted.</summary>
    private void exe(Cell cell, Func<Entity, bool> fellThisStep)
    {
        if (cell.entity is not { fall.enabled: true } e || e.presentation.root is not { } node) return;
        var emitted = Emit.ins.entities.ContainsKey(e);
        if (emitted || !fellThisStep(e))
        {
            if (moveMemory.Remove(e) || emitted) EntityAnimPlay.landing(e);
            return;
        }
        Tweens.MoveLocal(node, new Vector3(cell.presentation.localPos, 0), duration).SetEase(Ease.Linear);
        EntityAnimPlay.fall(e);
        moveMemory.Add(e);
    }
}
