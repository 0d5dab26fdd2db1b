using System.Xml;
using System.Xml.Linq;

namespace Game;

/// <summary>Reads a level document of the tile-map editor (tile properties and CSV layers).</summary>
public static class TilemapParser
{
    /// <summary>Parses the document; malformed XML, nesting or size beyond the reader's bounds, or a tile without properties raises <see cref="InvalidDataException"/>.</summary>
    public static TilemapParserRet parse(string text)
    {
        XDocument doc;
        try
        {
            doc = Engine.BoundedXml.Load(text);
        }
        catch (XmlException ex)
        {
            throw new InvalidDataException($"not a readable tile map: {ex.Message}", ex);
        }
        var ret = new TilemapParserRet();
        parseTile(doc, ret);
        parseLayer(doc, ret);
        return ret;
    }

    private static void parseTile(XDocument doc, TilemapParserRet ret)
    {
        foreach (var tile in doc.Descendants("tile"))
        {
            var id = (string?)tile.Attribute("id") ?? throw new InvalidDataException("a tile has no id");
            var first = tile.Elements().FirstOrDefault();
            if (first?.Name != "properties") throw new InvalidDataException($"tile {id} has no properties");
            ret.tile[id] = parseProperties(first);
        }
    }

    private static void parseLayer(XDocument doc, TilemapParserRet ret)
    {
        foreach (var layer in doc.Descendants("layer"))
        {
            var name = (string?)layer.Attribute("name") ?? throw new InvalidDataException("a layer has no name");
            var properties = layer.Element("properties");
            var data = layer.Element("data");
            var rows = data == null ? null : parseMapData(data.Value);
            if (rows != null && int.TryParse((string?)layer.Attribute("height"), out var height) && rows.Count < height)
                throw new InvalidDataException($"layer \"{name}\" has {rows.Count} rows, fewer than its height of {height}");
            ret.layers[name] = new TilemapParserRet.Layer
            {
                attributes = properties == null ? null : parseProperties(properties),
                data = rows,
            };
        }
    }

    /// <summary>Property name to its "value" attribute, or its text when the attribute is absent.</summary>
    public static OrderedDictionary<string, string> parseProperties(XElement properties)
    {
        var map = new OrderedDictionary<string, string>();
        foreach (var p in properties.Elements("property"))
        {
            var name = (string?)p.Attribute("name") ?? throw new InvalidDataException("a property has no name");
            map[name] = (string?)p.Attribute("value") ?? p.Value;
        }
        return map;
    }

    /// <summary>The CSV grid: lines at "\r\n" or "\n", items at ",", empty ones skipped.</summary>
    public static List<List<string>> parseMapData(string text) =>
        text.Split(["\r\n", "\n"], StringSplitOptions.None)
            .Where(line => line.Trim().Length > 0)
            .Select(line => line.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList())
            .Where(row => row.Count > 0)
            .ToList();
}
