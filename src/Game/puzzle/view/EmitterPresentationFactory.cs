using System.Numerics;
using Engine;

namespace Game;

public static partial class EmitterFactory
{
    /// <summary>The emitter's mask "EmitMask": a tile-sized clipping node that pieces entering the board pass under.</summary>
    public static void presentation(Emitter emitter)
    {
        var mask = Node.CreateDetached("EmitMask");
        mask.AddComponent<RectMask>();
        mask.SizeDelta = new Vector2(MapInfo.tileWidth, MapInfo.tileHeight);
        emitter.presentation.mask = mask;
    }
}
