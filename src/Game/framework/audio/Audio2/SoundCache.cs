using Engine;

namespace MV.Audio2;

/// <summary>The audio sources shared by every sound player, in creation order; the list only grows.</summary>
public class SoundCache
{
    public readonly List<AudioSource> m_AudioSources = new();

    /// <summary>The first source that is not playing, or a new one under "{Sound}".</summary>
    public AudioSource get()
    {
        m_AudioSources.RemoveAll(static s => s.IsDestroyed);
        foreach (var s in m_AudioSources)
            if (!s.IsPlaying) return s;
        Init.exe();
        var node = new Node("{Item}", ManagerNode.RootSound);
        var source = node.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        m_AudioSources.Add(source);
        return source;
    }
}
