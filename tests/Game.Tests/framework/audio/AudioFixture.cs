/*
 * Gives audio tests a back end that logs plays and stops, and a content folder with a short clip
 * at each path in GamePaths. Playback itself is left to a silent back end, so voices still start,
 * finish and report their state as the runtime advances.
 */
using Engine;

namespace Game.Tests.Framework.Audio;

/// <summary>Records what reaches the audio back end and serves tiny clips at the game's sound paths.</summary>
public abstract class AudioTest : GameTest
{
    private sealed class RecordingBackend : IAudioBackend
    {
        private readonly SilentAudioBackend _inner = new();
        /// <summary>
        /// Maps a handle to its clip name, because Stop receives just the handle.
        /// </summary>
        private readonly Dictionary<int, string> _names = new();
        public readonly List<string> Events = new();

        public int Play(AudioClip clip, bool loop, float volume, float pitch)
        {
            int h = _inner.Play(clip, loop, volume, pitch);
            _names[h] = clip.Name;
            Events.Add($"play {clip.Name}{(loop ? " loop" : "")}");
            return h;
        }

        public void Stop(int handle)
        {
            // Has to be asked before the inner stop. A voice that has already finished, or is
            // stopped twice, leaves no event.
            if (_inner.IsPlaying(handle)) Events.Add($"stop {_names[handle]}");
            _inner.Stop(handle);
        }

        public bool IsPlaying(int handle) => _inner.IsPlaying(handle);
        public void SetVolume(int handle, float volume) => _inner.SetVolume(handle, volume);
        public void SetPitch(int handle, float pitch) => _inner.SetPitch(handle, pitch);
    }

    public static readonly string[] GamePaths =
    [
        "audio/bg/home", "audio/bg/game", "audio/sound/btn_click",
        "audio/sound/SceneChange/转场前", "audio/sound/SceneChange/转场后",
    ];

    /// <summary>
    /// Field initializers run before the base constructor, so this is read before the engine reset
    /// there.
    /// </summary>
    private readonly IAudioBackend _previous = Engine.Audio.Backend;
    private readonly RecordingBackend _backend = new();

    /// <summary>Every play and every stop of a playing voice, in order.</summary>
    protected List<string> Played => _backend.Events;

    protected AudioTest()
    {
        Engine.Audio.Backend = _backend;
        // Lies below the base class's temporary folder, whose removal in Dispose also deletes
        // these files.
        var content = Path.Combine(InstallDir, "TestContent");
        foreach (var path in GamePaths)
        {
            var file = Path.Combine(content, path + ".sound.json");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, """{ "length": 0.1, "layers": [ { "freq": 440, "duration": 0.05 } ] }""");
        }
        Resources.Root = content;
    }

    public override void Dispose()
    {
        Engine.Audio.Backend = _previous;
        base.Dispose();
    }
}
