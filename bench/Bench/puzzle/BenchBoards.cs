using Engine;
using Game;

namespace Bench.Puzzle;

/// <summary>
/// The puzzle configuration and boards the benchmarks run on: five plain colours, the specials,
/// the design's shapes and combinations, and the reference boards (SplitMix64 seeded 12345 + i,
/// colour = next() mod 5, redrawn while it would complete a line of three with the two cells to
/// its left or the two above, or a 2x2 square with the cells to its left, above and above-left,
/// filled row by row from the top-left), so that no board starts with a match.
/// </summary>
public static class BenchBoards
{
    private static readonly string[] Kinds = ["Base_1", "Base_2", "Base_3", "Base_4", "Base_5"];

    public static void UseConfig()
    {
        Runtime.Reset();
        Log.EchoToConsole = false;
        var rows = new Dictionary<string, Dictionary<string, string>>();
        void kind(string id, string canFall, string match, string swap, string skill, string hurt = "true", string block = "false")
        {
            var row = EntityKind.columns.ToDictionary(c => c, _ => "");
            row["canFall"] = canFall;
            row["canFallBevel"] = canFall;
            row["match"] = match;
            row["swapRule"] = swap;
            row["HpMax"] = "1";
            row["canBeHurt"] = hurt;
            row["canBeHurtBySputter"] = "false";
            row["canBlockHurt"] = block;
            row["skill"] = skill;
            rows[id] = row;
        }
        for (var i = 0; i < 5; i++) kind(Kinds[i], "true", (i + 1).ToString(), "CombineAndMatch", "Base");
        foreach (var (id, skill) in new[] { ("BombH", "BombH"), ("BombV", "BombV"), ("BombCross", "BombCross"), ("BombArea", "BombArea"), ("BombFull", "BombFull"), ("Gun", "Flyer"), ("Rainbow", "Rainbow") })
            kind(id, "true", "", "CombineAndMatch", skill);
        kind("Block", "false", "", "Forbidden", "Block", hurt: "false", block: "true");
        CfgEntity.ins.load(rows);

        var mgr = MgrShape.ins;
        mgr.shapes.Clear();
        mgr.matchPriority.Clear();
        void shape(string name, string pattern, Coord? translate = null)
        {
            var s = new Shape { type = name };
            s.coords.AddRange(ShapeHelper.parse(pattern));
            if (translate is { } t) ShapeHelper.coordTranslate(s.coords, t);
            mgr.shapes[name] = s;
        }
        shape("Line3H", "111"); shape("Line3V", "1\n1\n1"); shape("Line4H", "1111"); shape("Line4V", "1\n1\n1\n1");
        shape("Line5H", "11111"); shape("Line5V", "1\n1\n1\n1\n1"); shape("Square2x2", "11\n11");
        shape("L1", "100\n100\n111"); shape("L2", "001\n001\n111"); shape("L3", "111\n100\n100"); shape("L4", "111\n001\n001");
        shape("T1", "111\n010\n010"); shape("T2", "010\n010\n111"); shape("T3", "100\n111\n100"); shape("T4", "001\n111\n001");
        shape("Rect5x5", "11111\n11111\n11111\n11111\n11111", new Coord(-2, 2));
        shape("Rect7x7_1", "1111111\n1111111\n1111111\n1111111\n1111111\n1111111\n1111111", new Coord(-3, 3));
        shape("Rect4x4", "1111\n1111\n1111\n1111", new Coord(-1, 2));
        foreach (var group in new[] { new[] { "Line3H", "Line3V" }, ["Square2x2"], ["Line4H", "Line4V"], ["L1", "L2", "L3", "L4", "T1", "T2", "T3", "T4"], ["Line5H", "Line5V"] })
            mgr.matchPriority.Add(group.Select(n => mgr.shapes[n]).ToList());

        CombinationRule.ins.data.Clear();
        for (var c = 1; c <= 5; c++)
            foreach (var (s, k) in new[] { ("Line4H", "BombV"), ("Line4V", "BombH"), ("Square2x2", "Gun"), ("Line5H", "Rainbow"), ("Line5V", "Rainbow"), ("L1", "BombArea"), ("L2", "BombArea"), ("L3", "BombArea"), ("L4", "BombArea"), ("T1", "BombArea"), ("T2", "BombArea"), ("T3", "BombArea"), ("T4", "BombArea") })
                CombinationRule.ins.data.Add(new CombinationRule.Item { shapeType = s, matchId = c.ToString(), entityId = k });
    }

    /// <summary>Colour indices (0 to 4) of reference board <paramref name="i"/>, [row from the top, column].</summary>
    public static int[,] Reference(int size, int i)
    {
        var state = 12345UL + (ulong)i;
        ulong next()
        {
            state += 0x9E3779B97F4A7C15UL;
            var z = state;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
        var grid = new int[size, size];
        for (var r = 0; r < size; r++)
            for (var c = 0; c < size; c++)
            {
                int colour;
                do colour = (int)(next() % 5);
                while ((c >= 2 && grid[r, c - 1] == colour && grid[r, c - 2] == colour)
                    || (r >= 2 && grid[r - 1, c] == colour && grid[r - 2, c] == colour)
                    || (r >= 1 && c >= 1 && grid[r, c - 1] == colour && grid[r - 1, c] == colour && grid[r - 1, c - 1] == colour));
                grid[r, c] = colour;
            }
        return grid;
    }

    /// <summary>Puts a grid of colours on an empty board of its size (pooled pieces reused).</summary>
    public static void Build(int[,] grid)
    {
        var map = Map.ins;
        foreach (var row in map.data)
            foreach (var cell in row)
                if (cell.entity is { } e)
                {
                    EntityCellRelation.unbind(e);
                    EntityCache.ins.put(e);
                }
        map.mapHeight = grid.GetLength(0);
        map.mapWidth = grid.GetLength(1);
        if (map.data.Count != map.mapHeight || map.data[0].Count != map.mapWidth) map.init();
        for (var r = 0; r < map.mapHeight; r++)
            for (var c = 0; c < map.mapWidth; c++)
                EntityCellRelation.bind(EntityCache.ins.get(Kinds[grid[r, c]])!, map.data[map.mapHeight - 1 - r][c]);
    }

    /// <summary>Replaces the piece at (x, y) with a new one of <paramref name="kind"/>.</summary>
    public static void Put(int x, int y, string kind)
    {
        var cell = MapHelper.getCell(x, y)!;
        if (cell.entity is { } old)
        {
            EntityCellRelation.unbind(old);
            EntityCache.ins.put(old);
        }
        EntityCellRelation.bind(EntityCache.ins.get(kind)!, cell);
    }
}
