/*
 * Loads a spreadsheet-XML text into Tables. ParseExcelXml gets one grid per sheet from
 * ExcelXmlDataParser, has TableConvert.ToWithKey turn it into records, and reads the field types
 * from the same grid. Add then converts each value by its field's description and stores it.
 * Tables is not cleared between parses, so a later workbook replaces values with the same sheet,
 * id and field and leaves the others.
 */
namespace MV;

/// <summary>
/// Every sheet of a self-describing workbook as typed values, by table, record id and field. The
/// layout cell names the row (or column) whose cells describe each field's type ("Type:int").
/// </summary>
public partial class ConfigManager
{
    public static readonly ConfigManager Instance = new();

    public Dictionary<string, Dictionary<string, Dictionary<string, Data>>> Tables = new();

    public void ParseExcelXml(string text)
    {
        foreach (var (sheet, grid) in ExcelXmlDataParser.Parse(text))
        {
            if (sheet == "type_description") continue;
            var records = TableConvert.ToWithKey(grid);
            var types = GetTypeDescriptionFromHeader(grid);
            foreach (var (id, record) in records)
                foreach (var (field, value) in record)
                {
                    // A sheet with an unknown orientation has no descriptions at all, so its first
                    // value ends here. The exception stops the whole parse, and values added
                    // before it stay in Tables.
                    if (!types.TryGetValue(field, out var param))
                        throw new KeyNotFoundException($"sheet \"{sheet}\": field \"{field}\" has no type description");
                    Add(sheet, field, id, value, param);
                }
        }
    }

    /// <summary>Field name → its type description ("Type", "Format"), read from the row or column "HeaderParamIndex".</summary>
    public static Dictionary<string, Dictionary<string, string>> GetTypeDescriptionFromHeader(List<List<string>> RawTable)
    {
        // The top-left cell holds the layout as name=value lines. With FieldOrientation=Landscape,
        // HeaderIndex=1 and HeaderParamIndex=2, the names come from RawTable[1] and the
        // descriptions from RawTable[2]; with Portrait the same numbers pick columns. Both indexes
        // count from 0.
        var param = TableConvert.GetParams(RawTable[0][0], "\n", "=");
        var result = new Dictionary<string, Dictionary<string, string>>();
        string orientation = param.TryGetValue("FieldOrientation", out var o) ? o : "";
        if (orientation != "Landscape" && orientation != "Portrait") return result;
        int header = IntParam(param, "HeaderIndex");
        int paramIdx = IntParam(param, "HeaderParamIndex");
        if (orientation == "Landscape")
        {
            var names = RawTable[header];
            var descriptions = RawTable[paramIdx];
            // A name without a description cell gets the empty description, which means string.
            // When a name occurs twice, the later column wins.
            for (int c = 0; c < names.Count; c++)
                result[names[c]] = Description(c < descriptions.Count ? descriptions[c] : "");
        }
        else
        {
            // Row 0 is passed over because it begins with the layout cell; each later row
            // describes one field.
            for (int r = 1; r < RawTable.Count; r++)
            {
                var row = RawTable[r];
                string name = header < row.Count ? row[header] : "";
                result[name] = Description(paramIdx < row.Count ? row[paramIdx] : "");
            }
        }
        return result;
    }

    /// <summary>
    /// Creates the table and record on first use, so callers need not prepare them. A repeated
    /// field of the same record replaces the earlier value, and a missing "Type" is taken as
    /// string.
    /// </summary>
    public void Add(string TableName, string FieldName, string RecordId, string Value, Dictionary<string, string> Params)
    {
        if (!Tables.TryGetValue(TableName, out var table)) Tables[TableName] = table = new();
        if (!table.TryGetValue(RecordId, out var record)) table[RecordId] = record = new();
        var data = new Data();
        data.Init(Value, Params.TryGetValue("Type", out var t) ? t : "string", Params.TryGetValue("Format", out var f) ? f : "");
        record[FieldName] = data;
    }

    /// <summary>The text as the description's type, or null when it does not parse.</summary>
    public static object? Box(string value, Dictionary<string, string> Params) =>
        Data.Parse(value, Params.TryGetValue("Type", out var t) ? t : "string");

    /// <summary>
    /// Reads one "name:value" pair per line: "Type:int" gives Type = int. Empty pieces are dropped
    /// before the count, so "Type:" has one piece and throws just as a line without a colon does.
    /// </summary>
    private static Dictionary<string, string> Description(string cell)
    {
        var d = new Dictionary<string, string>();
        foreach (var line in cell.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var pieces = line.Split(':', StringSplitOptions.RemoveEmptyEntries);
            if (pieces.Length < 2) throw new FormatException($"type description line \"{line}\" has no \":\"");
            d[pieces[0]] = pieces[1];
        }
        // TryAdd fills in just what the cell left out, so an empty cell becomes Type = string with
        // an empty Format.
        d.TryAdd("Type", "string");
        d.TryAdd("Format", "");
        return d;
    }

    /// <summary>
    /// A missing parameter and one that is not an integer raise the same exception, so a broken
    /// layout cell stops the parse instead of reading row or column 0.
    /// </summary>
    private static int IntParam(Dictionary<string, string> param, string key) =>
        param.TryGetValue(key, out var v) && int.TryParse(v, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int i)
            ? i : throw new KeyNotFoundException($"layout parameter \"{key}\" is missing or not an integer");
}
