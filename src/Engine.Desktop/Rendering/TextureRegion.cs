using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>A picture's place in a texture, as fractions of the texture from its top-left.</summary>
public readonly record struct TextureRegion(Texture2D Texture, float U, float V, float Width, float Height)
{
    /// <summary>All of a texture.</summary>
    public static TextureRegion Whole(Texture2D texture) => new(texture, 0, 0, 1, 1);
}
