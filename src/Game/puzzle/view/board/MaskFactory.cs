using System.Numerics;
using Engine;

namespace Game;

public static class MaskFactory
{
    /// <summary>A new unparented node that clips its children to one tile.</summary>
    public static Node create(string name = "Mask")
    {
        var node = new Node(name);
        node.SizeDelta = new Vector2(MapInfo.tileWidth, MapInfo.tileHeight);
        node.AddComponent<RectMask>();
        return node;
    }
}
