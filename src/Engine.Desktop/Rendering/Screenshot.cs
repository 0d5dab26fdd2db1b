/*
 * Encodes a render target at its own size, creating missing folders and overwriting any existing
 * file.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>Saves a render target as a PNG file.</summary>
public static class Screenshot
{
    public static void Save(RenderTarget2D target, string path)
    {
        // A bare "shot.png" resolves to the current directory; only a root path gives null.
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        using var stream = File.Create(path);
        target.SaveAsPng(stream, target.Width, target.Height);
    }
}
