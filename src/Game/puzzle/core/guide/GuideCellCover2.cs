using System.Numerics;
using Engine;

namespace Game;

/// <summary>A variant cover: a "maskCell" copy of "Cell2/mask" on every tile around the board but the listed cells.</summary>
public sealed class GuideCellCover2
{
    public const int minX = -5, maxX = 14, minY = -5, maxY = 19;

    public Node? root;
    public Node? maskPrefab;

    public void init(Node hud)
    {
        root = hud.Find("Guide/Cell2");
        maskPrefab = root?.Find("mask");
        maskPrefab?.SetActive(false);
    }

    /// <summary>Covers every coordinate of the area except <paramref name="cells"/>, in whole tiles from the first listed cell.</summary>
    public void show(List<Coord> cells)
    {
        if (cells.Count == 0 || root == null || maskPrefab == null) return;
        var first = cells[0];
        var origin = PropEffect.localOf(root, MapHelper.getCell(first)?.presentation.root);
        var listed = cells.ToHashSet();
        for (var x = minX; x <= maxX; x++)
            for (var y = minY; y <= maxY; y++)
            {
                if (listed.Contains(new Coord(x, y))) continue;
                var hole = Node.Instantiate(maskPrefab, root);
                hole.Name = GuideCellCover.holeName;
                hole.SetActive(true);
                hole.LocalPosition = origin + new Vector3((x - first.x) * MapInfo.tileWidth, (y - first.y) * MapInfo.tileHeight, 0);
            }
    }

    public void clear()
    {
        if (root == null) return;
        foreach (var child in root.Children.Where(c => c.Name == GuideCellCover.holeName).ToList()) child.Destroy();
    }
}
