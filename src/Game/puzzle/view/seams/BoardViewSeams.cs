/*
 * Supplies piece presentations with effects, images, hint border pieces, curves and tweens, and
 * turns a set of cells into an ordered outline. For the outline, BorderFindCell.exe lists the
 * cells with open sides and BorderSeq.exe chains those sides; both index sides as 0 up, 1 right, 2
 * down, 3 left, so the order must stay the same in each. For movement, AxisWhirl2.path samples a
 * curve through Bezier and AxisWhirl2.presentation plays the points. Hint pieces are recycled
 * through their active flag: put switches one off, and get claims an inactive one.
 */
using System.Numerics;
using Engine;

namespace Game;

// Minimal forms of the board view's caches and geometry, enough for the piece presentations to run;
// replaced by the board view's own classes when they land.

/// <summary>One playing effect instance.</summary>
public sealed class Effect
{
    public string name = "";
    public Node root = null!;
    /// <summary>
    /// Longest "Show" clip among the animators, or -1 while none was found; clips of 0.4 and 0.7
    /// give 0.7.
    /// </summary>
    public float duration = -1;
}

public static class EffectEmitter
{
    /// <summary>
    /// When set, new effects go under this node instead of the board's effect layer.
    /// </summary>
    public static Node? parent;
    public static bool useEmpty;

    /// <summary>A playing effect from the template at <paramref name="name"/>, or none.</summary>
    public static Effect? emit(string name, bool isAutoCache)
    {
        if (ResourcesCache.ins.get(name) is not Node template) return null;
        var fx = new Effect { name = name, root = Node.Instantiate(template, parent ?? MapNode.ins.effect) };
        fx.root.SetActive(true);
        foreach (var a in fx.root.GetComponentsInChildren<Animator>(true))
        {
            a.Play("Show");
            if (a.GetClip("Show") is { } clip) fx.duration = Math.Max(fx.duration, clip.Length);
        }
        if (isAutoCache)
        {
            var root = fx.root;
            // Without a "Show" clip the duration is still -1, so the effect lives for 1 instead.
            // The root may have been destroyed before the delay ends, hence the check.
            Tweens.Delay(fx.duration < 0 ? 1 : fx.duration, () => { if (!root.IsDestroyed) root.Destroy(); });
        }
        return fx;
    }
}

/// <summary>Pooled UI images by template path.</summary>
public sealed class ImageCache
{
    public static readonly ImageCache ins = new();

    public Image get(string id)
    {
        var image = new Node(id).AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(id);
        // Without a loaded sprite the image takes the size of one tile.
        image.Node.SizeDelta = image.Sprite?.Size ?? new Vector2(MapInfo.tileWidth, MapInfo.tileHeight);
        return image;
    }

    public void put(Image image, string id)
    {
        // Tweens are stopped per target, so the node's and the image's are each killed before
        // hiding.
        Tweens.Kill(image.Node);
        Tweens.Kill(image);
        image.Node.SetActive(false);
    }
}

/// <summary>Reusable hint border pieces: the inactive children of the board's hint node.</summary>
public static class HintBorderCache
{
    /// <summary>
    /// An inactive child counts as free, and activating it claims it. With no free child or no hint
    /// node, a new piece with a CanvasGroup is made.
    /// </summary>
    public static Node get()
    {
        var hint = MapNode.ins.hint;
        if (hint != null)
            for (var i = 0; i < hint.ChildCount; i++)
                if (!hint.GetChild(i).ActiveSelf)
                {
                    hint.GetChild(i).SetActive(true);
                    return hint.GetChild(i);
                }
        var piece = Node.CreateDetached("HintBorder1");
        piece.AddComponent<CanvasGroup>();
        return Node.Instantiate(piece);
    }

    public static void put(Node piece)
    {
        Tweens.Kill(piece);
        if (piece.GetComponent<CanvasGroup>() is { } group) Tweens.Kill(group);
        piece.SetActive(false);
    }
}

public static class Bezier
{
    public static Vector3 Bezier2(Vector3 start, Vector3 control, Vector3 end, float t) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * control + t * t * end;

    public static Vector3 Bezier3(Vector3 start, Vector3 c1, Vector3 c2, Vector3 end, float t) =>
        (1 - t) * (1 - t) * (1 - t) * start + 3 * t * (1 - t) * (1 - t) * c1 + 3 * t * t * (1 - t) * c2 + t * t * t * end;

    /// <summary>
    /// Samples run from t = 1/count to 1, so the start is left out and the end included: count 5
    /// gives 0.2, 0.4, 0.6, 0.8 and 1.
    /// </summary>
    public static List<Vector3> Bezier2Path(Vector3 start, Vector3 control, Vector3 end, int count) =>
        Enumerable.Range(1, count).Select(i => Bezier2(start, control, end, (float)i / count)).ToList();

    public static List<Vector3> Bezier3Path(Vector3 start, Vector3 c1, Vector3 c2, Vector3 end, int count) =>
        Enumerable.Range(1, count).Select(i => Bezier3(start, c1, c2, end, (float)i / count)).ToList();
}

public static class BezierHelper
{
    /// <summary>
    /// Sums the straight segments; fewer than two points give 0. A path from Bezier2Path lacks its
    /// start, so that first stretch is not counted unless the caller adds it.
    /// </summary>
    public static float getPathLen(IReadOnlyList<Vector3> points)
    {
        float len = 0;
        for (var i = 1; i < points.Count; i++) len += Vector3.Distance(points[i - 1], points[i]);
        return len;
    }
}

public static class AxisWhirl2
{
    /// <summary>
    /// The offset shifts only the control point, so the curve's middle moves by half of it.
    /// </summary>
    public static List<Vector3> path(Vector3 pos1, Vector3 pos2, Vector3 offset) =>
        Bezier.Bezier2Path(pos1, (pos1 + pos2) / 2 + offset, pos2, 5);

    /// <summary>
    /// Returns only the movement; scaling up and back runs beside it in its own sequence of equal
    /// total length.
    /// </summary>
    public static Sequence presentation(Node node, List<Vector3> path, float duration, float scale)
    {
        if (scale > 1) node.SetAsLastSibling();
        var move = Tweens.Sequence().SetTarget(node).Append(Tweens.Path(node, path, duration).SetEase(Ease.Linear));
        Tweens.Sequence().SetTarget(node)
            .Append(Tweens.Scale(node, scale, duration / 2).SetEase(Ease.Linear))
            .Append(Tweens.Scale(node, 1, duration / 2).SetEase(Ease.Linear));
        return move;
    }

    public static Sequence presentation(Node node, List<Vector3> path, float duration, float scale, List<Vector3> path2, float duration2, float scale2)
    {
        if (scale > 1) node.SetAsLastSibling();
        var move = Tweens.Sequence().SetTarget(node)
            .Append(Tweens.Path(node, path, duration).SetEase(Ease.Linear))
            .Append(Tweens.Path(node, path2, duration2).SetEase(Ease.Linear));
        var s = Tweens.Sequence().SetTarget(node)
            .Append(Tweens.Scale(node, scale, duration / 2).SetEase(Ease.Linear))
            .Append(Tweens.Scale(node, 1, duration / 2).SetEase(Ease.Linear));
        // Queued between the two scale legs, so the node is raised only when the second leg
        // starts.
        if (scale2 > 1) s.AppendCallback(node.SetAsLastSibling);
        s.Append(Tweens.Scale(node, scale2, duration2 / 2).SetEase(Ease.Linear))
            .Append(Tweens.Scale(node, 1, duration2 / 2).SetEase(Ease.Linear));
        return move;
    }
}

public static class LineReach
{
    /// <summary>
    /// A vector (30, 40) over length 100 gives 0.5; len must not be zero.
    /// </summary>
    public static float getScale(float vx, float vy, float len) => MathF.Sqrt(vx * vx + vy * vy) / len;

    /// <summary>
    /// Degrees from the positive x axis: (0, 1) gives 90 and (-1, 0) gives 180.
    /// </summary>
    public static float getAngle(float vx, float vy) => MathF.Atan2(vy, vx) * 180 / MathF.PI;
}

public static class BorderFindCell
{
    public sealed class Item
    {
        public Cell cell = null!;
        public readonly List<Cell?> borders = new();
    }

    /// <summary>
    /// Returns null rather than an empty list when no cell is open; BorderSeq.exe accepts that.
    /// </summary>
    public static List<Item>? exe(List<Cell> cells)
    {
        var items = new List<Item>();
        foreach (var c in cells)
        {
            var item = new Item { cell = c };
            var open = false;
            foreach (var (dx, dy) in sides)
            {
                var n = MapHelper.getCell(c.coord.x + dx, c.coord.y + dy);
                if (n != null && cells.Contains(n)) item.borders.Add(null);
                else
                {
                    // Off the board n is null: the cell still counts as open, but this side stays
                    // null and BorderSeq.exe skips it.
                    item.borders.Add(n);
                    open = true;
                }
            }
            if (open) items.Add(item);
        }
        return items.Count == 0 ? null : items;
    }

    internal static readonly (int dx, int dy)[] sides = [(0, 1), (1, 0), (0, -1), (-1, 0)];
}

public static class BorderSeq
{
    public sealed class Item
    {
        /// <summary>
        /// Side midpoint in half tiles, which keeps it whole: the right side of cell (3, 2) is (7,
        /// 4).
        /// </summary>
        public (int x, int y) coord;
        public Cell cell = null!;
        public int cellDir;
        public int dir;
    }

    private static readonly (int dx, int dy)[] next = [(0, 2), (1, 1), (2, 0), (1, -1), (0, -2), (-1, -1), (-2, 0), (-1, 1)];

    /// <summary>
    /// Walks greedily from the first open side, taking the first match in the order of next. Sides
    /// the walk does not reach are left out, and no open side gives an empty list.
    /// </summary>
    public static List<Item> exe(List<BorderFindCell.Item>? items)
    {
        var open = new List<Item>();
        foreach (var it in items ?? [])
            for (var k = 0; k < 4; k++)
                if (it.borders[k] != null)
                {
                    var (dx, dy) = BorderFindCell.sides[k];
                    open.Add(new Item { cell = it.cell, cellDir = k, coord = (2 * it.cell.coord.x + dx, 2 * it.cell.coord.y + dy) });
                }
        var chain = new List<Item>();
        if (open.Count == 0) return chain;
        var cur = open[0];
        open.RemoveAt(0);
        chain.Add(cur);
        while (true)
        {
            Item? found = null;
            foreach (var (dx, dy) in next)
            {
                found = open.Find(i => i.coord == (cur.coord.x + dx, cur.coord.y + dy));
                if (found != null) break;
            }
            if (found == null) break;
            // Removing each side once used keeps the walk from revisiting it and guarantees that
            // it ends.
            open.Remove(found);
            chain.Add(found);
            cur = found;
        }
        chain[0].dir = chain[0].cellDir % 2 == 0 ? 1 : 0;
        for (var i = 1; i < chain.Count; i++)
        {
            var prev = chain[i - 1];
            var it = chain[i];
            // Vertical here means the side faces up or down, so its edge runs horizontally.
            var prevVertical = prev.cellDir % 2 == 0;
            var itVertical = it.cellDir % 2 == 0;
            // Direction changes only at a turn: from the up side of cell (0, 0) at (0, 1) to its
            // right side at (1, 0), y falls, so dir becomes 2.
            if (prevVertical && !itVertical) it.dir = it.coord.y > prev.coord.y ? 0 : 2;
            else if (!prevVertical && itVertical) it.dir = it.coord.x > prev.coord.x ? 1 : 3;
            else it.dir = prev.dir;
        }
        return chain;
    }
}

/// <summary>Pools of idle effects by name.</summary>
public sealed class EffectCache
{
    public static readonly EffectCache ins = new();

    public void put(Effect effect)
    {
        Tweens.Kill(effect.root);
        // An effect emitted with isAutoCache may already have destroyed its root.
        if (!effect.root.IsDestroyed) effect.root.Destroy();
    }
}
