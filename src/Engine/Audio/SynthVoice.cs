namespace Engine;

/// <summary>Oscillator shapes of the sound synthesiser.</summary>
public enum Waveform { Sine, Square, Saw, Triangle, Noise }

/// <summary>One synthesised tone: an oscillator with a frequency sweep, ADSR envelope, vibrato and low-pass.</summary>
internal sealed record SynthVoice
{
    public Waveform Wave { get; init; }
    /// <summary>Seconds from the clip's start.</summary>
    public float Start { get; init; }
    /// <summary>Seconds the tone is held before its release.</summary>
    public float Duration { get; init; }
    public float Frequency { get; init; } = 440;
    public float FrequencyEnd { get; init; } = 440;
    /// <summary>Exponential (musical) sweep instead of a linear one.</summary>
    public bool ExponentialSweep { get; init; }
    public float Volume { get; init; } = 1;
    public float Attack { get; init; }
    public float Decay { get; init; }
    public float Sustain { get; init; } = 1;
    public float Release { get; init; }
    public float VibratoRate { get; init; }
    /// <summary>Fraction of the frequency.</summary>
    public float VibratoDepth { get; init; }
    /// <summary>Cut-off in Hz; 0 = off.</summary>
    public float Lowpass { get; init; }
    /// <summary>Square wave: fraction of the cycle spent high.</summary>
    public float Duty { get; init; } = 0.5f;
    public uint Seed { get; init; } = 1;

    public float End => Start + Duration + Release;

    /// <summary>Adds the voice into <paramref name="buffer"/>; with <paramref name="wrap"/> samples past the end go to the start.</summary>
    public void Render(float[] buffer, int rate, bool wrap) => Add(buffer, Tone(buffer.Length, rate, wrap), rate, wrap);

    /// <summary>The voice's own samples from its start, as many as a clip of <paramref name="clipLength"/> samples takes (a voice renders alone, so voices may render in parallel).</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)] // run once per voice: no time for tiered compilation
    public float[] Tone(int clipLength, int rate, bool wrap)
    {
        int first = (int)MathF.Round(Start * rate);
        int count = (int)MathF.Ceiling((Duration + Release) * rate);
        float dt = 1f / rate;
        double phase = 0;
        uint noise = Seed == 0 ? 0x9E3779B9u : Seed;
        float held = 0, filtered = 0;
        float lpAlpha = Lowpass > 0 ? dt / (1f / (2 * MathF.PI * Lowpass) + dt) : 1;
        float releaseFrom = EnvelopeAt(Duration);
        if (!wrap) count = Math.Clamp(clipLength - first, 0, count);
        var tone = new float[count];
        int n = 0;

        for (int i = 0; i < count; i++)
        {
            float t = i * dt;
            float env = t < Duration ? EnvelopeAt(t) : Release > 0 ? releaseFrom * (1 - (t - Duration) / Release) : 0;
            if (env <= 0 && t >= Duration) break;

            float progress = Duration > 0 ? Math.Clamp(t / Duration, 0, 1) : 1;
            float freq = ExponentialSweep && Frequency > 0 && FrequencyEnd > 0
                ? Frequency * MathF.Pow(FrequencyEnd / Frequency, progress)
                : Frequency + (FrequencyEnd - Frequency) * progress;
            if (VibratoDepth != 0) freq *= 1 + VibratoDepth * MathF.Sin(2 * MathF.PI * VibratoRate * t);

            double before = phase;
            phase += freq * dt;
            phase -= Math.Floor(phase);
            float p = (float)phase;
            float s;
            switch (Wave)
            {
                case Waveform.Sine: s = MathF.Sin(2 * MathF.PI * p); break;
                case Waveform.Square: s = p < Duty ? 1 : -1; break;
                case Waveform.Saw: s = 2 * p - 1; break;
                case Waveform.Triangle: s = 1 - 4 * MathF.Abs(p - 0.5f); break;
                default:
                    // white noise, or sample-and-hold at the frequency when one is set
                    if (freq <= 0 || phase < before || i == 0) held = NextNoise(ref noise);
                    s = held;
                    break;
            }
            filtered += lpAlpha * (s - filtered);
            tone[i] = filtered * env * Volume;
            n = i + 1;
        }
        return n == tone.Length ? tone : tone[..n];
    }

    /// <summary>Adds the voice's samples into the clip from its start (past the end they wrap round when <paramref name="wrap"/>).</summary>
    public void Add(float[] buffer, float[] tone, int rate, bool wrap)
    {
        int first = (int)MathF.Round(Start * rate);
        for (int i = 0; i < tone.Length; i++)
        {
            int index = first + i;
            if (index >= buffer.Length)
            {
                if (!wrap) break;
                index %= buffer.Length;
            }
            buffer[index] += tone[i];
        }
    }

    private float EnvelopeAt(float t)
    {
        if (t < Attack) return t / Attack;
        t -= Attack;
        if (t < Decay) return 1 - (1 - Sustain) * (t / Decay);
        return Sustain;
    }

    private static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2 - 1;
    }
}
