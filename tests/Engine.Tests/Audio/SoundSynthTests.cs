/*
 * Covers the way from a JSON sound description to an AudioClip: rendering, keeping renders on
 * disk, parsing notes, reporting mistakes and loading by resource path. Render works from text
 * alone, while FromFile reads a description file and keeps its result under the data folder. Tests
 * that need files create them with Write, inside the content folder that ContentTest sets up for
 * each test. Expected lengths and pitches follow from the numbers in the descriptions.
 */
using Engine;

namespace Engine.Tests.Audio;

public class SoundSynthTests : ContentTest
{
    /// <summary>
    /// The first layer sets the length: the noise layer is over at 0.1 + 0.05 = 0.15 s. Its volume
    /// of 3 lies well above full scale, which gives the peak normalisation something to do.
    /// </summary>
    private const string Blip = """
        {
          "layers": [
            { "wave": "square", "duration": 0.2, "freq": 440, "freqEnd": 880, "sweep": "exp", "release": 0.1, "volume": 3 },
            { "wave": "noise", "start": 0.1, "duration": 0.05, "release": 0, "lowpass": 2000 },
            { "wave": "sine", "duration": 0.2, "vibrato": { "rate": 6, "depth": 0.05 } }
          ]
        }
        """;

    [Fact]
    public void Length_follows_the_tones_and_the_peak_is_normalised()
    {
        var clip = SoundSynth.Render(Blip, "blip");
        // The description names no rate or peak, so 22050 and the 0.9 below are the defaults.
        Assert.Equal(22050, clip.Frequency);
        Assert.Equal(1, clip.Channels);
        Assert.Equal(0.3f, clip.Length, 3); // 0.2 held + 0.1 release
        Assert.Equal(0.9f, clip.Samples.Max(Math.Abs), 4);
    }

    [Fact]
    public void The_same_description_renders_the_same_samples()
    {
        // Blip has a noise layer, so equality requires noise that repeats from run to run and does
        // not depend on the clip's name.
        Assert.Equal(SoundSynth.Render(Blip, "a").Samples, SoundSynth.Render(Blip, "b").Samples);
    }

    [Fact]
    public void A_render_is_kept_in_the_data_folder_and_read_back_and_a_damaged_copy_is_rendered_again()
    {
        var file = Write("audio/blip.sound.json", Blip);
        var first = SoundSynth.FromFile(file);
        var kept = Directory.GetFiles(Path.Combine(DataDir, "cache", "sound"));
        Assert.Single(kept);
        Assert.Equal(first.Samples, SoundSynth.FromFile(file).Samples);

        // Nine arbitrary bytes stand where the kept render was. FromFile has to notice that they
        // are no usable render and fall back to the description instead of throwing or returning a
        // broken clip.
        File.WriteAllBytes(kept[0], [1, 2, 3, 4, 5, 6, 7, 8, 9]);
        var again = SoundSynth.FromFile(file);
        Assert.Equal(first.Name, again.Name);
        Assert.Equal(first.Samples, again.Samples);

        // The path stays the same and only the text changes, so a kept render must be matched by
        // the description's content, not by its file name alone.
        File.WriteAllText(file, Blip.Replace("440", "220")); // another description: not the kept render
        Assert.NotEqual(first.Samples, SoundSynth.FromFile(file).Samples);
    }

    [Fact]
    public void Sequences_play_notes_at_the_tempo_and_a_loop_ends_at_the_last_note()
    {
        // At 0.5 s a beat, C4 sounds from 0 to 0.5 s, the rest lasts until 1 s and the two-note
        // chord until 2 s. The 0.3 s release does not lengthen the loop. C4 has faded by 0.8 s,
        // and the chord's wrapped release by 0.3 s, so the window from 0.85 to 0.95 s must be
        // silent.
        const string tune = """
            { "rate": 44100, "loop": true, "peak": 0.5,
              "sequences": [ { "wave": "triangle", "tempo": 120, "release": 0.3, "notes": [ "C4:1", "-:1", "A4+E5:2" ] } ] }
            """;
        var clip = SoundSynth.Render(tune, "tune");
        Assert.Equal(2f, clip.Length, 3); // 4 beats of 0.5 s
        Assert.Equal(0.5f, clip.Samples.Max(Math.Abs), 4);
        // the rest is silent except for the first note's release
        Assert.All(clip.Samples.AsSpan((int)(0.85 * 44100), (int)(0.1 * 44100)).ToArray(), s => Assert.Equal(0, s));
        // the last chord's release wraps into the start
        var plain = SoundSynth.Render(tune.Replace("\"loop\": true", "\"loop\": false, \"length\": 2"), "plain");
        // Sample 100 is about 2 ms in, where the loop still carries the chord's release. The plain
        // version is cut at 2 s and has only C4 there.
        Assert.NotEqual(plain.Samples[100], clip.Samples[100]);
    }

    /// <summary>
    /// Pitches count semitones from A4 = 440 Hz: Bb3 is 11 below, 440 * 2^(-11/12) = 233.08. A bare
    /// number is taken as hertz, and a note without a ":beats" part lasts one beat.
    /// </summary>
    [Theory]
    [InlineData("C4", 261.63f)]
    [InlineData("A4", 440f)]
    [InlineData("F#5", 739.99f)]
    [InlineData("Bb3", 233.08f)]
    [InlineData("330", 330f)]
    public void Note_names_give_equal_tempered_pitches(string note, float hz)
    {
        var (pitches, beats) = SoundSynth.ParseNote(note, "n");
        Assert.Equal(hz, Assert.Single(pitches), 1);
        Assert.Equal(1, beats);
    }

    /// <summary>
    /// Each row pairs a faulty text with the place its message must contain. Places are paths with
    /// zero-based indexes, such as layers[0].wave; the last two rows have no single field to point
    /// at and expect a phrase instead.
    /// </summary>
    [Theory]
    [InlineData("""{ "layers": [ { "wave": "kazoo" } ] }""", "layers[0].wave")]
    [InlineData("""{ "layers": [ { "duration": -1 } ] }""", "layers[0].duration")]
    [InlineData("""{ "sequences": [ { "notes": [ "H4" ] } ] }""", "sequences[0].notes[0]")]
    [InlineData("""{ "sequences": [ { "notes": [ "C4:0" ] } ] }""", "sequences[0].notes[0]")]
    [InlineData("""{ "rate": 1000, "length": 1 }""", "sound.rate")]
    [InlineData("""{ "length": 100000 }""", "sound.length")]
    [InlineData("""{ }""", "no layers")]
    [InlineData("""[ 1, 2 """, "not valid JSON")]
    public void A_malformed_description_names_the_file_and_the_place(string text, string place)
    {
        var file = Write("audio/sound/bad.sound.json", text);
        var ex = Assert.Throws<ContentException>(() => SoundSynth.Load("audio/sound/bad", file));
        Assert.Contains("bad.sound.json", ex.Message);
        Assert.Contains(place, ex.Message);
    }

    [Fact]
    public void Clips_load_by_resource_path_and_a_bad_file_is_a_log_line()
    {
        Write("audio/sound/swap.sound.json", Blip);
        Write("audio/sound/broken.sound.json", "{ \"layers\": 3 }");
        Assert.Equal("audio/sound/swap", Resources.Load<AudioClip>("audio/sound/swap")!.Name);
        // Through Resources the ContentException does not reach the caller: the result is null,
        // and the log line has to carry both the file name and the faulty field.
        Assert.Null(Resources.Load<AudioClip>("audio/sound/broken"));
        Assert.Contains(Logged, l => l.message.Contains("broken.sound.json") && l.message.Contains("layers"));
    }
}
