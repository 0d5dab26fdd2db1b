using System.Numerics;
using System.Text.Json;

namespace Engine;

/// <summary>
/// A picture by resource path: its size in pixels, nine-slice border (left, bottom, right, top)
/// and the vector description that the back end rasterises.
/// </summary>
public sealed class Sprite
{
    public string Path { get; }
    public Vector2 Size { get; }
    public Vector4 Border { get; init; }
    /// <summary>The description as authored (shapes, gradients, glows); read by the back end.</summary>
    public JsonElement Description { get; init; }

    public Sprite(string path, Vector2 size)
    {
        Path = path;
        Size = size;
    }

    /// <summary>Raised on the main thread for every sprite a sprite file gave, so that a back end may prepare its picture early.</summary>
    public static event Action<Sprite>? Loaded;

    internal static void RaiseLoaded(Sprite sprite) => Loaded?.Invoke(sprite);

    public override string ToString() => Path;
}
