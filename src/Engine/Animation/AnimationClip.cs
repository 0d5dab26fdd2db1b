namespace Engine;

/// <summary>An animation clip from a ".anim.json" file (placeholder until the animator lands).</summary>
public sealed class AnimationClip
{
    internal static object? Load(string path, string file) => null;
}
