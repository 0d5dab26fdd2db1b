namespace Engine;

/// <summary>The process's audio output.</summary>
public static class Audio
{
    private static IAudioBackend _backend = new SilentAudioBackend();

    static Audio() => Runtime.Resetting += () => (_backend as SilentAudioBackend)?.StopAll();

    /// <summary>Where sources play; the desktop back end installs a real one. Never null.</summary>
    public static IAudioBackend Backend
    {
        get => _backend;
        set => _backend = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Overall volume 0..1; back ends multiply every voice by it.</summary>
    public static float MasterVolume { get; set; } = 1;
}
