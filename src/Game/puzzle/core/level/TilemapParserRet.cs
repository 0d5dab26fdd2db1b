namespace Game;

/// <summary>A parsed level document.</summary>
public sealed class TilemapParserRet
{
    /// <summary>Tile id text to the tile's properties, in document order.</summary>
    public readonly Dictionary<string, OrderedDictionary<string, string>> tile = new();
    public readonly Dictionary<string, Layer> layers = new();

    public sealed class Layer
    {
        /// <summary>The layer's properties; absent without a "properties" element.</summary>
        public OrderedDictionary<string, string>? attributes;
        /// <summary>The grid's rows in document order (top row first); absent without a "data" element.</summary>
        public List<List<string>>? data;
    }
}
