using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Engine.Desktop;

/// <summary>
/// Packs pictures into a few large textures (shelves filled left to right, pages added as they fill),
/// so that one texture bind serves many draws. Each picture's edge pixels are repeated into a
/// margin around it, so that filtering at its rim samples the picture as a texture of its own would.
/// </summary>
public sealed class SpriteAtlas(GraphicsDevice device, int pageSize = 2048) : IDisposable
{
    /// <summary>Pixels of repeated edge around each picture.</summary>
    public const int Margin = 2;

    private readonly List<Texture2D> _pages = new();
    private int _x, _y, _shelfHeight;
    private byte[] _scratch = [];

    /// <summary>Pictures with a side above this get a texture of their own.</summary>
    public int MaxSide => pageSize / 4;

    public int PageCount => _pages.Count;

    /// <summary>The picture's place in a page, or null when it is too large to share one.</summary>
    public TextureRegion? Add(RasterImage image)
    {
        if (image.Width > MaxSide || image.Height > MaxSide) return null;
        int w = image.Width + 2 * Margin, h = image.Height + 2 * Margin;
        if (_pages.Count == 0) NewPage();
        if (_x + w > pageSize) // next shelf
        {
            _y += _shelfHeight;
            _x = _shelfHeight = 0;
        }
        if (_y + h > pageSize) NewPage();
        var page = _pages[^1];
        Extrude(image, ref _scratch);
        page.SetData(0, new Rectangle(_x, _y, w, h), _scratch, 0, w * h * 4);
        var region = new TextureRegion(page, (_x + Margin) / (float)pageSize, (_y + Margin) / (float)pageSize,
            image.Width / (float)pageSize, image.Height / (float)pageSize);
        _x += w;
        _shelfHeight = Math.Max(_shelfHeight, h);
        return region;
    }

    private void NewPage()
    {
        _pages.Add(new Texture2D(device, pageSize, pageSize, false, SurfaceFormat.Color));
        _x = _y = _shelfHeight = 0;
    }

    /// <summary>The picture with its edge pixels repeated <see cref="Margin"/> times outwards, into the start of <paramref name="px"/> (grown when short).</summary>
    internal static void Extrude(RasterImage image, ref byte[] px)
    {
        int w = image.Width + 2 * Margin, h = image.Height + 2 * Margin;
        if (px.Length < w * h * 4) px = new byte[Math.Max(w * h * 4, px.Length * 2)];
        for (int y = 0; y < h; y++)
        {
            int sy = Math.Clamp(y - Margin, 0, image.Height - 1);
            int row = y * w * 4;
            Buffer.BlockCopy(image.Pixels, sy * image.Width * 4, px, row + Margin * 4, image.Width * 4);
            for (int m = 0; m < Margin; m++)
            {
                Buffer.BlockCopy(image.Pixels, sy * image.Width * 4, px, row + m * 4, 4);
                Buffer.BlockCopy(image.Pixels, (sy * image.Width + image.Width - 1) * 4, px, row + (Margin + image.Width + m) * 4, 4);
            }
        }
    }

    public void Dispose()
    {
        foreach (var p in _pages) p.Dispose();
        _pages.Clear();
    }
}
