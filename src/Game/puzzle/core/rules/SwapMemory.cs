namespace Game;

/// <summary>The swap that started the current turn.</summary>
public sealed class SwapMemory
{
    public static readonly SwapMemory ins = new();

    /// <summary>The piece now in the cell the drag started from, then the dragged piece; empty when no swap started the turn.</summary>
    public readonly List<Entity> data = new();
    public SwapType type = SwapType.None;

    /// <summary>Records an accepted swap: <paramref name="dragged"/> has moved into the target cell.</summary>
    public void record(Entity dragged, Entity other)
    {
        data.Clear();
        data.Add(other);
        data.Add(dragged);
        type = SwapTypeJudge.ins.exe(dragged.skill.type, other.skill.type);
    }

    public void clear()
    {
        data.Clear();
        type = SwapType.None;
    }
}
