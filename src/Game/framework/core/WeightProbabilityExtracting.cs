namespace MV;

/// <summary>Weighted random choice of ids, drawing from the board's seeded generator.</summary>
public class WeightProbabilityExtracting
{
    public class Item
    {
        public string id = "";
        public int weight;
        /// <summary>The draws in [min, max) select this item.</summary>
        public int min;
        public int max;
    }

    public List<Item> items = new();
    public int weightCount;

    public void add(string id, int probability)
    {
        items.Add(new Item { id = id, weight = probability, min = weightCount, max = weightCount + probability });
        weightCount += probability;
    }

    public void reset()
    {
        items.Clear();
        weightCount = 0;
    }

    /// <summary>One draw from <see cref="Game.RndLogic"/>, also when nothing can be chosen; null then.</summary>
    public string? extract()
    {
        int r = Game.RndLogic.ins.range(0, weightCount);
        foreach (var item in items)
            if (item.min <= r && r < item.max) return item.id;
        return null;
    }
}
