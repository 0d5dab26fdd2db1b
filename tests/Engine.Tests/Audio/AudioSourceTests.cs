/*
 * Checks how long voices last and what starts, alters or stops them, measured in engine frames.
 * Sources reach their voices through the static Engine.Audio.Backend, so each test calls Silent()
 * before anything plays. Runtime.Step then moves time on, and the expected counts work out at 60
 * frames to a second. The first two tests drive the backend by voice handle; the others go through
 * AudioSource.
 */
using Engine;

namespace Engine.Tests.Audio;

public class AudioSourceTests : EngineTest
{
    /// <summary>
    /// The clip is mono at 100 samples a second, so Clip(1) holds 100 zero samples. The tests
    /// depend on its length, not its sound.
    /// </summary>
    private static AudioClip Clip(float seconds) => new("c", new float[(int)(seconds * 100)], 1, 100);

    private static SilentAudioBackend Silent()
    {
        var backend = new SilentAudioBackend();
        // Qualified because a bare Audio here would bind to the namespace Engine.Tests.Audio.
        Engine.Audio.Backend = backend;
        return backend;
    }

    /// <summary>
    /// The bounds sit one frame either side of 60 / pitch, so rounding in the last frame cannot
    /// decide the result.
    /// </summary>
    [Theory]
    [InlineData(1f, 59, 61)]
    [InlineData(2f, 29, 31)] // pitch 2 halves the time
    [InlineData(0.5f, 119, 121)]
    public void Silent_backend_plays_for_the_clip_length_over_the_pitch(float pitch, int stillPlaying, int done)
    {
        var backend = Silent();
        int h = backend.Play(Clip(1), false, 1, pitch);
        Runtime.Step(stillPlaying);
        Assert.True(backend.IsPlaying(h));
        Runtime.Step(done - stillPlaying);
        Assert.False(backend.IsPlaying(h));
    }

    [Fact]
    public void A_pitch_change_midway_counts_from_where_the_voice_is()
    {
        var backend = Silent();
        int h = backend.Play(Clip(1), false, 1, 1);
        int loop = backend.Play(Clip(1), true, 1, 1);
        Runtime.Step(30);            // half played
        backend.SetPitch(h, 2);      // the other half in a quarter second
        // Half a second of clip at pitch 2 takes 15 frames: 14 falls just short, 16 just past.
        // Applying the new pitch to the time already played would give 0.5 s * 2 = 1 s and end the
        // voice at once.
        Runtime.Step(14);
        Assert.True(backend.IsPlaying(h));
        Runtime.Step(2);
        Assert.False(backend.IsPlaying(h));
        Runtime.Step(600);
        Assert.True(backend.IsPlaying(loop));
        backend.Stop(loop);
        Assert.False(backend.IsPlaying(loop));
    }

    [Fact]
    public void Play_restarts_and_one_shots_overlap_until_stop()
    {
        Silent();
        var src = new Node("s").AddComponent<AudioSource>();
        src.Clip = Clip(1);
        src.Play();
        Runtime.Step(45);
        Assert.Equal(0.75f, src.Time, 2);
        src.Play();
        Assert.Equal(0, src.Time, 3);
        Runtime.Step(45);
        Assert.True(src.IsPlaying); // would have ended without the restart

        int shot = src.PlayOneShot(Clip(2), 0.5f);
        // The main voice is now 75 frames past its restart, beyond its 60; the one-shot is at 30
        // of its 120.
        Runtime.Step(30);
        Assert.True(src.IsPlaying); // main clip ended, the one-shot still plays
        Assert.Equal(0, src.Time);
        Assert.True(Engine.Audio.Backend.IsPlaying(shot));
        src.Stop();
        Assert.False(src.IsPlaying);
        Assert.False(Engine.Audio.Backend.IsPlaying(shot));
    }

    [Fact]
    public void Volume_mute_and_pitch_reach_playing_voices()
    {
        var backend = Silent();
        var src = new Node("s").AddComponent<AudioSource>();
        src.Clip = Clip(1);
        src.Volume = 0.8f;
        src.Play();
        int shot = src.PlayOneShot(Clip(1), 0.5f);
        src.Mute = true;
        Assert.Equal(0, backend.GetVolume(shot));
        src.Mute = false;
        // A one-shot's volume is the source's volume times its own scale: 0.8 * 0.5 = 0.4.
        // Unmuting has to bring that product back.
        Assert.Equal(0.4f, backend.GetVolume(shot)!.Value, 4);
        src.Pitch = 2;
        // Both one-second voices last 30 frames at pitch 2. IsPlaying also counts one-shots, so
        // false here means the pitch reached both.
        Runtime.Step(31);
        Assert.False(src.IsPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_on_enable_and_disabling_or_destroying_stops()
    {
        var backend = Silent();
        var node = Node.CreateDetached("t");
        node.AddComponent<AudioSource>().Clip = Clip(5);
        node.GetComponent<AudioSource>()!.Loop = true;
        // The detached template plays nothing itself. The clone takes over its clip and starts
        // without a Play call, and no frame has to pass first.
        var live = Node.Instantiate(node);
        var src = live.GetComponent<AudioSource>()!;
        Assert.True(src.IsPlaying);
        live.SetActive(false);
        Assert.False(src.IsPlaying);
        src.Play(); // inactive: plays nothing
        Assert.Equal(0, backend.PlayingCount);
        live.SetActive(true);
        Assert.True(src.IsPlaying);
        live.Destroy();
        Assert.Equal(0, backend.PlayingCount);
    }
}
