using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Cuts the highlighted cells out of the darkening cover: the cover's own image gives way to pieces of
/// the same look that cover the screen around the cells, so the cells stay lit.
/// </summary>
public static class GuideCoverCut
{
    public const string pieceName = "bgPiece";
    /// <summary>How far the cover reaches past the canvas, so that no edge shows while the screen shakes.</summary>
    public const float margin = 200;

    /// <summary>Covers the screen around the world rectangles <paramref name="holes"/> with pieces under <paramref name="bg"/>.</summary>
    public static void exe(Node bg, IReadOnlyList<RectF> holes)
    {
        clear(bg);
        if (holes.Count == 0 || bg.GetComponent<Image>() is not { } look) return;
        var screen = screenRect(bg);
        var scale = bg.LossyScale;
        foreach (var r in around(screen, holes))
        {
            var piece = new Node(pieceName, bg);
            var image = piece.AddComponent<Image>();
            image.Sprite = look.Sprite;
            image.Color = look.Color;
            image.RaycastTarget = look.RaycastTarget;
            piece.SizeDelta = new Vector2(r.Width / scale.X, r.Height / scale.Y);
            piece.Position = new Vector3(r.Center, 0);
        }
        look.Enabled = false;
    }

    /// <summary>Drops the pieces and gives the cover its whole image back.</summary>
    public static void clear(Node bg)
    {
        for (var i = bg.ChildCount - 1; i >= 0; i--)
            if (bg.GetChild(i).Name == pieceName) bg.GetChild(i).Destroy();
        if (bg.GetComponent<Image>() is { } look) look.Enabled = true;
    }

    /// <summary>
    /// Rectangles that cover <paramref name="area"/> except the holes: the area cut into bands at the
    /// holes' top and bottom edges, each band split around the holes that cross it.
    /// </summary>
    public static List<RectF> around(RectF area, IReadOnlyList<RectF> holes)
    {
        var edges = new SortedSet<float> { area.Y, area.YMax };
        foreach (var h in holes)
        {
            edges.Add(Math.Clamp(h.Y, area.Y, area.YMax));
            edges.Add(Math.Clamp(h.YMax, area.Y, area.YMax));
        }
        var ys = edges.ToList();
        var pieces = new List<RectF>();
        for (var i = 0; i + 1 < ys.Count; i++)
        {
            float y0 = ys[i], y1 = ys[i + 1], mid = (y0 + y1) / 2;
            var x = area.X;
            foreach (var h in holes.Where(h => h.Y < mid && mid < h.YMax).OrderBy(h => h.X))
            {
                if (h.X > x) pieces.Add(new RectF(x, y0, Math.Min(h.X, area.XMax) - x, y1 - y0));
                x = Math.Max(x, h.XMax);
                if (x >= area.XMax) break;
            }
            if (x < area.XMax) pieces.Add(new RectF(x, y0, area.XMax - x, y1 - y0));
        }
        return pieces;
    }

    /// <summary>The cell's tile in world space.</summary>
    public static RectF cellRect(Node tile)
    {
        var a = tile.TransformPoint(new Vector2(-MapInfo.tileWidthHalf, -MapInfo.tileHeightHalf));
        var b = tile.TransformPoint(new Vector2(MapInfo.tileWidthHalf, MapInfo.tileHeightHalf));
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The level canvas in world space, with a margin; the cover's own rectangle without a canvas.</summary>
    private static RectF screenRect(Node bg)
    {
        var space = CanvasMgr.mainRt ?? bg;
        var a = space.TransformPoint(new Vector2(space.Rect.X, space.Rect.Y));
        var b = space.TransformPoint(new Vector2(space.Rect.XMax, space.Rect.YMax));
        var min = Vector2.Min(a, b) - new Vector2(margin);
        var max = Vector2.Max(a, b) + new Vector2(margin);
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
