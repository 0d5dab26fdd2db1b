/*
 * Covers the audio backend in two ways: the pure conversions of pitch and samples, which need no
 * device, and a run of play, stop and failure on whatever device the machine offers. Audio.Backend
 * is shared by the whole process, so Dispose puts the silent one back after each test.
 */
using Microsoft.Xna.Framework.Audio;

namespace Engine.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public sealed class MonoGameAudioTests : IDisposable
{
    // the fixture sets up the process (null sound device) before any sound call
    public MonoGameAudioTests(GraphicsFixture _) => Log.EchoToConsole = false;

    public void Dispose()
    {
        MonoGameAudio.Instance?.Dispose();
        Audio.Backend = new SilentAudioBackend();
    }

    /// <summary>
    /// Octaves are the base-2 logarithm of the ratio: 2 gives 1, 0.5 gives -1, and 4 would give 2
    /// but is held at 1. Zero and negative ratios have no logarithm and end at the lower limit.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, -1f)]
    [InlineData(4f, 1f)]      // beyond an octave: clamped
    [InlineData(0f, -1f)]
    [InlineData(-3f, -1f)]
    public void Pitch_ratios_become_octaves_within_one_either_way(float ratio, float octaves) =>
        Assert.Equal(octaves, MonoGameAudio.Octaves(ratio), 3);

    [Fact]
    public void Samples_become_16_bit_pcm_clamped_with_bad_values_silent()
    {
        // Full scale is 32767 both ways, so -1 becomes -32767; 0.5 gives 16383.5, rounded to
        // 16384.
        var pcm = MonoGameAudio.ToPcm16([0f, 1f, -1f, 2f, float.NaN, 0.5f]);
        var values = Enumerable.Range(0, pcm.Length / 2).Select(i => BitConverter.ToInt16(pcm, 2 * i)).ToArray();
        Assert.Equal(new short[] { 0, 32767, -32767, 32767, 0, 16384 }, values);
    }

    [Fact]
    public void Plays_and_stops_on_the_device_and_falls_back_to_silence_when_the_device_fails()
    {
        MonoGameAudio.Install();
        var audio = MonoGameAudio.Instance;
        if (audio == null)
        {
            Assert.IsType<SilentAudioBackend>(Audio.Backend); // no device at all: sound stays off
            return;
        }
        Assert.Same(audio, Audio.Backend);
        // One second of a mono tone, or about 0.67 seconds at pitch 1.5, so it is still sounding
        // when IsPlaying is asked.
        var clip = new AudioClip("tone", Enumerable.Range(0, 22050).Select(i => MathF.Sin(i * 0.1f) * 0.2f).ToArray(), 1, 22050);
        int handle = audio.Play(clip, loop: false, volume: 0.5f, pitch: 1.5f);
        Assert.True(audio.IsPlaying(handle));
        audio.Stop(handle);
        Assert.False(audio.IsPlaying(handle));

        // A looping sound cannot run out by itself, so it can only be reported as stopped because
        // of the failure.
        int looping = audio.Play(clip, loop: true, volume: 1f, pitch: 1f);
        audio.Fail(new NoAudioHardwareException("device lost"));
        Assert.IsType<SilentAudioBackend>(Audio.Backend);
        Assert.False(audio.IsPlaying(looping));
        Assert.True(audio.Play(clip, false, 1f, 1f) > 0); // still answers, silently
    }
}
