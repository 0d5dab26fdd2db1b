using Engine;

namespace Game;

/// <summary>The tutorial's pointer animations ("Guide/Anim"), one child per animation id, over a cell or a prop button.</summary>
public sealed class GuideCellAnim
{
    public Node? root;

    /// <summary>Binds "Guide/Anim" under the HUD root and hides it.</summary>
    public void init(Node? hud)
    {
        root = hud?.Find("Guide/Anim");
        root?.SetActive(false);
    }

    /// <summary>Plays animation <paramref name="id"/> at the cell; nothing when the id is none.</summary>
    public void exe(string? id, Coord coord)
    {
        if (id == null) return;
        play(id);
        setPostion(coord);
    }

    /// <summary>Shows the root with only the child <paramref name="id"/>, when it has one.</summary>
    public void play(string id)
    {
        if (root == null) return;
        root.SetActive(true);
        foreach (var child in root.Children)
        {
            child.SetActive(false);
            child.LocalPosition = System.Numerics.Vector3.Zero;
        }
        root.Find(id)?.SetActive(true);
    }

    public void setPostion(Coord coord)
    {
        if (root != null && MapHelper.getCell(coord)?.presentation.root is { } cell) root.Position = cell.Position;
    }

    public void clear() => root?.SetActive(false);
}
