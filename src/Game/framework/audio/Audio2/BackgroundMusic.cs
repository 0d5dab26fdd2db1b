using Engine;

namespace MV.Audio2;

/// <summary>One music source under "{BackgroundMusic}"; each play starts its clip from the beginning.</summary>
public class BackgroundMusic
{
    public Func<string, AudioClip?>? Request;
    public Node? m_Root;
    public bool m_Enabled = true;
    public AudioSource? m_bg;

    public BackgroundMusic()
    {
        Init.exe();
        m_Root = ManagerNode.RootBackgroundMusic;
    }

    /// <summary>Turning it off stops the music at once; turning it on plays nothing by itself.</summary>
    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            m_Enabled = value;
            if (!value && m_bg is { IsDestroyed: false }) m_bg.Stop();
        }
    }

    /// <summary>Restarts the source with the key's clip (silent when there is none); nothing while disabled.</summary>
    public AudioSource? Play(string key, bool loop)
    {
        if (!m_Enabled) return null;
        var clip = Request?.Invoke(key);
        if (m_bg == null || m_bg.IsDestroyed)
        {
            if (m_Root == null || m_Root.IsDestroyed)
            {
                Init.exe();
                m_Root = ManagerNode.RootBackgroundMusic;
            }
            m_bg = new Node("{Item}", m_Root).AddComponent<AudioSource>();
            m_bg.PlayOnAwake = false;
        }
        m_bg.Stop();
        m_bg.Clip = clip;
        m_bg.Loop = loop;
        m_bg.Play();
        return m_bg;
    }
}
