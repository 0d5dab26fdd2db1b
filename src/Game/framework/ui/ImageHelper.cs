using Engine;

namespace Common;

public static class ImageHelper
{
    /// <summary>Keeps the image's height and gives it its sprite's aspect ratio; nothing without a sized sprite.</summary>
    public static void fixHeight(Image image)
    {
        var sprite = image.Sprite;
        if (sprite == null || sprite.Size.Y <= 0) return;
        var node = image.Node;
        float width = node.Size.Y * sprite.Size.X / sprite.Size.Y;
        node.SizeDelta = node.SizeDelta with { X = node.SizeDelta.X + width - node.Size.X };
    }
}
