/*
 * Copies the board into a RecordSnap and builds it back. The save walks the cells in traversal
 * order and writes one RecordCell each, holding kind ids and hp instead of live pieces, then adds
 * the step counter, pass targets and score. The load empties the board into EntityCache first,
 * then takes pieces out by kind id and binds them cell by cell. A multi-cell piece or coalition is
 * stored whole at one cell; the static set keeps its other cells from storing it again during a
 * save.
 */
using Engine;

namespace Game;

/// <summary>Takes a snapshot of the board and rebuilds the board from one, with pieces from the entity pool.</summary>
public static class Record
{
    /// <summary>Coalition members already recorded during one save.</summary>
    public static readonly HashSet<Entity> set = new();

    /// <summary>A snapshot of the board, filled into a dropped one's cells where there is one.</summary>
    public static RecordSnap save()
    {
        var snap = RecordData.ins.take();
        var cells = snap.cells;
        var n = 0;
        MapTraversal.allCells(cell =>
        {
            // A reused snapshot's cells are overwritten in place; new ones are added only when the
            // board has more.
            if (n == cells.Count) cells.Add(new RecordCell());
            saveCell(cell, cells[n++]);
        });
        // Drops leftovers of a larger earlier board: with 81 stored cells and 64 visited, the last
        // 17 go.
        cells.RemoveRange(n, cells.Count - n);
        // Members left in the set would count as already recorded in the next save, and their
        // coalition would be skipped.
        set.Clear();
        var local = PlayerMgr.ins.local;
        snap.player.step.initial = local.step.initial;
        snap.player.step.current = local.step.current;
        foreach (var (id, count) in local.passTarget.collection) snap.player.passTarget.collection[id] = count;
        snap.score = StarRating.ins.score;
        snap.stepsSpent = RecordData.ins.stepsSpent;
        return snap;
    }

    private static void saveCell(Cell cell, RecordCell rc)
    {
        rc.reset(cell.coord);
        var e = cell.entity;
        if (e != null && !set.Contains(e))
        {
            if (e.coalition != null)
            {
                // Whichever member the cell holds, the kind and hp stored below are those of the
                // head, member 0.
                e = e.coalition.members[0];
                foreach (var m in e.coalition!.members)
                {
                    // Member order is kept, because loading matches hp to members by index. A
                    // member without a cell gets this cell's coord.
                    rc.subEntities.Add(new RecordEntity(m.kindId, m.life.hp, m.cell?.coord ?? cell.coord));
                    set.Add(m);
                }
            }
            // Cells listed in cellsExpanded are only covered by the piece, so they store no id;
            // otherwise loading would create the piece once per covered cell.
            if (e.cellsExpanded == null || !e.cellsExpanded.Contains(cell))
            {
                rc.entityId = e.kindId;
                rc.entityHp = e.life.hp;
            }
        }
        saveLayer(cell, cell.entityLayers, rc.layers);
        saveLayer(cell, cell.entityLayersNegative, rc.layersNegative);
    }

    private static void saveLayer(Cell cell, List<Entity> list, RecordEntity?[] slots)
    {
        if (list.Count > slots.Length)
            Log.Warning($"cell {cell.coord} holds {list.Count} pieces in one layer; a snapshot keeps the first {slots.Length}");
        for (var i = 0; i < slots.Length && i < list.Count; i++) slots[i] = new RecordEntity(list[i].kindId, list[i].life.hp);
    }

    /// <summary>Rebuilds the board, the step counter, the pass targets and the score from <paramref name="snap"/>.</summary>
    public static void load(RecordSnap snap)
    {
        // Must come first: binding needs empty cells, and the pieces returned here can be drawn
        // again below.
        clear();
        foreach (var rc in snap.cells)
        {
            var cell = MapHelper.getCell(rc.coord);
            if (cell == null)
            {
                Log.Warning($"snapshot cell {rc.coord} is not on the board");
                continue;
            }
            if (rc.entityId != null) loadMain(cell, rc);
            loadLayer(cell, cell.entityLayers, rc.layers);
            loadLayer(cell, cell.entityLayersNegative, rc.layersNegative);
        }
        var local = PlayerMgr.ins.local;
        local.step.initial = snap.player.step.initial;
        local.step.current = snap.player.step.current;
        // Emptied first so that targets absent from the snapshot do not survive.
        local.passTarget.collection.Clear();
        foreach (var (id, count) in snap.player.passTarget.collection) local.passTarget.collection[id] = count;
        StarRating.ins.score = snap.score;
        LockLower.update();
    }

    private static void loadMain(Cell cell, RecordCell rc)
    {
        var e = EntityCache.ins.get(rc.entityId!);
        if (e == null)
        {
            Log.Warning($"snapshot cell {rc.coord}: no kind \"{rc.entityId}\"");
            return;
        }
        // Bound to its cell before EntityCellRelation2 runs; clear undoes the two in reverse
        // order.
        EntityCellRelation.bind(e, cell);
        e.life.hp = rc.entityHp;
        EntityAnimPlay.hp(e);
        EntityAnimPlay.appear(e);
        EntityCellRelation2.bind(e);
        if (e.coalition == null) return;
        var members = e.coalition.members;
        // Starts at 1 because the head's hp came from entityHp. With stored hp 2, 1, 0, member 1
        // gets 1 and shows, member 2 gets 0 and is hidden.
        for (var i = 1; i < members.Count && i < rc.subEntities.Count; i++)
        {
            var m = members[i];
            m.life.hp = rc.subEntities[i].hp;
            // The clear hid every member: living ones show again as new, destroyed ones stay hidden.
            EntityReset.presentation(m);
            if (m.life.hp <= 0) m.presentation.root?.SetActive(false);
        }
    }

    private static void loadLayer(Cell cell, List<Entity> list, RecordEntity?[] slots)
    {
        foreach (var e in list) EntityCache.ins.put(e);
        list.Clear();
        foreach (var slot in slots)
        {
            // Empty slots are skipped, so the list closes up while keeping its order.
            if (slot is not { } r) continue;
            var e = EntityCache.ins.get(r.id);
            if (e == null)
            {
                Log.Warning($"snapshot cell {cell.coord}: no kind \"{r.id}\"");
                continue;
            }
            list.Add(e);
            // Layer pieces point to the cell directly, without bind, and leave the cell's main
            // piece alone.
            e.cell = cell;
            e.life.hp = r.hp;
            EntityAnimPlay.hp(e);
        }
    }

    /// <summary>Takes every piece off the board into the pool (a coalition's members go with its head).</summary>
    public static void clear()
    {
        MapTraversal.allCells(cell =>
        {
            if (cell.entity is { } e)
            {
                EntityCellRelation2.unbind(e);
                EntityCellRelation.unbind(e);
                var piece = e;
                if (e.coalition != null)
                {
                    foreach (var m in e.coalition.members) m.presentation.root?.SetActive(false);
                    // Only the head enters the pool, whichever member was found, matching the
                    // head's id that loading asks for.
                    piece = e.coalition.members[0];
                }
                piece.presentation.root?.SetActive(false);
                EntityCache.ins.put(piece);
            }
            clearLayer(cell.entityLayers);
            clearLayer(cell.entityLayersNegative);
        });
    }

    private static void clearLayer(List<Entity> list)
    {
        foreach (var e in list)
        {
            // Cut before pooling, so a waiting piece does not still point at this cell.
            e.cell = null;
            EntityCache.ins.put(e);
        }
        list.Clear();
    }
}
