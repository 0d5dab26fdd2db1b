using Engine;

namespace Common;

/// <summary>The request function of the game's players: a clip by resource path.</summary>
internal static class AudioClips
{
    public static AudioClip? Load(string path) => Resources.Load<AudioClip>(path);
}
