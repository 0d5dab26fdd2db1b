using Engine;

namespace Game;

/// <summary>Refill: every emitter whose cell is empty makes a new piece there, drawn by its mode.</summary>
public sealed class Emit
{
    public static readonly Emit ins = new();

    /// <summary>The pieces made in the current step and their emitters (emptied at the start of each step).</summary>
    public readonly Dictionary<Entity, Emitter> entities = new();
    /// <summary>Scratch choice for the redraws of the M3 modes.</summary>
    public readonly MV.WeightProbabilityExtracting wpe = new();

    /// <summary>One refill step over the emitters in load order.</summary>
    public Dictionary<Entity, Emitter> exe()
    {
        entities.Clear();
        foreach (var emitter in Map.ins.emitter)
            if (gen(emitter) is { } e) entities[e] = emitter;
        return entities;
    }

    /// <summary>A new piece in the emitter's empty cell, or none (cell taken, nothing to draw, unknown kind).</summary>
    public Entity? gen(Emitter emitter)
    {
        var cell = MapHelper.getCell(emitter.coord);
        if (cell == null || cell.entity != null) return null;
        var id = emitter.mode switch
        {
            Emitter.Mode.M1 => gen1(emitter),
            Emitter.Mode.M2 => gen2(emitter),
            _ => gen3(emitter, emitter.mode - Emitter.Mode.M3_1 + 1),
        };
        if (id == null) return null;
        var e = EntityCache.ins.get(id);
        if (e == null)
        {
            Log.Warning($"emitter at {emitter.coord}: no kind \"{id}\"");
            return null;
        }
        EntityCellRelation.bind(e, cell);
        e.fall.fellStep = true;
        return e;
    }

    /// <summary>The older drop-in of a new piece: from one tile above, inside the emitter's mask, down in 0.1 s.</summary>
    public static void presentation(Entity e, Emitter emitter) => EmitPresentation.exe(e, emitter);

    /// <summary>One weighted draw; none when no kind has a weight.</summary>
    public string? gen1(Emitter emitter) => emitter.probability.extract();

    /// <summary>The next kind of the shuffled cycle, reshuffled when a cycle begins; none without kinds.</summary>
    public string? gen2(Emitter emitter)
    {
        var order = emitter.rndOrder;
        if (order.ids.Count == 0) return null;
        order.counter += 1;
        var i = order.counter % order.ids.Count;
        if (i == 0) Shuffle.exe2(order.ids);
        return order.ids[i];
    }

    /// <summary>
    /// A weighted draw that never makes more than <paramref name="n"/> equal kinds in a row. When the
    /// run is full and no other kind has a weight, the plain draw is used.
    /// </summary>
    public string? gen3(Emitter emitter, int n)
    {
        var history = emitter.history;
        var source = emitter.probability;
        if (lastRun(history, n) is { } k)
        {
            wpe.reset();
            foreach (var item in emitter.probability.items)
                if (item.id != k) wpe.add(item.id, item.weight);
            if (wpe.weightCount > 0) source = wpe;
        }
        var id = source.extract();
        if (id != null) history.Add(id);
        if (history.Count > 8) history.RemoveRange(0, history.Count - 8);
        return id;
    }

    /// <summary>The kind of the last <paramref name="n"/> entries when they are all the same, else none.</summary>
    private static string? lastRun(List<string> history, int n)
    {
        if (history.Count < n) return null;
        var k = history[^1];
        for (var i = history.Count - n; i < history.Count - 1; i++)
            if (history[i] != k) return null;
        return k;
    }
}
