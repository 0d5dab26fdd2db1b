using System.Numerics;
using Engine;

namespace Game;

/// <summary>Belt pieces of the conveyors, and the end masks of one-way belts.</summary>
public static class MapDrawConveyor
{
    public const string template = "Entity/Misc/Conveyor";
    public const string straight = "Conveyor1Cell";
    public const string maskName = "ConveyorMask";

    // Piece by incoming (row) and outgoing (column) direction, 1 up, 2 right, 3 down, 4 left.
    private static readonly string[,] Turns =
    {
        { "Conveyor1Cell1", "Conveyor1Cell5", "Conveyor1Cell3", "Conveyor1Cell10" },
        { "Conveyor1Cell11", "Conveyor1Cell2", "Conveyor1Cell6", "Conveyor1Cell4" },
        { "Conveyor1Cell1", "Conveyor1Cell12", "Conveyor1Cell3", "Conveyor1Cell7" },
        { "Conveyor1Cell8", "Conveyor1Cell2", "Conveyor1Cell9", "Conveyor1Cell4" },
    };

    public static void exe()
    {
        foreach (var conveyor in ConveyorMgr.ins.data)
        {
            switch (conveyor.type)
            {
                case Conveyor.Type.Loop:
                    loop(conveyor);
                    break;
                case Conveyor.Type.Oneway:
                    oneway(conveyor);
                    break;
            }
        }
    }

    public static void oneway(Conveyor conveyor)
    {
        onewayMask(conveyor);
        onewayBody(conveyor);
    }

    /// <summary>1 when b is just above a, 2 just right, 3 just below, 4 just left, else 0.</summary>
    public static int getDir(Cell a, Cell b)
    {
        var d = b.coord - a.coord;
        return (d.x, d.y) switch
        {
            (0, 1) => 1,
            (1, 0) => 2,
            (0, -1) => 3,
            (-1, 0) => 4,
            _ => 0,
        };
    }

    /// <summary>One tile in direction <paramref name="dir"/>; zero for 0.</summary>
    public static Vector3 step(int dir) => dir switch
    {
        1 => new Vector3(0, MapInfo.tileHeight, 0),
        2 => new Vector3(MapInfo.tileWidth, 0, 0),
        3 => new Vector3(0, -MapInfo.tileHeight, 0),
        4 => new Vector3(-MapInfo.tileWidth, 0, 0),
        _ => Vector3.Zero,
    };

    /// <summary>The piece for a belt entering in direction <paramref name="incoming"/> and leaving in <paramref name="outgoing"/>; empty for 0.</summary>
    public static string turn(int incoming, int outgoing) =>
        incoming is >= 1 and <= 4 && outgoing is >= 1 and <= 4 ? Turns[incoming - 1, outgoing - 1] : "";

    public static void loop(Conveyor conveyor)
    {
        var elems = conveyor.elems;
        if (elems.Count == 0) return;
        var incoming = getDir(elems[^1].cell, elems[0].cell);
        for (var i = 0; i < elems.Count; i++)
        {
            var outgoing = getDir(elems[i].cell, elems[(i + 1) % elems.Count].cell);
            setElem(elems[i], turn(incoming, outgoing));
            incoming = outgoing;
        }
    }

    public static void onewayBody(Conveyor conveyor)
    {
        var elems = conveyor.elems;
        if (elems.Count < 2) return;
        setElem(elems[0], straight + getDir(elems[0].cell, elems[1].cell));
        for (var i = 1; i < elems.Count - 1; i++)
            setElem(elems[i], turn(getDir(elems[i - 1].cell, elems[i].cell), getDir(elems[i].cell, elems[i + 1].cell)));
        setElem(elems[^1], straight + getDir(elems[^2].cell, elems[^1].cell));
    }

    /// <summary>Masks over the first and last cells, and the offsets of the virtual cells before the start and after the end.</summary>
    public static void onewayMask(Conveyor conveyor)
    {
        var elems = conveyor.elems;
        if (elems.Count < 2) return;
        var p = conveyor.presentation;
        p.mask1 = mask(elems[0].cell);
        p.pos1 = step(getDir(elems[1].cell, elems[0].cell));
        p.mask2 = mask(elems[^1].cell);
        p.pos2 = step(getDir(elems[^2].cell, elems[^1].cell));
    }

    private static Node mask(Cell cell)
    {
        var mask = MaskFactory.create(maskName);
        mask.SetParent(MapNode.ins.entityLayer0, worldPositionStays: false);
        mask.LocalPosition = MapDrawHelper.pos(cell);
        return mask;
    }

    /// <summary>The belt piece of that name under the board background at the cell.</summary>
    public static void setElem(ConveyorElem elem, string name)
    {
        var belt = name.Length == 0 ? null : Resources.Load<Node>(template)?.Find(name);
        if (belt == null)
        {
            Log.Error($"\"{template}\" has no belt piece \"{name}\" (cell {elem.cell.coord})");
            return;
        }
        var node = Node.Instantiate(belt, MapNode.ins.bg);
        node.LocalPosition = MapDrawHelper.rootPos(elem.cell);
        elem.presentation.root = node;
    }
}
