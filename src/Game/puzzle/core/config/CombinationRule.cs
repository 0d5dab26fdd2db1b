namespace Game;

/// <summary>Which special piece a match of a shape and match id makes.</summary>
public sealed class CombinationRule
{
    public static readonly CombinationRule ins = new();

    public readonly List<Item> data = new();

    public sealed class Item
    {
        /// <summary>The shape name; absent rows never apply.</summary>
        public string? shapeType;
        public string matchId = "";
        /// <summary>The kind id of the special piece made.</summary>
        public string entityId = "";
    }

    /// <summary>The kind made by a match: the first row with that shape and match id; none when no row fits.</summary>
    public string? find(string shapeType, string? matchId)
    {
        foreach (var item in data)
            if (item.shapeType == shapeType && item.matchId == matchId) return item.entityId;
        return null;
    }
}
