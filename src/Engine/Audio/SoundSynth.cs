using System.Text.Json;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>
/// Renders ".sound.json" descriptions into mono clips. Every sound of the game is authored this way.
/// <code>
/// {
///   "rate": 22050,          // 22050 (default) or 44100 samples per second
///   "length": 0.4,          // seconds, optional: default the end of the last tone (release included)
///   "peak": 0.9,            // the loudest sample after normalising, 0..1 (default 0.9)
///   "loop": false,          // looping clip: tails past the end wrap to the start, and the
///                           // default length ends at the last note instead of its release
///   "layers": [
///     { "wave": "sine",     // sine, square, saw, triangle, noise
///       "start": 0, "duration": 0.25,            // seconds held before the release
///       "freq": 880, "freqEnd": 440,             // Hz; freqEnd defaults to freq (noise: 0 = white,
///       "sweep": "exp",                          //   else sample-and-hold at freq); sweep: linear or exp
///       "volume": 1,
///       "attack": 0.005, "decay": 0.05, "sustain": 0.6, "release": 0.1,
///       "vibrato": { "rate": 6, "depth": 0.02 }, // depth: fraction of the frequency
///       "lowpass": 3000,                         // Hz, optional
///       "duty": 0.5,                             // square waves only
///       "seed": 7 }                              // noise seed, optional
///   ],
///   "sequences": [
///     { "wave": "triangle", "tempo": 120, "start": 0, "volume": 0.6, "gate": 0.9,
///       "attack": 0.01, "decay": 0.1, "sustain": 0.5, "release": 0.08,
///       "notes": [ "C5:1", "E5", "G5:0.5", "-:0.5", "C5+E5+G5:2", "440:1" ] }
///   ]
/// }
/// </code>
/// A note is "pitch:beats" (beats default 1): a name with octave ("C4", "F#5", "Bb3"), a number in Hz,
/// "-" for a rest, or several pitches joined by "+" for a chord. A beat lasts 60 / tempo seconds and a
/// note sounds for gate × its beats. Sequences take the same tone settings as layers (except start,
/// duration and freq). The same description always renders the same samples.
/// </summary>
public static partial class SoundSynth
{
    /// <summary>Longest clip a description may ask for, in seconds.</summary>
    public const float MaxLength = 300;

    /// <summary>Resource loader: the rendered clip; a malformed file throws an error naming it and the place.</summary>
    internal static object? Load(string path, string file) => FromFile(file, path);

    /// <summary>
    /// Renders a description file, or reads what an earlier render of the same description left in
    /// the render cache; a malformed one throws a <see cref="ContentException"/> naming the file and the place.
    /// </summary>
    public static AudioClip FromFile(string file, string? name = null)
    {
        name ??= DataJson.ResourceName(file, ".sound.json");
        var json = File.ReadAllText(file);
        var key = CacheVersion + json;
        if (RenderCache.Read("sound", key, s => FromCache(s, name)) is { } cached) return cached;
        AudioClip clip;
        try { clip = Render(json, name); }
        catch (FormatException ex) { throw new ContentException($"{Path.GetFileName(file)}: {ex.Message}"); }
        RenderCache.Write("sound", key, s => ToCache(s, clip));
        return clip;
    }

    /// <summary>Changes whenever rendering changes, so that no stale render is read.</summary>
    private const string CacheVersion = "sound 1\n";

    // rate, sample count, then the samples
    private static void ToCache(Stream s, AudioClip clip)
    {
        RenderCache.WriteHeader(s, clip.Frequency, clip.Samples.Length);
        s.Write(System.Runtime.InteropServices.MemoryMarshal.AsBytes(clip.Samples.AsSpan()));
    }

    private static AudioClip? FromCache(Stream s, string name)
    {
        if (RenderCache.ReadHeader(s) is not { } header) return null;
        var (rate, count) = header;
        if (rate is not (22050 or 44100) || count < 1 || s.Length != 8 + (long)count * 4) return null;
        var samples = new float[count];
        s.ReadExactly(System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()));
        return new AudioClip(name, samples, 1, rate);
    }

    /// <summary>Renders a description text into a clip named <paramref name="name"/>; a malformed one throws a FormatException naming the place.</summary>
    public static AudioClip Render(string json, string name)
    {
        using var doc = DataJson.Parse(json);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw DataJson.Error("sound", "expected an object");

        int rate = DataJson.Int(root, "rate", "sound", 22050);
        if (rate != 22050 && rate != 44100) throw DataJson.Error("sound.rate", "must be 22050 or 44100");
        float peak = DataJson.Float(root, "peak", "sound", 0.9f);
        if (peak is <= 0 or > 1) throw DataJson.Error("sound.peak", "must be above 0 and at most 1");
        bool loop = DataJson.Bool(root, "loop", "sound", false);

        var voices = new List<SynthVoice>();
        float loopEnd = 0;
        int seed = 1;
        foreach (var (layer, w) in DataJson.Items(DataJson.Array(root, "layers", "sound", false), "layers"))
        {
            var wave = ReadWave(layer, w);
            var v = ReadTone(layer, w, wave, (uint)seed++) with
            {
                Start = NonNegative(layer, "start", w, 0),
                Duration = NonNegative(layer, "duration", w, 0.2f),
            };
            float freq = NonNegative(layer, "freq", w, wave == Waveform.Noise ? 0 : 440);
            v = v with { Frequency = freq, FrequencyEnd = NonNegative(layer, "freqEnd", w, freq) };
            voices.Add(v);
            loopEnd = Math.Max(loopEnd, v.Start + v.Duration);
        }
        foreach (var (seq, w) in DataJson.Items(DataJson.Array(root, "sequences", "sound", false), "sequences"))
            loopEnd = Math.Max(loopEnd, ReadSequence(seq, w, voices, ref seed));
        if (voices.Count == 0 && DataJson.Get(root, "length") == null)
            throw DataJson.Error("sound", "has no layers, no notes and no length");

        float end = voices.Count == 0 ? 0 : voices.Max(v => v.End);
        float length = DataJson.Float(root, "length", "sound", loop ? loopEnd : end);
        if (length <= 0 || length > MaxLength) throw DataJson.Error("sound.length", $"must be above 0 and at most {MaxLength} s");

        var samples = new float[Math.Max(1, (int)MathF.Round(length * rate))];
        // voices render alone, in parallel when there are many (music), and add up in order
        var tones = new float[voices.Count][];
        if (voices.Count >= 16) Parallel.For(0, voices.Count, k => tones[k] = voices[k].Tone(samples.Length, rate, loop));
        else for (var k = 0; k < voices.Count; k++) tones[k] = voices[k].Tone(samples.Length, rate, loop);
        for (var k = 0; k < voices.Count; k++) voices[k].Add(samples, tones[k], rate, loop);
        Normalise(samples, peak);
        return new AudioClip(name, samples, 1, rate);
    }

    private static float ReadSequence(JsonElement seq, string where, List<SynthVoice> voices, ref int seed)
    {
        var wave = ReadWave(seq, where);
        var tone = ReadTone(seq, where, wave, 0);
        float tempo = DataJson.Float(seq, "tempo", where, 120);
        if (tempo <= 0) throw DataJson.Error(where + ".tempo", "must be above 0");
        float gate = DataJson.Float(seq, "gate", where, 0.9f);
        if (gate is <= 0 or > 1) throw DataJson.Error(where + ".gate", "must be above 0 and at most 1");
        float beat = 60 / tempo;
        float time = NonNegative(seq, "start", where, 0);
        foreach (var (n, w) in DataJson.Items(DataJson.Array(seq, "notes", where, true), where + ".notes"))
        {
            if (n.ValueKind != JsonValueKind.String) throw DataJson.Error(w, "expected a note text such as \"C5:1\"");
            var (pitches, beats) = ParseNote(n.GetString()!, w);
            foreach (var hz in pitches)
                voices.Add(tone with { Start = time, Duration = beats * beat * gate, Frequency = hz, FrequencyEnd = hz, Seed = (uint)seed++ });
            time += beats * beat;
            if (time > MaxLength) throw DataJson.Error(w, $"the sequence runs past {MaxLength} s");
        }
        return time;
    }

    private static SynthVoice ReadTone(JsonElement e, string where, Waveform wave, uint seed)
    {
        var vibrato = DataJson.Get(e, "vibrato");
        if (vibrato is { ValueKind: not JsonValueKind.Object }) throw DataJson.Error(where + ".vibrato", "expected { \"rate\", \"depth\" }");
        float sustain = DataJson.Float(e, "sustain", where, 1);
        if (sustain is < 0 or > 1) throw DataJson.Error(where + ".sustain", "must be within 0..1");
        float duty = DataJson.Float(e, "duty", where, 0.5f);
        if (duty is <= 0 or >= 1) throw DataJson.Error(where + ".duty", "must be between 0 and 1");
        var sweep = DataJson.String(e, "sweep", where) ?? "linear";
        if (sweep != "linear" && sweep != "exp") throw DataJson.Error(where + ".sweep", "must be linear or exp");
        return new SynthVoice
        {
            Wave = wave,
            ExponentialSweep = sweep == "exp",
            Volume = NonNegative(e, "volume", where, 1),
            Attack = NonNegative(e, "attack", where, 0.005f),
            Decay = NonNegative(e, "decay", where, 0),
            Sustain = sustain,
            Release = NonNegative(e, "release", where, 0.05f),
            VibratoRate = vibrato is { } vr ? NonNegative(vr, "rate", where + ".vibrato", 5) : 0,
            VibratoDepth = vibrato is { } vd ? NonNegative(vd, "depth", where + ".vibrato", 0) : 0,
            Lowpass = NonNegative(e, "lowpass", where, 0),
            Duty = duty,
            Seed = (uint)DataJson.Int(e, "seed", where, (int)seed),
        };
    }

    private static Waveform ReadWave(JsonElement e, string where) =>
        DataJson.Enum(DataJson.String(e, "wave", where), where + ".wave", Waveform.Sine);

    private static float NonNegative(JsonElement e, string name, string where, float fallback)
    {
        float v = DataJson.Float(e, name, where, fallback);
        if (v < 0) throw DataJson.Error($"{where}.{name}", "must not be negative");
        return v;
    }

    [GeneratedRegex(@"^([A-Ga-g])([#b]?)(-?\d)$")]
    private static partial Regex NoteName();

    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    /// <summary>"C5+E5:2" to the frequencies and the beats; a rest has no frequency.</summary>
    internal static (float[] pitches, float beats) ParseNote(string text, string where)
    {
        var parts = text.Split(':');
        if (parts.Length > 2) throw DataJson.Error(where, $"bad note \"{text}\"");
        float beats = 1;
        if (parts.Length == 2 && (!float.TryParse(parts[1], System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture, out beats) || !(beats > 0) || !float.IsFinite(beats)))
            throw DataJson.Error(where, $"bad beats in \"{text}\"");
        var pitch = parts[0].Trim();
        if (pitch is "-" or "R" or "r") return ([], beats);
        var names = pitch.Split('+');
        var result = new float[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            var n = names[i].Trim();
            if (float.TryParse(n, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var hz))
            {
                if (!(hz > 0) || hz > 20000) throw DataJson.Error(where, $"frequency out of range in \"{text}\"");
                result[i] = hz;
                continue;
            }
            var m = NoteName().Match(n);
            if (!m.Success) throw DataJson.Error(where, $"bad pitch \"{n}\" (write e.g. C4, F#5, Bb3 or a number in Hz)");
            int semitone = Semitones[char.ToUpperInvariant(m.Groups[1].Value[0]) - 'A'];
            if (m.Groups[2].Value == "#") semitone++;
            else if (m.Groups[2].Value == "b") semitone--;
            int midi = 12 * (int.Parse(m.Groups[3].Value, System.Globalization.CultureInfo.InvariantCulture) + 1) + semitone;
            result[i] = 440f * MathF.Pow(2, (midi - 69) / 12f);
        }
        return (result, beats);
    }

    private static void Normalise(float[] samples, float peak)
    {
        float max = 0;
        foreach (var s in samples) max = Math.Max(max, Math.Abs(s));
        if (max <= 0) return;
        float scale = peak / max;
        for (int i = 0; i < samples.Length; i++) samples[i] *= scale;
    }
}
