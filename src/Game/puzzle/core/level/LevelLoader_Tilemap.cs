/*
 * Turns the text of a tile map into a playable board in two phases. The check phase parses the
 * text, keeps the non-empty cells of each named layer and validates tiles, weights and options
 * without changing the board. The build phase then walks those cell lists and fills the shared
 * singletons for the map, the belts and the portals. The build methods look up tiles, cells and
 * weights without testing them again, so a new layer or property needs its rule added to the check
 * phase first.
 */
using Engine;

namespace Game;

/// <summary>Builds a level from its tile-map document on the board made by <see cref="Map.init"/>.</summary>
public static class LevelLoader_Tilemap
{
    /// <summary>The portals of the load by their "Id".</summary>
    public static readonly Dictionary<string, Portal> portals = new();

    /// <summary>
    /// Carries the parsed map and the cell lists from the check to the build methods. Each list is
    /// in grid order, top row first, and is empty when the document lacks that layer.
    /// </summary>
    private sealed class Layers
    {
        public required TilemapParserRet map;
        public required string source;
        public required List<LevelLayerCell> layer0, layer1, layerNegative, emitter, conveyor, portal;
    }

    /// <summary>
    /// Parses and checks the whole document first, then applies options, emitters, the three piece
    /// layers, conveyors and portals, and recounts the locks. A document that breaks the format raises
    /// <see cref="InvalidDataException"/> naming <paramref name="source"/>, the layer and the cell, before the
    /// board is touched.
    /// </summary>
    public static void load(string text, string source = "level")
    {
        // The check reads the board's width and height to reject cells outside it, so the board
        // has to exist before anything is parsed.
        if (Map.ins.data.Count == 0) throw new InvalidOperationException("the board is not built; call Map.init first");
        portals.Clear();
        var (layers, options) = check(text, source);
        options.apply();
        emitter(layers);
        layer0(layers);
        layer1(layers);
        layer1Negative(layers);
        conveyor(layers);
        portal(layers);
        LockLower.update();
    }

    /// <summary>
    /// Reads the board's size but changes nothing on it. Inner checks name only the layer and cell;
    /// the outer catch adds the level.
    /// </summary>
    private static (Layers, LevelOptions) check(string text, string source)
    {
        try
        {
            var map = TilemapParser.parse(text);
            int w = Map.ins.mapWidth, h = Map.ins.mapHeight;
            var layers = new Layers
            {
                map = map,
                source = source,
                layer0 = LevelLayerCells.of(map, "0", w, h),
                layer1 = LevelLayerCells.of(map, "1", w, h),
                layerNegative = LevelLayerCells.of(map, "-1", w, h),
                emitter = LevelLayerCells.of(map, "Emitter", w, h),
                conveyor = LevelLayerCells.of(map, "Conveyor", w, h),
                portal = LevelLayerCells.of(map, "Portal", w, h),
            };
            // Runs on the piece layers, where one kind is drawn per cell and a draw needs at least
            // one positive weight.
            foreach (var (name, cells) in new[] { ("0", layers.layer0), ("1", layers.layer1), ("-1", layers.layerNegative) })
                foreach (var cell in cells) checkWeights(map, cell, name);
            foreach (var cell in layers.emitter) checkEmitter(map, cell);
            // The portal step reads "Id" with a plain indexer and pairs the two ends by it, so its
            // presence is settled here.
            foreach (var cell in layers.portal)
                if (!map.tile[cell.tileId].ContainsKey("Id"))
                    throw new InvalidDataException($"layer \"Portal\", {cell.where}: tile {cell.tileId} has no \"Id\"");
            // This layer is mandatory even if it has no pieces, because its properties hold the
            // level options. The other layers may be absent.
            if (!map.layers.TryGetValue("0", out var zero)) throw new InvalidDataException("no layer \"0\"");
            if (zero.attributes == null) throw new InvalidDataException("layer \"0\" has no properties");
            // A format error becomes the exception type that the outer catch handles, so it also
            // gets the level name in front.
            try { return (layers, LevelOptions.parse(zero.attributes)); }
            catch (FormatException ex) { throw new InvalidDataException($"layer \"0\": {ex.Message}", ex); }
        }
        catch (InvalidDataException ex)
        {
            throw new InvalidDataException($"level \"{source}\": {ex.Message}", ex);
        }
    }

    private static void checkWeights(TilemapParserRet map, LevelLayerCell cell, string layerName)
    {
        // Summed as a long, since two weights near the int maximum would already overflow an int.
        var total = 0L;
        foreach (var (kind, weight) in map.tile[cell.tileId])
            total += Math.Max(0, parseWeight(weight, kind, cell, layerName));
        if (total <= 0) throw new InvalidDataException($"layer \"{layerName}\", {cell.where}: tile {cell.tileId} has no kind of positive weight");
    }

    private static void checkEmitter(TilemapParserRet map, LevelLayerCell cell)
    {
        foreach (var (key, value) in map.tile[cell.tileId])
        {
            // "Mode" is the one key that is not a kind, so it is parsed as a mode name and the
            // rest as weights.
            if (key != "Mode") parseWeight(value, key, cell, "Emitter");
            else
            {
                try { MV.EnumText.parse<Emitter.Mode>(value, "Mode"); }
                catch (FormatException ex) { throw new InvalidDataException($"layer \"Emitter\", {cell.where}: {ex.Message}", ex); }
            }
        }
    }

    private static int parseWeight(string text, string kind, LevelLayerCell cell, string layerName)
    {
        try
        {
            var weight = MV.NumberText.parseInt(text, $"weight of \"{kind}\"");
            // Zero is accepted, so a tile may list a kind that is never to be drawn. The negative
            // case throws inside the try so that the catch below adds the layer and cell.
            return weight >= 0 ? weight : throw new FormatException($"weight of \"{kind}\" is negative");
        }
        catch (FormatException ex) { throw new InvalidDataException($"layer \"{layerName}\", {cell.where}: {ex.Message}", ex); }
    }

    /// <summary>One weighted draw from the tile's kinds, in document order.</summary>
    private static string draw(Layers layers, LevelLayerCell cell)
    {
        // A fresh chooser for each cell keeps the weights of one tile out of the next draw; cells
        // sharing a tile draw separately.
        var choice = new MV.WeightProbabilityExtracting();
        foreach (var (kind, weight) in layers.map.tile[cell.tileId]) choice.add(kind, MV.NumberText.parseInt(weight, kind));
        // The null-forgiving mark rests on checkWeights having found a total above 0 for this
        // tile.
        return choice.extract()!;
    }

    private static void emitter(Layers layers)
    {
        foreach (var cell in layers.emitter)
        {
            var e = EmitterFactory.create();
            Map.ins.emitter.Add(e);
            e.coord = cell.coord;
            EmitterFactory.config(e, layers.map.tile[cell.tileId]);
        }
    }

    private static void layer0(Layers layers)
    {
        foreach (var c in layers.layer0)
        {
            var kind = draw(layers, c);
            var e = EntityCache.ins.get(kind);
            if (e == null)
            {
                Log.Warning($"level \"{layers.source}\", layer \"0\", {c.where}: no kind \"{kind}\"; cell left empty");
                continue;
            }
            // Never off the board: LevelLayerCells.of has rejected coordinates outside the width
            // and height.
            var cell = MapHelper.getCell(c.coord)!;
            // A layer names each coordinate once, so on an empty board an occupied cell here was
            // taken by a 2x2 piece placed earlier in the walk. The piece just drawn goes back to
            // the cache.
            if (cell.entity != null)
            {
                Log.Warning($"level \"{layers.source}\", layer \"0\", {c.where}: the cell is under the 2x2 piece \"{cell.entity.kindId}\"; \"{kind}\" is dropped");
                EntityCache.ins.put(e);
                continue;
            }
            // The kind is known only after the draw, so this test cannot be part of the check
            // phase, and its messages name the level themselves.
            if (e.skill.type is SkillType.MultiCell_01 or SkillType.Coalition_01)
                foreach (var b in EntityCellRelation2.blockCoords(c.coord).Prepend(c.coord))
                {
                    // The pattern fails both for a missing cell and for one that already holds a
                    // piece, so one test covers the board's edge and overlaps.
                    if (MapHelper.getCell(b) is not { entity: null })
                        throw new InvalidDataException($"level \"{layers.source}\", layer \"0\", {c.where}: the 2x2 piece \"{kind}\" needs {b} free on the board");
                    // A belt would split it.
                    if (layers.conveyor.Any(k => k.coord == b))
                        throw new InvalidDataException($"level \"{layers.source}\", layer \"0\", {c.where}: the 2x2 piece \"{kind}\" covers {b}, which is on a conveyor");
                }
            // The second bind receives only the piece, so the piece is tied to its own cell first.
            EntityCellRelation.bind(e, cell);
            EntityCellRelation2.bind(e);
            EntityAnimPlay.appear(e);
        }
    }

    private static void layer1(Layers layers) => layer(layers, layers.layer1, "1", negative: false);

    private static void layer1Negative(Layers layers) => layer(layers, layers.layerNegative, "-1", negative: true);

    /// <summary>
    /// Shared by both overlay layers. The piece joins a list on the cell instead of becoming its
    /// main piece, so an occupied cell is no obstacle, and the link back to the cell is set by
    /// hand.
    /// </summary>
    private static void layer(Layers layers, List<LevelLayerCell> cells, string name, bool negative)
    {
        foreach (var c in cells)
        {
            var kind = draw(layers, c);
            var e = EntityCache.ins.get(kind);
            if (e == null)
            {
                Log.Warning($"level \"{layers.source}\", layer \"{name}\", {c.where}: no kind \"{kind}\"; cell left without it");
                continue;
            }
            var cell = MapHelper.getCell(c.coord)!;
            (negative ? cell.entityLayersNegative : cell.entityLayers).Add(e);
            e.cell = cell;
        }
    }

    private static void conveyor(Layers layers)
    {
        // Past this point the layer is known to exist with data, which the indexer and the
        // null-forgiving uses of rows rely on.
        if (layers.conveyor.Count == 0) return;
        var rows = layers.map.layers["Conveyor"].data;
        var used = new HashSet<int>();
        var onBelt = new HashSet<(int, int)>();
        foreach (var start in layers.conveyor)
        {
            // One belt per tile number: the first cell in grid order starts the walk and later
            // cells of that tile are skipped.
            if (!used.Add(start.gid)) continue;
            var props = layers.map.tile[start.tileId];
            var id = props.GetValueOrDefault("Id", "");
            var list = ConveyorWalk.collect(rows!, start.row, start.column);
            // The first cell in grid order may lie mid-belt. With a corner at (0, 0) and arms at
            // (0, 1) and (1, 0), the walk lists the corner first and findEnd gives 1; walking
            // again from that arm yields arm, corner, arm, which is the true chain order.
            var end = ConveyorWalk.findEnd(list);
            if (end >= 0)
            {
                Log.Info($"查到末端:{end} {id}");
                list = ConveyorWalk.collect(rows!, list[end].r, list[end].c);
            }
            // No end means a loop. A single cell has no neighbours, so it counts as a loop too.
            var belt = new Conveyor { type = end < 0 ? Conveyor.Type.Loop : Conveyor.Type.Oneway };
            foreach (var (r, c) in list)
            {
                // Grid rows count from the top and board rows from the bottom: with 9 rows, row 0
                // becomes y = 8.
                belt.elems.Add(new ConveyorElem(MapHelper.getCell(c, rows!.Count - 1 - r)!));
                onBelt.Add((r, c));
            }
            // Element order is the direction of travel, so reversing the list turns the belt
            // round.
            if (props.GetValueOrDefault("Direction") == "1") belt.elems.Reverse();
            ConveyorMgr.ins.data.Add(belt);
        }
        // Cells that share a tile number but do not touch the first group were never walked; they
        // are reported and the level still loads.
        foreach (var c in layers.conveyor)
            if (!onBelt.Contains((c.row, c.column)))
                Log.Warning($"level \"{layers.source}\", layer \"Conveyor\", {c.where}: not joined to the belt of its tile; no belt here");
    }

    private static void portal(Layers layers)
    {
        foreach (var c in layers.portal)
        {
            var props = layers.map.tile[c.tileId];
            var id = props["Id"];
            // Whichever end comes first in grid order creates the portal, and the other end finds
            // it by "Id".
            if (!portals.TryGetValue(id, out var p))
            {
                portals[id] = p = new Portal();
                PortalMgr.ins.data.Add(p);
            }
            var cell = MapHelper.getCell(c.coord)!;
            // Case is ignored, and a missing or different "Type" makes the cell the exit. A later
            // cell with the same "Id" and role replaces the earlier one.
            if (props.GetValueOrDefault("Type", "").ToLowerInvariant() == "start") p.cell1 = cell;
            else p.cell2 = cell;
        }
        // Completeness can be judged only after the whole layer is read. A portal with one end is
        // reported but stays registered.
        foreach (var (id, p) in portals)
            if (p.cell1 == null || p.cell2 == null)
                Log.Warning($"level \"{layers.source}\", layer \"Portal\": portal \"{id}\" lacks its {(p.cell1 == null ? "entrance" : "exit")}");
    }
}
