namespace Engine;

/// <summary>Plays clips. The desktop back end installs a real one; the default is silent.</summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip and returns a handle for the other calls.</summary>
    int Play(AudioClip clip, bool loop, float volume, float pitch);
    void Stop(int handle);
    bool IsPlaying(int handle);
    void SetVolume(int handle, float volume);
    void SetPitch(int handle, float pitch);
}
