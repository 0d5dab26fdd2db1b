namespace Engine;

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>A sprite (or a plain colour rectangle when there is none) stretched over the node's rectangle.</summary>
public sealed class Image : Graphic, ILayoutElement
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; }

    /// <summary>Where the fill starts: for horizontal 0 left, 1 right; vertical 0 bottom, 1 top; radial 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Radial fills turn clockwise unless cleared.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>The filled share for <see cref="ImageType.Filled"/>, 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Draw the sprite at its aspect ratio, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    internal override void AddDrawnState(ref HashCode h)
    {
        base.AddDrawnState(ref h);
        h.Add(Sprite);
        h.Add(HashCode.Combine(Type, FillMethod, FillOrigin, FillClockwise, _fillAmount, PreserveAspect));
    }

    /// <summary>The sprite's size; 0 without a sprite.</summary>
    public float PreferredWidth => Sprite?.Size.X ?? 0;
    public float PreferredHeight => Sprite?.Size.Y ?? 0;

    /// <summary>Sizes the rectangle to the sprite's size in pixels (nothing without a sprite).</summary>
    public void SetNativeSize()
    {
        if (Sprite == null) return;
        Node.AnchorMax = Node.AnchorMin;
        Node.SizeDelta = Sprite.Size;
    }
}
