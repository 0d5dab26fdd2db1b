using Engine;

namespace Game;

/// <summary>The tutorial's pointer animations over a cell or a prop button; drawn by the level view.</summary>
public sealed class GuideCellAnim
{
    public Node? root;

    public void init(Node? node) { }

    /// <summary>Plays animation <paramref name="id"/> at the cell; nothing when the id is none.</summary>
    public void exe(string? id, Coord coord) { }

    public void play(string id) { }

    public void clear() { }
}
