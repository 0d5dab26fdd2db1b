/*
 * Registers the built-in asset loaders by file ending. Resources calls it from its static
 * constructor and tries endings in the order added, so the earlier one wins when two files share a
 * path.
 */
namespace Engine;

/// <summary>The loaders of the engine's own asset formats.</summary>
internal static class ResourceLoaders
{
    internal static void RegisterDefaults()
    {
        Resources.RegisterLoader(".node.json", TemplateLoader.Load);
        Resources.RegisterLoader(".sprite.json", SpriteLoader.Load);
        Resources.RegisterLoader(".anim.json", AnimationClip.Load);
        Resources.RegisterLoader(".sound.json", SoundSynth.Load);
        Resources.RegisterLoader(".txt", TextAsset.Load);
        Resources.RegisterLoader(".xml", TextAsset.Load);
    }
}
