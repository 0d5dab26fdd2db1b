namespace Engine;

/// <summary>Something that knows the size it wants: texts, images with a sprite, layout groups.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }
    float PreferredHeight { get; }
}
