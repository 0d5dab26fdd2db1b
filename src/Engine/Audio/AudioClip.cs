/*
 * Pairs interleaved samples with the channel count and rate that give its duration: 44100 samples
 * in 2 channels at 22050 Hz last 1 second.
 */
namespace Engine;

/// <summary>Sound samples by resource path: interleaved floats in -1..1.</summary>
public sealed class AudioClip
{
    public string Name { get; }
    public float[] Samples { get; }
    public int Channels { get; }
    public int Frequency { get; }

    public AudioClip(string name, float[] samples, int channels, int frequency)
    {
        // Channels and frequency are divisors in SampleCount and Length, so zero is rejected here.
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels));
        if (frequency < 1) throw new ArgumentOutOfRangeException(nameof(frequency));
        Name = name;
        // The array is kept, not copied, so later writes to it change this clip.
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
    }

    /// <summary>Samples per channel.</summary>
    public int SampleCount => Samples.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => SampleCount / (float)Frequency;

    public override string ToString() => Name;
}
