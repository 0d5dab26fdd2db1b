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

    /// <summary>Every cell of the board.</summary>
    public void exe() => exe(Map.ins.data.SelectMany(row => row), _ => true);

    /// <summary>The cells the step's moves entered.</summary>
    public void exe(List<FallStepRetItem> moves)
    {
        var moved = moves.Select(m => m.e).ToHashSet();
        exe(moves.Select(m => m.cell2), moved.Contains);
    }

    private void exe(IEnumerable<Cell> cells, Func<Entity, bool> fell)
    {
        foreach (var cell in cells)
        {
            if (cell.entity is not { fall.enabled: true } e || e.presentation.root is not { } node) continue;
            var to = new Vector3(cell.presentation.localPos, 0);
            if (!fell(e) || node.LocalPosition == to)
            {
                if (moveMemory.Remove(e)) EntityAnimPlay.landing(e);
                continue;
            }
            Tweens.MoveLocal(node, to, duration).SetEase(Ease.Linear);
            EntityAnimPlay.fall(e);
            moveMemory.Add(e);
        }
    }
}
