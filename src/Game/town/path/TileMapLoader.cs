/*
 * Turns the grid's text file into TileMap.data: TileMapGen builds the cells from "Size", then the
 * listed obstacles are marked through getVertex. The size has to come first, because obstacles are
 * looked up among the cells it creates.
 */
namespace Game2;

/// <summary>Reads "/config/game2/tilemap.txt" ("Size = x0,y0,x1,y1", "Obstacle = x,y|x,y|") into the text grid.</summary>
public static class TileMapLoader
{
    public const string path = "/config/game2/tilemap.txt";

    public static void exe()
    {
        var kv = MV.SimpleStringKvParser.parse(TownFiles.text(path), "\n", "=");
        if (!kv.TryGetValue("Size", out var size)) throw new InvalidDataException($"\"{path}\" has no \"Size\"");
        var s = TownFiles.split(size, ',');
        if (s.Count != 4) throw new InvalidDataException($"\"{path}\": Size \"{size}\" is not four numbers");
        TileMapGen.exe(TownFiles.toInt(s[0], path), TownFiles.toInt(s[1], path), TownFiles.toInt(s[2], path), TownFiles.toInt(s[3], path));
        // An empty "Obstacle=" line has no value, so the key is absent: no obstacle.
        if (kv.TryGetValue("Obstacle", out var obstacles))
            foreach (var item in TownFiles.split(obstacles, '|'))
                (getVertex(item) ?? throw new InvalidDataException($"\"{path}\": obstacle \"{item}\" is outside the grid")).isObstacle = true;
        PathDraw.drawBlock();
    }

    /// <summary>
    /// Matches cell coordinates, not row and column indexes: in a grid from x0 = -5, y0 = -3,
    /// "-5,-3" finds data[0][0]. Text without exactly two parts throws, while a cell outside the
    /// grid gives null, which exe turns into an error.
    /// </summary>
    public static Vertex? getVertex(string text)
    {
        var p = TownFiles.split(text, ',');
        if (p.Count != 2) throw new InvalidDataException($"\"{path}\": \"{text}\" is not a column and a row");
        int x = TownFiles.toInt(p[0], path), y = TownFiles.toInt(p[1], path);
        foreach (var row in TileMap.data)
            foreach (var v in row)
                if (v.coordX == x && v.coordY == y) return v;
        return null;
    }
}
