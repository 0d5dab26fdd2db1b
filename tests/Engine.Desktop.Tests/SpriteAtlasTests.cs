/*
 * Checks how pictures are packed into 256-pixel atlas pages and how their edges are padded. One
 * test fills pages through `Add` on the fixture's device and reads a texture back; the other calls
 * `Extrude` on plain bytes.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public sealed class SpriteAtlasTests(GraphicsFixture gl)
{
    private static RasterImage Solid(int w, int h, byte shade) =>
        new(w, h, Enumerable.Repeat(new byte[] { shade, shade, shade, 255 }, w * h).SelectMany(p => p).ToArray());

    [Fact]
    public void Pictures_share_pages_without_overlapping_and_large_ones_are_refused()
    {
        using var atlas = new SpriteAtlas(gl.Device, 256);
        // Widths run from 30 to 54 and heights from 20 to 40, below the 64-pixel limit. The shade
        // equals the index, so the last picture reads back as 39.
        var regions = Enumerable.Range(0, 40).Select(i => atlas.Add(Solid(30 + i % 5 * 6, 20 + i % 3 * 10, (byte)i))!.Value).ToList();
        Assert.Null(atlas.Add(Solid(65, 10, 0)));               // above a quarter of the page
        Assert.InRange(atlas.PageCount, 2, 3);
        foreach (var (a, i) in regions.Select((r, i) => (r, i)))
        {
            Assert.InRange(a.U + a.Width, 0, 1);
            Assert.InRange(a.V + a.Height, 0, 1);
            foreach (var b in regions.Skip(i + 1).Where(b => b.Texture == a.Texture))
                Assert.False(a.U < b.U + b.Width && b.U < a.U + a.Width && a.V < b.V + b.Height && b.V < a.V + a.Height, "regions overlap");
        }

        // the picture's pixels land inside its region, its edge repeated into the margin
        var last = regions[^1];
        var page = new byte[256 * 256 * 4];
        last.Texture.GetData(page);
        // Regions are fractions of the page, so multiplying by 256 and rounding recovers the pixel
        // corner.
        int x = (int)Math.Round(last.U * 256), y = (int)Math.Round(last.V * 256);
        Assert.Equal(39, page[(y * 256 + x) * 4]);
        Assert.Equal(39, page[((y - SpriteAtlas.Margin) * 256 + x - SpriteAtlas.Margin) * 4]);
    }

    [Fact]
    public void The_margin_repeats_each_edge_pixel()
    {
        var image = new RasterImage(2, 1, [1, 1, 1, 1, 2, 2, 2, 2]);
        // Deliberately too small: `Extrude` has to replace the buffer through the `ref`.
        var px = new byte[3];
        SpriteAtlas.Extrude(image, ref px);
        int w = 2 + 2 * SpriteAtlas.Margin;
        Assert.True(px.Length >= w * (1 + 2 * SpriteAtlas.Margin) * 4);
        // Row 0 belongs to the top margin, so this also shows the picture's row repeated upwards.
        var firstRow = Enumerable.Range(0, w).Select(i => px[i * 4]).ToArray();
        Assert.Equal([1, 1, 1, 2, 2, 2], firstRow);
    }
}
