using FontStashSharp;

namespace Engine.Desktop;

/// <summary>The game's text font: the required fonts chained in one font system (Latin first, then Chinese).</summary>
public static class GameFonts
{
    /// <summary>Finds and loads the fonts; throws <see cref="FontNotFoundException"/> naming the package to install.</summary>
    public static FontSystem Load(FontFinder? finder = null)
    {
        var files = (finder ?? new FontFinder()).FindAll(FontRequirement.Game);
        var system = new FontSystem(new FontSystemSettings { TextureWidth = 2048, TextureHeight = 2048 });
        foreach (var file in files) system.AddFont(File.ReadAllBytes(file));
        return system;
    }
}
