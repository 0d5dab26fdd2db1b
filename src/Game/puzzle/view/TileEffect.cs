using Engine;

namespace Game;

/// <summary>A floor light under the main piece layer.</summary>
public static class TileEffect
{
    /// <summary>Fades a pooled floor light in over 0.2 s, then pools it again; returns its node.</summary>
    public static Node light()
    {
        var image = ImageCache.ins.get("Map/TileLight");
        image.Node.SetParent(MapNode.ins.entityLayer0, false);
        image.Alpha = 0;
        BoardTimer.sequence()
            .Append(Tweens.Fade(image, 1, 0.2f))
            .AppendCallback(() => ImageCache.ins.put(image, "Map/TileLight"));
        return image.Node;
    }
}
