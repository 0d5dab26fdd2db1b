using System.Numerics;

namespace Game;

/// <summary>The tutorial steps: guide id (the level id) to steps spent to the step.</summary>
public sealed class GuideData
{
    public static readonly GuideData ins = new();

    public readonly Dictionary<string, Dictionary<int, Item>> data = new();

    public sealed class Item
    {
        /// <summary>Cells left unmasked.</summary>
        public List<Coord> cellShield = new();
        public Coord cellAnim_Coord;
        public string? cellAnim_AnimId;
        /// <summary>The cells the player must operate, in order; absent when the cell is empty.</summary>
        public List<Coord>? cellOperationOrder;
        public string? descr;
        public Coord descrCoord;
        public Vector2 descrPosOffset;
        /// <summary>The prop of a prop step, -1 for none.</summary>
        public int propIdx = -1;
        public string? propDescr;
        public bool clickClear;
    }

    /// <summary>The columns of the "Guide" sheet.</summary>
    public static readonly string[] columns =
    [
        "id", "stepElapsed", "CellShield", "CellAnim_Coord", "CellAnim_AnimId", "CellOperationOrder",
        "DescrText", "DescrCoord", "DescrPosOffset", "PropIndex", "PropDescr", "ClickClear",
    ];

    /// <summary>One step from its row; a cell that does not parse raises an error naming it.</summary>
    public static Item parse(SheetRow row)
    {
        static string? text(string s) => s.Length == 0 ? null : s;
        var item = new Item
        {
            cellShield = row.read("CellShield", coordList),
            cellAnim_Coord = row.read("CellAnim_Coord", s => s.Trim().Length == 0 ? default : CoordText.parse(s, "coordinate")),
            cellAnim_AnimId = text(row["CellAnim_AnimId"]),
            cellOperationOrder = row["CellOperationOrder"].Length == 0 ? null : row.read("CellOperationOrder", coordList),
            descr = text(row["DescrText"]),
            clickClear = row.read("ClickClear", s => s.Trim().Length > 0 && MV.BoolText.parse(s, "ClickClear")),
        };
        if (item.descr != null)
        {
            item.descrCoord = row.read("DescrCoord", s => s.Trim().Length == 0 ? default : CoordText.parse(s, "coordinate"));
            var offset = row.read("DescrPosOffset", s => CoordText.parse(s, "offset"));
            item.descrPosOffset = new Vector2(offset.x, offset.y);
        }
        if (row["PropIndex"].Trim().Length > 0)
        {
            item.propIdx = row.read("PropIndex", s => MV.NumberText.parseInt(s, "PropIndex"));
            item.propDescr = text(row["PropDescr"]);
        }
        return item;
    }

    /// <summary>Coordinates "x,y" separated by "\n" or "|"; items without two numbers are skipped, a third is ignored.</summary>
    public static List<Coord> coordList(string text)
    {
        var list = new List<Coord>();
        MV.SimpleStringKvParser.parse(text, ["\n", "|"], [","], (x, y) =>
            list.Add(new Coord(MV.NumberText.parseInt(x, "coordinate"), MV.NumberText.parseInt(y, "coordinate"))));
        return list;
    }
}
