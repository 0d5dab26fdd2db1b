/*
 * Plays clips through engine audio sources that are created when first needed. A key goes through
 * GetAudioClip, which looks it up in Settings and loads it; Play and PlayBackground then hand the
 * clip to a source. Sounds reuse idle sources from m_Sounds and can overlap, while music has the
 * single source m_bg. The switches are checked before the lookup, so disabled audio loads nothing.
 */
using Engine;

namespace MV;

/// <summary>
/// The older audio manager: sound keys map to clips through <see cref="Settings"/>; music plays on
/// "{bg}" and sounds on pooled "{Sound}" sources under its own node "{Audio}", kept across scene loads.
/// </summary>
public partial class Audio
{
    private static Audio? s_Instance;

    static Audio() => Runtime.Resetting += () => s_Instance = null;

    /// <summary>
    /// Builds a new manager when there is none or its node was destroyed; settings, switches and
    /// pool then start from their defaults.
    /// </summary>
    public static Audio Instance => s_Instance is { m_go.IsDestroyed: false } ? s_Instance : s_Instance = new Audio();

    public bool SoundEnabled = true;

    private bool m_MusicEnabled = true;
    public bool MusicEnabled
    {
        get => m_MusicEnabled;
        // Turning music on only sets the flag; it needs another PlayBackground call to sound.
        set
        {
            m_MusicEnabled = value;
            if (!value) m_bg?.Stop();
        }
    }

    public AudioSettings Settings = new();
    public Node m_go;
    public AudioSource? m_bg;
    public List<AudioSource> m_Sounds = new();

    public Audio()
    {
        m_go = new Node("{Audio}");
        m_go.DontDestroyOnLoad();
    }

    /// <summary>The key's clip, or null for a key without a mapping or a load that failed.</summary>
    public AudioClip? GetAudioClip(string key)
    {
        if (!Settings.Mapping.TryGetValue(key, out var name)) return null;
        try
        {
            // Bundles are asked in order and the first non-null asset decides; an asset that is
            // not an AudioClip gives null through the cast.
            return Settings.Type switch
            {
                AudioSettings.SourceType.Resources => Resources.Load(name) as AudioClip,
                AudioSettings.SourceType.AssetBundle => Settings.AssetBundles
                    .Select(b => b.LoadAsset(name)).FirstOrDefault(a => a != null) as AudioClip,
                _ => null,
            };
        }
        catch (Exception ex)
        {
            Log.Warning($"sound \"{key}\" ({name}) could not be loaded: {ex.Message}");
            return null;
        }
    }

    public void Play(string key)
    {
        if (SoundEnabled && GetAudioClip(key) is { } clip) Play(clip);
    }

    public void Play(AudioClip clip)
    {
        if (!SoundEnabled) return;
        // Destroyed sources leave the pool first, so the search below cannot pick one.
        m_Sounds.RemoveAll(static s => s.IsDestroyed);
        var source = m_Sounds.FirstOrDefault(s => !s.IsPlaying);
        if (source == null)
        {
            source = new Node("{Sound}", m_go).AddComponent<AudioSource>();
            source.PlayOnAwake = false;
            m_Sounds.Add(source);
        }
        source.Clip = clip;
        source.Play();
    }

    public void PlayBackground(string key, bool loop)
    {
        // A key without a clip returns before the source is touched, so music already playing goes
        // on.
        if (!MusicEnabled || GetAudioClip(key) is not { } clip) return;
        if (m_bg == null || m_bg.IsDestroyed)
        {
            m_bg = new Node("{bg}", m_go).AddComponent<AudioSource>();
            m_bg.PlayOnAwake = false;
        }
        m_bg.Stop();
        m_bg.Clip = clip;
        m_bg.Loop = loop;
        m_bg.Play();
    }
}
