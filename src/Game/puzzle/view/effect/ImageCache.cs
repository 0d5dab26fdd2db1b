using System.Numerics;
using Engine;

namespace Game;

/// <summary>Idle UI images, one stack per template path below <see cref="Prefab.root"/>.</summary>
public sealed class ImageCache : MV.PoolClassified<Image, string>
{
    public static readonly ImageCache ins = new();

    /// <summary>An image ready to show: pooled or new, at scale 1, opaque white, enabled and active. The caller parents and places it.</summary>
    public new Image get(string id)
    {
        var image = base.get(id);
        while (image != null && image.IsDestroyed) image = base.get(id); // its scene went away meanwhile
        if (image == null)
        {
            var node = Prefab.ins.instantiate(id);
            image = node.GetComponent<Image>()
                ?? throw new InvalidOperationException($"template \"{id}\" of \"{Prefab.path}\" has no image");
        }
        image.Node.LocalScale = Vector3.One;
        image.Color = Color.White;
        image.Enabled = true;
        image.Node.SetActive(true);
        return image;
    }

    /// <summary>Stops the image's tweens (moves and fades), hides it and keeps it for the next <see cref="get"/>.</summary>
    public new void put(Image image, string id)
    {
        Tweens.Kill(image.Node);
        Tweens.Kill(image);
        image.Node.SetActive(false);
        if (!m_data.ContainsKey(id)) m_data[id] = new Stack<Image>();
        base.put(image, id);
    }
}
