/*
 * Wires the developer panel's grid controls. Create reads four bounds from the input field,
 * rebuilds TileMap through TileMapGen and redraws it with PathDraw; Save writes the bounds and the
 * blocked cells to the log as text. The set-block button turns a touch layer on and off, and a
 * release on that layer flips the obstacle flag of the vertex VertexFind returns.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Engine;

namespace Game2;

/// <summary>The path-grid editor: builds and draws the text grid, prints it in the file's form, and toggles obstacles by touch.</summary>
public sealed class PathFinding
{
    public Node root = null!;
    public Node touch = null!;
    private MV.DebugControls c = null!;
    private InputField field = null!;

    public void init(Node node)
    {
        root = node.Find("Isometric") ?? throw new InvalidOperationException($"\"{node.Path}\" has no \"Isometric\"");
        touch = root.Parent?.Parent?.Find("TouchSetBlock") ?? throw new InvalidOperationException("the developer panel has no \"TouchSetBlock\"");
        touch.SetActive(false);
        touch.GetOrAddComponent<MV.EventTriggerPointer>().onPointerUp = onPointerUp;
        c = new MV.DebugControls(root, node);
        field = c.input("InputField");
        c.button("btnCreate", create);
        c.button("btnSave", save);
        c.button("btnSetBlock", () => touch.SetActive(!touch.ActiveSelf));
    }

    /// <summary>The four integers x0, y0, x1, y1 typed as "x0,y0,x1,y1"; none, with a message, otherwise.</summary>
    public int[]? size()
    {
        // Empty parts are dropped and spaces trimmed, so "0, 0, 10, 8," passes, while "0,0,10" and
        // "0,0,a,8" are refused.
        var parts = field.text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var n = new int[4];
        // The check itself fills n: each TryParse writes its own place, and All is true only after
        // all four have succeeded.
        if (parts.Length == 4 && parts.Select((p, i) => int.TryParse(p, NumberStyles.Integer, CultureInfo.InvariantCulture, out n[i])).All(ok => ok)) return n;
        c.refuse($"\"{field.text}\" 不是 x0,y0,x1,y1");
        return null;
    }

    public void create()
    {
        if (size() is not { } s) return;
        TileMapGen.exe(s[0], s[1], s[2], s[3]);
        // The old nodes go first, because drawTile makes a new node for each cell and clearTiles
        // can destroy only those still in the dictionary.
        PathDraw.clearTiles();
        PathDraw.drawTile();
    }

    public void save()
    {
        // The bounds come from the input field and the obstacles from TileMap.data, so the two
        // agree only while the field still holds the bounds the grid was built from.
        if (size() is not { } s) return;
        var sb = new StringBuilder("地图数据：\n");
        sb.Append(string.Format(CultureInfo.InvariantCulture, "Size = {0},{1},{2},{3}\n", s[0], s[1], s[2], s[3]));
        sb.Append("Obstacle=");
        foreach (var row in TileMap.data)
            foreach (var v in row)
                if (v.isObstacle) sb.Append(string.Format(CultureInfo.InvariantCulture, "{0},{1}", v.coordX, v.coordY)).Append('|');
        sb.Append('\n');
        Log.Info(sb.ToString());
    }

    /// <summary>The walk vertex nearest to the touch flips its obstacle flag.</summary>
    public void onPointerUp(PointerEventData e)
    {
        if (PathDraw.root is not { IsDestroyed: false } drawing) return;
        if (!Matrix3x2.Invert(drawing.WorldMatrix, out var inverse)) return;
        // Brings the release point into the drawing root's local space, where tileAt places tiles
        // by pos. Without a live root or an invertible matrix there is no such space, and the
        // touch is ignored.
        var p = Vector2.Transform(e.Position, inverse);
        if (VertexFind.nearest(p.X, p.Y) is { } v) v.isObstacle = !v.isObstacle;
    }
}
